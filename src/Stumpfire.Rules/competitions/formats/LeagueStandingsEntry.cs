namespace Stumpfire.Career;

/// <summary>A club's row in a league table, worked out afresh from the fixtures.</summary>
public class LeagueStandingsEntry
{
    /// <summary>The places to which a table shows the net run rate.</summary>
    public const int NetRunRatePlaces = 3;

    public string playfabID = "";
    public int matchesPlayed;
    public int wins;
    public int losses;
    public int draws;
    public int points;

    /// <summary>Runs scored.</summary>
    public int goals;

    public float netRunRate;

    /// <summary>
    /// The net run rate as the table shows it, which is what ranks the clubs: rates made in floats can differ in their last
    /// bit (12.4 - 9.6 is not 2.8), and a club level as shown must not lose its place to that.
    /// </summary>
    public double shownNetRunRate => Shown(netRunRate);

    public PositionChange positionChange;
    public List<MatchHistoryEntry.Result> resultsList = [];

    /// <summary>Wins less losses, by opponent.</summary>
    public Dictionary<string, int> winDifferenceAgainstSpecificTeam = [];

    /// <summary>A net run rate rounded to the places that a table shows; one that rounds to nothing is 0, never -0.</summary>
    public static double Shown(float inRate)
    {
        var shown = Math.Round(inRate, NetRunRatePlaces);
        return shown == 0 ? 0 : shown;
    }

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
