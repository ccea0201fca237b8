namespace Stumpfire.UI;

/// <summary>Each side's chance of winning.</summary>
public class UIWinRateWidget : Component
{
    private const string RevealClip = "Reveal";
    private const float Even = 0.5f, LeastChance = 0.05f, SmallestNews = 0.01f;

    public Animator animator = null!;
    public Label playerWinRate = null!, opponentWinRate = null!;
    public Slider slider = null!;
    private float mPreviousWinRateShowToPlayer;
    private float mPlayerCurrentWinRate;

    public Node Build() =>
        Row(
                Caption(Texts.MatchWinChance).FontSize(MatchLayouts.SmallText),
                Strong().FontSize(28).Width(72).RightAligned().As(out playerWinRate),
                Meter(Palette.Selected).Tinted(Palette.Loss).Flex().As(out slider),
                Strong().FontSize(28).Width(72).Tinted(Palette.Quiet).As(out opponentWinRate))
            .Gap(Space.Tiny)
            .Animated(out animator, clips => clips.State(RevealClip, 0.5f).Pulse())
            .With(this);

    /// <summary>Until the first estimate, the match is anybody's.</summary>
    public void Clear() => Show(mPlayerCurrentWinRate = Even);

    /// <summary>The player's chance as last estimated, or as the result has settled it.</summary>
    public float playerChance => mPlayerCurrentWinRate;

    /// <summary>
    /// An estimate keeps a side's chance between 5% and 95% while the match goes on; once it is over the result is no longer
    /// a chance, and the bar says who won.
    /// </summary>
    public void RefreshRates()
    {
        if (LiveMatch.match.state == SimData.MatchState.Finished)
        {
            mPlayerCurrentWinRate = LiveMatch.playerResult switch
            {
                MatchHistoryEntry.Result.Win => 1,
                MatchHistoryEntry.Result.Lose => 0,
                _ => Even,
            };
            return;
        }

        var bowledFirst = LiveMatch.match.inningFirstHalf.bowlingTeam.isPlayerTeam;
        var estimate = MatchStatistics.CalculateRandomMatchSample(LiveMatch.match).GetWinRate(bowledFirst);
        mPlayerCurrentWinRate = Math.Clamp(estimate, LeastChance, 1 - LeastChance);
    }

    protected override void OnFrame()
    {
        if (Math.Abs(mPlayerCurrentWinRate - mPreviousWinRateShowToPlayer) <= SmallestNews)
            return;

        Show(mPlayerCurrentWinRate);
        animator.Play(RevealClip);
    }

    private void Show(float inRate01)
    {
        slider.NormalizedValue = mPreviousWinRateShowToPlayer = inRate01;
        var percent = Maths.RoundToInt(inRate01 * 100);
        InterfaceUtility.SetOptionalTextIntValueWithPercentage(playerWinRate, percent);
        InterfaceUtility.SetOptionalTextIntValueWithPercentage(opponentWinRate, 100 - percent);
    }
}
