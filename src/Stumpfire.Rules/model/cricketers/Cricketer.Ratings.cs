using Stat = Stumpfire.Rules.Model.CricketPlayerStats.Stat;

namespace Stumpfire.Rules.Model;

public partial class Cricketer
{
    // 0.58f * 100 is 57.999996, which must not show as 57.
    private const float RoundingSlack = 0.001f;

    /// <summary>The stats that the overall upgrade raises.</summary>
    public static readonly IReadOnlyList<Stat> changableStats = [Stat.Batting, Stat.Bowling, Stat.WicketKeeping];

    // By position: a dictionary keyed by our own enum is generic code that the first card of a run would wait to compile.
    private static readonly float[]?[] maxStats = new float[]?[(int)Position.Count];

    private readonly CricketPlayerStats mStatsCache = new();
    private CricketPlayerStats mStats = new();
    private CricketPlayerStats? mUnclampedStats;

    /// <summary>The stats as of the last <see cref="CalculateStats"/>.</summary>
    public CricketPlayerStats stats => mStats;

    public int upgradeLevel => mUserData?.uLvl ?? 0;

    private CricketerRatings ratings => RatingsOf(data, upgradeLevel);

    /// <summary>The best that any cricketer of a position can reach in a stat.</summary>
    public static float GetMaxStat01(Position inPosition, Stat inStat)
    {
        var bests = maxStats[(int)inPosition] ??= new float[(int)Stat.Count];
        ref var best = ref bests[(int)inStat];
        if (best <= 0f)
        {
            best = tables.playerDatabase.GetPlayerData(inPosition)
                .Select(entry => entry.stats.GetStat01(inStat) + RatingsOf(entry, 0).atMaxLevel.overallGain01)
                .DefaultIfEmpty()
                .Max();
        }

        return best;
    }

    public float GetBaseStat01(Stat inStat) => data.stats.GetStat01(inStat);

    public float GetUpgradeStat01(Stat inStat, int inLevel) => inLevel == 0 ? 0f : RatingsOf(data, inLevel).GetStatGain01(inStat);

    public float GetStat01(Stat inStat) => GetBaseStat01(inStat) + GetUpgradeStat01(inStat, upgradeLevel);

    /// <summary>The stat at the highest level; 0 for a stat that upgrades do not raise.</summary>
    public float GetMaxStat01(Stat inStat) => ratings.IsUpgraded(inStat) ? ratings.atMaxLevel.GetStat01(inStat) : 0f;

    public float GetEnergy01() => ratings.energy01;

    public float GetUpgradeEnergy01(int inLevel) => RatingsOf(data, inLevel).energyGain01;

    public float GetMaxEnergy01() => ratings.atMaxLevel.energy01;

    public float GetPowerMode01() => ratings.powerMode01;

    public float GetUpgradePowerMode01(int inLevel) => RatingsOf(data, inLevel).powerModeChange01;

    public float GetMaxLevelPowerMode01() => ratings.atMaxLevel.powerMode01;

    public float GetBaseOverall01() => data.stats.GetStat01();

    public float GetOverallUpgradeStat01() => ratings.overallGain01;

    public float GetOverall01() => ratings.overall01;

    public int GetOverallForUI() => ratings.overallForUI;

    public int GetBaseOverallForUI() => (int)(data.stats.GetStatForUI() + RoundingSlack);

    public int GetMaxOverallForUI() => GetBaseOverallForUI() + tables.playerUpgradeDatabase.GetMaxOverallGained(data.rarity);

    public float GetMaxOverall01() => ratings.To01(GetMaxOverallForUI());

    public float GetStat01(PlayerOrder inOrder) => StatOf(inOrder) is { } stat ? GetStat01(stat) : GetOverall01();

    public float GetBaseStat01(PlayerOrder inOrder) => StatOf(inOrder) is { } stat ? GetBaseStat01(stat) : GetBaseOverall01();

    public int GetStatForUI(PlayerOrder inOrder) => ratings.ForUI(GetStat01(inOrder));

    /// <summary>The content record's stats scaled by a rating, in an object that the next call reuses.</summary>
    public CricketPlayerStats GetStats(float inRating01) => mStatsCache.CopyFrom(data.stats) * inRating01;

    public CricketPlayerStats CalculateStatsUnclamped(bool inForceRefresh = false)
    {
        if (mUnclampedStats != null && !inForceRefresh)
            return mUnclampedStats;

        mUnclampedStats = new CricketPlayerStats().CopyFrom(data.stats);
        foreach (var stat in changableStats)
            mUnclampedStats.SetStat(stat, GetBaseStat01(stat) + GetOverallUpgradeStat01());
        return mUnclampedStats;
    }

    public void CalculateStats()
    {
        var unclamped = CalculateStatsUnclamped(inForceRefresh: true);
        foreach (var stat in changableStats)
            mStats.SetStat01(stat, unclamped.GetStat01(stat));
    }

    private static CricketerRatings RatingsOf(PlayerDatabaseEntry inEntry, int inLevel) =>
        new(inEntry, inLevel, tables.playerUpgradeDatabase, CricketPlayerStats.GetStatScale());

    private static Stat? StatOf(PlayerOrder inOrder) => inOrder switch
    {
        PlayerOrder.Batting => Stat.Batting,
        PlayerOrder.Bowling => Stat.Bowling,
        _ => null,
    };
}
