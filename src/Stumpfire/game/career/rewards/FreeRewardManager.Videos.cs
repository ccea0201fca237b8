/*
 * Runs the tiers of rewarded videos and starts them over when the global draw moves on. A draw is
 * recognised by comparing the refresh counter in the player's record with the one in the global
 * data. RequestVideoReward claims a tier, applies income, packs and record, and then releases its
 * guard and runs the callback. The reset time shared with the main part decides when the global
 * data is fetched again.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.Career;

// The ladder of rewarded videos, whose prizes are drawn for all players at once.
public partial class FreeRewardManager
{
    private Action? mFreeRewardCallback;
    private Action? mFreeRewardGlobalDataRefreshCallback;
    private bool mRequestingVideoReward;

    private bool isOnEarlierDraw =>
        freeRewardUserData.videoUserRefreshCounter != FreeRewardGlobalData.instance.videoGlobalRefreshCounter;

    /// <summary>
    /// A player who has used up the tiers qualifies again as soon as the counters differ, even
    /// before FollowVideoDraw has set the tier back.
    /// </summary>
    public bool IsVideoRewardAvailable() =>
        freeRewardUserData.currentVideoRewardTier < FreeRewardUserData.VideosPerDraw || isOnEarlierDraw;

    public void RequestVideoReward(Node? inRewardTransform, Action? inCallback)
    {
        if (mRequestingVideoReward || !IsVideoRewardAvailable())
            return;

        mRequestingVideoReward = true;
        mFreeRewardCallback = inCallback;
        AzureFunction.RequestVideoReward.Claim<VideoRewardResult>(new RequestVideoReward(), Apply, Finish);

        void Apply(VideoRewardResult inResult)
        {
            ApplyIncome(inResult.financeResult, TalvexManager.VCEEvent.VideoReward, inRewardTransform);
            Game.instance.packManager.ParseResult(inResult.packUserData);
            ParseResult(inResult.rewardUserData);
        }

        void Finish()
        {
            // Released before the callback runs, so that the callback can ask for the next video.
            mRequestingVideoReward = false;
            RunOnce(ref mFreeRewardCallback);
            UIManager.instance.RefreshCurrentScreen(false);
            UIManager.instance.dialogBoxManager.GetDialogCached<UIUnlockRewardDialogBox>()?.UpdateDialogs();
        }
    }

    /// <summary>Fetches the next draw. While the current one lasts nothing happens, and the callback does not run.</summary>
    public void RefreshFreeRewardGlobalData(Action? inCallback)
    {
        // A reset time that was never set is the earliest possible date, so the first call gets
        // through.
        if (mVideoRewardResetTime >= now)
            return;

        mFreeRewardGlobalDataRefreshCallback = inCallback;
        App.instance.globalDataManager.RefreshData<FreeRewardGlobalData>(() =>
        {
            FreeRewardGlobalData.instance.ParseResult();
            mVideoRewardResetTime = TimeOr(FreeRewardGlobalData.instance.videoRewardResetTimeUTC, mVideoRewardResetTime);
            RunOnce(ref mFreeRewardGlobalDataRefreshCallback);
        });
    }

    public TimeSpan GetTimeToVideoRewardunlock()
    {
        // Here a missing time becomes the default date, not the earlier value, so the span
        // returned can be negative.
        if (mVideoRewardResetTime < now)
            mVideoRewardResetTime = TimeOr(FreeRewardGlobalData.instance.videoRewardResetTimeUTC, default);

        return mVideoRewardResetTime - now;
    }

    private void FollowVideoDraw()
    {
        // The player's counter is left alone, so the tier is held at 0 until the two counters
        // match.
        if (isOnEarlierDraw)
            freeRewardUserData.currentVideoRewardTier = 0;
    }
}
