using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>A texture that cameras and draw lists draw into, for shaders to read or a canvas to show.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private LiveSprite? sprite;

    public bool HasDepth { get; init; } = true;

    /// <summary>The latest picture, for a canvas image. It is blank until something has been drawn.</summary>
    public Sprite Sprite => sprite ??= new LiveSprite(new Vector2(Width, Height)) { Name = Name };

    internal bool IsShown => sprite is not null;

    /// <summary>Also lets go of the latest picture, which shows as blank until something is drawn again.</summary>
    public override void Release()
    {
        base.Release();
        if (sprite is null)
            return;
        sprite.Image?.Dispose();
        sprite.Image = null;
    }

    internal void Publish(ReadOnlySpan<byte> pixels)
    {
        sprite!.Revision++;
        sprite.Image?.Dispose();
        sprite.Image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }

    private sealed class LiveSprite(Vector2 size) : Sprite
    {
        private static readonly SKPaint Brush = new();

        public SKImage? Image { get; set; }

        public override Vector2 Size => size;

        public override void Draw(SKCanvas canvas, SKRect destination, Color tint)
        {
            if (Image is null)
                return;
            using var shade = tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
            Brush.ColorFilter = shade;
            canvas.Save();
            // OpenGL's rows run upwards.
            canvas.Scale(1, -1, destination.MidX, destination.MidY);
            canvas.DrawImage(Image, destination, new SKSamplingOptions(SKFilterMode.Linear), Brush);
            canvas.Restore();
        }
    }
}
