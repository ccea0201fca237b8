namespace Stumpfire.Engine;

/// <summary>Everything about a label that decides where its glyphs go.</summary>
internal readonly record struct TextSettings()
{
    public FontStyle Font { get; init; } = new(FontWeight.Medium);
    public float Size { get; init; } = 32;
    public float? MinSize { get; init; }
    public TextCase Case { get; init; }
    public TextAlign Align { get; init; }
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;
    public float LineSpacing { get; init; } = 1;
    public bool Wrap { get; init; }
    public bool ReadsTags { get; init; } = true;

    /// <summary>A letter of the script whose face draws every letter that it has: see <see cref="Label.Script"/>.</summary>
    public int? Script { get; init; }
}

/// <summary>A text shaped once, which can then be measured and fitted into any box.</summary>
internal sealed class ShapedText
{
    /// <summary>The share of a line's height that is empty space, and so may stick out of the box unnoticed.</summary>
    private const float EmptyLeading = 0.25f;

    private const float ShrinkStep = 0.96f;

    // Many labels show the same words, and a screen built again shows all of its own again. A shaping takes some tens of
    // bytes for each letter, so these hold the whole at a few megabytes.
    private const int MostKept = 4096;
    private const int MostKeptLetters = 64 * 1024;

    private static readonly Dictionary<(string, TextSettings, bool, bool), ShapedText> Kept = [];
    private static int keptLetters;

    private readonly TextSettings settings;
    private readonly StyledText text;
    private readonly List<TextPiece> words;
    private readonly bool rightToLeft;

    private ShapedText(string markup, TextSettings settings, bool preferRightToLeft)
    {
        using var _ = FrameSplit.Measure(FrameWork.TextShaping);
        this.settings = settings;
        text = StyledText.Parse(markup, new SpanStyle(settings.Font, settings.Case), settings.Size, settings.ReadsTags);
        text.Script = settings.Script;
        rightToLeft = preferRightToLeft && text.Characters.Exists(ReadingOrder.IsRightToLeft);
        words = TextPiece.Shape(text, rightToLeft);
        NaturalSize = Extent(TextLine.Break(words, float.PositiveInfinity), settings.Size);
    }

    /// <summary>The text shaped with these settings, shared by every label that shows it.</summary>
    public static ShapedText For(string markup, TextSettings settings, bool preferRightToLeft)
    {
        var key = (markup, settings, preferRightToLeft, LetterCase.HasDotlessI);
        lock (Kept)
        {
            if (Kept.TryGetValue(key, out var known))
                return known;
        }

        var shaped = new ShapedText(markup, settings, preferRightToLeft);
        lock (Kept)
        {
            if (Kept.Count >= MostKept || keptLetters + markup.Length > MostKeptLetters)
                Forget();
            Kept[key] = shaped;
            keptLetters += markup.Length;
        }
        return shaped;
    }

    /// <summary>Forgets every shaping, for when the fonts that stand in for missing letters change.</summary>
    public static void Forget()
    {
        lock (Kept)
        {
            Kept.Clear();
            keptLetters = 0;
        }
    }

    /// <summary>The size without wrapping or shrinking.</summary>
    public Vector2 NaturalSize { get; }

    public float HeightAt(float width) =>
        settings.Wrap && width > 0 && width < NaturalSize.X
            ? Extent(Break(words, width, settings.Size), settings.Size).Y
            : NaturalSize.Y;

    /// <summary>Wraps, then shrinks, and as a last resort splits words.</summary>
    public PlacedText Place(Vector2 box)
    {
        using var _ = FrameSplit.Measure(FrameWork.TextShaping);
        var smallest = Math.Clamp(settings.MinSize ?? settings.Size, 1, Math.Max(settings.Size, 1));
        var size = settings.Size;
        var pieces = words;
        var lines = Break(pieces, box.X, size);
        while (size > smallest && !Fits(lines, size, box))
        {
            size = Math.Max(smallest, size * ShrinkStep);
            lines = Break(pieces, box.X, size);
        }

        if (settings.Wrap && box.X > size && !Fits(lines, size, box with { Y = float.PositiveInfinity }))
        {
            pieces = TextPiece.Shape(text, rightToLeft, splitWords: true);
            lines = Break(pieces, box.X, size);
        }
        var fitted = settings with { Size = size, Align = AlignmentOf(lines) };
        return new PlacedText(pieces, lines, fitted, box) { Overflows = !Fits(lines, size, box) };
    }

    // A single line stays beside the icon or value that it names.
    private TextAlign AlignmentOf(List<TextLine> lines) =>
        rightToLeft && lines.Count > 1 && settings.Align == TextAlign.Left ? TextAlign.Right : settings.Align;

    private List<TextLine> Break(List<TextPiece> pieces, float width, float size) =>
        TextLine.Break(pieces, settings.Wrap ? width / size : float.PositiveInfinity);

    private Vector2 Extent(List<TextLine> lines, float size) => TextLine.Extent(lines, settings.LineSpacing) * size;

    private bool Fits(List<TextLine> lines, float size, Vector2 box)
    {
        var excess = Extent(lines, size) - box;
        return lines.Count == 0 || (excess.X <= 2 * TextLine.Tolerance * size && excess.Y <= EmptyLeading * size);
    }
}
