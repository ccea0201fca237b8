/*
 * Copies a screen's sprites into one 2048 by 2048 bitmap and points its images at areas of it.
 * GenerateAtlas collects the sprites, PackInRows gives each an area, and AtlasSprite draws from
 * that area in place of the sprite it replaces.
 */
using System.Collections;
using SkiaSharp;

namespace Stumpfire.UI;

public abstract partial class UIScreen
{
    private const int AtlasSize = 2048;

    private readonly List<Sprite> spritesExtracted = [];

    public static Bitmap ExtractSpriteTexture(Sprite inSprite) =>
        Bitmap.From(inSprite, (int)inSprite.Size.X, (int)inSprite.Size.Y);

    public static SKColorType GetTextureFormat() => SKColorType.Rgba8888;

    /// <summary>Redraws the screen's pictures from one shared bitmap. Those that do not fit in it stay as they are.</summary>
    public IEnumerator GenerateAtlas()
    {
        yield return null;
        yield return null;

        var images = Node.FindAllInChildren<Image>(includeInactive: true);
        // A sprite shared by several images is packed once; images with none are passed over.
        spritesExtracted.AddRange(images.Select(image => image.Sprite).OfType<Sprite>().Distinct());
        var areas = PackInRows(spritesExtracted);
        var atlas = Bitmap.Paint(AtlasSize, AtlasSize, canvas =>
        {
            foreach (var (sprite, area) in areas)
                ExtractSpriteTexture(sprite).Draw(canvas, area, Color.White);
        });

        foreach (var image in images)
        {
            if (image.Sprite is { } sprite && areas.TryGetValue(sprite, out var area))
                image.Sprite = new AtlasSprite(atlas, area);
        }

        spritesExtracted.Clear();
    }

    private static Dictionary<Sprite, SKRect> PackInRows(List<Sprite> inSprites)
    {
        var areas = new Dictionary<Sprite, SKRect>();
        float x = 0, y = 0, nextRow = 0;
        // Tallest first, so no sprite in a row is taller than the one that opened it.
        foreach (var sprite in inSprites.OrderByDescending(sprite => sprite.Size.Y))
        {
            // With widths of 1200 and 900, 2100 exceeds 2048, so the second starts at x 0 below
            // the first.
            if (x + sprite.Size.X > AtlasSize)
                (x, y) = (0, nextRow);

            var area = SKRect.Create(x, y, (int)sprite.Size.X, (int)sprite.Size.Y);
            if (area is { Right: <= AtlasSize, Bottom: <= AtlasSize })
            {
                // Only a placed sprite takes up room; one that would cross the edge gets no entry.
                areas[sprite] = area;
                (x, nextRow) = (area.Right, Math.Max(nextRow, area.Bottom));
            }
        }

        return areas;
    }

    /// <summary>One picture's area of the shared bitmap.</summary>
    private sealed class AtlasSprite(Bitmap atlas, SKRect area) : Sprite
    {
        public override Vector2 Size => new(area.Width, area.Height);

        public override void Draw(SKCanvas canvas, SKRect target, Color tint)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(target);
            canvas.Translate(target.Left, target.Top);
            canvas.Scale(target.Width / area.Width, target.Height / area.Height);
            // Shifts the whole atlas so that the area's corner meets the target's; the clip hides
            // its neighbours.
            atlas.Draw(canvas, SKRect.Create(-area.Left, -area.Top, AtlasSize, AtlasSize), tint);
        }
    }
}
