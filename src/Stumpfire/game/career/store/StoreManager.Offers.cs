namespace Stumpfire.Career;

// Which bundle to offer in a pop-up.
public partial class StoreManager
{
    private const string RelegationBundleID = "hlw_cricket_bundle_relegation";

    private static readonly string[] PromotionBundleIDs =
    [
        "hlw_cricket_bundle_promotion1", "hlw_cricket_bundle_promotion2",
        "hlw_cricket_bundle_promotion3", "hlw_cricket_bundle_promotion4",
    ];

    private string mStoreBundlePopupType = "";
    private int mMatchesThisSessionWithoutUpsell;

    private static StoreBundlesDatabase bundles => Databases.current.storeBundlesDatabase;

    public void OnSessionStart() => ChooseOffer(inPreferPermanent: LoginCount.Advance() % 2 != 0);

    public void OnMatchEnd()
    {
        if (++mMatchesThisSessionWithoutUpsell < StoreDesignData.instance.storeBundlePopupAfterMatchesPlayed)
            return;

        mMatchesThisSessionWithoutUpsell = 0;
        ChooseOffer(inPreferPermanent: true);
    }

    public void OnSeasonEnd()
    {
        if (team.leagueUserData.HasRelegated())
            mStoreBundlePopupType = RelegationBundleID;
        else if (team.leagueUserData.HasPromoted())
            OfferOneOf(PromotionBundleIDs.Where(id => bundles.GetData(id)?.IsVisible() != false));
    }

    public bool SelectRotationalBundle() => OfferOneOf(
        bundles.GetStoreItemsWithTag(StoreTags.DailyRotation)
            .Where(entry => !HasBought(entry.itemID) && entry.IsVisible())
            .Select(entry => entry.itemID));

    public bool SeletectPermanentBundle()
    {
        var candidates = StoreDesignData.instance.storeBundlesPopupOrder.Where(id => !HasBought(id));
        return OfferOneOf(
            string.IsNullOrEmpty(userData.cohortBundleID) ? candidates : candidates.Append(userData.cohortBundleID));
    }

    /// <summary>Shows the offer that is waiting, if it is still on sale.</summary>
    public void PopupStoreBundles()
    {
        var product = FindProduct(mStoreBundlePopupType);
        mStoreBundlePopupType = "";
        if (product?.IsVisible(false) == true)
            UIManager.instance.dialogBoxManager.LoadDialogAsync<UIPurchaseBundleDialogBox>(dialog =>
                dialog.Show(product, dialog.Hide));
    }

    private bool ChooseOffer(bool inPreferPermanent) => inPreferPermanent
        ? SeletectPermanentBundle() || SelectRotationalBundle()
        : SelectRotationalBundle() || SeletectPermanentBundle();

    private bool HasBought(string inId) => StoreDesignData.instance.HasID(userData.ownedBundles, inId);

    private bool OfferOneOf(IEnumerable<string> inCandidates)
    {
        var candidates = inCandidates.ToList();
        if (candidates.Count > 0)
            mStoreBundlePopupType = candidates[RandomUtility.GetRandomRange(0, candidates.Count - 1)];

        return candidates.Count > 0;
    }
}
