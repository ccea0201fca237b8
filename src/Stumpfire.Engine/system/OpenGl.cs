/*
 * Looks up each OpenGL call once, when the static fields are initialised, and keeps its address
 * for the life of the process, a null one included. On Windows some addresses come from
 * wglGetProcAddress, which answers only while a context is current, so the first use of the fields
 * must wait for one.
 */
namespace Stumpfire.Engine;

/// <summary>
/// The few OpenGL calls that Raylib does not pass on. Call them only on a thread where a context is current: the window's,
/// or one of the engine's own offscreen.
/// </summary>
internal static unsafe class OpenGl
{
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");

    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");

    public static readonly delegate* unmanaged<uint, byte> IsEnabled = (delegate* unmanaged<uint, byte>)Find("glIsEnabled");

    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");

    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");

    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");

    /// <summary>
    /// Writes as many integers as the value asked for holds, so the room passed must fit them: four
    /// for the viewport.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, void> GetInteger =
        (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");

    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");

    public static readonly delegate* unmanaged<double, void> ClearDepth = (delegate* unmanaged<double, void>)Find("glClearDepth");

    public static readonly delegate* unmanaged<uint, int, void> PixelStore =
        (delegate* unmanaged<uint, int, void>)Find("glPixelStorei");

    public static readonly delegate* unmanaged<uint, uint, void> BindSampler =
        (delegate* unmanaged<uint, uint, void>)Find("glBindSampler");

    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");

    /// <summary>
    /// Takes opposite corners, source then destination, not sizes as Scissor does: 64 by 32 pixels
    /// from (10, 20) are 10, 20, 74, 52.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    private static IntPtr Find(string name)
    {
        // The exports are tried first because wglGetProcAddress gives null for the oldest calls,
        // such as glClear.
        var address = SystemLibrary.Gl.Find(name);
        if (address != IntPtr.Zero)
            return address;
        if (!OperatingSystem.IsWindows())
            return SystemLibrary.Gl.Require(name);

        // Windows exports only the oldest calls and hands out the rest on request.
        var lookUp = (delegate* unmanaged<byte*, IntPtr>)SystemLibrary.Gl.Require("wglGetProcAddress");
        // GetBytes adds no terminator, and the native side reads up to a zero byte, hence the one
        // appended.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return lookUp(text);
    }
}
