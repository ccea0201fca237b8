namespace Stumpfire.Engine;

/// <summary>
/// Asks the X server, before the window library is let near it, whether there is a display and whether it offers OpenGL
/// windows. The library ends the process when it finds either missing, which would leave whatever was being opened beside
/// the window half open; found here, the refusal unwinds as any other does.
/// </summary>
internal static unsafe class DisplayCheck
{
    private static readonly delegate* unmanaged<IntPtr, int*, int*, int> QueryGlx = OperatingSystem.IsLinux()
        ? (delegate* unmanaged<IntPtr, int*, int*, int>)SystemLibrary.Find("libGL.so.1", "glXQueryExtension")
        : null;

    /// <summary>What the display lacks for the game's window, or null where it has all, or where this system is not asked.</summary>
    public static StartupProblem? Lack()
    {
        if (!OperatingSystem.IsLinux() || !X11.CanConnect)
            return null;

        var display = X11.OpenDisplay(null);
        if (display == IntPtr.Zero)
            return StartupProblem.Display;

        try
        {
            int error, firstEvent;
            return QueryGlx is not null && QueryGlx(display, &error, &firstEvent) != 0 ? null : StartupProblem.OpenGl;
        }
        finally
        {
            X11.CloseDisplay(display);
        }
    }
}
