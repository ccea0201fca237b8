/*
 * Fills the season panel from the league manager and handles its buttons. On entry the hub calls
 * RefreshNextMatchData for the coming match and then SetupSeason, which uses ShowSeasonStage to
 * choose the visible pieces and to learn whether there is a fixture to fill. Nothing is kept
 * between entries but the nodes themselves. The tutorial's series shares the play buttons and the
 * match preparation widget, so both paths check for it.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using SeasonStage = Stumpfire.Career.LeagueManager.SeasonStage;

namespace Stumpfire.UI;

// The panel in the middle: where the season stands, and the way into its next match.
public partial class HomeScreen
{
    /// <summary>
    /// The layout assigns the nodes and widgets from here on. The arrays start empty, so that Into
    /// can append to them.
    /// </summary>
    public Node injuredPlayersContainer = null!;
    public UIFixtureEntry[] currentFixture = [];
    public Node[] nextMatchContainers = [], regularLeagueContainers = [], endLeagueContainer = [];
    public Node playLeaguePlayoffContainer = null!, playStarLeaguePlayoffContainer = null!;
    public Button[] playLeagueMatchButtons = [], viewLeagueScreenButton = [], startSeasonButton = [];
    public UILeagueTeamEntry playerTeamEntry = null!;
    public UILeagueData[] leagueData = [];
    public Node seasonEndReviewContainer = null!, startSeasonContainer = null!, startStarSeasonContainer = null!;
    public Button seasonEndReviewButton = null!;
    public UIMatchPrepWidget matchPreparationWidget = null!;
    /// <summary>
    /// The outer index is the number taken from the match data, the inner array the nodes to show
    /// for it.
    /// </summary>
    public Node[][] pitchTypeContainers = [];

    private static LeagueManager leagues => game.leagueManager;

    /// <summary>Shows the season's start over the ladder; its continue then goes on to the first match.</summary>
    public void OnStartSeasonButton()
    {
        // GoOnToFirstMatch is handed over, not called, so the squad is checked when the player
        // continues and not at this press.
        ui.ChangeScreen<LeagueEndGameScreen>(AfterChangeScreenCallback: ladder => ladder.WelcomeTheSeason(GoOnToFirstMatch));
    }

    /// <summary>Into the match while the eleven can play it, else back here, where the injury is shown.</summary>
    private static void GoOnToFirstMatch()
    {
        if (game.player.team.squadManager.CanPlayMatch())
            game.gameStateManager.GetState<FrontendState>().GoToMatch();
        else
            ui.ChangeScreen<HomeScreen>(true);
    }

    public void OnViewLeagueScreenButton() => ui.GoToLeagueScreen();

    public void OnPlayLeagueMatchButton()
    {
        // The tutorial's matches start from NewGameState and need the match handed over, while the
        // career's start from FrontendState. In the tutorial, a press with no next match does
        // nothing.
        if (!game.tutorialManager.mIsTutorialActive)
            game.gameStateManager.GetState<FrontendState>().GoToMatch();
        else if (TutorialGameData.GetNextMatchData() is { } match)
            game.gameStateManager.GetState<NewGameState>().GoToMatch(match);
    }

    /// <summary>Closes the review without taking anybody.</summary>
    public void OnSeasonReviewButton() =>
        game.player.team.squadManager.ApplyTransferPick(inSelectedID: -1, inSeed: -1, inIsMidSeason: false, () =>
        {
            (game.gameStateManager.currentState as EndSeasonState)?.SaveTransferWindowFinished();
            // Comes after the save, so that the hub is redrawn from the season's new stage. In a
            // state other than EndSeasonState the save is skipped, but the redraw still happens.
            ui.RefreshCurrentScreen();
        });

    public void RefreshNextMatchData()
    {
        // The series' match goes first while the series is shown, and the career's next match
        // stands in when there is none. With neither, the panel keeps what it last showed.
        var seriesMatch = ShowTutorialSeries ? TutorialGameData.GetNextMatchData() : null;
        if ((seriesMatch ?? leagues.GetNextCareerMatchData()) is { } match)
        {
            matchPreparationWidget.Setup(match);
            // The number serves directly as an index: 2 picks the third chip's group.
            SetActive(pitchTypeContainers, true, (int)match.p);
        }
    }

    private void SetupSeason()
    {
        var league = leagues.GetCurrentLeagueDatabaseEntry();
        var playerID = App.instance.playfabAccountManager.clientPlayfabID;
        // Null when there is no career league data yet, which the code below takes as the player
        // having no place.
        var standings = leagues.leagueUserData.careerLeagueData?.leagueData?.BuildStandingsData(null, playerID);
        var canPlay = game.player.team.squadManager.CanPlayMatch();

        injuredPlayersContainer.Active = !canPlay;
        SetInteractable(playLeagueMatchButtons, canPlay);
        // The fixture is filled only while the season is under way, since its containers are
        // hidden at the other stages.
        if (ShowSeasonStage(league.isSuperStarLeague))
        {
            Array.ForEach(
                currentFixture, entry => entry.Setup(leagues.GetNextCareerMatchData(), standings, Competition.CareerLeague));
        }

        // Counted from zero, so the third row gives 2. Both missing standings and a table without
        // the player give -1, which hides the position and points and skips their setup.
        var place = standings?.FindIndex(row => row.playfabID == playerID) ?? -1;
        playerTeamEntry.Node.Active = place >= 0;
        if (place >= 0)
            playerTeamEntry.Setup(standings![place], place, false, league, Competition.CareerLeague, null);

        // Done at every stage, because the header with the league's badge stays in view between
        // seasons too.
        Array.ForEach(leagueData, badge => badge.Setup(league.ID));
    }

    /// <summary>True when the stage is one with a match to play.</summary>
    private bool ShowSeasonStage(bool inIsStar)
    {
        // Every container is written on each call, so nothing from an earlier stage stays lit. A
        // star league in its playoffs, for example, lights only the star playoff button and the
        // fixture, and hides the match count. The series hides the parents of these nodes, so the
        // choice made here survives it.
        var stage = leagues.seasonStage;
        var (isReviewPending, isStarting) = (stage == SeasonStage.ReviewPending, stage == SeasonStage.ToBeStarted);
        var isUnderWay = stage == SeasonStage.UnderWay;
        var (isLeague, isPlayoff) = (isUnderWay && !leagues.isInPlayoffs, isUnderWay && leagues.isInPlayoffs);

        seasonEndReviewContainer.Active = isReviewPending;
        (startSeasonContainer.Active, startStarSeasonContainer.Active) = (isStarting && !inIsStar, isStarting && inIsStar);
        (playLeaguePlayoffContainer.Active, playStarLeaguePlayoffContainer.Active) =
            (isPlayoff && !inIsStar, isPlayoff && inIsStar);
        SetActive(regularLeagueContainers, isLeague && !inIsStar);
        SetActive(endLeagueContainer, isLeague && inIsStar);
        // Unlike the match count below, the fixture also shows during playoffs.
        SetActive(nextMatchContainers, isUnderWay);
        SetActive(leagueRoundContainer, isLeague);
        return isUnderWay;
    }
}
