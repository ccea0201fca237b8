using System.Globalization;
using System.Text;

namespace Stumpfire.UI;

public static partial class Layouts
{
    /// <summary>The obvious next action. A screen has one.</summary>
    public static Node PrimaryButton(Words inText = default, string? inIcon = null) =>
        TextButton(Surface.Go, inText, inIcon).Big();

    /// <summary>Claims or opens something.</summary>
    public static Node RewardButton(Words inText = default, string? inIcon = null) => TextButton(Surface.Gold, inText, inIcon);

    public static Node SecondaryButton(Words inText = default, string? inIcon = null) => TextButton(Surface.Blue, inText, inIcon);

    public static Node QuietButton(Words inText = default, string? inIcon = null) => TextButton(Surface.Quiet, inText, inIcon);

    public static Node DangerButton(Words inText = default, string? inIcon = null) => TextButton(Surface.Danger, inText, inIcon);

    public static Node TextButton(Surface inSurface, Words inText = default, string? inIcon = null) =>
        ButtonOf(
            inSurface,
            inIcon is null ? null : Icon(inIcon, 42, inSurface.Ink),
            Heading(inText).FontSize(34).Tinted(inSurface.Ink).Centred());

    /// <summary>A button with any content in a centred row.</summary>
    public static Node ButtonOf(Surface inSurface, params Node?[] inChildren) =>
        Row(inChildren).Named("Button").Centred().Pad(Space.Medium, 0).Height(Space.Button).Backed(inSurface).Tappable()
            .InLanguageFace();

    /// <summary>
    /// Draws the words under the node in the face of the language's script wherever it has their letters, so that buttons
    /// side by side match: Japanese's OK is upright in the Japanese face, as キャンセル beside it is, not in the game's italic.
    /// </summary>
    private static Node InLanguageFace(this Node inNode)
    {
        Follow();
        return inNode.With(new LanguageFollower(Follow));

        void Follow()
        {
            var script = LanguageLook.ScriptOf(Localisation.currentLanguage);
            Array.ForEach(inNode.FindAllInChildren<Label>(includeInactive: true), label => label.Script = script);
        }
    }

    public static Node IconButton(string inIcon, Surface? inSurface = null)
    {
        var surface = inSurface ?? Surface.Raised;
        return ButtonOf(surface, Icon(inIcon, 44, surface.Ink)).Pad(0).Sized(Space.Target);
    }

    /// <summary>Gives a button the size of a page's main action.</summary>
    public static Node Big(this Node inButton) => inButton.Height(Space.BigButton).FontSize(46);

    public static Node CloseCross() => IconButton("x-bold").Named("close");

    public static Node TitleRow(Words inTitle, Node inClose) => Row(Heading(inTitle).Flex(), inClose);

    /// <summary>Makes anything a button.</summary>
    public static Node Tappable(this Node inNode) => inNode.With(new ButtonHLW());

    /// <summary>Wires the node's button to an action that no behaviour needs to change.</summary>
    public static Node OnTap(this Node inNode, Action inAction) => inNode.Set<Button>(button => button.Clicked += inAction);

    /// <summary>Makes the back key close this pop-up or panel while it is the frontmost one open.</summary>
    public static Node OnBackKey(this Node inNode, Action inAction) => inNode.With(new BackKeyHandler(inAction));

    /// <summary>Like the other, for a panel that takes the back key only while the test holds.</summary>
    public static Node OnBackKey(this Node inNode, Func<bool> inTakesKey) => inNode.With(new BackKeyHandler(inTakesKey));

    /// <summary>Makes the node's button lead to a screen, with this one on the back stack.</summary>
    public static Node LeadsTo(this Node inNode, UIManager.Screen inScreen) => inNode.With(new UIChangeScreenButton(inScreen));

    /// <summary>Equal tabs, of which one is on.</summary>
    public static Node Tabs(params Node[] inTabs) => Split(inTabs).InReadingOrder().Named("Tabs").Gap(Space.Tiny).OneOf();

    public static Node Tab(Words inText = default, string? inIcon = null) =>
        TabOf(Row(inIcon is null ? null : Icon(inIcon, 40), Strong(inText).FontSize(30).Centred()).Gap(Space.Tiny).Centred());

    /// <summary>A toggle around any content, whose labels and icons light up while it is on.</summary>
    public static Node TabOf(Node inContent, Surface? inOff = null, float inCorner = Space.SmallCorner) =>
        Layers(
                Layers().Backed(inOff ?? Surface.Glass, inCorner).As(out Node off),
                Layers().Backed(Surface.Selected, inCorner).As(out Node on),
                Layers(inContent).Pad(Space.Tiny))
            .Named("Tab")
            .MinHeight(Space.Target)
            .With(new ToggleHLW
            {
                offContainers = [off],
                onContainers = [on],
                text = inContent.FindAllInChildren<Label>(),
                images = [.. inContent.FindAllInChildren<Image>().Where(image => image.Color == Palette.Text)],
                selectedColor = Palette.Text,
                deselectedColor = Palette.Quiet,
            });

    /// <summary>Puts all the toggles below the node in one group.</summary>
    public static Node OneOf(this Node inNode)
    {
        var group = inNode.Add<ToggleGroup>();
        foreach (var toggle in inNode.FindAllInChildren<Toggle>(includeInactive: true))
            toggle.Group = group;

        return inNode;
    }

    /// <summary>Shows a panel for as long as the node's toggle is on.</summary>
    public static Node Showing(this Node inNode, Node inPanel) => inNode.Set<Toggle>(toggle =>
    {
        inPanel.Active = toggle.IsOn;
        toggle.ValueChanged += isOn => inPanel.Active = isOn;
    });

    public static Node SwitchedOn(this Node inNode) => inNode.Set<Toggle>(toggle => toggle.IsOn = true);

    /// <summary>An on and off switch.</summary>
    public static Node Switch()
    {
        static Node Position(Color inTrack, Align inSide) =>
            Row(Shape(Palette.Text).Sized(48)).Aligned(inSide, Align.Center).Pad(Space.Tiny)
                .Backed(Surface.Flat(inTrack), Space.Round);

        return Layers(Position(Palette.Ground, Align.Start).As(out Node off), Position(Palette.Gain, Align.End).As(out Node on))
            .Named("Switch")
            .Pad(0, Space.Tiny)
            .Sized(124, Space.Target)
            .With(new ToggleHLW { offContainers = [off], onContainers = [on] });
    }

    /// <summary>A meter with a handle to drag.</summary>
    public static Node DragSlider() =>
        Layers(Track(16).WithChildren(
                Shape(Palette.Selected).As(out Node fill),
                Shape(Palette.Text).Set<Image>(image => image.Node.Size = new Vector2(52)).As(out Node handle)))
            .Pad(Space.Margin, 0)
            .Height(Space.Target)
            .With(new SliderHLW { FillNode = fill, Handle = handle });

    private const string BoxNoteName = "keptOutNotice";

    /// <summary>
    /// A box to type one line in. A letter that none of the game's fonts can draw is kept out, not drawn as a box, and a line
    /// under the box says so; the rest stays as typed. The same line says when the limit cut the text short, and how a text
    /// that is tidied when it is kept will read.
    /// </summary>
    public static Node TextBox(Words inPlaceholder = default, int inCharacterLimit = 0, Func<string, string>? inKeeps = null)
    {
        var field = new TextField { CharacterLimit = inCharacterLimit, Keeps = inKeeps, Accepts = Fonts.CanDrawAll };
        var box = Column(
                Layers(Caption(inPlaceholder).FontSize(38).As(out Label placeholder), Strong().FontSize(38).As(out Label typed))
                    .Named("TextBox")
                    .Pad(Space.Margin, 0)
                    .Height(Space.Button + Space.Small)
                    .Backed(Surface.Well with { Outline = Palette.Outline }, Space.SmallCorner)
                    .Clipped()
                    .With(field),
                Row(
                        Layers(Icon("warning-circle", 32, Palette.Loss).As(out Node warning), Icon("info", 32, Palette.Quiet).As(out Node news)),
                        Body().Tinted(Palette.Loss).Wrapped().Flex().As(out Label notice))
                    .Gap(Space.Tiny).Named(BoxNoteName).Hidden().As(out Node noticeRow))
            .Gap(Space.Tiny);
        (field.Label, field.Placeholder) = (typed, placeholder);
        field.KeptOutChanged += _ => Tell();
        field.CutShortChanged += _ => Tell();
        field.TextChanged += _ => Tell();
        return box;

        void Tell()
        {
            var notes = TextBoxNotes(field).ToList();
            noticeRow.Active = notes.Count > 0;
            notice.Text = string.Join('\n', notes.Select(note => note.Text));

            // How a name will be kept is news, not a fault: it reads quietly unless something was refused with it.
            (warning.Active, news.Active) = (notes.Exists(note => note.IsRefusal), !notes.Exists(note => note.IsRefusal));
            notice.Color = warning.Active ? Palette.Loss : Palette.Quiet;
        }
    }

    /// <summary>The line under a box that tells of its text, for a form that shares that line with notes of its own.</summary>
    public static Node? NoteOf(TextField inBox) => inBox.Node.Parent?.Children.FirstOrDefault(node => node.Name == BoxNoteName);

    /// <summary>What the player is told of a box's text: letters kept out, a text cut short, and a text that will be tidied.</summary>
    private static IEnumerable<(string Text, bool IsRefusal)> TextBoxNotes(TextField inField)
    {
        if (inField.KeptOut.Length > 0)
            yield return ((new StringInfo(inField.KeptOut).LengthInTextElements > 1 ? Texts.LettersKeptOut : Texts.LetterKeptOut)
                .Localise(), true);
        if (inField.CutShort)
            yield return (Texts.TextCutShort.Localise(inField.CharacterLimit), true);

        // A space at the end is where the next word begins, so it is not worth a word while the player types; nor is a mark
        // that nobody sees, which a paste brings and the name drops, for the note would show the box's text again.
        if (inField.Keeps is not null && inField.KeptText.Length > 0 && Seen(inField.KeptText) != Seen(inField.Text).TrimEnd(' '))
            yield return (Texts.TextKeptAs.Localise(RichText.Escape(inField.KeptText)), false);
    }

    private static string Seen(string inText) =>
        string.Concat(inText.EnumerateRunes().Where(letter => Rune.GetUnicodeCategory(letter) != UnicodeCategory.Format));

    /// <summary>A box for a club's or a person's name, whose limit counts the name as it will be kept.</summary>
    public static Node NameBox(Words inPlaceholder = default) =>
        TextBox(inPlaceholder, ProfaneUtility.MAX_NAME_LENGTH, ProfaneUtility.Tidied);

    /// <summary>A drop-down, whose options code sets.</summary>
    public static Node Chooser() =>
        Well(Strong().Flex().As(out Label caption), Icon("caret-down-bold", 32, Palette.Quiet))
            .Named("Chooser")
            .Height(Space.Target)
            .With(new DropDown { Caption = caption });
}
