namespace Stumpfire.UI;

public static partial class Layouts
{
    public static Node Width(this Node inNode, float inWidth) => inNode.Item(item => item.Width = inWidth);

    public static Node Height(this Node inNode, float inHeight) => inNode.Item(item => item.Height = inHeight);

    public static Node Sized(this Node inNode, float inWidth, float inHeight) => inNode.Width(inWidth).Height(inHeight);

    public static Node Sized(this Node inNode, float inSide) => inNode.Sized(inSide, inSide);

    public static Node MinWidth(this Node inNode, float inWidth) => inNode.Item(item => item.MinWidth = inWidth);

    public static Node MinHeight(this Node inNode, float inHeight) => inNode.Item(item => item.MinHeight = inHeight);

    public static Node MaxWidth(this Node inNode, float inWidth) => inNode.Item(item => item.MaxWidth = inWidth);

    /// <summary>Takes a share of the spare room along its row or column.</summary>
    public static Node Flex(this Node inNode, float inShare = 1) => inNode.Item(item => item.Flex = inShare);

    /// <summary>Where this node lies in the room that its container gives it.</summary>
    public static Node Placed(this Node inNode, Align inX, Align inY) =>
        inNode.Item(item => (item.AlignX, item.AlignY) = (inX, inY));

    /// <summary>
    /// Takes the node out of its container's flow and fixes it to a point of it: (0, 1) is the upper left corner.
    /// </summary>
    public static Node Pinned(this Node inNode, float inX, float inY, float inOffsetX = 0, float inOffsetY = 0) =>
        inNode.Floating().Pin(new Vector2(inX, inY), new Vector2(inOffsetX, inOffsetY))
            .With(new SizeToContent { Horizontal = true });

    /// <summary>Takes the node out of its container's flow and spreads it over all of it, less the insets.</summary>
    public static Node Filling(this Node inNode, Insets inInsets = default) => inNode.Floating().Stretch(inInsets);

    public static Node Gap(this Node inNode, float inGap) => inNode.Set<LayoutGroup>(group => group.Gap = inGap);

    public static Node Pad(this Node inNode, Insets inPadding) => inNode.Set<LayoutGroup>(group => group.Padding = inPadding);

    public static Node Pad(this Node inNode, float inSides, float inEnds) => inNode.Pad(new Insets(inSides, inEnds));

    /// <summary>Where a container puts its children.</summary>
    public static Node Aligned(this Node inNode, Align inX, Align inY) =>
        inNode.Set<LayoutGroup>(group => (group.AlignX, group.AlignY) = (inX, inY));

    /// <summary>Centres a label's lines, or a container's children.</summary>
    public static Node Centred(this Node inNode) => inNode.Get<Label>() is null
        ? inNode.Aligned(Align.Center, Align.Center)
        : inNode.Set<Label>(label => label.Align = TextAlign.Centre);

    /// <summary>Paints a surface behind the node's children.</summary>
    public static Node Backed(this Node inNode, Surface inSurface, float inCorner = Space.Corner)
    {
        var image = inNode.GetOrAdd<Image>();
        image.CornerRadius = inCorner;
        inSurface.Paint(image);
        return inNode;
    }

    public static Node Outlined(this Node inNode, Color inColor, float inWidth = 4) =>
        inNode.Set<Image>(image => (image.OutlineColor, image.OutlineWidth) = (inColor, inWidth));

    public static Node Clipped(this Node inNode, float inCorner = 0) => inNode.With(new Clip { CornerRadius = inCorner });

    public static Node Tinted(this Node inNode, Color inColor) => inNode.Set<Visual>(visual => visual.Color = inColor);

    public static Node Faded(this Node inNode, float inAlpha) => inNode.With(new NodeGroup { Alpha = inAlpha });

    /// <summary>Draws nothing and takes no tap outside its own rect, so that it costs nothing while out of sight.</summary>
    public static Node Bounded(this Node inNode)
    {
        inNode.IsBounded = true;
        return inNode;
    }

    /// <summary>Starts switched off, until behaviour shows it.</summary>
    public static Node Hidden(this Node inNode)
    {
        inNode.Active = false;
        return inNode;
    }

    public static Node ShownIf(this Node inNode, bool inIsShown) => inIsShown ? inNode : inNode.Hidden();

    /// <summary>Lifts the node to another of the <see cref="SortOrders"/>.</summary>
    public static Node OnLayer(this Node inNode, int inSortOrder) => inNode.With(new Canvas { SortOrder = inSortOrder });

    private static Node Floating(this Node inNode) => inNode.Item(item => item.Ignored = true);

    private static Node Item(this Node inNode, Action<LayoutItem> inChange)
    {
        inChange(inNode.GetOrAdd<LayoutItem>());
        return inNode;
    }
}
