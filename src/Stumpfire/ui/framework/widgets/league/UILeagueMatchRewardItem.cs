/*
 * Switches one reward step between its prepared views and pops the reward once when it is
 * collected. Setup compares the step's tier with the last collected one to choose a state, and
 * SetState swaps the view and writes the amount. PopReward is reached from the Collect clip or
 * from SkipAnimation. Build must come first, since SetState indexes stateViews.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>One step of the match reward track.</summary>
public partial class UILeagueMatchRewardItem : Component
{
    public StateView[] stateViews = [];
    public UIPostMatchRewardAnimationEventHelper? animationHelper;
    public Node[] influenceContainer = [], moneyContainer = [];

    /// <summary>
    /// A valid index from the start, because the first SetState hides the view of the old state.
    /// </summary>
    private RewardState mState = RewardState.Collected;
    private int mTier;
    private bool mHasPopped;

    public enum RewardState { Future, Current, Next, Collected, Count }

    public void Setup(FreeRewardUserData inUserData, int inTier, int previousCollectedTier, bool inShowCollectionAnimation)
    {
        (mTier, mHasPopped) = (inTier, false);
        animationHelper?.Setup(inTier);
        // With tier 1 last collected, tier 2 is Next, tier 3 Future and tier 0 Collected; while
        // the collection is animated, tier 1 is Current and tier 2 still Future.
        SetState((inTier - previousCollectedTier, inShowCollectionAnimation) switch
        {
            (1, false) => RewardState.Next,
            ( > 0, _) => RewardState.Future,
            (0, true) => RewardState.Current,
            _ => RewardState.Collected,
        });
    }

    public void SetState(RewardState inState)
    {
        SetActive(stateViews[(int)mState].objects, false);
        mState = inState;
        SetActive(stateViews[(int)mState].objects, true);
        if (stateViews[(int)mState].RewardText is { } label)
        {
            var reward = FreeRewardDesignData.instance.leagueMatchRewardsPerTier[mTier];
            label.Text = GetAutoScaledCurrencyString(reward.amount, CurrencyMode.Thousands, reward.currency, appendSign: true);
            SetActive(influenceContainer, reward.currency == FinanceKinds.Currency.Influence);
            SetActive(moneyContainer, reward.currency == FinanceKinds.Currency.Money);
        }
    }

    public void SkipAnimation() => PopReward();

    private void PopReward()
    {
        // Keeps the clip and a skip from both popping the reward; Setup clears the flag.
        if (mState == RewardState.Current && !mHasPopped)
        {
            mHasPopped = true;
            animationHelper?.PopRewardMoney();
        }
    }

    /// <summary>What is shown in one state.</summary>
    public record StateView(Node[] objects, Label? RewardText);
}
