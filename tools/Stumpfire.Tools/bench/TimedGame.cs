using System.Diagnostics;
using System.Runtime;

namespace Stumpfire.Tools;

/// <summary>What one frame took, from the start of its logic until its picture was on the screen.</summary>
/// <param name="Split">The main thread's milliseconds for each kind of work, in the order of <see cref="FrameWork"/>.</param>
/// <param name="CollectingMilliseconds">How long the collector held the threads, within whatever work it interrupted.</param>
/// <param name="CompilingMilliseconds">
/// How long the main thread compiled code that was not compiled ahead, such as generic code over the game's own types,
/// within whatever work first ran it.
/// </param>
/// <param name="Off">How long the main thread was off the processor, within whatever work it was doing.</param>
public readonly record struct FrameCost(
    double Milliseconds, double LogicMilliseconds, double ProcessorMilliseconds, long Bytes, double[] Split,
    double CollectingMilliseconds, double CompilingMilliseconds, ThreadTimes Off)
{
    /// <summary>The time that no kind of work accounts for: the game's own logic, and the engine's bookkeeping.</summary>
    public double OtherMilliseconds => Milliseconds - Split.Sum();
}

/// <summary>A new career beside a real window, which draws and times the frames that a bench asks for.</summary>
public sealed class TimedGame : IDisposable
{
    /// <summary>The size of the window and of the game's screen, unless a bench asks for another.</summary>
    public static readonly Vector2 UsualSize = new(540, 960);

    private readonly WindowView window = new("Bench", UsualSize) { WarmUp = FirstScreensWarmUp.List };

    private readonly Action? everyFrame;

    private readonly float? realFrameSeconds;

    private long frameStarted;

    /// <param name="playsTutorial">Whether the career begins as a new player's does, through the tutorial and its pack.</param>
    /// <param name="everyFrame">Called after each frame that the steps run, for a bench that counts what it sees.</param>
    /// <param name="frameSeconds">How much of the game's clock each frame takes.</param>
    /// <param name="keepsRealTime">
    /// Whether the frames keep to the wall clock as the window's own loop does: each waits out the rest of
    /// <paramref name="frameSeconds"/> and moves the game's clock by the real time since the one before.
    /// </param>
    /// <param name="size">The window's size and the screen's that the game lays out for, in place of <see cref="UsualSize"/>.</param>
    public TimedGame(
        bool playsTutorial = false, Action? everyFrame = null, float frameSeconds = 1f / 60, bool keepsRealTime = false,
        Vector2? size = null)
    {
        this.everyFrame = everyFrame;
        realFrameSeconds = keepsRealTime ? frameSeconds : null;
        if (size is { } other)
        {
            // A window larger than the monitor would be fitted to it, and measure a smaller frame than it names.
            window.Resize(other);
            if (new Vector2(Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight()) != other)
                throw new InvalidOperationException($"The screen has no room for a window of {other.X}×{other.Y}.");
        }
        Driver = GameDriver.Launch(beforeStart: host => host.WindowSize = size ?? UsualSize);
        Driver.FrameSeconds = frameSeconds;
        if (playsTutorial)
            Time(() => Driver.FollowTutorialUntil(() => GameDriver.IsPastTutorial));
        else
            Time(Driver.SkipTutorial);
    }

    public GameDriver Driver { get; }

    /// <summary>The figures that describe a run of frames, each named after the subject.</summary>
    public static Figure[] Describe(string subject, List<FrameCost> frames) =>
    [
        Figure.P99($"{subject}_frame_p99_ms", frames.Select(frame => frame.Milliseconds)),
        Figure.Median($"{subject}_frame_median_ms", frames.Select(frame => frame.Milliseconds)),
        Figure.P99($"{subject}_frame_logic_p99_ms", frames.Select(frame => frame.LogicMilliseconds)),
        new($"{subject}_frame_all_threads_mean_ms", frames.Average(frame => frame.ProcessorMilliseconds)),
        Figure.Median($"{subject}_frame_median_bytes", frames.Select(frame => (double)frame.Bytes)),
    ];

    /// <summary>Where the time of some frames went, on average, for deciding what to make faster.</summary>
    public static IEnumerable<Figure> DescribeSplit(string subject, List<FrameCost> frames) =>
        Enum.GetValues<FrameWork>()
            .Select(work => new Figure($"{subject}_{Snake(work.ToString())}_ms", frames.Average(frame => frame.Split[(int)work])))
            .Append(new Figure($"{subject}_other_ms", frames.Average(frame => frame.OtherMilliseconds)))
            .Append(new Figure($"{subject}_within_them_collecting_ms", frames.Average(frame => frame.CollectingMilliseconds)))
            .Append(new Figure($"{subject}_within_them_compiling_ms", frames.Average(frame => frame.CompilingMilliseconds)))
            .Append(new Figure($"{subject}_within_them_waiting_ms", frames.Average(frame => frame.Off.WaitingMilliseconds)))
            .Append(new Figure($"{subject}_within_them_kept_from_a_core_ms", frames.Average(frame => frame.Off.QueuedMilliseconds)));

    /// <summary>
    /// Every frame that the steps run. What the driver does between frames, such as finding a button, is left out.
    /// </summary>
    public List<FrameCost> Time(Action steps)
    {
        List<FrameCost> frames = [];
        var (start, worked, allocated, collecting, compiling) = (0L, TimeSpan.Zero, 0L, TimeSpan.Zero, TimeSpan.Zero);
        var scheduled = default(ThreadTimes);
        Driver.BeforeFrame = () =>
        {
            KeepRealTime();
            FrameSplit.Reset();
            // First, so that reading it is neither timed nor counted as the frame's allocation.
            scheduled = ThreadTimes.OfCurrentThread();
            (worked, allocated, collecting, compiling, start) = (Environment.CpuUsage.TotalTime,
                GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true),
                Stopwatch.GetTimestamp());
        };
        Driver.AfterFrame = () =>
        {
            var logic = Stopwatch.GetElapsedTime(start);
            window.Present();
            var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            frames.Add(new FrameCost(
                took,
                logic.TotalMilliseconds,
                (Environment.CpuUsage.TotalTime - worked).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated,
                [.. Enum.GetValues<FrameWork>().Select(FrameSplit.Milliseconds)],
                (GC.GetTotalPauseDuration() - collecting).TotalMilliseconds,
                (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds,
                ThreadTimes.OfCurrentThread().OffSince(scheduled, took)));
            everyFrame?.Invoke();
            WaitForNextFrame();
        };
        steps();
        Driver.BeforeFrame = Driver.AfterFrame = null;
        return frames;
    }

    /// <summary>Gives the frame about to run the real time since the last one began, when the frames keep real time.</summary>
    private void KeepRealTime()
    {
        var now = Stopwatch.GetTimestamp();
        if (realFrameSeconds is not null && frameStarted != 0)
            Driver.FrameSeconds = (float)Stopwatch.GetElapsedTime(frameStarted, now).TotalSeconds;
        frameStarted = now;
    }

    private void WaitForNextFrame()
    {
        if (realFrameSeconds is { } seconds
            && TimeSpan.FromSeconds(seconds) - Stopwatch.GetElapsedTime(frameStarted) is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
    }

    public static string Snake(string name) =>
        string.Concat(name.Select((letter, index) =>
            char.IsUpper(letter) && index > 0 ? $"_{char.ToLowerInvariant(letter)}" : $"{char.ToLowerInvariant(letter)}"));

    public void Dispose()
    {
        Driver.Dispose();
        window.Dispose();
    }
}
