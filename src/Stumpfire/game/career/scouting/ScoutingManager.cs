/*
 * Sends the player's scouting actions to the backend and stores the record that comes back. Most
 * actions go through Send, whose answer passes through OnScoutingFunctionResult,
 * ParseScoutingResult and Complete. Complete runs the caller's callback, or only refreshes the
 * screen when the payment was declined. Buying a cricketer has its own path, because its answer
 * carries a squad as well. OnStart fetches the record only when the team holds none.
 */
using static Stumpfire.Rules.Career.ScoutingKinds;

namespace Stumpfire.Career;

/// <summary>Scouting trips and their reports.</summary>
public partial class ScoutingManager : BaseGameManager
{
    /// <summary>
    /// Sent to analytics for events that concern a trip and not a particular cricketer.
    /// </summary>
    private const int NoCricketer = -1;

    /// <summary>
    /// Each guard drops a repeated call together with its callback until an answer has come back
    /// through Send.
    /// </summary>
    private bool mRequestingRestartScouting;
    private bool mRequestingCompleteScouting;

    private static TalvexManager analytics => App.instance.analytics.talvex;

    public override void OnStart()
    {
        base.OnStart();
        if (team.data.scoutingUserData != null)
        {
            isReady = true;
            return;
        }

        AzureFunction.GetScoutingUserData.Call<ScoutingUserData>(record =>
        {
            ParseResult(record);
            // Set even when the answer held no record, since ParseResult ignores null.
            isReady = true;
        });
    }

    public void ParseResult(ScoutingUserData? inUserData)
    {
        // Without a record in the answer the team keeps the one it has.
        if (inUserData == null)
            return;

        team.data.scoutingUserData = inUserData;
        App.instance.userDataManager.SetData(inUserData);
    }

    public void ParseScoutingResult(ScoutingResult? inResult)
    {
        // The result and either of its halves may be missing; each half is applied only if
        // present.
        if (inResult?.financeModifyResult != null)
            Game.instance.financesManager.ParseResult(inResult.financeModifyResult);
        ParseResult(inResult?.scoutingUserData);
    }

    public void StartScouting(Cricketer.Position inPosition, bool inIsTutorialScout, Action? inCallback)
    {
        // These prices are only reported to analytics; the request itself carries no amount.
        ScoutingDesignData.instance.GetScoutingCost(team.leagueUserData.highestLeagueReached, out var money, out var influence);
        // Adding the delegates also works when inCallback is null. The caller's callback runs
        // first and the analytics event second, and a declined payment skips both.
        Send(
            AzureFunction.RequestStartScouting,
            new RequestStartScouting { position = inPosition, isTutorialScout = inIsTutorialScout },
            inCallback + (() => analytics.OnScoutingEvent(NoCricketer, money, influence, true, false, false)));
    }

    public void RushScouting(bool inWatchAd, Action? inCallback)
    {
        // Read before sending, because the answer replaces the record that holds the job. With no
        // job the reported cost is 0.
        var cost = team.scoutingUserData.scoutingJob?.GetRushCost() ?? 0;
        Send(
            AzureFunction.RequestRushScouting,
            new RequestRushScouting { watchAd = inWatchAd },
            inCallback + (() => analytics.OnScoutingEvent(NoCricketer, 0, cost, false, true, inWatchAd)));
    }

    public void CompleteScouting(Action? inCallback)
    {
        if (mRequestingCompleteScouting)
            return;

        // Set before sending and cleared in OnScoutingFunctionResult, so a second tap meanwhile
        // sends nothing.
        mRequestingCompleteScouting = true;
        Send(AzureFunction.RequestCompleteScouting, null, inCallback);
    }

    /// <summary>
    /// The seed goes along with the id. The event is chained to the callback, so a purchase is
    /// reported only when it was not declined.
    /// </summary>
    public void PurchaseScoutedFootballer(ScoutedFootballer inFootballer, Action? inCallback) =>
        AzureFunction.RequestPurchaseScoutedFootballer.CallBehindLoading<PurchaseScoutedFootballerResult>(
            new RequestPurchaseScoutedFootballer { footballerID = inFootballer.id, seed = inFootballer.seed },
            result => OnPurchaseScoutedFootballerResult(
                result, inCallback + (() => analytics.OnScoutingEvent(inFootballer.id, inFootballer.purchaseCost, 0, false, false, false))));

    public void RerollScoutingResult(Action? inCallback) =>
        Send(AzureFunction.RequestRerollScoutingFootballers, null, inCallback);

    public void RestartScouting(bool inClaimRefund, Action? inCallback)
    {
        if (mRequestingRestartScouting)
            return;

        mRequestingRestartScouting = true;
        Send(AzureFunction.RequestRestartScouting, new RequestRestartScouting { claimRefund = inClaimRefund }, inCallback);
    }

    /// <summary>
    /// RefreshScreen serves as the callback, so the screen is refreshed whether or not the answer
    /// counts as declined.
    /// </summary>
    public void DebugCompleteScouting() => Send(AzureFunction.DebugCompleteScouting, null, RefreshScreen);

    public void DebugRestartScouting() => Send(AzureFunction.DebugRestartScouting, null, RefreshScreen);

    private static void RefreshScreen() => UIManager.instance.RefreshCurrentScreen();

    private void Send(AzureFunction inFunction, RequestBase? inRequest, Action? inCallback) =>
        inFunction.CallBehindLoading<ScoutingResult>(inRequest, result => OnScoutingFunctionResult(result, inCallback));

    private void OnScoutingFunctionResult(ScoutingResult inResult, Action? inCallback)
    {
        // The guards are cleared before the callback runs, so that it can complete or restart
        // again at once.
        mRequestingCompleteScouting = mRequestingRestartScouting = false;
        ParseScoutingResult(inResult);
        Complete(inResult, inCallback);
    }

    private void OnPurchaseScoutedFootballerResult(PurchaseScoutedFootballerResult inResult, Action? inCallback)
    {
        // Scouting record, finances and squad are all stored before Complete, so the callback
        // finds the bought cricketer's squad up to date.
        ParseScoutingResult(inResult.scoutingResult);
        team.ParseResult(null, inResult.squadUserData);
        Complete(inResult.scoutingResult, inCallback);
    }

    /// <summary>
    /// Dropping the callback on a declined payment also drops the analytics event chained to it.
    /// </summary>
    private static void Complete(ScoutingResult? inResult, Action? inCallback)
    {
        if (FinancesManager.IsDeclined(inResult?.financeModifyResult))
            RefreshScreen();
        else
            inCallback?.Invoke();
    }
}
