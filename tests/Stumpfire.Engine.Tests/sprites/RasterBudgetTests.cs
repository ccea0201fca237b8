/*
 * Draws vector art into bitmaps and checks which rasters RasterBudget then holds and how many
 * bytes they take. Draw both paints a sprite and brings its raster into the budget, which the
 * tests share, so those that measure a size compare Bytes before and after. Sampled pixels confirm
 * that smaller or partial rasters still give the right picture.
 */
using SkiaSharp;

namespace Stumpfire.Engine.Tests;

public class RasterBudgetTests : EngineTest
{
    // Each raster at this size takes 4 MB, so that a dozen overrun the budget.
    private const int Side = 1024;

    [Fact]
    public void ArtUnseenLongestIsDroppedWhileArtOnShowIsKept()
    {
        var pieces = Enumerable.Range(0, 12).Select(Square).ToArray();
        var onShow = Square(99);
        foreach (var piece in pieces)
        {
            // A piece is drawn once and then ages three seconds a round, while onShow is drawn in
            // every round and stays recent. By the end the first piece has gone unseen for 36
            // seconds.
            Draw(piece);
            Draw(onShow);
            Driver.RunFor(3);
        }

        Assert.InRange(RasterBudget.Bytes, 1, RasterBudget.MostBytes);
        Assert.True(RasterBudget.Holds(onShow));
        Assert.False(RasterBudget.Holds(pieces[0]));
        Assert.True(RasterBudget.Holds(pieces[^1]));

        // Dropped art is made again when it comes back.
        Assert.Equal(Color.Hex(0x3F7DFF), Draw(pieces[0]).GetPixel(Side / 2, Side / 2));
    }

    [Fact]
    public void ArtThatPaintsAPieceOfItsPictureIsRasterisedOverThatPieceAlone()
    {
        // Like an eye on a face: a small mark on a large transparent picture.
        var mark = new SvgSprite("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><path fill="#3f7dff" d="M60 10h20v20H60z"/></svg>
            """, "mark");
        var before = RasterBudget.Bytes;
        var drawn = Draw(mark);

        // The mark covers a fifth of each side, about 205 by 205 pixels or 168 KB, well below the
        // limit of 512 KB. A raster of the whole picture would take 4 MB.
        Assert.InRange(RasterBudget.Bytes - before, 1, Side * Side * 4 / 8);
        foreach (var (x, y) in new[] { (620, 110), (815, 300), (700, 200) })
            Assert.Equal(Color.Hex(0x3F7DFF), drawn.GetPixel(x, y));
        // These points lie just beyond the mark's edges, near 614 and 819 across and 102 and 307
        // down, so a shifted or stretched piece would show.
        foreach (var (x, y) in new[] { (605, 200), (830, 200), (700, 95), (700, 315), (200, 800) })
            Assert.Equal(0f, drawn.GetPixel(x, y).A);
    }

    [Fact]
    public void SoftArtIsRasterisedNoLargerThanItsLimitAndDrawnUpToFill()
    {
        var light = Square(7);
        // Set before the first drawing, so that no full-size raster is counted.
        light.LargestRaster = Side / 4;
        var before = RasterBudget.Bytes;
        var drawn = Draw(light);

        Assert.Equal(Side / 4 * (Side / 4) * 4L, RasterBudget.Bytes - before);
        // The points near the corners show that the 256-pixel raster is stretched over all 1024.
        foreach (var (x, y) in new[] { (Side / 2, Side / 2), (10, 10), (Side - 10, Side - 10) })
            Assert.Equal(Color.Hex(0x3F7DFF), drawn.GetPixel(x, y));
    }

    [Fact]
    public void ArtOfAHiddenBranchIsMadeBeforeTheBranchFirstShows()
    {
        // Like a screen that waits to come into view, with a panel of its own that is switched off with it.
        var screen = Root.AddChild(Box(800, 800)).With(new Canvas { Enabled = false, SortOrder = 1 });
        var panel = screen.AddChild(Box(400, 400)).With(new Canvas { Enabled = false });
        var (badge, crest, faded) = (Square(1), Square(2), Square(3));
        screen.AddChild(Box(200, 200)).Add(new Image { Sprite = badge });
        panel.AddChild(Box(100, 100)).Add(new Image { Sprite = crest });
        screen.AddChild(Box(100, 100)).With(new NodeGroup { Alpha = 0 }).Add(new Image { Sprite = faded });
        Driver.RunFrames();

        Canvas.PrepareArt(screen);

        // Disabled canvases, even one inside another, do not keep their art from being made, but a
        // group with an alpha of 0 does.
        Assert.True(RasterBudget.Holds(badge) && RasterBudget.Holds(crest));
        Assert.False(RasterBudget.Holds(faded));
    }

    /// <summary>
    /// The picture is the same for every number, which goes into the name alone; separate sprites
    /// are what give separate rasters.
    /// </summary>
    private static SvgSprite Square(int number) => new($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path fill="#3f7dff" d="M0 0h1v1H0z"/></svg>
        """, $"square {number}");

    private static Bitmap Draw(SvgSprite art) =>
        Bitmap.Paint(Side, Side, canvas => art.Draw(canvas, SKRect.Create(Side, Side), Color.White));
}
