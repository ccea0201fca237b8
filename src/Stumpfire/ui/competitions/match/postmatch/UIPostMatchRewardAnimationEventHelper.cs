namespace Stumpfire.UI;

/// <summary>Sends a reward of the league track flying from its place on the track to the top bar.</summary>
public class UIPostMatchRewardAnimationEventHelper : Component
{
    private int mTier;

    public void Setup(int inTier) => mTier = inTier;

    public void PopRewardMoney()
    {
        var reward = FreeRewardDesignData.instance.leagueMatchRewardsPerTier.AtOrNearest(mTier);
        UIManager.instance.navigation.particleWidget.TriggerMoney(
            reward.amount, reward.currency, Node, currentValueOffset: -reward.amount);
    }
}
