/*
 * Takes a purchase from the tap to the refreshed screen. PurchaseCatalogItem notes the callback,
 * then sends real-money products to the device's store and the others through Order, a chain of
 * start, pay and confirm calls. RequestParse then asks the backend for the changed records:
 * ApplyPurchase hands them to their managers, and ShowPurchase runs the callback and refreshes the
 * screen.
 */
namespace Stumpfire.Career;

// Buying. The backend charges and grants in one step, on confirmation, so a reload half way loses the player nothing.
public partial class StoreManager
{
    private StoreProduct? mPurchaseItem;
    /// <summary>
    /// One slot, overwritten by the next PurchaseCatalogItem call, even with null.
    /// </summary>
    private Action? mOnPurchaseAction;

    public string GetIAPPriceString(StoreProduct inProduct)
    {
        // The device store's own text wins. Without it a real-money price is formatted from the
        // catalogue's, so 499 cents becomes 4.99, and a product with no such price gives an empty
        // string.
        var price = mDeviceStore?.GetPriceText(inProduct) ?? "";
        return price == "" && inProduct.GetUsdCost() > 0 ? GameUtility.GetCurrencyString(inProduct.GetUsdCost()) : price;
    }

    public void SetDeferredPurchase(string inId, bool inValue) => FindProduct(inId)?.SetDeferred(inValue);

    public void PurchaseCatalogItem(StoreProduct inProduct, Action? inOnComplete)
    {
        mPurchaseItem = inProduct;
        mOnPurchaseAction = inOnComplete;
        if (inProduct.IsVIPPurchase())
            UIManager.instance.dialogBoxManager.GetDialogCached<UIVipDialogBox>()?.Hide();

        if (inProduct.IsIAP())
            mDeviceStore?.Purchase(inProduct);
        else
            Order(mPurchaseItem);
    }

    /// <summary>Fetches what a finished purchase has changed.</summary>
    public void RequestParse(string inItemID)
    {
        var product = GetStoreProductById(inItemID);
        // The reset time is a moment, not a duration: adding the time left to now gives the
        // midnight at which the rotation drops the product. It is 0 for other products and for an
        // unknown id.
        var request = new RequestParsePurchases
        {
            catalogVersion = PlayfabUtilities.GetCatalogVersion(),
            itemID = inItemID,
            storeOverrideID = App.instance.playfabAccountManager.storeOverride,
            bundleResetTimeTicks = product?.IsDailyRotation() == true ? (now + GetDailyRotationTimeLeft(product)).Ticks : 0,
        };
        AzureFunction.RequestParsePurchases.Claim<ParsePurchaseResult>(request, ApplyPurchase, ShowPurchase);
    }

    public void RequestStoreSoloPlayer(int inFootballerID, Action? inCallback)
    {
        var request = new RequestStoreSoloPlayer { footballerID = inFootballerID };
        AzureFunction.RequestStoreSoloPlayer.Claim<StoreSoloPlayerResult>(
            request, Apply, () => UIManager.instance.RefreshCurrentScreen(true));

        void Apply(StoreSoloPlayerResult inResult)
        {
            if (inResult.financeResult != null)
                Game.instance.financesManager.ParseResult(inResult.financeResult);

            // The squad is taken over even when the payment is declined; just the callback depends
            // on the payment.
            team.ParseResult(null, inResult.squadUserData);
            if (!FinancesManager.IsDeclined(inResult.financeResult))
                inCallback?.Invoke();
        }
    }

    private void Order(StoreProduct inProduct)
    {
        // Read before the first call, so that ShouldRunCallBack in Collect judges the whole chain
        // and not its last step.
        var startTime = TimeManager.steadyNow;
        var store = App.instance.playfabAccountManager.storeOverride;
        UILoadingDialogBox.ShowDialog();
        PlayfabUtilities.Send(new StartPurchaseCall(PlayfabUtilities.GetCatalogVersion(), [new(inProduct.id)], store), Pay);

        // Each step needs the order id that the step before it returned, so the calls cannot
        // overlap or change places.
        void Pay(Order inOrder) => PlayfabUtilities.Send(
            new PayForPurchaseCall(
                inOrder.OrderId, CurrencyOf(inOrder), $"Title{PlayfabUtilities.GetPlayfabTitleId()}"), Confirm);

        void Confirm(Order inOrder) => PlayfabUtilities.Send(new ConfirmPurchaseCall(inOrder.OrderId), Collect);

        void Collect(Order inOrder)
        {
            if (!PlayfabFunctionUtilities.ShouldRunCallBack(startTime))
                return;

            RequestParse(inProduct.id);
            UILoadingDialogBox.HideDialog();
        }
    }

    /// <summary>
    /// Two lines priced in the same currency count as one. No price at all falls back to money, and
    /// two different currencies throw, even on a single line.
    /// </summary>
    private static string CurrencyOf(Order inOrder) =>
        inOrder.Contents.SelectMany(line => line.VirtualCurrencyPrices.Keys).Distinct().ToList() switch
        {
            [] => FinanceKinds.GetCurrencyKey(FinanceKinds.Currency.Money),
            [var only] => only,
            _ => throw new NotSupportedException("Store purchase of item for multiple currencies not yet supported."),
        };

    private void ApplyPurchase(ParsePurchaseResult inResult)
    {
        var game = Game.instance;
        if (inResult.financeResult != null)
            game.financesManager.ParseResult(inResult.financeResult);

        team.ParseResult(null, inResult.squadUserData);
        // Also asks for a cohort bundle refresh on the next update, whether or not a store record
        // came back.
        ParseResult(inResult.storeUserData);
        if (inResult.teamCustomisationUserData != null)
            game.teamCustomisationManager.ParseResult(inResult.teamCustomisationUserData);

        game.packManager.ParseResult(inResult.packUserData);
        game.freeRewardManager.ParseResult(inResult.freeRewardUserData);
    }

    private void ShowPurchase()
    {
        // Runs before the screen is looked at, so a callback that opens another screen decides
        // which branch follows. A pack reveal is left undisturbed.
        mOnPurchaseAction?.Invoke();
        if (UIManager.instance.currentScreen is StoreScreen store)
            store.RefreshData();
        else if (UIManager.instance.currentScreen is not PackRevealScreen)
            UIManager.instance.RefreshCurrentScreen(true);
    }
}
