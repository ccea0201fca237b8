using System.Buffers.Text;

namespace Stumpfire.Tools;

/// <summary>
/// Where a thread's time went while it was not running: blocked, as on a lock, the disk or an answer it waits for, or
/// ready but kept from a core by other work. Before <see cref="OffSince"/>, the totals that the system has kept for the
/// thread since it began; all zero where the system keeps none.
/// </summary>
public readonly record struct ThreadTimes(double RunningMilliseconds, double QueuedMilliseconds)
{
    private const string Kept = "/proc/thread-self/schedstat";

    private static readonly bool IsKept = File.Exists(Kept);

    /// <summary>The time in which the thread was off the processor and not ready to run.</summary>
    public double WaitingMilliseconds { get; init; }

    /// <summary>Read every frame, so it allocates next to nothing.</summary>
    public static ThreadTimes OfCurrentThread()
    {
        if (!IsKept)
            return default;

        Span<byte> text = stackalloc byte[96];
        int length;
        using (var file = File.OpenHandle(Kept))
            length = RandomAccess.Read(file, text, 0);

        // Nanoseconds on the processor, nanoseconds ready but waiting for a core, and how many times it ran.
        var line = text[..length];
        var gap = line.IndexOf((byte)' ');
        if (gap < 0 || !Utf8Parser.TryParse(line[..gap], out long running, out _)
            || !Utf8Parser.TryParse(line[(gap + 1)..], out long queued, out _))
            return default;
        return new(running / 1e6, queued / 1e6);
    }

    /// <summary>What the thread spent off the processor in the <paramref name="milliseconds"/> since it read <paramref name="before"/>.</summary>
    public ThreadTimes OffSince(ThreadTimes before, double milliseconds)
    {
        if (this == default)
            return default;
        var (running, queued) = (RunningMilliseconds - before.RunningMilliseconds, QueuedMilliseconds - before.QueuedMilliseconds);
        return new(running, queued) { WaitingMilliseconds = Math.Max(0, milliseconds - running - queued) };
    }
}
