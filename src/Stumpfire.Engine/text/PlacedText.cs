/*
 * Works out where the glyphs, pictures and link areas of a fitted text stand, and keeps them for
 * drawing. The constructor does the work: it walks the lines downwards and their pieces from left
 * to right, records links and pictures at once, but gathers glyphs in a builder for each colour
 * and baseline. Only after the last line do the builders become blobs. Measures come in units of
 * the font size, so FontSize must be set first.
 */
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>A text fitted into a box and ready to draw, with the origin at the box's top left and y down.</summary>
internal sealed class PlacedText : IDisposable
{
    /// <summary>The baseline's depth in its line that puts capitals and digits in the very middle.</summary>
    private const float BaselineDepth = 0.79f;

    private const float CapitalHeight = 0.7f;
    private const float PictureSize = 1.05f;

    private readonly Dictionary<(SKColor? Color, float Baseline), SKTextBlobBuilder> builders = [];

    public PlacedText(List<TextPiece> pieces, List<TextLine> lines, TextSettings settings, Vector2 box)
    {
        FontSize = settings.Size;
        LineCount = lines.Count;
        AddLines(pieces, lines, settings, box);
        BuildBlobs();
    }

    public float FontSize { get; }
    public int LineCount { get; }
    public bool Overflows { get; init; }

    /// <summary>A box around all its glyphs and pictures.</summary>
    public SKRect Extent { get; private set; }

    /// <summary>Glyphs by line and tag colour, each with its baseline at y = 0.</summary>
    public List<(SKTextBlob Blob, SKColor? Color, float Baseline)> Blobs { get; } = [];

    public List<(InlineSprite Picture, SKRect Area)> Pictures { get; } = [];
    public List<(string Id, SKRect Area)> Links { get; } = [];

    /// <summary>How far above the baseline capitals reach.</summary>
    public float Ascent => FontSize * CapitalHeight;

    public void Dispose() => Blobs.ForEach(entry => entry.Blob.Dispose());

    private void AddLines(List<TextPiece> pieces, List<TextLine> lines, TextSettings settings, Vector2 box)
    {
        var height = TextLine.Extent(lines, settings.LineSpacing).Y * FontSize;
        // Negative when the text is taller than the box: with a share of a half, 120 in a box of
        // 100 starts at -10.
        var top = (box.Y - height) * settings.VerticalAlign.ShareAbove();
        var across = settings.Align.ShareBefore();
        foreach (var line in lines)
        {
            var left = (box.X - line.Width * FontSize) * across;
            // The range makes a new list, so Arrange reorders only this copy and the shaped text's
            // own pieces stay in reading order.
            var row = pieces[line.Start..line.End];
            ReadingOrder.Arrange(row);
            AddLine(row, SKRect.Create(left, top, line.Width * FontSize, line.Height * FontSize));
            top += line.Height * FontSize * settings.LineSpacing;
        }
    }

    private void AddLine(List<TextPiece> row, SKRect line)
    {
        var baseline = line.Top + line.Height * BaselineDepth;
        var left = line.Left;
        foreach (var piece in row)
        {
            var area = SKRect.Create(left, line.Top, piece.Advance * FontSize, line.Height);
            var size = FontSize * piece.Style.Scale;
            // A link gets an area for each of its pieces, so one Id can occur many times.
            if (piece.Style.Link is { } link)
                Links.Add((link, area));
            // Spaces and sprites without a picture draw nothing but still move left on by their
            // advance.
            if (piece.Run is { } run && !piece.IsSpace)
                AddGlyphs(run, size, left, (piece.Style.Color, baseline));
            else if (piece.Style.Sprite is { } name && RichText.SpriteSource?.Invoke(name) is { } picture)
                AddPicture(picture, new SKPoint(area.MidX, baseline - size * CapitalHeight / 2), size * PictureSize);
            left = area.Right;
        }
    }

    private void AddGlyphs(GlyphRun run, float size, float left, (SKColor?, float) group)
    {
        if (!builders.TryGetValue(group, out var builder))
            builders[group] = builder = new SKTextBlobBuilder();
        // Offsets are in units of the font size. The baseline is left out of y because the group
        // carries it.
        using var font = run.Face.AtSize(size);
        builder.AddPositionedRun(
            run.Glyphs, font, Array.ConvertAll(run.Offsets, at => new SKPoint(left + at.X * size, at.Y * size)));
    }

    private void AddPicture(InlineSprite picture, SKPoint centre, float side)
    {
        // The longer side becomes side and the proportions stay: 64 by 32 with a side of 42 gives
        // 42 by 21.
        var size = picture.Sprite.Size * side / Math.Max(picture.Sprite.Size.X, picture.Sprite.Size.Y);
        Pictures.Add((picture, SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y)));
        Cover(Pictures[^1].Area);
    }

    /// <summary>Turns the glyphs gathered for each colour and line into blobs that are ready to draw.</summary>
    private void BuildBlobs()
    {
        foreach (var ((color, baseline), builder) in builders)
        {
            if (builder.Build() is { } blob)
            {
                Blobs.Add((blob, color, baseline));
                // The blob's bounds are measured from a baseline at 0, so they are moved down to
                // the line's own.
                Cover(SKRect.Create(blob.Bounds.Location + new SKPoint(0, baseline), blob.Bounds.Size));
            }
            builder.Dispose();
        }
        builders.Clear();
    }

    /// <summary>
    /// The first area replaces the empty extent, since a union would stretch it to the origin.
    /// </summary>
    private void Cover(SKRect area) => Extent = Extent.IsEmpty ? area : SKRect.Union(Extent, area);
}
