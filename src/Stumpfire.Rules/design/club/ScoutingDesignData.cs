/*
 * Keeps the prices, times and slots of scouting, and works out one price itself: GetScoutingCost
 * picks an entry of scoutingCost by league and splits it into money and influence.
 */
namespace Stumpfire.Rules.Design;

/// <summary>What scouting costs, how long it takes and how many cricketers it finds.</summary>
public class ScoutingDesignData : TitleData
{
    /// <summary>How much dearer the cricketers of one position are.</summary>
    public class PositionCostMultiplier
    {
        public Cricketer.Position position;
        public float multiplier;
    }

    protected static ScoutingDesignData? mInstance;

    public static ScoutingDesignData instance => GetInstance(ref mInstance);

    public string dropTable = "Scouting";
    public int maxScoutingSlots = 4;
    public int jobTimeHours = 12;

    public List<CostData> scoutingCost =
    [
        CostData.Money(2500), CostData.Money(7500), CostData.Money(15000),
        CostData.Influence(25), CostData.Influence(50), CostData.Influence(75),
    ];

    public int rushScoutingCost = 5;
    public int purchaseTimeHours = 24;
    public float dualPositionMultiplier = 1.2f;

    /// <summary>
    /// Sixteen rising prices, as many as PlayersDesignData has pack tiers.
    /// </summary>
    public List<int> scoutingPurchaseCost =
        [4000, 6000, 6400, 6800, 7200, 8000, 8800, 12000, 14000, 16000, 26000, 28000, 32000, 48000, 52000, 56000];

    /// <summary>
    /// Clamps the league to the list, so league 7 uses the last entry and yields 0 money and 75
    /// influence, while a negative league costs 2500 money. The list must not be empty, or the
    /// clamp throws.
    /// </summary>
    public void GetScoutingCost(int inMaxLeague, out int moneyCost, out int influenceCost) =>
        scoutingCost.AtOrNearest(inMaxLeague).Split(out moneyCost, out influenceCost);
}
