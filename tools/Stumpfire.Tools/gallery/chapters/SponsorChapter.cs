namespace Stumpfire.Tools;

/// <summary>The offers, a deal before and after matches, and the week's objectives.</summary>
public sealed class SponsorChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        game.Open<SponsorScreen>();
        camera.Shoot();
        game.TapThrough("signButton");
        camera.Shoot("signed");

        game.Open<HomeScreen>();
        game.EarnMatchPacks(3);
        game.Open<SponsorScreen>();
        camera.Shoot("earned");
        game.TapThrough("challengeToggle");
        camera.Shoot("weekly");
    }
}
