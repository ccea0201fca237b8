namespace Stumpfire.Rules.Model;

/// <summary>The result of one played match, as it is reported to the backend.</summary>
public partial class MatchHistoryEntry
{
    public enum Result { Lose, Draw, Win, Count }

    public int leagueID;
    public int seed;
    public string homeTeamPlayfabID = "";
    public string awayTeamPlayfabID = "";
    public int homeRuns;
    public float homeNetRunRate;
    public int awayRuns;
    public float awayNetRunRate;

    /// <summary>Wickets that the home side lost.</summary>
    public int homeWickets;

    /// <summary>Wickets that the away side lost.</summary>
    public int awayWickets;

    public float homeOVR;
    public float awayOVR;
    public List<PlayerMatchData> homeTeamPlayerData = [];
    public List<PlayerMatchData> awayTeamPlayerData = [];

    /// <summary>League points: 2 for a win, 1 for a tie.</summary>
    public int GetPoints(string inTeamID) => (int)GetResult(inTeamID);

    /// <summary>Any club but the home club counts as the away club.</summary>
    public Result GetResult(string inTeam) => (inTeam == homeTeamPlayfabID ? homeRuns - awayRuns : awayRuns - homeRuns) switch
    {
        > 0 => Result.Win,
        0 => Result.Draw,
        _ => Result.Lose,
    };

    public string? GetTeamWithResult(Result inResult) =>
        new[] { homeTeamPlayfabID, awayTeamPlayfabID }.FirstOrDefault(team => GetResult(team) == inResult);

    public List<PlayerMatchData> GetCricketerStats(string inTeamID) =>
        inTeamID == homeTeamPlayfabID ? homeTeamPlayerData : awayTeamPlayerData;

    public string GetScoreString() => $"{homeRuns} : {awayRuns}";

    public string GetInvertedScoreString() => $"{awayRuns} : {homeRuns}";

    public bool IsAwayMatch(string inPlayerTeamID) => inPlayerTeamID == awayTeamPlayfabID;
}
