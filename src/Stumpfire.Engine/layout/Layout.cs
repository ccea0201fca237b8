namespace Stumpfire.Engine;

/// <summary>
/// Measures and arranges nodes. Widths are settled first and heights follow from them; only what changed is visited.
/// </summary>
public static class Layout
{
    internal const int X = 0;
    internal const int Y = 1;

    // Handlers of a resize may change the layout again, but they must not hold the frame for ever.
    private const int MostPasses = 4;

    /// <summary>How many nodes have been laid out so far.</summary>
    public static long NodesVisited { get; private set; }

    /// <summary>Brings the node, and the tree around it, up to date now instead of at the end of the frame.</summary>
    public static void Refresh(Node node)
    {
        using var _ = FrameSplit.Measure(FrameWork.Layout);
        if (node.Parent is { } parent && node.Get<Canvas>() is not { IsRoot: true })
            Refresh(parent);

        for (var pass = 0; pass < MostPasses && node.LayoutPending; pass++)
            Visit(node);
    }

    /// <summary>The width a group would give the node: its fixed width, or else its content's.</summary>
    public static float PreferredWidth(Node node) =>
        node.MeasuredWidth ??= Limit(node, X, FixedLength(node, X) ?? ContentWidth(node));

    public static float PreferredHeight(Node node, float width)
    {
        if (node.MeasuredHeight is not { } known || known.AtWidth != width)
        {
            var height = FixedLength(node, Y) ?? (width / ItemOf(node)?.AspectRatio) ?? ContentHeight(node, width);
            node.MeasuredHeight = known = (width, Limit(node, Y, height));
        }

        return known.Height;
    }

    public static float ContentWidth(Node node) => ContentOf(node)?.MeasureWidth() ?? 0;

    public static float ContentHeight(Node node, float width) => ContentOf(node)?.MeasureHeight(width) ?? 0;

    internal static LayoutItem? ItemOf(Node node) => node.GetEnabled<LayoutItem>();

    internal static bool TakesPart(Node node) => node.Active && ItemOf(node) is not { Ignored: true };

    internal static float? FixedLength(Node node, int axis)
    {
        var item = ItemOf(node);
        return axis == Y
            ? item?.Height ?? node.RequestedLength(Y)
            : item?.Width ?? node.RequestedLength(X) ?? (item?.AspectRatio * FixedLength(node, Y));
    }

    internal static float Limit(Node node, int axis, float length) => ItemOf(node) switch
    {
        null => Math.Max(0, length),
        var item when axis == X => Maths.Clamp(length, item.MinWidth, item.MaxWidth),
        var item => Maths.Clamp(length, item.MinHeight, item.MaxHeight),
    };

    // The last is the one drawn on top: a label rather than the panel behind it.
    private static IMeasurable? ContentOf(Node node) =>
        node.Get<LayoutGroup>() ?? (IMeasurable?)Array.FindLast(node.ComponentArray, static part => part is IMeasurable);

    private static void Visit(Node node)
    {
        NodesVisited++;
        if (node.Parent?.GetEnabled<LayoutGroup>() is null || !TakesPart(node))
            node.GetEnabled<SizeToContent>()?.Fit();

        node.LayoutPending = false;
        node.GetEnabled<LayoutGroup>()?.Arrange();
        foreach (var child in node.ChildArray)
        {
            if (child is { LayoutPending: true, Active: true })
                Visit(child);
        }
    }
}
