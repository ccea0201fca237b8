/*
 * Sends the player's choices, purchases and name changes to cloud functions and takes in what they
 * return. Each request goes through CallBehindLoading, and its answer replaces the held record
 * through ParseResult before the callback or screen refresh runs, so that the screen draws the new
 * state. Kit purchases and team renames also report their price to analytics, through a callback
 * given to FinancesManager. No club record is changed before the answer arrives.
 */
namespace Stumpfire.Career;

// Choosing, buying and renaming.
public partial class TeamCustomisationManager
{
    private static FinancesManager finances => Game.instance.financesManager;

    /// <summary>
    /// With no callback given, the current screen is refreshed instead; a callback that is given
    /// has to do that itself.
    /// </summary>
    public void SetNewEmblemSelection(int inNewEmblemID, Action? inCallback = null) =>
        AzureFunction.RequestSetNewEmblemSelection.CallBehindLoading<SetNewEmblemSelectionResult>(
            new RequestSetNewEmblemSelection { selectedEmblemID = inNewEmblemID },
            result => OnSelected(result.teamCustomisationUserData, inCallback ?? RefreshScreen));

    public void SetNewKitSelection(int inNewKitID, int inNewAwayKitID, Action? inCallback = null) =>
        AzureFunction.RequestSetNewKitSelection.CallBehindLoading<SetNewKitSelectionResult>(
            new RequestSetNewKitSelection { selectedKitID = inNewKitID, selectedAwayKitID = inNewAwayKitID },
            result => OnSelected(result.teamCustomisationUserData, inCallback ?? RefreshScreen));

    /// <summary>
    /// Unlike the kit and emblem choices, a missing callback here means no refresh.
    /// </summary>
    public void SelectCosmetics(List<int> inIDs, Action? inCallback) =>
        AzureFunction.RequestSelectCosmetics.CallBehindLoading<TeamCustomisationUserData>(
            new RequestSelectCosmetics { cosmeticsIDs = inIDs }, record => OnSelected(record, inCallback));

    public void PurchaseKit(int inKitID, bool inIsHome)
    {
        var kit = App.instance.databases.teamKitDatabase.GetEntry(inKitID);
        // Looked up only for the analytics report; the request carries no price. An unknown kit
        // gives null, and the purchase is then still requested but not reported.
        var price = kit == null ? null : TeamCustomisationDesignData.instance.GetKitCost(kit.qualityLevel);
        var request = new RequestPurchaseKit { selectedKitID = inKitID, isHome = inIsHome };
        AzureFunction.RequestPurchaseKit.CallBehindLoading<PurchaseKitResult>(request, result =>
        {
            ParseResult(result.teamCustomisationUserData);
            finances.ParseResult(result.financesResult, () => ReportPurchase(TalvexManager.VCPEvent.KitPurchase, price));
            RefreshScreen();
        });
    }

    public void SetNewTeamName(string inNewName, Nationality.Country inTeamNationality, Action? inCallback = null)
    {
        var price = CostData.Influence(TeamCustomisationDesignData.instance.changeTeamNameCost);
        var request = new RequestSetNewTeamName { newTeamName = inNewName, newNationality = inTeamNationality };

        // The backend lists the club under its new name once it is paid for, so no display name is sent ahead.
        AzureFunction.RequestSetNewTeamName.CallBehindLoading<SetNewTeamNameResult>(request, result =>
        {
            // Null for the squad means unchanged, so only the team record is replaced.
            team.ParseResult(result.teamUserData, null);
            finances.ParseResult(
                result.financeResult, () => ReportPurchase(TalvexManager.VCPEvent.TeamCustomisationChangeTeamName, price));
            (inCallback ?? ShowNewName)();
        });

        static void ShowNewName()
        {
            RefreshScreen();
            Game.instance.leaderboardManager.GetLeaderboardsAsync(null);
        }
    }

    public void SetNewManagerName(string inNewFirstName, string inNewSecondName, Nationality.Country inNewCountry)
    {
        var request = new RequestSetNewManagerName
        {
            newManagerFirstName = inNewFirstName,
            newManagerSecondName = inNewSecondName,
            newCountry = inNewCountry,
        };
        AzureFunction.RequestSetNewManagerName.CallBehindLoading<SetNewManagerNameResult>(request, result =>
        {
            team.ParseResult(result.teamUserData, null);
            // Follows ParseResult so that the player takes on the new manager and not the old one.
            Game.instance.player.SetupFromPerson(team.manager);
            finances.ParseResult(result.financeResult);
            RefreshScreen();
        });
    }

    private static void RefreshScreen() => UIManager.instance.RefreshCurrentScreen();

    /// <summary>
    /// Reports only a known price above 0 that is not in Fans: a null price, as from an unknown
    /// kit, or a price of 0 sends no event.
    /// </summary>
    private static void ReportPurchase(TalvexManager.VCPEvent inReason, CostData? inPrice)
    {
        if (inPrice is { amount: > 0, currency: not FinanceKinds.Currency.Fans })
            App.instance.analytics.talvex.OnVirtualCurrencyPurchaseEvent(inReason, inPrice.currency, inPrice.amount);
    }

    private void OnSelected(TeamCustomisationUserData? inRecord, Action? inThen)
    {
        ParseResult(inRecord);
        inThen?.Invoke();
    }
}
