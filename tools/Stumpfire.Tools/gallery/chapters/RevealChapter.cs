/*
 * Photographs reveals partway through their animations by running the game for set times between
 * taps. The pack and the match prize each go from their cards to a summary and are then revealed
 * to the end, which clears the way for the next. The kit and the badge share one shorter path.
 */
namespace Stumpfire.Tools;

/// <summary>A pack from its wrapper to its last card, the cards behind an advert, and the career road's gifts.</summary>
public sealed class RevealChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        game.BuyPack("LegendaryIAP");
        game.RunFor(0.6f);
        camera.Shoot();
        // Times add up from each tap: the burst is at 0.15 s and the money at 1.05 s, then from
        // the next tap the tease is at 0.6 s, the turned card at 1.6 s and the whole card at 4.1
        // s.
        Turn(game, 0.15f);
        camera.Shoot("burst");
        game.RunFor(0.9f);
        camera.Shoot("money");
        Turn(game, 0.6f);
        camera.Shoot("tease");
        game.RunFor(1);
        camera.Shoot("turned");
        game.RunFor(2.5f);
        camera.Shoot("card");
        ShootSummary(game, camera, "large");
        game.RevealWholePack();

        game.OpenMatchPrize();
        ShootSummary(game, camera, "offer");
        App.instance.advertisementManager.SeenTargetingAdsNotice();
        game.Tap("watchAdButton");
        game.RunFor(4.5f);
        camera.Shoot("bonus");
        game.RevealWholePack();

        ShootItem(game, camera, "kit", screen => screen.SetKitItemID(12));
        ShootItem(game, camera, "badge", screen => screen.SetBadgeItemID(24));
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
    /// The item's name is both the button's prefix and the picture's state: "kit" taps
    /// "kitRevealButton" and is shot as "kit".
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
