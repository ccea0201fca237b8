namespace Stumpfire.Career;

/// <summary>One season of the career league.</summary>
public partial class CareerLeagueData : PlayfabData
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

    public int GetPlayerPosition() => throw new NotImplementedException();
    public MatchData? GetPreviousMatch() => throw new NotImplementedException();
    public MatchData? GetNextMatchData() => throw new NotImplementedException();
    public int GetMatchCountPerTeam() => throw new NotImplementedException();
}
