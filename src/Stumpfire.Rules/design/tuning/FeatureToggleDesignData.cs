/*
 * Decides whether a feature is on from a map of feature names to flags, which a document can
 * replace. Callers ask with an enum member or with a name. The enum form remembers its first
 * answer for each feature, while the name form looks in the map at each call. The match mode is a
 * separate setting.
 */
namespace Stumpfire.Rules.Design;

/// <summary>Switches whole features on and off, and chooses how a match is presented.</summary>
public class FeatureToggleDesignData : TitleData
{
    public enum Features
    {
        /// <summary>
        /// ShowAllBundles counts up to 16 and AdsEarlySetup is set to 18, so no member has 17. The
        /// toggle map goes by name, so a renamed member no longer matches its entry in a document.
        /// </summary>
        AdTargetedIOS, AdTargetedIOSOnBoot, AdTargetedIOSDialog, OnlineCompetitions, OnlineCompetitionsOnlinePlay,
        FriendsSystem, FriendsLeagues, BotsFullHalfTimeTacticsPool, DeviceTimeChangeChecker, AzureAnalytics, MentalitySim,
        StoreCosmetics, TournamentEvents, AdjustMultiCurrency, OfflineEventMatchOnly, EnableGoogleLogin, ShowAllBundles,
        AdsEarlySetup = 18, StadiumPrestige, PlaybackSpeed, StarLeague, InterstitialAds, MatchTickets, Players3D,
        UseANRSupervisor, EnableFacebookLogin, UsePlayerKit, AdSetupOnBoot, InterstitialAdsiOS, InterstitialAdsAndroid, EnergyBar,
    }

    public enum MatchMode { Long, Highlights, VeryShort, LongFastSimSpeed, LongFastSimSpeedWithNoPlayerSelection }

    private static readonly Features[] OffByDefault =
    [
        Features.BotsFullHalfTimeTacticsPool, Features.OfflineEventMatchOnly, Features.ShowAllBundles, Features.InterstitialAds,
        Features.MatchTickets, Features.EnableFacebookLogin, Features.AdSetupOnBoot, Features.InterstitialAdsiOS,
        Features.InterstitialAdsAndroid,
    ];

    protected static FeatureToggleDesignData? mInstance;

    public static FeatureToggleDesignData instance => GetInstance(ref mInstance);

    /// <summary>A document replaces this map whole: a feature that it leaves out is off.</summary>
    public Dictionary<string, bool>? featureToggle =
        Enum.GetValues<Features>().ToDictionary(feature => feature.ToString(), feature => !OffByDefault.Contains(feature));

    public MatchMode matchMode = MatchMode.Long;

    /// <summary>
    /// Holds answers already given, so a map replaced after a feature was first asked for does not
    /// change that feature's cached answer.
    /// </summary>
    private readonly Dictionary<Features, bool> mFeatureToggleCache = [];

    public bool isLongMatchMode =>
        matchMode is MatchMode.Long or MatchMode.LongFastSimSpeed or MatchMode.LongFastSimSpeedWithNoPlayerSelection;

    public bool IsFeatureActive(Features feature)
    {
        // Tested ahead of the cache, so the debug switch counts at each call and its answer is
        // never stored.
        if (feature == Features.ShowAllBundles && DebugUtility.showAllBundles)
            return true;

        if (!mFeatureToggleCache.TryGetValue(feature, out var isActive))
            mFeatureToggleCache[feature] = isActive = IsFeatureActive(feature.ToString());

        return isActive;
    }

    /// <summary>
    /// A missing map or a name that is not in it gives false.
    /// </summary>
    public bool IsFeatureActive(string feature) => featureToggle?.GetValueOrDefault(feature) ?? false;
}
