/*
 * Checks vector art by what reaches the pixels: sprites are looked up, measured, recoloured and
 * drawn into bitmaps, and single pixels or the encoded PNG are compared. Two tests do work ahead
 * of drawing, with Sprites.Preload and ArtPreparation.Prepare, and then load or draw normally to
 * see what the early step left alone and that it changed no pixel.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Stumpfire.Engine.Tests;

public class SpriteTests
{
    [Fact]
    public void IconsAreWhiteAndFlagsAreFoundByCode()
    {
        Assert.Equal(Color.White, Bitmap.From(Sprites.Icon("star"), 32, 32).GetPixel(16, 16));
        Assert.Equal(0, Bitmap.From(Sprites.Icon("star-bold"), 32, 32).GetPixel(16, 16).A);
        Assert.Equal("D80027", Bitmap.From(Sprites.Flag("GB-ENG")!, 32, 32).GetPixel(16, 16).ToHex());
        // An unknown flag gives null, which callers must check for, while an unknown icon name
        // throws.
        Assert.Null(Sprites.Flag("atlantis"));
        Assert.Throws<ArgumentException>(() => Sprites.Icon("googly"));
    }

    /// <summary>
    /// Inches count as 96 each, so 3in is 288, and 32.5px measures 32. A percentage falls back to
    /// the viewBox. With only the width given, the height is the viewBox's own 20, not 40 in
    /// proportion.
    /// </summary>
    [Theory]
    [InlineData("width='512' height='256' viewBox='0 0 10 10'", 512, 256)]
    [InlineData("width='48px' height='32.5px'", 48, 32)]
    [InlineData("viewBox='0,0 256,128'", 256, 128)]
    [InlineData("width='50%' height='50%' viewBox='0 0 40 20'", 20, 10)]
    [InlineData("width='3in' height='1in'", 288, 96)]
    [InlineData("width='80' viewBox='0 0 40 20'", 80, 20)]
    public void ArtIsMeasuredAsItsParsedPictureWithoutParsingItFirst(string attributes, float width, float height)
    {
        var art = new SvgSprite($"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}><path d="M0 0h4v4H0z"/></svg>""");

        var measured = art.Size;

        Assert.Equal(new Vector2(width, height), measured);
        Assert.Equal(art.ParsedSize, measured);
        Assert.ThrowsAny<Exception>(() => new SvgSprite("<svg><oops></svg>").Size);
    }

    [Fact]
    public async Task ArtThatTheGameDrawsIsLeftOutOfTheReadingAhead()
    {
        // A face is drawn from the game's own state, which only the main thread may read.
        var drawnOn = new ConcurrentBag<int>();
        Assets.Register<Sprite>("Art/Faces/Opener", () =>
        {
            drawnOn.Add(Environment.CurrentManagedThreadId);
            return Sprites.Icon("star");
        });

        await Sprites.Preload("Art");

        // The factory would have noted its thread, so an empty bag means that Preload did not run
        // it; Load still finds the art afterwards.
        Assert.Empty(drawnOn);
        Assert.NotNull(Assets.Load<Sprite>("Art/Faces/Opener"));
    }

    [Fact]
    public void RecolouredArtSurvivesAsAPng()
    {
        var art = new SvgSprite("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 1">
              <path fill="#f00" d="M0 0h1v1H0z"/><path fill="#0f0" d="M1 0h1v1H1z"/>
              <path fill="#00f" d="M2 0h1v1H2z"/><path fill="#000" d="M3 0h1v1H3z"/>
            </svg>
            """);
        Color[] kit = [Color.Hex(0x3F7DFF), Color.Hex(0xFFC93C), Color.White, Color.Hex(0x35D07F)];

        // Each stripe is 10 pixels wide, so x of 5, 15, 25 and 35 falls mid-stripe, clear of
        // blended edges. Red, green, blue and black take the four colours in that order.
        var loaded = Bitmap.Decode(Bitmap.From(art.Recoloured(kit[0], kit[1], kit[2], kit[3]), 40, 10).EncodePng())!;

        Assert.Equal(kit, Enumerable.Range(0, 4).Select(stripe => loaded.GetPixel(stripe * 10 + 5, 5)));
        Assert.Null(Bitmap.Decode([1, 2, 3]));
    }

    [Fact]
    public void ArtMadeAheadOnOtherCoresLooksAsArtMadeWhereItIsDrawn()
    {
        const string Stripes = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 1">
              <path fill="#f00" d="M0 0h1v1H0z"/><path fill="#00f" d="M1 0h1v1H1z"/>
            </svg>
            """;
        // Building a sprite from bad markup does not throw here; drawing it does, which Prepare
        // keeps to itself.
        var broken = new SvgSprite("<not svg/>");
        static void DrawBoth(SKCanvas canvas, SvgSprite[] art)
        {
            art[0].Draw(canvas, SKRect.Create(0, 0, 30, 15), Color.White);
            art[1].Draw(canvas, SKRect.Create(0, 20, 60, 30), Color.White);
        }

        var expected = Bitmap.Paint(64, 64, canvas => DrawBoth(canvas, [new(Stripes), new(Stripes)]));
        SvgSprite[] prepared = [new(Stripes), new(Stripes)];
        var actual = Bitmap.Paint(64, 64, canvas =>
        {
            // What cannot be made ahead is still reported where it is drawn.
            ArtPreparation.Prepare(new SKSizeI(64, 64), dry =>
            {
                DrawBoth(dry, prepared);
                broken.Draw(dry, SKRect.Create(0, 50, 10, 10), Color.White);
            });
            Assert.ThrowsAny<Exception>(() => broken.Draw(canvas, SKRect.Create(0, 50, 10, 10), Color.White));
            DrawBoth(canvas, prepared);
        });

        Assert.Equal(expected.EncodePng(), actual.EncodePng());
        // The point lies in the right half of the second drawing, x 30 to 60, so blue there rules
        // out two equally empty bitmaps.
        Assert.Equal(Color.Hex(0x0000FF), actual.GetPixel(45, 35));
    }
}
