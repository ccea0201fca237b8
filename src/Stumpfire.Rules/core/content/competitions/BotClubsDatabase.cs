namespace Stumpfire.Rules.Core;

/// <summary>The clubs with which the backend fills leagues, cups and leaderboards.</summary>
public class BotClubsDatabase
{
    public BotClub[] data = [];

    public BotClub? GetClub(string inID) => Array.Find(data, club => club.id == inID);
}

/// <summary>One bot club: its account, its looks and its eleven.</summary>
public class BotClub
{
    public string id = "";
    public string name = "";
    public int leagueID;
    public Nationality.Country country;
    public string managerFirstName = "";
    public string managerLastName = "";
    public int emblemID;
    public int kitID;
    public Color primaryColor;
    public Color secondaryColor;
    public int formationIndex;

    /// <summary>The ids of the eleven, in batting order.</summary>
    public int[] squad = [];

    /// <summary>The upgrade level of each of them.</summary>
    public int[] upgradeLevels = [];
}
