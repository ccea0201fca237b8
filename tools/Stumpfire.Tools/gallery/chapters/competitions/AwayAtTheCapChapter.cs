using static Stumpfire.Core.CompetitionsDatabase;

namespace Stumpfire.Tools;

/// <summary>
/// A club back after days away with several cup results waiting, each told in turn; then the same club at the money cap, with
/// the season's prizes, a cup's prize and the hub's income saying what the cap keeps back.
/// </summary>
public sealed class AwayAtTheCapChapter : IGalleryChapter
{
    private static CareerCupData Cup => GameDriver.Leagues.leagueUserData.careerCupData!;

    public void Walk(GameDriver game, Photographer camera)
    {
        RevealWhatWaits(game, camera);
        AtTheCap(game, camera);
    }

    private static void RevealWhatWaits(GameDriver game, Photographer camera)
    {
        game.Cheat(ConsoleCommands.ResolveCupWinForPlayer);
        game.ComeBackAfter(TimeSpan.FromDays(1));
        var card = game.OpenCard(Competition.Cup);
        camera.Shoot("away-waiting");
        game.Tap(card.revealResultsButton!);
        for (var told = 0; told < 8 && GameDriver.CurrentScreen is not CupScreen; told++)
        {
            game.PlayUntil<PostMatchHistoryScreen>();
            camera.Shoot($"away-{told + 1}");
            game.ContinueUntil<PostMatchLeagueScreen>();
            game.RunFor(1.5f);
            camera.Shoot($"away-{told + 1}");
            game.Continue();
            game.Settle();
        }

        game.ContinueUntil<CompetitionScreen>();
    }

    private static void AtTheCap(GameDriver game, Photographer camera)
    {
        for (var gift = 0; gift < 6; gift++)
            game.Cheat(ConsoleCommands.AddFunds);
        game.SkipToLastMatch(wins: true);
        game.TapThrough("CompetitionScreenTab", "leagueButton", "roundButton");
        game.Continue();
        var match = game.PlayUntil<MatchScreen>();
        game.SkipToResult();
        game.Tap(match.continueButton);
        game.ContinueUntil<EndSeasonRewardsScreen>();
        game.RunFor(3);
        camera.Shoot("cap");
        game.ContinueUntil<HomeScreen>();
        game.CloseDialogs();

        game.ComeBackAfter(TimeSpan.FromDays(1));
        game.Open<HomeScreen>();
        game.Settle();
        camera.Shoot("cap");

        game.Cheat(ConsoleCommands.ResolveCupWinForPlayer);
        game.ComeBackAfter(TimeSpan.Zero);
        game.Tap(game.OpenCard(Competition.Cup).revealResultsButton!);
        game.ContinueUntil<TournamentResultsScreen>();
        game.RunFor(2);
        camera.Shoot("cap");
        game.ContinueUntil<CompetitionScreen>();
    }
}
