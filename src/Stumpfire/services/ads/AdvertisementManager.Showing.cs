/*
 * Receives the advert network's events and turns them into the end of a request. A successful show
 * mutes the game, and a failed one goes down the failure path, which still runs the callback. A
 * reward or a closed interstitial first ends the showing and then completes the request; closing a
 * video only ends the showing.
 */
using Tw.Ads;

namespace Stumpfire.Services;

public partial class AdvertisementManager : IRewardedVideosListener, IInterstitialsListener
{
    private static AudioManager? audio => AudioManager.instance.IsAlive() ? AudioManager.instance : null;

    public void OnRewardedVideoShown(Placement placement, string providerName, bool success) => OnShown(providerName, success);

    public void OnInterstitialShown(Placement placement, string providerName, bool success) => OnShown(providerName, success);

    public void OnRewardedVideoRewarded(Placement placement, string providerName, string currency, int amount)
    {
        EndShowing();
        Complete();
    }

    /// <summary>
    /// Leaves the callback alone: a reward has already run it, and a skipped video must not.
    /// </summary>
    public void OnRewardedVideoDismissed(Placement placement, string providerName) => EndShowing();

    /// <summary>
    /// Interstitials bring no reward event, so closing one is what lets the waiting caller go on.
    /// </summary>
    public void OnInterstitialDismissed(Placement placement, string providerName)
    {
        EndShowing();
        Complete();
    }

    public void OnRewardedVideoImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) =>
        app.analytics.OnAdRevenue(placement, providerName, impressionData.RevenueCurrency, impressionData.RevenueAmount);

    public void OnInterstitialImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) =>
        OnRewardedVideoImpressionRegistered(placement, providerName, impressionData);

    private void OnShown(string inProviderName, bool inSuccess)
    {
        if (!inSuccess)
        {
            OnFailedToLoad("failed to show", inProviderName);
            return;
        }

        if (wantsInterstitial)
        {
            CrashReport.Set("Last Interstitial Ad Viewed", inProviderName);
            // Counted when it opens, so closing it early still uses up one of the cycle.
            IncreaseInterstitialAdvertWatchCount();
            UILoadingDialogBox.HideDialog();
        }
        else
        {
            CrashReport.Set("Last Rewarded Video Ad Viewed", inProviderName);
            UILoadingDialogBox.ResetAndHide();
        }

        audio?.Mute(AudioManager.AudioType.Music);
        audio?.Mute(AudioManager.AudioType.Sfx);
    }

    // Before the callback, so that one that throws cannot leave the game silent and the manager busy.
    private void EndShowing()
    {
        // Only marks the request as over; OnUpdate clears the busy flag, so a callback that asks
        // for another advert at once is refused.
        mProcess = true;
        // Reloads the player's own mute settings, since plain unmuting would turn on sound they
        // had switched off.
        audio?.ReloadMuteStateFromPrefs();
        DiscardRequestedPlacement();
    }
}
