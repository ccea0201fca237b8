namespace Stumpfire.Rules.Career;

/// <summary>A club's row in a league table, worked out afresh from the fixtures.</summary>
public class LeagueStandingsEntry
{
    public string playfabID = "";
    public int matchesPlayed;
    public int wins;
    public int losses;
    public int draws;
    public int points;

    /// <summary>Runs scored.</summary>
    public int goals;

    public float netRunRate;
    public PositionChange positionChange;
    public List<MatchHistoryEntry.Result> resultsList = [];

    /// <summary>Wins less losses, by opponent.</summary>
    public Dictionary<string, int> winDifferenceAgainstSpecificTeam = [];

    /// <summary>Adds one of the club's played fixtures to the row.</summary>
    public void Count(MatchData inFixture)
    {
        var score = inFixture.h!;
        bool isHome = inFixture.x == playfabID;
        var result = score.GetResult(isHome);
        int won = result == MatchHistoryEntry.Result.Win ? 1 : 0;
        int lost = result == MatchHistoryEntry.Result.Lose ? 1 : 0;
        string opponent = inFixture.GetOpponentID(playfabID);

        wins += won;
        losses += lost;
        draws += 1 - won - lost;
        winDifferenceAgainstSpecificTeam[opponent] = winDifferenceAgainstSpecificTeam.GetValueOrDefault(opponent) + won - lost;
        points += score.GetPoints(isHome);
        goals += score.GetGoals(isHome);
        netRunRate = matchesPlayed == 0 ? score.GetNetRunRate(isHome) : (netRunRate + score.GetNetRunRate(isHome)) * 0.5f;
        matchesPlayed++;
        resultsList.Add(result);
    }

    /// <summary>Below zero when this club has had the better of its meetings with the other.</summary>
    public int CompareHeadToHead(LeagueStandingsEntry inOther) =>
        winDifferenceAgainstSpecificTeam.TryGetValue(inOther.playfabID, out int ours)
        && inOther.winDifferenceAgainstSpecificTeam.TryGetValue(playfabID, out int theirs)
            ? theirs.CompareTo(ours)
            : 0;
}
