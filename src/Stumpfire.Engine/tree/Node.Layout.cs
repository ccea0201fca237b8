namespace Stumpfire.Engine;

public sealed partial class Node
{
    private static readonly Vector2 UpperLeft = new(0, 1);

    // Kept apart from the size delta, which layout overwrites.
    private Vector2 requestedSize;

    /// <summary>Whether this node or one below it waits for the layout pass.</summary>
    internal bool LayoutPending { get; set; } = true;

    internal float? MeasuredWidth { get; set; }

    internal (float AtWidth, float Height)? MeasuredHeight { get; set; }

    /// <summary>Goes up whenever the layout of this node or of one below it is invalidated.</summary>
    internal int LayoutRevision { get; private set; }

    /// <summary>Says that what the node wants has changed, so that it and the groups around it are laid out again.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.LayoutPending = true;
            node.LayoutRevision++;
            node.MeasuredWidth = null;
            node.MeasuredHeight = null;
        }
    }

    /// <summary>The width (axis 0) or height (axis 1) that code gave the node, if it gave one.</summary>
    internal float? RequestedLength(int axis) =>
        anchorMin[axis] == anchorMax[axis] && requestedSize[axis] > 0 ? requestedSize[axis] : null;

    /// <summary>Puts the node in a slot measured rightward and downward from its parent's upper left corner.</summary>
    internal void Place(Vector2 corner, Vector2 slot)
    {
        if (anchorMin != UpperLeft || anchorMax != UpperLeft || sizeDelta != slot)
        {
            requestedSize = new(RequestedLength(0) ?? 0, RequestedLength(1) ?? 0);
            (anchorMin, anchorMax, sizeDelta) = (UpperLeft, UpperLeft, slot);
            RefreshRect();
        }

        AnchoredPosition = new(corner.X + (slot.X * pivot.X), -corner.Y - (slot.Y * (1 - pivot.Y)));
    }

    /// <summary>Resizes the node on behalf of layout, keeping its anchors.</summary>
    internal void FitLength(int axis, float length)
    {
        sizeDelta[axis] = length - AnchorSpan[axis];
        RefreshRect();
    }

    private void RequestLength(int axis, float length)
    {
        var delta = length - AnchorSpan[axis];
        if (requestedSize[axis] != delta || sizeDelta[axis] != delta)
        {
            requestedSize[axis] = delta;
            FitLength(axis, length);
            InvalidateLayout();
        }
    }
}
