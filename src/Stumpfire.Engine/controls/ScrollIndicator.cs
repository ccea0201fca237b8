using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// The thin bar that shows how much of a scroll view's content is in view, and which part. It lies over the content's edge,
/// so it is shown only while the player scrolls and fades soon after, leaving the content clear at rest.
/// </summary>
public sealed class ScrollIndicator : Visual
{
    private const float Thickness = 6;
    private const float Margin = 4;
    private const float ShortestBar = 60;
    private const float Faintness = 0.22f;
    private const float LingerSeconds = 0.6f;
    private const float FadeSeconds = 0.25f;

    private static readonly SKPaint Paint = new() { IsAntialias = true };

    private readonly ScrollView view;

    // Starts long past the fade, so that a list which has not moved shows no bar.
    private float secondsAtRest = LingerSeconds + FadeSeconds;

    internal ScrollIndicator(ScrollView view)
    {
        this.view = view;
        Alpha = 0;
    }

    protected internal override int? Look =>
        HashCode.Combine(view.Vertical, view.Horizontal, view.Range, view.VerticalPosition, view.HorizontalPosition);

    protected internal override SKRect Extent(SKRect bounds) => Alpha > 0 ? base.Extent(bounds) : SKRect.Empty;

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, Color tint)
    {
        Paint.Color = tint.ToSkia();
        if (view.Vertical && Bar(bounds.Height, view.Range.Y, 1 - view.VerticalPosition) is var (top, height))
            canvas.DrawRoundRect(bounds.Right - Margin - Thickness, top, Thickness, height, Thickness / 2, Thickness / 2, Paint);

        if (view.Horizontal && Bar(bounds.Width, view.Range.X, view.HorizontalPosition) is var (left, width))
            canvas.DrawRoundRect(left, bounds.Bottom - Margin - Thickness, width, Thickness, Thickness / 2, Thickness / 2, Paint);
    }

    /// <summary>Shows the bar while the content is being scrolled, and fades it out once it has rested for a moment.</summary>
    internal void Follow(float step, bool moving)
    {
        secondsAtRest = moving ? 0 : secondsAtRest + step;
        Alpha = Faintness * Math.Clamp((LingerSeconds + FadeSeconds - secondsAtRest) / FadeSeconds, 0, 1);
    }

    private static (float Start, float Length)? Bar(float window, float hidden, float position)
    {
        var length = Math.Max(ShortestBar, window * window / (window + hidden));
        return hidden < 1 ? null : (Maths.Lerp(Margin, window - length - Margin, position), length);
    }
}
