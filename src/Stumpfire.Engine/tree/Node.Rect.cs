namespace Stumpfire.Engine;

public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private Vector2 size;

    /// <summary>The lower left anchor, as a share of the parent's rectangle. Y is up.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            Reshape(ref requestedSize, value);
            Reshape(ref sizeDelta, value);
        }
    }

    /// <summary>Where the pivot lies relative to the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition != value)
            {
                anchoredPosition = value;
                InvalidateWorld();
            }
        }
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => size.X;
        set => RequestLength(0, value);
    }

    public float Height
    {
        get => size.Y;
        set => RequestLength(1, value);
    }

    /// <summary>The lower left corner relative to the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner relative to the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-size * pivot, size);

    /// <summary>The upright box around the node in world units, which on a canvas are screen pixels.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>Lower left, upper left, upper right, lower right.</summary>
    public Vector3[] WorldCorners =>
    [
        LocalToWorld(new(Rect.Min, 0)),
        LocalToWorld(new(Rect.XMin, Rect.YMax, 0)),
        LocalToWorld(new(Rect.Max, 0)),
        LocalToWorld(new(Rect.XMax, Rect.YMin, 0)),
    ];

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.size * (anchorMin + ((anchorMax - anchorMin) * pivot) - Parent.pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (sizeDelta * pivot);
    }

    /// <summary>Fills the parent, less the insets.</summary>
    public Node Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));
        return this;
    }

    /// <summary>Fixes the same point of this node and of its parent together: (0, 1) is the upper left corner.</summary>
    public Node Pin(Vector2 point, Vector2 offset = default)
    {
        var kept = size;
        AnchorMin = AnchorMax = Pivot = point;
        Reshape(ref sizeDelta, kept);
        AnchoredPosition = offset;
        return this;
    }

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        RefreshRect();
        if (!IsPlacedAlone)
            InvalidateLayout();
    }

    /// <summary>
    /// Whether the node is a leaf that no group places and that sizes nothing to itself, such as a meter's fill: its rect,
    /// set at once, is all that a change of its shape changes, so the layout around it need not be done again. A long
    /// list of meters that ease into place would otherwise lay the whole list out on every frame.
    /// </summary>
    private bool IsPlacedAlone =>
        children.Length == 0 && Get<LayoutGroup>() is null && Get<SizeToContent>() is null
            && (Parent?.GetEnabled<LayoutGroup>() is null || !Layout.TakesPart(this));

    private void RefreshRect()
    {
        InvalidateWorld();
        var resized = AnchorSpan + sizeDelta;
        if (resized == size)
            return;

        size = resized;
        LayoutPending = true;
        foreach (var child in children)
            child.RefreshRect();

        foreach (var component in components)
            component.NotifyResized();
    }
}
