/*
 * Builds the light, a rectangle that is the parent of the darkness, the outline, the press tint,
 * the tappable layer and the pointing hand. Because they hang on that one rectangle, moving or
 * resizing it carries them all along. Surround paints outwards from the rectangle and leaves its
 * inside clear, so the control beneath stays visible.
 */
using SkiaSharp;

namespace Stumpfire.UI;

public partial class UITutorialMaskTargetEntry
{
    private const float HandSize = 130;

    public Node Build()
    {
        var light = new Node { Size = new Vector2(Space.BigButton) }.WithChildren(
            new Node().Stretch().With(new Surround { Color = Palette.Scrim.WithAlpha(0.62f) }).As(out mask),
            Shape(Color.Clear, Space.Corner).Outlined(Palette.Money, 7).Stretch().As(out highlightContainer)
                .Animated(animator => animator.State("Glow", 1.2f).Loop().Pulse(1.03f)),
            Shape(Color.White.WithAlpha(0.2f), Space.Corner).Stretch().As(out pressContainer),
            Layers(
                Scrim().Tinted(Color.Clear),
                Layers().Tappable().OnTap(OnFakeButton).As(out fakeButton)).Stretch().As(out buttonContainer),
            new Node().WithChildren(OnceListening(Layers(Hand()).Pinned(0.5f, 1, 30, 10))).As(out touchContainer));

        // One node serves both arrays: a stored layout can place it, or a target's transform can
        // be copied onto it.
        editableRects = autoSizingRects = [light];
        return new Node().With(this).WithChildren(light.As(out container));
    }

    /// <summary>
    /// The dark copy comes first and so lies behind the other; the animation sits on their parent,
    /// so they bob together.
    /// </summary>
    private Node Hand() =>
        Layers(
            Icon("hand-pointing", HandSize, Palette.Ground).Pinned(0.5f, 0.5f, 3, -6),
            Icon("hand-pointing", HandSize).Into(ref swappableImages))
        .Animated(animator => animator.State("Point", 0.9f).Loop().Bob(-22));

    /// <summary>Paints everything but its own rectangle.</summary>
    private sealed class Surround : Visual
    {
        /// <summary>
        /// Draw paints this far beyond the bounds, so the two distances must stay equal.
        /// </summary>
        protected override float Overhang => Space.Bleed;

        protected override int? Look => 0;

        protected override void Draw(SKCanvas canvas, SKRect bounds, Color tint)
        {
            using var paint = new SKPaint { Color = tint.ToSkia(), IsAntialias = true };
            using var window = new SKRoundRect(SKRect.Inflate(bounds, Space.Bleed, Space.Bleed), 0);
            using var hole = new SKRoundRect(bounds, Space.Corner);
            // Fills the area between the enlarged window and the rounded hole, which leaves the
            // rectangle itself unpainted.
            canvas.DrawRoundRectDifference(window, hole, paint);
        }
    }
}
