/*
 * Shows the play-offs of a season, first as the game made them and then with a made-up draw of
 * four, and ends that season in defeat. It then skips nine seasons ahead and lets a month pass to
 * reach the star league's closing screens. The order matters, since the made-up draw overwrites
 * the season's own.
 */
namespace Stumpfire.Tools;

/// <summary>The play-offs, and a month in the star leagues.</summary>
public sealed class LeagueFinalsChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        game.SkipToPlayoffs();
        game.TapThrough("CompetitionScreenTab", "leagueButton", "playoffsButton");
        camera.Shoot();
        game.Continue();
        camera.Shoot("playoffs");
        ShowPlayoffsOfFour(game, camera);
        game.Cheat(() => ConsoleCommands.GoToSeasonEnd(false, false, true, 1));
        game.ContinueUntil<EndSeasonRewardsScreen>();
        game.RunFor(3);
        camera.Shoot("beaten");
        game.ContinueUntil<HomeScreen>();

        game.SkipToLastMatch(wins: true, seasons: 9);
        game.EarnMatchPacks(1);
        game.Open<LeagueEndGameScreen>();
        game.RunFor(1);
        camera.Shoot("star");
        // No calendar month has more than 31 days, so 32 days are sure to cross the end of one.
        game.ComeBackAfter(TimeSpan.FromDays(32));
        game.PlayUntil<StarLeagueEndSeasonScreen>();
        camera.Shoot();
        game.Continue();
        camera.Shoot("prize");
        game.Continue();
        game.RunFor(2);
        camera.Shoot("new");
    }

    /// <summary>A new club seldom finishes this high in a league with semi-finals, so these are made up.</summary>
    private static void ShowPlayoffsOfFour(GameDriver game, Photographer camera)
    {
        var (season, own) = (GameDriver.Season, GameDriver.Club.playfabID);
        // Leaving out the club's own ID keeps it from appearing twice in the draw. Three others
        // are needed, so the league must have at least four teams.
        var others = season.leagueData!.GetTeamIDs().FindAll(id => id != own);
        season.playOffsData!.matchData =
            [new() { x = own, y = others[0] }, new() { x = others[1], y = others[2] }, new() { r = 1 }];
        game.Open<PlayoffsScreen>();
        camera.Shoot("semi-finals");
    }
}
