/*
 * Shoots reveals of every kind shown here in one run: a bought pack, a match prize with its
 * advert, a bundle's cricketer, a kit and a badge. Most pictures are timed in seconds from a tap,
 * so a change to an animation's length can make them miss their moment. Each pack is revealed to
 * its end before the next begins.
 */
namespace Stumpfire.Tools;

/// <summary>A pack from its wrapper to its last card, the cards behind an advert, and the career road's gifts.</summary>
public sealed class RevealChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        var screen = game.BuyPack("LegendaryIAP");
        game.RunFor(0.6f);
        camera.Shoot();
        ShootOpening(game, camera, screen);
        game.RunFor(0.9f);
        camera.Shoot("money");
        Turn(game, 3);
        camera.Shoot("card");
        ShootSummary(game, camera, "large");
        game.RevealWholePack();

        game.OpenMatchPrize();
        ShootSummary(game, camera, "offer");
        // The notice is marked as seen beforehand, so that it does not come between the tap and
        // the advert.
        App.instance.advertisementManager.SeenTargetingAdsNotice();
        game.Tap("watchAdButton");
        game.RunFor(4.5f);
        camera.Shoot("bonus");
        game.RevealWholePack();

        ShootLegend(game, camera);
        ShootItem(game, camera, "kit", screen => screen.SetKitItemID(12));
        ShootItem(game, camera, "badge", screen => screen.SetBadgeItemID(24));
    }

    /// <summary>A bundle's cricketer, with the biggest fanfare.</summary>
    private static void ShootLegend(GameDriver game, Photographer camera)
    {
        // The search below takes the first legendary cricketer and writes to his user data, so
        // everyone is unlocked before it.
        ConsoleCommands.UnlockAllPlayers();
        game.Settle();
        var legend =
            GameDriver.Club.squadManager.cricketers.First(cricketer => cricketer.data.rarity == Cricketer.Rarity.Legendary);
        var bundle = Game.instance.storeManager.storeItems.First(item => item.IsBundlePurchase());
        // His duplicates are set to the number that a bundle gives, since here the purchase is
        // only shown on the screen and not made in the store.
        legend.userData!.dupls = StoreDesignData.instance.storeBundleFootballerDuplicates;
        game.Open<PackRevealScreen>(screen => screen.AddStoreBundlePurchase(bundle.id, [legend.databaseId]));
        game.RunFor(1.4f);
        camera.Shoot("suspense");
        // Once the card that the bundle brings has flown from its count to his bar.
        game.RunFor(2.8f);
        camera.Shoot("bundle");
        game.RevealWholePack();
    }

    /// <summary>The pack trembling, its light climbing the rarities, and its tear.</summary>
    private static void ShootOpening(GameDriver game, Photographer camera, PackRevealScreen screen)
    {
        game.Tap("revealButton");
        game.RunFor(0.5f);
        camera.Shoot("trembling");
        // The looks come 1.1 and 1.7 seconds after the tap. A pack that has torn by then is not
        // shot: if it tore at 1.5 seconds, there would be a "climbing" picture but no "climbed".
        foreach (var moment in new[] { "climbing", "climbed" })
        {
            game.RunFor(0.6f);
            if (!screen.IsTorn)
                camera.Shoot(moment);
        }
        game.RunUntil(() => screen.IsTorn);
        game.RunFor(0.12f);
        camera.Shoot("tear");
        // Waiting for the opening to end gives the caller a fixed point from which to time the
        // money's picture.
        game.RunUntil(() => !screen.IsOpening);
    }

    private static void Turn(GameDriver game, float seconds)
    {
        game.Tap("revealButton");
        game.RunFor(seconds);
    }

    private static void ShootSummary(GameDriver game, Photographer camera, string state)
    {
        game.RevealEveryCard();
        game.RunFor(2.5f);
        camera.Shoot(state);
    }

    /// <summary>
    /// The item's name serves twice, for the button ("kit" gives `kitRevealButton`) and for the
    /// picture. Going home at the end lets the next item open its screen afresh.
    /// </summary>
    private static void ShootItem(GameDriver game, Photographer camera, string item, Action<ItemRevealScreen> prepare)
    {
        game.Open(prepare);
        camera.Shoot();
        game.Tap($"{item}RevealButton");
        game.RunFor(1.5f);
        camera.Shoot(item);
        game.Open<HomeScreen>();
    }
}
