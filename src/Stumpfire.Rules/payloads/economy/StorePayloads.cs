namespace Stumpfire.Rules.Shell;

/// <summary>The parameters of <see cref="AzureFunction.RequestInitialStoreData"/>.</summary>
public class RequestInitialStoreData : RequestBase;

/// <summary>The answer of <see cref="AzureFunction.RequestInitialStoreData"/>.</summary>
public class InitialStoreDataResult
{
    public StoreUserData? storeUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestParsePurchases"/>.</summary>
public class RequestParsePurchases : RequestBase
{
    public string catalogVersion = "";
    public string itemID = "";
    public string? storeOverrideID;

    /// <summary>When the product's daily rotation ends; 0 for any other product.</summary>
    public long bundleResetTimeTicks;
}

/// <summary>The answer of <see cref="AzureFunction.RequestParsePurchases"/>.</summary>
public class ParsePurchaseResult
{
    public SquadUserData? squadUserData;
    public FinanceModifyResult? financeResult;
    public StoreUserData? storeUserData;
    public TeamCustomisationUserData? teamCustomisationUserData;
    public PackUserData? packUserData;
    public FreeRewardUserData? freeRewardUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestUpdateStoreBundlesData"/>.</summary>
public class RequestUpdateStoreBundlesData : RequestBase
{
    public List<string> cohortBundlesTimeExpired = [];
    public long cohortBundleExpiryTimeUTC;
    public List<string> bundlesSeen = [];
    public string? cohortBundleID;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestStoreSoloPlayer"/>.</summary>
public class RequestStoreSoloPlayer : RequestBase
{
    public int footballerID;
}

/// <summary>The answer of <see cref="AzureFunction.RequestStoreSoloPlayer"/>.</summary>
public class StoreSoloPlayerResult
{
    public FinanceModifyResult? financeResult;
    public SquadUserData? squadUserData;
}

/// <summary>Sets the VIP pass and its end.</summary>
public class RequestUpdateVIPStatus : RequestBase
{
    public bool vipActive;
    public long vipExpirationTime;
}

/// <summary>The store record with the new VIP status.</summary>
public class UpdateVIPStatusResult
{
    public StoreUserData? storeUserData;
}

/// <summary>Claims the VIP reward.</summary>
public class RequestVIPReward : RequestBase;

/// <summary>What the VIP reward changed.</summary>
public class VIPRewardResult
{
    public FinanceModifyResult? financeResult;
    public StoreUserData? storeUserData;
}
