namespace Stumpfire.Rules.Design;

/// <summary>The prices of new names and kits.</summary>
public class TeamCustomisationDesignData : TitleData
{
    protected static TeamCustomisationDesignData? mInstance;

    public static TeamCustomisationDesignData instance => GetInstance(ref mInstance);

    public int changeTeamNameCost = 25;
    public int changeManagerNameCost = 25;

    public List<KitPurchaseData> kitsPurchaseCosts =
    [
        .. new[] { 5, 10, 15, 20, 25, 30 }
            .Select((price, level) => new KitPurchaseData { qualityLevel = level, cost = CostData.Influence(price) }),
    ];

    /// <summary>Nothing when kits of that quality are not for sale.</summary>
    public CostData? GetKitCost(int inQualityLevel) =>
        kitsPurchaseCosts.Find(price => price.qualityLevel == inQualityLevel)?.cost;
}

/// <summary>The price of a locked kit of one quality level.</summary>
public class KitPurchaseData
{
    public int qualityLevel;
    public CostData? cost;
}
