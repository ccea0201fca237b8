/*
 * Decides which prize shots are open and claims what a shot has won. The basic shot's last
 * interaction time drives most of it: it opens the next free shot, and together with the daily
 * counter it decides on the upgrade. RequestPrizeShotReward sends the target, the footballer and
 * the seed, then applies the answer.
 */
namespace Stumpfire.Career;

// The prize shot: one free shot a day, upgraded on the last day of a streak, and premium shots from the store.
public partial class FreeRewardManager
{
    /// <summary>
    /// A time of 0 stands for no shot taken yet, which keeps a new player from counting as someone
    /// with a broken streak.
    /// </summary>
    private bool hasTakenPrizeShot => freeRewardUserData.basicPrizeShotInteractionTimeUTC != 0;

    public bool IsBasicPrizeShotUnlocked() =>
        IsNewDay(freeRewardUserData.basicPrizeShotInteractionTimeUTC, mBasicPrizeShotInteractionTime);

    public bool IsPremiumPrizeShotUnlocked() =>
        IsNewDay(freeRewardUserData.premiumPrizeShotInteractionTimeUTC, mPremiumPrizeShotInteractionTime);

    /// <summary>
    /// Access that has been paid for is not offered until the store has its catalogue.
    /// </summary>
    public bool IsPremiumPrizeShotAccessAvailable() =>
        freeRewardUserData.premiumPrizeShotAccessCount > 0 && Game.instance.storeManager.hasCatalog;

    /// <summary>
    /// The counter holds the shots before the coming one. With a maximum of 7, a counter of 6
    /// upgrades the next shot and 5 does not, and a broken streak rules the upgrade out.
    /// </summary>
    public bool IsDailyPrizeShotUpgraded() =>
        hasTakenPrizeShot
        && freeRewardUserData.prizeShotDailyCounter >= design.maxDailyPrizeShotCounter - 1
        && !IsPrizeShotTimeExpired();

    public bool IsPrizeShotTimeExpired() =>
        hasTakenPrizeShot && DaysSince(mBasicPrizeShotInteractionTime) >= FreeRewardUserData.DaysToBreakStreak;

    public void RequestPrizeShotReward(
        PrizeShotRewardDatabase.PrizeShotRewardDatabaseEntry inReward, Node? inRewardTransform, int inFootballerID, int inSeed)
    {
        var request = new RequestPrizeShotReward { targetID = inReward.ID, footballerID = inFootballerID, seed = inSeed };
        AzureFunction.RequestPrizeShotReward.Claim<PrizeShotRewardResult>(request, result =>
        {
            ApplyIncome(result.financeResult, TalvexManager.VCEEvent.PrizeShotReward, inRewardTransform);
            Game.instance.packManager.ParseResult(result.packUserData);
            team.ParseResult(null, result.squadUserData);
            // The free reward record comes after the winnings, and the event is sent once
            // everything has been applied.
            ParseResult(result.rewardUserData);
            App.instance.analytics.talvex.OnPrizeShot(inReward, inFootballerID);
        });
    }
}
