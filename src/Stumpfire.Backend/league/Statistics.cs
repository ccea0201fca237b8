using Result = Stumpfire.Rules.Model.MatchHistoryEntry.Result;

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
        var result = fixture.GetResult(account.Id);
        var (runs, runsAgainst) = (fixture.h!.GetGoals(isHome), fixture.h.GetGoals(!isHome));
        if (isHome)
            account.Player.lastHomeMatchFans = account.Wallet.Fans;

        foreach (var stats in account.Player.GetAllStats())
        {
            CountResult(stats, result);
            if (isHome)
                CountHomeMatch(stats, result, account.Player.lastHomeMatchFans);

            stats.goalsScored += runs;
            stats.goalsAgainst += runsAgainst;
            stats.bestGoalDelta = Math.Max(stats.bestGoalDelta, runs - runsAgainst);
            stats.worstGoalDelta = Math.Min(stats.worstGoalDelta, runs - runsAgainst);
            stats.cleanSheets += wicketsTaken >= WicketHaul ? 1 : 0;
        }
    }

    /// <summary>Adds a finish to the latest ones, forgetting the oldest beyond those that are kept.</summary>
    public static List<int> WithFinish(List<int> finishes, int position) =>
        [.. finishes.Append(position).TakeLast(FinishesRemembered)];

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
}
