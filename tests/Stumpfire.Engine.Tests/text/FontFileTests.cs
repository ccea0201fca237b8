/*
 * Checks that a typeface from FontFile.Open draws the same pixels as one that Skia loads itself,
 * and that Fonts.ForgetFallbackGlyphs lets its mapped pages go without spoiling later drawing.
 * Draw turns a typeface into raw pixels to compare, and ResidentKilobytes reads Linux's
 * /proc/self/smaps to see how much of the file is in memory.
 */
using SkiaSharp;

namespace Stumpfire.Engine.Tests;

public class FontFileTests
{
    [Fact]
    public void AFontReadThroughItsMappingDrawsAsTheFileDoesAlsoAfterItsPagesAreLetGo()
    {
        // A copy of its own, so that no other typeface maps the same file.
        var path = Path.Combine(Directory.CreateTempSubdirectory("stumpfire").FullName, "Letters.ttf");
        File.Copy(Packs.PathOf("Rubik_500Medium.ttf"), path);
        try
        {
            using var fromFile = SKTypeface.FromFile(Packs.PathOf("Rubik_500Medium.ttf"));
            using var mapped = FontFile.Open(path);
            Assert.NotNull(mapped);
            var expected = Draw(fromFile);

            Assert.Equal(expected, Draw(mapped));
            // A count above zero shows that the path is found among the mappings, so the zero
            // below means released pages and not a failed search.
            Assert.True(ResidentKilobytes(path) > 0);

            Fonts.ForgetFallbackGlyphs();
            Assert.Equal(0, ResidentKilobytes(path));
            Assert.Equal(expected, Draw(mapped));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    [Fact]
    public void AFileThatIsMissingOrEmptyOpensNoFont()
    {
        var folder = Directory.CreateTempSubdirectory("stumpfire").FullName;
        File.WriteAllBytes(Path.Combine(folder, "Empty.ttf"), []);
        File.WriteAllText(Path.Combine(folder, "Text.ttf"), "not a font");
        try
        {
            // No file, no bytes and ten bytes of plain text each give null rather than an
            // exception.
            Assert.All(new[] { "Missing.ttf", "Empty.ttf", "Text.ttf" }, name => Assert.Null(FontFile.Open(Path.Combine(folder, name))));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // At a size of its own, so that the letters are rasterised from the file rather than found among those drawn before.
    private static byte[] Draw(SKTypeface typeface)
    {
        using var surface = SKSurface.Create(new SKImageInfo(240, 64));
        using var font = new SKFont(typeface, 37.25f);
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.DrawText("Wicket 42", 8, 48, SKTextAlign.Left, font, paint);
        using var image = surface.Snapshot();
        return image.PeekPixels().GetPixelSpan().ToArray();
    }

    /// <summary>How much of the file is in the process's memory through its mappings.</summary>
    private static long ResidentKilobytes(string path)
    {
        var (total, isTheFile) = (0L, false);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping's first line starts with an address range and has the path as its sixth
            // field; the Rss line after it belongs to that mapping, so "Rss: 132 kB" adds 132. The
            // path must hold no spaces, as the line is split at them.
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length > 0 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                isTheFile = fields.Length >= 6 && fields[^1] == path;
            else if (isTheFile && fields is ["Rss:", var kilobytes, ..])
                total += long.Parse(kilobytes);
        }
        return total;
    }
}
