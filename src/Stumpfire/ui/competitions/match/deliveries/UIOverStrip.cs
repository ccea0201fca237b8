namespace Stumpfire.UI;

/// <summary>The chips of one over. Every wide and no-ball adds a chip; when there is no more room the oldest give way.</summary>
public class UIOverStrip : Component
{
    private const int MostChips = 8;

    private readonly List<UIBallResultIndicator> mChips = [];
    private List<BallPlayState> mBalls = [];

    public Node Build(float inChipSize) =>
        Row([.. Enumerable.Range(0, MostChips).Select(_ => new UIBallResultIndicator().Build(inChipSize).Into(mChips))])
            .Gap(inChipSize / 7)
            .With(this);

    public void Show(IEnumerable<BallPlayState> inBalls)
    {
        mBalls = [.. inBalls];
        var length = SimData.ballsPerOver + mBalls.Count(ball => !ball.isLegal);
        var first = Math.Max(0, mBalls.Count - MostChips);
        foreach (var (index, chip) in mChips.Index())
            chip.Setup(mBalls.ElementAtOrDefault(first + index), first + index < length);
    }

    /// <summary>The deliveries on show.</summary>
    public int count => mBalls.Count;
}
