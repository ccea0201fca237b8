using static Stumpfire.Core.GameUtility;

namespace Stumpfire.UI;

// Which product goes on which shelf.
public partial class StoreScreen
{
    /// <summary>
    /// The shelves of pages out of view, with their pages. Filling every shelf at once would double the wait for the
    /// store's first picture, so these are filled one a frame from the next frame on, all at once when the player picks
    /// a page, and at once when a drag brings their page into view.
    /// </summary>
    private readonly List<(Node page, Action fill)> mUnfilledShelves = [];

    private int mFilledOnFrame;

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

        var lasting = visible.FindAll(product => !product.IsLimitedTimePurchase());
        promotionOffersContainer.Active = lasting.Exists(product => product.IsPromotionPurchase());
        FillShelves(visible, lasting.FindAll(product => !product.IsPromotionPurchase()));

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

    /// <summary>Fills the shelves of the pages in view, and those of any other page that has come into view.</summary>
    public void FillShelvesInView()
    {
        foreach (var shelf in mUnfilledShelves.FindAll(shelf => mScroll.IsInView(shelf.page)))
            FillShelf(shelf);
    }

    public void FillAllShelves()
    {
        while (mUnfilledShelves.Count > 0)
            FillShelf(mUnfilledShelves[0]);
    }

    private void FillShelves(List<StoreProduct> inVisible, List<StoreProduct> inProducts)
    {
        if (inProducts.FindLast(product => product.IsPrizeShotPurchase()) is { } shot)
            prizeShotShopEntry.Setup(shot);

        mUnfilledShelves.Clear();
        mUnfilledShelves.AddRange(
        [
            (PageOf(bundlesGrid), () =>
            {
                if (inVisible.FindLast(product => product.IsLimitedTimePurchase()) is { } limited)
                    limitedTimeEntry.Setup(limited);
                FillBundles(inProducts.FindAll(product => product.IsMixedBundle()));
            }),
            (PageOf(packGrid), () => Fill(packGrid, inProducts.Where(product =>
                product.IsPackPurchase() && !product.IsWagePurchase() && !product.IsStadiumPurchase()))),
            (PageOf(moneyGrid), () => Fill(moneyGrid, inProducts.Where(product => product.IsMoneyPurchase()), saleCashTimers)),
            (PageOf(influenceGrid), () =>
                Fill(influenceGrid, inProducts.Where(product => product.IsInfluncePurchase()), saleTokenTimers)),
        ]);
        mFilledOnFrame = Time.FrameCount;
        FillShelvesInView();
    }

    /// <summary>
    /// One more shelf out of view, though not in the frame that filled the others, nor in those that bring the store into
    /// view, which rasterise and upload its art.
    /// </summary>
    private void FillAnotherShelf()
    {
        FillShelvesInView();
        if (Time.FrameCount != mFilledOnFrame && !isComingIntoView && mUnfilledShelves.Count > 0)
            FillShelf(mUnfilledShelves[0]);
    }

    private void FillShelf((Node page, Action fill) inShelf)
    {
        mUnfilledShelves.Remove(inShelf);
        inShelf.fill();
    }

    private Node PageOf(GridList inShelf) =>
        mScroll.stages.First(stage => inShelf.Node.IsWithin(stage.page)).page;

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
