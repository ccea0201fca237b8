/*
 * Wraps one catalogue item and finds its design entry by id when it is built. Contents and
 * condition are read on first use and then cached. IsVisible is the central decision: it combines
 * the design entry, the kind, ownership, the permanent slots, the cohort timer and the condition,
 * and the store's lists and offers rely on it.
 */
namespace Stumpfire.Career;

/// <summary>An item of the backend's catalogue, joined with the game's own texts and conditions for it.</summary>
public partial class StoreProduct(CatalogItem inItem)
{
    public const string MOST_POPULAR = "most_popular";
    public const string BEST_VALUE = "best_value";

    private readonly CatalogItem mItem = inItem;
    /// <summary>
    /// Null when the design data has no entry for the id; the product then has empty texts and is
    /// not visible.
    /// </summary>
    private readonly StoreBundleEntry? mData = Databases.current.storeBundlesDatabase.GetData(inItem.ItemId);
    /// <summary>
    /// Null unless the display name parses as a bundle type, which exempts the product from the
    /// bundle rules in IsVisible.
    /// </summary>
    private readonly StoreBundleType? mStoreBundleType = Enum.TryParse(inItem.DisplayName, out StoreBundleType type)
        ? type
        : null;
    /// <summary>
    /// Null until SetupOverrides; it affects prices alone.
    /// </summary>
    private PricedItem? mStoreOverrideItem;
    private StoreBundleCustomData? mBundleDataCache;
    private LogicExpressionData? mLogicExpressionCache;
    private bool mDeferred;

    public string id => mItem.ItemId;
    public string displayName => mItem.DisplayName;
    public string name => Localise(mData?.nameID);
    public string description => Localise(mData?.descriptionID);

    /// <summary>For how many hours a cohort bundle is offered.</summary>
    public int timeRotation => mData?.storeBundleData.hourlyRotation ?? 0;

    public void SetupOverrides(PricedItem inStoreItem) => mStoreOverrideItem = inStoreItem;

    public void SetDeferred(bool inDeferred) => mDeferred = inDeferred;

    /// <summary>The device's store is still waiting for the payment.</summary>
    public bool IsDeferred() => mDeferred;

    /// <summary>
    /// A null is not remembered, so an item without custom data is checked again on each call, at
    /// little cost.
    /// </summary>
    public StoreBundleCustomData? GetStoreBundleCustomData() =>
        mBundleDataCache ??= string.IsNullOrEmpty(mItem.CustomData) ? null : Json.Read<StoreBundleCustomData>(mItem.CustomData);

    /// <summary>
    /// These lists are empty, not null, when there is no data. Treat them as read-only, since they
    /// come from the cached object.
    /// </summary>
    public List<int> GetPurchasableFootballerList() => GetStoreBundleCustomData()?.footballerRewardsIDs ?? [];
    public List<int> GetPurchasableKitList() => GetStoreBundleCustomData()?.kitRewardIDs ?? [];
    public List<int> GetPurchasableBadgeList() => GetStoreBundleCustomData()?.badgeRewardsIDs ?? [];
    public List<int> GetPurchasableStadiumList() => GetStoreBundleCustomData()?.stadiumRewardsIDs ?? [];
    public List<int> GetPurchasableChatpackList() => GetStoreBundleCustomData()?.chatMessageRewardsIDs ?? [];
    public List<StoreBundleFootballerPack> GetPacks() => GetStoreBundleCustomData()?.packs ?? [];
    public List<StoreBundleFootballerPack> GetFootballerPacks() => GetStoreBundleCustomData()?.footballerPacks ?? [];
    public int GetTicketReward() => GetStoreBundleCustomData()?.cupTicketAmount ?? 0;

    /// <summary>
    /// A pool with an empty id counts as no pool.
    /// </summary>
    public StoreBundleFootballerPool? GetFootballerPool() =>
        mData?.storeBundleData.footballerPool is { id.Length: > 0 } pool ? pool : null;

    /// <summary>Null for a product without a condition.</summary>
    public LogicExpressionData? GetLogicExpression() =>
        mLogicExpressionCache ??= mData?.requirementExpression is { Length: > 0 } text
            ? Databases.current.expressionDatabase.GetDataForExpression(text).logicExpressionData
            : null;

    public bool IsVisible(bool ignoreConversionItems)
    {
        if (mData == null)
            return false;

        // Anything but a mixed bundle of a known type goes by its condition alone; ownership and
        // slots are not consulted.
        if (!IsMixedBundle() || mStoreBundleType == null)
            return MeetsRequirement();

        if (IsOwnedAndSingleTimePurchase())
            return false;

        // A bundle in its permanent slot shows even if its condition fails or it is a conversion.
        // Outside a slot, conversions are hidden.
        if (ignoreConversionItems)
            return IsShownInPermanentSlot() || (!IsConversion() && MeetsRequirement());

        // Here a conversion may show, but just while its cohort time lasts: with zero left it is
        // gone, even if its condition holds.
        var hasRunOut = IsConversion() && Game.instance.storeManager.GetCohortBundleTimeLeft(id) <= TimeSpan.Zero;
        return !hasRunOut && MeetsRequirement();
    }

    public bool IsOwnedAndSingleTimePurchase()
    {
        // A bundle that its permanent slot shows now is not treated as used up, nor is one without
        // contents to compare.
        if (IsShownInPermanentSlot() || GetStoreBundleCustomData() is not { } contents)
            return false;

        var club = Game.instance.player.team;
        return StoreOwnership.IsUsedUp(
            mItem, contents, club.storeUserData, club.teamCustomisationUserData.unlockedKitStyleIDs, TimeManager.UTCNow());
    }

    public bool MeetsRequirement()
    {
        // The expression has no parameter for the product, so the id goes into shared state first.
        // It must be set right before each evaluation, or the condition would be judged for the
        // product checked last.
        StringVariableParser.storeItemID = id;
        return GetLogicExpression()?.EvaluateExpression() ?? true;
    }

    /// <summary>
    /// Footballers 12 and 40 with kit 3 give "footballer:12,40;kit:3;", as empty lists add nothing.
    /// </summary>
    public string GetItemRewardText() =>
        ListText("footballer", GetPurchasableFootballerList())
        + ListText("badge", GetPurchasableBadgeList())
        + ListText("kit", GetPurchasableKitList());

    public string GetCategoryString() => string.Join(',', mItem.Tags);

    private bool IsShownInPermanentSlot() => StoreDesignData.instance.IsPermanentBundleVisible(this, out _);

    private static string ListText(string inKind, List<int> inIDs) =>
        inIDs.Count == 0 ? "" : $"{inKind}:{string.Join(',', inIDs)};";

    private static string Localise(string? inTextID) => string.IsNullOrEmpty(inTextID) ? "" : Localisation.Localise(inTextID);
}
