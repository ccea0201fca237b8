namespace Stumpfire.Career;

/// <summary>The fixtures of a league or of one group.</summary>
public partial class LeagueData : CompetitionFormatData
{
    public List<MatchData> matchData = [];

    /// <summary>Club ids by the short keys that stored fixtures may use in their place.</summary>
    public Dictionary<string, string> playfabIDs = [];

    public List<PositionChangeData> playerPositionChanges = [];

    /// <summary>The distinct club ids, filled on first use.</summary>
    public List<string> cache = [];
}

/// <summary>The arrow beside a club's row in the table.</summary>
public class PositionChangeData
{
    public string playfabID = "";
    public PositionChange positionChange;
}

/// <summary>How a club moved in the table with the last round.</summary>
public enum PositionChange
{
    None,
    Up,
    Down,
}
