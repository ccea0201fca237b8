namespace Stumpfire.Career;

/// <summary>The leaderboards and their rewards.</summary>
public partial class LeaderboardManager : BaseGameManager
{
    public LeaderboardTables? tables;
    public LeaderboardTableEntry? playerReputationEntry;
}
