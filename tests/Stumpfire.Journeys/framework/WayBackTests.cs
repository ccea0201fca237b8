/*
 * Checks that going back lands on the very screen instance the player left, after detours that
 * open packs, dialogs and other screens. Each test keeps the starting screen, takes a route away
 * from it, returns by Options' continue, the back button or Escape, and compares with Assert.Same.
 * A fresh copy of the right kind of screen would therefore fail. Frames must run after each tap,
 * through PlayUntil, Settle or a wait for a dialog, before the next step can rely on the new
 * screen.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Journeys;

/// <summary>Back and Options' continue return to the screen that the player came from, however the back stack was built.</summary>
public sealed class WayBackTests : CareerJourney
{
    private static UITopBar TopBar => UIManager.instance.navigation.topBar;

    public WayBackTests() => game.CloseDialogs();

    [Theory]
    [InlineData("the profile")]
    [InlineData("the to-do list")]
    public void OptionsContinueGoesBackToTheScreenItWasOpenedOn(string openedFrom)
    {
        // The store reopens itself after its pack, and is then left by the menu and come back to.
        game.Tap("StoreScreenTab");
        game.PlayUntil<StoreScreen>();
        game.BuyPack("LegendaryIAP");
        game.RevealWholePack();
        game.PlayUntil<StoreScreen>();
        game.Tap("SquadScreenTab");
        game.PlayUntil<SquadScreen>();
        game.Tap("StoreScreenTab");
        // This instance is taken on the last visit, after the pack and the detour to the squad,
        // and is the one that continue must return to.
        var store = game.PlayUntil<StoreScreen>();

        if (openedFrom == "the profile")
        {
            game.Tap(TopBar.profileButton);
            game.AwaitDialog<UIPlayerProfileDialogBox>();
            game.Tap(UIManager.Dialog<UIPlayerProfileDialogBox>().optionsButton);
        }
        else
        {
            game.Tap(TopBar.toDoButton);
            var list = game.AwaitDialog<UIToDoListDialogBox>();
            // The entry for securing the account is told apart by its backing colour, and entries
            // that are not active are passed over.
            game.Tap(list.Node.FindAllInChildren<UIToDoListDialogBoxEntry>()
                .First(entry => entry.Node.ActiveInTree && entry.backingImage.Color == entry.secureAccountColour).selectButton);
        }

        game.PlayUntil<OptionsScreen>();
        game.CloseDialogs();
        game.Continue();
        Assert.Same(store, CurrentScreen);
    }

    /// <summary>Each of these comes back to the competitions by a change of screen rather than by going back.</summary>
    [Theory]
    [InlineData("the trophy cabinet's view-now")]
    [InlineData("an entry reward's pack")]
    public void TheCupsBracketGoesBackToTheCompetitionsHoweverTheyWereComeBackTo(string comeBackBy)
    {
        game.MissCupDays(0);
        game.Cheat(ConsoleCommands.AddFunds);

        // As the home screen's competitions tile leads there.
        var competitions = game.Open<CompetitionScreen>();
        // Both branches leave the competitions and end on them again, one through a reward's pack
        // and the other through the trophy cabinet, so that the steps below can be shared.
        if (comeBackBy == "an entry reward's pack")
        {
            var cup = game.OpenCard(Competition.SuperLeagueCup);
            game.Tap(cup.enterCompetitionButton!.button);
            game.Settle();
            game.Tap(cup.collectEntryRewardButton!);
            game.PlayUntil<PackRevealScreen>();
            game.RevealWholePack();
        }
        else
        {
            game.Tap("trophyCabinetButton");
            var cabinet = game.PlayUntil<TrophyCabinetScreen>();
            cabinet.SetupLeague(Competition.Cup, inIsTopLeague: false, inWins: 0);
            game.Tap(cabinet.viewNowButton);
        }

        game.PlayUntil<CompetitionScreen>();
        game.Tap(game.OpenCard(Competition.Cup).viewDrawButtons[0]);
        game.PlayUntil<CupScreen>();
        game.Tap(UIManager.instance.navigation.bottomBar.backButton);
        game.Settle();
        // If the change of screen had stacked the pack or cabinet screen above the competitions,
        // or made a second copy of them, going back from the bracket would end elsewhere.
        Assert.Same(competitions, CurrentScreen);
    }

    [Theory]
    [InlineData("viewDrawButton", "the back button")]
    [InlineData("viewDrawButton", "Escape")]
    [InlineData("playButton", "the back button")]
    [InlineData("leagueButton", "the back button")]
    [InlineData("trophyCabinetButton", "the back button")]
    [InlineData("reputationButton", "the back button")]
    [InlineData("fansLeaderboardButton", "Escape")]
    public void EveryScreenOpenedFromTheCompetitionsGoesBackToThem(string opener, string back)
    {
        game.MissCupDays(0);
        var card = game.OpenCard(Competition.Cup);
        // Kept after the card is opened and before the opener is tapped, so it is the screen that
        // the way back has to reach.
        var competitions = CurrentScreen;
        // The draw and play buttons are taken from the cup's own card, while the other openers are
        // found by name.
        if (opener == "viewDrawButton")
            game.Tap(card.viewDrawButtons[0]);
        else if (opener == "playButton")
            game.Tap(card.playButton!);
        else
            game.Tap(opener);
        game.Settle();
        // Without this check, an opener that did nothing would go unnoticed until the step back
        // left the competitions themselves.
        Assert.NotSame(competitions, CurrentScreen);

        if (back == "Escape")
            game.Press(Key.Escape);
        else
            game.Tap(UIManager.instance.navigation.bottomBar.backButton);
        game.Settle();
        Assert.Same(competitions, CurrentScreen);
    }
}
