/*
 * Takes a shot for the prize that the game names, charges the right kind of shot for it, and
 * grants the prize. One basic shot is allowed a day, and enough of them turn a day's shot into a
 * premium one; other premium shots come from a stored count. The true streak is BasicShots in
 * account.Private, and ShowStreak derives from it the prizeShotDailyCounter that the game sees, so
 * it must run after the streak or the day changes.
 */
using static Stumpfire.Rules.Core.PrizeShotRewardDatabase;

namespace Stumpfire.Backend;

/// <summary>The prize shot. The game draws the prize; it is granted only from the table of a shot that the club has.</summary>
internal static class PrizeShot
{
    private const int NoCricketer = -1;

    /// <summary>
    /// Kept apart from the record because the counter there can be one lower than the true streak.
    /// </summary>
    private sealed class PrizeShotStreak
    {
        public int BasicShots { get; set; }
    }

    [CloudFunction(AzureFunction.RequestPrizeShotReward)]
    public static PrizeShotRewardResult Shoot(Account account, RequestPrizeShotReward request)
    {
        var table = account.Tables.prizeShotRewardDatabase;
        var league = account.League.careerLeagueData?.leagueID ?? 0;
        // Basic and premium rows are searched together, and the row found, not the request, says
        // which kind of shot is used up.
        var offered = table.GetEntries(false, league).Concat(table.GetEntries(true, league));
        var prize = offered.FirstOrDefault(row => row.ID == request.targetID)
            ?? throw Refusal.NotAllowed("The prize is not on offer in this league.");
        if (prize.vipReward)
            TakePremiumShot(account);
        else
            TakeBasicShot(account);

        // The shot is charged by the row that was hit, before this swaps it for one of its
        // alternatives, so the draw cannot change the kind of shot.
        if (prize.itemType == RewardType.Random)
            prize = table.GetAlternativeEntry(prize.alternativeIDs, account.Random);

        Grant(account, prize, request);
        return new()
        {
            rewardUserData = ShowStreak(account),
            squadUserData = account.Squad,
            packUserData = account.Packs,
            financeResult = account.Wallet.Result(),
        };
    }

    [DeveloperFunction(AzureFunction.DebugResetPrizeShot)]
    public static FreeRewardUserData Reset(Account account) => SetStreak(account, 0);

    [DeveloperFunction(AzureFunction.DebugSetPrizeShotToDay7)]
    public static FreeRewardUserData SkipToLastDay(Account account) => SetStreak(account, ShotsToUpgrade(account));

    [Reaction]
    private static void FollowCalendar(Account account, CatchUp _)
    {
        var record = account.FreeRewards;
        if (record.prizeShotDailyCounter == 0)
            return;

        // Only the private streak is cleared here; the call below carries it over to the record.
        if (Days.HasBrokenStreak(account, record.basicPrizeShotInteractionTimeUTC))
            Streak(account).BasicShots = 0;

        // Needed without a break too, since a new day releases the step that ShowStreak held back.
        ShowStreak(account);
    }

    private static void TakeBasicShot(Account account)
    {
        Require.Allowed(HasDailyShot(account), "Today's shot has been taken.");
        account.FreeRewards.basicPrizeShotInteractionTimeUTC = account.NowTicks;
        // A basic shot taken with the streak full leaves it full, so the upgrade is still there
        // the next day.
        Streak(account).BasicShots = Math.Min(Streak(account).BasicShots + 1, ShotsToUpgrade(account));
    }

    private static void TakePremiumShot(Account account)
    {
        var record = account.FreeRewards;
        // The upgrade uses the day's shot and the whole streak, and returns before a stored
        // premium shot is touched. Without both conditions, a stored one is needed.
        if (HasDailyShot(account) && Streak(account).BasicShots >= ShotsToUpgrade(account))
        {
            record.basicPrizeShotInteractionTimeUTC = account.NowTicks;
            Streak(account).BasicShots = 0;
            return;
        }

        Require.Allowed(record.premiumPrizeShotAccessCount > 0, "The club holds no premium shot.");
        record.premiumPrizeShotAccessCount--;
        record.premiumPrizeShotInteractionTimeUTC = account.NowTicks;
    }

    private static void Grant(Account account, PrizeShotRewardDatabaseEntry prize, RequestPrizeShotReward request)
    {
        if (prize.itemType != RewardType.Footballer)
        {
            Prizes.Grant(account, prize.itemType, prize.itemValue, prize.itemQuantity);
            return;
        }

        Require.Valid(request.seed >= 0, "A seed is not negative.");
        // For a cricketer, itemValue is the rarity. The same seed over the same list picks the
        // same cricketer, so the one the game showed can be worked out again here.
        var shown = account.Tables.playerDatabase.GetWrittenCricketersOfRarity((Cricketer.Rarity)prize.itemValue)
            .GetRandomElement(new RandomGenerator(request.seed));
        // The ID in the request is only compared and never granted. NoCricketer skips the
        // comparison.
        Require.Allowed(
            request.footballerID == NoCricketer || request.footballerID == shown.id, "The target showed somebody else.");
        Cards.Add(account, shown.id, prize.itemQuantity, request.seed);
    }

    // The game offers the upgrade as soon as the counter is full, so its last step waits for the next day.
    private static FreeRewardUserData ShowStreak(Account account)
    {
        // With maxDailyPrizeShotCounter at 7, six basic shots fill the streak. Right after the
        // sixth the day's shot is gone and the counter shows 5; the next day it shows 6.
        var most = HasDailyShot(account) ? ShotsToUpgrade(account) : ShotsToUpgrade(account) - 1;
        account.FreeRewards.prizeShotDailyCounter = Math.Min(Streak(account).BasicShots, most);
        return account.FreeRewards;
    }

    private static FreeRewardUserData SetStreak(Account account, int basicShots)
    {
        Streak(account).BasicShots = basicShots;
        // Yesterday's date makes the day's shot available, and it must be set before ShowStreak,
        // which would otherwise hold back the last step.
        account.FreeRewards.basicPrizeShotInteractionTimeUTC = account.Now.AddDays(-1).Ticks;
        return ShowStreak(account);
    }

    private static bool HasDailyShot(Account account) =>
        Days.IsNewSince(account, account.FreeRewards.basicPrizeShotInteractionTimeUTC);

    /// <summary>
    /// One less than the maximum, because the last shot of the run is the upgraded one.
    /// </summary>
    private static int ShotsToUpgrade(Account account) => account.Design<FreeRewardDesignData>().maxDailyPrizeShotCounter - 1;

    private static PrizeShotStreak Streak(Account account) => account.Private.Get<PrizeShotStreak>();
}
