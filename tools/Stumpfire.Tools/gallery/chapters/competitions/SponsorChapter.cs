/*
 * Takes one sponsor deal from signing to its end, then signs a second and completes it early.
 * Matches are played from the home screen between visits, and the sponsor screen is opened again
 * to show the new progress. For the second deal the stored account is changed directly, the game
 * is re-entered to take up the change, and CollectEverything then claims what is met.
 */
namespace Stumpfire.Tools;

/// <summary>The offers, a deal before and after matches, and the week's objectives.</summary>
public sealed class SponsorChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        game.Open<SponsorScreen>();
        camera.Shoot();
        game.TapThrough("signButton");
        game.RunFor(2);
        camera.Shoot("signed");

        game.Open<HomeScreen>();
        game.EarnMatchPacks(3);
        game.Open<SponsorScreen>();
        camera.Shoot("running");
        game.TapThrough("challengeToggle");
        camera.Shoot("weekly");

        game.TapThrough("dealToggle");
        game.Open<HomeScreen>();
        game.EarnMatchPacks(1);
        var screen = game.Open<SponsorScreen>();
        camera.Shoot("ended");
        CollectEverything(game, screen);

        // A new deal whose objectives are all met and collected with a match still to play, as a strong side gets there.
        game.Tap(screen.sponsorsOptions[0].signButton);
        game.Settle();
        game.Open<HomeScreen>();
        // One match short of the deal's length: a deal of 5 gets 4 here, so it is still running
        // when its objectives are collected.
        game.EarnMatchPacks(Game.instance.sponsorManager.currentSponsor!.length - 1);
        game.Arrange(account =>
        {
            var record = account.Sponsors;
            var (deal, terms) = (record.currentSponsor!, Game.instance.sponsorManager.currentSponsor!.data);
            // Max raises progress to the target but never lowers it: with a target of 5, 3 becomes
            // 5 and 7 stays 7.
            deal.bonusProgress = Math.Max(deal.bonusProgress, terms.bonusTarget);
            // Progress and targets are matched by index, so the terms need a target for each entry
            // of the progress array.
            for (var at = 0; at < deal.secondaryBonusProgress.Length; at++)
                deal.secondaryBonusProgress[at] = Math.Max(deal.secondaryBonusProgress[at], terms.bonusSecondaryTargets[at]);
            account.Sponsors = record;
        });
        // The account was changed behind the running game, so the player leaves and returns with
        // no time passing before the screen is opened again.
        game.ComeBackAfter(TimeSpan.Zero);
        screen = game.Open<SponsorScreen>();
        CollectEverything(game, screen);
        // A deal that does not show as complete is noted as a problem and does not stop the walk;
        // the picture is still taken.
        if (!screen.sponsorComplete.Active)
            camera.Problems.Add("The sponsor's deal with every objective collected does not show as complete.");
        game.RunFor(2);
        camera.Shoot("complete");
    }

    private static void CollectEverything(GameDriver game, SponsorScreen screen)
    {
        // The targets are searched again after each collection, and the loop ends when no collect
        // button is running. It therefore relies on a tap taking its button out of use. Dialogs
        // are closed each time so that the next button can be reached.
        while (screen.sponsorProgress.targets.FirstOrDefault(target => target.collectButton.IsRunning) is { } met)
        {
            game.Tap(met.collectButton);
            game.Settle();
            game.CloseDialogs();
        }
    }
}
