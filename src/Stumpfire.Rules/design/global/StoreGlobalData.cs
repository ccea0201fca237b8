namespace Stumpfire.Rules.Design;

/// <summary>Where the store's daily rotation stands.</summary>
public class StoreGlobalData : GlobalData
{
    protected static StoreGlobalData? mInstance;

    public static StoreGlobalData instance => GetInstance(ref mInstance);

    public int currentStoreIndex;
    public int currentStoreCosmeticIndex = -1;
    public List<int> storeCosmeticOrderList = [];

    /// <summary>Makes the most recently delivered document the instance.</summary>
    public void ParseResult() => mInstance = GetDelivered<StoreGlobalData>();
}
