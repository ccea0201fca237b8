namespace Stumpfire.Engine;

/// <summary>Places its node's active children. Disabled, it leaves them where they are but still reports their size.</summary>
public abstract class LayoutGroup : LayoutComponent, IMeasurable
{
    private (Node[] Children, int Revision, Node[] Items)? kept;

    public Insets Padding { get; set => Change(ref field, value); }

    public float Gap { get; set => Change(ref field, value); }

    public Align AlignX { get; set => Change(ref field, value); }

    public Align AlignY { get; set => Change(ref field, value); }

    /// <summary>Lays the children out from last to first.</summary>
    public bool Reversed { get; set => Change(ref field, value); }

    public float MeasureWidth() => Padding.Horizontal + InnerWidth(Items());

    public float MeasureHeight(float width) => Padding.Vertical + InnerHeight(Items(), Math.Max(0, width - Padding.Horizontal));

    internal void Arrange() =>
        Arrange(Items(), Vector2.Max(Vector2.Zero, Node.Size - new Vector2(Padding.Horizontal, Padding.Vertical)));

    /// <summary>How far in from the start something lies when it leaves this much room to spare.</summary>
    protected static float Indent(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    protected abstract float InnerWidth(Node[] items);

    protected abstract float InnerHeight(Node[] items, float width);

    protected abstract void Arrange(Node[] items, Vector2 room);

    protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    protected void Place(Node item, Vector2 corner, Vector2 size) =>
        item.Place(corner + new Vector2(Padding.Left, Padding.Top), size);

    /// <summary>Aligns an item within a cell, on both axes.</summary>
    protected void PlaceInCell(Node item, Vector2 corner, Vector2 cell)
    {
        var width = WidthIn(item, cell.X);
        var height = HeightIn(item, width, cell.Y);
        Place(item, corner + new Vector2(IndentX(item, cell.X - width), IndentY(item, cell.Y - height)), new(width, height));
    }

    protected float WidthIn(Node item, float room)
    {
        if (Layout.FixedLength(item, Layout.X) is not null)
            return Layout.PreferredWidth(item);

        var stretched = (Layout.ItemOf(item)?.AlignX ?? AlignX) == Align.Stretch;
        return Layout.Limit(item, Layout.X, stretched ? room : Math.Min(room, Layout.PreferredWidth(item)));
    }

    protected float HeightIn(Node item, float width, float room)
    {
        var wishes = Layout.ItemOf(item);
        var isFree = Layout.FixedLength(item, Layout.Y) is null && wishes?.AspectRatio is null;
        var preferred = Layout.PreferredHeight(item, width);
        return isFree
            ? Layout.Limit(item, Layout.Y, (wishes?.AlignY ?? AlignY) == Align.Stretch ? room : Math.Min(room, preferred))
            : preferred;
    }

    protected float IndentX(Node item, float spare) => Indent(Layout.ItemOf(item)?.AlignX ?? AlignX, spare);

    protected float IndentY(Node item, float spare) => Indent(Layout.ItemOf(item)?.AlignY ?? AlignY, spare);

    protected static float Widest(Node[] items)
    {
        var widest = 0f;
        for (var i = 0; i < items.Length; i++)
            widest = i == 0 ? Layout.PreferredWidth(items[i]) : Greater(widest, Layout.PreferredWidth(items[i]));
        return widest;
    }

    protected float Tallest(Node[] items, float room)
    {
        var tallest = 0f;
        for (var i = 0; i < items.Length; i++)
        {
            var height = Layout.PreferredHeight(items[i], WidthIn(items[i], room));
            tallest = i == 0 ? height : Greater(tallest, height);
        }
        return tallest;
    }

    /// <summary>The larger, where a length that is not a number gives way to any that is.</summary>
    protected static float Greater(float known, float next) => next > known || float.IsNaN(known) ? next : known;

    /// <summary>
    /// The children that take part, in the order they are laid out. A pass asks for them many times, so they are kept
    /// until the node's layout is invalidated, as any change to its children or to their part in it does.
    /// </summary>
    private Node[] Items()
    {
        var children = Node.ChildArray;
        if (kept is { } known && known.Children == children && known.Revision == Node.LayoutRevision)
            return known.Items;

        var everyOne = Array.TrueForAll(children, Layout.TakesPart);
        var items = everyOne && (!Reversed || children.Length < 2) ? children
            : everyOne ? (Node[])children.Clone()
            : Array.FindAll(children, Layout.TakesPart);
        if (Reversed && items != children)
            Array.Reverse(items);

        kept = (children, Node.LayoutRevision, items);
        return items;
    }
}
