/*
 * Sorts a product by the tags on its catalogue item, each test asking Is for one tag. The tests
 * are independent: a product tagged as a club kit is not thereby a kit, as each needs its own tag.
 * StoreManager's lookups filter with them, and IsVisible picks its rules by them.
 */
namespace Stumpfire.Career;

// What kind of product this is. It may be of several.
public partial class StoreProduct
{
    public bool IsBundlePurchase() => Is(StoreTags.Bundle);
    public bool IsInfluncePurchase() => Is(StoreTags.Influence);
    public bool IsMoneyPurchase() => Is(StoreTags.Money);
    public bool IsWagePurchase() => Is(StoreTags.Wage);
    public bool IsStadiumPurchase() => Is(StoreTags.Stadium);
    public bool IsBadgePurchase() => Is(StoreTags.Badge);
    public bool IsFootballerPurchase() => Is(StoreTags.Footballer);
    public bool IsFootballerPackPurchase() => Is(StoreTags.FootballerPack);
    public bool IsStandardFootballerPackPurchase() => Is(StoreTags.StandardFootballerPack);
    public bool IsPackPurchase() => Is(StoreTags.Pack);
    public bool IsKitPurchase() => Is(StoreTags.Kit);
    public bool IsChatPackPurchase() => Is(StoreTags.ChatPack);
    public bool IsClubBadgePurchase() => Is(StoreTags.ClubBadge);
    public bool IsClubEmblemPurchase() => Is(StoreTags.ClubEmblem);
    public bool IsClubKitPurchase() => Is(StoreTags.ClubKit);
    public bool IsBoostPurchase() => Is(StoreTags.Boost);
    public bool IsVIPPurchase() => Is(StoreTags.VIP);
    public bool IsPromotionPurchase() => Is(StoreTags.Promotion);
    public bool IsLimitedTimePurchase() => Is(StoreTags.LimitedTime);
    public bool IsOfficialBundle() => Is(StoreTags.OfficialBundle);
    public bool IsPrizeShotPurchase() => Is(StoreTags.PrizeShot);
    /// <summary>
    /// Also decides whether a purchase request carries a reset time.
    /// </summary>
    public bool IsDailyRotation() => Is(StoreTags.DailyRotation);
    /// <summary>
    /// Conversion bundles follow the cohort timer in IsVisible.
    /// </summary>
    public bool IsConversion() => Is(StoreTags.Conversion);

    /// <summary>A bundle of mixed contents, rather than a kit or a badge that is sold as one.</summary>
    public bool IsMixedBundle() => IsBundlePurchase() && !IsKitPurchase() && !IsBadgePurchase();

    /// <summary>
    /// Reads the catalogue's tags, whereas HasTag asks the design data by product id, so the two
    /// can disagree.
    /// </summary>
    private bool Is(string inTag) => StoreManager.IsTagged(mItem, inTag);
}
