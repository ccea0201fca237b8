/*
 * Keeps one cohort bundle running at a time and records which have had their turn. A refresh
 * replaces the current bundle once it is missing or no longer visible, and sends the record to the
 * backend only if something changed.
 */
namespace Stumpfire.Career;

// Cohort bundles, which take turns in the catalogue's order, and the marks on bundles that the player has not looked at.
public partial class StoreManager
{
    public void RefreshActiveCohortBundle()
    {
        if (!Game.isActive || team?.data.storeUserData is not { } record)
            return;

        record.cohortBundlesTimeExpired ??= [];
        record.bundlesSeen ??= [];
        var expired = record.cohortBundlesTimeExpired;
        var current = FindProduct(record.cohortBundleID);
        var candidates = mStoreItems.FindAll(
            product => product.IsBundlePurchase() && product.IsConversion() && product.IsVisible(false));
        // The first in catalogue order that has not had its turn; null when all the visible ones
        // have.
        var next = candidates.Find(product => !expired.Contains(product.id));

        // Without a catalogue nothing is known to have run out.
        var hasChanged = next == null && expired.Count > 0 && mStoreItems.Count > 0;
        if (hasChanged)
        {
            // A new round begins. Say A and B are visible and expired, and C has just ended: the
            // list is emptied, A is chosen, and C becomes the first expired entry.
            expired.Clear();
            // Leaves out the current bundle, so that it does not follow itself.
            next = candidates.Find(product => product != current);
        }

        // A bundle still visible keeps its place, even when a new round has begun.
        if (current?.IsVisible(false) != true)
            hasChanged |= ReplaceCohortBundle(record, current, next);

        if (hasChanged)
            UpdateBundlesData();
    }

    /// <summary>A bundle that is not running has all of its time before it.</summary>
    public TimeSpan GetCohortBundleTimeLeft(string inId) => inId == userData.cohortBundleID
        ? cohortBundleExpiryTime - now
        : TimeSpan.FromHours(GetStoreProductById(inId)?.timeRotation ?? 0);

    public void UpdateBundlesData() => AzureFunction.RequestUpdateStoreBundlesData.Call(new RequestUpdateStoreBundlesData
    {
        cohortBundlesTimeExpired = userData.cohortBundlesTimeExpired,
        cohortBundleExpiryTimeUTC = userData.cohortBundleExpiryTimeUTC,
        bundlesSeen = userData.bundlesSeen,
        cohortBundleID = userData.cohortBundleID,
    });

    /// <summary>The figures that the conditions of cohort bundles are written in.</summary>
    public void CalculateCohortBundle(out int installDay, out int daysSincePurchase, out int totalRevenue)
    {
        var profile = App.instance.playfabAccountManager.playerProfile;
        var lastPurchase = userData.lastPurchaseTimeUTC;
        // Whole days only, so 2 days and 23 hours give 2; without a profile it is 0.
        installDay = (profile?.LastLogin - profile?.Created)?.Days ?? 0;
        // A time of 0 means no purchase is recorded, and the days since install are used.
        daysSincePurchase = lastPurchase == 0 ? installDay : TimeSpan.FromTicks(now.Ticks - lastPurchase).Days;
        totalRevenue = profile?.TotalValueToDateInUSD ?? 0;
    }

    public void OnBundleSeen(string inId)
    {
        userData.bundlesSeen ??= [];
        // A bundle already seen causes no further call.
        if (userData.bundlesSeen.Contains(inId))
            return;

        userData.bundlesSeen.Add(inId);
        UpdateBundlesData();
    }

    /// <summary>
    /// While there is no list of seen bundles, nothing counts as new.
    /// </summary>
    public bool IsNewBundle(string inId) => userData.bundlesSeen?.Contains(inId) == false;

    /// <summary>
    /// The running cohort bundle counts by its id alone; other bundles must be visible.
    /// </summary>
    public int GetNewBundleCount() => mStoreItems.Count(product =>
        product.IsMixedBundle()
        && IsNewBundle(product.id)
        && ((product.IsConversion() && product.id == userData.cohortBundleID) || product.IsVisible(true)));

    private bool ReplaceCohortBundle(StoreUserData inRecord, StoreProduct? inEnded, StoreProduct? inNext)
    {
        if (inEnded != null)
        {
            inRecord.cohortBundlesTimeExpired.Add(inEnded.id);
            inRecord.cohortBundleID = "";
        }

        if (inNext != null)
        {
            // The field and the stored ticks are set together, so that the time left agrees with
            // what is sent.
            cohortBundleExpiryTime = now.AddHours(inNext.timeRotation);
            inRecord.cohortBundleExpiryTimeUTC = cohortBundleExpiryTime.Ticks;
            inRecord.cohortBundleID = inNext.id;
        }

        return inEnded != null || inNext != null;
    }
}
