/*
 * Adds up what a cricketer of a given rarity has gained from upgrades by a given level. Each query
 * finds the entry of the rarity and sums the first steps of one of its arrays. The Max versions
 * ask the same question for the level that GetMaxLevel returns.
 */
using static Stumpfire.Rules.Model.Cricketer;
using static Stumpfire.Rules.Model.CricketPlayerStats;

namespace Stumpfire.Rules.Core;

/// <summary>What upgrades cost and give, an entry for each rarity in their order.</summary>
public class PlayerUpgradeDatabase : DatabaseAsset
{
    /// <summary>The upgrades of one rarity. Every array is indexed by the level from which the upgrade is made.</summary>
    public class PlayerUpgradeDatabaseEntry : PlayfabData
    {
        public Rarity rarity;
        public int[] costs = [];
        public int[] cards = [];
        public int[] stat1Increases = [];
        public int[] stat2Increases = [];
        public int[] traitIncreases = [];
        public int[] energyIncreases = [];
        public int[] powerModePointChanges = [];
    }

    public PlayerUpgradeDatabaseEntry[] databaseEntries = [];

    /// <summary>
    /// Found by place in the array and not by the entry's own rarity field, so the table must keep
    /// the order of the enum.
    /// </summary>
    public PlayerUpgradeDatabaseEntry GetUpgradeEntry(Rarity inRarity) => databaseEntries[(int)inRarity];

    /// <summary>
    /// The cards array sets the top level: with three entries, upgrades start from levels 0, 1 and
    /// 2, and level 3 is the last.
    /// </summary>
    public int GetMaxLevel(Rarity inRarity) => GetUpgradeEntry(inRarity).cards.Length;

    public int GetStatGained(Rarity inRarity, int inLevel, Priority inPrioirty) => inPrioirty switch
    {
        Priority.Primary => Sum(GetUpgradeEntry(inRarity).stat1Increases, inLevel),
        Priority.Secondary => Sum(GetUpgradeEntry(inRarity).stat2Increases, inLevel),
        _ => 0,
    };

    public int GetMaxStatGained(Rarity inRarity, Priority inPrioirty) =>
        GetStatGained(inRarity, GetMaxLevel(inRarity), inPrioirty);

    public int GetEnergyGained(Rarity inRarity, int inLevel) => Sum(GetUpgradeEntry(inRarity).energyIncreases, inLevel);

    public int GetMaxEnergyGained(Rarity inRarity) => GetEnergyGained(inRarity, GetMaxLevel(inRarity));

    public int GetPowerModeChange(Rarity inRarity, int inLevel) => Sum(GetUpgradeEntry(inRarity).powerModePointChanges, inLevel);

    public int GetMaxLevelPowerModeChange(Rarity inRarity) => GetPowerModeChange(inRarity, GetMaxLevel(inRarity));

    /// <summary>
    /// The overall rating follows the primary stat alone; secondary gains do not count.
    /// </summary>
    public int GetOverallGained(Rarity inRarity, int inLevel) => GetStatGained(inRarity, inLevel, Priority.Primary);

    public int GetMaxOverallGained(Rarity inRarity) => GetOverallGained(inRarity, GetMaxLevel(inRarity));

    /// <summary>
    /// For steps of 3, 2 and 4, level 2 gives 5, level 0 gives 0, and a level past the end gives
    /// the full 9.
    /// </summary>
    private static int Sum(int[] inIncreases, int inLevel) => inIncreases.Take(inLevel).Sum();
}
