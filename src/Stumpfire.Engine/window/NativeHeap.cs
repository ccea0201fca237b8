using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>
/// GNU's allocator keeps what native code frees, in as many pools as there were busy threads, and the software renderer
/// and Skia free a great deal between screens. This keeps the pools few and gives their free pages back now and then.
/// Elsewhere it does nothing.
/// </summary>
public static unsafe class NativeHeap
{
    private const int MostPoolsOption = -8;
    private const int MostPools = 4;
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(10);

    private static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
    private static Timer? trimmer;

    /// <summary>
    /// Call it first thing in a program. The allocator settles how many pools it may make once it has made eight, and by
    /// the time a window opens the runtime, the backend and the code profile have started threads enough for that, so a
    /// limit set any later is never heeded.
    /// </summary>
    public static void KeepPoolsFew()
    {
        if (SetOption is not null)
            SetOption(MostPoolsOption, MostPools);
    }

    /// <summary>Call it before the renderer starts its threads.</summary>
    internal static void Start()
    {
        KeepPoolsFew();

        // Off the main thread, so that no frame waits while the pools are walked.
        if (Trim is not null)
            trimmer ??= new Timer(static _ => Trim(0), null, TrimEvery, TrimEvery);
    }

    private static IntPtr Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : IntPtr.Zero;
}
