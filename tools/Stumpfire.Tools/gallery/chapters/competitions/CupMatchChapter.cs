/*
 * Plays a cup match day up to its fixture, has the match resolved by a cheat and follows the
 * reveal to the league screen after it.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Tools;

/// <summary>A cup match decided while the player was away, revealed up to what it brought.</summary>
public sealed class CupMatchChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        game.MissCupDays(0);
        game.Tap(game.OpenCard(Competition.EliteLeague).playButton!);
        game.PlayUntil<FixtureScreen>();
        game.Continue();
        game.Cheat(() => AzureFunction.ResolveEliteLeagueMatches.Call());
        // No time is added: the match was resolved just before, and the return alone brings its
        // result to the card.
        game.ComeBackAfter(TimeSpan.Zero);
        game.Tap(game.OpenCard(Competition.EliteLeague).revealResultsButton!);
        game.PlayUntil<PostMatchHistoryScreen>();
        game.Continue();
        game.PlayUntil<PostMatchLeagueScreen>();
        game.RunFor(1.5f);
        camera.Shoot("cup");
    }
}
