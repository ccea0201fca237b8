namespace Stumpfire.Net.Football;

/// <summary>How a penalty ended.</summary>
public enum PenaltiesDataShotResult
{
    Goal,
    Miss,
    Save,
    Woodwork,
}

/// <summary>Every penalty of a shoot-out, in order.</summary>
public sealed class PenaltiesData
{
    public List<PenaltiesDataShotResult> homeShotScored = [];
    public List<PenaltiesDataShotResult> awayShotScored = [];

    public bool Compare(PenaltiesData inOther) =>
        homeShotScored.SequenceEqual(inOther.homeShotScored) && awayShotScored.SequenceEqual(inOther.awayShotScored);

    internal int HomeLead() => homeShotScored.Count(IsGoal) - awayShotScored.Count(IsGoal);

    private static bool IsGoal(PenaltiesDataShotResult inShot) => inShot == PenaltiesDataShotResult.Goal;
}

/// <summary>The result of a match as one client saw it.</summary>
public sealed class TrimmedMatchHistory
{
    public string? homePlayfabID;
    public string? awayPlayfabID;
    public int homeScore;
    public int awayScore;
    public PenaltiesData? penaltiesResult;
    public List<int>? homeFootballerIDs;
    public List<int>? homeInjuredFootballerIDs;
    public List<int>? awayFootballerIDs;
    public List<int>? awayInjuredFootballerIDs;
    public int homeHalfTimePick;
    public int awayHalfTimePick;

    /// <summary>Whether both agree on who played and how it ended.</summary>
    public bool Compare(TrimmedMatchHistory inOther) =>
        (homePlayfabID, awayPlayfabID, homeScore, awayScore)
            == (inOther.homePlayfabID, inOther.awayPlayfabID, inOther.homeScore, inOther.awayScore)
        && (inOther.penaltiesResult is { } theirs ? penaltiesResult?.Compare(theirs) == true : penaltiesResult is null);

    /// <summary>A draw must carry its penalties; when those are level too, the away side wins.</summary>
    public string? GetWinner() =>
        (homeScore == awayScore ? penaltiesResult!.HomeLead() > 0 : homeScore > awayScore) ? homePlayfabID : awayPlayfabID;
}
