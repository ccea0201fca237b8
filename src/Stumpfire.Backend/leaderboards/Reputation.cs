/*
 * Counts the experience a club gains into one tally for the running month and one for the running
 * week, and pays for the period before when the game asks. Count adds each gain to both tallies,
 * which live in the account's private data under the statistic's name. Collect runs Pay for each
 * board, which reads the ended period's tally through Earned, ranks the club and credits its
 * wallet. The last claimed version, kept per board, stops a second payment.
 */
using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Backend;

/// <summary>
/// The experience that a club earns in each month and week, and the prize for its standing when the period is over.
/// </summary>
internal static class Reputation
{
    /// <summary>Experience by period, for one board. Only the running period and the one before are kept.</summary>
    private sealed class Tally
    {
        public Dictionary<int, int> ByVersion { get; set; } = [];
    }

    private static readonly string[] Statistics = [LeaderboardStatistics.Monthly, LeaderboardStatistics.Weekly];

    public static int Earned(Account account, string statistic, int version) =>
        account.Private.Find<Tally>(statistic)?.ByVersion.GetValueOrDefault(version) ?? 0;

    /// <summary>Pays the month and the week just ended, each once. With nothing due it pays nothing.</summary>
    [CloudFunction(AzureFunction.CollectReputationLeaderboardReward)]
    public static CollectReputationLeaderboardRewardResult Collect(Account account)
    {
        var claims = account.Records.Get<LeaderboardRewardsUserData>();
        Pay(
            account,
            LeaderboardStatistics.Monthly,
            account.Design<ReputationRewardsDesignData>(),
            ref claims.xpMonthlyLastClaimedVersion);
        Pay(
            account,
            LeaderboardStatistics.Weekly,
            account.Design<ReputationWeeklyRewardsDesignData>(),
            ref claims.xpWeeklyLastClaimedVersion);
        return new() { leaderboardRewardsUserData = claims, financeResult = account.Wallet.Result() };
    }

    [Reaction]
    private static void Begin(Account account, NewCareer _) => account.Records.Get<LeaderboardRewardsUserData>();

    [Reaction]
    private static void Count(Account account, ExperienceGained gain)
    {
        foreach (var statistic in Statistics)
        {
            var version = RunningVersion(account, statistic);
            var tally = account.Private.Get<Tally>(statistic);
            // Pay still needs the period just ended, so it must survive here: at version 14, 13
            // and 14 stay and 12 goes.
            tally.ByVersion = tally.ByVersion.Where(period => period.Key >= version - 1).ToDictionary();
            tally.ByVersion[version] = tally.ByVersion.GetValueOrDefault(version) + gain.Amount;
        }
    }

    /// <summary>
    /// Period.At gives null for any statistic but the monthly and weekly ones, so only those two
    /// may be passed.
    /// </summary>
    private static int RunningVersion(Account account, string statistic) => Period.At(statistic, account.Now)!.Value.Version;

    private static void Pay(Account account, string statistic, ReputationRewardsDesignData design, ref int lastClaimed)
    {
        var ended = Period.Of(statistic, RunningVersion(account, statistic) - 1);
        // A period without experience leaves the claim as it was.
        if (lastClaimed >= ended.Version || Earned(account, statistic, ended.Version) <= 0)
            return;

        // Claimed before the prize is looked up, so a standing that earns none closes the period
        // too.
        lastClaimed = ended.Version;
        // The period's end is already the next one's start, hence the tick before it.
        var ranking = Boards.Ranking(account, statistic, ended.LastMoment);
        var prizes = new LeaderboardRewardsTables();
        prizes.LoadRewardsData(design);
        var standing = LeaderboardStandings.GetPercentage(ranking.FindIndex(row => row.Id == account.Id), ranking.Count);
        if (prizes.GetReward(standing) is { } prize)
        {
            account.Wallet.Earn(Currency.Money, prize.money, Category.Prizes);
            account.Wallet.Earn(Currency.Influence, prize.influence, Category.Prizes);
        }
    }
}
