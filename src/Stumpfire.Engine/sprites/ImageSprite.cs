using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>A sprite that is drawn from pixels, and so can be recoloured.</summary>
public abstract class ImageSprite : Sprite
{
    private const int MostTints = 256;

    private static readonly SKPaint Paint = new();
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    protected virtual SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    /// <summary>The part of the sprite's area that its pixels cover, as shares of its width and height.</summary>
    protected virtual SKRect Covered => SKRect.Create(1, 1);

    public override void Draw(SKCanvas canvas, SKRect destination, Color tint)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        DrawFiltered(canvas, destination, opaque == SKColors.White ? null : TintFilter(opaque), tint.A);
    }

    internal void DrawFiltered(SKCanvas canvas, SKRect destination, SKColorFilter? filter, float alpha)
    {
        var covered = Covered;
        destination = SKRect.Create(destination.Left + destination.Width * covered.Left,
            destination.Top + destination.Height * covered.Top, destination.Width * covered.Width,
            destination.Height * covered.Height);
        var matrix = canvas.TotalMatrix;
        var scale = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        var pixels = scale * new Vector2(destination.Width, destination.Height);
        if (pixels is not { X: > 0, Y: > 0 })
            return;

        if (ArtPreparation.IsDryRun)
        {
            Prepare(pixels);
            return;
        }

        Paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        Paint.ColorFilter = filter;
        canvas.DrawImage(ImageFor(pixels), destination, Sampling, Paint);
    }

    /// <summary>The pixels to use when the sprite covers so many on the screen.</summary>
    protected abstract SKImage ImageFor(Vector2 pixels);

    /// <summary>Notes what <see cref="ImageFor"/> would have to make first, if anything, for <see cref="ArtPreparation"/>.</summary>
    protected virtual void Prepare(Vector2 pixels)
    {
    }

    private static SKColorFilter TintFilter(SKColor tint)
    {
        if (Tints.TryGetValue(tint, out var filter))
            return filter;
        if (Tints.Count >= MostTints)
            Tints.Clear();
        return Tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
