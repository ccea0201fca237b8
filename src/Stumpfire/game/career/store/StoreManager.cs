/*
 * Loads the store and keeps its clock. OnStart takes the player's record, fetching it if there is
 * none, and then requests the catalogue; OnCatalog builds the products, OnOverrides applies any
 * special prices, and SetUpDeviceStore passes them to the device's store, which reports back
 * through OnInitialize. Work that may have to wait is left as a flag for OnUpdate. The other
 * methods compare the UTC clock with the expiry times and the shared rotation index.
 */
using System.Collections;

namespace Stumpfire.Career;

/// <summary>The store: the player's record of it, the catalogue, and the store's day.</summary>
public partial class StoreManager : BaseGameManager
{
    public enum PermanentBundleType
    {
        Small,
        Medium,
        Large,
    }

    /// <summary>
    /// Caps the doubling delay: 1, 2, 4, 8, 16, then 30 seconds from there on.
    /// </summary>
    private const float LongestCatalogRetrySeconds = 30f;

    /// <summary>
    /// These three are UTC and filled by ParseResult. Until then they hold the earliest date, so
    /// the time left comes out negative.
    /// </summary>
    public DateTime cohortBundleExpiryTime;
    public DateTime promotionBundleExpiryTime;
    public DateTime relegationBundleExpiryTime;

    /// <summary>
    /// Replaced as a whole when a catalogue arrives, so a list taken from storeItems earlier goes
    /// stale.
    /// </summary>
    private List<StoreProduct> mStoreItems = [];
    /// <summary>
    /// Null until the catalogue and any price overrides are in.
    /// </summary>
    private DeviceStore? mDeviceStore;
    private DateTime mLastUpdateTime;
    /// <summary>
    /// Set when the device's store finishes setting up, which is later than the catalogue's
    /// arrival.
    /// </summary>
    private bool mHasCatalog;
    /// <summary>
    /// A signal still to be delivered, not a lasting state: it drops once the device store has been
    /// told.
    /// </summary>
    private bool mGameIsActive;
    /// <summary>
    /// Lets several requests within one frame end in a single refresh.
    /// </summary>
    private bool mRefreshCohortBundle;

    public StoreUserData userData => team.storeUserData;
    public List<StoreProduct> storeItems => mStoreItems;
    public bool hasCatalog => mHasCatalog;
    public DeviceStore.State state => mDeviceStore?.state ?? DeviceStore.State.None;

    private static DateTime now => TimeManager.UTCNow();

    public override void OnStart()
    {
        base.OnStart();
        mLastUpdateTime = now;

        // The rotation outlives a reload, and may have moved on since it was last read.
        StoreGlobalData.instance.ParseResult();

        ParseResult(App.instance.userDataManager.GetData<StoreUserData>());
        if (team.data.storeUserData != null)
            RequestCatalog();
        else
            GetStoreUserData();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        UpdateGameActive();
        if (!mRefreshCohortBundle)
            return;

        // Cleared first, so a request raised during the refresh is kept for the next update.
        mRefreshCohortBundle = false;
        RefreshActiveCohortBundle();
    }

    public void ParseResult(StoreUserData? inData)
    {
        // Set ahead of the null check, so an empty answer still leads to a refresh while the old
        // record stays.
        mRefreshCohortBundle = true;
        if (inData == null)
            return;

        team.data.storeUserData = inData;
        App.instance.userDataManager.SetData(inData);
        promotionBundleExpiryTime = new DateTime(inData.promotionBundleExpiryTimeUTC, DateTimeKind.Utc);
        relegationBundleExpiryTime = new DateTime(inData.relegationBundleExpiryTimeUTC, DateTimeKind.Utc);
        cohortBundleExpiryTime = new DateTime(inData.cohortBundleExpiryTimeUTC, DateTimeKind.Utc);
    }

    public void GetStoreUserData() =>
        AzureFunction.RequestInitialStoreData.Call<InitialStoreDataResult>(new RequestInitialStoreData(), result =>
        {
            ParseResult(result.storeUserData);
            // With the device store already there, the catalogue is not fetched a second time.
            if (mDeviceStore != null)
                isReady = true;
            else
                RequestCatalog();
        });

    /// <summary>The game does not wait for the catalogue; its screens ask <see cref="hasCatalog"/>.</summary>
    public void RequestCatalog()
    {
        isReady = true;
        FetchCatalog(inRetrySeconds: 1f);
    }

    /// <summary>The device's store has finished setting up, for better or worse.</summary>
    public void OnInitialize()
    {
        mHasCatalog = true;
        isReady = true;
        mRefreshCohortBundle = true;
    }

    public void OnGameActive()
    {
        mGameIsActive = true;
        UpdateGameActive();
    }

    /// <summary>
    /// Called on activation and on each update, so a signal that comes before the device store
    /// exists is delivered once it does.
    /// </summary>
    public void UpdateGameActive()
    {
        if (!mGameIsActive || mDeviceStore == null)
            return;

        mGameIsActive = false;
        mDeviceStore.OnGameActive();
    }

    public float GetIAPInitialseTimer() => mDeviceStore?.setUpStartTime ?? -1f;

    /// <summary>
    /// Fetches a new day's slots and rotation. On the same day it returns false, and the callback does not run.
    /// </summary>
    public bool UpdateStoreTime(Action? inOnComplete)
    {
        var isNewDay = mLastUpdateTime.Date != now.Date;
        // Moved on before the request goes out, so another call on the same day does not send it
        // again.
        mLastUpdateTime = now;
        if (isNewDay)
        {
            // Chained: the rotation is refreshed after the reward data, and the caller's callback
            // is handed to that last step.
            Game.instance.freeRewardManager.RequestFreeRewardUserData(
                () => App.instance.globalDataManager.RefreshData<StoreGlobalData>(inOnComplete));
        }

        return isNewDay;
    }

    /// <summary>
    /// Days turn at midnight UTC: at 18:30 this gives 5 hours 30 minutes.
    /// </summary>
    public TimeSpan GetTimeToNewDailyDeals() => now.Date.AddDays(1) - now;

    public TimeSpan GetTimeToNewKitsAndBadges() => GetTimeToNewDailyDeals();

    public TimeSpan GetPromotionBundleTimeLeft() => promotionBundleExpiryTime - now;

    public TimeSpan GetRelegationBundleTimeLeft() => relegationBundleExpiryTime - now;

    /// <summary>The time to the midnight at which the product leaves the store.</summary>
    public TimeSpan GetDailyRotationTimeLeft(StoreProduct inProduct)
    {
        var rotation = StoreGlobalData.instance;
        var today = rotation.currentStoreIndex;

        // A product's condition reads the shared index, so that is what has to walk through the coming days.
        while (rotation.currentStoreIndex <= StoreDesignData.instance.maxDailyTick && inProduct.IsVisible(true))
            rotation.currentStoreIndex++;

        // Today counts as a day. From index 5, a product visible on 5, 6 and 7 stops the walk at
        // 8, which gives 3 days and the midnight that ends day 7.
        var daysShown = rotation.currentStoreIndex - today;
        // The index is shared, so it must be put back before anything else reads it.
        rotation.currentStoreIndex = today;
        // At least one day, so a product that is not visible today still gets the coming midnight.
        return now.Date.AddDays(Math.Max(1, daysShown)) - now;
    }

    private void FetchCatalog(float inRetrySeconds) =>
        PlayfabUtilities.Send(new GetCatalogItemsCall(PlayfabUtilities.GetCatalogVersion()), OnCatalog, error =>
        {
            // Errors outside the retry list go to the common handler and end the attempts.
            if (PlayfabUtilities.ErrorCodeToRetry(error.Code))
                PlayfabUtilities.RunUntilReload(FetchCatalogAfter(inRetrySeconds));
            else
                PlayfabUtilities.OnErrorCallback(error);
        });

    private IEnumerator FetchCatalogAfter(float inSeconds)
    {
        yield return Wait.RealSeconds(inSeconds);
        FetchCatalog(Math.Min(inSeconds * 2, LongestCatalogRetrySeconds));
    }

    private void OnCatalog(Catalog inCatalog)
    {
        mStoreItems = inCatalog.Items.ConvertAll(item => new StoreProduct(item));
        // The device store has to wait for the override prices, because it is set up with these
        // same products.
        if (App.instance.playfabAccountManager.storeOverride is { Length: > 0 } store)
            PlayfabUtilities.Send(new GetStoreItemsCall(PlayfabUtilities.GetCatalogVersion(), store), OnOverrides);
        else
            SetUpDeviceStore();
    }

    private void OnOverrides(StorePrices inStore)
    {
        foreach (var item in inStore.Items)
            mStoreItems.Find(product => product.id == item.ItemId)?.SetupOverrides(item);

        SetUpDeviceStore();
    }

    private void SetUpDeviceStore()
    {
        // Assigned before SetUp, so that whatever SetUp calls back into finds the field filled.
        mDeviceStore = new DeviceStore(this, App.instance.platform.Purchases);
        mDeviceStore.SetUp(mStoreItems);
    }
}
