/*
 * Handles three daily rewards that share one pattern: a request goes out through Claim, the
 * returned records are stored, and then a pack is revealed or the callback runs. The login reward
 * and the daily pack each have a flag that drops a second request while the first is under way.
 * The unlock tests and countdowns read the last interaction times. Values that the answer will
 * overwrite, such as a slot's price or the experience held, are read before the new records are
 * applied.
 */
namespace Stumpfire.Career;

// What comes back each day: the login reward, the store's slots and the daily pack.
public partial class FreeRewardManager
{
    private bool mRequestingDailyLoginReward;
    private bool mRequestingDailyPack;

    public bool IsDailyLoginRewardUnlocked() =>
        IsNewDay(freeRewardUserData.dailyLoginInteractionTimeUTC, mDailyLoginInteractionTime);

    /// <summary>
    /// One advert reward is allowed for each counted login: with 3 logins and 2 advert rewards
    /// taken there is one left, and at 3 and 3 there is none.
    /// </summary>
    public bool IsDailyLoginAdRewardAvailable() => freeRewardUserData.dailyAdRewardCounter < freeRewardUserData.dailyLoginCounter;

    /// <summary>
    /// Counts down a full day from the last claim. Claimed 23 hours ago it gives one hour, and
    /// after more than a day it is negative.
    /// </summary>
    public TimeSpan GetTimeToNextDailyLoginReward() => mDailyLoginInteractionTime.AddDays(1) - now;

    public bool IsDailyPackUnlocked() => IsNewDay(freeRewardUserData.dailyPackInteractionTimeUTC, mDailyPackInteractionTime);

    public TimeSpan GetTimeToNextDailyPack() => mDailyPackInteractionTime.AddDays(1) - now;

    /// <summary>A day that gives a pack goes to the pack's reveal in place of the callback.</summary>
    public void RequestDailyLoginReward(bool inWatchAd, Action? inCallback, Node? inRewardTransform)
    {
        // A plain claim needs a new day, while an advert claim may also use up a spare advert
        // reward. A call turned away here returns without running the callback.
        if (mRequestingDailyLoginReward || !(IsDailyLoginRewardUnlocked() || (inWatchAd && IsDailyLoginAdRewardAvailable())))
            return;

        mRequestingDailyLoginReward = true;
        var request = new RequestDailyLoginReward { watchAd = inWatchAd };
        AzureFunction.RequestDailyLoginReward.Claim<DailyLoginRewardResult>(request, Apply, Finish);

        void Apply(DailyLoginRewardResult inResult)
        {
            // Lowered here as well as in Finish, because Claim runs Finish only after Apply, and
            // the callback or the reveal below should already find the request done.
            mRequestingDailyLoginReward = false;
            ParseResult(inResult.rewardUserData);
            ApplyIncome(inResult.financeResult, TalvexManager.VCEEvent.DailyReward, inRewardTransform);
            // Only one of the two paths runs, so the caller's callback is not called on a day that
            // gives a pack.
            if (inResult.packResult is { openPackResult: { } pack })
                RevealLoginPack(pack, inResult.packResult.careerXPUserData);
            else
                inCallback?.Invoke();
        }

        // Runs for an empty answer too, which is what allows another try after a failed request.
        void Finish()
        {
            mRequestingDailyLoginReward = false;
            UIManager.instance.RefreshCurrentScreen(false);
        }
    }

    public void ClaimDailyReward(FreeRewardUserData.DailyRewardSlot inSlot, Action<OpenPackResult?>? inCallback)
    {
        // Taken before the request, because ParseResult replaces the record and its slots. The
        // enum value serves as the index, and one outside the list gives a null price.
        var price = freeRewardUserData.dailyRewards.ElementAtOrDefault((int)inSlot)?.GetPrice();
        AzureFunction.RequestClaimDailyReward.Claim<ClaimDailyRewardResult>(
            new RequestClaimDailyReward { slot = inSlot }, result =>
        {
            ParseResult(result.freeRewardUserData);
            Game.instance.packManager.ParseOpenPackResult(result.openPackResult, TalvexManager.VCEEvent.DailyReward);

            // A slot that the club could not pay for gave nothing, so there is nothing to reveal or report.
            if (FinancesManager.IsDeclined(result.openPackResult?.financeResult))
                return;

            inCallback?.Invoke(result.openPackResult);
            // A free slot, or one without a price, is not reported as a purchase.
            if (price is { amount: > 0 })
            {
                App.instance.analytics.talvex.OnVirtualCurrencyPurchaseEvent(
                    $"DailyReward_{inSlot}", TalvexManager.VCPEvent.DailyReward, price.currency, price.amount);
            }
        });
    }

    public void RequestDailyPack(Action? inCallback, bool inRewardVideoSeen)
    {
        if (mRequestingDailyPack)
            return;

        mRequestingDailyPack = true;
        var request = new RequestDailyPack { rewardVideoSeen = inRewardVideoSeen };
        // The last step lowers the flag whether or not a result came, so a failed request does not
        // block the next one.
        AzureFunction.RequestDailyPack.Claim<DailyPackResult>(request, Apply, () => mRequestingDailyPack = false);

        void Apply(DailyPackResult inResult)
        {
            ParseResult(inResult.rewardUserData);
            // Squad and packs lie beside the opened pack in this answer, so they are applied one
            // by one and not through ParseOpenPackResult.
            team.ParseResult(null, inResult.squadUserData);
            Game.instance.packManager.ParseResult(inResult.packUserData);
            if (inResult.openPackResult is { } pack)
            {
                ApplyIncome(pack.financeResult, TalvexManager.VCEEvent.DailyReward);
                var packID = PackDatabase.GetDailyPackID(inResult.videoRewardPack, inResult.proPack);
                // The reveal screen is opened before the callback runs. Without an opened pack,
                // only the callback follows.
                UIManager.instance.ChangeScreen<PackRevealScreen>(true, screen => screen.AddPackReveal(packID, pack));
            }

            inCallback?.Invoke();
        }
    }

    private void RevealLoginPack(OpenPackResult inPack, CareerXPUserData? inCareer)
    {
        var experience = 0;
        if (inCareer != null)
        {
            // The gain has to be taken before the career record is passed on: 40 held and 65
            // returned show as 25.
            experience = inCareer.currentLevelXP - team.careerXPUserData.currentLevelXP;
            Game.instance.careerXPManager.ParseResult(inCareer, false);
        }

        Game.instance.packManager.ParseOpenPackResult(inPack, TalvexManager.VCEEvent.MatchPackReward);
        UIManager.instance.ChangeScreen<PackRevealScreen>(
            true, screen => screen.AddMatchRewardPackReveal(design.dailyRewardPackType, inPack, experience));
    }
}
