using System.Diagnostics;

namespace Stumpfire.Tools;

/// <summary>
/// The process's memory, the software renderer's included, over ten matches that are watched in part and then skipped.
/// </summary>
public sealed class MemoryBench : IBench
{
    private const int Matches = 10;
    private const int SettlingMatches = 4;
    private const float WatchedSeconds = 20;
    private const double Megabyte = 1024 * 1024;

    public string Name => "memory";

    public IEnumerable<Figure> Measure()
    {
        using var timed = new TimedGame();

        // Long frames show the same pictures in less time.
        timed.Driver.FrameSeconds = 1f / 10;
        var after = Enumerable.Range(0, Matches).Select(_ =>
        {
            timed.Time(() => Play(timed.Driver));
            return Environment.WorkingSet / Megabyte;
        }).ToArray();

        using var process = Process.GetCurrentProcess();
        return
        [
            new("peak_memory_mb", process.PeakWorkingSet64 / Megabyte),
            new("memory_growth_per_match_mb", (after[^1] - after[SettlingMatches - 1]) / (Matches - SettlingMatches)),
        ];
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
