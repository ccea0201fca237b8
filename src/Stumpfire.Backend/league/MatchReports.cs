namespace Stumpfire.Backend;

/// <summary>
/// Checks that what the game reports of a match could have happened, and holds within their bounds the figures that are
/// taken rather than checked: each cricketer's fitness, and the run rate that a fixture keeps.
/// </summary>
internal static class MatchReports
{
    private const int SideSize = 11;
    private const int MostRunsOffABall = 7;
    private const int FullFitness = 100;

    private static readonly DefaultMatchFormat Format = new();

    // Wides are bowled again, so an innings has no fixed length: twice the legal deliveries is beyond any that is played.
    private static readonly int MostBalls = 2 * Format.oversPerInning * Format.ballsPerOver;
    private static readonly int MostRuns = Format.oversPerInning * Format.ballsPerOver * MostRunsOffABall;
    private static readonly int HighestRunRate = Format.ballsPerOver * MostRunsOffABall;

    public static MatchHistoryEntry Checked(Account account, MatchHistoryEntry? report, MatchHistoryEntry.Result claimed)
    {
        var entry = report ?? throw Refusal.Invalid("The match report is missing.");
        var isHome = entry.homeTeamPlayfabID == account.Id;
        Require.Allowed(isHome != entry.IsAwayMatch(account.Id), "The club is not one side of that match.");
        CheckSide(entry.homeTeamPlayerData, entry.homeRuns, entry.homeWickets, entry.awayRuns, entry.awayWickets);
        CheckSide(entry.awayTeamPlayerData, entry.awayRuns, entry.awayWickets, entry.homeRuns, entry.homeWickets);
        Require.Valid(
            float.IsFinite(entry.homeNetRunRate) && float.IsFinite(entry.awayNetRunRate), "A run rate is not a number.");
        Require.Valid(claimed == entry.GetResult(account.Id), "The result does not follow from the score.");

        foreach (var figures in entry.GetCricketerStats(account.Id))
        {
            Require.Allowed(account.Squad.HasFootballer(figures.cricketPlayerID), "A cricketer of the side is not in the squad.");
            figures.fitness = Math.Clamp(figures.fitness, 0, FullFitness);
        }
        return entry;
    }

    public static string Opponent(Account account, MatchHistoryEntry entry) =>
        entry.IsAwayMatch(account.Id) ? entry.homeTeamPlayfabID : entry.awayTeamPlayfabID;

    /// <summary>The report as the result of a fixture, whose home club need not be the one that the match took for it.</summary>
    public static MatchHistory ScoreOf(MatchHistoryEntry entry, string home)
    {
        var homeRate = Math.Clamp(entry.homeNetRunRate, -HighestRunRate, HighestRunRate);
        return entry.homeTeamPlayfabID == home
            ? new MatchHistory { y = entry.homeRuns, x = entry.awayRuns, yNRR = homeRate, xNRR = -homeRate }
            : new MatchHistory { x = entry.homeRuns, y = entry.awayRuns, xNRR = homeRate, yNRR = -homeRate };
    }

    private static void CheckSide(List<PlayerMatchData> side, int runs, int wicketsLost, int runsAgainst, int wicketsTaken)
    {
        Require.Valid(Within(runs, MostRuns) && Within(wicketsLost, Format.wicketsPerInning), "No innings ends in that score.");
        Require.Valid(
            side.Count <= SideSize && side.DistinctBy(figures => figures.cricketPlayerID).Count() == side.Count,
            "A side is up to eleven different cricketers.");
        Require.Valid(
            AddUpTo(figures => figures.runs, runs)
            && AddUpTo(figures => figures.runConceded, runsAgainst)
            && AddUpTo(figures => figures.wicketsTaken, wicketsTaken)
            && AddUpTo(figures => figures.ballsInPlay, MostBalls)
            && AddUpTo(figures => figures.ballsBowled, MostBalls),
            "The cricketers' figures do not fit the score.");

        bool AddUpTo(Func<PlayerMatchData, long> figure, int most) =>
            side.TrueForAll(figures => figure(figures) >= 0) && side.Sum(figure) <= most;
    }

    private static bool Within(int value, int most) => value >= 0 && value <= most;
}
