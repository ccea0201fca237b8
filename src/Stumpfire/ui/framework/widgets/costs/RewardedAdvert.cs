namespace Stumpfire.UI;

/// <summary>An advert watched in place of paying.</summary>
internal static class RewardedAdvert
{
    /// <summary>Waits behind the loading dialog, unless the question about targeted adverts comes first.</summary>
    public static void Watch(AdvertisementManager.AdPlacementType inPlacement, AdvertisementManager.OnAdvertWatched inOnComplete)
    {
        var adverts = App.instance.advertisementManager;
        if (!adverts.ShouldShowTargetedAdsPopUp())
            UILoadingDialogBox.ShowDialog();

        adverts.RequestAdvert(inPlacement, inOnComplete, AdvertisementManager.NoTier);
    }
}
