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
            var path = Path.Combine(folder, FileName);
            return File.Exists(path) ? JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(path)) : null;
        }
        catch (Exception failure) when (failure is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's last place could not be read: {failure.Message}");
            return null;
        }
    }

    public void Save(string folder)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, FileName), JsonSerializer.Serialize(this));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place could not be kept: {failure.Message}");
        }
    }

    /// <summary>Whether its top edge, where the window is taken hold of, lies on a monitor that is there now.</summary>
    public bool IsOnAMonitor(int inSmallestWidth, int inSmallestHeight)
    {
        if (Width < inSmallestWidth || Height < inSmallestHeight)
            return false;

        for (var monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            var corner = Raylib.GetMonitorPosition(monitor);
            var (right, bottom) = (corner.X + Raylib.GetMonitorWidth(monitor), corner.Y + Raylib.GetMonitorHeight(monitor));
            var overlap = Math.Min(X + Width, right) - Math.Max(X, corner.X);
            if (overlap >= LeastOnMonitor && Y >= corner.Y && Y < bottom - LeastOnMonitor)
                return true;
        }

        return false;
    }
}
