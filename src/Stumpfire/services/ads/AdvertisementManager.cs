namespace Stumpfire.Services;

/// <summary>Decides when an advert may show, and shows it.</summary>
public partial class AdvertisementManager
{
    public enum AdPlacementType { DailyVideoRewards, MatchInterstitial, DailyLogin, RushTimer, RecoverFitness, TeamBoost, Count }
    public void PreInit() => throw new NotImplementedException();
    public void SetupTask() => throw new NotImplementedException();
    public void OnUpdate() => throw new NotImplementedException();
    public void OnReset() => throw new NotImplementedException();
    public bool InterstitialAdsActive() => throw new NotImplementedException();
    public bool CanWatchInterstitialAdd(DesignData.AdLocation inLocation) => throw new NotImplementedException();
    public void PreloadInterstitial() => throw new NotImplementedException();
    public void RequestAdvert(AdPlacementType placement_type, Action? inCallback, int inTier) => throw new NotImplementedException();

    public bool ShouldShowTargetedAdsPopUp() => throw new NotImplementedException();
}
