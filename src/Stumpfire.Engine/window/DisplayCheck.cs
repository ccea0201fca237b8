namespace Stumpfire.Engine;

/// <summary>
/// Asks the X server, before the window library is let near it, whether there is a display and whether it offers OpenGL
/// windows. The library ends the process when it finds either missing, which would leave whatever was being opened beside
/// the window half open; found here, the refusal unwinds as any other does.
/// </summary>
internal static unsafe class DisplayCheck
{
    /// <summary>What the display lacks for the game's window, or null where it has all, or where this system is not asked.</summary>
    /// <param name="held">
    /// Where the display has all, the connection that asked, to be let go once the window library has its own: a server
    /// that no other program uses starts afresh as its last client leaves, and turns new ones away meanwhile.
    /// </param>
    public static StartupProblem? Lack(out IntPtr held)
    {
        held = IntPtr.Zero;
        if (X11.OpenDisplay is null || X11.CloseDisplay is null)
            return null;

        var display = X11.OpenDisplay(null);
        if (display == IntPtr.Zero)
            return StartupProblem.Display;
        if (!OffersOpenGl(display))
        {
            X11.CloseDisplay(display);
            return StartupProblem.OpenGl;
        }

        held = display;
        return null;
    }

    /// <summary>Closes the connection that <see cref="Lack"/> held, if any.</summary>
    public static void LetGo(IntPtr held)
    {
        if (held != IntPtr.Zero)
            X11.CloseDisplay(held);
    }

    private static bool OffersOpenGl(IntPtr display)
    {
        if (Glx.QueryExtension is null)
            return false;

        int error, firstEvent;
        return Glx.QueryExtension(display, &error, &firstEvent) != 0;
    }
}
