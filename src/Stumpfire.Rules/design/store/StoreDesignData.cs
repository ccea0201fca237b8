/*
 * Holds the store's prices, allowances, badges and ticket limits, read through one shared
 * instance. Most of it is plain values for other code; HasTag is the one lookup here and answers
 * from the two badge lists.
 */
namespace Stumpfire.Rules.Design;

/// <summary>Tunes the store: its rotation, sales, badges, pop-up offers, the VIP allowance and match tickets.</summary>
public partial class StoreDesignData : TitleData
{
    /// <summary>The price of a single cricketer whose rating lies in a band.</summary>
    public class StoreSoloPlayerCostBand
    {
        public int minOVR;
        public int maxOVR;
        public int cost;
    }

    /// <summary>
    /// GetInstance receives this by reference and can set it.
    /// </summary>
    protected static StoreDesignData? mInstance;

    public static StoreDesignData instance => GetInstance(ref mInstance);

    public int maxDailyTick = 16;
    public int tickHourUTC = 24;
    public int vipMoneyAmount = 3000;
    public int vipInfluenceAmount = 10;
    public float moneyToInfluenceRate = 0.008f;

    public int storeBundlePopupAfterMatchesPlayed = 5;
    public StoreBundleType[] storeBundlePopupOrder = [StoreBundleType.Starter];
    public string[] storeBundlesPopupOrder = ["hlw_cricket_bundle_starter"];
    public int storeBundleFootballerDuplicates = 1;

    /// <summary>
    /// Product IDs that carry a badge; HasTag compares them exactly, so case counts.
    /// </summary>
    public List<string> mostPopular = ["hlw_cricket_bundle_influence_three"];
    public List<string> bestValue = ["hlw_cricket_bundle_influence_six", "hlw_cricket_bundle_money_three"];

    /// <summary>
    /// Each band starts one above the end of the one before, so with both ends included every whole
    /// rating from 0 to 275 has one price. Keep it so when moving an edge: a rating of 89 costs 100
    /// and 90 costs 125.
    /// </summary>
    public List<StoreSoloPlayerCostBand> soloPlayerCostBands =
    [
        new() { cost = 50, minOVR = 0, maxOVR = 79 },
        new() { cost = 100, minOVR = 80, maxOVR = 89 },
        new() { cost = 125, minOVR = 90, maxOVR = 99 },
        new() { cost = 200, minOVR = 100, maxOVR = 109 },
        new() { cost = 400, minOVR = 110, maxOVR = 115 },
        new() { cost = 800, minOVR = 116, maxOVR = 275 },
    ];

    public int minDifferenceOVR = 5;
    public int storeCosmeticOverrideIndex = -1;
    public int maxStoreCosmeticIndex = 22;

    public int maximumTickets = 5;
    /// <summary>
    /// Fifteen minutes; at one ticket each time, five take 75 minutes.
    /// </summary>
    public int ticketRechargeRateInSeconds = 900;
    public int ticketAdViewRechargRateInSeconds = 900;
    public int refillTicketsCost = 10;
    public int ticketsGainedFromAd = 1;

    /// <summary>
    /// An unknown tag or a null list gives false.
    /// </summary>
    public bool HasTag(string inItemID, string inTag) => inTag switch
    {
        "most_popular" => mostPopular?.Contains(inItemID) ?? false,
        "best_value" => bestValue?.Contains(inItemID) ?? false,
        _ => false,
    };
}
