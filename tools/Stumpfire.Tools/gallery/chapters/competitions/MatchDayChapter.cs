/*
 * Visits the bowling order, the pre-match screen and a very short match, then the review screens
 * that follow a match. Walk plays the match to its result first, because Review builds its history
 * entry from that match. Review then opens its screens by hand instead of continuing from one to
 * the next.
 */
namespace Stumpfire.Tools;

using Mode = Stumpfire.Rules.Design.FeatureToggleDesignData.MatchMode;

/// <summary>The screens around a match that a league match does not pass through, and a short presentation.</summary>
public sealed class MatchDayChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        // The rival then fields stand-ins for the three, which the team sheets show.
        game.SignFromNextOpponent(3);
        game.Open<PlayerOrderScreen>().Setup(Cricketer.PlayerOrder.Bowling);
        camera.Shoot();

        // Set before the match is entered, so that the match starts in this mode.
        FeatureToggleDesignData.instance.matchMode = Mode.VeryShort;
        Game.instance.gameStateManager.GetState<FrontendState>().GoToMatch();
        game.PlayUntil<MatchLoadingScreen>();
        // The pre-match state is set by hand from the loading screen, since the match would not
        // stop there by itself.
        Game.instance.gameStateManager.GetState<MatchSimulationState>().SetState(MatchSimulationState.InternalState.PreMatch);
        game.PlayUntil<PreMatchScreen>();
        camera.Shoot();

        game.Tap("continueButton");
        game.PlayUntil<MatchScreen>();
        game.RunUntil(() => SimData.instance.state == SimData.MatchState.InningFirstHalfFinished, 120);
        game.Settle();
        camera.Shoot("veryShort");
        game.SkipToResult();
        Review(game, camera);
    }

    private static void Review(GameDriver game, Photographer camera)
    {
        // The entry is built while the match manager still holds the played match, before its
        // state is set to finished below.
        var history = Game.instance.matchManager.BuildMatchHistoryEntry()!;
        var fixture = Game.instance.leagueManager.GetNextCareerMatchData()!;
        // The callback ignores the team; the request is made for the cache, and the second run
        // after it gives the reply time to arrive.
        App.instance.teamCacheManager.RequestTeam(fixture.GetOpponentID()!, _ => { }, false);
        game.RunFor(1);
        Game.instance.matchManager.SetState(MatchManager.MatchState.MatchFinished);

        // A career fixture is presented as a Super Cup match, with the history of the match just
        // played.
        game.Open<PostMatchHistoryScreen>(screen => screen.Setup(fixture, CompetitionsDatabase.Competition.SuperCup, history));
        camera.Shoot();
        foreach (var mode in new[] { PostMatchHistoryScreen.Mode.PlayerStats, PostMatchHistoryScreen.Mode.MatchStats })
        {
            // The mode's enum value is the index of its toggle. The cast holds only while the
            // history screen is the current one, so no other screen may open inside this loop.
            game.Tap(((PostMatchHistoryScreen)GameDriver.CurrentScreen!).modeToggles[(int)mode]);
            game.Settle();
            camera.Shoot($"{mode}");
        }

        game.Open<PostMatchCoachReportScreen>();
        camera.Shoot();
        game.Open<PostMatchLeagueScreen>();
        game.RunFor(1);
        camera.Shoot();
    }
}
