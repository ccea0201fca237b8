namespace Stumpfire.Career;

/// <summary>A club's row in a league table, worked out afresh from the fixtures.</summary>
public partial class LeagueStandingsEntry
{
    public string playfabID = "";
    public int matchesPlayed;
    public int wins;
    public int losses;
    public int draws;
    public int points;

    /// <summary>Runs scored.</summary>
    public int goals;

    public float netRunRate;
    public PositionChange positionChange;
    public List<MatchHistoryEntry.Result> resultsList = [];

    /// <summary>Wins less losses, by opponent.</summary>
    public Dictionary<string, int> winDifferenceAgainstSpecificTeam = [];
}
