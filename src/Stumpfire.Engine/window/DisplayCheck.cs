namespace Stumpfire.Engine;

/// <summary>
/// Asks the X server, before the window library is let near it, whether there is a display and whether it offers OpenGL
/// windows. The library ends the process when it finds either missing, which would leave whatever was being opened beside
/// the window half open; found here, the refusal unwinds as any other does.
/// </summary>
/// <remarks>
/// The server is asked through the X library alone: OpenGL's own library would keep what it learnt of a connection that is
/// then closed, and a later connection given the same address would find it.
/// </remarks>
internal static unsafe class DisplayCheck
{
    private static readonly delegate* unmanaged<IntPtr, byte*, int*, int*, int*, int> QueryExtension = OperatingSystem.IsLinux()
        ? (delegate* unmanaged<IntPtr, byte*, int*, int*, int*, int>)SystemLibrary.Find("libX11.so.6", "XQueryExtension")
        : null;

    private static readonly Lazy<StartupProblem?> Found = new(Ask);

    /// <summary>
    /// What the display lacks for the game's window, or null where it has all, or where this system is not asked. The server
    /// is asked once, before the window library first opens its own connection, which a connection opened beside it later
    /// can unsettle.
    /// </summary>
    public static StartupProblem? Lack() => Found.Value;

    private static StartupProblem? Ask()
    {
        if (!OperatingSystem.IsLinux() || !X11.CanConnect || QueryExtension is null)
            return null;

        var display = X11.OpenDisplay(null);
        if (display == IntPtr.Zero)
            return StartupProblem.Display;

        try
        {
            int opcode, firstEvent, firstError;
            fixed (byte* name = "GLX\0"u8)
                return QueryExtension(display, name, &opcode, &firstEvent, &firstError) != 0 ? null : StartupProblem.OpenGl;
        }
        finally
        {
            X11.CloseDisplay(display);
        }
    }
}
