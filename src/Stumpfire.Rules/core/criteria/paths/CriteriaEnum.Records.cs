/*
 * Reads figures from the stored records of leagues, cups, career progress, team looks and player
 * statistics. GetData picks one method by the type of the record, and a step outside that record's
 * list throws. Most arms only read a field, while the rates and the count of matches are worked
 * out on request by Share and Results. A record whose inner data is absent mostly answers null,
 * which CriteriaValue counts as 0 in a number.
 */
namespace Stumpfire.Rules.Core;

// The steps over stored records.
public static partial class CriteriaEnum
{
    /// <summary>
    /// The value of previousLeagueID that FirstSeason takes to mean that there was no earlier
    /// league. PreviousID passes it on unchanged, so it reads as -1 then.
    /// </summary>
    private const int NoLeague = -1;

    /// <summary>
    /// Steps on the current season go through careerLeagueData and give null without it, while the
    /// PreviousSeason steps read from the league record itself. PlayerWonPlayOffs is false when
    /// there is no play-off data, because null does not equal Champion.
    /// </summary>
    private static object? LeagueStep(Criteria inCriteria, LeagueUserData inLeague) => inCriteria switch
    {
        Criteria.Name => LeagueName(inLeague),
        Criteria.ID => inLeague.careerLeagueData?.leagueID,
        Criteria.SeasonResult => inLeague.careerLeagueData?.seasonResult,
        Criteria.SeasonPosition => inLeague.careerLeagueData?.GetPlayerPosition(),
        Criteria.PreviousID => inLeague.previousLeagueID,
        Criteria.FirstSeason => inLeague.previousLeagueID == NoLeague,
        Criteria.PreviousSeasonResult => inLeague.previousSeasonResult,
        Criteria.PreviousSeasonLosses => inLeague.previousSeasonMatchesLost,
        Criteria.PreviousSeasonPosition => inLeague.previousSeasonPlayerPosition,
        Criteria.PreviousSeasonPoints => inLeague.previousSeasonPoints,
        Criteria.PreviousSeasonUniqueCups => inLeague.previousSeasonUniqueCupsWins,
        Criteria.PreviousSeasonPromoted => inLeague.HasPromoted(),
        Criteria.PreviousSeasonRelegated => inLeague.HasRelegated(),
        Criteria.PlayerWonPlayOffs =>
            inLeague.previousSeasonPlayOffsData?.GetClassification() == CompetitionsDatabase.Classification.Champion,
        Criteria.CareerCupWins => inLeague.cupWins,
        Criteria.LeagueWins => inLeague.leagueWins,
        Criteria.HighestLeagueReached => inLeague.highestLeagueReached,
        _ => throw NoSuchStep("League", inCriteria),
    };

    /// <summary>
    /// Both steps are null while the cup has no knockout data, which keeps "no round" apart from a
    /// round numbered 0.
    /// </summary>
    private static object? CupStep(Criteria inCriteria, CareerCupData inCup) => inCriteria switch
    {
        Criteria.Round => inCup.knockoutData?.GetCurrentRound(),
        Criteria.MaxRound => inCup.knockoutData?.GetMaxRoundNumber(),
        _ => throw NoSuchStep("PlayerStats", inCriteria),
    };

    private static object CareerStep(Criteria inCriteria, CareerXPUserData inCareer) => inCriteria switch
    {
        Criteria.Level => inCareer.level,
        Criteria.UserXP => inCareer.totalXP,
        _ => throw NoSuchStep("CareerRoad", inCriteria),
    };

    /// <summary>
    /// KitIDLevel looks the selected kit up in the kit database and gives 0 when there is no entry,
    /// so a comparison always has a number to work on.
    /// </summary>
    private static object CustomisationStep(Criteria inCriteria, TeamCustomisationUserData inLooks) => inCriteria switch
    {
        Criteria.BadgeID => inLooks.selectedEmblemID,
        Criteria.KitID => inLooks.selectedKitStyleID,
        Criteria.KitIDLevel => databases.teamKitDatabase.GetEntry(inLooks.selectedKitStyleID)?.qualityLevel ?? 0,
        _ => throw NoSuchStep("TeamCustomisation", inCriteria),
    };

    /// <summary>
    /// Season, AllTime and Weekly choose the period and return an object, on which a further step
    /// picks the figure. Attendance is itself the figure.
    /// </summary>
    private static object? PlayerRecordStep(Criteria inCriteria, PlayerUserData inRecord) => inCriteria switch
    {
        Criteria.Season => inRecord.currentSeasonStats,
        Criteria.AllTime => inRecord.allTimeStats,
        Criteria.Weekly => inRecord.weeklyObjectiveStats,
        Criteria.Attendance => inRecord.lastHomeMatchFans,
        _ => throw NoSuchStep("PlayerStats", inCriteria),
    };

    /// <summary>
    /// Played reads the stored gamesPlayed, while MatchesPlayed adds up the results. WinRate
    /// divides by that sum: 3 wins, 1 draw and 2 losses give 3 / 6 = 0.5. HomeWinRate divides by
    /// the stored count of home games instead. The rates are fractions from 0, not percentages.
    /// </summary>
    private static object PlayerStatsStep(Criteria inCriteria, PlayerStats inStats) => inCriteria switch
    {
        Criteria.Win => inStats.wins,
        Criteria.Played => inStats.gamesPlayed,
        Criteria.MatchesPlayed => Results(inStats),
        Criteria.WinRate => inStats.gamesPlayed == 0 ? 0f : Share(inStats.wins, Results(inStats)),
        Criteria.HomeWinRate => Share(inStats.winsAtHome, inStats.gamesPlayedAtHome),
        Criteria.CleanSheets => inStats.cleanSheets,
        Criteria.WinStreak => inStats.winningStreak,
        Criteria.NoWinStreak => inStats.noWinningStreak,
        Criteria.LossStreak => inStats.losingStreak,
        Criteria.NoLossStreak => inStats.unbeatenStreak,
        Criteria.RedCards => inStats.redCards,
        Criteria.BestGoalDelta => inStats.bestGoalDelta,
        Criteria.WorstGoalDelta => inStats.worstGoalDelta,
        Criteria.SCSpent => inStats.scSpent,
        Criteria.HCSpent => (object)inStats.hcSpent, // The cast keeps the counts from being widened to the rates' float.
        _ => throw NoSuchStep("PlayerStats", inCriteria),
    };

    // These blocks hold no figures.
    private static object StatsBlockStep(Criteria inCriteria) => inCriteria switch
    {
        Criteria.MatchesPlayed => (object)0,
        Criteria.WinRate => 0f,
        _ => throw NoSuchStep("Stats History", inCriteria),
    };

    /// <summary>
    /// Null when the league has no career data, and also when the database has no league of that
    /// ID. The Championship step of a team puts a text in its place, while Name on a league passes
    /// the null on.
    /// </summary>
    private static string? LeagueName(LeagueUserData inLeague) =>
        inLeague.careerLeagueData is { } career ? databases.leaguesDatabase.GetLeague(career.leagueID)?.GetName() : null;

    private static int Results(PlayerStats inStats) => inStats.wins + inStats.draws + inStats.losses;

    /// <summary>
    /// The cast comes before the division, as 1 / 2 in whole numbers would be 0 and not 0.5. An
    /// empty whole gives 0 and so avoids NaN.
    /// </summary>
    private static float Share(int inPart, int inWhole) => inWhole == 0 ? 0f : (float)inPart / inWhole;
}
