namespace Stumpfire.Rules.Shell;

/// <summary>Names the board whose reward is collected.</summary>
public class CollectReputationLeaderboardRewardRequest : RequestBase
{
    public LeaderboardRewardsTables.LeaderboardRewardType leaderboardToCollect;
}

/// <summary>The answer of <see cref="AzureFunction.CollectReputationLeaderboardReward"/>.</summary>
public class CollectReputationLeaderboardRewardResult
{
    public LeaderboardRewardsUserData? leaderboardRewardsUserData;
    public FinanceModifyResult? financeResult;
}

/// <summary>Sets a player's value on a leaderboard.</summary>
public class RequestUpdateLeaderboardStatistic : RequestBase
{
    public string playfabID = "";
    public string key = "";
    public int value;
}
