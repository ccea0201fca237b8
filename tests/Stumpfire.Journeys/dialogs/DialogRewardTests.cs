/*
 * Taps through dialogs that give rewards or lead to another screen, and checks the money, the
 * records or the screen that follows. Payments are judged by comparing Finances before and after,
 * and rewards bound to a period are reached by restarting the game with a time offset or by
 * helpers that make the career miss days. After a restart, dialogs are fetched again from
 * UIManager and balances are read again through Game.instance.
 */
namespace Stumpfire.Journeys;

/// <summary>The dialogs that pay out or lead somewhere, against the real backend.</summary>
public sealed class DialogRewardTests : CareerJourney
{
    public DialogRewardTests() => game.CloseDialogs();

    /// <summary>
    /// Looked up on each use, because a reload replaces Game.instance and a kept reference would go
    /// on showing the old balance.
    /// </summary>
    private static FinancesManager Finances => Game.instance.financesManager;

    [Fact]
    public void The_fans_pay_once_a_period_and_the_open_dialog_notices_the_next()
    {
        var dialog = UIManager.Dialog<UIFansDialogBox>();
        // Worked out before collecting, while the income is still waiting to be paid.
        var expected = Finances.money + Game.instance.freeRewardManager.GetFansPassiveIncome();
        dialog.Show();
        game.Tap(dialog.collectButton);
        game.Settle();
        Assert.Equal(expected, Finances.money);

        // Lands at 7 hours 59 minutes, one minute short of the period, so the button must still be
        // off. The wait of 70 below covers the missing 60 seconds with 10 to spare, and the dialog
        // stays open meanwhile, so it has to notice the change by itself.
        game.Restart(TimeSpan.FromHours(8) - TimeSpan.FromMinutes(1));
        game.CloseDialogs();
        dialog = UIManager.Dialog<UIFansDialogBox>();
        dialog.Show();
        Assert.False(dialog.collectButton.IsRunning);
        game.RunUntil(() => dialog.collectButton.IsRunning, 70);
    }

    [Fact]
    public void An_advert_climbs_one_rung_of_the_ladder()
    {
        // Marks the notice as seen beforehand, so that it does not come between the tap and the
        // advert.
        App.instance.advertisementManager.SeenTargetingAdsNotice();
        var ladder = UIManager.Dialog<UIUnlockRewardDialogBox>();
        ladder.SetupDialog(null);
        ladder.Show();
        game.Tap(ladder.rewardEntries[0].collectButton);
        game.RunUntil(() => ladder.rewardEntries[0].collectedContainer.Active, 20);
        // The first rung is collected and no longer ready, the second has taken its place, and the
        // last two still wait.
        Assert.Equal([false, true, false, false], ladder.rewardEntries.Select(rung => rung.readyContainer.Active));
    }

    [Fact]
    public void Missed_cup_results_are_seen_once_claimed_in_the_group_and_after_it()
    {
        game.MissCupDays(2);
        Claim();
        game.Restart(TimeSpan.FromDays(2));
        Claim();

        void Claim()
        {
            game.CloseDialogs();
            // Makes sure that there is something to claim; otherwise the check at the end would
            // hold without any claim.
            Assert.NotNull(UnseenResults.Of(CompetitionsDatabase.Competition.ChampionsCup));
            UIManager.Dialog<UIMissedResultsDialogBox>().Show(UIMissedResultsDialogBox.Mode.Competitions);
            game.Tap("claimRewardsButton");
            game.PlayUntil<CompetitionScreen>();
            // Count is no competition of its own here: it is the answer when none has unseen
            // results.
            Assert.Equal(CompetitionsDatabase.Competition.Count, Game.instance.leagueManager.GetUnseenResultsCompetition());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_periods_place_on_the_leaderboard_is_paid_on_collecting(bool isMonthly)
    {
        game.MissCupDays(4);
        game.EarnLeaderboardReward(isMonthly);
        // The reward may come as money or as influence, so the sum of both is compared: it rises
        // whichever is paid.
        var before = Finances.money + Finances.influence;
        var dialog = UIManager.Dialog<UILeaderboardRewardDialogBox>();
        dialog.Setup(null);
        game.Tap(dialog.collectButton);
        game.Settle();
        Assert.True(Finances.money + Finances.influence > before);
        Assert.False(dialog.IsRunning);
    }

    [Fact]
    public void The_welcome_starts_the_season_only_at_its_start()
    {
        var record = Game.instance.leagueManager.leagueUserData;
        // Cleared by hand, so that the first call has a flag it could wrongly set and the second
        // has one left to set.
        record.hasStartedLeague = false;
        UIManager.Dialog<UIWelcomeToLeagueDialogBox>().Show(isSeasonStart: false, -1);
        Assert.False(record.hasStartedLeague);
        UIManager.Dialog<UIWelcomeToLeagueDialogBox>().Show(isSeasonStart: true, -1);
        game.Settle();
        // Read through the manager again and not through record, so the check also holds if the
        // data object was replaced while settling.
        Assert.True(Game.instance.leagueManager.leagueUserData.hasStartedLeague);
    }

    [Fact]
    public void The_task_of_securing_the_club_leads_to_doing_so_and_is_then_gone()
    {
        // The localised title serves twice, as the text to tap and as the text that must be gone
        // at the end.
        var task = Localisation.Localise(Texts.ToDoSecureAccountTitle);
        game.Tap("toDoButton");
        game.Tap(task);
        game.Tap("GoogleButton");
        game.Settle();
        game.Tap("buttonContinue");
        game.PlayUntil<HomeScreen>();
        game.CloseDialogs();
        game.Tap("toDoButton");
        game.AwaitDialog<UIToDoListDialogBox>();
        Assert.False(Driver.Sees(task));
    }

    [Theory]
    [InlineData("NormalMatch")]
    [InlineData("EpicMatch")]
    [InlineData("EpicIAP")]
    public void A_pack_dialog_promises_most_copies_only_where_its_rows_show_them(string packId)
    {
        var dialog = UIManager.Dialog<UIPurchaseFootballerPackDialogBox>();
        dialog.Show(packId);
        game.Settle();
        var rows = dialog.chancesEntry.Node.FindAllInChildren<UIPurchaseFootballerPackGuaranteeEntry>();
        var showsCopies = rows.Any(row => row.cardCount.Node.ActiveInTree);
        var caption = showsCopies ? Texts.PackOddsPerCard : Texts.PackOddsOnly;

        // Any is false for an empty list, so without this check a dialog with no rows would pass
        // for one that shows no copies.
        Assert.NotEmpty(rows);
        // Copies are expected for store packs alone; the caption must then agree with the rows,
        // and the other caption must be absent.
        Assert.Equal(Shop.PackOf(packId).isStorePack, showsCopies);
        Assert.Contains(Localisation.Localise(caption), Driver.VisibleTexts());
        Assert.DoesNotContain(
            Localisation.Localise(showsCopies ? Texts.PackOddsOnly : Texts.PackOddsPerCard), Driver.VisibleTexts());
        dialog.Hide();
    }

    [Fact]
    public void A_payment_short_of_both_currencies_offers_influence_first()
    {
        var dialog = UIManager.Dialog<UIInsufficientFundsDialogBox>();
        dialog.Show(new FinanceModifyData { moneyAmount = int.MaxValue, influenceAmount = int.MaxValue });
        Assert.Equal((true, false), (dialog.influenceStoreContainer.Active, dialog.moneyStoreContainer.Active));
        // The same dialog is shown again with only money short, so it must bring back the money
        // container that the first call had hidden.
        dialog.Show(new FinanceModifyData { moneyAmount = int.MaxValue });
        game.Tap("goToStoreMoneyButton");
        game.PlayUntil<StoreScreen>();
        Assert.False(dialog.IsRunning);
    }
}
