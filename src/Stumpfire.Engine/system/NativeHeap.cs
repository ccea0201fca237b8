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

    private static Timer? trimmer;

    /// <summary>
    /// Call it first thing in a program. The allocator settles how many pools it may make once it has made eight, and by
    /// the time a window opens the runtime, the backend and the code profile have started threads enough for that, so a
    /// limit set any later is never heeded.
    /// </summary>
    public static void KeepPoolsFew()
    {
        if (LibC.SetAllocatorOption is not null)
            LibC.SetAllocatorOption(MostPoolsOption, MostPools);
    }

    /// <summary>Call it before the renderer starts its threads.</summary>
    internal static void Start()
    {
        KeepPoolsFew();

        // Off the main thread, so that no frame waits while the pools are walked.
        if (LibC.TrimHeap is not null)
            trimmer ??= new Timer(static _ => LibC.TrimHeap(0), null, TrimEvery, TrimEvery);
    }
}
