/*
 * Checks the controls as a player meets them, through taps, drags, keys and typing sent by the
 * driver. A test shows a control under Root, adds its events to heard as text, acts, and compares
 * the whole list, so an event too many fails as surely as one too few. Order matters in most
 * tests, since focus, selection, clipboard and pointer carry over from one step to the next.
 * ShowField builds the text field that the editing tests share.
 */
namespace Stumpfire.Engine.Tests;

public class ControlTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AButtonIsFoundByItsTextAndOnlyAnswersWhenAPlayerCouldPressIt()
    {
        var button = Show(new Button());
        button.Node.AddChild("Caption").Stretch().Add(new Label { Text = "<b>Play</b> match" });
        button.Clicked += () => heard.Add("click");
        // The caption is found by the words a player reads, without its markup.
        Driver.Tap("Play match");
        Assert.Equal(CursorShape.Hand, Input.Cursor);

        var scrim = Show(new Image { BlocksPointer = true }, name: "Scrim");
        Assert.Contains("covered by", Assert.Throws<DriverException>(() => Driver.Tap("Play match")).Message);

        // A scrim that lets the pointer through no longer covers the button, so the tap arrives.
        scrim.Node.Add(new NodeGroup { BlocksPointer = false });
        Driver.Tap(button);

        var middle = button.Node.WorldRect.Center;
        Driver.Drag(middle, middle + new Vector2(0, 200));
        Root.Add(new NodeGroup { Interactable = false });
        Driver.TapAt(middle);
        // The two clicks come from the two taps. The drag ends far outside the button, and the
        // last tap meets a locked group.
        Assert.Equal(["click", "click"], heard);
    }

    /// <summary>Enter in a form and a tutorial's light click a button from code, which must do no more than a click could.</summary>
    [Theory]
    [InlineData("pressable", true)]
    [InlineData("not interactable", false)]
    [InlineData("under a locked group", false)]
    [InlineData("hidden", false)]
    public void AButtonClickedFromCodeAnswersOnlyWhereAClickWould(string state, bool clicks)
    {
        // "pressable" matches none of the branches below and leaves the button as it was made.
        var button = Show(new Button());
        button.Clicked += () => heard.Add("click");
        if (state == "not interactable")
            button.Interactable = false;
        else if (state == "under a locked group")
            Root.Add(new NodeGroup { Interactable = false });
        else if (state == "hidden")
            button.Node.Active = false;

        Assert.Equal(clicks, button.Click());
        Assert.Equal(clicks ? ["click"] : [], heard);
    }

    /// <summary>As a pop-up's button does while the pop-up eases in, the button slides away between the press and the release.</summary>
    [Theory]
    [InlineData("stays put", true)]
    [InlineData("wanders off", false)]
    [InlineData("is covered by another layer", false)]
    public void AButtonThatMovesFromUnderAPointerThatStaysPutIsStillClicked(string pointer, bool clicks)
    {
        var button = Show(new Button(), width: 100, height: 100);
        // The backing lies behind the button in the same layer, so the pointer is over something
        // else once the button has slid away. That alone must not cost the click, while a cover in
        // a higher layer does.
        Show(new Image { BlocksPointer = true }, width: 1000, height: 1000, name: "Backing").Node.MoveToFirst();
        button.Clicked += () => heard.Add("click");
        var pressedAt = button.Node.WorldRect.Center;
        Input.MovePointer(pressedAt);
        Driver.SetPointerDown(true);

        button.Node.Nudge = new Vector2(300, 0);
        if (pointer == "wanders off")
        {
            // Coming back to the very place of the press does not help: once the pointer has moved
            // off, the click is lost.
            Driver.Hover(pressedAt + new Vector2(0, 200));
            Driver.Hover(pressedAt);
        }
        else if (pointer == "is covered by another layer")
        {
            var cover = Scenes.Persistent.Add(new Node("Cover").With(new Canvas { SortOrder = 5 }));
            cover.AddChild("Scrim").Stretch().Add(new Image { BlocksPointer = true });
        }

        Driver.RunFrames();
        // Makes sure that the button really has left the pointer, or the release would prove
        // nothing.
        Assert.False(button.Node.ContainsScreenPoint(pressedAt));
        Driver.SetPointerDown(false);
        Assert.Equal(clicks ? ["click"] : [], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADisabledCanvasNeitherShowsNorTakesTheClicks(bool ownLayer)
    {
        var button = Show(new Button());
        button.Clicked += () => heard.Add("click");
        // The cover is tried both as a layer above the whole window and as a canvas nested under
        // Root, where only its later place in the tree puts it on top.
        var canvas = ownLayer ? new Canvas { SortOrder = 5 } : new Canvas();
        var cover = new Node("Cover").With(canvas);
        cover.AddChild("Scrim").Stretch().Add(new Image { BlocksPointer = true, Color = Color.Red });
        _ = ownLayer ? Scenes.Persistent.Add(cover) : Root.AddChild(cover.Stretch());

        Driver.TapAt(button.Node.WorldRect.Center);
        Assert.Empty(heard);

        canvas.Enabled = false;
        Assert.DoesNotContain(Driver.VisibleNodes(), node => node.Name == "Scrim");
        Driver.Tap(button);
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void AGroupSwitchesTheOldToggleOffFirstAndKeepsOneOn()
    {
        var group = Show(new RowLayout { AlignY = Align.Stretch }).Node.Add<ToggleGroup>();
        foreach (var name in new[] { "Bat", "Bowl" })
        {
            var toggle = group.Node.AddChild(Box(200, 100, name)).Add(new Toggle { Group = group });
            toggle.ValueChanged += on => heard.Add($"{name} {on}");
        }

        group.Toggles[0].IsOn = true;
        // Setting the same value again raises nothing, so "Bat True" is heard once. The second tap
        // on Bowl is silent too, as the group does not let its last toggle go off.
        group.Toggles[0].IsOn = true;
        Driver.Tap("Bowl");
        Driver.Tap("Bowl");
        Assert.Equal(["Bat True", "Bat False", "Bowl True"], heard);
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeSteps()
    {
        var slider = Show(new Slider { MaxValue = 10, WholeNumbers = true });
        slider.Handle = slider.Node.AddChild("Handle");
        var track = slider.Node.WorldRect;
        // From the middle, 0.32 of the width further is 0.82 of the track, or 8.2, which rounds to
        // 8. Being 300 pixels above the track does not matter.
        Driver.Drag(track.Center, track.Center + new Vector2(track.Width * 0.32f, 300));
        Assert.Equal(8, slider.Value);
        // A value of 8 in 10 lies 320 units along a track of 400, which is 120 from its middle.
        Assert.Equal(120, slider.Handle.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ATextFieldEditsPastesWithinItsLimitAndSubmits()
    {
        var field = ShowField();
        field.Submitted += heard.Add;
        Driver.Tap(field);
        Driver.Type("Old Boys😀");
        // One Backspace takes the whole emoji, though it is two chars in the string.
        Driver.Press(Key.Backspace);
        Driver.Press(Key.Left, KeyModifiers.Control | KeyModifiers.Shift);
        Driver.Press(Key.X, KeyModifiers.Control);
        Assert.Equal(("Old ", "Boys"), (field.Text, Driver.Host.Clipboard));

        // A paste's line breaks and tabs, a run of them too, part its words by one space.
        Driver.Host.Clipboard = "<b>\r\n\tGrand";
        Driver.Press(Key.Home);
        // The pasted text becomes "<b> Grand", but with "Old " in the field only six of the ten
        // letters are left, so "<b> Gr" goes in.
        Driver.Press(Key.V, KeyModifiers.Control);
        Driver.Press(Key.Enter);
        Assert.Equal(["<b> GrOld "], heard);
        // The tag is shown as typed: a field's text is not read as markup.
        Assert.True(Driver.Sees("<b> GrOld"));
    }

    [Fact]
    public void ATextFieldKeepsOutTheWholeOfALetterThatItRefusesWhetherTypedOrPasted()
    {
        var field = ShowField();
        // The test looks only at a letter's first char, and the joiners inside the pasted letter
        // are not surrogates. They would stay behind if the field asked about the parts of a
        // letter one by one.
        field.Accepts = letter => !char.IsSurrogate(letter[0]);
        Driver.Tap(field);
        Driver.Type("Ken \U0001F44D\U0001F3FD e\u0301");
        Driver.Host.Clipboard = "\U0001F468\u200D\U0001F469\u200D\U0001F467 XI";
        Driver.Press(Key.V, KeyModifiers.Control);
        Assert.Equal("Ken  e\u0301 XI", field.Text);
    }

    [Fact]
    public void ATextFieldSaysWhichLettersItKeptOutUntilTheNextEdit()
    {
        var field = ShowField();
        field.Accepts = letter => letter != "\u03AD";
        field.KeptOutChanged += letters => heard.Add(letters);
        Driver.Tap(field);
        Driver.Type("\u03A9\u03BC\u03AD\u03B3\u03B1");
        // Letters typed after the refused one, in the same go, do not wipe the note of it.
        Assert.Equal(("\u03A9\u03BC\u03B3\u03B1", "\u03AD"), (field.Text, field.KeptOut));

        Driver.Press(Key.Enter);
        Driver.Tap(field);
        Driver.Type("\u03AD");
        Driver.Press(Key.A, KeyModifiers.Control);
        Driver.Type("XI");
        Driver.Type("\u03AD");
        Driver.Press(Key.A, KeyModifiers.Control);
        Driver.Press(Key.Delete);
        // A refusal is told once and then cleared: by leaving and entering the field again, by
        // typing over the selection, and by deleting it.
        Assert.Equal(["\u03AD", "", "\u03AD", "", "\u03AD", ""], heard);
    }

    /// <summary>A name folds its spaces when it is kept, so the limit counts the folded name, not the spaces typed.</summary>
    [Fact]
    public void ATextFieldLimitCountsTheTextAsItWillBeKept()
    {
        var field = ShowField();
        (field.CharacterLimit, field.Keeps) = (16, typed => string.Join(' ', typed.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        Driver.Tap(field);
        Driver.Type("  Rovers   United  ");
        // The typed text has 19 characters, over the limit of 16, but folds to 13 and so is let in
        // whole.
        Assert.Equal(("  Rovers   United  ", "Rovers United"), (field.Text, field.KeptText));

        Driver.Type("  Town");
        // Folded, the name would be 18 long, so only two letters of the last word fit.
        Assert.Equal("Rovers United To", field.KeptText);
    }

    /// <summary>
    /// A paste far past the limit is cut by halves: measuring the whole text once for each letter of a long paste froze the
    /// window.
    /// </summary>
    [Fact]
    public void ALongPasteIsCutToTheLimitWithoutMeasuringTheTextOnceALetterAndSaysSo()
    {
        var field = ShowField();
        var measured = 0L;
        field.CutShortChanged += cut => heard.Add($"{cut}");
        (field.CharacterLimit, field.Keeps) = (16, typed =>
        {
            measured += typed.Length;
            return string.Join(' ', typed.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        );
        Driver.Tap(field);
        Driver.Host.Clipboard = string.Concat(Enumerable.Repeat("Wanderers  ", 6_000));
        Driver.Press(Key.V, KeyModifiers.Control);
        Assert.Equal(("Wanderers Wander", true), (field.KeptText, field.CutShort));
        // The paste is 66,000 characters long, so this allows 64 readings of it. Halving needs
        // about 17, while one reading for each letter would need thousands.
        Assert.InRange(measured, 0, 64L * Driver.Host.Clipboard.Length);

        // Backspace makes room and the note goes; "r" fills the sixteenth place without a cut, and
        // "s" is one too many.
        Driver.Press(Key.Backspace);
        Driver.Type("r");
        Driver.Type("s");
        Assert.Equal(["True", "False", "True"], heard);
    }

    [Fact]
    public void EscapeUndoesAnEditWithoutAlsoGoingBack()
    {
        var field = ShowField();
        field.Text = "Kent";
        // A tap at the field's left end puts the caret before the text, so the typing goes in
        // front.
        Driver.TapAt(field.Node.WorldRect.Min + Vector2.One);
        Driver.Type("N ");
        Assert.Equal("N Kent", field.Text);

        Driver.Press(Key.Escape);
        // The field uses up the first Escape to restore its text, so the rest of the game does not
        // see it. The second finds no edit to undo and gets through.
        Assert.Equal(("Kent", false), (field.Text, Input.WasPressed(Key.Escape)));
        Driver.Press(Key.Escape);
        Assert.True(Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void ADropDownIsWorkedByPointerOrKeysAndClosesOnAClickOutside()
    {
        var countries = Show(new DropDown());
        countries.SetOptions(Enumerable.Range(0, 40).Select(number => new DropDownOption($"Isle {number}")));
        countries.ValueChanged += index => heard.Add(countries.Options[index].Text);
        Driver.Tap(countries);
        Driver.Tap("Isle 33");
        Driver.Tap(countries);
        Driver.Type("isle 2");
        // Typing goes to the first option that starts so, whatever its case: "Isle 2", not "Isle
        // 20". Down then moves to "Isle 3".
        Driver.Press(Key.Down);
        Driver.Press(Key.Enter);
        Driver.Tap(countries);
        // A click outside closes the list and chooses nothing, so no third name is heard.
        Driver.TapAt(Vector2.One);
        Assert.Equal(["Isle 33", "Isle 3"], heard);
        Assert.False(countries.IsOpen);
    }

    [Fact]
    public void AHiddenOptionKeepsItsPlaceButIsNeverOffered()
    {
        var countries = Show(new DropDown());
        countries.SetOptions(new("Isle 0"), new("Null", Hidden: true), new("Isle 2"), new("Isle 3"));
        countries.ValueChanged += index => heard.Add(countries.Options[index].Text);
        Driver.Tap(countries);
        // From the first option, Down passes over the hidden one to index 2; the index still
        // counts the hidden option.
        Driver.Press(Key.Down);
        Driver.Press(Key.Enter);
        Driver.Tap(countries);
        // Only the hidden "Null" starts with this letter, so nothing is found and Enter leaves the
        // value alone.
        Driver.Type("n");
        Driver.Press(Key.Enter);
        Assert.Equal(["Isle 2"], heard);
        Assert.Equal(2, countries.Value);
    }

    [Fact]
    public void DragsAndTheWheelOverOpenGroundAreGestures()
    {
        var travelled = Vector2.Zero;
        Gestures.Dragged += drag => travelled += drag.Delta;
        Gestures.Pinched += pinch => heard.Add(pinch.Magnitude < 0 ? "in" : "out");
        Driver.Drag(Vector2.Zero, new Vector2(100, 0));
        Driver.Scroll(Root, 1);
        // Over a button the wheel is no gesture, so "out" is not heard.
        Driver.Scroll(Show(new Button()).Node, -1);
        Assert.Equal(new Vector2(100, 0), travelled);
        Assert.Equal(["in"], heard);
    }

    private TextField ShowField()
    {
        // The limit of 10 is part of what some tests expect; others set their own afterwards.
        var field = Show(new TextField { CharacterLimit = 10 });
        field.Label = field.Node.AddChild("Text").Stretch().Add<Label>();
        return field;
    }
}
