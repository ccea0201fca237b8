using System.Runtime.InteropServices;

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
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x))
            return null;

        var open = (delegate* unmanaged[Cdecl]<byte*, IntPtr>)NativeLibrary.GetExport(x, "XOpenDisplay");
        var close = (delegate* unmanaged[Cdecl]<IntPtr, int>)NativeLibrary.GetExport(x, "XCloseDisplay");
        var display = open(null);
        if (display == IntPtr.Zero)
            return StartupProblem.Display;

        try
        {
            return OffersOpenGl(display) ? null : StartupProblem.OpenGl;
        }
        finally
        {
            close(display);
        }
    }

    private static bool OffersOpenGl(IntPtr display)
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl) || !NativeLibrary.TryGetExport(gl, "glXQueryExtension", out var query))
            return false;

        int error, firstEvent;
        return ((delegate* unmanaged[Cdecl]<IntPtr, int*, int*, int>)query)(display, &error, &firstEvent) != 0;
    }
}
