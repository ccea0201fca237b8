/*
 * Runs the match reward slots, where userData.matchRewards holds one place per slot and null marks
 * an empty one. Starting a timer and shortening it by advert go through ChangeTimer and bring back
 * a pack record. Opening, whether the timer has ended or is paid off, goes through OpenSlot, which
 * works out the experience, applies the result and only then lets the caller reveal the pack.
 */
namespace Stumpfire.Career;

// The packs that matches earn. Whoever opens one is handed the cards and the experience gained.
public partial class PackManager
{
    public int GetAmountUnoponedMatchPacks() => userData.matchRewards.Count(job => job != null);

    public void StartMatchRewardPack(int inSlotIndex, Action? inCallback) =>
        ChangeTimer(
            AzureFunction.RequestStartMatchRewardPack, new RequestMatchRewardPack { slotIndex = inSlotIndex }, inCallback);

    /// <summary>Shortens a timer, once the caller has played the advert.</summary>
    public void RushMatchRewardPack(int inSlotIndex, Action? inCallback) =>
        ChangeTimer(
            AzureFunction.RequestRushMatchRewardPack,
            new RequestRushMatchRewardPack { slotIndex = inSlotIndex, watchAd = true },
            inCallback);

    public void RushOpenMatchRewardPack(int inSlotIndex, Action<OpenPackResult, int>? inCallback)
    {
        // Read before the request, since the answer replaces the pack record and the slot may then
        // be empty. An index outside the list, or an empty slot, gives a cost of 0.
        var cost = userData.matchRewards.ElementAtOrDefault(inSlotIndex)?.GetRushCost() ?? 0;
        var request = new RequestRushMatchRewardPack { slotIndex = inSlotIndex };
        // The same backend function as the advert rush, but without watchAd, and here its answer
        // is read as an opened pack and not as a pack record. The event is sent from the callback,
        // so a declined rush is not reported.
        OpenSlot(AzureFunction.RequestRushMatchRewardPack, request, (pack, experience) =>
        {
            inCallback?.Invoke(pack, experience);
            App.instance.analytics.talvex.OnMatchPackEvent(0, cost);
        });
    }

    public void OpenMatchRewardPack(int inSlotIndex, Action<OpenPackResult, int>? inCallback) =>
        OpenSlot(AzureFunction.RequestOpenMatchRewardPack, new RequestMatchRewardPack { slotIndex = inSlotIndex }, inCallback);

    private void ChangeTimer(AzureFunction inFunction, RequestBase inRequest, Action? inCallback) =>
        inFunction.CallBehindLoading<PackUserData>(inRequest, record =>
        {
            ParseResult(record);
            inCallback?.Invoke();
        });

    private void OpenSlot(AzureFunction inFunction, RequestBase inRequest, Action<OpenPackResult, int>? inCallback) =>
        inFunction.CallBehindLoading<OpenMatchRewardPackResult>(inRequest, result =>
        {
            var experience = 0;
            if (result.careerXPUserData is { } career)
            {
                // Must come before the career record is passed on, so that the gain is measured
                // against the experience held until now. With 120 held and 150 returned, the
                // caller is given 30.
                experience = career.currentLevelXP - team.careerXPUserData.currentLevelXP;
                Game.instance.careerXPManager.ParseResult(career, true);
            }

            // Runs for a declined or missing pack too, so whatever records came back are still
            // applied. Only the callback is held back.
            ParseOpenPackResult(result.openPackResult, TalvexManager.VCEEvent.MatchPackReward);

            // A rush that the club could not pay for opened nothing, so there is nothing to reveal.
            if (result.openPackResult is { } pack && !FinancesManager.IsDeclined(pack.financeResult))
                inCallback?.Invoke(pack, experience);
        });
}
