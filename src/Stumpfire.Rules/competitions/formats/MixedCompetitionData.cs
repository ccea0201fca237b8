/*
 * Joins the group stage and the bracket so that callers can treat them as one competition. Most
 * questions are passed to the stage in play: the local player's group until the group stage is
 * complete, then the bracket. Either stage may be absent, in which case the methods fall back to a
 * neutral answer such as 0, null or false.
 */
namespace Stumpfire.Rules.Career;

/// <summary>A group stage, then a bracket.</summary>
public class MixedCompetitionData : CompetitionFormatData
{
    public KnockoutData? knockoutData;
    public LeagueData[] groupStagesData = [];

    /// <summary>
    /// Round numbers come from whichever stage this picks, so they change meaning when the bracket
    /// takes over.
    /// </summary>
    private CompetitionFormatData? stageInPlay => IsGroupStageComplete() ? knockoutData : GetPlayerGroupStage();

    public override void OnParse()
    {
        knockoutData?.OnParse();
        foreach (var group in groupStagesData ?? [])
            group.OnParse();
    }

    public LeagueData? GetPlayerGroupStage() => GetPlayerGroupStage(MatchData.localPlayerID);

    /// <summary>The club's group, or the first group for a club that has none.</summary>
    public LeagueData? GetPlayerGroupStage(string inPlayfabID) =>
        groupStagesData?.FirstOrDefault(group => group.GetRoundsCount(inPlayfabID) > 0) ?? groupStagesData?.FirstOrDefault();

    /// <summary>
    /// The first group stands for all of them. A null or empty array fails the pattern and counts
    /// as complete, which leads straight to the bracket.
    /// </summary>
    public bool IsGroupStageComplete() => groupStagesData is not [var first, ..] || !first.AnyMatchesLeftToPlay();

    /// <summary>
    /// A group without fixtures is not finished either, so it answers for itself and gives false.
    /// Once the group is finished, only the bracket counts.
    /// </summary>
    public override bool IsSetup() =>
        GetPlayerGroupStage() is { } group && !group.IsFinished() ? group.IsSetup() : knockoutData?.IsSetup() == true;

    public override bool IsFinished() => GetPlayerGroupStage()?.IsFinished() == true && knockoutData?.IsFinished() == true;

    /// <summary>
    /// A club outside the local player's group has no matches left there, so the bracket decides.
    /// That gives false until the bracket has been set up.
    /// </summary>
    public override bool IsFinished(string inPlayfabID) =>
        GetPlayerGroupStage()?.AnyMatchesLeftToPlay(inPlayfabID) != true && knockoutData?.IsFinished(inPlayfabID) == true;

    public override CompetitionsDatabase.Classification GetClassification() => GetClassification(MatchData.localPlayerID);

    public CompetitionsDatabase.Classification GetClassification(string inPlayfabID) =>
        knockoutData?.matchData.Of(inPlayfabID).Any() == true
            ? knockoutData.GetClassification(inPlayfabID)
            : CompetitionsDatabase.Classification.GroupStage;

    public override int GetCurrentPlayerRound() => stageInPlay?.GetCurrentPlayerRound() ?? 0;

    public override int GetCurrentRound() => stageInPlay?.GetCurrentRound() ?? 0;

    public override int GetMaxRoundNumber() => stageInPlay?.GetMaxRoundNumber() ?? 0;

    /// <summary>
    /// The bracket holds no earlier match for the player when he enters it, so his last group match
    /// is used.
    /// </summary>
    public override MatchData? GetPreviousPlayerMatch() =>
        stageInPlay?.GetPreviousPlayerMatch() ?? GetPlayerGroupStage()?.GetPreviousPlayerMatch();

    public override MatchData? GetNextPlayerMatchData(string inOpponentID)
    {
        if (!IsSetup())
            return null;

        // Passing this test with the bracket not set up means that the player has no group matches
        // left while other clubs still do; that is when the placeholder below is returned.
        if (GetPlayerGroupStage() is { } group && !group.IsFinished(MatchData.localPlayerID))
        {
            var next = group.GetNextPlayerMatchData(inOpponentID);
            if (next is null)
                Log.Info("Potential cause from some online competition invites being completed by MatchResultGeneration");
            return next;
        }

        // Until the bracket is drawn, screens show its first round against an opponent yet to be known.
        return knockoutData is { matchData: [var first, ..] } && !knockoutData.IsSetup()
            ? new MatchData { x = MatchData.localPlayerID, r = first.r }
            : knockoutData?.GetNextPlayerMatchData(inOpponentID);
    }

    /// <summary>
    /// The fixture itself is looked for, because the same round number can occur in both stages.
    /// </summary>
    public override List<MatchData> GetAllMatchesForRound(MatchData inPlayerMatch) =>
        GetPlayerGroupStage() is { } group && group.matchData.Contains(inPlayerMatch)
            ? group.GetFixtureMatches(inPlayerMatch.r)
            : knockoutData?.GetAllMatchesForRound(inPlayerMatch) ?? [];

    public bool ContainsMatchData(MatchData inMatchData) =>
        knockoutData?.matchData.Contains(inMatchData) == true
            || groupStagesData.Any(group => group.matchData.Contains(inMatchData));
}
