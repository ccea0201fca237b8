using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Stumpfire.Engine;

/// <summary>Glyphs in visual order, measured in ems so that one shaping serves every size.</summary>
internal sealed record GlyphRun(FontFace Face, ushort[] Glyphs, SKPoint[] Offsets, float Advance);

/// <summary>One font file, ready for shaping and drawing.</summary>
internal sealed class FontFace
{
    private const int UnitsPerEm = 1024;

    private readonly SKTypeface typeface;
    private readonly HarfBuzzSharp.Font shaper;

    public FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        shaper = ShaperOf(typeface);
    }

    public bool Has(int codePoint) => shaper.TryGetGlyph(codePoint, out _);

    /// <summary>The shaper of a typeface, which alone also answers which letters it has.</summary>
    public static HarfBuzzSharp.Font ShaperOf(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
        return shaper;
    }

    /// <summary>Unhinted, because the canvas is scaled freely and hinting would make letters jitter.</summary>
    public SKFont AtSize(float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            LinearMetrics = true,
        };

    /// <summary>
    /// Shapes a stretch of <paramref name="text"/>; the rest is context, so that joined scripts join across it.
    /// </summary>
    public GlyphRun Shape(List<char> text, int start, int length, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(CollectionsMarshal.AsSpan(text), start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var shaped = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new ushort[shaped.Length];
        var offsets = new SKPoint[shaped.Length];
        var pen = 0f;
        for (var i = 0; i < shaped.Length; i++)
        {
            glyphs[i] = (ushort)shaped[i].Codepoint;
            offsets[i] = new SKPoint((pen + positions[i].XOffset) / UnitsPerEm, -positions[i].YOffset / (float)UnitsPerEm);
            pen += positions[i].XAdvance;
        }
        return new GlyphRun(this, glyphs, offsets, pen / UnitsPerEm);
    }
}
