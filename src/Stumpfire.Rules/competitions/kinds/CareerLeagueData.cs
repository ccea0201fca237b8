/*
 * Keeps one season's league table and optional play-off bracket, and answers where a player
 * stands, what they play next and whether promotion is settled. Either stage may be null, and the
 * queries then fall back to the other stage, null, -1 or false.
 */
namespace Stumpfire.Rules.Career;

/// <summary>One season of the career league.</summary>
public class CareerLeagueData : PlayfabData
{
    public int leagueID;

    /// <summary>Absent until the backend has set the season up.</summary>
    public LeagueData? leagueData;

    public KnockoutData? playOffsData;
    public LeaguesDatabase.PointZone seasonResult = LeaguesDatabase.PointZone.Count;
    public ScoutingData? scoutingData;

    /// <summary>By round: the player's club is boosted in that match.</summary>
    public bool[]? matchesBuffed;

    /// <summary>The rounds for which the player has applied a team boost.</summary>
    public List<int> teamBoosts = [];

    public int competitionID;
    public List<string> teamsIgnored = [];
    public List<string> teamsToCarryOn = [];
    public string rivalID = "";
    public long startTimeUTC;

    /// <summary>
    /// A missing bracket compares null with false and gives false, so this needs a bracket that the
    /// player has not finished.
    /// </summary>
    public bool isInPlayoffs => playOffsData?.IsFinished(MatchData.localPlayerID) == false;

    public int GetPlayerPosition() => leagueData?.GetPosition(MatchData.localPlayerID) ?? -1;

    public MatchData? GetNextMatchData() => GetNextMatchData(MatchData.localPlayerID);

    /// <summary>
    /// A play-off fixture goes before a league one, but without league data the answer is null
    /// whatever the bracket holds.
    /// </summary>
    public MatchData? GetNextMatchData(string inPlayfabID) =>
        leagueData is null ? null : playOffsData?.matchData.NextOf(inPlayfabID) ?? leagueData.matchData.NextOf(inPlayfabID);

    public MatchData? GetPreviousMatch() =>
        playOffsData?.GetCurrentRound() > 0 ? playOffsData.GetPreviousPlayerMatch() : leagueData?.GetPreviousPlayerMatch();

    public bool IsPromotionGuaranteed(
        string inPlayfabID, List<LeagueStandingsEntry> inStandings, LeaguesDatabase.LeagueDatabaseEntry? inEntry)
    {
        if (inEntry is null)
            return false;
        if (playOffsData?.GetClassification(inPlayfabID) == CompetitionsDatabase.Classification.Champion)
            return true;

        int position = inStandings.FindIndex(row => row.playfabID == inPlayfabID);
        // The last row is refused because the comparison below reads the row after it.
        if (position < 0 || position + 1 == inStandings.Count || !LeaguesDatabase.GetPointZone(position, inEntry).IsPromotion())
            return false;

        int pointsToPlayFor = MatchHistory.PointsForWin * (leagueData?.GetMatchesLeftToPlay(inPlayfabID) ?? 0);
        // Being level is not enough: with 40 points against 34 and 6 to play for, 40 < 40 fails.
        return inStandings[position + 1].points + pointsToPlayFor < inStandings[position].points;
    }
}
