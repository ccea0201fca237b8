/*
 * Shows a single bundle with its store entry and a written list of its contents. Show passes the
 * product and callback to the entry, builds the text through ItemsOf, and opens the dialog last,
 * when everything is filled.
 */
namespace Stumpfire.UI;

/// <summary>A closer look at a bundle, with its price.</summary>
public class UIPurchaseBundleDialogBox : UIDialogBox
{
    public Label itemDescription = null!;
    public UIStoreScreenBundleShopEntry bundleShopEntry = null!;
    public Node removeAdsContainer = null!;

    public StoreProduct? storeProduct { get; private set; }

    public void Show(StoreProduct inStoreProduct, Action? inCallback)
    {
        storeProduct = inStoreProduct;
        bundleShopEntry.Setup(inStoreProduct, inCallback);
        SetItemDescription(inStoreProduct);
        // The note about adverts is shown only while interstitial adverts are active for this
        // player.
        removeAdsContainer.Active = App.instance.advertisementManager.InterstitialAdsActive();
        Show();
    }

    /// <summary>
    /// The store entry is built with inLeadsToDetails false, since this dialog is already the
    /// detailed view.
    /// </summary>
    protected override Node Build() =>
        Frame(
            Heading(Texts.BundleDialogTitle),
            new UIStoreScreenBundleShopEntry().Build(inLeadsToDetails: false).As(out bundleShopEntry),
            SectionLabel(Texts.BundleHolds),
            Well(Body().Wrapped().Flex().As(out itemDescription)),
            Caption(Texts.StoreRemoveAdsNote).Wrapped().Centred().As(out removeAdsContainer));

    /// <summary>One line for each thing that the bundle holds.</summary>
    private void SetItemDescription(StoreProduct inBundle) => itemDescription.Text = string.Join('\n', ItemsOf(inBundle));

    /// <summary>
    /// The order of the yields is the order of the lines: cricketers, currencies, kit, emblem, then
    /// packs. An empty bundle gives an empty text.
    /// </summary>
    private static IEnumerable<string> ItemsOf(StoreProduct inBundle)
    {
        foreach (var id in inBundle.GetPurchasableFootballerList())
            yield return new Cricketer(id).fullName;

        foreach (var currency in new[] { FinanceKinds.Currency.Money, FinanceKinds.Currency.Influence })
        {
            // The pattern skips both null and zero, so a currency that the bundle does not pay
            // gets no line.
            if (inBundle.GetCurrencyReward(currency) is > 0 and var amount)
                yield return Shop.ExactGainText(amount, currency);
        }

        // One line however many kits there are; three kits still read as a single entry, and the
        // same goes for emblems below.
        if (inBundle.GetPurchasableKitList().Count > 0)
            yield return Texts.BadgeNewKit.Localise();

        if (inBundle.GetPurchasableBadgeList().Count > 0)
            yield return Texts.BundleEmblem.Localise();

        // Packs do show their amount, with one line for each entry in the list.
        foreach (var held in inBundle.GetPacks())
        {
            var pack = Shop.PackOf(held.id);
            yield return $"{pack.GetInlineIcon()} {pack.GetName()} {Shop.CountText(held.amount)}";
        }
    }
}
