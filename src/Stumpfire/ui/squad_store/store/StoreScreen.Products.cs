using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

// Which product goes on which shelf.
public partial class StoreScreen
{
    /// <summary>
    /// The shelves of pages out of view, with their pages, each filled a step at a time. Filling every shelf at once
    /// would double the wait for the store's first picture, and even one shelf costs a frame as much as the rest of it,
    /// so these are filled an entry a frame once the store shows, all at once when the player picks a page, and a whole
    /// shelf at once when a drag brings its page into view.
    /// </summary>
    private readonly List<(Node page, IEnumerator<StoreProduct> fill)> mUnfilledShelves = [];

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

    /// <summary>Shows an entry for each product, one a step, and then hides the rest.</summary>
    private static IEnumerable<StoreProduct> Fill(
        GridList inShelf, IEnumerable<StoreProduct> inProducts, Label[]? inSaleTimers = null)
    {
        inShelf.ResetFromNextIndex();
        foreach (var product in inProducts)
        {
            var entry = inShelf.GetOrCreateNextItem<UIBaseShopEntry>();
            entry.Node.Active = true;
            entry.Setup(product);
            if (product.IsItemOnSale())
                SetTextOptional(inSaleTimers, Amounts.TimeLeft(product.GetItemTimeRemaining()));

            yield return product;
        }

        inShelf.HideFromNextIndex();
    }

    private void ShowSales()
    {
        var (design, now) = (StoreDesignData.instance, TimeManager.UTCNow());
        SetActive(regularTokenContainers, !design.IsTokenSaleActive(now));
        SetActive(saleTokenContainers, design.IsTokenSaleActive(now));
        SetActive(regularCashContainers, !design.IsCashSaleActive(now));
        SetActive(saleCashContainers, design.IsCashSaleActive(now));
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
            (PageOf(bundlesGrid), FillBundles(inVisible, inProducts.FindAll(product => product.IsMixedBundle())).GetEnumerator()),
            (PageOf(packGrid), Fill(packGrid, inProducts.Where(product =>
                product.IsPackPurchase() && !product.IsWagePurchase() && !product.IsStadiumPurchase())).GetEnumerator()),
            (PageOf(moneyGrid),
                Fill(moneyGrid, inProducts.Where(product => product.IsMoneyPurchase()), saleCashTimers).GetEnumerator()),
            (PageOf(influenceGrid),
                Fill(influenceGrid, inProducts.Where(product => product.IsInfluncePurchase()), saleTokenTimers).GetEnumerator()),
        ]);
        mFilledOnFrame = Time.FrameCount;
        FillShelvesInView();
    }

    /// <summary>
    /// One more entry of a shelf out of view, though not in the frame that filled the others, nor in those that bring the
    /// store into view, which rasterise and upload its art.
    /// </summary>
    private void FillAnotherShelf()
    {
        FillShelvesInView();
        if (Time.FrameCount != mFilledOnFrame && !isComingIntoView && mUnfilledShelves is [var (_, fill), ..]
            && !fill.MoveNext())
        {
            mUnfilledShelves.RemoveAt(0);
        }
    }

    private void FillShelf((Node page, IEnumerator<StoreProduct> fill) inShelf)
    {
        mUnfilledShelves.Remove(inShelf);
        while (inShelf.fill.MoveNext())
        {
        }
    }

    private Node PageOf(GridList inShelf) =>
        mScroll.stages.First(stage => inShelf.Node.IsWithin(stage.page)).page;

    /// <summary>The offer that runs out soonest above, then the club's own offer, then those that run out, then the rest.</summary>
    private IEnumerable<StoreProduct> FillBundles(List<StoreProduct> inVisible, List<StoreProduct> inBundles)
    {
        if (inVisible.FindLast(product => product.IsLimitedTimePurchase()) is { } soonest)
            limitedTimeEntry.Setup(soonest);

        var cohort = store.storeItems.Find(
            product => product.IsMixedBundle() && product.IsConversion() && product.id == store.userData.cohortBundleID);
        var limited = inBundles.FindAll(UIStoreScreenBundleShopEntry.IsLimitedTime);
        foreach (var bundle in Fill(bundlesGrid,
            [.. new[] { cohort }.OfType<StoreProduct>(), .. Enumerable.Reverse(limited), .. inBundles.Except(limited)]))
        {
            yield return bundle;
        }

        conversionBundle = cohort is null ? null : bundlesGrid.Get<UIStoreScreenBundleShopEntry>(0);
        conversionBundle?.Node.Active = true;
        storeBundlesContainer.Active = inBundles.Count > 0;
    }
}
