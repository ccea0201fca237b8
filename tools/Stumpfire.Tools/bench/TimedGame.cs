using System.Diagnostics;

namespace Stumpfire.Tools;

/// <summary>What one frame took, from the start of its logic until its picture was on the screen.</summary>
public readonly record struct FrameCost(double Milliseconds, double LogicMilliseconds, double ProcessorMilliseconds, long Bytes);

/// <summary>A new career beside a real window, which draws and times the frames that a bench asks for.</summary>
public sealed class TimedGame : IDisposable
{
    private readonly WindowView window = new("Bench", new Vector2(540, 960));

    public TimedGame()
    {
        Driver = GameDriver.Launch();
        Driver.FrameSeconds = 1f / 60;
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

    /// <summary>
    /// Every frame that the steps run. What the driver does between frames, such as finding a button, is left out.
    /// </summary>
    public List<FrameCost> Time(Action steps)
    {
        List<FrameCost> frames = [];
        var (start, worked, allocated) = (0L, TimeSpan.Zero, 0L);
        Driver.BeforeFrame = () =>
            (worked, allocated, start) =
                (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Driver.AfterFrame = () =>
        {
            var logic = Stopwatch.GetElapsedTime(start);
            window.Present();
            frames.Add(new FrameCost(
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                logic.TotalMilliseconds,
                (Environment.CpuUsage.TotalTime - worked).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated));
        };
        steps();
        Driver.BeforeFrame = Driver.AfterFrame = null;
        return frames;
    }

    public void Dispose()
    {
        Driver.Dispose();
        window.Dispose();
    }
}
