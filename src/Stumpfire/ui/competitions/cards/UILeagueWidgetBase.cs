/*
 * Decides which state a competition's card is in and shows it. Setup fetches the data, and
 * SetCompetitionStatus tries the cases in order: a refresh under way, nothing set up yet, an
 * unseen result, an unclaimed prize, a finished run, and last the next match. SetState then shows
 * that state's panel and has the class's other methods fill it. When a countdown ends,
 * OnTimerComplete asks the hub to refresh; a refresh callback from the leagues puts the card on
 * its loading panel until Setup runs again.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>One competition's card: where the player stands in it, and the action that follows.</summary>
public partial class UILeagueWidgetBase : Component
{
    public Competition competition;
    public UICompetitionsData? competitionsData;
    public TextHelpInfo[] helpInfos = [];

    /// <summary>By state.</summary>
    public Node?[] stateContainers = [];
    public Label[] knockedOutRoundLabel = [], currentRoundLabels = [], nextCupTimer = [];
    public Label? revealRoundLabel, revealCountLabel;
    public UIFixtureEntry? nextFixture;
    public Node? qualifyingContainer, notQualifyingContainer, notifyMeContainer;
    public Node[] containersForWhenKnockout = [], containersForWhenNotKnockout = [];
    public Node[] containersToTurnOffInOfflineCompetitions = [], friendsContainers = [];

    /// <summary>
    /// Counts to the next start or to the end of the match at hand, whichever SetCompetitionStatus
    /// gave it; OnFrame keeps it running.
    /// </summary>
    private readonly CountdownTimer mCupCountdown = new();
    private Node? mHoldersNotice;
    private CompetitionDataBase? mCompetitionData;
    private State mState = State.None;
    /// <summary>
    /// Only passed on to the result's fixture entry, and null until SetStandingsData is called.
    /// </summary>
    private List<LeagueStandingsEntry>? mStandingsData;

    /// <summary>
    /// The numbers index stateContainers. None has no slot, and LoadingNewData has to stay last
    /// because Build takes the array's size from it.
    /// </summary>
    public enum State
    {
        None = -1,
        PreTournament,
        Fixture,
        Winner,
        KnockedOut,
        ResultsAvailable,
        ClaimRewards,
        FriendsLobby,
        FriendsCanceled,
        FriendsRemoved,
        LoadingNewData,
    }

    public State state => mState;

    public CompetitionDataBase? CompetitionData => mCompetitionData;

    public List<LeagueStandingsEntry>? StandingsData => mStandingsData;

    /// <summary>
    /// Looked up at each read and taken as non-null, so competition has to be set, and present in
    /// the database, before this is used.
    /// </summary>
    private CompetitionDatabaseEntry rules => competitions.GetCompetitionEntry(competition)!;

    /// <summary>
    /// Names a round by its distance from the last one. With roundMax at 4, round 4 is the final, 3
    /// the semi-final and 2 the quarter-final, while round 1 reads as round 2 because rounds count
    /// from 0.
    /// </summary>
    public static string GetRoundText(int inRound, int roundMax) => (roundMax - inRound) switch
    {
        <= 0 => Texts.CupFinal.Localise(),
        1 => Texts.CupSemiFinal.Localise(),
        2 => Texts.CupQuarterFinal.Localise(),
        _ => $"{Texts.CupRound.Localise()} {inRound + 1}",
    };

    public static string GetStageText(CompetitionDataBase inCup, int inRound, bool inIsGroupStage) =>
        inIsGroupStage ? Texts.CompetitionRowGroupStage.Localise() : GetRoundText(inRound, inCup.GetMaxRoundNumber());

    /// <summary>The round that a club with this placing went out in, or one some rounds later.</summary>
    public static string GetExitRoundText(Classification inPlacing, int inMaxRound, int inRoundsLater = 0) =>
        inPlacing == Classification.GroupStage
            ? Texts.CompetitionRowGroupStage.Localise()
            : GetRoundText(inMaxRound - (int)inPlacing + 1 + inRoundsLater, inMaxRound);

    public void SetCompetitionData(CompetitionDataBase? inData) => mCompetitionData = inData;

    public virtual void SetStandingsData(List<LeagueStandingsEntry>? inStandings) => mStandingsData = inStandings;

    public virtual void Setup()
    {
        // Setup runs many times on one card, so the handler is taken off before it is put on,
        // which keeps it to one subscription. Taking off a handler that is not there does nothing.
        leagues.OnCompetitionRefreshCallback -= OnCompetitionRefreshStart;
        leagues.OnCompetitionRefreshCallback += OnCompetitionRefreshStart;
        mCompetitionData = leagues.GetCompetition(competition);
        Array.ForEach(helpInfos, info => info.OnEnter());
        competitionsData?.Setup(competition);

        // Only EliteLeague has to be qualified for. With a teamCount of 32, position 31 is in and
        // 32 is out; a missing leaderboard entry compares as false and so counts as not qualified.
        var isQualified = competition != Competition.EliteLeague
            || Game.instance.leaderboardManager.tables.playerReputationEntry?.Position < rules.teamCount;
        SetActive(qualifyingContainer, isQualified);
        SetActive(notQualifyingContainer, !isQualified);
        SetActive(notifyMeContainer, !App.instance.notifications.IsEnabled());
        SetActive(containersToTurnOffInOfflineCompetitions, competition != Competition.Cup);
        // Has to run before the draw buttons are set, because they depend on the state that it
        // chooses.
        SetCompetitionStatus();

        // The draw would give away a result that waits to be revealed.
        var hasDraw = mCompetitionData is CareerCupData or MixedCompetitionDataBase { sharedData.groupStagesData.Length: > 0 };
        SetActive(viewDrawButtons, hasDraw && mState != State.ResultsAvailable);
    }

    public virtual void SetState(State inState)
    {
        Log.Info($"{competition} SetState: {inState}");
        mState = inState;
        SetActive(stateContainers, true, (int)inState);
        // Switches the entry containers as a group. For PreTournament, SetPreCompetitionState then
        // narrows them to one, so it has to come after this line.
        SetActive(preCompetitionStateContainers, inState == State.PreTournament);
        switch (inState)
        {
            case State.PreTournament:
                SetupTopPrize();
                SetPreCompetitionState();
                break;
            case State.Fixture:
                // This state, like the two below, is chosen only after SetCompetitionStatus has
                // found the competition's data, which is why the data is taken as non-null.
                ShowMatchDay(mCompetitionData!);
                break;
            case State.ResultsAvailable:
                ShowUnseenResult(mCompetitionData!);
                break;
            case State.ClaimRewards:
                ShowPrize(mCompetitionData!);
                break;
        }
    }

    protected override void OnDestroyed()
    {
        // Takes the card's handler off, so that the leagues no longer call or hold on to a
        // destroyed card; it is skipped once the game is no longer active.
        if (Game.isActive)
            leagues.OnCompetitionRefreshCallback -= OnCompetitionRefreshStart;
    }

    private void OnCompetitionRefreshStart(Competition inCompetition)
    {
        // The event names the competition being refreshed, and the other cards ignore it.
        if (Game.isActive && !IsDestroyed && inCompetition == competition)
            SetState(State.LoadingNewData);
    }

    private void SetCompetitionStatus()
    {
        // Checked first, so that the card shows its loading panel and not data that is about to be
        // replaced.
        if (leagues.competitionsBeingRefreshed.Contains(competition))
        {
            SetState(State.LoadingNewData);
            return;
        }

        // Clears what an earlier finished run left showing; of the cases below, only ShowEndOfRun
        // turns it back on.
        ShowKnockedOut(false);
        if (mCompetitionData is not { } cup || !cup.IsSetup())
        {
            SetState(State.PreTournament);
            SetTextOptional(knockedOutRoundLabel, Texts.CupNotStarted);
            // No competition is running for the card, so the countdown goes to the start of the
            // next one.
            mCupCountdown.Start(CompetitionDataBase.GetTimeToNewCompetitionInstance(competition), OnTimerComplete, nextCupTimer);
            return;
        }

        // Once the club's run is over this counts to the next cup, which is asked for when it is due.
        var next = cup.GetNextPlayerMatchData();
        mCupCountdown.Start(cup.GetTimeSpanToMatchEnd(next), OnTimerComplete, nextCupTimer);
        nextFixture?.Setup(next, null, competition);
        // A result is revealed before anything that follows from it, the prize for going out included.
        if (FirstWaitingResult(cup) is { } unseen)
        {
            // A group match is titled as the group stage and a knockout match by its round.
            revealRoundLabel?.Text = GetStageText(cup, unseen.r, IsGroupMatch(cup, unseen));
            revealCountLabel?.Text = ResultsWaitingText(cup);
            SetState(State.ResultsAvailable);
        }
        else if (cup.IsFinishedForPlayer() && !cup.hasClaimedRewards)
        {
            // Comes before the end of the run is shown, so the card stays on the prize until it
            // has been claimed.
            SetState(State.ClaimRewards);
        }
        else if (cup.IsFinishedForPlayer() || cup.IsFinished())
        {
            ShowEndOfRun(cup);
        }
        else if (next is not null)
        {
            ShowNextMatch(cup, next);
        }
    }

    private void ShowKnockedOut(bool inIsOut)
    {
        mHoldersNotice?.Active = false;
        SetActive(containersForWhenKnockout, inIsOut);
        SetActive(containersForWhenNotKnockout, !inIsOut);
    }

    private void ShowEndOfRun(CompetitionDataBase inCup)
    {
        // SetState comes first to open the entry panel, and the lines after it add how the last
        // run ended.
        SetState(State.PreTournament);
        ShowKnockedOut(true);
        if (inCup.GetChampion() == clubID)
        {
            // The holders notice takes the place of the last-run row that ShowKnockedOut has just
            // turned on, and the return leaves the round labels alone.
            SetActive(containersForWhenKnockout, false);
            mHoldersNotice?.Active = true;
            return;
        }

        var (placing, lastRound) = (inCup.GetClassification(), inCup.GetMaxRoundNumber());
        // The stage in which a new competition begins: the group stage if this one had groups,
        // otherwise round 1.
        var firstRound = inCup.GetPlayerGroupStage() is null
            ? $"{Texts.CupRound.Localise()} 1"
            : Texts.CompetitionRowGroupStage.Localise();
        SetTextOptional(knockedOutRoundLabel, GetExitRoundText(placing, lastRound));
        // While the competition goes on without the club, the label names the round after the one
        // it went out in; once it is finished, the first stage of the next.
        SetTextOptional(
            currentRoundLabels, inCup.IsFinished() ? firstRound : GetExitRoundText(placing, lastRound, inRoundsLater: 1));
    }

    private void ShowNextMatch(CompetitionDataBase inCup, MatchData inNext)
    {
        // True only when there is a group stage and the club has no matches left in it. Without a
        // group stage the comparison is null == false, which is false.
        var isGroupDone = inCup.GetPlayerGroupStage()?.AnyMatchesLeftToPlay(clubID) == false;
        // A first match that is not today keeps the card on its entry panel. After the groups, a
        // knockout match with r at 0 can also be a day off, and isGroupDone lets that one through
        // to the fixture panel.
        if (inNext.r == 0 && !inCup.IsNextFixtureToday() && !isGroupDone)
        {
            SetState(State.PreTournament);
            return;
        }

        SetState(State.Fixture);
        SetTextOptional(currentRoundLabels, GetStageText(inCup, inNext.r, inCup.HasGroupStage() && !isGroupDone));
    }

    protected override void OnFrame()
    {
        mCupCountdown.KeepUp();
        mMatchCountdown.KeepUp();
    }

    /// <summary>How many of a competition's results wait to be revealed, in words.</summary>
    public static string ResultsWaitingText(CompetitionDataBase inCup)
    {
        // Null entries are not counted. Two or more results use the text with a number, one the
        // singular text.
        var waiting = inCup.GetAllUnseenMatchResults().Count(fixture => fixture is not null);
        return waiting > 1 ? Texts.CupResultsReady.Localise(waiting) : Texts.CupResultReady.Localise();
    }

    private void OnTimerComplete()
    {
        // A countdown can run out while the game is shutting down, so both the game and the UI
        // manager are checked before use.
        if (Game.isActive && UIManager.InstanceExists)
        {
            // The dash stands in for the time until Setup starts the countdown again.
            SetTextOptional(nextCupTimer, "-");
            UIManager.instance.GetScreen<CompetitionScreen>()?.Refresh();
        }
    }
}
