namespace Stumpfire.Engine;

/// <summary>The pieces that share a line. Width and height are in ems, so one breaking tells the size at any font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height)
{
    public const float Leading = 1.2f;

    /// <summary>Slack for rounding, so that a box of exactly the preferred width does not wrap.</summary>
    public const float Tolerance = 0.01f;

    public static List<TextLine> Break(List<TextPiece> pieces, float maxWidth)
    {
        var lines = new List<TextLine>();
        var start = 0;
        var lastBreak = 0;
        var width = 0f;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.MayStartLine)
                lastBreak = i;
            width += piece.Advance;

            var isFull = !piece.IsSpace && width > maxWidth + Tolerance && lastBreak > start;
            if (!piece.EndsLine && !isFull)
                continue;
            lines.Add(Measure(pieces, start, piece.EndsLine ? i : lastBreak));
            start = piece.EndsLine ? i + 1 : lastBreak;
            i = start - 1;
            width = 0;
        }
        if (start < pieces.Count)
            lines.Add(Measure(pieces, start, pieces.Count));
        return lines;
    }

    public static Vector2 Extent(List<TextLine> lines, float spacing) =>
        lines.Count == 0
            ? Vector2.Zero
            : new Vector2(lines.Max(line => line.Width), lines[0].Height + lines.Skip(1).Sum(line => line.Height) * spacing);

    private static TextLine Measure(List<TextPiece> pieces, int start, int end)
    {
        while (end > start && pieces[end - 1].IsSpace)
            end--;

        var width = 0f;
        var scale = start == end ? 1f : 0f;
        for (var i = start; i < end; i++)
        {
            width += pieces[i].Advance;
            scale = Math.Max(scale, pieces[i].Style.Scale);
        }
        return new TextLine(start, end, width, scale * Leading);
    }
}
