/*
 * Stores the player's pack record on the team and applies what opening, buying or being given
 * packs brings back. ParseResult is the one place here that writes the record, and it also marks
 * the manager as ready. ParseOpenPackResult builds on it for answers that carry finances and squad
 * as well, and is used by the purchase and opening calls here and by the daily and match rewards.
 * Callers get their callback after the records are in place, so a reveal can read the new state.
 */
namespace Stumpfire.Career;

/// <summary>Card packs and the match reward slots.</summary>
public partial class PackManager : BaseGameManager
{
    public PackUserData userData => team.packUserData;

    public override void OnStart()
    {
        base.OnStart();
        // A record that came with the team saves the request. Without one the manager becomes
        // ready only when the answer arrives.
        if (team.data.packUserData is { } held)
        {
            ParseResult(held);
            return;
        }

        AzureFunction.GetPackUserData.Call<PackUserData>(record =>
        {
            // Only a fetched record is handed to the user data manager; one that the team already
            // held goes straight to ParseResult.
            App.instance.userDataManager.SetData(record);
            ParseResult(record);
        });
    }

    public void ParseResult(PackUserData? inUserData)
    {
        // Null means that the answer brought no change, so the held record stays. The manager
        // becomes ready in either case.
        if (inUserData != null)
            team.data.packUserData = inUserData;
        isReady = true;
    }

    /// <summary>
    /// Null when the list is empty.
    /// </summary>
    public string? GetUnopenedPack() => userData.packs.FirstOrDefault()?.key;

    public List<PackUserDataEntry> GetAvailablePacks() => userData.packs.FindAll(pack => pack.amount > 0);

    /// <summary>
    /// Accepts null for the whole result and for each of its parts, so callers can pass on an
    /// answer without testing it. The reason goes along with the finances for the analytics of the
    /// change.
    /// </summary>
    public void ParseOpenPackResult(OpenPackResult? inResult, TalvexManager.VCEEvent inReason)
    {
        if (inResult?.financeResult != null)
            Game.instance.financesManager.ParseResultOfTalvexEvent(inResult.financeResult, inReason);
        team.ParseResult(null, inResult?.squadUserData);
        ParseResult(inResult?.packUserData);
    }

    public void PurchasePack(string inStoreItemID, string inPackID, Action<OpenPackResult>? inCallback)
    {
        var request = new RequestPurchasePack
        {
            storeItemID = inStoreItemID,
            packID = inPackID,
            catalogVersion = PlayfabUtilities.GetCatalogVersion(),
            storeOverrideID = App.instance.playfabAccountManager.storeOverride,
        };
        AzureFunction.RequestPurchasePack.Call<PurchasePackResult>(request, result =>
        {
            ParseOpenPackResult(result.openPackResult, TalvexManager.VCEEvent.IAPPackReward);
            // The store record is optional and is applied before the callback, so a screen opened
            // from there reads the store as it is after the purchase.
            if (result.storeUserData != null)
                Game.instance.storeManager.ParseResult(result.storeUserData);
            // The callback takes a pack to reveal, so it is skipped when the purchase brought
            // none.
            if (result.openPackResult != null)
                inCallback?.Invoke(result.openPackResult);
        });
    }

    public void OpenPacks(string inKey, Action<OpenPackResult>? inCallback) =>
        AzureFunction.RequestOpenPack.Call<OpenPackResult>(new RequestOpenPack { key = inKey }, result =>
        {
            ParseOpenPackResult(result, TalvexManager.VCEEvent.IAPPackReward);
            inCallback?.Invoke(result);
        });

    /// <summary>Takes cards that were held back for an advert. An empty list gives them up.</summary>
    public void AddPlayersFromPack(List<PackResultEntry> inEntries, Action? inCallback) =>
        AzureFunction.RequestAddPlayersFromPack.CallBehindLoading<SquadUserData>(
            new RequestAddPlayersFromPack { entries = inEntries },
            squad =>
            {
                // Only the squad changes here, as the answer has no pack or finance record.
                team.ParseResult(null, squad);
                inCallback?.Invoke();
            });

    public void GenerateTutorialPack(Action<OpenPackResult>? inCallback) =>
        AzureFunction.GenerateTutorialPack.CallBehindLoading<OpenPackResult>(null, result =>
        {
            // Takes the squad alone from the result. Finances and pack record are not applied,
            // unlike in OpenPacks.
            team.ParseResult(null, result.squadUserData);
            inCallback?.Invoke(result);
        });
}
