/*
 * Sets up the advert network and drives requests from OnUpdate. Set-up goes from None through
 * Prepared and Initialisation to WaitingForCallback, then ends as Ready on the network's callback
 * or Failed on a timeout. A request made in state None starts the set-up and is held until it
 * ends; in other states it is taken up directly. OnUpdate must run regularly, because it alone
 * applies the timeouts, frees the manager for the next request and releases the held one.
 */
using Tw.Ads;

namespace Stumpfire.Services;

/// <summary>Shows one advert at a time, and tells whoever asked for it when it is over.</summary>
public partial class AdvertisementManager : IConfiguratorListener
{
    /// <summary>Runs once a request is over; it cannot tell a rewarded advert from one that could not be offered.</summary>
    public delegate void OnAdvertWatched();

    /// <summary>
    /// WrapUp sends the numeric value to analytics, so reordering or inserting members changes what
    /// is reported.
    /// </summary>
    public enum AdPlacementType { DailyVideoRewards, MatchInterstitial, DailyLogin, RushTimer, RecoverFitness, TeamBoost, Count }

    public enum State { None, PreInit, Prepared, Initialisation, WaitingForCallback, Ready, Failed }

    /// <summary>The setting that holds the advert network's key for this app.</summary>
    private const string IronSourceAndroidKey = "adverts_app_key";

    private const string last_ANR_timestamp = PreemptANRs.LastReportKey;

    private const float SetupTimeout = 10;
    private const float HeldRequestDelay = 0.1f;
    private const int QuietDaysAfterStall = 7;

    private float mSetupTime;
    private float mTriggerFirstAd;

    /// <summary>A request that came before any set-up.</summary>
    private Action? mOnAdsSDKSetup;

    public State currentState { get; private set; }

    /// <summary>The set-up has ended, either way.</summary>
    public bool isReady => currentState is State.Ready or State.Failed;

    private bool isSetupOngoing => currentState is State.Initialisation or State.WaitingForCallback;

    private static App app => App.instance;

    public void PreInit() => SetState(State.PreInit);

    public void Init() => SetState(State.Initialisation);

    /// <summary>
    /// PreInit and Initialisation act at once, and the state may have moved on by the return:
    /// PreInit ends as Prepared. Other values are only stored.
    /// </summary>
    public void SetState(State inState)
    {
        currentState = inState;
        if (inState == State.PreInit)
            PreSetup();
        else if (inState == State.Initialisation)
            Setup();
    }

    /// <summary>
    /// Listeners are registered before Init starts the network, so that its callbacks have
    /// somewhere to arrive.
    /// </summary>
    public void PreSetup()
    {
        Configurator.SetListener(this);
        Configurator.SetLoggingEnabled(true);
        Configurator.SetUserId(app.playfabAccountManager.clientPlayfabID);
        Configurator.SetEventReportingEnabled(true);
        RewardedVideos.SetListener(this);
        Interstitials.SetListener(this);
        currentState = State.Prepared;
    }

    /// <summary>Starts the network early, unless the game has stalled lately; else the first request does.</summary>
    public void SetupTask()
    {
        var isWanted = IsOn(FeatureToggleDesignData.Features.AdSetupOnBoot) || InterstitialAdsActive();
        // No stored stall reads as ticks 0, far more than 7 days ago, so it does not hold the
        // set-up back.
        if (isWanted && currentState is State.None or State.Prepared
            && DaysSince(last_ANR_timestamp) > QuietDaysAfterStall)
        {
            PreSetup();
            Init();
        }
    }

    public void Setup()
    {
        mSetupTime = Time.Elapsed;
        Log.Info("Adverts Manager Setup - Start");
        // If the call returns false the state stays at Initialisation, which still counts as
        // ongoing, so the timeout ends it as Failed.
        if (StartNetwork())
            currentState = State.WaitingForCallback;
    }

    /// <summary>
    /// Ignores the type and answers with the result of the network's set-up call, which it makes
    /// anew each time.
    /// </summary>
    public bool IsAdAvalible(AdPlacementType placement_type) => StartNetwork();

    public void OnUpdate()
    {
        if (isSetupOngoing && Time.Elapsed - mSetupTime > SetupTimeout)
            OnFailedToInitialise();

        if (mRequestingPlacement)
            AwaitPlacement();

        // Comes before the held request below, which would be refused while the busy flag is still
        // set.
        if (mProcess)
            mIsWatchingAd = mProcess = false;

        // The delay counts down only once set-up has ended and a request is held. With frames of
        // 0.04 s, 0.1 becomes 0.06, 0.02, then -0.02, so the third frame releases it. Unscaled
        // time keeps this going while the game is paused.
        if (isReady && mOnAdsSDKSetup is { } heldRequest && (mTriggerFirstAd -= Time.UnscaledDelta) <= 0)
        {
            // Cleared before the call, so the request runs once even if it throws.
            mOnAdsSDKSetup = null;
            UILoadingDialogBox.HideDialog();
            heldRequest();
        }
    }

    public void OnAdMobInitialized() => LogBanner(nameof(OnAdMobInitialized));

    public void OnIronSourceInitialized()
    {
        LogBanner(nameof(OnIronSourceInitialized));
        EndSetup(State.Ready);
    }

    private void OnFailedToInitialise()
    {
        DebugUtility.LogExceptionSilent("ERROR: Advertisement Manager took too long to init");
        EndSetup(State.Failed);
    }

    /// <summary>
    /// Both outcomes restart the delay, so a held request is released after a failure too.
    /// </summary>
    private void EndSetup(State inOutcome) => (currentState, mTriggerFirstAd) = (inOutcome, HeldRequestDelay);

    private static bool StartNetwork() =>
        Configurator.SetupIronSource(
            app.platform.Settings[IronSourceAndroidKey], new GDPRDataProtection(Consent: false), null, null);

    private static bool IsOn(FeatureToggleDesignData.Features inFeature) =>
        FeatureToggleDesignData.instance.IsFeatureActive(inFeature);

    private static void LogBanner(string inEvent) =>
        Log.Info($"------------------------- Adverts Manager {inEvent} -------------------------");
}
