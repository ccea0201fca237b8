/*
 * Draws a label's placed text in layers from back to front: shadow, outline, letters, then inline
 * pictures. Draw takes the layout from Placed, which is made anew when the text or the node's size
 * has changed, and the layers of letters walk the same blobs at their baselines. The two paints
 * are shared by all labels, so each use sets the colour it needs first. The gradient's shader
 * belongs to one label and is kept between draws.
 */
using SkiaSharp;

namespace Stumpfire.Engine;

public partial class Label
{
    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Stroke =
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private SKShader? shader;
    private (Color Top, Color Bottom, float Height) shaderFor;

    /// <summary>
    /// Colours each line from the top of its capitals to its baseline, multiplied by <see cref="Visual.Color"/>.
    /// </summary>
    public (Color Top, Color Bottom)? Gradient { get; set; }

    /// <summary>A rim around the letters, for text over a busy picture.</summary>
    public (Color Color, float Width)? Outline { get; set; }

    /// <summary>A hard shadow so far below the letters.</summary>
    public (Color Color, float Drop)? Shadow { get; set; }

    protected internal override int? Look => HashCode.Combine(Placed, Gradient, Outline, Shadow);

    protected internal override SKRect Extent(SKRect bounds)
    {
        // The larger of the two is enough, not their sum, because the shadow is cast by the bare
        // letters and not by the outline: a width of 3 and a drop of -5 give 5.
        var rim = Math.Max(Outline?.Width ?? 0, Math.Abs(Shadow?.Drop ?? 0));
        return text.Length == 0 ? SKRect.Empty : SKRect.Inflate(Placed.Extent, rim, rim);
    }

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, Color tint)
    {
        var layout = Placed;
        if (Shadow is { } shadow)
            DrawSilhouette(canvas, layout, Fill, shadow.Color * Color.White.WithAlpha(tint.A), shadow.Drop);
        if (Outline is { } outline)
        {
            // The stroke straddles the letters' edges, and the letters drawn over it hide its inner half.
            Stroke.StrokeWidth = outline.Width * 2;
            DrawSilhouette(canvas, layout, Stroke, outline.Color * Color.White.WithAlpha(tint.A), drop: 0);
        }

        DrawLetters(canvas, layout, tint);
        foreach (var (picture, area) in layout.Pictures)
            picture.Sprite.Draw(canvas, area, picture.Tint is { } own ? own.WithAlpha(own.A * tint.A) : tint);
    }

    protected override void OnDestroyed()
    {
        shader?.Dispose();
        placed?.Dispose();
        (shader, placed) = (null, null);
    }

    private static void DrawSilhouette(SKCanvas canvas, PlacedText layout, SKPaint paint, Color color, float drop)
    {
        paint.Color = color.ToSkia();
        foreach (var (blob, _, baseline) in layout.Blobs)
            canvas.DrawText(blob, 0, baseline + drop, paint);
    }

    private void DrawLetters(SKCanvas canvas, PlacedText layout, Color tint)
    {
        foreach (var (blob, tagColor, baseline) in layout.Blobs)
        {
            // A tagged colour keeps its hue and takes only the tint's opacity: alpha 200 under a
            // tint of 0.5 becomes 100. The clamp keeps the product within a byte.
            Fill.Color = tagColor is { } tagged ? tagged.WithAlpha((byte)(tagged.Alpha * Maths.Clamp01(tint.A))) : tint.ToSkia();
            if (tagColor is not null || Gradient is not { } gradient)
            {
                canvas.DrawText(blob, 0, baseline, Fill);
                continue;
            }

            // The tint's alpha is left out here because Fill.Color already carries it; counted
            // twice, 0.5 would draw as 0.25.
            Fill.Shader = GradientShader(gradient.Top * tint.WithAlpha(1), gradient.Bottom * tint.WithAlpha(1), layout.Ascent);
            canvas.Save();
            // The shader ends at y = 0, so the baseline is moved there, which lets one shader
            // serve every line.
            canvas.Translate(0, baseline);
            canvas.DrawText(blob, 0, 0, Fill);
            canvas.Restore();
            // Left in place, the shader would colour the next text drawn with this shared paint.
            Fill.Shader = null;
        }
    }

    private SKShader GradientShader(Color top, Color bottom, float height)
    {
        if (shader is null || shaderFor != (top, bottom, height))
        {
            shader?.Dispose();
            shaderFor = (top, bottom, height);
            shader = SKShader.CreateLinearGradient(
                new(0, -height), SKPoint.Empty, [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        }
        return shader;
    }
}
