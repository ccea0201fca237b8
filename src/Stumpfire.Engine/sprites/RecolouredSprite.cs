using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>Art painted in pure red, green, blue and black, shown in four other colours. It shares the art's pixels.</summary>
public sealed class RecolouredSprite(ImageSprite art, Color red, Color green, Color blue, Color black) : Sprite
{
    private SKColorFilter? filter;
    private Color filterTint;

    public override Vector2 Size => art.Size;

    public override void ReadAhead() => art.ReadAhead();

    public override bool IsRead => art.IsRead;

    public override void Read() => art.Read();

    public override void Draw(SKCanvas canvas, SKRect destination, Color tint)
    {
        if (filter is null || filterTint != tint.WithAlpha(1))
        {
            filterTint = tint.WithAlpha(1);
            filter?.Dispose();
            filter = Mix(red * tint, green * tint, blue * tint, black * tint);
        }
        art.DrawFiltered(canvas, destination, filter, tint.A);
    }

    /// <summary>The mapping is linear, so soft edges between two key colours blend between their replacements.</summary>
    private static SKColorFilter Mix(Color r, Color g, Color b, Color k) => SKColorFilter.CreateColorMatrix(
    [
        r.R - k.R, g.R - k.R, b.R - k.R, 0, k.R,
        r.G - k.G, g.G - k.G, b.G - k.G, 0, k.G,
        r.B - k.B, g.B - k.B, b.B - k.B, 0, k.B,
        0, 0, 0, 1, 0,
    ]);
}
