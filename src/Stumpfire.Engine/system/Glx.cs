namespace Stumpfire.Engine;

/// <summary>The calls of OpenGL's X layer that the engine makes beside the window library's. Where it is missing each is null.</summary>
internal static unsafe class Glx
{
    private const string Library = "libGL.so.1";

    /// <summary>The connection of the context current on the calling thread, or zero.</summary>
    public static readonly delegate* unmanaged<IntPtr> CurrentDisplay = (delegate* unmanaged<IntPtr>)Find("glXGetCurrentDisplay");

    /// <summary>What the context current on the calling thread draws into, or zero.</summary>
    public static readonly delegate* unmanaged<nuint> CurrentDrawable = (delegate* unmanaged<nuint>)Find("glXGetCurrentDrawable");

    /// <summary>Whether the server offers GLX at all, and its numbers for errors and events.</summary>
    public static readonly delegate* unmanaged<IntPtr, int*, int*, int> QueryExtension =
        (delegate* unmanaged<IntPtr, int*, int*, int>)Find("glXQueryExtension");

    /// <summary>Every framebuffer configuration of a screen, with their count, which the caller frees.</summary>
    public static readonly delegate* unmanaged<IntPtr, int, int*, IntPtr*> GetFBConfigs =
        (delegate* unmanaged<IntPtr, int, int*, IntPtr*>)Find("glXGetFBConfigs");

    public static readonly delegate* unmanaged<IntPtr, int, byte*> QueryExtensions =
        (delegate* unmanaged<IntPtr, int, byte*>)Find("glXQueryExtensionsString");

    public static readonly delegate* unmanaged<IntPtr, int, int*, int*, IntPtr*> ChooseConfig =
        (delegate* unmanaged<IntPtr, int, int*, int*, IntPtr*>)Find("glXChooseFBConfig");

    public static readonly delegate* unmanaged<IntPtr, IntPtr, int*, IntPtr> CreatePbuffer =
        (delegate* unmanaged<IntPtr, IntPtr, int*, IntPtr>)Find("glXCreatePbuffer");

    public static readonly delegate* unmanaged<IntPtr, IntPtr, void> DestroyPbuffer =
        (delegate* unmanaged<IntPtr, IntPtr, void>)Find("glXDestroyPbuffer");

    public static readonly delegate* unmanaged<IntPtr, IntPtr, IntPtr, IntPtr, int> MakeContextCurrent =
        (delegate* unmanaged<IntPtr, IntPtr, IntPtr, IntPtr, int>)Find("glXMakeContextCurrent");

    public static readonly delegate* unmanaged<IntPtr, IntPtr, void> DestroyContext =
        (delegate* unmanaged<IntPtr, IntPtr, void>)Find("glXDestroyContext");

    private static readonly delegate* unmanaged<byte*, IntPtr> GetProcAddress =
        (delegate* unmanaged<byte*, IntPtr>)Find("glXGetProcAddressARB");

    /// <summary>Whether a context of the engine's own can be made, drawn into offscreen and let go.</summary>
    public static bool CanMakeOffscreenContexts =>
        QueryExtensions is not null && ChooseConfig is not null && CreatePbuffer is not null && DestroyPbuffer is not null
        && MakeContextCurrent is not null && DestroyContext is not null && GetProcAddress is not null;

    /// <summary>A call of an extension, which GLX hands out on request.</summary>
    /// <exception cref="InvalidOperationException">GLX lacks it.</exception>
    public static IntPtr FindExtension(string name)
    {
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            var address = GetProcAddress(text);
            return address != IntPtr.Zero ? address : throw new InvalidOperationException($"GLX lacks {name}.");
        }
    }

    private static IntPtr Find(string name) => OperatingSystem.IsLinux() ? SystemLibrary.Find(Library, name) : IntPtr.Zero;
}
