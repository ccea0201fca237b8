namespace Stumpfire.UI;

/// <summary>How far a side has come: the runs that it has or needs while it bats, the balls left while it bowls.</summary>
public class UIRunChaseBar : Component
{
    public const int NoTarget = -1;
    private const float LargestEasedStep = 0.1f;
    private const float EaseRate = 2;

    public Label requirementText = null!;
    public UIRunsTextLerpHelper valueText = null!;
    public UITeamData? teamData;
    public Slider slider = null!;
    public Node? goingUpArrowContainer, goingDownArrowContainer;

    /// <summary>What fills the bar of the side that bats first.</summary>
    public int targetRuns = NoTarget;

    public float targetSliderValue, previousSliderValue;
    private float mLerpTimer;

    public Node Build() =>
        Row(
                Caption().FontSize(MatchLayouts.SmallText).As(out requirementText),
                Strong().FontSize(26).Width(52).With(new UIRunsTextLerpHelper()).As(out valueText),
                Meter(Palette.Fans, 12).Flex().As(out slider))
            .Gap(Space.Tiny)
            .With(this);

    public void Setup(SimTeam inTeam)
    {
        var (innings, bats) = (LiveMatch.match.GetCurrentInning(), inTeam.IsBatting());
        var setsTarget = bats && !LiveMatch.isSecondInnings;

        // Once the match is over the chase needs nothing more, so its bar says how far it got.
        var hasChased = bats && LiveMatch.match.state == SimData.MatchState.Finished;
        if (setsTarget)
        {
            Show(Texts.ChaseRunsScored, inTeam.runs, (inTeam.runs + 1f) / EstimateTarget());
        }
        else if (hasChased)
        {
            Show(Texts.ChaseRunsScored, inTeam.runs, Math.Min(1, inTeam.runs / (innings.bowlingTeam.runs + 1f)));
        }
        else if (bats)
        {
            var toBeat = Math.Max(1, innings.bowlingTeam.runs);
            Show(Texts.ChaseRunsNeeded, Math.Max(0, Scoring.RunsNeeded(innings)), 1 - (inTeam.runs + 1f) / toBeat);
        }
        else
        {
            var balls = SimData.ballsPerOver * SimData.oversPerInning + innings.GetExtraBalls();
            Show(Texts.ChaseBallsLeft, Scoring.BallsLeft(innings), (float)Scoring.BallsLeft(innings) / balls);
        }

        teamData?.Setup(inTeam.team);
        goingUpArrowContainer?.Active = setsTarget || hasChased;
        goingDownArrowContainer?.Active = !(setsTarget || hasChased);
    }

    /// <summary>Shows the figure without counting up to it, for when a banner beside it tells the same score.</summary>
    public void SetupAtOnce(SimTeam inTeam)
    {
        Setup(inTeam);
        valueText.Finish();
    }

    protected override void OnFrame()
    {
        mLerpTimer += EaseRate * Time.Delta;
        slider.Value = EasingUtility.EaseByType(
            EasingUtility.Easing.OutBounce, previousSliderValue, targetSliderValue, mLerpTimer);
    }

    private int EstimateTarget()
    {
        if (targetRuns == NoTarget)
            MatchStatistics.CalculateRandomMatchSample(LiveMatch.match);
        return targetRuns = Math.Max(Math.Max(1, targetRuns), MatchStatistics.currentMatchSample.maxRuns);
    }

    private void Show(TextId inCaption, int inNumber, float inShare)
    {
        requirementText.Text = inCaption.Localise();
        valueText.Set(inNumber);
        if (Math.Abs(slider.Value - inShare) > LargestEasedStep)
            slider.Value = inShare;
        if (inShare != targetSliderValue)
            (previousSliderValue, targetSliderValue, mLerpTimer) = (slider.Value, inShare, 0);
    }
}
