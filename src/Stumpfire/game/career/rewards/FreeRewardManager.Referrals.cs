/*
 * Claims and refreshes referral bonuses, and decides when to remind the player of them. The
 * requests go through Claim or FetchRecord and store the free reward record that comes back.
 * ShallShowReferralPopup joins two independent rules, a count of logins and the days passed in the
 * popup's current state, and either of them is enough.
 */
namespace Stumpfire.Career;

// The bonuses for bringing friends into the game.
public partial class FreeRewardManager
{
    private const int LoginsPerReferralPopup = 3;
    /// <summary>
    /// Compared with whole days and a strict test, so 2 means from the third full day on. The
    /// weekly and monthly limits work alike, from day 7 and day 28.
    /// </summary>
    private const int FirstReferralPopupDays = 2;
    private const int WeeklyReferralPopupDays = 6;
    private const int MonthlyReferralPopupDays = 27;

    private bool mRequestingRefreshReferralBonus;

    public void RequestAddReferralLink(Action? inCallback) =>
        AzureFunction.RequestAddReferralLink.Claim<FreeRewardUserData>(null, record =>
        {
            ParseResult(record);
            inCallback?.Invoke();
        });

    public void RequestReferralReward(int inSlotIndex, Action? inCallback)
    {
        var request = new RequestClaimReferReward { slotIndex = inSlotIndex };
        // The last step redraws the home screen even after an empty answer, while the callback
        // runs only when a result was applied.
        AzureFunction.RequestClaimReferReward.Claim<ClaimReferRewardResult>(request, Apply, OnReferralRewardResult);

        void Apply(ClaimReferRewardResult inResult)
        {
            ParseResult(inResult.freeRewardUserData);
            Game.instance.packManager.ParseResult(inResult.packUserData);
            ApplyIncome(inResult.financeResult, TalvexManager.VCEEvent.FriendReferral);
            inCallback?.Invoke();
        }
    }

    private static void OnReferralRewardResult()
    {
        if (UIManager.instance.currentScreen is HomeScreen)
            UIManager.instance.RefreshCurrentScreen(true);
    }

    public void RequestRefreshReferralBonus(Action? inCallback) =>
        RefreshReferrals(AzureFunction.RequestRefreshReferralBonus, inCallback);

    public void UpdateReferralPopopState(Action? inCallback) =>
        FetchRecord(AzureFunction.RequestUpdateReferralPopupState, inCallback);

    /// <summary>
    /// Either a waiting referral or a bonus marked Available is enough. A missing record gives
    /// false, and so does a missing bonus list when nothing is waiting, as comparing with true
    /// turns null into false.
    /// </summary>
    public bool HasUnclaimedReferralReward() =>
        team.data.freeRewardUserData is { } record
        && (record.unclaimedReferralCount > 0
            || record.referralBonusData?.Exists(bonus => bonus.state == FreeRewardUserData.ReferralBonusState.Available) == true);

    public bool ShallShowReferralPopup()
    {
        var isDue = FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.FriendsSystem)
            && IsReferralPopupDue();
        // Advance moves the count on, so asking is not free of effects: each call uses up a step,
        // and every third one shows the popup. It stands on the left so that it runs even when the
        // popup is due anyway.
        return LoginCount.Advance() % LoginsPerReferralPopup == 0 || isDue;
    }

    private bool IsReferralPopupDue()
    {
        var lastShown = freeRewardUserData.referralPopupLastInteractionUTC;
        // Days drops the part of a day: shown 6 days and 23 hours ago gives 6, which is not yet
        // due in the weekly state, and an hour later it is.
        var daysSinceShown = TimeSpan.FromTicks(now.Ticks - lastShown).Days;
        // A popup that has no recorded showing is due at once, whatever its state. ThreeDays
        // counts from the creation of the team and not from the last showing, and a state without
        // a case is not due.
        return lastShown <= 0 || freeRewardUserData.referralPopupState switch
        {
            FreeRewardUserData.ReferralPopupState.ThreeDays =>
                (now - team.teamUserData.GetCreationDate()).Days > FirstReferralPopupDays,
            FreeRewardUserData.ReferralPopupState.Weekly => daysSinceShown > WeeklyReferralPopupDays,
            FreeRewardUserData.ReferralPopupState.Monthly => daysSinceShown > MonthlyReferralPopupDays,
            _ => false,
        };
    }

    private void RefreshReferrals(AzureFunction inFunction, Action? inCallback)
    {
        // A call made while another is under way is dropped together with its callback. The flag
        // is shared by the player's refresh and the developer reset.
        if (mRequestingRefreshReferralBonus)
            return;

        mRequestingRefreshReferralBonus = true;
        // The flag is lowered in the last step, after the callback and also when no result came.
        inFunction.Claim<ResetReferStatusResult>(null, Apply, () => mRequestingRefreshReferralBonus = false);

        void Apply(ResetReferStatusResult inResult)
        {
            ParseResult(inResult.freeRewardUserData);
            inCallback?.Invoke();
        }
    }
}
