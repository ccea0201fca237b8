namespace Stumpfire.Engine;

/// <summary>A drag's position and its movement since the last report, in screen pixels with Y up.</summary>
public readonly record struct DragInfo(Vector2 Position, Vector2 Delta);

/// <summary>How many pixels two fingers have closed by: positive zooms out.</summary>
public readonly record struct PinchInfo(float Magnitude);

/// <summary>
/// Drags anywhere in the window, and the wheel over open ground as a pinch. Subscriptions end when the engine stops.
/// </summary>
public static class Gestures
{
    private const float PixelsPerNotch = 40;

    public static event Action<DragInfo>? DragStarted;

    public static event Action<DragInfo>? Dragged;

    public static event Action<DragInfo>? DragEnded;

    public static event Action<PinchInfo>? Pinched;

    internal static void ReportDragStart(PointerEvent pointer) => Log.Raise(DragStarted, new(pointer.PressPosition, default));

    internal static void ReportDrag(PointerEvent pointer) => Log.Raise(Dragged, new(pointer.Position, pointer.Delta));

    internal static void ReportDragEnd(PointerEvent pointer) => Log.Raise(DragEnded, new(pointer.Position, default));

    internal static void ReportWheel(float notches) => Log.Raise(Pinched, new(-notches * PixelsPerNotch));

    internal static void Reset()
    {
        DragStarted = Dragged = DragEnded = null;
        Pinched = null;
    }
}
