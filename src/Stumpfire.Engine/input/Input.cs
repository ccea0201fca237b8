namespace Stumpfire.Engine;

/// <summary>The pointer and the keyboard. What a host reports is delivered, in order, at the start of the next frame.</summary>
public static class Input
{
    private static readonly Queue<Action> Reports = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static PointerRouter router = new();
    private static Vector2? reportedPosition;
    private static bool reportedDown;
    private static IKeyHandler? focus;

    /// <summary>In screen pixels, Y up.</summary>
    public static Vector2 PointerPosition => router.Position;

    public static bool IsPointerDown => router.IsDown;

    /// <summary>Whether the button went down this frame.</summary>
    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    /// <summary>This frame's turn of the wheel, in notches.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The interface node under the pointer; null over open ground.</summary>
    public static Node? PointerTarget => router.Target;

    public static CursorShape Cursor => router.Cursor;

    /// <summary>What holds the keyboard. While something does, the game sees no keys.</summary>
    public static IKeyHandler? Focus
    {
        get => focus;
        set
        {
            if (focus != value)
            {
                var previous = focus;
                focus = value;
                previous?.OnFocusLost();
            }
        }
    }

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool IsHeld(Key key) => Held.Contains(key) && focus is null;

    public static void MovePointer(Vector2 position)
    {
        if (reportedPosition != position)
        {
            reportedPosition = position;
            Report(router.Move, position);
        }
    }

    public static void SetPointerDown(bool down)
    {
        if (reportedDown != down)
        {
            reportedDown = down;
            Reports.Enqueue(down ? DeliverPress : DeliverRelease);
        }
    }

    public static void Scroll(Vector2 notches)
    {
        if (notches != Vector2.Zero)
            Report(DeliverWheel, notches);
    }

    /// <summary>Repeats of a held key reach text fields, but not <see cref="WasPressed"/>.</summary>
    public static void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Reports.Enqueue(() => DeliverKey(key, modifiers));

    public static void ReleaseKey(Key key) => Reports.Enqueue(() => Held.Remove(key));

    public static void Type(string text) => Reports.Enqueue(() => focus?.OnText(text));

    internal static void Dispatch()
    {
        Pressed.Clear();
        (PointerPressed, PointerReleased, Wheel) = (false, false, Vector2.Zero);
        if (focus is not null && !Canvas.Shows(focus.Node))
            Log.Raise(static () => Focus = null);

        while (Reports.TryDequeue(out var deliver))
            Log.Raise(deliver);

        router.RefreshHover();
    }

    internal static void Reset()
    {
        Reports.Clear();
        Held.Clear();
        Pressed.Clear();
        Gestures.Reset();
        (router, reportedPosition, reportedDown, focus) = (new(), null, false, null);
    }

    private static void Report(Action<Vector2> deliver, Vector2 value) => Reports.Enqueue(() => deliver(value));

    private static void DeliverPress()
    {
        PointerPressed = true;
        router.Press();
    }

    private static void DeliverRelease()
    {
        PointerReleased = true;
        router.Release();
    }

    private static void DeliverWheel(Vector2 notches)
    {
        Wheel += notches;
        router.Turn(notches);
    }

    private static void DeliverKey(Key key, KeyModifiers modifiers)
    {
        if (Held.Add(key) && focus is null)
            Pressed.Add(key);

        focus?.OnKey(key, modifiers);
    }
}
