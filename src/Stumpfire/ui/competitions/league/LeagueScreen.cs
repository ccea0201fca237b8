/*
 * Shows the standings of a career or friends league and passes the same choice to the fixtures
 * screen. SetMode picks the league before entry; OnEnter prepares the page and calls
 * ShowStandings, at once or after the offline competitions are set up. OnUpdate scrolls to the row
 * the standings widget names.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>The table of the player's league.</summary>
public partial class LeagueScreen : LeagueScreenBase
{
    public Node settingUpLeagueContainer = null!, toggles = null!;
    public Button prizesButton = null!, menuButton = null!;
    public ScrollToBehaviourHLW scrollBehaviour = null!;
    public UILeagueStandingsWIdget leagueStandingsWidget = null!;

    private LeagueNextStep mNextStep = null!;
    private LeagueData? mLeagueData;
    private Mode mMode;
    private Competition mCompetition;

    public enum Mode
    {
        CareerLeague,
        FriendsLeague,
    }

    public override void OnStart()
    {
        base.OnStart();
        AddOnClickListener(prizesButton, OnPrizesButton);
        AddOnClickListener(menuButton, OnMenuButton);
    }

    public void SetMode(Mode inMode, LeagueData? inLeagueData)
    {
        (mMode, mLeagueData) = (inMode, inMode == Mode.CareerLeague ? season.leagueData : inLeagueData);
        ShareWithFixtures();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        scrollBehaviour.OnEnter();
        // Covers an entry where no league was stored yet; data given by SetMode is kept.
        mLeagueData ??= leagues.leagueUserData.careerLeagueData?.leagueData;
        toggles.Active = IsInState(CareerStates.State.FrontendState);
        SetActive(prizesButton, mMode == Mode.CareerLeague);
        mCompetition = mMode == Mode.FriendsLeague ? Competition.FriendsCompetition : Competition.CareerLeague;
        // The continue button is locked before the standings are shown, because
        // OnAnimationComplete unlocks it; the other way round it could stay locked.
        if (IsInState(CareerStates.State.MatchSimulationState))
            Navigation.bottomBar.SetContinueButtonInteractable(false);

        // Standings need a league that is set up, so here they wait for the callback while the
        // notice is visible.
        if (leagues.RequireLeagueSetup())
        {
            settingUpLeagueContainer.Active = true;
            leagues.SetupOfflineCompetitions(ShowStandings);
        }
        else
        {
            ShowStandings();
        }

        OfferContinueInMatchFlow();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // The widget sets a target when it has a row to show. It is used once and cleared, so the
        // player can scroll freely afterwards.
        if (leagueStandingsWidget.scrollTarget is { } row)
        {
            scrollBehaviour.SetScrollTarget(row, ScrollToBehaviourHLW.Mode.Vertical, instantUpdate: true);
            leagueStandingsWidget.scrollTarget = null;
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        // Shared again on leaving, since OnEnter may have filled in league data that SetMode did
        // not have.
        ShareWithFixtures();
    }

    public void OnPrizesButton() => UIManager.Dialog<UIWelcomeToLeagueDialogBox>().Show(false, -1);

    public void OnMenuButton() => UIManager.Dialog<LeagueSystemDialogBox>().Show();

    private static void OnAnimationComplete()
    {
        // The animation can finish while the app is shutting down, when the bar should not be
        // touched.
        if (App.exists)
            Navigation.bottomBar.SetContinueButtonInteractable(true);
    }

    /// <summary>
    /// Reached both directly and as the setup callback, so it hides the notice in either case
    /// before filling the table and the next match.
    /// </summary>
    private void ShowStandings()
    {
        settingUpLeagueContainer.Active = false;
        leagueStandingsWidget.Setup(mCompetition, OnAnimationComplete, inIsActiveLeague: true);
        mNextStep.Setup();
    }

    private void ShareWithFixtures() => UIManager.instance.GetScreen<LeagueFixturesScreen>()?.SetLeagueData(mMode, mLeagueData);
}
