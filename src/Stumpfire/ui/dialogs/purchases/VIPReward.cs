namespace Stumpfire.UI;

/// <summary>What a VIP pass is worth.</summary>
public static class VIPReward
{
    private const int PassDays = 30;

    /// <summary>The daily allowance and every extra of the login calendar, over the whole pass.</summary>
    public static void GetMaxVIPReward(out int scAmount, out int hcAmount)
    {
        var calendar = Databases.current.dailyLoginRewardDatabase.data;
        var extras = Enumerable.Range(0, PassDays).SelectMany(day => calendar[day % calendar.Length].vipRewards).ToList();
        var design = StoreDesignData.instance;
        scAmount = (PassDays * design.vipMoneyAmount) + extras.Where(extra => extra.isCash).Sum(extra => extra.rewardValue);
        hcAmount = (PassDays * design.vipInfluenceAmount) + extras.Where(extra => extra.isToken).Sum(extra => extra.rewardValue);
    }
}
