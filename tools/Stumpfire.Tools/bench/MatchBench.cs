namespace Stumpfire.Tools;

/// <summary>
/// What the frames of a run's first match cost from its first ball: the game, the ground and the match screen, and where
/// the time of the slowest of them went beside that of all of them.
/// </summary>
public sealed class MatchBench : IBench
{
    private const int Frames = 2400;

    public string Name => "match";

    // A desktop's full screen, where a change that costs more for each pixel shows.
    private const int LargeFrames = 600;
    private static readonly Vector2 LargeSize = new(1920, 1080);

    public IEnumerable<Figure> Measure()
    {
        var frames = PlayFrom(Frames, size: null);
        var slowest = frames.OrderByDescending(frame => frame.Milliseconds).Take(frames.Count / 100).ToList();
        return
        [
            .. TimedGame.Describe(Name, frames),
            .. TimedGame.DescribeSplit("match_all_frames", frames),
            .. TimedGame.DescribeSplit("match_slowest_frames", slowest),
            .. TimedGame.Describe($"{Name}_{LargeSize.X}x{LargeSize.Y}", PlayFrom(LargeFrames, LargeSize)),
        ];
    }

    private static List<FrameCost> PlayFrom(int count, Vector2? size)
    {
        using var timed = new TimedGame(size: size);
        var game = timed.Driver;
        timed.Time(() =>
        {
            game.StartMatch();
            game.PlayMatchUntil(() => SimData.instance.isInPlay);
        });

        var end = Time.FrameCount + count;
        return timed.Time(() => game.PlayMatchUntil(() => Time.FrameCount >= end));
    }
}
