namespace Stumpfire.Engine;

/// <summary>Children on top of one another, each filling the room unless told otherwise. It is as large as its largest.</summary>
public class OverlayLayout : LayoutGroup
{
    public OverlayLayout() => AlignX = AlignY = Align.Stretch;

    protected override float InnerWidth(Node[] items) => Widest(items);

    protected override float InnerHeight(Node[] items, float width) => Tallest(items, width);

    protected override void Arrange(Node[] items, Vector2 room)
    {
        foreach (var item in items)
            PlaceInCell(item, Vector2.Zero, room);
    }
}
