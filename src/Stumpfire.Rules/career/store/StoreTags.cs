/*
 * Names the tags by which a catalogue item's kind is recognised. StoreOwnership.IsUsedUp matches
 * an item's tags against some of them, in the item's own order, to choose the rule for buying
 * again. They are constants because switch cases require it.
 */
namespace Stumpfire.Rules.Career;

/// <summary>The catalogue's tags, each of which marks one kind of product.</summary>
public static class StoreTags
{
    public const string Bundle = "pack_bundle";
    public const string Influence = "influence_purchase";
    public const string Money = "money_purchase";
    public const string Wage = "wage_purchase";
    public const string Stadium = "stadium_purchase";
    public const string Badge = "badge_purchase";
    public const string Footballer = "footballer_purchase";
    public const string FootballerPack = "footballerpack_purchase";
    public const string StandardFootballerPack = "standard_pack";
    public const string Pack = "pack_purchase";
    public const string Kit = "kit_purchase";
    public const string ChatPack = "chatpack_purchase";
    public const string ClubBadge = "clubbadge_purchase";
    public const string ClubEmblem = "clubemblem_purchase";
    public const string ClubKit = "clubkit_purchase";
    public const string Boost = "boost_purchase";
    public const string VIP = "vip_purchase";
    public const string Promotion = "promotion_purchase";
    public const string LimitedTime = "limitedtime_purchase";
    /// <summary>
    /// The match is exact, so the capital B counts. If the bundle's first kit is not yet unlocked,
    /// IsUsedUp goes on to the next tag.
    /// </summary>
    public const string OfficialBundle = "officialBundle_purchase";
    public const string PrizeShot = "prizeshot_purchase";
    /// <summary>
    /// Beside Bundle, this makes a time limit decide instead of a purchase count.
    /// </summary>
    public const string DailyRotation = "daily_rotation";
    public const string Conversion = "cohort_bundle";
}
