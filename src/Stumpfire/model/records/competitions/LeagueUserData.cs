/*
 * Records the running season, the outcome of the last one and the career's totals in one stored
 * object. The competition objects are nullable, so readers must allow for their absence, while the
 * win list and the next-competition states start out empty but not null. A caller holding a
 * possibly missing record passes it through Validate before using it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Stumpfire.Model;

/// <summary>The player's season, the competitions beside it, last season's outcome and the trophies won.</summary>
public partial class LeagueUserData : PlayfabData
{
    public CareerLeagueData? careerLeagueData;
    public SuperCupData? superCupData;
    public ChampionsCupData? championsCupData;
    public EliteLeagueData? eliteLeagueData;
    public long leaguePromotionTimeUTC;

    public KnockoutData? previousSeasonPlayOffsData;
    public bool previousSeasonBeatRival;
    public int timesInSameLeague;
    public int previousSeasonPlayerPosition;
    /// <summary>
    /// Starts at Count rather than the enum's zero value, so a new record does not claim a real
    /// zone.
    /// </summary>
    public LeaguesDatabase.PointZone previousSeasonResult = LeaguesDatabase.PointZone.Count;
    public int previousSeasonMatchesLost;
    public int previousSeasonUniqueCupsWins;
    public int previousSeasonPoints;
    /// <summary>
    /// Starts at -1, which keeps a new record apart from one whose previous league has ID 0.
    /// </summary>
    public int previousLeagueID = -1;
    public MatchData? previousSeasonLastMatchData;

    public bool isSeasonEndReviewPending;
    public bool hasStartedLeague;
    public int qualificationsPointsForSuperCup;
    public int winsForChampionsCup;
    public NextCompetitionStates nextCompetitionStates = new();

    public List<LeagueWinData> leagueWinsList = [];
    public int leaguesPlayed;
    public int highestLeagueReached;
    public int leagueWins;
    public int cupWins;
    public int superCupWins;
    public int championsCupWins;
    public int vipLeagueWins;
    public int eliteLeagueWins;

    public bool isMidSeasonReviewDone;
    public int seasonCupWins;
    public int seasonSuperCupWins;
    public int seasonChampionsCupWins;
    public int seasonEliteLeagueWins;
    public int competitionIndex;
    public long starLeagueStartTimeUTC;

    /// <summary>
    /// Puts a new record into the caller's own variable when it is null and leaves an existing one
    /// untouched; NotNull lets the compiler treat the variable as set afterwards.
    /// </summary>
    public static void Validate([NotNull] ref LeagueUserData? inUserData) => inUserData ??= new LeagueUserData();

    public bool HasPromoted() => throw new NotImplementedException();

    public bool HasRelegated() => throw new NotImplementedException();
}

/// <summary>A league tier that the player has won.</summary>
public class LeagueWinData
{
    public int id;
}
