/*
 * Keeps the skill values in one array indexed by Stat and reads them singly, by playing position
 * or for a team role. The operators that take a number go through Change, which rewrites the array
 * in place, so a caller that must keep the operand copies it first, as Cricketer.GetStats does
 * with CopyFrom. Limits depend on the path: SetStat01 holds both ends, SetStat only the lower one,
 * and scaling neither.
 */
namespace Stumpfire.Rules.Model;

/// <summary>Bowling, batting and wicket-keeping on a 0..1 scale. The operators change and return their left operand.</summary>
public partial class CricketPlayerStats
{
    public enum Stat
    {
        /// <summary>
        /// Lies outside the array, so passing it to GetStat01 or SetStat throws
        /// IndexOutOfRangeException.
        /// </summary>
        None = -1,
        [LocalisationID(Texts.Keys.SkillBowling)] Bowling,
        [LocalisationID(Texts.Keys.SkillBatting)] Batting,
        [LocalisationID(Texts.Keys.SkillWicketKeeping)] WicketKeeping,
        Count,
    }

    public enum TeamRoleSuitability { Great, Good, Average, Poor, Awful }

    public enum Priority { Primary, Secondary }

    public const float maxValue = 1f;
    private const int CaptainStyleSteps = 10;

    /// <summary>
    /// GetStatsForPosition hands out these very lists, so adding to one would change every later
    /// average for that position.
    /// </summary>
    public static readonly List<Stat> wicketKeeperStats = [Stat.WicketKeeping];
    public static readonly List<Stat> bowlerStats = [Stat.Bowling];
    public static readonly List<Stat> batterStats = [Stat.Batting];
    public static readonly List<Stat> allRounderStats = [Stat.Bowling, Stat.Batting];

    public float[] stats = new float[(int)Stat.Count];
    public Stat primaryStat;
    public Stat secondaryStat;

    /// <summary>
    /// The sums are not clamped: 0.7 plus 0.6 leaves 1.3, unlike the operator that adds a number.
    /// </summary>
    public static CricketPlayerStats operator +(CricketPlayerStats inLeft, CricketPlayerStats inRight)
    {
        for (var i = 0; i < inLeft.stats.Length; i++)
            inLeft.stats[i] += inRight.stats[i];
        return inLeft;
    }

    public static CricketPlayerStats operator +(CricketPlayerStats inLeft, float inValue) =>
        inLeft.Change(stat => Math.Clamp(stat + inValue, 0f, maxValue));

    /// <summary>
    /// Goes through the clamped addition, so 0.2 minus 0.5 ends at 0.
    /// </summary>
    public static CricketPlayerStats operator -(CricketPlayerStats inLeft, float inValue) => inLeft + -inValue;

    public static CricketPlayerStats operator *(CricketPlayerStats inLeft, float inValue) =>
        inLeft.Change(stat => stat * inValue);

    public static CricketPlayerStats operator /(CricketPlayerStats inLeft, float inValue) =>
        inLeft.Change(stat => stat / inValue);

    public static List<Stat> GetStatsForPosition(Cricketer.Position inPosition) => inPosition switch
    {
        Cricketer.Position.WicketKeeper => wicketKeeperStats,
        Cricketer.Position.Batter => batterStats,
        Cricketer.Position.Bowler => bowlerStats,
        Cricketer.Position.AllRounder => allRounderStats,
        _ => throw new ArgumentException($"Stat list not implemented for position {inPosition}"),
    };

    public void Clear() => Array.Clear(stats);

    /// <summary>
    /// Copies the values into this object's own array, so later changes here leave the source
    /// alone.
    /// </summary>
    public CricketPlayerStats CopyFrom(CricketPlayerStats inOther)
    {
        inOther.stats.CopyTo(stats, 0);
        primaryStat = inOther.primaryStat;
        secondaryStat = inOther.secondaryStat;
        return this;
    }

    /// <summary>The best of the three stats.</summary>
    public float GetStat01() => Math.Max(0f, stats.Max());

    public float GetStat01(Stat inStat) => stats[(int)inStat];

    /// <summary>
    /// An all-rounder with 0.6 in bowling and 0.8 in batting gets their mean, 0.7.
    /// </summary>
    public float GetStat01(Cricketer.Position inPosition) => GetStats01(GetStatsForPosition(inPosition));

    public float GetStats01(List<Stat> inStats) => inStats.Average(stat => GetStat01(stat));

    public float GetAllStatsQuality01() => stats.Average();

    public void SetStat01(Stat inStat, float inValue) => SetStat(inStat, Math.Min(inValue, maxValue));

    public void SetStat(Stat inStat, float inValue) => stats[(int)inStat] = Math.Max(0f, inValue);

    /// <summary>
    /// Roles from Captain up to Count are rated by bowling; others get 0, which counts as Awful.
    /// </summary>
    public float GetSuitabilityForTeamRoleStat01(TeamRole inRole) =>
        inRole is >= TeamRole.Captain and < TeamRole.Count ? GetStat01(Stat.Bowling) : 0f;

    /// <summary>
    /// The upper bounds are exclusive, so exactly 0.5 is Average.
    /// </summary>
    public TeamRoleSuitability GetSuitabilityForTeamRoleEnum(TeamRole inRole) => GetSuitabilityForTeamRoleStat01(inRole) switch
    {
        < 0.35f => TeamRoleSuitability.Awful,
        < 0.5f => TeamRoleSuitability.Poor,
        < 0.7f => TeamRoleSuitability.Average,
        < 0.85f => TeamRoleSuitability.Good,
        _ => TeamRoleSuitability.Great,
    };

    /// <summary>
    /// Rounds up: a rating of 0.42 gives 4.2 steps and so a cap of 5, while 0 stays 0.
    /// </summary>
    public int GetCaptainStyleCap() => (int)MathF.Ceiling(GetSuitabilityForTeamRoleStat01(TeamRole.Captain) * CaptainStyleSteps);

    public override string ToString() => "";

    private CricketPlayerStats Change(Func<float, float> inChange)
    {
        for (var i = 0; i < stats.Length; i++)
            stats[i] = inChange(stats[i]);
        return this;
    }
}
