/*
 * Plays a group stage and then a bracket as one run of windows, with the bracket's rounds placed
 * after the group's. Fixtures live in sharedData, and most queries read them through a private
 * view that is null until IsSetup holds, so an unready competition gives empty or default answers.
 * After sharedData is replaced, OnParse has to run to pass the parse step on to it. Unseen results
 * are those at or above the revealed round of their own stage.
 */
namespace Stumpfire.Rules.Career;

/// <summary>A competition with groups and then a bracket.</summary>
public abstract class MixedCompetitionDataBase : CompetitionDataBase
{
    public MixedCompetitionData? sharedData;

    /// <summary>The fixtures, once there are any to speak of.</summary>
    private MixedCompetitionData? fixtures => IsSetup() ? sharedData : null;

    /// <summary>
    /// Rounds count from zero, so a highest round of 5 means six group windows, 0 to 5, and the
    /// bracket starts at window 6.
    /// </summary>
    private int groupRoundCount => (GetPlayerGroupStage()?.GetMaxRoundNumber() ?? 0) + 1;

    private bool isGroupFinished => GetPlayerGroupStage()?.IsFinished() == true;

    public override void OnParse() => sharedData?.OnParse();

    public override bool IsSetup() => sharedData?.IsSetup() == true;

    public override bool IsFinishedForPlayer() => fixtures?.IsFinished(MatchData.localPlayerID) == true;

    /// <summary>
    /// A competition that is not set up counts as finished here, yet not in IsFinishedForPlayer;
    /// RequireNewCup then depends on the claimed rewards alone.
    /// </summary>
    public override bool IsFinished() => fixtures?.IsFinished() ?? true;

    /// <summary>
    /// With six group rounds and a highest bracket round of 2, the countdown runs to eight days
    /// after the start, until the player is finished.
    /// </summary>
    public override TimeSpan GetTimeToNewStart() =>
        IsFinishedForPlayer()
            ? timeToMidnight
            : startTime.AddDays(groupRoundCount + (sharedData?.knockoutData?.GetMaxRoundNumber() ?? 0)) - now;

    public override TimeSpan GetTimeSpanToMatchStart(MatchData? inMatchData) =>
        inMatchData is null ? GetTimeToNewStart() : TimeToWindow(WindowOf(inMatchData));

    /// <summary>
    /// Before the first window opens, any match gets the countdown to the start instead of its own
    /// closing time.
    /// </summary>
    public override TimeSpan GetTimeSpanToMatchEnd(MatchData? inMatchData) =>
        inMatchData is null || TimeToWindow(0) > TimeSpan.Zero ? GetTimeToNewStart() : TimeToWindow(WindowOf(inMatchData) + 1);

    public override MatchData? GetPreviousPlayerMatch() => fixtures?.GetPreviousPlayerMatch();

    public override int GetCurrentRound() => sharedData?.GetCurrentRound() ?? 0;

    public override MatchData? GetNextPlayerMatchData(string inOpponentID) => fixtures?.GetNextPlayerMatchData(inOpponentID);

    /// <summary>
    /// int.MinValue marks a competition that is not set up; a current round of -1 gives 0.
    /// </summary>
    public override int GetNextRoundNumber() => IsSetup() ? Math.Max(0, GetCurrentRound() + 1) : int.MinValue;

    public override int GetMaxRoundNumber() => fixtures?.GetMaxRoundNumber() ?? 0;

    public override List<MatchData> GetAllMatchesForRound(MatchData inPlayerMatch) =>
        fixtures?.GetAllMatchesForRound(inPlayerMatch) ?? [];

    public override List<MatchData> GetAllUnseenMatchResults() =>
    [
        .. GeneratedResults(fixtures?.GetPlayerGroupStage()?.matchData).Where(fixture => fixture.r >= revealedGroupStageRound),
        .. GeneratedResults(fixtures?.knockoutData?.matchData).Where(fixture => fixture.r >= revealedKnockoutRound),
    ];

    public override MatchData? GetUnseenMatchResults(out Dictionary<string, string> playfabIds)
    {
        // The bracket is the later stage, so once the player has a generated tie there the group
        // is not consulted, and an already revealed tie gives null.
        if (fixtures?.knockoutData is { } bracket && GeneratedResults(bracket.matchData).LastOrDefault() is { } tie)
        {
            playfabIds = bracket.playfabIDs;
            return tie.r >= revealedKnockoutRound ? tie : null;
        }

        var group = fixtures?.GetPlayerGroupStage();
        playfabIds = group?.playfabIDs ?? [];
        return GeneratedResults(group?.matchData).LastOrDefault() is { } latest && latest.r >= revealedGroupStageRound
            ? latest
            : null;
    }

    public override MatchData? GetFirstUnseenMatchResult(out Dictionary<string, string> playfabIds)
    {
        var group = fixtures?.GetPlayerGroupStage();
        var inGroup = GeneratedResults(group?.matchData).Where(fixture => fixture.r >= revealedGroupStageRound).MinBy(fixture => fixture.r);
        // Group results are revealed before any tie. The map handed out must belong to the same
        // stage as the result, so both are chosen together.
        if (inGroup is not null || fixtures?.knockoutData is not { } bracket)
        {
            playfabIds = group?.playfabIDs ?? [];
            return inGroup;
        }

        playfabIds = bracket.playfabIDs;
        return GeneratedResults(bracket.matchData).Where(fixture => fixture.r >= revealedKnockoutRound).MinBy(fixture => fixture.r);
    }

    public override CompetitionsDatabase.Classification GetClassification() =>
        sharedData?.GetClassification() ?? CompetitionsDatabase.Classification.None;

    public override string? GetChampion() => fixtures?.knockoutData?.GetChampion();

    /// <summary>
    /// A fixture's round starts again from zero in the bracket, so the group's windows are added
    /// once the group is finished.
    /// </summary>
    public override bool IsNextFixtureToday() =>
        GetNextPlayerMatchData() is { } next && IsWindowToday((isGroupFinished ? groupRoundCount : 0) + next.r);

    public override bool RequireNewCup() => IsFinished() && hasClaimedRewards;

    public override bool HasGroupStage() => true;

    public override bool IsPlayerInGroupStage() => GetPlayerGroupStage()?.AnyMatchesLeftToPlay(MatchData.localPlayerID) == true;

    public override LeagueData? GetPlayerGroupStage() => sharedData?.GetPlayerGroupStage();

    public override bool AnyMatchNeedsSim()
    {
        // Only the stage in play is checked, so bracket fixtures are left alone until the group is
        // finished.
        var inPlay = isGroupFinished ? fixtures?.knockoutData?.matchData : fixtures?.GetPlayerGroupStage()?.matchData;
        return inPlay?.Unplayed().Any(HasWindowClosed) == true;
    }

    public bool ContainsMatchData(MatchData inMatchData) => sharedData?.ContainsMatchData(inMatchData) == true;

    /// <summary>
    /// A fixture found in the bracket is shifted even while the group is running: round 1 after six
    /// group rounds is window 7.
    /// </summary>
    private int WindowOf(MatchData inFixture) =>
        inFixture.r + (isGroupFinished || sharedData?.knockoutData?.matchData.Contains(inFixture) == true ? groupRoundCount : 0);
}
