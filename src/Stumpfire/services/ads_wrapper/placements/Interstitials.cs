namespace Tw.Ads;

/// <summary>Hears what becomes of interstitials. A listener implements only what it cares about.</summary>
public interface IInterstitialsListener
{
    void OnInterstitialLoaded(Placement placement, string providerName, bool success) { }

    void OnInterstitialShown(Placement placement, string providerName, bool success) { }

    void OnInterstitialDismissed(Placement placement, string providerName) { }

    void OnInterstitialClicked(Placement placement, string providerName) { }

    void OnInterstitialImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) { }
}

/// <summary>Makes the placements of interstitials, and holds their one listener.</summary>
public static class Interstitials
{
    static Interstitials() => FrameLoop.Stopped += () => Listener = null;

    public static IInterstitialsListener? Listener { get; private set; }

    public static void SetListener(IInterstitialsListener? listener) => Listener = listener;

    public static Placement CreateIronSourcePlacement(string placementName) =>
        new IronSourceInterstitialsPlacement(placementName);

    /// <summary>The wrapper does not support this network.</summary>
    public static Placement? CreateAdMobPlacement(string adUnitId) => null;
}
