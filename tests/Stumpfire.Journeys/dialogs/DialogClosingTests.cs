/*
 * Opens dialogs on a running game, ends them, and checks what is left on screen. Closes runs a
 * dialog through two rounds, one ended by its first close button and one by Escape; Answers wraps
 * Closes and counts how often the closing callback fires. Two tests stand apart: one for dialogs
 * whose closing reloads the game, one for a toast that leaves by time. The tests act through the
 * inherited game, and the constructor closes open dialogs first, so that a tap or key press
 * reaches the dialog under test.
 */
namespace Stumpfire.Journeys;

/// <summary>No dialog traps the player, and the back key never skips what closing one must do.</summary>
public sealed class DialogClosingTests : CareerJourney
{
    public DialogClosingTests() => game.CloseDialogs();

    [Fact]
    public void Dialogs_close_by_their_button_and_by_escape()
    {
        var eleven = GameDriver.Club.squadManager.startingEleven;
        var fortune = new FinanceModifyData { moneyAmount = int.MaxValue };
        // A null callback: closing has to work when nobody waits for it. Answers runs the same
        // dialog with a listener.
        Closes<UIBackupSaveDialog>(dialog => dialog.Setup(null));
        Closes<UIFacebookLoginDialogBox>();
        Closes<PersonalDataRequestDialogBox>();
        Closes<UIUnhandledExceptionWarning>();
        Closes<UIAppNotificationsDialog>();
        Closes<LanguageSelectDialogBox>();
        Closes<NationallySelectDialogBox>();
        Closes<UIMenuDialogBox>();
        Closes<UIFansDialogBox>();
        Closes<MatchTicketsDialogBox>();
        Closes<UIInsufficientFundsDialogBox>(dialog => dialog.Show(fortune));
        Closes<UIFinanceTransactionDialogBox>(dialog => dialog.SetupDialog(fortune, "", null, true));
        Closes<UIMatchRewardsDialogBox>();
        Closes<UIToDoListDialogBox>();
        Closes<UIAssistantDialogBox>();
        Closes<UINewsDialogBox>(dialog => dialog.ShowNews(Game.instance.newsManager.News.Values.First()));
        Closes<UIPlayerInfoDialogBox>(dialog => dialog.Setup(eleven[0], 1, 0, null));
        Closes<UIInjuredFootballerDialogBox>(dialog => dialog.Show(eleven));
        Closes<UIStadiumDetailsDialogBox>(dialog => dialog.Setup(null));
        Closes<UISquadDialogBox>();
        Closes<UIPlayerProfileDialogBox>();
        // The first argument is isSeasonStart; with false, opening the dialog twice does not mark
        // the league as started.
        Closes<UIWelcomeToLeagueDialogBox>(dialog => dialog.Show(false, -1));
        Closes<UILeagueInfoDialogBox>();
        Closes<LeagueSystemDialogBox>();
        Closes<UICompetitionPrizesDialogBox>(dialog => dialog.Show(CompetitionsDatabase.Competition.SuperCup));
        Closes<UISeasonPrizesDialogBox>();
        Closes<UILeaderboardRewardDialogBox>();
        Closes<UIMissedResultsDialogBox>(dialog => dialog.Show(UIMissedResultsDialogBox.Mode.Competitions));
        Closes<UIRejectedMatchInviteDialogBox>();
    }

    [Fact]
    public void Offers_and_questions_close_by_their_button_and_by_escape()
    {
        // First throws when no item matches, so the store's items must be loaded by now and
        // include one with packs.
        var bundle = Game.instance.storeManager.storeItems.First(item => item.GetPacks().Any());
        var cricketer = Game.instance.storeManager.storeItems.First(item => item.GetPurchasableFootballerList().Count > 0);
        // One dialog type, opened in three ways that fill it differently, so each way gets its own
        // two rounds.
        Closes<UIPurchaseFootballerPackDialogBox>(dialog => dialog.Show("EpicIAP", inPackCount: 2, inHCCost: 150));
        Closes<UIPurchaseFootballerPackDialogBox>(dialog => dialog.ShowDailyPack());
        Closes<UIPurchaseFootballerPackDialogBox>(dialog => dialog.ShowFootballer(cricketer, null, null, null));
        Closes<UIPurchaseBundleDialogBox>(dialog => dialog.Show(bundle, () => { }));
        // Offer is static, so the lambda ignores its argument; the check works because Offer opens
        // the same instance that UIManager.Dialog returned.
        Closes<UIVipDialogBox>(_ => UIVipDialogBox.Offer());
        Closes<UIPageDialogBox>(dialog => dialog.Show(Texts.PrivacyPageTitle, Texts.PrivacyPage));
        Closes<UIConfirmDialogBox>(_ => UIConfirmDialogBox.Ask(
            UIConfirmDialogBox.Icon.DeleteAccount, Texts.NewCareerTitle, Texts.NewCareerBody, () => { }));
    }

    [Fact]
    public void Whoever_waits_for_a_dialog_hears_of_its_closing_once_either_way()
    {
        Answers<UISoftUpdateGameDialogBox>((dialog, closed) => dialog.Show(closed));
        Answers<UISkipTutorialDialogBox>((dialog, closed) => dialog.Show(closed));
        Answers<UIBackupSaveDialog>((dialog, closed) => dialog.Setup(closed));
        Answers<UIUnlockRewardDialogBox>((dialog, closed) => dialog.SetupDialog(closed));
        Answers<UINetworkErrorDialogBox>((dialog, closed) => dialog.SetErrorText("Lost", closed));
        Answers<UICheckNotificationsDialogBox>((dialog, closed) => dialog.Setup("Well?", "", null, closed));
        Answers<UIPushNotificationsFriendsDialogBox>((dialog, closed) => dialog.Setup(null, closed));
        Answers<UIPushNotificationsDialogBox>(
            (dialog, closed) => dialog.Setup(CompetitionsDatabase.Competition.SuperCup, null, closed));
    }

    [Fact]
    public void Errors_gather_in_one_dialog_and_escape_reloads_the_game_like_its_button()
    {
        UIPlayfabErrorDialogBox.Show(new BackendError(BackendErrorCode.NotAllowed, "<b>one"));
        UIPlayfabErrorDialogBox.Show(new BackendError(BackendErrorCode.NotFound, "two"));
        var error = game.AwaitDialog<UIPlayfabErrorDialogBox>();
        // Both errors were raised before the dialog was awaited, so they must be joined in order
        // by a line break. The "<b>" comes through as plain characters, not as markup.
        Assert.Equal("<b>one\ntwo", error.errorText.PlainText);
        AssertEscapeReloads();

        UIManager.Dialog<UINetworkErrorDialogBox>().ShowNoConnectionError();
        AssertEscapeReloads();
        UIManager.Dialog<UINoInternetDialogBox>().Show();
        AssertEscapeReloads();
    }

    [Fact]
    public void A_small_message_goes_by_itself_and_a_late_one_gets_a_full_run()
    {
        UISmallInfoDialogBox.Show("First");
        var toast = UIManager.Dialog<UISmallInfoDialogBox>();
        // Past 0.92 less than a tenth of the run is left. "Second" is still seen 2 seconds later
        // and gone after 3.5, so a full run lies between the two; the remainder of the first run,
        // under 0.3 seconds, could not have carried it that far.
        game.RunUntil(() => toast.animator.NormalizedTime > 0.92f);
        UISmallInfoDialogBox.Show("Second");
        game.RunFor(2);
        Assert.True(Driver.Sees("Second"));
        game.RunFor(1.5f);
        Assert.False(toast.IsRunning);

        // The toast has ended by now, so this message must start a run from the finished state.
        UISmallInfoDialogBox.Show("Third");
        game.RunFor(2);
        Assert.True(toast.IsRunning);
    }

    private void AssertEscapeReloads()
    {
        // Taken before the key press, because a reload is recognised by Game.instance becoming a
        // different object.
        var session = Game.instance;
        game.Press(Key.Escape);
        game.RunUntil(() => Game.isActive && Game.instance != session, 60);
        // Ends on the home screen without dialogs, so that the caller can open the next one at
        // once.
        game.PlayUntil<HomeScreen>();
        game.CloseDialogs();
    }

    private void Answers<T>(Action<T, Action> open) where T : UIDialogBox
    {
        var closings = 0;
        Closes<T>(dialog => open(dialog, () => closings++));
        // Closes runs two rounds and passes the callback in each, so 2 means one report per
        // closing; a dialog that stays silent on Escape would give 1.
        Assert.True(closings == 2, $"{typeof(T).Name} reported {closings} of 2 closings.");
    }

    private void Closes<T>(Action<T>? open = null) where T : UIDialogBox
    {
        // The instance serves both rounds, so the second one also shows that the dialog opens
        // again after being closed.
        var dialog = UIManager.Dialog<T>();
        // The button is looked up when the lambda runs, after the opener has set up the dialog;
        // the dialog needs at least one close button.
        Action[] ways = [() => game.Tap(dialog.closeButtons[0]), () => game.Press(Key.Escape)];
        foreach (var close in ways)
        {
            open?.Invoke(dialog);
            // Some openers only fill the dialog and others show it as well, so Show is called just
            // where it is still missing.
            if (!dialog.IsRunning)
                dialog.Show();
            game.AwaitDialog<T>();
            close();
            game.Settle();
            Assert.False(dialog.IsRunning, $"{typeof(T).Name} stayed open.");
            // Clears whatever the closing itself brought up before the next round.
            game.CloseDialogs();
        }
    }
}
