namespace Stumpfire.Rules.Shell;

/// <summary>The cards of one cricketer drawn from a pack.</summary>
public class PackResultEntry
{
    public int id;
    public int cardCount;
    public bool isNewFootballer;
    public int seed = -1;
}

/// <summary>The answer of <see cref="AzureFunction.RequestOpenPack"/> and its kin.</summary>
public class OpenPackResult
{
    public SquadUserData? squadUserData;
    public PackUserData? packUserData;
    public List<PackResultEntry> packResult = [];

    /// <summary>Cards held back until the player watches an advert.</summary>
    public List<PackResultEntry> adlockPackResult = [];

    public FinanceModifyResult? financeResult;

    /// <summary>Money that came with the pack.</summary>
    public int scReward;
}

/// <summary>The answer of <see cref="AzureFunction.RequestRushMatchRewardPack"/> and its kin.</summary>
public class OpenMatchRewardPackResult
{
    public OpenPackResult? openPackResult;
    public CareerXPUserData? careerXPUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestPurchasePack"/>.</summary>
public class RequestPurchasePack : RequestBase
{
    public string storeItemID = "";
    public string packID = "";
    public string catalogVersion = "";
    public string? storeOverrideID;
}

/// <summary>The answer of <see cref="AzureFunction.RequestPurchasePack"/>.</summary>
public class PurchasePackResult
{
    public OpenPackResult? openPackResult;
    public StoreUserData? storeUserData;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestOpenPack"/>.</summary>
public class RequestOpenPack : RequestBase
{
    public string key = "";
}

/// <summary>The parameters of <see cref="AzureFunction.RequestAddPlayersFromPack"/>.</summary>
public class RequestAddPlayersFromPack : RequestBase
{
    public List<PackResultEntry> entries = [];
}

/// <summary>Names the slot of a match reward pack to start or to open.</summary>
public class RequestMatchRewardPack : RequestBase
{
    public int slotIndex;
}

/// <summary>The parameters of <see cref="AzureFunction.RequestRushMatchRewardPack"/>.</summary>
public class RequestRushMatchRewardPack : RequestBase
{
    public int slotIndex;
    public bool watchAd;
}

/// <summary>Adds unopened packs.</summary>
public class RequestAddPack : RequestBase
{
    public string key = "";
    public int amount;
}

/// <summary>The packs after an addition.</summary>
public class AddPackResult
{
    public PackUserData? packUserData;
}

/// <summary>Opens any pack at any tier.</summary>
public class DebugOpenPack : RequestBase
{
    public string key = "";
    public int tier;
}
