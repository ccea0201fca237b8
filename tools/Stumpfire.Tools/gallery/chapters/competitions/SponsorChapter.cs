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
        if (Game.instance.sponsorManager.currentSponsor is null)
            game.TapThrough("signButton");

        // No result can be forced, so the view of a deal with everything met is put up by hand.
        screen.sponsorDealEndedContainer.Active = false;
        screen.sponsorCompleteWidget.Setup(Game.instance.sponsorManager.currentSponsor!, null);
        (screen.sponsorActive.Active, screen.sponsorComplete.Active) = (false, true);
        game.Settle();
        camera.Shoot("complete");
    }
}
