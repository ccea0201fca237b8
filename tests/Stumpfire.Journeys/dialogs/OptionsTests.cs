/*
 * Works the options screen by tapping nodes by name and checks the result in the running game, on
 * screen or after a restart. The constructor opens the screen, so tests begin there, and
 * OpenOptions brings them back after leaving it or restarting. OpenAddressBox and GiveAddress
 * share the steps of the email dialog, which both the data export and the deletion of the account
 * go through.
 */
namespace Stumpfire.Journeys;

/// <summary>Every option, worked through the screen: it takes effect, and a restart remembers it.</summary>
public sealed class OptionsTests : CareerJourney
{
    public OptionsTests() => OpenOptions();

    private static PlayfabAccountManager Accounts => App.instance.playfabAccountManager;

    private static GraphicsQualityManager.GraphicsQualitySetting Quality => App.instance.qualityManager.currentQuality;

    [Fact]
    public void The_switches_take_effect_and_are_remembered()
    {
        // The order matters: the toggle states read at the end are compared position by position.
        string[] switches = ["musicToggle", "sfxToggle", "autoRotationToggle", "notificationsToggle"];
        game.Press(Key.Escape);
        // The state of a fresh career, which shows that the taps below really change each of the
        // four effects.
        Assert.Equal((false, false, false, true), EffectsAtHome());

        OpenOptions();
        Array.ForEach(switches, name => game.Tap(name));
        game.Tap("buttonContinue");
        Assert.Equal((true, true, true, false), EffectsAtHome());

        game.Restart();
        Assert.Equal((true, true, true, false), EffectsAtHome());
        OpenOptions();
        // The sound toggles say "on" where the effects say "off", so musicOff and effectsOff being
        // true reads as false, false here; rotation and reminders keep their sense and give true,
        // false.
        Assert.Equal([false, false, true, false], switches.Select(name => Driver.FindAll(name).First().Get<Toggle>()!.IsOn));

        static bool IsMuted(AudioBehaviour sound) => sound.Node.FindInChildren<AudioSource>()!.Mute;

        (bool musicOff, bool effectsOff, bool cameraTurns, bool reminds) EffectsAtHome()
        {
            game.PlayUntil<HomeScreen>();
            // Puts an orbiting camera into the scene for the measurement; it has to be active
            // there for its yaw to advance.
            var tossView = StadiumCameras.BetweenInnings();
            Scenes.Persistent.Add(tossView);
            tossView.Active = true;
            var camera = tossView.FindInChildren<OrbitCamera>()!;
            // Sampled before half a second of play, so any difference afterwards means that the
            // camera turned.
            var yaw = camera.yaw;
            game.RunFor(0.5f);
            return (
                IsMuted(AudioManager.instance.music),
                IsMuted(AudioManager.instance.GetSound(AudioManager.Sound.ConfirmClick)!),
                camera.yaw != yaw,
                App.instance.notifications.IsEnabled());
        }
    }

    [Fact]
    public void A_graphics_quality_is_applied_by_continuing_and_not_by_going_back()
    {
        game.Tap("qualityVeryLow");
        game.Press(Key.Escape);
        game.PlayUntil<HomeScreen>();
        // The tap on very low was followed by Escape, so the quality must still be Medium.
        Assert.Equal(GraphicsQualityManager.GraphicsQualitySetting.Medium, Quality);

        OpenOptions();
        game.Tap("qualityVeryHigh");
        game.Tap("buttonContinue");
        game.PlayUntil<HomeScreen>();
        game.Restart();
        // Read after the restart, so it proves that continuing stored the choice as well as
        // applied it.
        Assert.Equal(GraphicsQualityManager.GraphicsQualitySetting.VeryHigh, Quality);
    }

    [Fact]
    public void The_language_and_the_flag_change_only_when_chosen_and_are_remembered()
    {
        game.Tap("changeLanguageButton");
        // Confirming without picking a language must leave English in place.
        game.Tap("confirmLanguageButton");
        Assert.Equal(Language.English, Localisation.currentLanguage);
        game.Tap("changeLanguageButton");
        game.Tap("languageFrench");
        game.Tap("confirmLanguageButton");

        // Until the player names a country of their own, the club's stands for it.
        var flag = GameDriver.CurrentScreen!.Node.FindInChildren<UILanguagePanelWidget>()!.flag;
        Assert.True(flag.Node.Active && flag.Sprite == UIFlags.instance.GetFlag(Nationality.Country.England));
        game.Tap("nationalityButton");
        var list = game.AwaitDialog<NationallySelectDialogBox>();
        // Single throws unless exactly one toggle is on, so this also checks that the list has one
        // selection. Inactive toggles are included, so that a hidden second selection would be
        // found.
        Assert.Equal(
            "countryEngland",
            list.gridlist.Node.FindAllInChildren<Toggle>(includeInactive: true).Single(toggle => toggle.IsOn).Node.Name);
        game.Tap("countryKenya");
        game.Tap("confirmButton");
        game.Settle();

        game.Restart();
        Assert.Equal(Language.French, Localisation.currentLanguage);
        Assert.Equal(Nationality.Country.Kenya, Accounts.playerProfile.GetCountryEnum());
        OpenOptions();
        game.Tap("nationalityButton");
        // A country is already stored, so the button is enabled without a new pick.
        Assert.True(game.AwaitDialog<NationallySelectDialogBox>().confirmButton.Interactable);
    }

    [Fact]
    public void Vibration_steps_between_its_ends()
    {
        var panel = ((OptionsScreen)GameDriver.CurrentScreen!).panelWidgets.OfType<UIVibrationPanelWidget>().Single();
        // Switched on by hand, so that its buttons can be tapped even where the screen keeps the
        // panel hidden.
        panel.Node.Active = true;
        game.Tap("increaseButton");
        game.Tap("increaseButton");
        game.Tap("decreaseButton");
        game.Tap("decreaseButton");
        // Two lit pips are the level Low on screen; after the restart the same level is read from
        // the haptics themselves.
        Assert.Equal(2, panel.counterContainers.Count(pip => pip.Active));
        game.Restart();
        Assert.Equal(HapticManager.MMVibrationLevel.Low, HapticManager.level);
    }

    [Fact]
    public void A_linked_club_is_still_there_after_logging_out()
    {
        // Puts the player's id on the clipboard, where it stays through the logout and is compared
        // with the account at the end.
        game.Tap("copyIdButton");
        game.Tap("backupSaveButton");
        game.Tap("GoogleButton");
        game.Settle();
        Assert.True(Accounts.IsAnyAccountTypeLinked());
        Assert.True(Driver.Sees(Texts.BackupProfileLinked.Localise()));
        // The node may stay in the tree when it is hidden, so name and visibility are checked
        // together.
        Assert.DoesNotContain(
            GameDriver.CurrentScreen!.Node.SelfAndDescendants(), node => node.Name == "backupSaveButton" && node.ActiveInTree);

        game.Tap("logOutButton");
        game.Tap("confirmButton");
        game.PlayUntil<TitleScreen>();
        game.Tap("continueGame");
        game.PlayUntil<HomeScreen>();
        Assert.Equal(game.Host.Clipboard, Accounts.clientPlayfabID);
    }

    [Fact]
    public void A_new_career_starts_from_nothing()
    {
        // Taken before funds are added. The added funds make the two balances differ, so a career
        // that merely carried on would be noticed.
        var money = Game.instance.financesManager.money;
        ConsoleCommands.AddFunds();
        game.Settle();
        game.Tap("startNewGame");
        game.Tap("confirmButton");
        game.SkipTutorial();
        Assert.Equal(money, Game.instance.financesManager.money);
    }

    [Fact]
    public void Only_the_question_that_ends_the_career_is_answered_with_its_own_red_button()
    {
        game.Tap("startNewGame");
        Assert.Equal((Texts.OptionsNewCareer.Localise(), Surface.Danger.Lip), ConfirmButton());
        // Declines the first question, so that the career goes on and the logout can ask its own.
        game.Press(Key.Escape);
        game.Settle();
        game.Tap("logOutButton");
        Assert.Equal((Texts.Ok.Localise(), Surface.Go.Lip), ConfirmButton());

        (string text, Color? lip) ConfirmButton()
        {
            var button = game.AwaitDialog<UIConfirmDialogBox>().confirmButton.Node;
            return (button.FindInChildren<Label>()!.Text, button.Get<Image>()!.Shadow?.Color);
        }
    }

    [Fact]
    public void The_players_data_is_exported_and_a_withdrawn_deletion_deletes_nothing()
    {
        var id = Accounts.clientPlayfabID;
        game.Tap("requestDataButton");
        GiveAddress();
        // GiveAddress has waited for the dialog that answers the request, so the export, named
        // after the player's id, must exist by now.
        Assert.True(File.Exists(Path.Combine(game.Host.DataFolder, "exports", $"{id}.json")));
        game.CloseDialogs();

        game.Tap("deleteAllDataButton");
        game.Tap("confirmButton");
        GiveAddress();
        // Escape on the dialog that follows the address withdraws the deletion, and another dialog
        // then says so.
        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal(Texts.DeletionWithdrawnBody.Localise(), game.AwaitDialog<UIConfirmDialogBox>().contentText.Text);
        game.Restart();
        // The same id after a restart shows that the account was not deleted.
        Assert.Equal(id, Accounts.clientPlayfabID);
    }

    [Theory]
    [InlineData("requestDataButton", "notanemail")]
    [InlineData("deleteAllDataButton", "")]
    public void Enter_on_an_address_that_confirm_refuses_does_nothing(string opener, string typed)
    {
        var calls = 0;
        // Counts just the calls that send an address, so other traffic during the wait does not
        // disturb the result.
        game.CallSent += call => calls += call is SetContactEmailCall ? 1 : 0;
        OpenAddressBox(opener);
        game.Type(typed);
        game.Press(Key.Enter);

        // An absence can only be shown by waiting: the full patience has to pass without an error
        // dialog.
        Assert.False(game.TryRunUntil(GameDriver.IsShowing<UIPlayfabErrorDialogBox>, ErrorPatience));
        Assert.True(GameDriver.IsShowing<PersonalDataRequestDialogBox>());
        Assert.Equal(0, calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_address_that_the_backend_refuses_is_told_under_its_box(bool byEnter)
    {
        var dialog = OpenAddressBox("requestDataButton");
        // The double dot is in the domain. The box itself lets this address through, so the
        // refusal comes from the backend.
        game.Type("skipper@club..example.com");
        if (byEnter)
            game.Press(Key.Enter);
        else
            game.Tap("confirmButton");

        // The wait also gives the answer time to arrive before the note under the box is looked
        // for.
        Assert.False(game.TryRunUntil(GameDriver.IsShowing<UIPlayfabErrorDialogBox>, ErrorPatience));
        Assert.True(GameDriver.IsShowing<PersonalDataRequestDialogBox>());
        Assert.True(Canvas.Shows(dialog.refusedAddressNote));
        Assert.Equal(Texts.EmailRefused.Localise(), dialog.refusedAddressNote.FindInChildren<Label>()!.Text);

        game.Retype("emailAddressInputField", "skipper@example.com");
        // No settling in between: the note must vanish as soon as the text changes.
        Assert.False(dialog.refusedAddressNote.Active);
        game.Tap("confirmButton");
        Assert.Equal(Texts.DataRequestedBody.Localise(), game.AwaitDialog<UIConfirmDialogBox>().contentText.Text);
    }

    // Long enough for an answer to come back and a dialog to open.
    private const float ErrorPatience = 3;

    /// <summary>
    /// Opens the email dialog and leaves its field focused, so that the caller can type at once.
    /// Deletion asks a question first, which needs one more tap than the data request.
    /// </summary>
    private PersonalDataRequestDialogBox OpenAddressBox(string opener)
    {
        game.Tap(opener);
        if (opener == "deleteAllDataButton")
            game.Tap("confirmButton");
        var dialog = game.AwaitDialog<PersonalDataRequestDialogBox>();
        game.Tap("emailAddressInputField");
        return dialog;
    }

    private void GiveAddress()
    {
        // With no address typed yet, confirming must be impossible.
        Assert.False(game.AwaitDialog<PersonalDataRequestDialogBox>().confirmButton.Interactable);
        game.Tap("emailAddressInputField");
        game.Type("skipper@example.com");
        game.Tap("confirmButton");
        // Returns with the answering dialog still open; the caller closes it or answers it.
        game.AwaitDialog<UIConfirmDialogBox>();
    }

    [Fact]
    public void Continue_goes_back_to_the_screen_that_the_options_were_opened_from()
    {
        // The way to the options leads through the profile, so returning to the squad shows that
        // the starting screen is remembered and not just the last step.
        game.Open<SquadScreen>();
        OpenOptions();
        game.Tap("buttonContinue");
        game.PlayUntil<SquadScreen>();
    }

    private void OpenOptions()
    {
        // An open dialog could cover the top bar, so dialogs are closed before the profile button
        // is tapped.
        game.CloseDialogs();
        game.Tap(UIManager.instance.navigation.topBar.profileButton);
        game.Tap("optionsButton");
        game.PlayUntil<OptionsScreen>();
    }
}
