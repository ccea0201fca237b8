using System.Diagnostics;

namespace Stumpfire.Tools;

/// <summary>What a frame of a live match costs in the real window: the game, the ground and the match screen.</summary>
public sealed class MatchBench : IBench
{
    private const int WarmUpFrames = 600;
    private const int Frames = 2400;

    public string Name => "match";

    public IEnumerable<Figure> Measure()
    {
        using var window = new WindowView("Bench", new Vector2(540, 960));
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        game.PlayMatchUntil(() => SimData.instance.isInPlay && SimData.instance.GetCurrentInning().GetLegalBalls() > 0);
        (game.FrameSeconds, SimManager.autoSelectPlayers) = (1f / 60, true);

        var frames = Enumerable.Range(0, WarmUpFrames + Frames).Select(_ => TimeFrame(game, window)).ToArray()[WarmUpFrames..];
        var times = frames.Select(frame => frame.Milliseconds).Order().ToArray();
        return
        [
            new("frame_median_ms", times[Frames / 2]),
            new("frame_p99_ms", times[Frames * 99 / 100]),
            new("logic_p99_ms", frames.Select(frame => frame.Logic).Order().ElementAt(Frames * 99 / 100)),
            new("frame_median_bytes", frames.Select(frame => frame.Bytes).Order().ElementAt(Frames / 2)),
        ];
    }

    private static (double Milliseconds, double Logic, long Bytes) TimeFrame(GameDriver game, WindowView window)
    {
        if (MatchScreen.instance.matchNotification.WaitingOnAction())
            MatchScreen.instance.matchNotification.OnActionButton();

        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.RunFrames();
        var logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.Draw();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, logic, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
