using System.Collections;
using Tw.Ads;

namespace Stumpfire.Services;

public partial class AdvertisementManager
{
    /// <summary>For an advert that is no rung of the reward ladder.</summary>
    public const int NoTier = -1;

    private const int PreloadAttempts = 10;
    private const float PreloadPause = 0.5f;

    // Two cycles last as long as the network may take to start.
    private const int PreloadCycles = 2;
    private const float VideoTimeout = 30;
    private const float InterstitialTimeout = 90;
    private const string NoNetwork = "N/A";

    private AdPlacementType mAdPlacementType = AdPlacementType.Count;
    private Placement? mCurrentPlacement;
    private Placement? mInterstitialPlacement;
    private OnAdvertWatched? mCallback;
    private Routine? mPreload;
    private bool mIsWatchingAd;

    /// <summary>The request is over; the next is accepted after the next update.</summary>
    private bool mProcess;
    private bool mRequestingPlacement;
    private float mPlacementRequestTime;
    private int mFailedPreloadCycles;

    private bool wantsInterstitial => mAdPlacementType == AdPlacementType.MatchInterstitial;

    private Placement? requestedPlacement => wantsInterstitial ? mInterstitialPlacement : mCurrentPlacement;

    /// <summary>
    /// Shows an advert. The callback runs after the reward and also after a failure; it does not run when the player skips the
    /// video, or when another request is still in progress.
    /// </summary>
    public void RequestAdvert(AdPlacementType placement_type, OnAdvertWatched? inCallback, int inTier)
    {
        Log.Info($"[AdvertisementManager] Ad requested: {placement_type}");
        app.anrSupervisor.ShowAd();
        if (currentState != State.None)
        {
            Accept(placement_type, inCallback, inTier);
            return;
        }

        UILoadingDialogBox.ShowDialog();
        mOnAdsSDKSetup = () => Accept(placement_type, inCallback, inTier);
        PreSetup();
        Init();
    }

    public void OnReset()
    {
        mCallback = null;
        mPreload?.Stop();

        // Nothing else would end a request that was still at its notice or its preload.
        mProcess |= !mRequestingPlacement
            && requestedPlacement?.State is not (PlacementState.RequestingShow or PlacementState.Showing);
    }

    public void ShowAdvert()
    {
        Log.Info("[AdvertisementManager] Preloading");
        mPreload = Routines.Start(PreloadAd(mAdPlacementType, PreparePlacement(mAdPlacementType), preloadOnly: false));
    }

    public void PreloadInterstitial()
    {
        // A running request has its own placement, which this would replace.
        if (!(mIsWatchingAd && wantsInterstitial))
        {
            const AdPlacementType type = AdPlacementType.MatchInterstitial;
            Routines.Start(PreloadAd(type, PreparePlacement(type), preloadOnly: true));
        }
    }

    public IEnumerator PreloadAd(AdPlacementType inType, Placement inPlacement, bool preloadOnly)
    {
        if (inType != AdPlacementType.MatchInterstitial)
            UILoadingDialogBox.ShowDialog(inShowAdvertLoading: true);

        for (var attempt = 0; attempt < PreloadAttempts; attempt++)
        {
            if (inPlacement.Preload())
            {
                if (!preloadOnly)
                    (mRequestingPlacement, mPlacementRequestTime) = (true, Time.Elapsed);

                yield break;
            }

            yield return Wait.Seconds(PreloadPause);
        }

        if (!preloadOnly)
            (++mFailedPreloadCycles < PreloadCycles ? ShowAdvert : (Action)TimeOut)();
    }

    private void Accept(AdPlacementType inType, OnAdvertWatched? inCallback, int inTier)
    {
        if (mIsWatchingAd || !IsAdAvalible(inType))
            return;

        (mAdPlacementType, mIsWatchingAd, mProcess, mFailedPreloadCycles) = (inType, true, false, 0);
        mCallback = inCallback + new OnAdvertWatched(() => WrapUp(inType, inTier));
        if (!AttemptToShowTargetedAdsPopUp())
            ShowAdvert();
    }

    private static void WrapUp(AdPlacementType inType, int inTier)
    {
        app.anrSupervisor.FinalizeAdSequence();
        if (inType == AdPlacementType.DailyVideoRewards && UIManager.InstanceExists
            && UIManager.instance.currentScreen is HomeScreen)
        {
            UIManager.instance.RefreshCurrentScreen();
        }

        app.analytics.OnWatchAd((int)inType, inTier);
    }

    /// <summary>The placement of the type's format if it is ready, or else a new one.</summary>
    private Placement PreparePlacement(AdPlacementType inType)
    {
        var isInterstitial = inType == AdPlacementType.MatchInterstitial;
        ref var placement = ref isInterstitial ? ref mInterstitialPlacement : ref mCurrentPlacement;
        if (placement?.IsReady() != true)
        {
            var name = inType.ToString();
            Discard(ref placement);
            placement = isInterstitial
                ? Interstitials.CreateIronSourcePlacement(name)
                : RewardedVideos.CreateIronSourcePlacement(name);
            placement.EventReportingName = name;
        }

        return placement!;
    }

    private void AwaitPlacement()
    {
        if (Time.Elapsed - mPlacementRequestTime > (wantsInterstitial ? InterstitialTimeout : VideoTimeout))
        {
            TimeOut();
        }
        else if (requestedPlacement is { } placement && placement.IsReady())
        {
            mRequestingPlacement = false;
            AnnounceShowing();
            if (!placement.Show())
                OnShown(NoNetwork, inSuccess: false);
        }
    }

    private void AnnounceShowing()
    {
        if (wantsInterstitial)
        {
            Log.Info("[AdvertisementManager] Preload Interstitial Ad Complete");
            return;
        }

        Log.Info("[AdvertisementManager] Show Rewarded Video Ad");
        UILoadingDialogBox.HideDialog();
        app.analytics.talvex.WalletCheckpoint(TalvexManager.WalletCheckpointReason.AdView);
        app.analytics.appsflyer.SendAdViewEvent(mAdPlacementType);
    }

    private void TimeOut() => OnFailedToLoad("request took too long", NoNetwork);

    /// <summary>A request that cannot be shown ends under the name of its format.</summary>
    private void OnFailedToLoad(string inReason, string inProviderName)
    {
        if (wantsInterstitial)
            OnFailedToLoadInterstitialAdvert($"Interstitial Advert {inReason}", inProviderName);
        else
            OnFailedToLoadRewardedAdvert($"Video Advert {inReason}", inProviderName);
    }

    private void OnFailedToLoadRewardedAdvert(string inType, string inProviderName) =>
        Fail(inType, inProviderName, ref mCurrentPlacement);

    private void OnFailedToLoadInterstitialAdvert(string inType, string inProviderName) =>
        Fail(inType, inProviderName, ref mInterstitialPlacement);

    /// <summary>
    /// Ends the request as if the advert had been watched: a failure of ours does not cost the player the reward.
    /// </summary>
    private void Fail(string inType, string inProviderName, ref Placement? refPlacement)
    {
        DebugUtility.LogExceptionSilent($"ERROR: {inType} Network:{inProviderName}");
        mRequestingPlacement = mIsWatchingAd = false;
        UILoadingDialogBox.ResetAndHide();
        Discard(ref refPlacement);
        Complete();
    }

    private void Complete()
    {
        var callback = mCallback;
        mCallback = null;
        callback?.Invoke();
    }

    private void DiscardRequestedPlacement() =>
        Discard(ref wantsInterstitial ? ref mInterstitialPlacement : ref mCurrentPlacement);

    private static void Discard(ref Placement? refPlacement)
    {
        refPlacement?.Dispose();
        refPlacement = null;
    }
}
