/*
 * Checks where the layout groups put their children, and when a change makes them do it again.
 * Most tests build a small tree, then call Slots, which refreshes the layout and gives rounded
 * places measured from the parent's upper left corner. Paragraph stands in for text, so wrapped
 * heights can be worked out by hand. World rectangles, by contrast, are in pixels with y pointing
 * up.
 */
namespace Stumpfire.Engine.Tests;

public class LayoutTests : EngineTest
{
    [Fact]
    public void TheCanvasIsACentredColumnWhoseWorldUnitsArePixels()
    {
        // At half scale the insets of 100, 20 and 40 become 50 on the left, 10 at the top and 20
        // at the bottom, so 540 by 960 pixels leave 490 by 930.
        var inset = Root.AddChild("Inset").Stretch(new Insets(100, 20, 0, 40));
        Assert.Equal(new Rect(50, 20, 490, 930), inset.WorldRect);

        Driver.Host.WindowSize = new Vector2(1000, 480);
        Driver.RunFrames();
        // The height of 480 sets the scale to a quarter, making the column 270 wide. It starts at
        // (1000 - 270) / 2 = 365, and the left inset adds 25.
        Assert.Equal(new Rect(390, 10, 245, 465), inset.WorldRect);
    }

    [Fact]
    public void ATurnedNodeHasTurnedCornersAndTakesThePointerOnlyWithinThem()
    {
        var bar = Root.AddChild(Box(200, 20));
        bar.LocalEulerAngles = new Vector3(0, 0, 90);
        Assert.Equal(new Rect(265, 430, 10, 100), new Rect(Vector2.Round(bar.WorldRect.Min), Vector2.Round(bar.WorldRect.Size)));
        // The corners keep their order from the unturned bar, beginning at its lower left, which
        // the quarter turn brings to the lower right.
        Assert.Equal([new(275, 430, 0), new(265, 430, 0), new(265, 530, 0), new(275, 530, 0)], bar.WorldCorners.Select(Vector3.Round));
        // The second point lies within the bar as it was before turning, so a test against the
        // unturned rectangle would wrongly accept it.
        Assert.Equal((true, false), (bar.ContainsScreenPoint(new(270, 520)), bar.ContainsScreenPoint(new(300, 480))));
    }

    [Fact]
    public void FlexibleChildrenShareWhatIsLeftWithinTheirLimits()
    {
        var row = Show(new RowLayout { Gap = 10, Padding = 5 }, 540, 110).Node.WithChildren(
            Box(100, 40),
            new Node { Active = false, Width = 999 },
            Item(new() { Flex = 1, MaxWidth = 40, AlignY = Align.Stretch }),
            Item(new() { Flex = 1, Height = 20, AlignY = Align.End }),
            Item(new() { Flex = 2, AspectRatio = 4 }),
            Item(new() { Ignored = true }));
        // Padding, three gaps and the box leave 400 of the 540 units. Equal shares would be 100
        // each, but the first child stops at 40, so the other 360 are split 120 to 240. The last
        // child's height is 240 / 4 = 60. The inactive and ignored children take neither space nor
        // gap.
        Assert.Equal([new(5, 35, 100, 40), new(115, 5, 40, 100), new(165, 85, 120, 20), new(295, 25, 240, 60)], Slots(row));
    }

    [Fact]
    public void AFullRowSqueezesItsWidestContentAndGrowsWithTheWrapping()
    {
        var row = new Node().With(new RowLayout { AlignY = Align.Start }).WithChildren(Box(150, 5), Words(600), Words(50));
        var column = Root.AddChild(new Node { Width = 400 }.With(new ColumnLayout { Gap = 4 }).With(new SizeToContent()));
        column.WithChildren(row, Words(800));

        // The contents want 800 units and have 400. The box and the short words keep their widths,
        // the long words shrink to 200 and wrap into three lines, and the row becomes 30 high.
        Assert.Equal([new(0, 0, 150, 5), new(150, 0, 200, 30), new(350, 0, 50, 10)], Slots(row));
        Assert.Equal([new(0, 0, 400, 30), new(0, 34, 400, 20)], Slots(column));
        Assert.Equal(54, column.Height, 0.01f);

        // At 800 everything fits on one line, so the column must also shrink again.
        column.Width = 800;
        Assert.Equal([new(0, 0, 800, 10), new(0, 14, 800, 10)], Slots(column));
    }

    [Fact]
    public void AGridSharesItsWidthAndEachRowFitsItsTallest()
    {
        var grid = Show(new GridLayout { Columns = 2, Gap = 20, LastRow = Align.Center }, 420).Node;
        grid.WithChildren(Words(100), Words(600), Words(100));
        Assert.Equal([new(0, 0, 200, 30), new(220, 0, 200, 30), new(110, 50, 200, 10)], Slots(grid));
    }

    [Theory]
    [InlineData(5, new[] { 3, 2 }, 127)]
    [InlineData(4, new[] { 2, 2 }, 200)]
    [InlineData(2, new[] { 2 }, 200)]
    [InlineData(3, new[] { 3 }, 127)]
    public void AnEvenGridFitsItsWidestChildAndSpreadsEveryRowOverTheWidth(int children, int[] rows, float cellWidth)
    {
        // With the widest child at 100 and gaps of 20, at most three columns fit in 420. Four
        // children need two rows and are split 2 and 2 rather than 3 and 1, giving cells of (420 -
        // 20) / 2 = 200; three columns give 380 / 3, rounded to 127.
        var grid = Show(new GridLayout { Gap = 20, Balanced = true, LastRow = Align.Center }, 420).Node;
        grid.WithChildren([.. Enumerable.Range(0, children).Select(i => Words(i == 0 ? 100 : 40))]);

        var slots = Slots(grid);
        Assert.Equal(rows, slots.GroupBy(slot => slot.Y).Select(row => row.Count()));
        Assert.All(slots, slot => Assert.Equal(cellWidth, slot.Width));
        // Equal space on the left and right shows that a shorter row is centred.
        Assert.All(slots.GroupBy(slot => slot.Y), row => Assert.Equal(420 - row.Max(slot => slot.XMax), row.Min(slot => slot.X), 1));
    }

    [Fact]
    public void ADisabledGroupLeavesItsChildrenWhereTheyAre()
    {
        var column = Show(new ColumnLayout());
        column.Node.WithChildren(Words(10), Words(10));
        // The children must have been placed once before the group is disabled, or there would be
        // no places to keep.
        Driver.RunFrames();
        column.Enabled = false;
        column.Node.Children[0].Active = false;
        // The inactive child is left out of Slots, so index 0 is now the second child, still at
        // its old 10.
        Assert.Equal(10, Slots(column.Node)[0].Y);

        column.Enabled = true;
        Assert.Equal(0, Slots(column.Node)[0].Y);
    }

    [Fact]
    public void AChildThatStopsOrStartsTakingPartMovesTheOthersOnTheNextPass()
    {
        var column = Show(new ColumnLayout());
        var wishes = new LayoutItem { Height = 20 };
        column.Node.WithChildren(Item(new() { Height = 10 }), Item(wishes), Item(new() { Height = 30 }));
        Assert.Equal([0f, 10, 30], Slots(column.Node).Select(slot => slot.Y));

        column.Node.Children[0].Active = false;
        Assert.Equal([0f, 20], Slots(column.Node).Select(slot => slot.Y));

        wishes.Ignored = true;
        Assert.Equal(0, Slots(column.Node)[^1].Y);

        (column.Node.Children[0].Active, wishes.Ignored, column.Reversed) = (true, false, true);
        // Slots keeps the order of the children, not of their places: reversed, the third is at 0,
        // the second below its 30, and the first at 50.
        Assert.Equal([50f, 30, 0], Slots(column.Node).Select(slot => slot.Y));
    }

    /// <summary>
    /// A meter's fill that moves lays nothing out again, however long the list that holds it; a node that a group places,
    /// or that holds others, still has the layout around it done again.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void ANodeThatNoGroupPlacesReshapesWithoutLayingOutThoseAroundIt(bool isPlaced, bool holdsOthers, bool isRedone)
    {
        var column = Show(new ColumnLayout());
        var track = column.Node.AddChild(Item(new() { Height = 10 }));
        var fill = isPlaced ? column.Node.AddChild(new Node()) : track.AddChild(new Node());
        (fill.AnchorMin, fill.AnchorMax, fill.Size) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        if (holdsOthers)
            fill.AddChild(new Node());
        // Clears what building the tree left pending, so that the check below sees the effect of
        // the anchor alone.
        Layout.Refresh(column.Node);

        fill.AnchorMax = new Vector2(0.5f, 1);

        Assert.Equal(isRedone, column.Node.LayoutPending);
        // Read without another refresh: the fill must follow its anchor at once. A placed fill
        // gets its size from the column instead.
        if (!isPlaced)
            Assert.Equal(track.Size.X / 2, fill.Size.X);
    }

    private static Node Item(LayoutItem wishes) => new Node().With(wishes);

    private static Node Words(float length) => new Node().With(new Paragraph(length));

    /// <summary>The children's places from the parent's upper left corner.</summary>
    private static Rect[] Slots(Node parent)
    {
        // Brings pending changes into effect, so callers can alter a node and ask for slots
        // directly.
        Layout.Refresh(parent);
        return
        [
            .. parent.Children.Where(Layout.TakesPart).Select(child => new Rect(
                Vector2.Round(new(child.OffsetMin.X, -child.OffsetMax.Y)), Vector2.Round(child.Size))),
        ];
    }

    /// <summary>Wraps as text does, in lines ten units high.</summary>
    private sealed class Paragraph(float length) : Component, IMeasurable
    {
        public float MeasureWidth() => length;

        /// <summary>
        /// Taking one off the length keeps text on a single line when the width is equal to it or
        /// up to one unit short, while 600 in 200 still gives three lines.
        /// </summary>
        public float MeasureHeight(float width) => 10 * MathF.Ceiling((length - 1) / width);
    }
}
