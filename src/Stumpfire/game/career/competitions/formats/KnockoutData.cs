namespace Stumpfire.Career;

/// <summary>A bracket. Fixtures of later rounds have empty club ids until their clubs are known.</summary>
public partial class KnockoutData : CompetitionFormatData
{
    public List<MatchData> matchData = [];

    /// <summary>Club ids by the short keys that stored fixtures may use in their place.</summary>
    public Dictionary<string, string> playfabIDs = [];

    public int GetClassification() => throw new NotImplementedException();

    public int GetCurrentRound() => throw new NotImplementedException();

    public int GetMaxRoundNumber() => throw new NotImplementedException();
}
