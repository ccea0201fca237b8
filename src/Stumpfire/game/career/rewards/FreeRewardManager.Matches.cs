/*
 * Covers rewards tied to playing, most of which follow the free reward record and its interaction
 * times. The time methods subtract the time elapsed from a cooldown in the design data, so a
 * negative result means that the wait is over. Requests store the returned records first and then
 * run the callback. ResetLeagueMatchTimer does its own dialog and flag handling, because its
 * loading dialog is optional and Claim shows one in every case.
 */
namespace Stumpfire.Career;

// What playing earns: the match prize pack, the league reward track, the match cash window, and the fans' income.
public partial class FreeRewardManager
{
    private bool mRequestingResetLeagueMatchTimer;
    /// <summary>
    /// Remembers whether the request under way showed the dialog, so that the answer hides it only
    /// then. The flag above keeps a second call from changing it in between.
    /// </summary>
    private bool mShowLoading;

    public void RequestMatchPrizePack(Action? inCallback) =>
        AzureFunction.RequestMatchPrizePack.Claim<DailyPackResult>(null, result =>
        {
            ParseResult(result.rewardUserData);
            Game.instance.packManager.ParseResult(result.packUserData);
            // Runs before the dialog is shown, so whatever the callback opens or closes comes
            // first.
            inCallback?.Invoke();
            UIManager.Dialog<UIPurchaseFootballerPackDialogBox>().Show(PackDatabase.MatchPrizePackID);
        });

    /// <summary>
    /// With a cooldown of 3600 seconds and a session begun 1000 seconds ago, 2600 seconds remain.
    /// </summary>
    public TimeSpan GetTimeToLeagueRewardsRefresh() =>
        TimeSpan.FromSeconds((int)design.leagueMatchRewardCooldownSeconds) - (now - mLeagueSessionStartTime);

    public void RequestResetLeagueMatchTimer(bool inShowLoading, Action? inCallback) =>
        ResetLeagueMatchTimer(AzureFunction.RequestResetLeagueMatchTimer, inShowLoading, inCallback);

    /// <summary>
    /// Strictly below zero, so at the exact end of the cooldown the bonus is still locked. With a
    /// cooldown of 4 hours, a claim 5 hours ago gives minus one hour and unlocks it.
    /// </summary>
    public bool IsMatchCashBonusUnlocked() => GetTimeToMatchCashBonusUnlock() < TimeSpan.Zero;

    public TimeSpan GetTimeToMatchCashBonusUnlock() =>
        TimeSpan.FromHours(design.matchCashCooldownHours) - (now - mMatchCashInteractionTime);

    /// <summary>
    /// A level without an entry in the table earns 0.
    /// </summary>
    public int GetFansPassiveIncome() =>
        App.instance.databases.careerXPDatabase.GetEntry(team.careerXPUserData.level)
            ?.GetPassiveIncome(Game.instance.financesManager.fans) ?? 0;

    public void ClaimPassiveIncome(Action? inCallback) =>
        AzureFunction.RequestClaimPassiveIncome.Claim<ClaimPassiveIncomeResult>(null, result =>
        {
            ParseResult(result.freeRewardUserData);
            ApplyIncome(result.financeModifyResult, TalvexManager.VCEEvent.PassiveIncome);
            inCallback?.Invoke();
        });

    private void ResetLeagueMatchTimer(AzureFunction inFunction, bool inShowLoading, Action? inCallback)
    {
        if (mRequestingResetLeagueMatchTimer)
            return;

        mRequestingResetLeagueMatchTimer = true;
        mShowLoading = inShowLoading;
        if (mShowLoading)
            UILoadingDialogBox.ShowDialog();

        PlayfabFunctionUtilities.Execute(inFunction, answer =>
        {
            if (mShowLoading)
                UILoadingDialogBox.HideDialog();

            // Lowered before the answer is read, so an empty answer, which returns just below
            // without the callback, still leaves room for another try.
            mRequestingResetLeagueMatchTimer = false;
            if (answer.ReadOrNull<ResetLeagueMatchTimerResult>() is not { } result)
                return;

            ParseResult(result.freeRewardUserData);
            team.ParseResult(null, result.squadUserData);
            inCallback?.Invoke();
        });
    }
}
