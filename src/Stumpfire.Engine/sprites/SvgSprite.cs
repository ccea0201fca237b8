using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Stumpfire.Engine;

/// <summary>
/// Vector art, parsed when first needed and rasterised once for each size it is seen at, for as long as
/// <see cref="RasterBudget"/> lets it keep that raster.
/// </summary>
public sealed class SvgSprite : ImageSprite
{
    private const float Oversampling = 1.4f;
    private const float LargestOversampled = 384;
    private const int LargestSide = 4096;

    // Parts of a face or a kit are drawn over the whole of their picture but paint a small piece of it. Rasters cover only
    // that piece, found on a small trial raster and widened by a few of its pixels so that no soft edge is cut.
    private const int TrialSide = 128;
    private const int TrialMargin = 2;
    private static readonly SKRect Whole = SKRect.Create(1, 1);

    // The parser keeps tables of its own, and does not promise that threads may share them.
    private static readonly Lock Parser = new();

    private static readonly XmlReaderSettings ReaderSettings = new() { DtdProcessing = DtdProcessing.Ignore };

    // Parsed pictures are kept for drawing the art at new sizes, up to what they cost together in memory; the longest unused
    // go first and are parsed again when next needed. A card's face alone is drawn from dozens of pieces of art.
    private const long MostParsedBytes = 12L * 1024 * 1024;
    private static readonly LinkedList<SvgSprite> Parsed = [];

    private readonly string svg;
    private SKPicture? parsed;
    private LinkedListNode<SvgSprite>? parsedPlace;
    private long parsedBytes;
    private readonly Lazy<SKRect> covered;
    private readonly Vector2? declaredSize;
    // Any thread may draw, and the budget drops rasters of one piece of art while another is being drawn.
    private readonly Dictionary<(int Width, int Height), RasterBudget.Raster> rasters = [];

    /// <param name="svg">The document's text. Its <c>currentColor</c> is white, so that a tint decides it.</param>
    /// <param name="name">For messages.</param>
    public SvgSprite(string svg, string name = "")
    {
        Name = name;
        this.svg = svg;
        covered = new Lazy<SKRect>(FindCovered);
        declaredSize = DeclaredSize(svg);
    }

    /// <summary>
    /// The longest side of any raster of the art. Soft art, such as a light with no hard edge, looks the same drawn up
    /// from fewer pixels, and large on the screen would otherwise cost megabytes of each.
    /// </summary>
    public int LargestRaster { get; set; } = LargestSide;

    /// <summary>Most art says its size in its first tag, which spares parsing it where it is only measured.</summary>
    public override Vector2 Size => declaredSize ?? ParsedSize;

    internal Vector2 ParsedSize => new(Picture.CullRect.Width, Picture.CullRect.Height);

    protected override SKRect Covered => covered.Value;

    /// <summary>What the pictures of parsed art that are kept cost together, in bytes.</summary>
    public static long ParsedBytes { get; private set; }

    /// <summary>
    /// The art's picture, parsed again if it has been let go. One that is let go while another thread draws it lives on
    /// until that thread is done with it, for the collector frees it.
    /// </summary>
    private SKPicture Picture
    {
        get
        {
            lock (Parsed)
            {
                if (parsed is not null)
                {
                    Parsed.Remove(parsedPlace!);
                    Parsed.AddLast(parsedPlace!);
                    return parsed;
                }
            }

            var picture = Parse(svg, Name);
            lock (Parsed)
            {
                if (parsed is not null)
                {
                    picture.Dispose();
                    return parsed;
                }

                (parsed, parsedBytes) = (picture, picture.ApproximateBytesUsed);
                parsedPlace = Parsed.AddLast(this);
                ParsedBytes += parsedBytes;
                while (ParsedBytes > MostParsedBytes && Parsed.First!.Value != this)
                    Parsed.First.Value.LetGoOfPicture();
                return picture;
            }
        }
    }

    /// <summary>Paints the covered part of the art at a size, on any thread.</summary>
    internal SKImage Rasterise((int Width, int Height) size)
    {
        using var _ = FrameSplit.Measure(FrameWork.ArtRasters);
        var part = Covered;
        return Bitmap.Paint(size.Width, size.Height, canvas =>
        {
            canvas.Scale(size.Width / (Size.X * part.Width), size.Height / (Size.Y * part.Height));
            canvas.Translate(-Size.X * part.Left, -Size.Y * part.Top);
            canvas.DrawPicture(Picture);
        }).Image;
    }

    /// <summary>The whole picture painted at a size, as the pixels that are kept of some art are made from it.</summary>
    public Bitmap Paint(int width, int height) => Bitmap.Paint(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Picture);
    });

    private SKRect FindCovered()
    {
        using var _ = FrameSplit.Measure(FrameWork.ArtRasters);
        if (!IsReadable())
            return Whole;

        using var trial = Bitmap.Paint(TrialSide, TrialSide, canvas =>
        {
            canvas.Scale(TrialSide / Size.X, TrialSide / Size.Y);
            canvas.DrawPicture(Picture);
        }).Image;
        return PaintedShare(trial) ?? Whole;
    }

    /// <summary>Art that cannot be read covers the whole picture, and fails where it is drawn.</summary>
    private bool IsReadable()
    {
        try
        {
            _ = Picture;
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>The box round every pixel that is not transparent, widened by the margin; null if there is none.</summary>
    private static SKRect? PaintedShare(SKImage trial)
    {
        using var pixels = trial.PeekPixels();
        var colours = pixels.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (TrialSide, TrialSide, -1, -1);
        for (var y = 0; y < TrialSide; y++)
        {
            for (var x = 0; x < TrialSide; x++)
            {
                if (colours[y * TrialSide + x] >> 24 == 0)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            }
        }

        static float Share(int side) => Math.Clamp(side, 0, TrialSide) / (float)TrialSide;
        return right < 0
            ? null
            : new SKRect(Share(left - TrialMargin), Share(top - TrialMargin), Share(right + 1 + TrialMargin),
                Share(bottom + 1 + TrialMargin));
    }

    /// <summary>Parses the art and finds what it covers on a spare thread, before a screen that shows it is drawn.</summary>
    public override void ReadAhead()
    {
        if (!IsRead)
            ArtAhead.Read(this);
    }

    public override bool IsRead => covered.IsValueCreated;

    public override void Read() => _ = covered.Value;

    /// <summary>Takes a raster that <see cref="Rasterise"/> made elsewhere.</summary>
    internal RasterBudget.Raster Keep((int Width, int Height) size, SKImage raster) => Hold(size, raster);

    /// <summary>Under the lock of the parsed pictures.</summary>
    private void LetGoOfPicture()
    {
        Parsed.Remove(parsedPlace!);
        ParsedBytes -= parsedBytes;
        (parsed, parsedPlace, parsedBytes) = (null, null, 0);
    }

    /// <summary>Lets go of a raster that the budget has dropped.</summary>
    internal void Forget(RasterBudget.Raster raster)
    {
        lock (rasters)
        {
            if (rasters.TryGetValue(raster.Size, out var held) && held == raster)
                rasters.Remove(raster.Size);
        }
    }

    protected override SKImage ImageFor(Vector2 pixels)
    {
        var size = SizeFor(pixels);
        lock (rasters)
        {
            if (rasters.TryGetValue(size, out var held))
            {
                held.SeenAt = Time.UnscaledElapsed;
                return held.Image;
            }
        }
        return Hold(size, Rasterise(size)).Image;
    }

    /// <summary>Keeps a new raster, or the one that another thread kept first.</summary>
    private RasterBudget.Raster Hold((int Width, int Height) size, SKImage image)
    {
        RasterBudget.Raster raster;
        lock (rasters)
        {
            if (rasters.TryGetValue(size, out var held))
            {
                image.Dispose();
                return held;
            }
            rasters[size] = raster = new RasterBudget.Raster(this, size, image);
        }

        // Outside the lock: making room takes the locks of other art.
        RasterBudget.Add(raster);
        return raster;
    }

    protected override void Prepare(Vector2 pixels)
    {
        var size = SizeFor(pixels);
        lock (rasters)
        {
            if (!rasters.ContainsKey(size))
                ArtPreparation.Note(this, size);
        }
    }

    /// <summary>
    /// The parser's document keeps the whole tree that it read, and the model that it drew from it, many times the size of
    /// the drawing itself and for as long as the art lives. The art keeps a picture of its own, of the drawing alone.
    /// </summary>
    private static SKPicture Parse(string svg, string name)
    {
        lock (Parser)
        {
            using var document = SKSvg.CreateFromSvg(svg.Replace("currentColor", "#fff", StringComparison.Ordinal));
            var drawing = document.Picture ?? throw new InvalidDataException($"{name} is not an SVG picture.");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
            return recorder.EndRecording();
        }
    }

    /// <summary>
    /// The size that the parser would give the picture, where the outermost tag says it plainly: a width and a height in
    /// whole pixels, or a view box alone. Null for anything else, which the parser may round or scale.
    /// </summary>
    private static Vector2? DeclaredSize(string svg)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg), ReaderSettings);
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != "svg")
                return null;
            var (width, height) = (reader.GetAttribute("width"), reader.GetAttribute("height"));
            if (width is not null || height is not null)
                return Pixels(width) is { } x && Pixels(height) is { } y ? new Vector2(x, y) : null;
            var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            return box is { Length: 4 } && Number(box[2]) is { } boxWidth && Number(box[3]) is { } boxHeight
                ? new Vector2(boxWidth, boxHeight)
                : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private static float? Pixels(string? length) =>
        length is null ? null : Number(length.EndsWith("px", StringComparison.Ordinal) ? length[..^2] : length);

    private static float? Number(string text) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsInteger(number) && number > 0
            ? number
            : null;

    /// <summary>
    /// Sizes come from a ladder of half octaves, so that a sprite that grows is not rasterised on every frame. Small ones
    /// are oversampled, which keeps them sharp between pixels.
    /// </summary>
    private static int Rung(float pixels)
    {
        var wanted = Math.Max(pixels, Math.Min(pixels, LargestOversampled) * Oversampling);
        return (int)Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 2) / 2), 1, LargestSide);
    }

    private (int Width, int Height) SizeFor(Vector2 pixels) =>
        (Math.Min(Rung(pixels.X), LargestRaster), Math.Min(Rung(pixels.Y), LargestRaster));
}
