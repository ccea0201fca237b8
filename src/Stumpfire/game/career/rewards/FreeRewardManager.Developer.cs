/*
 * Sends debug requests and feeds the answers into the same records that the player's own requests
 * use, so screens show the outcome as they would in play. Those that go through Claim leave the
 * record alone when the answer is empty.
 */
namespace Stumpfire.Career;

// Developer commands.
public partial class FreeRewardManager
{
    public void RefreshDailyReward() =>
        FetchRecord(AzureFunction.RequestRefreshDailyReward, () => UIManager.instance.RefreshCurrentScreen(true));

    /// <summary>
    /// Shares its flag with RequestResetLeagueMatchTimer, so it is dropped while that request is
    /// under way.
    /// </summary>
    public void DebugResetLeagueMatchTimer() => ResetLeagueMatchTimer(AzureFunction.DebugResetLeagueMatchTimer, true, null);

    public void DebugCycleDailyLoginCounter() =>
        AzureFunction.DebugCycleDailyLoginCounter.Claim<FreeRewardUserData>(null, ParseResult);

    public void DebugSetPrizeShotToDay7() => AzureFunction.DebugSetPrizeShotToDay7.Claim<FreeRewardUserData>(null, ParseResult);

    public void DebugResetPrizeShot() => AzureFunction.DebugResetPrizeShot.Claim<FreeRewardUserData>(null, ParseResult);

    public void DebugRequestReferralReward() =>
        AzureFunction.DebugRequestReferPlayer.Claim<ReferPlayerResult>(null, result => ParseResult(result.freeRewardUserData));

    /// <summary>
    /// Shares the flag of RequestRefreshReferralBonus in the same way.
    /// </summary>
    public void DebugRequestResetReferralStatus() => RefreshReferrals(AzureFunction.DebugRequestResetReferralStatus, null);
}
