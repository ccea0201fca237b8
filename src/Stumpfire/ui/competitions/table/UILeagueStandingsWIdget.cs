/*
 * Shows one league's card: its status, its name and emblem data, the star season's countdown, the
 * games played and, for the active league, the table. The shorter Setup overloads fill in a
 * competition or a league and pass on to the full one, which stores both before the Show methods
 * read them. Only an active league goes on to fill its rows, and then either a result animation
 * starts or the caller's callback runs at once. The button handlers reuse the league ID that the
 * last Setup stored.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Core.LeaguesDatabase;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>One league: its table when it is the player's, and otherwise whether it has been reached.</summary>
public partial class UILeagueStandingsWIdget : Component
{
    /// <summary>The lowest star league, where the star leagues are explained.</summary>
    private const int FirstStarLeagueID = 5;

    public UILeagueData leagueData = null!;
    public UICompetitionsData competitionData = null!;
    public Label gamesPlayedLabel = null!;
    public Label? seasonResetTimeLabel, unlockedLabel;
    public Node? header, unlocksContainer;
    public Node relegationContainer = null!, playOffContainer = null!, autoPromotionContainer = null!;
    public Node[] careerLeagueContainers = [], activeLeagueContainers = [], inactiveLeagueContainers = [];
    public Node[] reachedStarLeagueContainers = [];
    public Button[] prizesButton = [], menuButton = [];
    public Image[] unlockedPackImages = [];
    public Node? leaguePromotionTutorialContainer, leaguePlayoffTutorialContainer;
    public Node? superLeagueTutorialContainer, superLeagueCupTutorialContainer;

    private readonly CountdownTimer mSeasonCountdown = new();
    private LeagueData? mLeagueData;
    private Competition mCompetition;
    /// <summary>
    /// Stays -1 until the first Setup; ShowStatus and both button handlers read it afterwards.
    /// </summary>
    private int mLeagueID = -1;

    /// <summary>Sends the player home, where the end of the star season is taken up.</summary>
    public static void OnResetComplete()
    {
        // The countdown may run out at any moment, so the screen changes only while the game is
        // active and in its front end.
        if (Game.isActive && IsInState(CareerStates.State.FrontendState))
            UIManager.instance.ChangeScreen<HomeScreen>();
    }

    /// <summary>
    /// Takes the player's current league even for another competition, so mLeagueID is then that
    /// league's ID.
    /// </summary>
    public void Setup(Competition inCompetition, Action? inOnComplete, bool inIsActiveLeague) =>
        Setup(inCompetition, leagues.GetCurrentLeagueDatabaseEntry(), inOnComplete, inIsActiveLeague);

    public void Setup(LeagueDatabaseEntry inLeague, Action? inOnComplete, bool inIsActiveLeague) =>
        Setup(Competition.CareerLeague, inLeague, inOnComplete, inIsActiveLeague);

    public void Setup(Competition inCompetition, LeagueDatabaseEntry inLeague, Action? inOnComplete, bool inIsActiveLeague)
    {
        (mCompetition, mLeagueID) = (inCompetition, inLeague.ID);
        // Ends an animation left from an earlier Setup before new values are shown.
        mAnimation?.Stop();
        ShowStatus(inLeague, inIsActiveLeague);
        ShowIdentity(inLeague);
        ShowStarSeason(inIsActiveLeague);
        ShowGamesPlayed();
        if (unlockedPackImages.Length > 0)
            SetActive(unlocksContainer, false);

        // An inactive league has no rows to fill, and inOnComplete is not called for it.
        if (!inIsActiveLeague)
            return;

        // The previous order is asked for only during match simulation. SetupEntries decides by
        // its result whether the animation takes over inOnComplete or it is invoked here.
        if (SetupEntries(inFromPreviousOrder: IsInState(CareerStates.State.MatchSimulationState)))
            mAnimation = App.instance.StartRoutine(AnimateResult(inOnComplete));
        else
            inOnComplete?.Invoke();
    }

    public void OnMenuButton() => UIManager.Dialog<UIWelcomeToLeagueDialogBox>().Show(false, mLeagueID);

    public void OnPrizesButton() => UIManager.Dialog<UICompetitionPrizesDialogBox>().Show(Competition.CareerLeague, mLeagueID);

    protected override void OnCreated()
    {
        AddOnClickListener(menuButton, OnMenuButton);
        AddOnClickListener(prizesButton, OnPrizesButton);
    }

    /// <summary>
    /// The routine was started on App.instance, not on this widget, so it has to be stopped by
    /// hand.
    /// </summary>
    protected override void OnDestroyed() => mAnimation?.Stop();

    private void ShowStatus(LeagueDatabaseEntry inLeague, bool inIsActive)
    {
        SetActive([leaguePromotionTutorialContainer, leaguePlayoffTutorialContainer], true);
        SetActive([superLeagueTutorialContainer, superLeagueCupTutorialContainer], mLeagueID == FirstStarLeagueID);
        // The three groups below exclude one another: active, not yet reached, or reached but not
        // active. Exactly one condition holds.
        var isReached = leagues.HasReachedLeague(inLeague);
        SetActive(activeLeagueContainers, inIsActive);
        SetActive(inactiveLeagueContainers, !inIsActive && !isReached);
        SetActive(reachedStarLeagueContainers, !inIsActive && isReached);
    }

    private void ShowIdentity(LeagueDatabaseEntry inLeague)
    {
        if (mCompetition == Competition.CareerLeague)
        {
            mLeagueData = season.leagueData;
            leagueData.Setup(inLeague.ID);
            competitionData.Setup(inLeague);
        }
        else
        {
            // Keeps league data that is already set and falls back to the season's only when there
            // is none, whereas the career league takes the season's afresh each time.
            mLeagueData ??= season.leagueData;
            competitionData.Setup(mCompetition);
        }
    }

    private void ShowStarSeason(bool inIsActive)
    {
        // Stopped on every Setup, so that a widget reused for another league does not keep the old
        // countdown running.
        mSeasonCountdown.Stop();
        if (seasonResetTimeLabel is not null && inIsActive && leagues.isInSuperStarLeague)
            mSeasonCountdown.Start(leagues.TimeToStarSeasonEnd(), OnResetComplete, seasonResetTimeLabel);
    }

    private void ShowGamesPlayed()
    {
        var matches = mLeagueData?.GetMatchCountPerTeam() ?? 0;
        // With no next match the first number equals the second: at 14 matches per team both are
        // 14. Without league data both are 0. They are set before the text is localised.
        StringVariableParser.intValue1 = mLeagueData?.matchData.GetNextMatchData()?.r ?? matches;
        StringVariableParser.intValue2 = matches;
        gamesPlayedLabel.Text = Texts.LeagueGamesPlayed.Localise();
    }
}
