namespace Stumpfire.Engine;

/// <summary>Moves its content behind a window, by drag or wheel. What it cannot use goes to a scroll view around it.</summary>
public partial class ScrollView : Component
{
    private Vector2 reportedOffset;
    private ScrollIndicator? indicator;

    /// <summary>Raised with the normalised position on each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>The node that moves. <see cref="Hold"/> sets one up.</summary>
    public Node Content { get; set; } = null!;

    /// <summary>The window: the content's parent.</summary>
    public Node Viewport => Content?.Parent ?? Node;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => JumpTo(Layout.X, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - (Offset.Y / Range.Y) : 1;
        set => JumpTo(Layout.Y, 1 - value);
    }

    /// <summary>How much of the content does not fit in the window.</summary>
    public Vector2 Range => Content is null ? Vector2.Zero : Vector2.Max(Vector2.Zero, ContentBox.Size - Viewport.Size);

    /// <summary>How far it has been scrolled rightward and downward, in canvas units.</summary>
    public Vector2 Offset
    {
        get
        {
            if (Content is null)
                return Vector2.Zero;

            // Content smaller than the window rests where its pivot says.
            var (view, box) = (Viewport.Rect, ContentBox);
            var slack = Vector2.Max(Vector2.Zero, view.Size - box.Size) * new Vector2(Content.Pivot.X, 1 - Content.Pivot.Y);
            return new Vector2(view.XMin - box.XMin, box.YMax - view.YMax) + slack;
        }
        set => Content?.AnchoredPosition += Mirrored(value - Offset) * Axes;
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Rect ContentBox
    {
        get
        {
            var scale = Content.LocalScale.XY();
            return new Rect(Content.LocalPosition.XY() + (Content.Rect.Min * scale), Content.Size * scale);
        }
    }

    /// <summary>
    /// Clips this node and puts the content in it, fitted across the scroll direction and sized to itself along it.
    /// </summary>
    public ScrollView Hold(Node content)
    {
        Node.GetOrAdd<Clip>();
        Content = Node.AddChild(content);
        content.Pivot = new Vector2(Horizontal ? 0 : 0.5f, Vertical ? 1 : 0.5f);
        content.AnchorMin = new Vector2(0, Vertical ? 1 : 0);
        content.AnchorMax = new Vector2(Horizontal ? 0 : 1, 1);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta *= Axes;
        var fitter = content.GetOrAdd<SizeToContent>();
        (fitter.Horizontal, fitter.Vertical) = (Horizontal, Vertical);
        indicator = new ScrollIndicator(this);
        Node.AddChild("Scroll indicator").Stretch().With(new LayoutItem { Ignored = true }).With(indicator);
        return this;
    }

    /// <summary>Brings a node of the content as near to the middle of the window as the ends allow.</summary>
    public void CenterOn(Node target)
    {
        Layout.Refresh(target);
        StopMovement();
        var away = Viewport.WorldToLocal(target.WorldRect.Center.WithZ()).XY() - Viewport.Rect.Center;
        Offset = WithinRange(Offset - Mirrored(away));
    }

    protected override void OnLateFrame()
    {
        if (Content is null)
            return;

        if (Content.LayoutPending)
            Layout.Refresh(Content);

        // Only the player's own moves show the bar: a jump made by the game is no reason to cover the content's edge.
        var before = Offset;
        Move(Time.UnscaledDelta);
        indicator?.Follow(Time.UnscaledDelta, IsDragging || Offset != before);
        if (Offset != reportedOffset)
        {
            reportedOffset = Offset;
            Scrolled?.Invoke(new Vector2(HorizontalPosition, VerticalPosition));
        }
    }

    /// <summary>Converts between a movement of the content and the change of offset that it makes.</summary>
    private static Vector2 Mirrored(Vector2 movement) => movement with { X = -movement.X };

    private Vector2 WithinRange(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void JumpTo(int axis, float share)
    {
        if (Content is null || !float.IsFinite(share))
            return;

        Layout.Refresh(Content);
        StopMovement();
        Offset = Offset.WithElement(axis, Range[axis] * share);
    }
}
