/*
 * Deals the daily slots through DailyDealer, at the start of a career and when the record is asked
 * for on a later day than the last deal. Claim charges the slot's price and then hands it to
 * WatchAdvert or Take, which mark progress on the slot itself. Both answer with an OpenPackResult,
 * even when the reward is money.
 */
using static Stumpfire.Rules.Model.FreeRewardUserData;

namespace Stumpfire.Backend;

/// <summary>The store's six daily slots.</summary>
internal static class DailySlots
{
    // Slots are dealt only here, where the game sees them: a claim just after midnight still gets what was on show.
    [CloudFunction(AzureFunction.GetFreeRewardUserData)]
    public static FreeRewardUserData Record(Account account) =>
        Days.IsNewSince(account, account.FreeRewards.dailyRewardRefreshTimeUTC) ? Deal(account) : account.FreeRewards;

    /// <summary>
    /// Replaces all the slots, claimed or not, and notes the time so that Record keeps them for the
    /// rest of the day.
    /// </summary>
    [DeveloperFunction(AzureFunction.RequestRefreshDailyReward)]
    public static FreeRewardUserData Deal(Account account)
    {
        account.FreeRewards.dailyRewards = new DailyDealer(account).Deal();
        account.FreeRewards.dailyRewardRefreshTimeUTC = account.NowTicks;
        return account.FreeRewards;
    }

    [CloudFunction(AzureFunction.RequestClaimDailyReward)]
    public static ClaimDailyRewardResult Claim(Account account, RequestClaimDailyReward request)
    {
        // The slot's number is its place in the dealt array, so this relies on the order in which
        // DailyDealer builds it.
        var slot = Require.At(account.FreeRewards.dailyRewards, (int)request.slot, "daily slot");
        Require.Allowed(!slot.claimed, "The slot has been claimed.");
        // The price is the one stored at the deal, so a rise in level since then does not alter
        // it. It is charged before the reward is given.
        account.Wallet.Spend(slot.GetPrice(), FinanceKinds.Category.Footballers);
        return new()
        {
            openPackResult = slot.slot == DailyRewardSlot.AdReward ? WatchAdvert(account, slot) : Take(account, slot),
            freeRewardUserData = account.FreeRewards,
        };
    }

    [Reaction]
    private static void Begin(Account account, NewCareer _) => Deal(account);

    /// <summary>Every advert pays money but the last, which gives a pack.</summary>
    private static OpenPackResult WatchAdvert(Account account, DailyRewardSlotData slot)
    {
        // In this slot the amount counts adverts watched and is no reward. If AdvertsPerDailySlot
        // were 3, the first two would pay money and leave the slot open, and the third would close
        // it and give the pack.
        slot.claimed = ++slot.amount >= AdvertsPerDailySlot;
        if (slot.claimed)
            return Packs.Open(account, PackType.Ad);

        var design = account.Design<FreeRewardDesignData>();
        // The count has been raised by now, so 1 means the first advert.
        var byLevel = slot.amount == 1 ? design.firstAdRewards : design.subsequentAdRewards;
        return Pay(account, CostData.Money(byLevel.AtOrNearest(account.Experience.level)));
    }

    private static OpenPackResult Take(Account account, DailyRewardSlotData slot)
    {
        slot.claimed = true;
        // The last arm is for cards and needs slot.id, which the dealer fills in for
        // RewardType.Player.
        return slot.rewardType switch
        {
            RewardType.SC => Pay(account, CostData.Money(slot.amount)),
            RewardType.HC => Pay(account, CostData.Influence(slot.amount)),
            RewardType.Pack => Packs.Open(account, PackType.Daily),
            _ => Answer(account, [Cards.Add(account, slot.id, slot.amount)]),
        };
    }

    /// <summary>
    /// Money comes with an empty list of cards, so the caller gets the same kind of answer as for a
    /// pack.
    /// </summary>
    private static OpenPackResult Pay(Account account, CostData income)
    {
        account.Wallet.Earn(income, FinanceKinds.Category.Prizes);
        return Answer(account, []);
    }

    /// <summary>
    /// Built after the reward is granted, so that the squad, packs and wallet in it include the
    /// reward.
    /// </summary>
    private static OpenPackResult Answer(Account account, List<PackResultEntry> cards) => new()
    {
        packResult = cards,
        adlockPackResult = [],
        squadUserData = account.Squad,
        packUserData = account.Packs,
        financeResult = account.Wallet.Result(),
    };
}
