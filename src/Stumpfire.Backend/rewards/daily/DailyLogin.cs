/*
 * Runs the login calendar on two counters: dailyLoginCounter is the next day to claim and
 * dailyAdRewardCounter the next advert extra, which may lag behind. Claim gathers the entries that
 * are due and Grant turns them into money, influence and packs. RestartCalendar runs at each
 * CatchUp and sets both counters to 0 after a broken streak or a finished calendar. The daily pack
 * has a time of its own and does not touch the counters.
 */
using static Stumpfire.Rules.Core.DailyLoginRewardDatabase;

namespace Stumpfire.Backend;

/// <summary>The login calendar with its advert extras, and the daily pack.</summary>
internal static class DailyLogin
{
    /// <summary>
    /// An advert collects the oldest extra that is owed. When none is, it collects today's reward and its extra.
    /// </summary>
    [CloudFunction(AzureFunction.RequestDailyLoginReward)]
    public static DailyLoginRewardResult Claim(Account account, RequestDailyLoginReward request)
    {
        var record = account.FreeRewards;
        List<DailyRewardEntry> rewards = [];
        // After two claims without adverts the counters stand at 2 and 0, so the next two adverts
        // collect extras 0 and 1. A third finds them level and takes today's reward first, then
        // its extra. If today's was claimed already, TakeToday refuses and the advert counter
        // stays put.
        if (!request.watchAd || record.dailyAdRewardCounter >= record.dailyLoginCounter)
            rewards.AddRange(TakeToday(account));
        if (request.watchAd)
            rewards.AddRange(Day(account, record.dailyAdRewardCounter++).vipRewards);

        var pack = Grant(account, rewards);
        return new()
        {
            rewardUserData = record,
            financeResult = account.Wallet.Result(),
            packResult = pack is null ? null : new() { openPackResult = pack },
        };
    }

    [CloudFunction(AzureFunction.RequestDailyPack)]
    public static DailyPackResult OpenDailyPack(Account account, RequestDailyPack request)
    {
        var record = account.FreeRewards;
        Require.Allowed(Days.IsNewSince(account, record.dailyPackInteractionTimeUTC), "Today's pack has been opened.");
        record.dailyPackInteractionTimeUTC = account.NowTicks;

        var isVip = Vip.IsActive(account);
        return new()
        {
            openPackResult = Packs.Open(account, PackDatabase.GetDailyPackID(request.rewardVideoSeen, isVip)),
            videoRewardPack = request.rewardVideoSeen,
            proPack = isVip,
            rewardUserData = record,
            squadUserData = account.Squad,
            packUserData = account.Packs,
        };
    }

    /// <summary>Makes the next day of the calendar ready to claim.</summary>
    [DeveloperFunction(AzureFunction.DebugCycleDailyLoginCounter)]
    public static FreeRewardUserData SkipToNextDay(Account account)
    {
        var record = account.FreeRewards;
        // A day not yet claimed is skipped without its reward. If it was claimed, the counter has
        // moved already.
        if (IsUnlocked(account))
            record.dailyLoginCounter++;

        // Dating the last claim to yesterday makes IsUnlocked true at once.
        record.dailyLoginInteractionTimeUTC = account.Now.AddDays(-1).Ticks;
        // Called directly so that a counter pushed past the end goes back to 0 now, without
        // waiting for a CatchUp.
        RestartCalendar(account, new CatchUp());
        return record;
    }

    [Reaction]
    private static void RestartCalendar(Account account, CatchUp _)
    {
        var record = account.FreeRewards;
        // The counter is raised after each claim and begins at 0, so with a maximum of 6 it
        // reaches 7 once the seventh day is claimed.
        var isComplete = record.dailyLoginCounter > account.Design<FreeRewardDesignData>().maxDailyLoginCounter;
        // A finished calendar stays as it is until the next day unlocks. Either kind of restart
        // also drops the advert extras that were still owed.
        if (Days.HasBrokenStreak(account, record.dailyLoginInteractionTimeUTC) || (isComplete && IsUnlocked(account)))
            record.dailyLoginCounter = record.dailyAdRewardCounter = 0;
    }

    private static bool IsUnlocked(Account account) => Days.IsNewSince(account, account.FreeRewards.dailyLoginInteractionTimeUTC);

    private static DailyLoginRewardDatabaseEntry Day(Account account, int index) =>
        account.Tables.dailyLoginRewardDatabase.data.AtOrNearest(index);

    private static List<DailyRewardEntry> TakeToday(Account account)
    {
        Require.Allowed(IsUnlocked(account), "Today's login reward has been claimed.");
        var record = account.FreeRewards;
        // Gifts go by the total of days played, which a restart of the calendar leaves alone. The
        // value before the increase is passed on, so a total of 0 looks for gifts with a
        // loginCounter of 0.
        GrantGifts(account, record.totalDaysPlayedCounter++);
        Vip.PayAllowance(account);
        // This locks the day, so it has to come after the check at the top.
        record.dailyLoginInteractionTimeUTC = account.NowTicks;
        return Day(account, record.dailyLoginCounter++).freeRewards;
    }

    private static void GrantGifts(Account account, int daysPlayed)
    {
        var design = account.Design<FreeRewardDesignData>();
        // A country's own list replaces the general one entirely: on a day that it leaves out, its
        // players get no gift, even if the general list has one.
        var local = design.countrySpecificLoginRewards.Find(gifts => gifts.countryCode == account.Profile.Country);
        foreach (var gift in (local?.rewards ?? design.loginRewards).Where(gift => gift.loginCounter == daysPlayed))
            Rewards.Grant(account, gift.rewards);
    }

    /// <summary>The game reveals one pack, so the first is opened and returned, and any others are kept for later.</summary>
    private static OpenPackResult? Grant(Account account, List<DailyRewardEntry> rewards)
    {
        foreach (var reward in rewards.Where(reward => reward.isCash || reward.isToken))
        {
            var income = reward.isCash ? CostData.Money(reward.rewardValue) : CostData.Influence(reward.rewardValue);
            account.Wallet.Earn(income, FinanceKinds.Category.Prizes);
        }

        var key = account.Design<FreeRewardDesignData>().dailyRewardPackType;
        // The pack counts of today's reward and the advert extra are added up: 1 and 2 make 3, of
        // which two are stored and one is opened. With none, the result is null and the claim
        // carries no pack.
        var packs = rewards.Where(reward => reward.rewardType == RewardType.Pack).Sum(reward => reward.rewardValue);
        if (packs > 1)
            Rewards.GrantPack(account, key, packs - 1);

        return packs > 0 ? Packs.Open(account, key) : null;
    }
}
