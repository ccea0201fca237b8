/*
 * Tells the monthly reputation prizes and standings from the weekly ones.
 */
namespace Stumpfire.Career;

public partial class LeaderboardRewardsTables
{
    public enum LeaderboardRewardType
    {
        ReputationMonthly,
        ReputationWeekly,
    }
}
