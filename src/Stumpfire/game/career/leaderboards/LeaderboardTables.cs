namespace Stumpfire.Career;

/// <summary>The leaderboard rows that have been fetched.</summary>
public partial class LeaderboardTables
{
    public PlayerProfile? GetProfileForUser(string inPlayfabID) => throw new NotImplementedException();
}
