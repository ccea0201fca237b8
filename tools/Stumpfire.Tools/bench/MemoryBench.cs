using System.Diagnostics;

namespace Stumpfire.Tools;

/// <summary>
/// The process's memory, the software renderer's included, over matches watched in part and then skipped.
/// </summary>
public sealed class MemoryBench : IBench
{
    private const int Matches = 10;
    private const float WatchedSeconds = 15;
    private const double Megabyte = 1024 * 1024;

    public string Name => "memory";

    public IEnumerable<Figure> Measure()
    {
        using var timed = new TimedGame();

        // Long frames show the same pictures in less time.
        timed.Driver.FrameSeconds = 1f / 10;
        var (peak, afterTen) = PlayTen(timed);
        var (_, afterTwenty) = PlayTen(timed);
        return [new("peak_memory_mb", peak), new("memory_growth_over_next_ten_matches_mb", afterTwenty - afterTen)];
    }

    private static (double Peak, double Now) PlayTen(TimedGame timed)
    {
        for (var match = 0; match < Matches; match++)
            timed.Time(() => Play(timed.Driver));

        using var process = Process.GetCurrentProcess();
        return (process.PeakWorkingSet64 / Megabyte, process.WorkingSet64 / Megabyte);
    }

    private static void Play(GameDriver game)
    {
        var screen = game.StartMatch();
        var end = Time.UnscaledElapsed + WatchedSeconds;
        game.PlayMatchUntil(() => Time.UnscaledElapsed > end);
        game.SkipToResult();
        game.Tap(screen.continueButton);
        game.RunUntil(() => GameDriver.CurrentScreen is not MatchScreen);
        game.ContinueUntil<HomeScreen>();
        game.CloseDialogs();
    }
}
