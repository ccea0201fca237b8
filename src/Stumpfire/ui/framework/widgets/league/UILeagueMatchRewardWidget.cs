/*
 * Chooses between the reward track and a countdown to its restart, and keeps the countdown
 * current. Setup works out the next reward and calls SetState, which shows one container, sets up
 * the items, refreshes the timer text and may ask for a reset once the time is up. OnFrame calls
 * Setup again at zero, and otherwise rewrites the text when needed.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>What the next league matches pay, and the wait until those rewards start over.</summary>
public partial class UILeagueMatchRewardWidget : Component
{
    public Node rewardContainer = null!, timerContainer = null!;
    public UILeagueMatchRewardItem[] rewards = [];
    public Node[] atLeast1MatchPlayedContainers = [];
    public Label[] timerText = [];

    private State mState = State.None;
    private int mLastTimerSecond, mNextRewardIndex;
    private bool mShowCollectionAnimation, mForceTimerUpdate;

    public enum State { None = -1, Rewards, Timer }

    private static FreeRewardManager manager => Game.instance.freeRewardManager;

    private static TimeSpan timeLeft => manager.GetTimeToLeagueRewardsRefresh();

    public void Setup(bool inShowRewardsAtMaxIndex, bool inShowCollectionAnimation)
    {
        mShowCollectionAnimation = inShowCollectionAnimation;
        // Once the time is up the track counts from 0 again, even if the stored tier has not been
        // reset yet.
        mNextRewardIndex = timeLeft > TimeSpan.Zero ? manager.freeRewardUserData.currentLeagueRewardTier : 0;
        var hasRewardsLeft = mNextRewardIndex < FreeRewardDesignData.instance.leagueMatchRewardsPerTier.Count;
        SetState(hasRewardsLeft || inShowRewardsAtMaxIndex ? State.Rewards : State.Timer);

        var isUnderWay = mState == State.Rewards && mNextRewardIndex > 0;
        SetActive(atLeast1MatchPlayedContainers, isUnderWay);
        mForceTimerUpdate = isUnderWay && atLeast1MatchPlayedContainers.Length > 0;
    }

    public void SetState(State inState)
    {
        // Set before SetupRewards, which reads it to decide on the animation.
        mState = inState;
        (rewardContainer.Active, timerContainer.Active) = (inState == State.Rewards, inState == State.Timer);
        SetupRewards();
        RefreshTimer(timeLeft);
        if (manager.freeRewardUserData.currentLeagueRewardTier > 0 && timeLeft <= TimeSpan.Zero)
            manager.RequestResetLeagueMatchTimer(inShowLoading: true, null);
    }

    public void SetupRewards()
    {
        foreach (var (tier, item) in rewards.Index())
        {
            // The index before the next reward is the last one collected; at the start that is -1,
            // which makes tier 0 Next when nothing is animated.
            item.Setup(
                manager.freeRewardUserData, tier, mNextRewardIndex - 1, mShowCollectionAnimation && mState == State.Rewards);
        }
    }

    public void RefreshTimer(TimeSpan inSpan)
    {
        // Kept so that OnFrame rewrites the text when the whole second changes, not every frame.
        mLastTimerSecond = (int)inSpan.TotalSeconds;
        SetTextOptional(timerText, Amounts.TimeLeft(inSpan));
    }

    public void SkipAnimation() => Array.ForEach(rewards, item => item.SkipAnimation());

    protected override void OnFrame()
    {
        if (!Game.isActive || (mState != State.Timer && !mForceTimerUpdate))
            return;

        // With tiers to show, Setup now takes index 0 and goes to Rewards with mForceTimerUpdate
        // off, so this does not repeat each frame.
        if (timeLeft <= TimeSpan.Zero)
            Setup(inShowRewardsAtMaxIndex: false, mShowCollectionAnimation);
        else if ((int)timeLeft.TotalSeconds != mLastTimerSecond)
            RefreshTimer(timeLeft);
    }
}
