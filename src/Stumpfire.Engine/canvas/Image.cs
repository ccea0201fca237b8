using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>Which way an image fills up. The circular ways start at the top.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>A panel's shadow or glow. The offset is rightward and downward; without blur it is a solid lip.</summary>
public readonly record struct PanelShadow(Color Color, Vector2 Offset, float Blur = 0);

/// <summary>Draws a sprite, or a rounded panel if it has never been given one. Either can be partly filled.</summary>
public partial class Image : Visual, IMeasurable
{
    private bool isPicture;

    /// <summary>Once this has been set, even to null, the image shows a sprite or nothing.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
                Node?.InvalidateLayout();

            field = value;
            isPicture = true;
            value?.ReadAhead();
        }
    }

    /// <summary>A canvas shader that the sprite is drawn through.</summary>
    public Material? Material { get; set; }

    public bool PreserveAspect { get; set; } = true;

    /// <summary>Multiplied with the colour, and with the sprite.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Anything over half the shorter side gives a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Drawn inside the panel's edge.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    public PanelShadow? Shadow { get; set; }

    public FillDirection Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    protected internal override float Overhang => Shadow is { } shadow ? shadow.Offset.Length() + (shadow.Blur * 2) : 1;

    protected internal override int? Look => Material is not null ? null : HashCode.Combine(
        (isPicture, Sprite, Sprite?.Revision, PreserveAspect), Gradient, CornerRadius,
        OutlineWidth, OutlineColor, Shadow, Fill, FillAmount);

    public float MeasureWidth() =>
        Sprite is { Size: var size } ? (Layout.FixedLength(Node, Layout.Y) * size.X / size.Y) ?? size.X : 0;

    public float MeasureHeight(float width) =>
        Sprite is { Size: var size } ? size.Y * Math.Min(width, Layout.FixedLength(Node, Layout.X) ?? size.X) / size.X : 0;

    protected internal override SKRect SolidPart(SKRect bounds)
    {
        const float CornerDepth = 0.3f;
        var inset = RadiusIn(bounds) * CornerDepth;
        return isPicture || FillAmount < 1 || Gradient is { IsOpaque: false }
            ? SKRect.Empty
            : SKRect.Inflate(bounds, -inset, -inset);
    }

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, Color tint)
    {
        if (FillAmount <= 0 || bounds.Width <= 0 || bounds.Height <= 0 || (isPicture && Sprite is null))
            return;

        var area = Sprite is { Size: var size } && PreserveAspect ? Fitted(size, bounds) : bounds;
        var saved = FillAmount < 1 ? ClipToFill(canvas, area) : 0;
        if (Sprite is null)
        {
            // A bar keeps its rounded end as it fills.
            DrawPanel(canvas, Filled(area), tint);
        }
        else
        {
            DrawSprite(canvas, Sprite, area, tint);
        }

        if (saved > 0)
            canvas.RestoreToCount(saved);
    }

    private static SKRect Fitted(Vector2 size, SKRect bounds)
    {
        size *= Math.Min(bounds.Width / size.X, bounds.Height / size.Y);
        return SKRect.Create(bounds.MidX - (size.X / 2), bounds.MidY - (size.Y / 2), size.X, size.Y);
    }
}
