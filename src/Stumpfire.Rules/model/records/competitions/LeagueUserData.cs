/*
 * Holds the player's league record: the running season, last season's outcome, and win counts for
 * the career and for the season. Validate supplies a fresh record when there is none, and OnParse
 * passes the parse step on to the nested league, play-off and cup data. The cup is read from the
 * running game's player team, so that step depends on shared state outside this record.
 * HasPromoted and HasRelegated work from previousSeasonResult, and the play-offs champion decides
 * the Playoffs case.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Model;

/// <summary>The player's season, the competitions beside it, last season's outcome and the trophies won.</summary>
public class LeagueUserData : PlayfabData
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
    /// Starts at Count, which is neither Relegation nor Playoffs, so a fresh record reports no
    /// relegation and does not consult the play-offs champion.
    /// </summary>
    public LeaguesDatabase.PointZone previousSeasonResult = LeaguesDatabase.PointZone.Count;
    public int previousSeasonMatchesLost;
    public int previousSeasonUniqueCupsWins;
    public int previousSeasonPoints;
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

    public static void Validate([NotNull] ref LeagueUserData? inUserData) => inUserData ??= new LeagueUserData();

    /// <summary>Always the local player's cup, which is kept in a record of its own.</summary>
    [JsonIgnore]
    public CareerCupData? careerCupData => RunningGame.career?.playerTeam?.data.cupUserData?.careerCupData;

    /// <summary>
    /// Any part that is null is skipped without an error. The cup is reached through RunningGame,
    /// so the player's team must already hold it for its step to run.
    /// </summary>
    public void OnParse()
    {
        careerLeagueData?.leagueData?.OnParse();
        careerLeagueData?.playOffsData?.OnParse();
        careerCupData?.OnParse();
        previousSeasonPlayOffsData?.OnParse();
    }

    public bool HasPromoted() => HasPromoted(MatchData.localPlayerID);

    /// <summary>
    /// Direct promotion gives true whatever ID is passed. After Playoffs the ID matters: with
    /// champion "A", "A" gives true and "B" false, and without play-offs data a non-null ID gives
    /// false.
    /// </summary>
    public bool HasPromoted(string inPlayfabID) =>
        previousSeasonResult.IsPromotion()
        || (previousSeasonResult == LeaguesDatabase.PointZone.Playoffs
            && previousSeasonPlayOffsData?.GetChampion() == inPlayfabID);

    public bool HasRelegated() => previousSeasonResult == LeaguesDatabase.PointZone.Relegation;

    /// <summary>The number of kinds of competition that have been won at least once.</summary>
    public int GetCompetitionsWon() =>
        new[] { leagueWins, cupWins, superCupWins, championsCupWins, eliteLeagueWins, vipLeagueWins }.Count(wins => wins > 0);
}

/// <summary>A league tier that the player has won.</summary>
public class LeagueWinData
{
    public int id;
}
