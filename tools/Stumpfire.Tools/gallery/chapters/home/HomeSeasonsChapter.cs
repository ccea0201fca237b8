namespace Stumpfire.Tools;

/// <summary>The hub of an older club: between seasons, in the play-offs and among the stars.</summary>
public sealed class HomeSeasonsChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        game.SkipToLastMatch(wins: true);
        game.PlayLeagueMatch();
        game.ContinueUntil<HomeScreen>();
        game.AwaitStoreOffer();
        game.RunFor(0.5f);
        camera.Shoot("promotion");
        game.CloseDialogs();
        Shoot("newSeason");
        game.SkipToPlayoffs();
        Shoot("playoffs");
        game.SkipToLastMatch(wins: true, seasons: 9);
        Shoot("star");
        FinishSeason("newStarSeason");

        void FinishSeason(string state)
        {
            game.EarnMatchPacks(1);
            Shoot(state);
        }

        void Shoot(string state)
        {
            // Skipped seasons leave their review open.
            if (GameDriver.Leagues.leagueUserData.isSeasonEndReviewPending)
                game.TapThrough("seasonEndReviewButton");
            game.RunFor(2);
            camera.Shoot(state);
        }
    }
}
