/*
 * Passes the game's lifecycle calls on to the event mapper, the attribution wrapper and the
 * telemetry log. OnPlayfabStart opens reporting once the player's id is known, OnUpdate drives the
 * telemetry flush and the long-session check, and OnExit closes the session. Several calls are
 * wrapped in TrySilently, so that a reporting error does not reach the game loop.
 */
using AppsFlyerAnalytics_HLW;
using Tarnwick.Core;
using Tw.Ads;

namespace Stumpfire.Services;

/// <summary>Owns everything that the game reports to: the event mapper, the attribution wrapper and the telemetry log.</summary>
public partial class AnalyticsManager
{
    public readonly TalvexManager talvex = new();
    public readonly AppsFlyer_HLW appsflyer = new();

    private bool mReportedSession;

    /// <summary>The player is logged in and has records.</summary>
    public bool isReady { get; private set; }

    private static App app => App.instance;

    public static void OnErrorCallback(BackendError inError) => DebugUtility.LogExceptionSilent(inError.Report);

    public void OnAwake()
    {
        MainThreadDispatcher.Initialize();
        // Usage reporting is on for the production branch alone, so other builds leave it
        // disabled.
        app.platform.Usage.Enabled = ClientVersionManager.GetClientBranch() == ClientVersionManager.Branch.Production;
    }

    public void OnStart()
    {
    }

    public void OnPlayfabStart()
    {
        // Set before the calls below, so the telemetry queue can be flushed even if the event
        // mapper fails to start.
        isReady = true;
        DebugUtility.TrySilently(talvex.OnPlayfabStart);
        appsflyer.InitSDK(app.playfabAccountManager.clientPlayfabID);
    }

    public void OnUpdate()
    {
        DebugUtility.TrySilently(FlushTelemetry);
        if (Time.UnscaledElapsed > AppsFlyer_HLW.LongSessionSeconds && !mReportedSession)
        {
            // Set before sending, so an exception cannot make the event go out again on the next
            // update.
            mReportedSession = true;
            DebugUtility.TrySilently(() => appsflyer.SendSessionLengthEvent(Time.UnscaledElapsed));
        }
    }

    /// <summary>Nothing to do: the publisher's client hears of pauses from the host.</summary>
    public void OnPause(bool inIsPaused)
    {
    }

    public void OnExit()
    {
        // The SessionEnd event needs a logged-in account and a ready version manager;
        // AppCloseEvent runs in either case.
        if (app.playfabAccountManager.IsLoggedIn() && app.clientVersionManager.isReady)
            talvex.SendAnalyticsEvent(TalvexManager.AnalyticsEvent.SessionEnd);

        talvex.AppCloseEvent();
    }

    public void OnAccountLinked(AccountType inAccountType, string clientPlayfabID)
    {
        talvex.OnAccountLinked(inAccountType, clientPlayfabID);
        appsflyer.SetSocialAccountLinked(inAccountType);
    }

    public void OnRMStorePurchase(PurchasedProduct inProduct) =>
        DebugUtility.TrySilently(() => talvex.OnRMStorePurchase(inProduct));

    public void OnWatchAd(int inVideoId, int inVideoTier) => talvex.OnWatchAd(inVideoId, inVideoTier);

    public void OnAdRevenue(Placement placement, string providerName, string currency, double? amount) =>
        appsflyer.SendAdRevenueEvent(placement, providerName, currency, amount);
}
