/*
 * Paints an image as a sprite or a rounded panel. For a partial fill, Draw first calls ClipToFill,
 * then passes the area to DrawSprite, or the area cut by Filled to DrawPanel. The static paints
 * serve all images, so each drawing sets the properties it relies on just before use. The gradient
 * shader belongs to one image, which rebuilds it when its key changes and disposes it in
 * OnDestroyed.
 */
using SkiaSharp;

namespace Stumpfire.Engine;

public partial class Image
{
    private const float TopOfDial = -90;
    private const float FullTurn = 360;

    private static readonly SKPaint FillPaint = new() { IsAntialias = true };
    private static readonly SKPaint ShadowPaint = new() { IsAntialias = true };
    private static readonly SKPaint OutlinePaint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private static readonly SKPaint MultiplyPaint = new() { BlendMode = SKBlendMode.Modulate };
    private static readonly Dictionary<int, SKMaskFilter> Blurs = [];

    private ImageEffect? effect;
    private SKShader? shader;
    private (Gradient Gradient, SKRect Area, Color Tint) shaderKey;

    protected override void OnDestroyed()
    {
        shader?.Dispose();
        shader = null;
    }

    /// <summary>
    /// Half the radius is the blur's sigma, so 12 gives 6. Zero or less is never cached, so the
    /// lookup returns null and the shadow keeps a sharp edge.
    /// </summary>
    private static SKMaskFilter? BlurOf(int radius)
    {
        if (radius > 0 && !Blurs.ContainsKey(radius))
            Blurs[radius] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius / 2f);

        return Blurs.GetValueOrDefault(radius);
    }

    private void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect area, Color tint)
    {
        if (Material is not null)
        {
            (effect ??= new ImageEffect()).Draw(canvas, sprite, area, tint, Material);
            return;
        }

        if (Gradient is null)
        {
            sprite.Draw(canvas, area, tint);
            return;
        }

        // The layer holds the sprite alone, so the modulating paint multiplies only its pixels.
        // Drawn straight on the canvas, the gradient would also multiply what lies beneath.
        canvas.SaveLayer(area, null);
        sprite.Draw(canvas, area, tint);
        MultiplyPaint.Shader = ShaderFor(Gradient, area, Color.White);
        canvas.DrawPaint(MultiplyPaint);
        canvas.Restore();
    }

    private float RadiusIn(SKRect area) => Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);

    private void DrawPanel(SKCanvas canvas, SKRect area, Color tint)
    {
        var radius = RadiusIn(area);
        if (Shadow is { } shadow)
        {
            ShadowPaint.Color = (shadow.Color * InheritedTint).ToSkia();
            ShadowPaint.MaskFilter = BlurOf((int)shadow.Blur);
            var cast = SKRect.Create(area.Left + shadow.Offset.X, area.Top + shadow.Offset.Y, area.Width, area.Height);
            canvas.DrawRoundRect(cast, radius, radius, ShadowPaint);
        }

        if (tint.A > 0)
        {
            FillPaint.Color = tint.ToSkia();
            // With a shader set, Skia takes only the alpha from the paint's colour, so the shader
            // carries the rest of the tint and a fade can reuse it. Null clears a gradient left by
            // another panel.
            FillPaint.Shader = Gradient is null ? null : ShaderFor(Gradient, area, tint.WithAlpha(1));
            canvas.DrawRoundRect(area, radius, radius, FillPaint);
        }

        if (OutlineWidth > 0)
        {
            // A stroke straddles its path: at width 4 the path moves in by 2, and a radius of 10
            // becomes 8.
            var inset = OutlineWidth / 2;
            OutlinePaint.Color = (OutlineColor * InheritedTint).ToSkia();
            OutlinePaint.StrokeWidth = OutlineWidth;
            canvas.DrawRoundRect(SKRect.Inflate(area, -inset, -inset), radius - inset, radius - inset, OutlinePaint);
        }
    }

    private SKShader ShaderFor(Gradient gradient, SKRect area, Color tint)
    {
        // The area is part of the key, so a panel that moves or fills further gets a new shader.
        if (shader is null || shaderKey != (gradient, area, tint))
        {
            shader?.Dispose();
            shader = gradient.CreateShader(area, tint);
            shaderKey = (gradient, area, tint);
        }

        return shader;
    }

    private SKRect Filled(SKRect area) => Fill switch
    {
        FillDirection.Right => area with { Right = area.Left + (area.Width * FillAmount) },
        FillDirection.Left => area with { Left = area.Right - (area.Width * FillAmount) },
        FillDirection.Up => area with { Top = area.Bottom - (area.Height * FillAmount) },
        FillDirection.Down => area with { Bottom = area.Top + (area.Height * FillAmount) },
        _ => area,
    };

    /// <summary>
    /// Returns the count for RestoreToCount, which is at least 1, so Draw can use 0 for no clip.
    /// </summary>
    private int ClipToFill(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        if (Fill is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            // Longer than half the diagonal, so the wedge reaches past the corners: 30 by 40 gives
            // 70, where 25 is needed.
            var reach = area.Width + area.Height;
            var dial = SKRect.Create(area.MidX - reach, area.MidY - reach, reach * 2, reach * 2);
            var sweep = FillAmount * (Fill == FillDirection.Clockwise ? FullTurn : -FullTurn);
            using var outline = new SKPathBuilder();
            outline.MoveTo(area.MidX, area.MidY);
            outline.ArcTo(dial, TopOfDial, sweep, forceMoveTo: false);
            using var wedge = outline.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else if (Sprite is not null)
        {
            canvas.ClipRect(Filled(area), antialias: true);
        }

        return saved;
    }
}
