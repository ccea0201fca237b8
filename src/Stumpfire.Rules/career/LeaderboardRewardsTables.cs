/*
 * Holds the prize bands of a board, taken over from the design data as the same list, and finds
 * the band for a standing.
 */
namespace Stumpfire.Rules.Career;

/// <summary>The prizes of one reputation board.</summary>
public class LeaderboardRewardsTables
{
    public enum LeaderboardRewardType
    {
        ReputationMonthly,
        ReputationWeekly,
    }

    private List<LeaderboardRewardEntry> mAllRewards = [];

    public List<LeaderboardRewardEntry> AllRewards => mAllRewards;

    public void LoadRewardsData(ReputationRewardsDesignData inDesignData) => mAllRewards = inDesignData.rewards;

    /// <summary>
    /// Of the bands that end at or after the percentage, the one starting lowest wins: with 1-10
    /// and 11-50, 5 gives the first, 30 the second and 60 null.
    /// </summary>
    public LeaderboardRewardEntry? GetReward(int percentage) =>
        mAllRewards.Where(band => band.percentageEnd >= percentage).MinBy(band => band.percentageStart);
}
