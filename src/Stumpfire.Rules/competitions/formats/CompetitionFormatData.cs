namespace Stumpfire.Rules.Career;

/// <summary>A way of arranging fixtures: a league, a bracket, or groups and then a bracket.</summary>
public abstract class CompetitionFormatData : PlayfabData
{
    public long startTimeUTC;

    /// <summary>Replaces the short keys in the fixtures by the clubs' ids.</summary>
    public abstract void OnParse();

    public abstract bool IsSetup();

    public abstract bool IsFinished(string inPlayfabID);

    public abstract bool IsFinished();

    public abstract int GetCurrentPlayerRound();

    public abstract int GetCurrentRound();

    public abstract int GetMaxRoundNumber();

    public abstract MatchData? GetPreviousPlayerMatch();

    /// <summary>An empty id stands for any opponent.</summary>
    public abstract MatchData? GetNextPlayerMatchData(string inOpponentID);

    public abstract List<MatchData> GetAllMatchesForRound(MatchData inPlayerMatch);

    public abstract CompetitionsDatabase.Classification GetClassification();
}
