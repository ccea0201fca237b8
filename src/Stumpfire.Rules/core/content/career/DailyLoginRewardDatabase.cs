namespace Stumpfire.Rules.Core;

/// <summary>The login calendar, a day an entry.</summary>
public class DailyLoginRewardDatabase : DatabaseAsset
{
    public enum RewardType { Pack, SmallCash, LargeCash, SmallToken, LargeToken, MediumCash, MediumToken, Count }

    /// <summary>What one day gives everybody, and what it adds for VIP members.</summary>
    public class DailyLoginRewardDatabaseEntry : PlayfabData
    {
        public int ID = -1;
        public List<DailyRewardEntry> freeRewards = [];
        public List<DailyRewardEntry> vipRewards = [];

        public int GetRewardDayNumber() => ID + 1;

        public bool isTokenAmdCash() => vipRewards.Exists(reward => reward.isCash) && vipRewards.Exists(reward => reward.isToken);
    }

    /// <summary>An amount of money or influence, or a number of packs.</summary>
    public class DailyRewardEntry
    {
        public RewardType rewardType = RewardType.Count;
        public int rewardValue = -1;

        public bool isCash => rewardType is RewardType.SmallCash or RewardType.MediumCash or RewardType.LargeCash;
        public bool isToken => rewardType is RewardType.SmallToken or RewardType.MediumToken or RewardType.LargeToken;
    }

    public DailyLoginRewardDatabaseEntry[] data = [];
}
