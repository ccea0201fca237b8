namespace Stumpfire.Tools;

/// <summary>What the frames of the hub cost while packs wait in its slots.</summary>
public sealed class HomeBench : IBench
{
    private const int Frames = 900;

    public string Name => "home";

    public IEnumerable<Figure> Measure()
    {
        using var timed = new TimedGame();
        timed.Driver.EarnMatchPacks(2);
        return TimedGame.Describe(Name, timed.Time(() => timed.Driver.RunFrames(Frames)));
    }
}
