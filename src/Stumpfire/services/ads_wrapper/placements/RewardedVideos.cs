namespace Tw.Ads;

/// <summary>Hears what becomes of rewarded videos. A listener implements only what it cares about.</summary>
public interface IRewardedVideosListener
{
    void OnRewardedVideoLoaded(Placement placement, string providerName, bool success) { }

    void OnRewardedVideoShown(Placement placement, string providerName, bool success) { }

    void OnRewardedVideoDismissed(Placement placement, string providerName) { }

    void OnRewardedVideoClicked(Placement placement, string providerName) { }

    void OnRewardedVideoRewarded(Placement placement, string providerName, string currency, int amount) { }

    void OnRewardedVideoImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) { }
}

/// <summary>Makes the placements of rewarded videos, and holds their one listener.</summary>
public static class RewardedVideos
{
    static RewardedVideos() => FrameLoop.Stopped += () => Listener = null;

    public static IRewardedVideosListener? Listener { get; private set; }

    public static void SetListener(IRewardedVideosListener? globalDelegate) => Listener = globalDelegate;

    public static Placement CreateIronSourcePlacement(string placementName) =>
        new IronSourceRewardedVideosPlacement(placementName);

    /// <summary>The wrapper does not support this network.</summary>
    public static Placement? CreateAdMobPlacement(string adUnitId) => null;
}
