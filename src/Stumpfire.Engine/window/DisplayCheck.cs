namespace Stumpfire.Engine;

/// <summary>
/// Asks the X server, before the window library is let near it, whether there is a display and whether it offers OpenGL
/// windows. The library ends the process when it finds either missing, which would leave whatever was being opened beside
/// the window half open; found here, the refusal unwinds as any other does.
/// </summary>
internal static unsafe class DisplayCheck
{
    /// <summary>What the display lacks for the game's window, or null where it has all, or where this system is not asked.</summary>
    public static StartupProblem? Lack()
    {
        if (X11.OpenDisplay is null || X11.CloseDisplay is null)
            return null;

        var display = X11.OpenDisplay(null);
        if (display == IntPtr.Zero)
            return StartupProblem.Display;

        try
        {
            return OffersOpenGl(display) ? null : StartupProblem.OpenGl;
        }
        finally
        {
            X11.CloseDisplay(display);
        }
    }

    private static bool OffersOpenGl(IntPtr display)
    {
        if (Glx.QueryExtension is null)
            return false;

        int error, firstEvent;
        return Glx.QueryExtension(display, &error, &firstEvent) != 0;
    }
}
