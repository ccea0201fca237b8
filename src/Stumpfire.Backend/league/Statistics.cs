using Result = Stumpfire.Model.MatchHistoryEntry.Result;

namespace Stumpfire.Backend;

/// <summary>The manager's counters, in every period that is kept.</summary>
internal static class Statistics
{
    /// <summary>The wickets that make a match count as a clean sheet.</summary>
    private const int WicketHaul = 4;

    /// <summary>How many of its latest finishes a club's record keeps, in the league and in the cups alike.</summary>
    private const int FinishesRemembered = 10;

    public static void Count(Account account, MatchData fixture, int wicketsTaken = 0)
    {
        var isHome = fixture.x == account.Id;
        if (isHome)
            account.Player.lastHomeMatchFans = account.Wallet.Fans;
        var score = new Score(
            fixture.GetResult(account.Id), isHome, fixture.h!.GetGoals(isHome), fixture.h.GetGoals(!isHome), wicketsTaken);
        foreach (var stats in account.Player.GetAllStats())
            Count(stats, score, account.Player.lastHomeMatchFans);
    }

    /// <summary>
    /// A match of the league's qualifier is one of the club's since its founding, and of no season, week or month: it comes
    /// before them all.
    /// </summary>
    public static void CountQualifier(Account account, MatchHistoryEntry entry, Result result)
    {
        var isHome = !entry.IsAwayMatch(account.Id);
        var score = isHome
            ? new Score(result, isHome, entry.homeRuns, entry.awayRuns, entry.awayWickets)
            : new Score(result, isHome, entry.awayRuns, entry.homeRuns, entry.homeWickets);
        Count(account.Player.allTimeStats, score, account.Wallet.Fans);
    }

    /// <summary>Adds a finish to the latest ones, forgetting the oldest beyond those that are kept.</summary>
    public static List<int> WithFinish(List<int> finishes, int position) =>
        [.. finishes.Append(position).TakeLast(FinishesRemembered)];

    private static void Count(PlayerStats stats, Score score, int attendance)
    {
        var (runs, runsAgainst) = (score.Runs, score.RunsAgainst);
        CountResult(stats, score.Result);
        if (score.IsHome)
            CountHomeMatch(stats, score.Result, attendance);

        stats.goalsScored += runs;
        stats.goalsAgainst += runsAgainst;
        stats.bestGoalDelta = Math.Max(stats.bestGoalDelta, runs - runsAgainst);
        stats.worstGoalDelta = Math.Min(stats.worstGoalDelta, runs - runsAgainst);
        stats.cleanSheets += score.WicketsTaken >= WicketHaul ? 1 : 0;
    }

    private static void CountResult(PlayerStats stats, Result result)
    {
        var (won, lost) = (result == Result.Win, result == Result.Lose);
        stats.gamesPlayed++;
        stats.wins += won ? 1 : 0;
        stats.losses += lost ? 1 : 0;
        stats.draws += won || lost ? 0 : 1;
        stats.winningStreak = won ? stats.winningStreak + 1 : 0;
        stats.noWinningStreak = won ? 0 : stats.noWinningStreak + 1;
        stats.losingStreak = lost ? stats.losingStreak + 1 : 0;
        stats.unbeatenStreak = lost ? 0 : stats.unbeatenStreak + 1;
        stats.longestWinningStreak = Math.Max(stats.longestWinningStreak, stats.winningStreak);
        stats.longestUnbeatenStreak = Math.Max(stats.longestUnbeatenStreak, stats.unbeatenStreak);
    }

    private static void CountHomeMatch(PlayerStats stats, Result result, int attendance)
    {
        stats.gamesPlayedAtHome++;
        stats.winsAtHome += result == Result.Win ? 1 : 0;
        stats.averageAttendance += (attendance - stats.averageAttendance) / stats.gamesPlayedAtHome;
    }

    private readonly record struct Score(Result Result, bool IsHome, int Runs, int RunsAgainst, int WicketsTaken);
}
