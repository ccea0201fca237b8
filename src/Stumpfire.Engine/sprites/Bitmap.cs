using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>A picture made of pixels, with the first row at the top.</summary>
public sealed class Bitmap(SKImage image) : ImageSprite
{
    public SKImage Image => image;
    public int Width => image.Width;
    public int Height => image.Height;
    public override Vector2 Size => new(Width, Height);

    protected override SKSamplingOptions Sampling => new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Draws a new one, starting from a transparent sheet.</summary>
    public static Bitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return new Bitmap(surface.Snapshot());
    }

    public static Bitmap From(Sprite sprite, int width, int height) =>
        Paint(width, height, canvas => sprite.Draw(canvas, SKRect.Create(width, height), Color.White));

    /// <summary>Reads PNG or JPEG; null for anything else.</summary>
    public static Bitmap? Decode(byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes)?.ToRasterImage(ensurePixelData: true) is { } decoded
            ? new Bitmap(decoded)
            : null;

    /// <summary>Null when the file is missing or is not a picture.</summary>
    public static Bitmap? Load(string file) => File.Exists(file) ? Decode(File.ReadAllBytes(file)) : null;

    /// <summary>The part at so many pixels from the top left corner.</summary>
    public Bitmap Crop(int left, int top, int width, int height) => new(image.Subset(SKRectI.Create(left, top, width, height)));

    public Color GetPixel(int x, int y)
    {
        using var pixels = image.PeekPixels();
        var pixel = pixels.GetPixelColor(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    public byte[] EncodePng()
    {
        using var png = image.Encode();
        return png.ToArray();
    }

    public void SavePng(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        SmallFile.Write(file, EncodePng());
    }

    /// <summary>
    /// Makes the smaller copies of the pixels that drawing them smaller samples, which the drawing library keeps once made
    /// and would otherwise make on the first drawing.
    /// </summary>
    public override void Read()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.DrawImage(image, SKRect.Create(1, 1), Sampling);
    }

    protected override SKImage ImageFor(Vector2 pixels) => image;
}
