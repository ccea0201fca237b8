namespace Stumpfire.UI;

/// <summary>The track of rewards for the day's league matches.</summary>
public partial class UILeagueMatchRewardWidget : Component
{
    public Node Build() => throw new NotImplementedException();
    public void Setup(bool inShowRewardsAtMaxIndex, bool inShowCollectionAnimation) => throw new NotImplementedException();
    public void SkipAnimation() => throw new NotImplementedException();
}
