using static Stumpfire.Core.CompetitionsDatabase;

namespace Stumpfire.Tools;

/// <summary>
/// A club back after days away with several cup results waiting, each told in turn; then the same club at the money cap, with
/// the season's prizes, a cup's prize, the hub's income and a pack's money saying what the cap keeps back.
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
        PackAtTheCap(game, camera);
    }

    /// <summary>A pack bought at the cap, up to its money card, which says what the cap kept of it.</summary>
    private static void PackAtTheCap(GameDriver game, Photographer camera)
    {
        var store = game.Open<StoreScreen>();
        game.ShowStorePage("packs");
        game.Tap(store.packGrid.Get<UIBaseShopEntry>(1).financesButton!.button);
        var reveal = game.PlayUntil<PackRevealScreen>();
        for (var tap = 0; tap < 60 && GameDriver.CurrentScreen == reveal && !IsMoneyOnShow(reveal); tap++)
        {
            reveal.revealSequenceButtons[0].Click();
            game.Settle();
        }

        game.RunFor(2);
        camera.Shoot("cap");
        game.RevealWholePack();
    }

    private static bool IsMoneyOnShow(PackRevealScreen inReveal) =>
        inReveal.Node.SelfAndDescendants().Select(node => node.Get<UIPackRevealScreenCard>()).OfType<UIPackRevealScreenCard>()
            .Any(card => card.currencyLabel.Node.ActiveInTree);
}
