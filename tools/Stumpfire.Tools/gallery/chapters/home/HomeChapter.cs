/*
 * Follows the hub through a club's early days: match preparation, the daily reward, packs, an
 * injury, the season's review, the series and the VIP's name. The steps build on each other, as
 * each starts from the screen and club that the last one left. Some states are reached by tapping,
 * while others are written into the club's data and drawn by a refresh.
 */
namespace Stumpfire.Tools;

/// <summary>The hub, from a new club's first day to the end of its first season.</summary>
public sealed class HomeChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        game.RunFor(1);
        camera.Shoot();
        ShootAfter("matchPreparation", "preparation");
        game.Tap("matchPreparation");

        // The stored preference is removed before the daily reward is opened, because closing that
        // reward is what should bring up the welcome.
        Preferences.Remove(nameof(TutorialPlayerPrefKey.HomeScreen));
        ShootAfter("dailyLoginRewardButton", "daily");
        ShootAfter("claimDailyReward", "claimed");
        ShootAfter("closeDailyLogin", "welcome");
        game.Tap("closeWelcome");
        game.Tap("dailyPackWidget");
        game.PlayUntil<PackRevealScreen>();
        game.RevealWholePack();

        game.EarnMatchPacks(3);
        game.RunFor(3);
        camera.Shoot("packs");
        ShootAfter("startButton", "unlocking");
        ShootAfter("rushButton", "pack");
        game.Tap("closePack");
        game.Restart(away: TimeSpan.FromHours(12));
        game.CloseDialogs();
        GameDriver.Club.startingEleven[0].userData!.fitness = Cricketer.Fitness.Injured;
        ShootRefreshed("ready");

        // The injury is undone first, so that the review's picture does not show it as well.
        GameDriver.Club.startingEleven[0].userData!.fitness = Cricketer.Fitness.Normal;
        Game.instance.leagueManager.leagueUserData.isSeasonEndReviewPending = true;
        ShootRefreshed("review");
        ShootSeries(game, camera);
        ShootVip(game, camera);

        void ShootAfter(string control, string state)
        {
            game.Tap(control);
            game.Settle();
            camera.Shoot(state);
        }

        // Data changed from outside does not redraw the hub by itself here, so the refresh comes
        // before the picture.
        void ShootRefreshed(string state)
        {
            UIManager.instance.RefreshCurrentScreen();
            game.RunFor(1);
            camera.Shoot(state);
        }
    }

    /// <summary>A VIP's name sparkles on the club's card from the next run on.</summary>
    private static void ShootVip(GameDriver game, Photographer camera)
    {
        var store = Game.instance.storeManager;
        // The currency has to be there before the purchase, and the purchase before the game is
        // left and come back to.
        game.Cheat(ConsoleCommands.AddHardCurrency);
        store.PurchaseCatalogItem(store.GetVIPStoreItem()!, null);
        game.Settle();
        game.ComeBackAfter(TimeSpan.FromHours(1));
        var name = game.Open<HomeScreen>().teamData.teamNameArray[0].Node;
        // The sparkle comes and goes, so the picture waits for a bright moment: an image under the
        // name with an alpha of 0.5 keeps the game running, and one of 0.8 ends the wait.
        game.RunUntil(() => name.FindAllInChildren<Image>().Any(flash => flash.Color.A > 0.7f), 10);
        camera.Shoot("vip");
    }

    private static void ShootSeries(GameDriver game, Photographer camera)
    {
        // The hub must be the current screen, as `Walk` leaves it, or the cast fails. The fixtures
        // are enabled before the first match is set.
        var home = (HomeScreen)GameDriver.CurrentScreen!;
        home.OnTutorialEvent(
            new TutorialEvent { tutorialEventTypeName = TutorialGameUtility.Tutorial_Event_EnableSeriesFixtures });
        home.OnTutorialEvent(new TutorialEvent { tutorialEventTypeName = TutorialGameUtility.Tutorial_Event_SetMatch1 });
        game.RunFor(1);
        camera.Shoot("series");
    }
}
