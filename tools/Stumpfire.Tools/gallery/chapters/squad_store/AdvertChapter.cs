/*
 * Shoots the targeted adverts' notice, closes it, and then requests an advert for each of two
 * placements. Both use the same card, so the placement's name is added to the picture's to tell
 * them apart.
 */
namespace Stumpfire.Tools;

/// <summary>The notice before the first advert, and the sponsors' cards.</summary>
public sealed class AdvertChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        var adverts = App.instance.advertisementManager;
        adverts.ShowTargetedAdsPopUp();
        game.AwaitDialog<GDPRDialogBox>();
        camera.Shoot();
        game.CloseDialogs();

        foreach (var type in new[]
        {
            AdvertisementManager.AdPlacementType.RushTimer,
            AdvertisementManager.AdPlacementType.MatchInterstitial,
        })
        {
            adverts.RequestAdvert(type, null, -1);
            game.RunFor(1.2f);
            camera.ShootAs($"{nameof(AdvertCard)}-{type}");
            // Each advert thus gets 4.2 seconds in all before the next is requested.
            game.RunFor(3);
        }
    }
}
