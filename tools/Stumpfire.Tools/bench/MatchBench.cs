namespace Stumpfire.Tools;

/// <summary>What the frames of a run's first match cost from its first ball: the game, the ground and the match screen.</summary>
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
        return TimedGame.Describe(Name, timed.Time(() => game.PlayMatchUntil(() => Time.FrameCount >= end)));
    }
}
