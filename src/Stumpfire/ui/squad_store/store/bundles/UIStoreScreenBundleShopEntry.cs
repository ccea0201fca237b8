/*
 * Sells one bundle: SetupContents fills the card and its countdown, the info button opens the
 * details, and the purchase button pays and then runs Reveal. Reveal chooses among footballers,
 * packs and currency by what the bundle holds. The countdown also decides whether the card is
 * visible at all.
 */
namespace Stumpfire.UI;

/// <summary>A bundle for sale: its contents, its countdown, and after the purchase the reveal of what it held.</summary>
public partial class UIStoreScreenBundleShopEntry : UIBaseShopEntry
{
    public UIStoreBundleEntry storeBundleEntry = null!;
    public Node discountContainer = null!;
    public Label limitedTime = null!;
    public Node limitedTimeContainer = null!;
    public Button? infoButton;
    public Node? newContainer;

    private static StoreManager store => Game.instance.storeManager;

    /// <summary>
    /// Daily bundles always count; a conversion bundle counts unless the design data shows it
    /// permanently.
    /// </summary>
    public static bool IsLimitedTime(StoreProduct inProduct) =>
        inProduct.IsDailyRotation()
            || (inProduct.IsConversion() && !StoreDesignData.instance.IsPermanentBundleVisible(inProduct, out _));

    public void SetupTimer()
    {
        // The two kinds keep their time in different places: conversion bundles by cohort, looked
        // up by id, the rest by daily rotation.
        var left = mStoreProduct.IsConversion()
            ? store.GetCohortBundleTimeLeft(mStoreProduct.id)
            : store.GetDailyRotationTimeLeft(mStoreProduct);
        limitedTimeContainer.Active = left > TimeSpan.Zero;
        limitedTime.Text = Amounts.TimeLeft(left);
        // A card whose time has run out disappears altogether, unless all bundles are to be shown.
        Node.Active = left > TimeSpan.Zero || Shop.showsAllBundles;
    }

    public void OnInfoButton()
    {
        var dialog = UIManager.Dialog<UIPurchaseBundleDialogBox>();
        dialog.Show(mStoreProduct, dialog.Hide);
        // Marked as seen before the notifications are refreshed, so that the refresh no longer
        // finds it new.
        store.OnBundleSeen(mStoreProduct.id);
        newContainer?.Active = false;
        Game.instance.notificationsManager.RefreshNotifications();
    }

    public override void OnPurchaseButton()
    {
        // Held in a local so that the reveal is for the bundle that was bought, even if this entry
        // is given another product before the purchase completes.
        var bundle = mStoreProduct;
        Purchase(() => Reveal(bundle));
    }

    protected override void SetupContents(StoreProduct inProduct)
    {
        storeBundleEntry.Setup(inProduct);
        discountContainer.Active = inProduct.description.Length > 0;
        newContainer?.Active = store.IsNewBundle(inProduct.id);
        limitedTimeContainer.Active = IsLimitedTime(inProduct);
        // Only limited bundles get a timer, because SetupTimer would hide a card with no time
        // left. It reads mStoreProduct, which must already be this product.
        if (limitedTimeContainer.Active)
            SetupTimer();
    }

    private static void Reveal(StoreProduct inBundle)
    {
        var cricketers = inBundle.GetPurchasableFootballerList();
        if (cricketers.Count > 0)
        {
            UIManager.instance.ChangeScreen<PackRevealScreen>(
                true, reveal => reveal.AddStoreBundlePurchase(inBundle.id, cricketers));
        }

        // A bundle with packs goes on to open the first one; the currency branch is only for
        // bundles without any.
        if (inBundle.GetPacks() is [var pack, ..])
        {
            OpenPack(pack.id);
        }
        else if (inBundle.HasCurrencyReward())
        {
            ReportEarning(inBundle, FinanceKinds.Currency.Money);
            ReportEarning(inBundle, FinanceKinds.Currency.Influence);

            // Going home would cut the cricketer's reveal short.
            if (cricketers.Count == 0)
                UIManager.instance.ChangeScreen<HomeScreen>();
        }
    }

    private static void OpenPack(string inPackID)
    {
        UILoadingDialogBox.ShowDialog();
        Game.instance.packManager.OpenPacks(inPackID, result =>
        {
            // The loading dialog stays up until the reveal screen has been asked for, covering the
            // wait for the result.
            UIManager.instance.ChangeScreen<PackRevealScreen>(true, reveal => reveal.AddPackReveal(inPackID, result));
            UILoadingDialogBox.HideDialog();
        });
    }

    private static void ReportEarning(StoreProduct inBundle, FinanceKinds.Currency inCurrency)
    {
        // Bundles pay out either currency, both or neither, so an amount of zero sends no event.
        if (inBundle.GetCurrencyReward(inCurrency) is > 0 and var amount)
        {
            App.instance.analytics.talvex.OnVirtualCurrencyEarningEvent(
                TalvexManager.VCEEvent.StoreBundlePurchase, inCurrency, amount);
        }
    }
}
