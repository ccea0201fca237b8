using Priority = Stumpfire.Rules.Model.CricketPlayerStats.Priority;
using Stat = Stumpfire.Rules.Model.CricketPlayerStats.Stat;

namespace Stumpfire.Rules.Model;

/// <summary>
/// What a cricketer's content record is worth at an upgrade level. It reads only what it is given, so the backend shares it.
/// </summary>
/// <param name="scale">Display points to the whole 0..1 scale; the upgrade table counts in those points.</param>
public readonly record struct CricketerRatings(PlayerDatabaseEntry entry, int level, PlayerUpgradeDatabase upgrades, int scale)
{
    public int maxLevel => upgrades.GetMaxLevel(entry.rarity);

    public CricketerRatings atMaxLevel => this with { level = maxLevel };

    public float overallGain01 => To01(upgrades.GetOverallGained(entry.rarity, level));

    public float overall01 => entry.stats.GetStat01() + overallGain01;

    public int overallForUI => ForUI(overall01);

    public float energyGain01 => To01(upgrades.GetEnergyGained(entry.rarity, level));

    public float energy01 => entry.startingEnergy + energyGain01;

    public float powerModeChange01 => To01(upgrades.GetPowerModeChange(entry.rarity, level));

    public float powerMode01 => entry.powerModePoint + powerModeChange01;

    public bool IsUpgraded(Stat inStat) => inStat == entry.stats.primaryStat || inStat == entry.stats.secondaryStat;

    public float GetStatGain01(Stat inStat)
    {
        if (!IsUpgraded(inStat))
            return 0f;

        var priority = inStat == entry.stats.primaryStat ? Priority.Primary : Priority.Secondary;
        return To01(upgrades.GetStatGained(entry.rarity, level, priority));
    }

    public float GetStat01(Stat inStat) => entry.stats.GetStat01(inStat) + GetStatGain01(inStat);

    public float To01(int inPoints) => (float)inPoints / scale;

    public int ForUI(float inValue01) => (int)MathF.Round(inValue01 * scale);
}
