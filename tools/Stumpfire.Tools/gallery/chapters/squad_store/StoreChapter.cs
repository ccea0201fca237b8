/*
 * Shoots the store's pages one by one, then the tutorial's pack, then the dialogs. The dialogs
 * come from the offers page or are shown directly with chosen contents, which spares the taps and
 * purchases that would lead to them. The local `Shoot` ends each one.
 */
namespace Stumpfire.Tools;

/// <summary>Every page of the store, and its dialogs.</summary>
public sealed class StoreChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        var screen = game.Open<StoreScreen>();
        camera.Shoot();
        foreach (var page in new[] { "offers", "packs", "money", "influence" })
        {
            game.ShowStorePage(page);
            camera.Shoot(page);
        }

        screen.OnTutorialTrigger(
            new TutorialEvent { tutorialEventTypeName = TutorialGameUtility.Tutorial_Event_EnableTutorialPack });
        game.RunFor(1);
        camera.Shoot("tutorial");
        // The tutorial's pack is switched off again, so that it does not linger in the pictures
        // that follow.
        screen.OnTutorialTrigger(
            new TutorialEvent { tutorialEventTypeName = TutorialGameUtility.Tutorial_Event_DisableTutorialPack });

        game.ShowStorePage("offers");
        game.Tap("infoButton");
        Shoot<UIPurchaseBundleDialogBox>("bundle");

        // One dialog serves three pictures, being filled anew after each closing. The cricketer's
        // version needs a store item that lists at least one footballer, and `First` throws if
        // there is none.
        var offer = UIManager.Dialog<UIPurchaseFootballerPackDialogBox>();
        offer.Show("EpicIAP", inPackCount: 3, inHCCost: 150, inDiscount: 15);
        Shoot<UIPurchaseFootballerPackDialogBox>("pack");
        offer.ShowDailyPack();
        Shoot<UIPurchaseFootballerPackDialogBox>("daily");
        offer.ShowFootballer(
            Game.instance.storeManager.storeItems.First(item => item.GetPurchasableFootballerList().Count > 0), null, null, null);
        Shoot<UIPurchaseFootballerPackDialogBox>("cricketer");
        offer.OnGetVIPButton();
        Shoot<UIVipDialogBox>("pass");

        // Waits for a dialog of the type before shooting, and closes it so that the next is not
        // shot on top of it.
        void Shoot<T>(string state) where T : UIDialogBox
        {
            game.AwaitDialog<T>();
            camera.Shoot(state);
            game.CloseDialogs();
        }
    }
}
