/*
 * Stacks children by settling widths first, since heights depend on them, then sharing out the
 * height through LineLayout.
 */
namespace Stumpfire.Engine;

/// <summary>Children from top to bottom, as wide as the column unless told otherwise.</summary>
public class ColumnLayout : LineLayout
{
    public ColumnLayout() => AlignX = Align.Stretch;

    private protected override int Axis => Layout.Y;

    protected override float InnerWidth(Node[] items) => Widest(items);

    protected override float InnerHeight(Node[] items, float width) => NaturalLength(items, PreferredHeights(items, width));

    protected override void Arrange(Node[] items, Vector2 room)
    {
        var heights = PreferredHeights(items, room.X);
        ShareOut(items, heights, room.Y);
        // Must follow ShareOut, which overwrites the heights. Two items of 30 with a gap of 10 in
        // a room of 100 spare 30, so End starts at 30 and Center at 15.
        var y = Lead(heights, room.Y);
        foreach (var (item, height) in items.Zip(heights))
        {
            var width = WidthIn(item, room.X);
            Place(item, new(IndentX(item, room.X - width), y), new(width, height));
            y += height + Gap;
        }
    }

    private float[] PreferredHeights(Node[] items, float room) =>
        Array.ConvertAll(items, item => Layout.PreferredHeight(item, WidthIn(item, room)));
}
