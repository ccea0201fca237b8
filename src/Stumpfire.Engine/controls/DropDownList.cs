/*
 * Shows a drop-down's options over the window and hands the chosen index back to the owner. Open
 * builds one row for each option, marks the owner's current value and takes the keyboard focus.
 * Arrows, typing and pointer movement then only move the highlight, while Enter or a click on a
 * row goes through Choose, which sets the owner's value. A row, its option and its entry in
 * highlights share one index, hidden options included.
 */
namespace Stumpfire.Engine;

/// <summary>
/// A drop-down's open list, in front of everything. The arrows and typing move through it; a click outside closes it.
/// </summary>
internal sealed class DropDownList(DropDown owner) : Component, IKeyHandler, IPressHandler
{
    private const float Margin = 8;
    private const float Indent = 24;
    private const float IconShare = 0.6f;
    private const float TypingPause = 1;
    private const float OutlineWidth = 3;
    private const float ShadowAlpha = 0.5f;

    private readonly List<Image> highlights = [];
    private ScrollView view = null!;
    private int highlighted;
    private string typed = "";
    private float typedAt;

    private DropDownStyle Style => owner.Style;

    /// <summary>
    /// Needs at least one option, since Mark indexes into highlights. The panel has to be built
    /// before Highlight is called, because building it fills highlights and view.
    /// </summary>
    public static DropDownList Open(DropDown owner)
    {
        var list = new DropDownList(owner);
        var root = new Node("Drop-down list").With(new Canvas { SortOrder = int.MaxValue, FillsWindow = true }).With(list);
        Scenes.Persistent.Add(root).AddChild(list.Panel());
        list.Highlight(owner.Value);
        Input.Focus = list;
        return list;
    }

    public void OnClick(PointerEvent pointer) => owner.Close();

    public void OnKey(Key key, KeyModifiers modifiers)
    {
        switch (key)
        {
            case Key.Up or Key.Down:
                Highlight(NextShown(highlighted, key == Key.Down ? 1 : -1));
                break;
            case Key.Enter:
                Choose(highlighted);
                break;
            case Key.Escape:
                owner.Close();
                break;
        }
    }

    public void OnText(string text)
    {
        // Text that follows within a second adds up: "b" then "e" looks for "be", but after a
        // longer pause only for "e". Without a match the highlight stays where it is.
        typed = (Time.UnscaledElapsed - typedAt < TypingPause ? typed : "") + text;
        typedAt = Time.UnscaledElapsed;
        var match = owner.Options.ToList().FindIndex(option => !option.Hidden && option.Text.StartsWith(typed, StringComparison.OrdinalIgnoreCase));
        Highlight(match < 0 ? highlighted : match);
    }

    public void OnFocusLost() => owner.Close();

    protected override void OnFrame()
    {
        // The list hangs under the persistent scene and not under the owner, so it has to watch
        // for the owner going out of view.
        if (!Canvas.Shows(owner.Node))
            owner.Close();
    }

    protected override void OnDestroyed()
    {
        if (Input.Focus == this)
            Input.Focus = null;
    }

    private Node Panel()
    {
        var place = Placement();
        var panel = new Node("Panel") { Size = place.Size }.Pin(Vector2.Zero, place.Min).With(new Image
        {
            Color = Style.Panel,
            CornerRadius = Style.CornerRadius,
            OutlineColor = Style.Outline,
            OutlineWidth = OutlineWidth,
            Shadow = new PanelShadow(Color.Black.WithAlpha(ShadowAlpha), new Vector2(0, Margin), Indent),
        });
        var rows = new Node("Options").With(new ColumnLayout()).WithChildren([.. owner.Options.Select(Row)]);
        view = panel.AddChild("Window").Stretch(Margin).Add<ScrollView>().Hold(rows);
        return panel;
    }

    // Below the control where there is room, and above it otherwise.
    private Rect Placement()
    {
        var pixels = owner.Node.WorldRect;
        var control = new Rect(pixels.Min / Canvas.Scale, pixels.Size / Canvas.Scale);
        var shown = owner.Options.Count(option => !option.Hidden);
        var height = (Math.Min(shown, Style.MostRowsShown) * Style.RowHeight) + (2 * Margin);
        // Y goes up from 0 at the window's bottom. Three shown rows of 88 give a height of 3 * 88
        // + 2 * 8 = 280: a control whose lower edge is at 300 gets the panel at 12, but one at 200
        // would get -88, so the panel goes above it, lowered if its top would leave the window.
        var below = control.YMin - Margin - height;
        var bottom = below >= 0 ? below : Math.Min(control.YMax + Margin, Canvas.WindowSize.Y - height);
        return control with { Y = bottom, Height = height };
    }

    private Node Row(DropDownOption option, int index)
    {
        var highlight = new Image { Color = Style.Highlight, Alpha = 0, CornerRadius = Style.CornerRadius - Margin };
        var button = new OptionButton(() => Mark(index));
        var icon = new Node("Icon") { Size = new Vector2(Style.RowHeight * IconShare), Active = option.Sprite is not null };
        highlights.Add(highlight);
        button.Clicked += () => Choose(index);
        return new Node("Option") { Height = Style.RowHeight, Active = !option.Hidden }
            .With(highlight).With(button).With(new RowLayout { Padding = new Insets(Indent, 0), Gap = Indent })
            .WithChildren(
                icon.With(new Image { Sprite = option.Sprite }),
                new Node("Text").With(new Label { Text = option.Text, FontSize = Style.FontSize, Color = Style.Text }));
    }

    /// <summary>The first option from <paramref name="index"/> on in the direction that the list offers, or where it stands.</summary>
    private int NextShown(int index, int step)
    {
        // Stops at the ends without wrapping: if option 2 of 0 to 3 is hidden, Down goes from 1 to
        // 3 and then stays.
        for (var next = index + step; next >= 0 && next < owner.Options.Count; next += step)
        {
            if (!owner.Options[next].Hidden)
                return next;
        }

        return index;
    }

    /// <summary>
    /// Clears the old row before lighting the new one, so marking the same row twice leaves it lit.
    /// The pointer uses this instead of Highlight, so that moving over rows does not scroll them.
    /// </summary>
    private void Mark(int index)
    {
        highlights[highlighted].Alpha = 0;
        highlighted = Math.Clamp(index, 0, highlights.Count - 1);
        highlights[highlighted].Alpha = 1;
    }

    private void Highlight(int index)
    {
        Mark(index);
        view.CenterOn(highlights[highlighted].Node);
    }

    /// <summary>
    /// Picking the value already chosen just closes the list, as the owner raises ValueChanged only
    /// when the index differs.
    /// </summary>
    private void Choose(int index)
    {
        owner.Close();
        owner.Value = index;
    }

    /// <summary>
    /// Takes the highlight when the pointer moves onto it, but not when the list scrolls under a resting pointer.
    /// </summary>
    private sealed class OptionButton(Action highlight) : Button
    {
        private Vector2 pointerAt = Input.PointerPosition;

        protected override void OnFrame()
        {
            if (IsHovered && pointerAt != Input.PointerPosition)
                highlight();

            // Updated even while not hovered; otherwise a row scrolled under a resting pointer
            // would compare with an old position and take the highlight.
            pointerAt = Input.PointerPosition;
        }
    }
}
