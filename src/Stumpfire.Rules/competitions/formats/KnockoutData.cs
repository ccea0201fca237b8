namespace Stumpfire.Rules.Career;

/// <summary>A bracket. Fixtures of later rounds have empty club ids until their clubs are known.</summary>
public class KnockoutData : CompetitionFormatData
{
    public List<MatchData> matchData = [];

    /// <summary>Club ids by the short keys that stored fixtures may use in their place.</summary>
    public Dictionary<string, string> playfabIDs = [];

    public override void OnParse() => matchData.ForEach(fixture => fixture.ParseIDs(playfabIDs));

    public override bool IsSetup() => matchData.Exists(fixture => fixture.IsSetup());

    public override bool IsFinished(string inPlayfabID) =>
        IsSetup() && matchData.Of(MatchData.localPlayerID)
            .TakeWhile(fixture => !fixture.IsMatchComplete() || fixture.GetResult(inPlayfabID) != MatchHistoryEntry.Result.Lose)
            .All(fixture => fixture.IsMatchComplete());

    public override bool IsFinished() => !matchData.Unplayed().Any();

    public override int GetCurrentPlayerRound() => GetPreviousPlayerMatch()?.r ?? int.MinValue;

    public override int GetCurrentRound() => GetPreviousPlayerMatch()?.r ?? 0;

    public override int GetMaxRoundNumber() => matchData.MaxRound();

    public override MatchData? GetPreviousPlayerMatch() => matchData.LatestOf(MatchData.localPlayerID);

    public override MatchData? GetNextPlayerMatchData(string inOpponentID) =>
        matchData.NextOf(MatchData.localPlayerID, inOpponentID);

    public override List<MatchData> GetAllMatchesForRound(MatchData inPlayerMatch) => matchData.InRound(inPlayerMatch.r);

    public override CompetitionsDatabase.Classification GetClassification() => GetClassification(MatchData.localPlayerID);

    /// <summary>How far a club has got, in rounds counted back from the final.</summary>
    public CompetitionsDatabase.Classification GetClassification(string inPlayfabID)
    {
        if (matchData.LatestOf(inPlayfabID) is not { } latest)
            return CompetitionsDatabase.Classification.None;

        int roundsToGo = GetMaxRoundNumber() - latest.r;
        if (roundsToGo == 0 && latest.GetWinner() == inPlayfabID)
            return CompetitionsDatabase.Classification.Champion;
        return (CompetitionsDatabase.Classification)Math.Min(roundsToGo + 1, (int)CompetitionsDatabase.Classification.Round6);
    }

    /// <summary>The winner of the final; none until it is played.</summary>
    public string? GetChampion() => matchData is [.., { h: not null } final] ? final.GetWinner() : null;
}
