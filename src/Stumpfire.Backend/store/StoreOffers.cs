/*
 * Keeps the account's store record, which StoreItems reads when it decides what is on offer. The
 * game sends its view of the cohort bundle and the bundles seen, and Update stores only what the
 * catalogue bears out. A new career replaces the whole record, purchase counts included, and a
 * season's end sets the two offer expiries.
 */
using static Stumpfire.Rules.Core.LeaguesDatabase;

namespace Stumpfire.Backend;

/// <summary>The store record: the cohort bundle that is running, the bundles seen, and the offers that follow a season.</summary>
internal static class StoreOffers
{
    private static readonly TimeSpan SeasonOfferLength = TimeSpan.FromHours(48);

    [CloudFunction(AzureFunction.RequestInitialStoreData)]
    public static InitialStoreDataResult Record(Account account) => new() { storeUserData = account.Store };

    /// <summary>Ids that the catalogue lacks are dropped, and no bundle is kept on offer for longer than its turn.</summary>
    [CloudFunction(AzureFunction.RequestUpdateStoreBundlesData)]
    public static void Update(Account account, RequestUpdateStoreBundlesData request)
    {
        var store = account.Store;
        var catalogue = account.Tables.storeBundlesDatabase;
        // An id that is unknown or not a conversion bundle counts as no bundle: the stored id is
        // then empty and the latest end is now.
        var running = catalogue.GetData(request.cohortBundleID) is { } item && item.Is(StoreTags.Conversion) ? item : null;
        var latestEnd = account.Now.AddHours(running?.storeBundleData.hourlyRotation ?? 0);
        store.cohortBundleID = running?.itemID ?? "";
        // With an hourlyRotation of 24, an expiry sent as 72 hours ahead is cut to 24.
        store.cohortBundleExpiryTimeUTC = Math.Clamp(request.cohortBundleExpiryTimeUTC, 0, latestEnd.Ticks);
        store.cohortBundlesTimeExpired = Known(request.cohortBundlesTimeExpired);
        store.bundlesSeen = Known(request.bundlesSeen);

        // Intersect also drops repeated ids and keeps the order of the request.
        List<string> Known(List<string> ids) => [.. ids.Intersect(catalogue.data.Select(entry => entry.itemID))];
    }

    [DeveloperFunction(AzureFunction.DebugResetStorePurchases)]
    public static StoreUserData Reset(Account account) => account.Store = new();

    [Reaction]
    private static void Begin(Account account, NewCareer _) => Reset(account);

    [Reaction]
    private static void OfferAfterSeason(Account account, SeasonEnded season)
    {
        var end = (account.Now + SeasonOfferLength).Ticks;
        // Zero clears an offer left from an earlier season.
        account.Store.promotionBundleExpiryTimeUTC = season.NewLeagueId > season.LeagueId ? end : 0;
        account.Store.relegationBundleExpiryTimeUTC = season.Outcome == PointZone.Relegation ? end : 0;
    }
}
