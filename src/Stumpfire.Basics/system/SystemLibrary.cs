using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Stumpfire.Basics;

/// <summary>
/// A library of the system that the engine calls without a binding, opened once, whose calls it finds. What a machine
/// lacks is zero, so that each caller decides whether it can do without.
/// </summary>
internal sealed class SystemLibrary
{
    /// <summary>The X library.</summary>
    public static readonly SystemLibrary X = new("libX11.so.6", OperatingSystem.IsLinux());

    /// <summary>OpenGL's X layer.</summary>
    public static readonly SystemLibrary Glx = new("libGL.so.1", OperatingSystem.IsLinux());

    /// <summary>GNU's C library.</summary>
    public static readonly SystemLibrary C = new("libc.so.6", OperatingSystem.IsLinux());

    /// <summary>OpenGL itself, as each system ships it.</summary>
    public static readonly SystemLibrary Gl = new(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1",
        isHere: true);

    private static readonly ConcurrentDictionary<string, IntPtr> Opened = new();

    private readonly string name;
    private readonly bool isHere;

    private SystemLibrary(string name, bool isHere) => (this.name, this.isHere) = (name, isHere);

    /// <summary>The address of a call, or zero where the library or the call is missing, or the library is not this system's.</summary>
    public IntPtr Find(string call) =>
        isHere && Open() is var handle && handle != IntPtr.Zero && NativeLibrary.TryGetExport(handle, call, out var address)
            ? address
            : IntPtr.Zero;

    /// <summary>The address of a call that the caller cannot do without.</summary>
    /// <exception cref="DllNotFoundException">The library is missing.</exception>
    /// <exception cref="EntryPointNotFoundException">The library lacks the call.</exception>
    public IntPtr Require(string call)
    {
        var handle = isHere ? Open() : IntPtr.Zero;
        if (handle == IntPtr.Zero)
            throw new DllNotFoundException($"{name} could not be loaded.");
        return NativeLibrary.TryGetExport(handle, call, out var address)
            ? address
            : throw new EntryPointNotFoundException($"{name} lacks {call}.");
    }

    private IntPtr Open() =>
        Opened.GetOrAdd(name, static name => NativeLibrary.TryLoad(name, out var handle) ? handle : IntPtr.Zero);
}
