/*
 * Opens layers over a screen and takes them off with Escape, checking after each press that just
 * the expected one is gone. The squad, a match and two stacked dialogs are covered. The final step
 * is the answer when no layer is left: home asks whether to quit, and a match says that it cannot
 * be left.
 */
using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Journeys;

/// <summary>The back key closes what lies on top first; it goes back, or asks to quit, only when nothing is open.</summary>
public sealed class BackKeyTests : CareerJourney
{
    public BackKeyTests() => game.CloseDialogs();

    [Fact]
    public void On_the_squad_it_closes_the_formations_and_the_profile_before_it_goes_home_and_only_home_asks_to_quit()
    {
        var screen = game.Open<SquadScreen>();
        game.TapThrough("formationButton");
        Assert.True(screen.formationPopup!.Node.ActiveInTree);
        PressEscape();
        Assert.False(screen.formationPopup.Node.ActiveInTree);
        Assert.Same(screen, CurrentScreen);

        game.TapThrough("bench0", "profileButton");
        Assert.True(screen.playerDialogBox.isVisible);
        PressEscape();
        Assert.False(screen.playerDialogBox.isVisible);
        Assert.Same(screen, CurrentScreen);
        // The confirm dialog is the question whether to quit; it must not appear before the home
        // screen is reached and Escape pressed there.
        Assert.False(IsShowing<UIConfirmDialogBox>());

        PressEscape();
        game.PlayUntil<HomeScreen>();
        Assert.False(IsShowing<UIConfirmDialogBox>());
        PressEscape();
        Assert.True(IsShowing<UIConfirmDialogBox>());
    }

    [Fact]
    public void In_a_match_it_closes_the_score_card_and_the_order_panel_and_only_then_says_that_the_match_cannot_be_left()
    {
        var screen = game.StartMatch();
        // Waits for running play without a notification, so that the presses below meet only what
        // the test itself opens.
        game.PlayMatchUntil(() => SimData.instance.isInPlay && !screen.matchNotification.NotificationVisible());

        game.Tap(screen.scoreCardButton);
        Assert.True(screen.fullScreenScoreCard.Node.ActiveInTree);
        PressEscape();
        Assert.False(screen.fullScreenScoreCard.Node.ActiveInTree);
        Assert.False(IsShowing<UISmallInfoDialogBox>());

        // Which order button is visible depends on whether the side is batting or bowling; both
        // open the same widget.
        game.Tap(screen.battingOrderButton.Node.ActiveInTree ? screen.battingOrderButton : screen.bowlingOrderButton);
        Assert.True(screen.playerOrderWidget.Node.ActiveInTree);
        PressEscape();
        Assert.False(screen.playerOrderWidget.Node.ActiveInTree);
        Assert.False(IsShowing<UISmallInfoDialogBox>());

        // Nothing is open any more, so this press gets the short message and the match screen
        // stays.
        PressEscape();
        Assert.True(IsShowing<UISmallInfoDialogBox>());
        Assert.Same(screen, CurrentScreen);
    }

    [Fact]
    public void One_press_closes_only_the_topmost_of_two_stacked_dialogs()
    {
        game.PlayUntil<HomeScreen>();
        var bundle = Game.instance.storeManager.storeItems.First(item => item.GetPacks().Any());
        var offer = UIManager.Dialog<UIPurchaseBundleDialogBox>();
        offer.Show(bundle, () => { });
        var shortfall = UIManager.Dialog<UIInsufficientFundsDialogBox>();
        shortfall.Show(new FinanceModifyData { moneyAmount = int.MaxValue });
        // Both must be open at once, or the first press would prove nothing about which of them
        // lies on top.
        Assert.True(shortfall.Node.ActiveInTree && offer.Node.ActiveInTree);

        PressEscape();
        Assert.False(shortfall.Node.ActiveInTree);
        Assert.True(offer.Node.ActiveInTree);

        // The second press is used up by the offer, so the question whether to quit must not
        // follow from it.
        PressEscape();
        Assert.False(offer.Node.ActiveInTree);
        Assert.False(IsShowing<UIConfirmDialogBox>());
        Assert.IsType<HomeScreen>(CurrentScreen);
    }

    /// <summary>
    /// Settles after the key, so that closing has finished before anything is checked or pressed
    /// again.
    /// </summary>
    private void PressEscape()
    {
        game.Press(Key.Escape);
        game.Settle();
    }
}
