namespace Stumpfire.Tools;

/// <summary>
/// What the frames of a run's first match cost from its first ball: the game, the ground and the match screen, and where
/// the time of the slowest of them went beside that of all of them.
/// </summary>
public sealed class MatchBench : IBench
{
    private const int Frames = 2400;

    public string Name => "match";

    public IEnumerable<Figure> Measure()
    {
        using var timed = new TimedGame();
        var game = timed.Driver;
        timed.Time(() =>
        {
            game.StartMatch();
            game.PlayMatchUntil(() => SimData.instance.isInPlay);
        });

        var end = Time.FrameCount + Frames;
        var frames = timed.Time(() => game.PlayMatchUntil(() => Time.FrameCount >= end));
        var slowest = frames.OrderByDescending(frame => frame.Milliseconds).Take(frames.Count / 100).ToList();
        return
        [
            .. TimedGame.Describe(Name, frames),
            .. TimedGame.DescribeSplit("match_all_frames", frames),
            .. TimedGame.DescribeSplit("match_slowest_frames", slowest),
        ];
    }
}
