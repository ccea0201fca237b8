/*
 * Takes the game through the life of two cups in one run and photographs each state on the way,
 * then adds a defeat in a third cup. Walk calls its five steps in a fixed order, and each starts
 * from what the one before left in the game: the entry, the played match day, the revealed result.
 * Nothing is kept in the class itself; the game and camera are handed down. Cards are opened
 * afresh with OpenCard after the walk has been to other screens, and winning reveals share
 * RevealToTheEnd.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Tools;

/// <summary>The cups: their cards in each state, groups, brackets and results.</summary>
public sealed class CupChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        Enter(game, camera);
        ShowMatchDay(game, camera);
        ShowFirstResult(game, camera);
        Win(game, camera);
        GoOut(game, camera);
    }

    private static void Enter(GameDriver game, Photographer camera)
    {
        game.Cheat(ConsoleCommands.AddFunds);
        game.OpenCard(Competition.EliteLeague);
        camera.Shoot("invitation");
        var card = game.OpenCard(Competition.SuperCup);
        camera.Shoot();
        // The entry is paid and its pack collected on the same card, so both taps use the one
        // reference; the card is opened again only after the pack screen.
        game.Tap(card.enterCompetitionButton!.button);
        game.Settle();
        camera.Shoot("entry-pack");
        game.Tap(card.collectEntryRewardButton!);
        game.PlayUntil<PackRevealScreen>();
        game.RevealWholePack();
        game.OpenCard(Competition.SuperCup);
        camera.Shoot("entered");
    }

    private static void ShowMatchDay(GameDriver game, Photographer camera)
    {
        game.MissCupDays(0);
        var card = game.OpenCard(Competition.EliteLeague);
        camera.Shoot("match-day");
        game.Tap(card.playButton!);
        game.PlayUntil<FixtureScreen>();
        camera.Shoot("cup");
        game.Continue();
        game.Tap(game.OpenCard(Competition.EliteLeague).viewDrawButtons[0]);
        game.Settle();
        game.TapThrough("knockoutButton");
        camera.Shoot("undrawn");
    }

    private static void ShowFirstResult(GameDriver game, Photographer camera)
    {
        // The round is resolved first and the return follows with no time added, so the result is
        // already there when the card is opened.
        game.Cheat(() => AzureFunction.ResolveEliteLeagueMatches.Call());
        game.ComeBackAfter(TimeSpan.Zero);
        var card = game.OpenCard(Competition.EliteLeague);
        camera.Shoot("result");
        game.Tap(card.revealResultsButton!);
        game.PlayUntil<PostMatchHistoryScreen>();
        game.ContinueUntil<CompetitionScreen>();
        game.Tap(game.OpenCard(Competition.EliteLeague).viewDrawButtons[0]);
        game.Settle();
        camera.Shoot();
    }

    /// <summary>Both cups are won while away; each reveal ends on the trophy, and the draw shows how it was won.</summary>
    private static void Win(GameDriver game, Photographer camera)
    {
        game.Cheat(() => AzureFunction.ResolveOnlineCupWinForPlayer.Call());
        // TimeToLastFinal takes the last entry of each cup's knockout list as its final and leaves
        // out a cup that has no data. Finals 30 and 50 hours away give 50 hours and 1 minute; none
        // at all, or only past ones, give 1 minute.
        game.ComeBackAfter(TimeToLastFinal(Competition.EliteLeague, Competition.SuperCup));
        var card = game.OpenCard(Competition.EliteLeague);
        camera.Shoot("won");
        RevealToTheEnd(game, camera, card);
        game.Tap(game.OpenCard(Competition.EliteLeague).viewDrawButtons[0]);
        game.Settle();
        camera.Shoot("final");
        // Two taps lead from the final past the semi-finals to the quarter-finals, and the next
        // two go two rounds further back.
        game.TapThrough("earlierRoundButton", "earlierRoundButton");
        camera.Shoot("quarter-finals");
        game.TapThrough("earlierRoundButton", "earlierRoundButton");
        camera.Shoot();
        // The reveal runs only if this cup has results waiting; otherwise the walk goes straight
        // on to its draw.
        if (game.OpenCard(Competition.SuperCup) is { state: UILeagueWidgetBase.State.ResultsAvailable } small)
            RevealToTheEnd(game, camera, small);
        game.Tap(game.OpenCard(Competition.SuperCup).viewDrawButtons[0]);
        game.Settle();
        camera.Shoot("small");
    }

    private static void GoOut(GameDriver game, Photographer camera)
    {
        game.MissCupDays(10);
        game.Tap(game.OpenCard(Competition.ChampionsCup).revealResultsButton!);
        game.ContinueUntil<CupScreen>();
        camera.Shoot("after-result");
        game.ContinueUntil<TournamentResultsScreen>();
        game.RunFor(2);
        camera.Shoot("out");
        game.ContinueUntil<CompetitionScreen>();
        game.OpenCard(Competition.ChampionsCup);
        camera.Shoot("out");
    }

    /// <summary>
    /// How long until the last of the cups' finals has been played, as the cups are played out ahead of their days: a player
    /// sees the results of a round once its day has come.
    /// </summary>
    private static TimeSpan TimeToLastFinal(params Competition[] inCups) => inCups
        .Select(kind => (cup: GameDriver.Leagues.GetCompetition(kind), final: GameDriver.Leagues.GetCompetitionSharedData(kind)?.knockoutData?.matchData.LastOrDefault()))
        .Where(pair => pair.cup is not null && pair.final is not null)
        .Select(pair => pair.cup!.GetTimeSpanToMatchStart(pair.final))
        .Append(TimeSpan.Zero)
        .Max() + TimeSpan.FromMinutes(1);

    /// <summary>
    /// Expects a card with results to reveal and a run that ends in a tournament result. It
    /// finishes on the competition screen, from which the callers open the next card.
    /// </summary>
    private static void RevealToTheEnd(GameDriver game, Photographer camera, UILeagueWidgetBase card)
    {
        game.Tap(card.revealResultsButton!);
        game.PlayUntil<PostMatchHistoryScreen>();
        game.ContinueUntil<TournamentResultsScreen>();
        game.RunFor(2);
        camera.Shoot();
        game.ContinueUntil<CompetitionScreen>();
    }
}
