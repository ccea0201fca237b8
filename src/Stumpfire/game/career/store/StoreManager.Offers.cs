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

    /// <summary>An offer that the player has seen once in a session is not put to them again in it.</summary>
    private readonly HashSet<string> mOffersShownThisSession = [];

    /// <summary>Set at a match's end and a season's end, the moments at which an offer is put to the player.</summary>
    private bool mIsOfferMoment;

    /// <summary>An offer waits for the end of a match or a season; one picked as the session opens waits for the first.</summary>
    public bool isOfferDue => mIsOfferMoment && mStoreBundlePopupType.Length > 0;

    private static StoreBundlesDatabase bundles => Databases.current.storeBundlesDatabase;

    public void OnSessionStart() => ChooseOffer(inPreferPermanent: LoginCount.Advance() % 2 != 0);

    public void OnMatchEnd()
    {
        mIsOfferMoment = true;
        if (++mMatchesThisSessionWithoutUpsell < StoreDesignData.instance.storeBundlePopupAfterMatchesPlayed)
            return;

        mMatchesThisSessionWithoutUpsell = 0;
        ChooseOffer(inPreferPermanent: true);
    }

    public void OnSeasonEnd()
    {
        mIsOfferMoment = true;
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
        var product = mOffersShownThisSession.Add(mStoreBundlePopupType) ? FindProduct(mStoreBundlePopupType) : null;
        (mStoreBundlePopupType, mIsOfferMoment) = ("", false);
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
