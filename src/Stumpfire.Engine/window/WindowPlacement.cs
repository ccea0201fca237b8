using System.Text.Json;
using Raylib_cs;

namespace Stumpfire.Engine;

/// <summary>Where the window stood and how big it was when the game last closed, so that the next run opens it there.</summary>
internal readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool IsMaximised)
{
    private const string FileName = "window.json";

    /// <summary>How much of the window must lie on a monitor for it to be put back there: enough to take hold of.</summary>
    private const int LeastOnMonitor = 120;

    public static WindowPlacement Capture()
    {
        var corner = Raylib.GetWindowPosition();
        return new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.IsWindowMaximized());
    }

    /// <summary>Null when there is none or it cannot be read, which leaves the window to be placed afresh.</summary>
    public static WindowPlacement? Load(string folder)
    {
        try
        {
            if (SmallFile.Read(Path.Combine(folder, FileName)) is not { } text)
                return null;
            var place = JsonSerializer.Deserialize<WindowPlacement>(text);
            if (place is { Width: > 0, Height: > 0 })
                return place;
            Log.Warning($"The window's last place holds no window: {place}");
            return null;
        }
        catch (Exception failure) when (failure is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's last place could not be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Written beside and then put in place, so that a pipe or a device that stood there is replaced, not written into.</summary>
    public void Save(string folder)
    {
        var (path, draft) = (Path.Combine(folder, FileName), Path.Combine(folder, FileName + ".new"));
        try
        {
            File.WriteAllText(draft, JsonSerializer.Serialize(this));
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Guard(File.Delete, draft);
            Log.Warning($"The window's place could not be kept: {failure.Message}");
        }
    }

    /// <summary>
    /// This place on the monitor that holds its top edge, where the window is taken hold of, made no larger than a window
    /// that opens on that monitor and moved wholly onto it. Null where no monitor that is there now holds it, or where it
    /// is smaller than a window can be made, which leaves the window to be placed afresh.
    /// </summary>
    public WindowPlacement? FittedTo(IEnumerable<Rect> monitors, Vector2 smallest)
    {
        if (Width < smallest.X || Height < smallest.Y)
            return null;

        foreach (var monitor in monitors)
        {
            if (!HoldsTopEdge(monitor))
                continue;
            var size = NativeWindow.FitOnMonitor(new Vector2(Width, Height), monitor.Size);
            return this with
            {
                X = (int)Math.Clamp(X, monitor.X, Math.Max(monitor.X, monitor.XMax - size.X)),
                Y = (int)Math.Clamp(Y, monitor.Y, Math.Max(monitor.Y, monitor.YMax - size.Y)),
                Width = (int)size.X,
                Height = (int)size.Y,
            };
        }

        return null;
    }

    /// <summary>The monitors as the window library has them now, each from its top left corner, Y down.</summary>
    public static IEnumerable<Rect> Monitors()
    {
        for (var monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            var corner = Raylib.GetMonitorPosition(monitor);
            yield return new Rect(corner.X, corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        }
    }

    // Figured in longs, for a place read from a file may lie anywhere an int can reach.
    private bool HoldsTopEdge(Rect monitor)
    {
        var overlap = Math.Min((long)X + Width, (long)monitor.XMax) - Math.Max(X, (long)monitor.X);
        return overlap >= LeastOnMonitor && Y >= monitor.Y && Y < monitor.YMax - LeastOnMonitor;
    }
}
