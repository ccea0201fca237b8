namespace Stumpfire.Career;

/// <summary>One club on a leaderboard.</summary>
public partial class LeaderboardTableEntry
{
    public LeaderboardRow mLeaderboardEntry = null!;
}
