using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>
/// Opens the libraries of the system that the engine calls without a binding, each once, and finds their calls. What a
/// machine lacks is zero, so that each caller decides whether it can do without.
/// </summary>
internal static class SystemLibrary
{
    private static readonly ConcurrentDictionary<string, IntPtr> Opened = new();

    /// <summary>The address of a call, or zero where the library or the call is missing.</summary>
    public static IntPtr Find(string library, string name) =>
        Open(library) is var handle && handle != IntPtr.Zero && NativeLibrary.TryGetExport(handle, name, out var address)
            ? address
            : IntPtr.Zero;

    /// <summary>The address of a call that the caller cannot do without.</summary>
    /// <exception cref="DllNotFoundException">The library is missing.</exception>
    /// <exception cref="EntryPointNotFoundException">The library lacks the call.</exception>
    public static IntPtr Require(string library, string name)
    {
        var handle = Open(library);
        if (handle == IntPtr.Zero)
            throw new DllNotFoundException($"{library} could not be loaded.");
        return NativeLibrary.TryGetExport(handle, name, out var address)
            ? address
            : throw new EntryPointNotFoundException($"{library} lacks {name}.");
    }

    private static IntPtr Open(string library) =>
        Opened.GetOrAdd(library, static name => NativeLibrary.TryLoad(name, out var handle) ? handle : IntPtr.Zero);
}
