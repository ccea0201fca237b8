namespace Stumpfire.Rules.Core;

/// <summary>The steps by which a cricketer's stamina grows.</summary>
public class FitnessUpgradeDatabase : DatabaseAsset
{
    /// <summary>One step: the matches that it takes, and the matches that a cricketer then lasts.</summary>
    public class FitnessUpgradeDatabaseEntry : PlayfabData
    {
        public int level;
        public int matchesRequired;
        public int fitnessMatches;
    }

    public FitnessUpgradeDatabaseEntry[] entries = [];

    public FitnessUpgradeDatabaseEntry? GetFitnessUpgradeEntry(int inLevel) =>
        Array.Find(entries, entry => entry.level == inLevel);
}
