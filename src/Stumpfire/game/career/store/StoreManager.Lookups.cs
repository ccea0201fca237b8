/*
 * Answers questions about the catalogue by scanning mStoreItems afresh on each call, so results
 * follow the list that was last loaded and are empty before that. Kinds come from the tests on
 * StoreProduct, which read the item's tags. Finding by id takes the first match, while the VIP and
 * prize shot lookups take the last.
 */
namespace Stumpfire.Career;

// Products by id and by kind, always in the catalogue's order.
public partial class StoreManager
{
    public static bool IsTagged(CatalogItem inItem, string inTag) => inItem.Tags.Contains(inTag);

    /// <summary>
    /// Logs a miss, whereas FindProduct stays silent for callers that expect one.
    /// </summary>
    public StoreProduct? GetStoreProductById(string inId)
    {
        var product = FindProduct(inId);
        if (product == null)
            Log.Info("Couldn't find store product with Id: " + inId);

        return product;
    }

    public StoreProduct? GetVIPStoreItem() => mStoreItems.FindLast(product => product.IsVIPPurchase());

    public StoreProduct? GetPrizeShotStoreItem() => mStoreItems.FindLast(product => product.IsPrizeShotPurchase());

    /// <summary>
    /// Keeps to footballer products that are visible now, conversion items left out.
    /// </summary>
    public List<int> GetAvailableFootballersIds() =>
        CricketersOf(GetAllFootballerStoreProducts().Where(product => product.IsVisible(true)));

    /// <summary>
    /// Goes through the whole catalogue, so footballers inside bundles and in hidden products count
    /// too.
    /// </summary>
    public List<int> GetAllAvailableFootballersIds() => CricketersOf(mStoreItems);

    public List<StoreProduct> GetAllFootballerStoreProducts() => mStoreItems.FindAll(product => product.IsFootballerPurchase());

    public List<StoreProduct> GetAllAvailableBadgeStoreProducts() => mStoreItems.FindAll(product => product.IsBadgePurchase());

    public List<StoreProduct> GetAllAvailableKitsStoreProducts() => mStoreItems.FindAll(product => product.IsKitPurchase());

    public List<StoreProduct> GetAllAvailableRegularIconStoreProducts() =>
        mStoreItems.FindAll(product => product.IsClubEmblemPurchase());

    public List<StoreProduct> GetAllAvailableRegularBadgeStoreProducts() =>
        mStoreItems.FindAll(product => product.IsClubBadgePurchase());

    public List<StoreProduct> GetAllAvailableRegularKitStoreProducts() =>
        mStoreItems.FindAll(product => product.IsClubKitPurchase());

    public List<StoreProduct> GetAllAvailableChatPackStoreProducts() =>
        mStoreItems.FindAll(product => product.IsChatPackPurchase());

    public List<StoreProduct> GetAllAvailableBundles() =>
        mStoreItems.FindAll(product => product.IsBundlePurchase() && product.IsVisible(true));

    /// <summary>
    /// With the flag set, bundles whose condition holds today are dropped; without it the condition
    /// is not evaluated.
    /// </summary>
    public List<StoreProduct> GetAllRotationalBundles(bool excludeCurrentlyActive) =>
        mStoreItems.FindAll(product => product.IsDailyRotation() && !(excludeCurrentlyActive && product.MeetsRequirement()));

    public string GetPermanentBundleActive(PermanentBundleType inType) => "";

    private StoreProduct? FindProduct(string? inId) => mStoreItems.Find(product => product.id == inId);

    /// <summary>
    /// Joins the lists in catalogue order and keeps repeats, so a footballer in two products
    /// appears twice.
    /// </summary>
    private static List<int> CricketersOf(IEnumerable<StoreProduct> inProducts) =>
        [.. inProducts.SelectMany(product => product.GetPurchasableFootballerList())];
}
