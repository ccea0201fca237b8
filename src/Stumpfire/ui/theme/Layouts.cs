namespace Stumpfire.UI;

/// <summary>
/// The words that layouts are written in. Each makes or adjusts a node and returns it, so that a layout is one expression
/// whose indentation is the visual tree. This file has the containers.
/// </summary>
public static partial class Layouts
{
    /// <summary>Top to bottom, each child as wide as the column.</summary>
    public static Node Column(params Node?[] inChildren) => Group("Column", new ColumnLayout { Gap = Space.Small }, inChildren);

    /// <summary>Left to right, each child as wide as it wants and centred on the line.</summary>
    public static Node Row(params Node?[] inChildren) => Group("Row", new RowLayout { Gap = Space.Small }, inChildren);

    /// <summary>A caption and its value that read as one, "Ends in" "3h", from the right in a language that does.</summary>
    public static Node Phrase(params Node?[] inChildren) => Row(inChildren).InReadingOrder();

    /// <summary>
    /// Lays a row out in the order that the language reads: from the right in Arabic. For rows that read as a sequence, such
    /// as tabs, a scale of choices or the counts of a formation; the rest of a screen keeps its place in every language.
    /// </summary>
    public static Node InReadingOrder(this Node inRow) =>
        inRow.InEveryLanguage<RowLayout>(row => row.Reversed = Label.PrefersRightToLeft);

    /// <summary>A row whose children share the width equally and are equally tall.</summary>
    public static Node Split(params Node?[] inChildren) => Row(inChildren).Aligned(Align.Stretch, Align.Stretch);

    /// <summary>Back to front, each child filling the room.</summary>
    public static Node Layers(params Node?[] inChildren) => Group("Layers", new OverlayLayout(), inChildren);

    public static Node Grid(int inColumns, params Node?[] inChildren) =>
        Group("Grid", new GridLayout { Columns = inColumns, Gap = Space.Small }, inChildren);

    public static Node Panel(params Node?[] inChildren) => Column(inChildren).Pad(Space.Margin).Backed(Surface.Panel);

    /// <summary>A dark strip inside a panel or a list.</summary>
    public static Node Well(params Node?[] inChildren) =>
        Row(inChildren).Pad(Space.Medium, Space.Small).Backed(Surface.Well, Space.SmallCorner);

    /// <summary>Takes whatever room its row or column has to spare.</summary>
    public static Node Spacer() => new Node("Spacer").Flex();

    public static Node Divider() => Shape(Palette.Outline, 0).Height(2);

    /// <summary>A column that scrolls. It takes the spare height of the column it is in, unless it is given a height.</summary>
    public static Node Scroll(params Node?[] inChildren) =>
        Scrolling(Column(inChildren).Pad(new Insets(0, 0, 0, Space.Medium)), inAcross: false).Flex();

    /// <summary>A row that scrolls sideways; it needs a height.</summary>
    public static Node ScrollAcross(params Node?[] inChildren) => Scrolling(Row(inChildren), inAcross: true);

    /// <summary>Makes a container a pooled list, whose entries the template builds on demand.</summary>
    public static Node Listing(this Node inContainer, out GridList outList, Func<Node> inTemplate) =>
        inContainer.With(new GridList { prefab = inTemplate, content = inContainer }, out outList);

    /// <summary>What a list shows while it has nothing.</summary>
    public static Node EmptyState(string inIcon, Words inText) =>
        Column(Icon(inIcon, 120, Palette.Outline), Paragraph(inText).Tinted(Palette.Quiet)).Pad(Space.Large).Centred();

    /// <summary>A caption on the left and its value on the right.</summary>
    public static Node Fact(Words inCaption, Node inValue) => Row(Caption(inCaption).FontSize(30).Flex(), inValue);

    /// <summary>Darkens the whole window and keeps the pointer from what is behind.</summary>
    public static Node Scrim() =>
        Shape(Palette.Scrim, 0).Named("Scrim").Filling(-Space.Bleed).Set<Image>(image => image.BlocksPointer = true);

    /// <summary>A centred card over a scrim, which pops in whenever it is shown: the body of dialogs and pop-ups.</summary>
    public static Node Modal(params Node?[] inChildren)
    {
        var scrim = Scrim();
        var card = Panel(inChildren).Named("Card").Gap(Space.Medium).Placed(Align.Stretch, Align.Center);
        return Layers(scrim, card).Named("Modal").Pad(Space.Large).Filling().Animated(animator =>
        {
            animator.UsesRealTime = true;
            animator.State("Open", 0.2f).On(scrim).FadeIn().On(card).PopIn();
        });
    }

    private static Node Group(string inName, LayoutGroup inGroup, Node?[] inChildren) =>
        new Node(inName).With(inGroup).WithChildren(inChildren);

    private static Node Scrolling(Node inContent, bool inAcross) =>
        new Node("Scroll").Add(new ScrollRectHLW { Horizontal = inAcross, Vertical = !inAcross, yDragMultiplier = 0 })
            .Hold(inContent.Named("Content")).Node;
}
