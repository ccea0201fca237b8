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

    /// <summary>In seconds of the frames' clock, which is the wall clock in a window and the game's own in a tool.</summary>
    private const double TrimEvery = 10;

    /// <summary>In seconds of the frames' clock: long enough for a new screen to have shown and let go of the old one's art.</summary>
    private const double AfterAChange = 1;

    private static bool isStarted;
    private static double sinceTrim;
    private static int isTrimming;

    /// <summary>How many times a trim of the pools has been due: one still at work when the next is due does for both.</summary>
    internal static int Trims { get; private set; }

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
        if (LibC.TrimHeap is null || isStarted)
            return;

        // On the frames' clock, so that a tool playing the game faster than real time gives back as often as a player's
        // game does for the same play.
        isStarted = true;
        FrameLoop.FrameStarted += TrimWhenDue;
    }

    /// <summary>
    /// Brings the next trim forward to a second from now, as when a screen has been left: what it drew with is freed as the
    /// next one shows, and would otherwise stay resident for as long as ten seconds.
    /// </summary>
    public static void GiveBackSoon() => sinceTrim = Math.Max(sinceTrim, TrimEvery - AfterAChange);

    private static void TrimWhenDue()
    {
        sinceTrim += Time.UnscaledDelta;
        if (sinceTrim < TrimEvery)
            return;

        sinceTrim = 0;
        Trims++;
        if (Interlocked.Exchange(ref isTrimming, 1) == 1)
            return;

        // Off the main thread, so that no frame waits while the pools are walked.
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            LibC.TrimHeap(0);
            Volatile.Write(ref isTrimming, 0);
        }, null);
    }
}
