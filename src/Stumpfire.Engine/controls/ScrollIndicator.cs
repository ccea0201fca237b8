using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>The thin bar that shows how much of a scroll view's content is in view, and which part.</summary>
public sealed class ScrollIndicator : Visual
{
    private const float Thickness = 6;
    private const float Margin = 4;
    private const float ShortestBar = 60;
    private const float Faintness = 0.22f;

    private static readonly SKPaint Paint = new() { IsAntialias = true };

    private readonly ScrollView view;

    internal ScrollIndicator(ScrollView view)
    {
        this.view = view;
        Alpha = Faintness;
    }

    protected internal override int? Look =>
        HashCode.Combine(view.Vertical, view.Horizontal, view.Range, view.VerticalPosition, view.HorizontalPosition);

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, Color tint)
    {
        Paint.Color = tint.ToSkia();
        if (view.Vertical && Bar(bounds.Height, view.Range.Y, 1 - view.VerticalPosition) is var (top, height))
            canvas.DrawRoundRect(bounds.Right - Margin - Thickness, top, Thickness, height, Thickness / 2, Thickness / 2, Paint);

        if (view.Horizontal && Bar(bounds.Width, view.Range.X, view.HorizontalPosition) is var (left, width))
            canvas.DrawRoundRect(left, bounds.Bottom - Margin - Thickness, width, Thickness, Thickness / 2, Thickness / 2, Paint);
    }

    private static (float Start, float Length)? Bar(float window, float hidden, float position)
    {
        var length = Math.Max(ShortestBar, window * window / (window + hidden));
        return hidden < 1 ? null : (Maths.Lerp(Margin, window - length - Margin, position), length);
    }
}
