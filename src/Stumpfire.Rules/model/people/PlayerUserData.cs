/*
 * Keeps a manager's counters in four blocks, one for each period, and judges the fans' mood from
 * past league and cup positions. A block can be null until the instance Validate has run.
 * GetAllStats runs it itself, but GetStats and hasAllTimeStatsData do not. GetFanApproval combines
 * the league and the cup verdict.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Model;

/// <summary>The stored record of a manager's statistics and standing with the fans.</summary>
public class PlayerUserData : PlayfabData
{
    public enum StatType { CurrentSeason, AllTime, Weekly, Season }

    /// <summary>
    /// The order matters: GetFanApproval compares the numbers, so a better mood needs a higher one.
    /// </summary>
    public enum FanApproval
    {
        [LocalisationID(Texts.Keys.FanApprovalLow)] Low,
        [LocalisationID(Texts.Keys.FanApprovalGood)] Good,
        [LocalisationID(Texts.Keys.FanApprovalHigh)] High,
        Count,
    }

    private const int SeasonsBeforeFansJudge = 4;
    private const int ToleratedLeagueShortfall = -14;
    private const int ToleratedCupPosition = 3;

    // A stored record may lack any block; Validate() fills them in.
    public PlayerStats currentSeasonStats = null!;
    public PlayerStats allTimeStats = null!;
    public PlayerStats weeklyObjectiveStats = null!;
    public PlayerStats monthlySeasonStats = null!;
    public bool validatedAccountMigration;
    public bool facebookBonusGained;
    public int totalFans;
    public int leagueTargetPosition;
    public List<int> leaguePositions = [];

    /// <summary>Final positions in past cups; 0 is the winner.</summary>
    public List<int> cupPositions = [];

    public int lastHomeMatchFans;

    /// <summary>
    /// Equal match counts mean that the all-time block holds no matches beyond the current
    /// season's.
    /// </summary>
    [JsonIgnore]
    public bool hasAllTimeStatsData => currentSeasonStats.gamesPlayed != allTimeStats.gamesPlayed;

    /// <summary>
    /// Only replaces a missing record. A new one gets two blocks, and an existing one keeps its
    /// gaps; the instance Validate fills the rest.
    /// </summary>
    public static void Validate([NotNull] ref PlayerUserData? inUserData, Dictionary<string, string>? inUnparsedData = null) =>
        inUserData ??= new PlayerUserData { allTimeStats = new(), currentSeasonStats = new() };

    public void Validate()
    {
        currentSeasonStats ??= new();
        allTimeStats ??= new();
        weeklyObjectiveStats ??= new();
        monthlySeasonStats ??= new();
    }

    public PlayerStats GetStats(StatType inType) => inType switch
    {
        StatType.CurrentSeason => currentSeasonStats,
        StatType.Weekly => weeklyObjectiveStats,
        StatType.Season => monthlySeasonStats,
        _ => allTimeStats,
    };

    /// <summary>The four blocks, for a change that counts in every period.</summary>
    public PlayerStats[] GetAllStats()
    {
        Validate();
        return [currentSeasonStats, allTimeStats, weeklyObjectiveStats, monthlySeasonStats];
    }

    /// <summary>Matches won, in percent.</summary>
    public int GetWinRate(StatType inType) =>
        GetStats(inType) is { gamesPlayed: > 0 } stats ? (int)MathF.Round((float)stats.wins / stats.gamesPlayed * 100f) : 0;

    /// <summary>
    /// The better verdict wins, so fans are Low only if both are. Too few seasons or no cup yet
    /// counts as Good and rules Low out.
    /// </summary>
    public FanApproval GetFanApproval() => (FanApproval)Math.Max((int)CalculateLeagueApproval(), (int)CalculateCupApproval());

    public FanApproval CalculateLeagueApproval()
    {
        if (leaguePositions is not { Count: >= SeasonsBeforeFansJudge })
            return FanApproval.Good;

        // Whole-number division drops the fraction towards zero. With target 3, positions 2, 2, 3,
        // 3 give 2 / 4 = 0, which is Good; High takes an average of at least one full place above
        // target, and Low at least 15 below it.
        var placesAboveTarget = leaguePositions.Sum(position => leagueTargetPosition - position) / leaguePositions.Count;
        return placesAboveTarget switch
        {
            < ToleratedLeagueShortfall => FanApproval.Low,
            <= 0 => FanApproval.Good,
            _ => FanApproval.High,
        };
    }

    public FanApproval CalculateCupApproval()
    {
        if (cupPositions is not { Count: > 0 })
            return FanApproval.Good;

        // Only the best cup counts: positions 8 and 2 give 2, which is Good, while a best of 4 is
        // Low.
        return cupPositions.Min() switch
        {
            <= 0 => FanApproval.High,
            <= ToleratedCupPosition => FanApproval.Good,
            _ => FanApproval.Low,
        };
    }
}
