/*
 * Shows one competition's bracket, with a countdown to its first match while the bracket is not
 * set up. SetupCompetition must come before OnEnter, which picks the data source by competition
 * and then fills the banner, timer and bracket from it. The groups tab leads to GroupStageScreen
 * through GoToStage, which carries the competition over.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>A competition's knockout bracket.</summary>
public partial class CupScreen : CupStageScreen
{
    public UIKnockoutWidget knockoutWidget = null!;
    public UICompetitionsData[] competitionsData = [];
    public Node[] toggleContainers = [];
    public Button groupStageButton = null!;
    public Node waitingForResultsContainer = null!;
    public Label drawTimerText = null!;

    private readonly CountdownTimer mDrawCountdown = new();
    private KnockoutData mData = new();

    public override void OnStart()
    {
        base.OnStart();
        AddOnClickListener(groupStageButton, GoToGroupStageScreen);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // Cup hides the tabs and reads its bracket from the player's own career data; other
        // competitions read theirs from shared data.
        SetActive(toggleContainers, mCompetition != Competition.Cup);
        var bracket = mCompetition == Competition.Cup
            ? leagues.leagueUserData.careerCupData?.knockoutData
            : leagues.GetCompetitionSharedData(mCompetition)?.knockoutData;
        // A missing bracket leaves the earlier value, at first an empty KnockoutData, so the calls
        // below do not get null.
        mData = bracket ?? mData;
        waitingForResultsContainer.Active = !mData.IsSetup();
        if (leagues.GetCompetition(mCompetition) is { } cup)
            mDrawCountdown.Start(cup.GetTimeSpanToMatchStart(mData.matchData.FirstOrDefault()), null, drawTimerText);

        Array.ForEach(competitionsData, panel => panel.Setup(mCompetition));
        knockoutWidget.Setup(mData, mCompetition);
        knockoutWidget.CenterOnPlayerWidget();
    }

    public void GoToGroupStageScreen() => GoToStage<GroupStageScreen>();
}
