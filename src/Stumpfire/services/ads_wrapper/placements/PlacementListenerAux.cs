/*
 * Passes a placement's events on in a fixed order: the funnel report, where there is a step for
 * the event, then the listener. The two listener lookups each return null for the other format, so
 * a method can call both and at most one listener hears the event.
 */
namespace Tw.Ads;

/// <summary>Tells each event of a placement first to the funnel report, then to the listener of its format.</summary>
public static class PlacementListenerAux
{
    public static void OnPlacementLoaded(Placement placement, string networkName, bool success, string message)
    {
        // The failure report takes the message and no network name; the listener gets the name and
        // no message.
        if (success)
            EventReport.LoadSuccess(placement, networkName);
        else
            EventReport.LoadFailure(placement, message);

        VideoListener(placement)?.OnRewardedVideoLoaded(placement, networkName, success);
        InterstitialListener(placement)?.OnInterstitialLoaded(placement, networkName, success);
    }

    public static void OnPlacementShown(Placement placement, string networkName, bool success, string message)
    {
        // With logging on, this also queues a video's request id for the reward steps, before the
        // listener runs.
        if (success)
            EventReport.Show(placement, networkName);
        else
            EventReport.ShowFailure(placement, networkName, message);

        VideoListener(placement)?.OnRewardedVideoShown(placement, networkName, success);
        InterstitialListener(placement)?.OnInterstitialShown(placement, networkName, success);
    }

    public static void OnPlacementDismissed(Placement placement, string networkName)
    {
        // Must come first: it ends the request id, so a listener that preloads again from its
        // callback starts a new one instead of extending the old.
        EventReport.Dismiss(placement, networkName);
        VideoListener(placement)?.OnRewardedVideoDismissed(placement, networkName);
        InterstitialListener(placement)?.OnInterstitialDismissed(placement, networkName);
    }

    public static void OnPlacementClicked(Placement placement, string networkName)
    {
        EventReport.Click(placement, networkName);
        VideoListener(placement)?.OnRewardedVideoClicked(placement, networkName);
        InterstitialListener(placement)?.OnInterstitialClicked(placement, networkName);
    }

    public static void OnPlacementRewarded(Placement placement, string networkName, string currency, int amount)
    {
        // Reported for either format, but only the video listener is told.
        EventReport.Reward(placement, networkName, currency, amount);
        VideoListener(placement)?.OnRewardedVideoRewarded(placement, networkName, currency, amount);
    }

    public static void OnPlacementImpressionRegistered(Placement placement, string networkName, ImpressionData impressionData)
    {
        // Impressions go to the listener alone; the funnel has no step for them.
        VideoListener(placement)?.OnRewardedVideoImpressionRegistered(placement, networkName, impressionData);
        InterstitialListener(placement)?.OnInterstitialImpressionRegistered(placement, networkName, impressionData);
    }

    private static IRewardedVideosListener? VideoListener(Placement inPlacement) =>
        inPlacement.AdFormat == AdFormat.RewardedVideos ? RewardedVideos.Listener : null;

    private static IInterstitialsListener? InterstitialListener(Placement inPlacement) =>
        inPlacement.AdFormat == AdFormat.Interstitials ? Interstitials.Listener : null;
}
