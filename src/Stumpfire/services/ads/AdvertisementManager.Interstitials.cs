/*
 * Decides whether an interstitial may be shown, from the account, country, club, tutorial,
 * location and a watch cap. The count and two timestamps live in Preferences, so they outlast a
 * session. Reaching the cap starts a pause, and the first check that gets as far as the soft start
 * begins the days of grace. The showing code raises the count once an interstitial is on screen.
 */
namespace Stumpfire.Services;

public partial class AdvertisementManager
{
    private const string WatchCountKey = "INTERSTITIAL_ADVERT_WATCH_COUNT";
    private const string CapReachedKey = "INTERSTITIAL_ADVERT_MAX_WATCH_TIME";
    private const string SoftStartKey = "INTERSTITIAL_ADVERT_SOFT_START_TIME";
    private const int DaysOffAfterCap = 1;

    private bool mIgnoreInterstitialCheck;

    private static DesignData design => DesignData.instance;

    private static PlayerProfile? profile => app.playfabAccountManager.playerProfile;

    /// <summary>
    /// A missing profile or creation date makes the comparison false, so an unknown account gets no
    /// interstitials.
    /// </summary>
    private static bool isAccountNewEnough => profile?.Created?.Ticks >= design.accountCreationDateToExposeToInterstitials;

    /// <summary>
    /// Only the first location that has a country code is tested; without one the country counts as
    /// unlisted.
    /// </summary>
    private static bool isCountryListed =>
        profile?.Locations?.Find(location => location.CountryCode is not null)?.CountryCode is { } country
        && design.interstitialsCountryList.Contains(country);

    private static bool isClubExposed =>
        Game.isActive && Game.instance.player.team?.data.storeUserData is { disableInterstitialAds: false };

    public bool InterstitialAdsActive()
    {
        // The locations come first, and both of them: asking starts the player's days of grace.
        var hasLocation = CanWatchInterstitialAddInternal(DesignData.AdLocation.PreMatch)
            | CanWatchInterstitialAddInternal(DesignData.AdLocation.PostMatch);
        return IsOn(FeatureToggleDesignData.Features.InterstitialAdsAndroid) && isClubExposed
            && InterstitialAdsActiveForCountry() && hasLocation;
    }

    public bool CanWatchInterstitialAdd(DesignData.AdLocation inLocation) =>
        InterstitialAdsActive() && CanWatchInterstitialAddInternal(inLocation);

    /// <summary>
    /// The cheap checks come before the count, whose reading can start the days of grace; a
    /// tutorial or the wrong location therefore leaves that clock unstarted.
    /// </summary>
    public bool CanWatchInterstitialAddInternal(DesignData.AdLocation inLocation) =>
        isAccountNewEnough && isClubExposed && !Game.instance.tutorialManager.mIsTutorialActive
        && inLocation == design.interstitialAdLocation
            && GetInterstitialAdvertWatchCount() < design.interstitialAdvertMaxWatchCount;

    public bool InterstitialAdsActiveForCountry() =>
        mIgnoreInterstitialCheck || (isAccountNewEnough && isCountryListed && IsSoftStartOver());

    /// <summary>The interstitials of this cycle, or the largest number while none may be shown.</summary>
    public int GetInterstitialAdvertWatchCount() =>
        mIgnoreInterstitialCheck || (DaysSince(CapReachedKey) >= DaysOffAfterCap && isCountryListed && IsSoftStartOver())
            ? Preferences.GetInt(WatchCountKey)
            : int.MaxValue;

    /// <summary>
    /// With a cap of 3, the stored count goes 1, 2, then back to 0 as the cap time is saved. For
    /// the next day the getter returns int.MaxValue, which fails the cap test; after that the new
    /// cycle starts from 0.
    /// </summary>
    public void IncreaseInterstitialAdvertWatchCount()
    {
        var count = Preferences.GetInt(WatchCountKey) + 1;
        if (count >= design.interstitialAdvertMaxWatchCount)
        {
            StoreNow(CapReachedKey);
            count = 0;
        }

        Preferences.SetInt(WatchCountKey, count);
    }

    /// <summary>For developers: lifts the country, the days of grace and the day off.</summary>
    public void IgnoreInterstitialCheck()
    {
        mIgnoreInterstitialCheck = true;
        Preferences.SetInt(WatchCountKey, 0);
    }

    /// <summary>
    /// The first call only starts the clock and returns false, even if the required days are 0.
    /// With 2 days required, 47 hours is still too soon and 48 is enough.
    /// </summary>
    private static bool IsSoftStartOver()
    {
        if (StoredTicks(SoftStartKey) == 0)
        {
            StoreNow(SoftStartKey);
            return false;
        }

        return DaysSince(SoftStartKey) >= design.interstitialAdvertStartDaysFromInstall;
    }

    /// <summary>
    /// Missing or unreadable text gives 0, which DaysSince turns into a very long time ago, so a
    /// cap never reached does not block.
    /// </summary>
    private static long StoredTicks(string inKey) => long.TryParse(Preferences.GetString(inKey), out var ticks) ? ticks : 0;

    private static double DaysSince(string inKey) => TimeSpan.FromTicks(Host.Current.UtcNow.Ticks - StoredTicks(inKey)).TotalDays;

    private static void StoreNow(string inKey) => Preferences.SetString(inKey, $"{Host.Current.UtcNow.Ticks}");
}
