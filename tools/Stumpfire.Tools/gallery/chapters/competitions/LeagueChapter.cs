/*
 * Follows a club from its first league match to the signing after a won season. The three steps
 * share one game and must keep their order: the first leaves a young season behind, the second
 * skips ahead to a last match, and the third ends the season from there. Most moves are taps on
 * named buttons, with timed runs where a picture has to catch an animation.
 */
namespace Stumpfire.Tools;

/// <summary>A league season: its table and fixtures, its last match, its prizes and the signing after it.</summary>
public sealed class LeagueChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        ShowFirstSeason(game, camera);
        ShowLargerLeague(game, camera);
        EndSeason(game, camera);
    }

    private static void ShowFirstSeason(GameDriver game, Photographer camera)
    {
        game.EarnMatchPacks(1);
        game.PlayLeagueMatch();
        game.ContinueUntil<LeagueEndGameScreen>();
        game.RunFor(0.6f);   // the club's row passing another
        camera.Shoot("sliding");
        // This adds to the 0.6 seconds already run, so the second picture is taken 3 seconds after
        // the screen appeared.
        game.RunFor(2.4f);   // the rows have slid to their new places
        camera.Shoot("after-match");
        game.ContinueUntil<HomeScreen>();
        game.EarnMatchPacks(1);
        game.TapThrough("CompetitionScreenTab", "leagueButton");
        camera.Shoot();
        game.TapThrough("trainingCampButton");
        camera.Shoot("camp");
        game.TapThrough("closeButton");
        camera.Shoot("training");
        game.TapThrough("selectionButton");
        camera.Shoot("trained");
        game.TapThrough("closeButton");
    }

    private static void ShowLargerLeague(GameDriver game, Photographer camera)
    {
        // Skipping four seasons ahead replaces the state of the first step, so nothing after this
        // line can rely on the match played there.
        game.SkipToLastMatch(wins: true, seasons: 4);
        game.TapThrough("CompetitionScreenTab", "leagueButton");
        camera.Shoot("twelve");
        game.TapThrough("menuButton");
        camera.Shoot("from-table");
        // The menu opened from the table has to go before the round button beneath it is tapped.
        game.CloseDialogs();
        game.TapThrough("roundButton");
        camera.Shoot();
        game.TapThrough("backButton", "LeagueFixturesScreenView");
        camera.Shoot();
        game.TapThrough("LeagueEndGameScreenView");
        game.RunFor(1);
        camera.Shoot();
    }

    private static void EndSeason(GameDriver game, Photographer camera)
    {
        // Relies on the step before having brought the season to its last match.
        game.Cheat(() => ConsoleCommands.GoToSeasonEnd(false, true, false, 1));
        game.PlayUntil<EndSeasonRewardsScreen>();
        game.RunFor(3);
        camera.Shoot();
        game.Continue();
        game.RunFor(3);
        camera.Shoot("champions");
        game.Continue();
        game.RunFor(1.5f);
        camera.Shoot("ladder");
        game.ContinueUntil<HomeScreen>();
        // The offer is awaited on the home screen and closed after its picture, which clears the
        // way to the review.
        game.AwaitStoreOffer();
        game.RunFor(0.5f);
        camera.Shoot("champions");
        game.CloseDialogs();
        game.RunFor(1);
        camera.Shoot("review");
        game.TapThrough("openReviewButton");
        camera.Shoot("window");
        game.TapThrough("closeButton");
        camera.Shoot("transfer");
        game.TapThrough("selectionButton");
        camera.Shoot("signed");
    }
}
