/*
 * Plays through sponsor deals, the weekly tab and the leaderboards as a player would, tapping
 * controls through a GameDriver and comparing what the screens say with what the managers hold. A
 * sponsor journey signs an offer, earns the deal's matches from the home screen and returns to the
 * sponsor screen, where met targets can be collected. The test of the offer choice needs no screen
 * and calls the choosing method directly. Balances and the current deal are read live from the
 * game, so a test must note the old value before the tap that changes it.
 */
using System.Globalization;

namespace Stumpfire.Journeys;

public sealed class SponsorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts from its
    /// own new career, and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.NewCareer();

    private static int Money => Game.instance.financesManager.GetBalance(FinanceKinds.Currency.Money);

    private static SponsorManager Sponsors => Game.instance.sponsorManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_deal_is_signed_played_out_collected_and_followed_by_new_offers()
    {
        var screen = game.Open<SponsorScreen>();
        // Balance and label are both read before the tap. GainText then writes the difference as
        // the label does, so the promised text is compared with the money that really arrived.
        var (money, fee) = (Money, screen.sponsorsOptions[0].data.upfrontMoneyLabel!.Text);
        game.Tap(screen.sponsorsOptions[0].signButton);
        game.Settle();
        Assert.Equal(fee, Shop.GainText(Money - money));

        game.Open<HomeScreen>();
        game.EarnMatchPacks(Sponsors.currentSponsor!.length);
        screen = game.Open<SponsorScreen>();
        Assert.True(Sponsors.collectionAvailable && screen.sponsorDealEndedContainer.Active);
        // The targets are searched again on each pass, because a collected target's button stops
        // running. That is also what ends the loop, after every met target has been paid and
        // checked against its own label.
        while (screen.sponsorProgress.targets.FirstOrDefault(target => target.collectButton.IsRunning) is { } met)
        {
            (money, fee) = (Money, met.rewardAmountLabels[0].Text);
            game.Tap(met.collectButton);
            game.Settle();
            Assert.Equal(fee, Shop.GainText(Money - money));
        }

        // Collecting the last met target is what clears the deal and brings back the selection of
        // offers; nothing else is tapped in between.
        Assert.Null(Sponsors.currentSponsor);
        Assert.True(screen.sponsorSelection.Active && screen.refreshButton.IsRunning);

        game.TapThrough("challengeToggle");
        // Counted after the tab is opened and before the claim, so the difference of one belongs
        // to the claim alone.
        var unclaimed = Game.instance.weeklyObjectiveManager.GetUnclaimedRewards().Count;
        game.TapThrough("claimButton");
        Assert.Equal(unclaimed - 1, Game.instance.weeklyObjectiveManager.GetUnclaimedRewards().Count);
    }

    /// <summary>The backend counts on past a met objective; the screen shows the objective at its goal.</summary>
    [Fact]
    public void A_played_out_deal_shows_no_objective_counted_past_its_goal()
    {
        PlayOutTheFirstOffer();

        var screen = game.Open<SponsorScreen>();
        var deal = Sponsors.sponsorUserData!.currentSponsor!;
        var terms = Sponsors.currentSponsor!.data;
        // Guards the test itself: unless at least one objective ran past its goal, the capped
        // display below would prove nothing.
        Assert.True(deal.bonusProgress > terms.bonusTarget || deal.secondaryBonusProgress.Where((progress, at) =>
            progress > terms.bonusSecondaryTargets[at]).Any(), "No objective was counted past its goal.");
        // Locked targets are left out, as are targets outside the active tree; the progress text
        // is checked only on what the player can see unlocked.
        var shownTargets = screen.sponsorProgress.targets
            .Where(target => target.Node.ActiveInTree && target.CurrentState != UISponsorTarget.SponsorTargetState.Locked).ToList();
        Assert.NotEmpty(shownTargets);
        Assert.All(shownTargets, target =>
        {
            // Target 0 is the main bonus and the later ones are secondary, so the index is one
            // lower: target 2 gives 1 and reads bonusSecondaryTargets[1], while target 0 gives -1
            // and reads bonusTarget.
            var at = target.sponsorTarget - 1;
            var goal = at < 0 ? terms.bonusTarget : terms.bonusSecondaryTargets[at];
            // With a goal of 5, a progress of 7 must read "5/5" and a progress of 3 must read
            // "3/5".
            var shown = Math.Min(goal, at < 0 ? deal.bonusProgress : deal.secondaryBonusProgress[at]);
            Assert.Equal($"{shown}/{goal}", target.targetProgressLabels[0].PlainText);
        });
    }

    /// <summary>
    /// The second offer is the one with the best bonus, and the first has the best fee among the
    /// rest. In the second row sponsor 1 leads in both, so it takes the bonus place and sponsor 2,
    /// with fee 7 against 5, comes first. In the last row all are equal: sponsor 0 takes the bonus
    /// place and sponsor 1 is left for the fee.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 9, 1 }, new[] { 1, 2, 9 }, 1, 2)]
    [InlineData(new[] { 5, 9, 7 }, new[] { 1, 9, 2 }, 2, 1)]
    [InlineData(new[] { 5, 5 }, new[] { 5, 5 }, 1, 0)]
    public void The_two_offers_are_never_the_same_sponsor(int[] fees, int[] bonuses, int first, int second)
    {
        // Each sponsor's ID is its position in the arrays, so the expected numbers are indices
        // into fees and bonuses.
        var offers =
            fees.Select((fee, id) => new Sponsor(new SponsorDatabaseEntry { ID = id, upfrontFee = fee, bonusFee = bonuses[id] }));

        Assert.Equal([first, second], SponsorScreen.ChooseOffers([.. offers]).Select(offer => offer.databaseId));
    }

    /// <summary>At the money cap a met target says under its payment that the cap keeps all of it, and it does.</summary>
    [Fact]
    public void At_the_money_cap_a_met_target_says_that_the_cap_keeps_its_payment()
    {
        PlayOutTheFirstOffer();
        // The gifts come after the deal is played and before anything is collected. The assertion
        // below confirms that they reach the cap, without which no payment would be kept back.
        for (var gift = 0; gift < 6; gift++)
            game.Cheat(ConsoleCommands.AddFunds);
        Assert.Equal(DesignData.instance.cashAmountCap, Money);

        var screen = game.Open<SponsorScreen>();
        var met = screen.sponsorProgress.targets.First(target => target.collectButton.IsRunning);
        // Only the digits are kept, so the sign and any other characters drop out before parsing:
        // "+500" becomes 500.
        var payment = int.Parse(
            new string([.. met.rewardAmountLabels[0].PlainText.Where(char.IsAsciiDigit)]), CultureInfo.InvariantCulture);
        Assert.True(met.keptBackLabel.Node.ActiveInTree);
        Assert.Equal(Amounts.Money(-payment, inSigned: true), met.keptBackLabel.Text);
        // Collecting must still work at the cap; the balance simply stays where it was.
        game.Tap(met.collectButton);
        game.Settle();
        Assert.Equal(DesignData.instance.cashAmountCap, Money);
    }

    [Fact]
    public void Without_a_weekly_schedule_the_weekly_tab_says_that_there_is_none()
    {
        // The schedule is removed first and the manager started again afterwards, so that it
        // starts up without one.
        App.instance.titleDataManager.SetData<WeeklyObjectiveGlobalData>(null!);
        Game.instance.weeklyObjectiveManager.OnStart();

        game.Open<SponsorScreen>();
        game.TapThrough("challengeToggle");

        Assert.True(Driver.Sees(Texts.WeeklyNone.Localise()));
    }

    [Fact]
    public void A_board_still_on_its_way_shows_that_it_is_coming_and_then_its_rows()
    {
        // Emptied before the screen opens, so the board has no earlier rows to show and must wait
        // for an answer.
        var tables = Game.instance.leaderboardManager.tables;
        (tables.fansEntries, tables.playerFansEntry) = ([], null);
        // Holds answers back for 30 frames, which leaves time to see the loading state before the
        // rows come.
        game.Line.LagFrames = 30;

        var board = game.Open<FansLeaderboardScreen>().fansBoard;
        Assert.True(board.loadingContainer.ActiveInTree);
        // A board that is still waiting must not claim to be empty.
        Assert.False(Driver.Sees(Texts.BoardEmpty.Localise()));

        game.RunUntil(() => board.playerEntry.IsRunning, seconds: 10);
        Assert.False(board.loadingContainer.ActiveInTree);
        Assert.True(board.grid.Get<UILeaderBoardEntry>(0).IsRunning);
    }

    [Fact]
    public void A_board_tab_shows_only_its_own_panel_and_the_popularity_board_reopens_on_the_tab_left()
    {
        var reputation = game.Open<ReputationScreen>();
        var tabs = new[]
        {
            (reputation.weeklyToggle, reputation.weeklyPanel),
            (reputation.hallOfFameToggle, reputation.hallOfFamePanel),
            (reputation.monthlyToggle, reputation.monthlyPanel),
        };
        // After each tap the list of active panels must hold exactly the tapped one, which catches
        // a panel left open as well as one that fails to open.
        foreach (var (toggle, panel) in tabs)
        {
            game.Tap(toggle);
            Assert.Equal([panel], tabs.Select(tab => tab.Item2).Where(shown => shown.ActiveInTree));
        }

        var popularity = game.Open<FansLeaderboardScreen>();
        game.Tap(popularity.stadiumLikesToggle);
        Assert.True(popularity.stadiumLikesPanel.ActiveInTree && !popularity.fansPanel.ActiveInTree);
        // Leaving for the home screen and coming back is what tests the memory of the tab; the
        // toggle is not tapped again.
        game.Open<HomeScreen>();
        game.Open<FansLeaderboardScreen>();
        Assert.True(popularity.stadiumLikesPanel.ActiveInTree && !popularity.fansPanel.ActiveInTree);
    }

    [Fact]
    public void The_boards_fill_and_a_row_opens_its_club()
    {
        var screen = game.Open<ReputationScreen>();
        // The rows arrive some time after the screen opens, so the player's own row is awaited
        // before any row is read or tapped.
        game.RunUntil(() => screen.monthlyBoard.playerEntry.IsRunning);
        Assert.Equal(GameDriver.Club.name, screen.monthlyBoard.playerEntry.nameLabel.Text);

        game.Tap(screen.monthlyBoard.grid.Get<UILeaderBoardEntry>(1).viewManagerButton);
        game.AwaitDialog<UIPlayerProfileDialogBox>();
    }

    /// <summary>Signs the first offer and plays every match of its deal.</summary>
    private void PlayOutTheFirstOffer()
    {
        game.Tap(game.Open<SponsorScreen>().sponsorsOptions[0].signButton);
        game.Settle();
        game.Open<HomeScreen>();
        game.EarnMatchPacks(Sponsors.currentSponsor!.length);
    }
}
