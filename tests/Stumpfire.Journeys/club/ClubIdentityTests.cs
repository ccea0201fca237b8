/*
 * Works the founding, editing, looks and naming screens through taps, typed names and pastes, and
 * checks both what the player sees and what the club ends up with. A test begins in a new career
 * with its dialogs closed, and Dispose ends that game. Where saving is the point, Restart comes
 * between the last tap and the checks. Club, Looks and Influence look their values up at each use,
 * so after a restart they give the reloaded club and not the earlier one. OpenFromClub is the
 * shared way into the editors.
 */
namespace Stumpfire.Journeys;

/// <summary>Founding, renaming and dressing the club by clicks, with a restart to show what was kept.</summary>
public sealed class ClubIdentityTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewCareer();

    public ClubIdentityTests() => game.CloseDialogs();

    private static Team Club => GameDriver.Club;

    private static TeamCustomisationUserData Looks => Club.teamCustomisationUserData;

    private static long Influence => Game.instance.financesManager.influence;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheReputationListShowsTheClubUnderTheFlagOfItsNationality()
    {
        game.Open<ReputationScreen>();
        // The label holds the name in escaped form, so the club's own row is found by escaping the
        // name in the same way.
        var own = Driver.VisibleNodes().Select(node => node.Get<UILeaderBoardEntry>()).OfType<UILeaderBoardEntry>()
            .First(row => row.nameLabel.Text == RichText.Escape(Club.name));
        Assert.Equal(Nationality.Country.England, Club.teamUserData.GetNationality());
        Assert.Same(UIFlags.instance.GetFlag(Nationality.Country.England), own.flag.Sprite);
    }

    [Fact]
    public void AClubIsFoundedWithWhatWasPickedAndBadNamesAreRefusedWithTheReason()
    {
        var form = game.Open<CreateTeamScreen>();
        game.Tap("continueButton");
        (string Name, TextId Reason)[] refusals =
        [
            (ProfaneUtility.profaneWords.First(word => word.Length is > 3 and < 10), Texts.NameProfane),
            ("    ", Texts.NameTooShort),
            ("XI", Texts.NameTooShort),
            ("XI \U0001F525", Texts.NameTooShort),
        ];
        game.Retype("teamName", "Seventeen Letters");
        // The typed name has 17 characters with its space, and the box keeps the first 16.
        Assert.Equal("Seventeen Letter", form.teamName.Text);

        // A letter that no font has never reaches the box, so it is neither drawn as an empty one nor refused later; the form
        // says that it was left out, until the next edit.
        game.Retype("teamName", "Fire \U0001F525\U0001F3FD XI");
        // Both spaces around the dropped signs stay, as the box does not fold spaces while the
        // name is being edited.
        Assert.Equal("Fire  XI", form.teamName.Text);
        Assert.True(form.continueButton.Interactable);
        Assert.True(Driver.Sees(Texts.LetterKeptOut.Localise()));

        // Letters outside the Latin alphabet are kept, and this edit also clears the note about
        // the one left out.
        game.Retype("teamName", "\u03A9\u03BC\u03AD\u03B3\u03B1 XI");
        Assert.Equal("\u03A9\u03BC\u03AD\u03B3\u03B1 XI", form.teamName.Text);
        Assert.False(Driver.Sees(Texts.LetterKeptOut.Localise()));

        // The profane word has 4 to 9 letters, so neither its length nor a cut can be the reason
        // it is refused. Four spaces fold to nothing, and the last name loses its sign and is left
        // with the two letters of XI, so both count as too short.
        foreach (var (name, reason) in refusals)
        {
            game.Retype("teamName", name);
            Assert.True(Driver.Sees(reason.Localise()), name);
            Assert.False(form.continueButton.Interactable);
        }

        game.Tap(form.backButton);
        game.Settle();
        game.Tap("emblem5");
        game.Tap("continueButton");
        game.RunFrames(2);
        // The last refused name is still in the box after going back and forth, so the way on must
        // still be shut.
        Assert.False(form.continueButton.Interactable);

        game.Tap("countryPakistan");
        game.Retype("teamName", " Harbour  Kites ");
        game.Press(Key.Enter);
        game.PlayUntil<HomeScreen>();

        game.Restart();
        // The outer spaces are dropped and the double one folds to a single space, so " Harbour
        // Kites " is stored as "Harbour Kites".
        Assert.Equal(
            ("Harbour Kites", Nationality.Country.Pakistan, 5),
            (Club.name, Club.teamUserData.GetNationality(), Looks.selectedEmblemID));
    }

    [Fact]
    public void TheNameBoxSaysHowANameWillBeKeptWhenItFoldsSpacesOrCutsItShort()
    {
        game.Open<CreateTeamScreen>();
        game.Tap("continueButton");
        game.Retype("teamName", "Red ");
        // A single space at the end, as when a second word is about to be typed, brings up no
        // note.
        Assert.False(Driver.Sees(Texts.TextKeptAs.Localise("Red")));

        game.Retype("teamName", "  Red   Lions  ");
        Assert.Equal((Palette.Quiet, false), NoteLook(Texts.TextKeptAs.Localise("Red Lions")));

        var cut = Texts.TextCutShort.Localise(ProfaneUtility.MAX_NAME_LENGTH);
        // These 26 characters are cut to 16, which is exactly the first word. No space is left
        // over to fold, so only the note about the cut may appear.
        game.Host.Clipboard = "Northamptonshire Wanderers";
        game.Press(Key.A, KeyModifiers.Control);
        game.Press(Key.V, KeyModifiers.Control);
        game.RunFrames(2);
        Assert.Equal((Palette.Loss, true), NoteLook(cut));
        Assert.False(Driver.Sees(Texts.TextKeptAs.Localise("Northamptonshire")));

        game.Press(Key.Backspace);
        game.RunFrames(2);
        Assert.False(Driver.Sees(cut));
    }

    /// <summary>The colour of a note under the box, and whether a warning sign stands beside it, as the player sees them.</summary>
    private static (Color Colour, bool Warns) NoteLook(string inNote)
    {
        // The note is looked up by its text, and Single fails both when it is absent and when it
        // is shown twice.
        var note = Assert.Single(Driver.FindAll(inNote));
        // A warning sign is any visible image under the note's parent that has the loss colour.
        // Images in other colours do not count.
        var signs = note.Parent!.SelfAndDescendants().Where(node => node.ActiveInTree && node.Get<Image>() is not null);
        return (note.Get<Label>()!.Color, signs.Any(sign => sign.Get<Image>()!.Color == Palette.Loss));
    }

    [Fact]
    public void APastedNameKeepsItsWordsApartAndNoUnseenMarkAtItsEnds()
    {
        var form = game.Open<CreateTeamScreen>();
        game.Tap("continueButton");

        // Pasted after a word, the space that parts them stays.
        game.Retype("teamName", "New");
        game.Host.Clipboard = " Town\u200B";
        game.Press(Key.End);
        game.Press(Key.V, KeyModifiers.Control);
        // The leading space now stands between two words and stays, while the zero-width space at
        // the end is dropped.
        Assert.Equal("New Town", form.teamName.Text);

        // A right-to-left mark comes first, a line break and a tab stand between the words, and a
        // zero-width space comes last. The marks must go, and the break and tab together become
        // one space.
        game.Host.Clipboard = "\u200FNew\r\n\tTown\u200B";
        game.Press(Key.A, KeyModifiers.Control);
        game.Press(Key.V, KeyModifiers.Control);
        // The marks go unseen, so the box says nothing of dropping them, and holds none: a key that deletes takes a letter.
        Assert.False(Driver.Sees(Texts.TextKeptAs.Localise("New Town")));
        foreach (var (move, delete) in new[] { (Key.End, Key.Backspace), (Key.Home, Key.Delete) })
        {
            game.Press(move);
            game.Press(delete);
        }
        // "New Town" loses its last n and then its first N. A mark left at either end would have
        // been deleted in place of the letter.
        Assert.Equal("ew Tow", form.teamName.Text);

        // Pastes over the shortened text, so that the name sent by Enter is the whole one again.
        game.Press(Key.A, KeyModifiers.Control);
        game.Press(Key.V, KeyModifiers.Control);
        game.Press(Key.Enter);
        game.PlayUntil<HomeScreen>();

        game.Restart();
        Assert.Equal("New Town", Club.name);

        // Others see the club by its profile's name, as the reputation list shows it.
        game.Open<ReputationScreen>();
        // Nodes without a leaderboard entry give null here, and OfType drops them.
        Assert.Contains(
            "New Town",
            Driver.VisibleNodes().Select(node => node.Get<UILeaderBoardEntry>()?.nameLabel.Text).OfType<string>());
    }

    [Fact]
    public void TheClubsCountryIsTheOneMarkedWhereverCountriesAreOffered()
    {
        var form = game.Open<CreateTeamScreen>();
        game.Tap("continueButton");
        game.Settle();
        Assert.True(Driver.Sees("England"));
        // The items of the tuple run from left to right, so the quick picks are read before Listed
        // opens the dialog. Listed leaves it open, and the taps that follow depend on that.
        Assert.Equal(("countryEngland", "countryEngland"), (QuickPick(), Listed()));

        game.Tap("countryWales");
        game.Tap(UIManager.Dialog<NationallySelectDialogBox>().confirmButton);
        game.Settle();
        // Wales is not among the quick picks, so none of them may stay on, while the full list
        // still marks it.
        Assert.Equal((null, "countryWales"), (QuickPick(), Listed()));

        game.Tap(UIManager.Dialog<NationallySelectDialogBox>().confirmButton);
        game.Settle();
        // With the dialog closed, this taps the quick pick on the form itself, and the list must
        // follow it.
        game.Tap("countryIndia");
        game.RunFrames(2);
        Assert.Equal(("countryIndia", "countryIndia"), (QuickPick(), Listed()));

        // SingleOrDefault throws if two toggles are on at once, so this also checks that the marks
        // exclude each other.
        string? QuickPick() => form.nationalityToggles.SingleOrDefault(toggle => toggle.IsOn)?.Node.Name;
    }

    // Opens the full list of countries, and tells which one it has marked.
    private string? Listed()
    {
        game.Tap("nationalityButton");
        var list = game.AwaitDialog<NationallySelectDialogBox>();
        // Inactive toggles are searched too, so a marked country is found even when its toggle is
        // not on show.
        return list.gridlist.Node.FindAllInChildren<Toggle>(includeInactive: true).SingleOrDefault(toggle => toggle.IsOn)?.Node.Name;
    }

    [Fact]
    public void TheEditFormSavesOnlyWhenConfirmed()
    {
        var name = Club.name;
        Edit();
        game.Tap("cancelButton");
        game.PlayUntil<ClubScreen>();
        Assert.Equal(name, Club.name);

        Edit();
        game.TapThrough("nationalityButton", "countryPakistan");
        // The country has to be confirmed in its own dialog before the form's confirm button can
        // save it.
        game.Tap(UIManager.Dialog<NationallySelectDialogBox>().confirmButton);
        game.Settle();
        game.Tap("confirmButton");
        game.PlayUntil<ClubScreen>();
        Assert.True(Driver.Sees("Rovers United"));
        game.Restart();
        // The 19 characters typed fold to the 13 of "Rovers United", which fits the limit of 16.
        Assert.Equal(("Rovers United", 7), (Club.name, Looks.selectedEmblemID));
        Assert.Equal(Nationality.Country.Pakistan, Club.teamUserData.GetNationality());

        void Edit()
        {
            OpenFromClub<EditClubScreen>("editClubButton");
            // The spaces that fold away do not count against the name's length.
            game.Retype("teamName", "  Rovers   United  ");
            game.Tap("emblem7");
        }
    }

    [Fact]
    public void LeavingTheEditorSavesTheEmblemAndBothKits()
    {
        var editor = OpenFromClub<EditApperanceScreen>("looksButton");
        game.Tap("emblem2");
        game.Tap("kitsAwayToggle");
        Assert.False(editor.navigationToggles[(int)EditApperanceScreen.Mode.Emblems].Interactable);
        game.Tap("kit3");
        game.Tap("kitsHomeToggle");
        game.Tap("leftButton");
        game.Tap("kit6");
        // Nothing has been confirmed up to here, so leaving by Escape is what has to save the
        // choices.
        game.Press(Key.Escape);
        game.PlayUntil<ClubScreen>();

        game.Restart();
        // The order is emblem, home kit, away kit. Kit 3 was tapped under the away toggle and kit
        // 6 under the home one, so a mix-up of the two would show.
        Assert.Equal((2, 6, 3), (Looks.selectedEmblemID, Looks.selectedKitStyleID, Looks.selectedAwayKitStyleID));
    }

    [Fact]
    public void ALockedKitCanBeBoughtAndComesFirst()
    {
        var before = Influence;
        var editor = OpenFromClub<EditApperanceScreen>("looksButton");
        game.Tap("kitsTab");
        game.Tap("rightButton");
        var tile = editor.kitGrid.Get<UIKitSelectionEntry>(0);
        // The kit is noted before the purchase, because the same tile may show another one once
        // the grid is sorted again.
        var kit = Databases.current.teamKitDatabase.GetEntry(tile.KitID())!;
        Assert.False(tile.selectionToggle.Interactable);

        game.Tap(tile.purchaseButton!.button);
        game.Tap(game.AwaitDialog<UIConfirmDialogBox>().confirmButton);
        game.Settle();

        Assert.Equal(before - TeamCustomisationDesignData.instance.GetKitCost(kit.qualityLevel)!.amount, Influence);
        // The dead left button shows that the grid is back on its first page, where the first tile
        // must now hold the kit just bought, already selected.
        Assert.Equal((kit.ID, true), (tile.KitID(), tile.IsSelected()));
        Assert.False(editor.leftButton.Interactable);
    }

    [Fact]
    public void AManagerNeedsTwoNewNamesAndAClubFourLetters()
    {
        ConsoleCommands.AddFunds();
        var screen = OpenFromClub<MottoScreen>("namesButton");
        // Read after the funds are added, so that the difference at the end is made up of the two
        // prices alone.
        var before = Influence;
        var manager = screen.Node.FindInChildren<UIManagerNameChangeWidget>()!;
        game.Retype("newFirstNameLabel", "Asha");
        // A new first name by itself is not enough to open the button.
        Assert.False(manager.performNameChangeButton.IsInteractable());
        game.Retype("newSecondNameLabel", "Verma");
        game.Tap(manager.performNameChangeButton.button);
        game.Settle();

        game.Tap("clubNameTab");
        var rename = screen.teamNameChangeWidget.performNameChangeButton;
        // "Owl" has only three letters, and the club's present name is no change, with or without
        // spaces around it. The allowed name has to come last, as it is the one left in the box
        // when the button is tapped.
        var names = new[] { ("Owl", false), (Club.name, false), ($" {Club.name} ", false), ("  Rovers   United  ", true) };
        foreach (var (name, isAllowed) in names)
        {
            game.Retype("newNameLabel", name);
            Assert.Equal(isAllowed, rename.IsInteractable());
        }

        game.Tap(rename.button);
        game.PlayUntil<ClubScreen>();
        game.Restart();
        var prices = TeamCustomisationDesignData.instance;
        Assert.Equal(("Rovers United", "Asha Verma"), (Club.name, Club.teamUserData.manager.fullName));
        Assert.Equal(before - prices.changeTeamNameCost - prices.changeManagerNameCost, Influence);
    }

    [Fact]
    public void ASurnameCutShortByAPasteGetsOneNoteAndTheCountryStaysPut()
    {
        var screen = OpenFromClub<MottoScreen>("namesButton");
        var country = screen.Node.FindInChildren<UIManagerNameChangeWidget>()!.managerNationalityDropdown!.Node;
        var (cut, allowed, refused) = (Texts.TextCutShort.Localise(ProfaneUtility.MAX_NAME_LENGTH), Texts.NameAllowed.Localise(),
            Texts.NameNotAllowed.Localise());
        game.Retype("newSecondNameLabel", "Verma");
        game.Settle();
        // Noted before any paste, to show that a note coming or going does not push the dropdown
        // about.
        var countryAt = country.WorldRect;

        // What the paste did is told until the next edit; a refused name's answer is never traded for it.
        var pastes = new[] { ("Fotheringham-Worthington", cut), (ProfaneUtility.profaneWords.First(word => word.Length is > 3 and < 10) + new string('x', 30), refused) };
        // The first paste is only too long. The second is a profane word with thirty letters
        // added, so it is cut and refused at once, and the refusal alone must be shown.
        foreach (var (pasted, note) in pastes)
        {
            game.Host.Clipboard = pasted;
            game.Press(Key.A, KeyModifiers.Control);
            game.Press(Key.V, KeyModifiers.Control);
            game.Settle();
            // Keeps those of the three notes that are on screen, so a second note fails the check
            // as much as a missing one.
            Assert.Equal([note], new[] { cut, allowed, refused }.Where(Driver.Sees));
            Assert.Equal(countryAt, country.WorldRect);
        }

        game.Retype("newSecondNameLabel", "Fotheringham-Worthington");
        game.Press(Key.Backspace);
        game.Settle();
        // The surname fills the box to its limit, and the Backspace is the edit that clears the
        // note about the cut and leaves only the verdict on the name.
        Assert.Equal([allowed], new[] { cut, allowed, refused }.Where(Driver.Sees));

        // The club's own name box is told the same way.
        game.Tap("clubNameTab");
        var clubCountry = screen.teamNameChangeWidget.teamNationalityDropdown!.Node;
        game.Retype("newNameLabel", "Rovers");
        game.Settle();
        // This tab has a dropdown of its own, so its place is measured afresh.
        countryAt = clubCountry.WorldRect;
        game.Host.Clipboard = "Northamptonshire Wanderers";
        game.Press(Key.A, KeyModifiers.Control);
        game.Press(Key.V, KeyModifiers.Control);
        game.Settle();
        Assert.Equal([cut], new[] { cut, allowed, refused }.Where(Driver.Sees));
        Assert.Equal(countryAt, clubCountry.WorldRect);
    }

    [Fact]
    public void AChatSlotIsSwappedForAMessageThatIsNotInUse()
    {
        // Unlocks two packs, so that there are messages to choose from beyond those already in the
        // slots.
        Looks.unlockedChatPacks = [0, 1];
        // ToList takes a copy, which the swap cannot change.
        var before = Looks.selectedChatMessages.ToList();
        OpenFromClub<MottoScreen>("namesButton");
        game.Tap("chatTab");
        game.Tap("swapButton");
        game.Tap("selectionButton");

        Assert.DoesNotContain(Looks.selectedChatMessages[0], before);
        // Only the first slot may differ, and the others must keep both their messages and their
        // order.
        Assert.Equal(before[1..], Looks.selectedChatMessages[1..]);
        Assert.Empty(Driver.FindAll("selectionButton"));
    }

    [Fact]
    public void TheRecordShowsNoWinRateBeforeTheFirstMatchAndNoneWonAsNought()
    {
        var record = game.Open<ClubScreen>().Node.FindInChildren<UIPlayerStatsData>()!;
        Assert.Equal("-", record.winRateLabel!.Text);

        // The figures are written straight into the club's record and drawn by calling Setup
        // again, so no match has to be played.
        var stats = Club.playerUserData.GetStats(PlayerUserData.StatType.AllTime);
        stats.losses = 1;
        record.Setup(Club, PlayerUserData.StatType.AllTime);
        // One match played and none won gives a rate of 0 %, while a count of nought is drawn as a
        // dash.
        Assert.Equal(("0 %", "-", "1"), (record.winRateLabel.Text, record.winLabel!.Text, record.lossesLabel!.Text));

        (stats.wins, stats.draws, stats.losses, stats.longestUnbeatenStreak) = (9, 3, 0, 12);
        record.Setup(Club, PlayerUserData.StatType.AllTime);
        // Nine wins in twelve matches make 75 %. The three draws count as played, as without them
        // the rate would be 100 %.
        Assert.Equal(("75 %", "-"), (record.winRateLabel.Text, record.lossesLabel.Text));
        // Some containers may be null, and those count as not shown.
        Assert.Single(record.achievementContainers, badge => badge?.Active == true);
    }

    [Fact]
    public void TheRecordNamesTheBiggestWinAndTheMostCappedCricketer()
    {
        var record = game.Open<ClubScreen>().Node.FindInChildren<UIPlayerStatsData>()!;
        Assert.Equal(("-", "-"), (record.biggestWinLabel!.Text, record.mostAppearancesLabel!.Text));

        Club.playerUserData.GetStats(PlayerUserData.StatType.AllTime).bestGoalDelta = 57;
        var (regular, newcomer) = (Club.squadManager.cricketers[0], Club.squadManager.cricketers[1]);
        (regular.userData!.mPlayed, newcomer.userData!.mPlayed) = (12, 3);
        record.Setup(Club, PlayerUserData.StatType.AllTime);
        // Twelve matches beat three, so the regular's surname is shown with his count in brackets.
        Assert.Equal(("57 runs", $"{regular.lastName} (12)"), (record.biggestWinLabel.Text, record.mostAppearancesLabel.Text));
    }

    private T OpenFromClub<T>(string button) where T : UIScreen
    {
        // Tests that come back from an editor are already on the club screen, so it is opened only
        // when another one is showing.
        if (GameDriver.CurrentScreen is not ClubScreen)
            game.Open<ClubScreen>();

        game.Tap(button);
        return game.PlayUntil<T>();
    }
}
