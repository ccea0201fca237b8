using State = Stumpfire.Rules.Career.CareerStates.State;
using Competition = Stumpfire.Rules.Core.CompetitionsDatabase.Competition;

namespace Stumpfire.Career;

/// <summary>Reveals a competition match that was decided while the player was away, and claims its rewards.</summary>
public class PostCompetitionMatchState : MatchReviewState
{
    public enum InternalState
    {
        None,
        Results,
        Rewards,
        CoachReport,
        CompetitionStateScreen,
        CompetitionResultsScreen,
        ReputationLeaderboard,
        Newspaper,
        Exit,
    }

    private UIManager.Screen[]? mScreenSetToUnload;
    private bool mIsCompetitionDoneForPlayer;
    private bool mIsRevealedInGroups;

    public override State state => State.PostMatchCompetitionState;

    public InternalState internalState { get; private set; }

    public Competition competition { get; private set; } = Competition.Count;

    public bool isSettingUpCompetitions { get; private set; }

    public int fanVariation { get; private set; }

    /// <summary>The result on show: several decided while the player was away are told one by one, in the order played.</summary>
    public MatchData? revealedFixture { get; private set; }

    /// <summary>The club's next result after the one on show, when it too waits to be told: the club went through to it.</summary>
    public MatchData? nextWaitingFixture => revealedFixture is null
        ? null
        : record.GetAllUnseenMatchResults().Where(fixture => !IsRevealed(fixture))
            .OrderBy(fixture => IsGroupFixture(fixture) ? 0 : 1).ThenBy(fixture => fixture.r).FirstOrDefault();

    // Looked up each time, because every answer from the backend replaces the record.
    private CompetitionDataBase record => league.GetCompetition(competition)!;

    /// <summary>Call it before each entry.</summary>
    public void Setup(UIManager.Screen[]? inScreenSet, Competition inCompetition)
    {
        mScreenSetToUnload = inScreenSet;
        competition = inCompetition;
        mIsCompetitionDoneForPlayer = record.IsFinishedForPlayer();
    }

    public override UIManager.Screen[] GetScreenSet() => mScreenSetToUnload ?? [];

    public override void OnEnter()
    {
        base.OnEnter();
        internalState = InternalState.None;
        GoToNextState();
    }

    public override void OnExit(GameState? inNextState, Action? onDone)
    {
        base.OnExit(inNextState, onDone);
        mScreenSetToUnload = null;
        fanVariation = 0;
        revealedFixture = null;
    }

    public override void OnContinueButton()
    {
        if (internalState == InternalState.CompetitionResultsScreen)
        {
            isSettingUpCompetitions = true;
            league.SetupOfflineCompetitions(OnCompetitionsSetup);
        }

        GoToNextState();
    }

    public void GoToNextState()
    {
        if (internalState == InternalState.Rewards && TellsTheNextResult())
        {
            SetInternalState(InternalState.Results);
            return;
        }

        var next = internalState + 1;
        while (IsSkipped(next))
            next++;

        SetInternalState(next);
    }

    public void SetInternalState(InternalState inState)
    {
        Log.Info($"Competition State: {inState} GameActive: {Game.isActive}");
        internalState = inState;
        switch (inState)
        {
            case InternalState.Results:
                RevealResult();
                break;
            case InternalState.Rewards:
                ui.ChangeScreen<PostMatchLeagueScreen>(true);
                break;
            case InternalState.CoachReport:
                ui.ChangeScreen<PostMatchCoachReportScreen>(true);
                break;
            case InternalState.CompetitionStateScreen when record.IsPlayerInGroupStage():
                ui.ChangeScreen<GroupStageScreen>(true, screen => screen.mCompetition = competition, null);
                break;
            case InternalState.CompetitionStateScreen:
                ui.ChangeScreen<CupScreen>(true, screen => screen.mCompetition = competition, null);
                break;
            case InternalState.CompetitionResultsScreen:
                ui.ChangeScreen<TournamentResultsScreen>(true, screen => screen.mCompetition = competition, null);
                break;
            case InternalState.ReputationLeaderboard:
                ui.ChangeScreen<ReputationScreen>(true);
                break;
            case InternalState.Newspaper:
                // This step shows nothing, so it does not cost the player a press of continue.
                MarkResultsSeen();
                GoToNextState();
                break;
            case InternalState.Exit:
                ReturnToFrontend();
                break;
        }
    }

    public void SetFanVariation(int inFanAmount) => fanVariation = inFanAmount;

    public void OnCompetitionsSetup() => isSettingUpCompetitions = false;

    protected override void OnMatchHistoryFilled(MatchData inFixture, MatchHistoryEntry inEntry) =>
        ui.ChangeScreen<PostMatchHistoryScreen>(true, screen => screen.Setup(inFixture, competition, inEntry), null);

    private bool IsSkipped(InternalState inState) => inState switch
    {
        InternalState.Results => game.matchManager.isActive,
        InternalState.CoachReport => !game.matchManager.isActive,
        InternalState.CompetitionResultsScreen or InternalState.ReputationLeaderboard => !mIsCompetitionDoneForPlayer,
        _ => false,
    };

    private void RevealResult()
    {
        // With none waiting, the end of the cup is shown until its prize has been claimed.
        var fixture = record.GetFirstUnseenMatchResult(out var playfabIds) ?? record.GetUnseenMatchResults(out playfabIds);
        (revealedFixture, mIsRevealedInGroups) = (fixture, fixture is not null && IsGroupFixture(fixture));
        if (fixture is null)
        {
            SetInternalState(InternalState.CompetitionStateScreen);
            return;
        }

        var roundText = UILeagueWidgetBase.GetRoundText(fixture.r, record.GetMaxRoundNumber()).Trim();
        App.instance.analytics.talvex.OnMatchSkipped(
            competition, fixture.r, roundText, fixture.GetResult(playerID).ToString(), record.competitionID);
        GenerateMatchHistory(fixture);
        ClaimRewards(fixture, playfabIds);
    }

    private void ClaimRewards(MatchData inFixture, Dictionary<string, string>? inPlayfabIds)
    {
        bottomBar.SetContinueButtonInteractable(false);
        bottomBar.SetContinueButtonLabel(Texts.ClaimingRewards.Localise(), true);
        var (knockoutRound, groupStageRound) = RoundsSeenAfter(inFixture);
        var claim = new MatchRewardsData
        {
            competition = competition,
            matchData = new RequestMatchRewards.Data(inFixture),
            playfabIds = inPlayfabIds ?? [],
            knockoutRound = knockoutRound,
            groupStageRound = groupStageRound,
        };
        league.RequestMatchRewards([claim], fans =>
        {
            SetFanVariation(fans);
            OfferContinue();
        });
    }

    private void MarkResultsSeen()
    {
        if (record.GetUnseenMatchResults() is not { } first)
            return;

        var (knockoutRound, groupStageRound) = RoundsSeenAfter(first);
        league.RequestRevealRound(
            [new() { competition = competition, knockoutRound = knockoutRound, groupStageRound = groupStageRound }], null);
        while (record.GetUnseenMatchResults() is { h: { g: true } result })
            result.g = false;
    }

    /// <summary>
    /// Once the result on show and its rewards have been seen, it is marked seen and the next one waiting is told, with what it
    /// paid, before the cup's own screens; the last one is marked with the rest at the end.
    /// </summary>
    private bool TellsTheNextResult()
    {
        if (revealedFixture is not { } fixture || nextWaitingFixture is null)
            return false;

        var (knockoutRound, groupStageRound) = RoundsSeenAfter(fixture);
        league.RequestRevealRound(
            [new() { competition = competition, knockoutRound = knockoutRound, groupStageRound = groupStageRound }], null);
        foreach (var shown in record.GetAllUnseenMatchResults().Where(IsRevealed))
            shown.h!.g = false;
        return true;
    }

    // An answer from the backend replaces the record, and with it every fixture: the one on show is known by its round and clubs.
    private bool IsRevealed(MatchData inFixture) =>
        revealedFixture is { } shown && (inFixture.r, inFixture.x, inFixture.y, IsGroupFixture(inFixture))
        == (shown.r, shown.x, shown.y, mIsRevealedInGroups);

    /// <summary>A knockout fixture implies that the whole group stage has been seen.</summary>
    private (int Knockout, int GroupStage) RoundsSeenAfter(MatchData inFixture) =>
        IsGroupFixture(inFixture) || (IsRevealed(inFixture) && mIsRevealedInGroups)
            ? (0, inFixture.r + 1)
            : (inFixture.r + 1, int.MaxValue);

    private bool IsGroupFixture(MatchData inFixture) =>
        competition is Competition.SuperCup or Competition.ChampionsCup or Competition.EliteLeague or Competition.VIPLeague
        && record.GetPlayerGroupStage()?.GetFixtureMatches(inFixture.r).Contains(inFixture) == true;
}
