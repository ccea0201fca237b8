/*
 * Checks the bundle offer that follows a promotion or relegation, from the end of the season to
 * the home screen. Each test forces or plays a season's end, continues to the hub and waits for
 * the offer there. A shared helper then turns the offer down and makes sure that going away and
 * coming back does not bring it up again. One test holds the pointer down while the offer is due,
 * to see that it gives way to the screen being opened.
 */
using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Journeys;

/// <summary>The store's offer after a season's end: on the quiet hub, once, and not again in that session.</summary>
public sealed class StoreOfferTests : CareerJourney
{
    [Fact]
    public void A_promotion_brings_a_promotion_offer_to_the_hub_once()
    {
        game.SkipToLastMatch(wins: true);
        game.PlayLeagueMatch();
        Assert.True(game.ContinueUntil<EndSeasonRewardsScreen>().leagueResultsWidget.promotionContainer[0].Active);
        game.ContinueUntil<HomeScreen>();

        // Only the start of the promotion offer's id is compared, so its ending may vary; the
        // relegation offer's id is compared whole.
        Assert.StartsWith("hlw_cricket_bundle_promotion", game.AwaitStoreOffer().storeProduct!.id, StringComparison.Ordinal);
        AssertOfferedOnlyOnce(() => { });
    }

    [Fact]
    public void A_relegation_brings_the_relegation_offer_to_the_hub_once()
    {
        game.SkipToLastMatch(wins: true);
        // Two season ends are forced in turn, and the hub must be reached after the first before
        // the second is asked for. Only the second is checked for a relegation.
        game.Cheat(() => ConsoleCommands.GoToSeasonEnd(false, true, false, 1));
        game.ContinueUntil<HomeScreen>();
        game.Cheat(() => ConsoleCommands.GoToSeasonEnd(false, false, true, 1));
        Assert.True(game.PlayUntil<EndSeasonRewardsScreen>().leagueResultsWidget.relegationContainer[0].Active);
        game.ContinueUntil<HomeScreen>();

        Assert.Equal("hlw_cricket_bundle_relegation", game.AwaitStoreOffer().storeProduct!.id);

        // Picked again in the same session, the offer that was turned down stays away.
        AssertOfferedOnlyOnce(Game.instance.storeManager.OnSeasonEnd);
    }

    [Fact]
    public void A_press_on_the_season_review_let_go_as_the_offer_falls_due_opens_the_review_and_the_offer_waits_for_the_hub()
    {
        game.SkipToLastMatch(wins: true);
        game.PlayLeagueMatch();
        game.ContinueUntil<EndSeasonRewardsScreen>();
        // Continues one step at a time and stops on reaching the hub, while the offer is due but
        // not yet up. The assertion below holds the test to that moment.
        while (CurrentScreen is not HomeScreen)
            game.Continue();
        var store = Game.instance.storeManager;
        Assert.True(store.isOfferDue && !IsShowing<UIPurchaseBundleDialogBox>());

        Input.MovePointer(Driver.FindAll("openReviewButton").Single().WorldRect.Center);
        game.SetPointerDown(true);

        // Let go the moment the offer is taken up, or, held back by the press, well after it would have come up.
        game.TryRunUntil(() => !store.isOfferDue, 2);
        // The release completes the press on the button, which must open the review whether or not
        // the offer was taken up in the meantime.
        game.SetPointerDown(false);
        game.PlayUntil<MidandPostSeasonScreen>();
        // Gives a wrongly timed offer a second to appear over the review.
        game.RunFor(1);
        Assert.False(IsShowing<UIPurchaseBundleDialogBox>());

        game.TapThrough("closeButton", "selectionButton", "closeButton");
        game.PlayUntil<HomeScreen>();
        Assert.StartsWith("hlw_cricket_bundle_promotion", game.AwaitStoreOffer().storeProduct!.id, StringComparison.Ordinal);
    }

    /// <summary>
    /// Expects the offer to be showing on entry, and turns it down with Escape. The action runs
    /// before the walk to the squad screen and back, so anything it triggers has its chance on the
    /// return to the hub; three seconds there must pass without the dialog.
    /// </summary>
    private void AssertOfferedOnlyOnce(Action inMeanwhile)
    {
        game.Press(Key.Escape);
        game.Settle();
        Assert.False(IsShowing<UIPurchaseBundleDialogBox>());

        inMeanwhile();
        game.Open<SquadScreen>();
        game.Open<HomeScreen>();
        game.RunFor(3);
        Assert.False(IsShowing<UIPurchaseBundleDialogBox>());
    }
}
