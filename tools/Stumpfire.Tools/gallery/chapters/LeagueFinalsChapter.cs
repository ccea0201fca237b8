/*
 * Takes one club through the play-offs and on into a star league month; game state carries over,
 * so each picture rests on the steps before it.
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

        game.SkipToLastMatch(wins: true, seasons: 9);
        game.Open<LeagueEndGameScreen>();
        game.RunFor(1);
        camera.Shoot("star");
        // 32 days outlast the longest month, 31 days, so a month has turned whatever day the walk
        // runs on.
        game.ComeBackAfter(TimeSpan.FromDays(32));
        game.PlayUntil<StarLeagueEndSeasonScreen>();
        camera.Shoot();
        game.Continue();
        camera.Shoot("prize");
        game.Continue();
        camera.Shoot("new");
    }
}
