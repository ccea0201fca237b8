namespace Stumpfire.Engine.Tests;

// Alone, so that no other test's allocations are counted as the art's.
[CollectionDefinition(nameof(ParsedArtTests), DisableParallelization = true)]
[Collection(nameof(ParsedArtTests))]
public class ParsedArtTests
{
    [Fact]
    public void ParsedArtKeepsItsDrawingAndNotTheParsersTree()
    {
        var shapes = Enumerable.Range(0, 2000).Select(i => $"""<path fill="#f00" d="M{i % 50} {i / 50}h1v1h-1z"/>""");
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 50 40"><path fill="#f00" d="M0 0h50v40H0z"/>{string.Concat(shapes)}</svg>""";

        // The parser's own tables, made once for all art, are not the art's.
        _ = new SvgSprite("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0h1v1H0z"/></svg>""").ParsedSize;
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var art = new SvgSprite(svg);
        Assert.Equal(new Vector2(50, 40), art.ParsedSize);
        var kept = GC.GetTotalMemory(forceFullCollection: true) - before;

        Assert.Equal(Color.Hex(0xFF0000), Bitmap.From(art, 50, 40).GetPixel(25, 20));
        // The parser's tree for these takes some megabytes.
        Assert.InRange(kept, 0, 1024 * 1024);
    }

    [Fact]
    public void ParsedPicturesAreKeptUpToWhatTheyCostAndArtLetGoIsParsedAgainToDrawAtANewSize()
    {
        const long Most = 12L * 1024 * 1024;
        var arts = Enumerable.Range(0, 60).Select(Shapes).ToList();
        foreach (var art in arts)
        {
            Assert.Equal(Color.Hex(0xFF0000), Bitmap.From(art, 50, 40).GetPixel(25, 20));
            Assert.InRange(SvgSprite.ParsedBytes, 1, Most);
        }

        // The first was let go long ago, and still draws.
        Assert.Equal(Color.Hex(0xFF0000), Bitmap.From(arts[0], 100, 80).GetPixel(50, 40));
        Assert.InRange(SvgSprite.ParsedBytes, 1, Most);

        static SvgSprite Shapes(int seed)
        {
            var shapes = Enumerable.Range(0, 8000).Select(i => $"""<path fill="#f00" d="M{(i + seed) % 50} {i / 200}h1v1h-1z"/>""");
            return new SvgSprite($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 50 40"><path fill="#f00" d="M0 0h50v40H0z"/>{string.Concat(shapes)}</svg>""");
        }
    }
}
