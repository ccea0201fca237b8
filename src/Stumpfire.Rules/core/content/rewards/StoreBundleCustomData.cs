namespace Stumpfire.Rules.Core;

/// <summary>Everything but currency that an item of the store holds.</summary>
public class StoreBundleCustomData
{
    public int maxPurchases;
    public List<int> stadiumRewardsIDs = [];
    public List<int> badgeRewardsIDs = [];
    public List<int> kitRewardIDs = [];
    public List<int> footballerRewardsIDs = [];
    public List<int> chatMessageRewardsIDs = [];
    public int fitnessBoostAmount;
    public int expBoostAmount;
    public int teamExpBoostAmount;
    public int teamFitnessBoostAmount;
    public int trainingChargeAmount;
    public int cupTicketAmount;
    public int vipPassLength;
    public int hourlyRotation;
    public List<StoreBundleFootballerPack> packs = [];
    public List<StoreBundleFootballerPack> footballerPacks = [];
    public StoreBundleFootballerPool footballerPool = new();
}

/// <summary>A number of packs of one kind.</summary>
public class StoreBundleFootballerPack : PlayfabData
{
    public string id = "";
    public int amount;
}

/// <summary>The cricketers from whom a bundle draws one.</summary>
public class StoreBundleFootballerPool : PlayfabData
{
    public string id = "";
    public List<int> footballerIDs = [];
}
