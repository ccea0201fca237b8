using SkiaSharp;

namespace Stumpfire.Core;

/// <summary>A sprite that loads its picture when it is first shown, so that a table can name hundreds at no cost.</summary>
internal sealed class DeferredSprite : Sprite
{
    private readonly Lazy<Sprite?> mPicture;

    public DeferredSprite(string inPath)
    {
        Name = Path.GetFileName(inPath);
        mPicture = new Lazy<Sprite?>(() => Assets.Load<Sprite>(inPath));
    }

    public override Vector2 Size => mPicture.Value?.Size ?? Vector2.One;

    public override void Draw(SKCanvas canvas, SKRect destination, Color tint) => mPicture.Value?.Draw(canvas, destination, tint);
}
