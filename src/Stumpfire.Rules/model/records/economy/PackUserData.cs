namespace Stumpfire.Rules.Model;

/// <summary>The player's unopened packs and collection tier.</summary>
public class PackUserData : PlayfabData
{
    public int collectionPoints;
    public int tiers;
    public List<PackUserDataEntry> packs = [];

    /// <summary>By slot; an empty slot holds null.</summary>
    public MatchRewardPackJob?[] matchRewards = [];
}

/// <summary>How many packs of one kind the player owns.</summary>
public class PackUserDataEntry : PlayfabData
{
    public string key = "";
    public int amount;
}
