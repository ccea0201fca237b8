namespace Stumpfire.Rules.Model;

/// <summary>What the player has bought, and the offers that are running. Times are UTC ticks.</summary>
public class StoreUserData : PlayfabData
{
    public long promotionBundleExpiryTimeUTC;
    public long relegationBundleExpiryTimeUTC;
    public List<StoreBundleUserData> ownedBundles = [];
    public List<StoreBundleFootballerPool> footballerPools = [];
    public bool disableInterstitialAds;
    public long lastPurchaseTimeUTC;
    public string? cohortBundleID;
    public long cohortBundleExpiryTimeUTC;
    public List<string> cohortBundlesTimeExpired = [];
    public List<string> bundlesSeen = [];
}

/// <summary>How often one product was bought.</summary>
public class StoreBundleUserData : PlayfabData
{
    public string key = "";
    public int times;

    /// <summary>Until when a bundle of the daily rotation counts as owned.</summary>
    public long unlockedPurchaseTime;
}
