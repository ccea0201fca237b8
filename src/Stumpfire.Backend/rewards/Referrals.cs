/*
 * Keeps the referral slots and the count of plain rewards in the account's FreeRewards record. A
 * credited friend turns an Unavailable slot Available, a claim turns it Collected and starts its
 * cooldown, and FreeRestedSlots turns it Unavailable again once that has passed. Until that call
 * is made, a rested slot takes no new friend. A friend who finds no Unavailable slot is added to
 * unclaimedReferralCount instead, which a claim with PlainRewards pays out in one go.
 */
using static Stumpfire.Rules.Design.FreeRewardDesignData;
using static Stumpfire.Rules.Model.FreeRewardUserData;

namespace Stumpfire.Backend;

/// <summary>Rewards for friends brought into the game: a bonus slot while one is free, and the plain reward after that.</summary>
internal static class Referrals
{
    /// <summary>In place of a slot, this claims the plain rewards.</summary>
    public const int PlainRewards = -1;

    [CloudFunction(AzureFunction.RequestAddReferralLink)]
    public static FreeRewardUserData AddLink(Account account)
    {
        account.FreeRewards.hasExistingLink = account.FreeRewards.hasSharedLinkOnce = true;
        return account.FreeRewards;
    }

    [CloudFunction(AzureFunction.RequestClaimReferReward)]
    public static ClaimReferRewardResult Claim(Account account, RequestClaimReferReward request)
    {
        if (request.slotIndex == PlainRewards)
            ClaimPlainRewards(account);
        else
            ClaimBonus(account, request.slotIndex);

        // Reached only when one of the two claims went through, as a refusal leaves the method
        // before the time is noted.
        account.FreeRewards.referralBonusInteractionUTC = account.NowTicks;
        return new()
        {
            freeRewardUserData = account.FreeRewards,
            packUserData = account.Packs,
            financeResult = account.Wallet.Result(),
        };
    }

    [CloudFunction(AzureFunction.RequestRefreshReferralBonus)]
    public static ResetReferStatusResult FreeRestedSlots(Account account)
    {
        foreach (var bonus in account.FreeRewards.referralBonusData)
        {
            // An Available slot is passed over, so a bonus nobody has claimed waits without a time
            // limit.
            if (bonus.state == ReferralBonusState.Collected && Timers.HasPassed(account, bonus.cooldownTimerUTC))
                (bonus.state, bonus.cooldownTimerUTC) = (ReferralBonusState.Unavailable, 0);
        }

        return new() { freeRewardUserData = account.FreeRewards };
    }

    /// <summary>The pop-up has been shown. After its first showing, each one moves the schedule on.</summary>
    [CloudFunction(AzureFunction.RequestUpdateReferralPopupState)]
    public static FreeRewardUserData NotePopup(Account account)
    {
        var record = account.FreeRewards;
        // A stored time of 0 means the pop-up has not been shown, so the first showing only notes
        // the time, the second moves the state on by one, and the state stops at Completed.
        if (record.referralPopupLastInteractionUTC != 0 && record.referralPopupState < ReferralPopupState.Completed)
            record.referralPopupState++;

        // This has to follow the test above, which would otherwise take the first showing for a
        // later one.
        record.referralPopupLastInteractionUTC = account.NowTicks;
        return record;
    }

    [DeveloperFunction(AzureFunction.DebugRequestReferPlayer)]
    public static ReferPlayerResult CreditFriend(Account account)
    {
        var record = account.FreeRewards;
        // The first Unavailable slot in list order is used. Collected slots do not count as free,
        // even when their cooldown has run out.
        if (record.referralBonusData.Find(bonus => bonus.state == ReferralBonusState.Unavailable) is { } free)
            free.state = ReferralBonusState.Available;
        else
            record.unclaimedReferralCount++;

        return new() { freeRewardUserData = record };
    }

    [DeveloperFunction(AzureFunction.DebugRequestResetReferralStatus)]
    public static ResetReferStatusResult Reset(Account account)
    {
        var record = account.FreeRewards;
        var slots = account.Design<FreeRewardDesignData>().referralBonusMax;
        // Each slot gets an object of its own, because claims and credits change the slots in
        // place.
        record.referralBonusData = [.. Enumerable.Range(0, slots).Select(_ => new ReferralBonusUserData())];
        record.unclaimedReferralCount = 0;
        record.referred = record.hasExistingLink = record.hasSharedLinkOnce = false;
        return new() { freeRewardUserData = record };
    }

    [Reaction]
    private static void Begin(Account account, NewCareer _) => Reset(account);

    private static void ClaimPlainRewards(Account account)
    {
        var record = account.FreeRewards;
        Require.Allowed(record.unclaimedReferralCount > 0, "No referral reward is waiting.");
        // The count is the multiplier, so it is cleared only after the grant: with three friends
        // waiting and a reward of 5, one claim gives 15.
        Grant(account, account.Design<FreeRewardDesignData>().referralReward, record.unclaimedReferralCount);
        record.unclaimedReferralCount = 0;
    }

    private static void ClaimBonus(Account account, int index)
    {
        var design = account.Design<FreeRewardDesignData>();
        // The index comes from the request. Only PlainRewards has been sorted out by now, so other
        // negative numbers and ones past the end are left to this check.
        var bonus = Require.At(account.FreeRewards.referralBonusData, index, "referral slot");
        Require.Allowed(bonus.state == ReferralBonusState.Available, "The slot holds no bonus.");
        // Leaving Available is what stops a second claim of the same bonus.
        bonus.state = ReferralBonusState.Collected;
        bonus.cooldownTimerUTC = account.Now.AddSeconds(design.referralBonusCooldownSeconds).Ticks;
        Grant(account, design.referralBonuses.AtOrNearest(index), times: 1);
    }

    private static void Grant(Account account, ReferralRewardEntry reward, int times)
    {
        // The meaning of rewardId depends on the type: for a pack it is the pack's key, otherwise
        // it must be the name of a FinanceKinds.Currency, or Enum.Parse throws.
        var amount = reward.amount * times;
        if (reward.rewardType == ReferralRewardType.Pack)
            Rewards.GrantPack(account, reward.rewardId, amount);
        else
            account.Wallet.Earn(Enum.Parse<FinanceKinds.Currency>(reward.rewardId), amount, FinanceKinds.Category.Prizes);
    }
}
