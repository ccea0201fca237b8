using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>The calls of OpenGL's X layer that the engine makes beside the window library's. Where it is missing each is null.</summary>
internal static unsafe class Glx
{
    /// <summary>The connection of the context current on the calling thread, or zero.</summary>
    public static readonly delegate* unmanaged<IntPtr> CurrentDisplay = (delegate* unmanaged<IntPtr>)SystemLibrary.Glx.Find("glXGetCurrentDisplay");

    /// <summary>What the context current on the calling thread draws into, or zero.</summary>
    public static readonly delegate* unmanaged<nuint> CurrentDrawable = (delegate* unmanaged<nuint>)SystemLibrary.Glx.Find("glXGetCurrentDrawable");

    /// <summary>Whether the server offers GLX at all, and its numbers for errors and events.</summary>
    public static readonly delegate* unmanaged<IntPtr, int*, int*, int> QueryExtension =
        (delegate* unmanaged<IntPtr, int*, int*, int>)SystemLibrary.Glx.Find("glXQueryExtension");

    /// <summary>Every framebuffer configuration of a screen, with their count, which the caller frees.</summary>
    public static readonly delegate* unmanaged<IntPtr, int, int*, IntPtr*> GetFBConfigs =
        (delegate* unmanaged<IntPtr, int, int*, IntPtr*>)SystemLibrary.Glx.Find("glXGetFBConfigs");

    public static readonly delegate* unmanaged<IntPtr, int, byte*> QueryExtensions =
        (delegate* unmanaged<IntPtr, int, byte*>)SystemLibrary.Glx.Find("glXQueryExtensionsString");

    public static readonly delegate* unmanaged<IntPtr, int, int*, int*, IntPtr*> ChooseConfig =
        (delegate* unmanaged<IntPtr, int, int*, int*, IntPtr*>)SystemLibrary.Glx.Find("glXChooseFBConfig");

    public static readonly delegate* unmanaged<IntPtr, IntPtr, int*, IntPtr> CreatePbuffer =
        (delegate* unmanaged<IntPtr, IntPtr, int*, IntPtr>)SystemLibrary.Glx.Find("glXCreatePbuffer");

    public static readonly delegate* unmanaged<IntPtr, IntPtr, void> DestroyPbuffer =
        (delegate* unmanaged<IntPtr, IntPtr, void>)SystemLibrary.Glx.Find("glXDestroyPbuffer");

    public static readonly delegate* unmanaged<IntPtr, IntPtr, IntPtr, IntPtr, int> MakeContextCurrent =
        (delegate* unmanaged<IntPtr, IntPtr, IntPtr, IntPtr, int>)SystemLibrary.Glx.Find("glXMakeContextCurrent");

    public static readonly delegate* unmanaged<IntPtr, IntPtr, void> DestroyContext =
        (delegate* unmanaged<IntPtr, IntPtr, void>)SystemLibrary.Glx.Find("glXDestroyContext");

    private static readonly delegate* unmanaged<byte*, IntPtr> GetProcAddress =
        (delegate* unmanaged<byte*, IntPtr>)SystemLibrary.Glx.Find("glXGetProcAddressARB");

    /// <summary>Whether a context of the engine's own can be made, drawn into offscreen and let go.</summary>
    public static bool CanMakeOffscreenContexts =>
        QueryExtensions is not null && ChooseConfig is not null && CreatePbuffer is not null && DestroyPbuffer is not null
        && MakeContextCurrent is not null && DestroyContext is not null && GetProcAddress is not null;

    /// <summary>
    /// glXCreateContextAttribsARB, which GLX hands out on request: a context of the configuration, sharing with none, drawn
    /// directly, of the version and profile that the list of names and values ending in 0 asks for; zero where it made none.
    /// </summary>
    /// <exception cref="InvalidOperationException">GLX lacks it.</exception>
    public static IntPtr CreateContextAsked(IntPtr display, IntPtr config, int* asked)
    {
        var create = (delegate* unmanaged<IntPtr, IntPtr, IntPtr, int, int*, IntPtr>)FindExtension("glXCreateContextAttribsARB");
        return create(display, config, IntPtr.Zero, 1, asked);
    }

    /// <summary>The names of the extensions that GLX offers on a screen, each once.</summary>
    public static HashSet<string> ExtensionsOf(IntPtr display, int screen) =>
        [.. (Marshal.PtrToStringAnsi((IntPtr)QueryExtensions(display, screen)) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    private static IntPtr FindExtension(string name)
    {
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            var address = GetProcAddress(text);
            return address != IntPtr.Zero ? address : throw new InvalidOperationException($"GLX lacks {name}.");
        }
    }
}
