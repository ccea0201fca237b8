using static Stumpfire.Core.GameUtility;

namespace Stumpfire.UI;

// Which product goes on which shelf.
public partial class StoreScreen
{
    public GridList bundlesGrid = null!;
    public GridList moneyGrid = null!;
    public GridList influenceGrid = null!;
    public GridList packGrid = null!;
    public UIBaseShopEntry limitedTimeEntry = null!;
    public UIStoreScreenBundleShopEntry? conversionBundle;
    public UIPrizeShotShopEntry prizeShotShopEntry = null!;
    public Node prizeShotContainer = null!;
    public Node promotionOffersContainer = null!;
    public Node storeBundlesContainer = null!;
    public Node[] regularCashContainers = [];
    public Node[] saleCashContainers = [];
    public Label[] saleCashTimers = [];
    public Node[] regularTokenContainers = [];
    public Node[] saleTokenContainers = [];
    public Label[] saleTokenTimers = [];

    public void RefreshData()
    {
        UpdateStoreTime();
        ShowSales();

        var visible =
            store.storeItems.FindAll(product => product.IsVisible(true) || (Shop.showsAllBundles && product.IsBundlePurchase()));
        if (visible.FindLast(product => product.IsLimitedTimePurchase()) is { } limited)
            limitedTimeEntry.Setup(limited);

        var lasting = visible.FindAll(product => !product.IsLimitedTimePurchase());
        promotionOffersContainer.Active = lasting.Exists(product => product.IsPromotionPurchase());
        FillShelves(lasting.FindAll(product => !product.IsPromotionPurchase()));

        var rewards = Game.instance.freeRewardManager;
        prizeShotContainer.Active = rewards.IsPremiumPrizeShotUnlocked() || rewards.IsPremiumPrizeShotAccessAvailable();
        mUpdateTimer = 0;
    }

    private static void Fill(GridList inShelf, IEnumerable<StoreProduct> inProducts, Label[]? inSaleTimers = null) =>
        inShelf.Fill<UIBaseShopEntry, StoreProduct>(inProducts, (entry, product) =>
        {
            entry.Setup(product);
            if (product.IsItemOnSale())
                SetTextOptional(inSaleTimers, Amounts.TimeLeft(product.GetItemTimeRemaining()));
        });

    private void ShowSales()
    {
        var design = StoreDesignData.instance;
        SetActive(regularTokenContainers, !design.IsTokenSaleActive());
        SetActive(saleTokenContainers, design.IsTokenSaleActive());
        SetActive(regularCashContainers, !design.IsCashSaleActive());
        SetActive(saleCashContainers, design.IsCashSaleActive());
    }

    private void FillShelves(List<StoreProduct> inProducts)
    {
        FillBundles(inProducts.FindAll(product => product.IsMixedBundle()));
        Fill(influenceGrid, inProducts.Where(product => product.IsInfluncePurchase()), saleTokenTimers);
        Fill(moneyGrid, inProducts.Where(product => product.IsMoneyPurchase()), saleCashTimers);
        Fill(
            packGrid,
            inProducts.Where(product => product.IsPackPurchase() && !product.IsWagePurchase() && !product.IsStadiumPurchase()));
        if (inProducts.FindLast(product => product.IsPrizeShotPurchase()) is { } shot)
            prizeShotShopEntry.Setup(shot);
    }

    /// <summary>The club's own offer first, then those that run out, then the rest.</summary>
    private void FillBundles(List<StoreProduct> inBundles)
    {
        var cohort = store.storeItems.Find(
            product => product.IsMixedBundle() && product.IsConversion() && product.id == store.userData.cohortBundleID);
        var limited = inBundles.FindAll(UIStoreScreenBundleShopEntry.IsLimitedTime);
        Fill(bundlesGrid,
            [.. new[] { cohort }.OfType<StoreProduct>(), .. Enumerable.Reverse(limited), .. inBundles.Except(limited)]);

        conversionBundle = cohort is null ? null : bundlesGrid.Get<UIStoreScreenBundleShopEntry>(0);
        conversionBundle?.Node.Active = true;
        storeBundlesContainer.Active = inBundles.Count > 0;
    }
}
