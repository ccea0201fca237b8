namespace Stumpfire.Engine;

/// <summary>
/// Mixes left-to-right and right-to-left writing, after the implicit rules of the Unicode bidirectional algorithm.
/// Each character gets a level: even ones run left to right, odd ones right to left.
/// </summary>
internal static class ReadingOrder
{
    /// <summary>Left-to-right writing in a left-to-right paragraph.</summary>
    public const byte LeftToRight = 0;

    public const byte RightToLeft = 1;

    /// <summary>Left-to-right writing one level in: a Latin name among right-to-left words, or a number.</summary>
    public const byte EmbeddedLeftToRight = 2;

    /// <summary>The no-break space groups digits in many languages: "5 953".</summary>
    private const string NumberSeparators = ".,:/-+\u00A0";

    /// <summary>Those that also join numbers across spaces, as in a score "120 : 95" or a formation "4 - 4 - 2".</summary>
    private const string SpacedSeparators = ":/-\u2013";
    private const string NumberSigns = "%$€£#+-";

    private enum Kind { Neutral, Left, Right, Number }

    public static bool IsRightToLeft(char letter) =>
        letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    public static byte[] Levels(List<char> text, bool preferRightToLeft)
    {
        var levels = new byte[text.Count];
        if (!text.Exists(IsRightToLeft))
            return levels;

        var firstLetter = text.Select(KindOf).FirstOrDefault(kind => kind is Kind.Left or Kind.Right, Kind.Left);
        var flow = preferRightToLeft ? Kind.Right : firstLetter;

        // Each line of a list starts afresh, whatever the one above ended with.
        var kinds = text.Select(letter => letter == '\n' ? flow : KindOf(letter)).ToArray();
        GrowNumbers(text, kinds);
        JoinNumbersToLatin(kinds, flow);
        ResolveNeutrals(kinds, flow);
        for (var i = 0; i < levels.Length; i++)
            levels[i] = kinds[i] == Kind.Right ? RightToLeft
                : kinds[i] == Kind.Left && flow == Kind.Left ? LeftToRight
                : EmbeddedLeftToRight;
        return levels;
    }

    /// <summary>Turns the pieces of one line from the order they are read in to the order they stand in.</summary>
    public static void Arrange(List<TextPiece> line)
    {
        for (var level = EmbeddedLeftToRight; level > LeftToRight; level--)
        {
            for (var start = 0; start < line.Count; start++)
            {
                var end = start;
                while (end < line.Count && line[end].Level >= level)
                    end++;
                line.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private static Kind KindOf(char letter) =>
        letter == ReadingMarks.LeftToRight ? Kind.Left
        : letter == ReadingMarks.RightToLeft ? Kind.Right
        : char.IsDigit(letter) ? Kind.Number
        : IsRightToLeft(letter) ? Kind.Right
        : char.IsLetter(letter) ? Kind.Left
        : Kind.Neutral;

    /// <summary>Keeps "1,200", "74/3", "+5%" and "4 - 4 - 2" in one piece, so that a right-to-left line keeps their order.</summary>
    private static void GrowNumbers(List<char> text, Kind[] kinds)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            var beforeDigit = i + 1 < kinds.Length && char.IsDigit(text[i + 1]);
            if ((afterDigit && beforeDigit && NumberSeparators.Contains(text[i]))
                || ((afterDigit || beforeDigit) && NumberSigns.Contains(text[i])))
                kinds[i] = Kind.Number;
            else if (SpacedSeparators.Contains(text[i]))
                JoinAcrossSpaces(text, kinds, i);
        }
    }

    private static void JoinAcrossSpaces(List<char> text, Kind[] kinds, int separator)
    {
        var (start, end) = (separator, separator);
        while (start > 0 && text[start - 1] == ' ')
            start--;
        while (end + 1 < text.Count && text[end + 1] == ' ')
            end++;
        if (start > 0 && char.IsDigit(text[start - 1]) && end + 1 < text.Count && char.IsDigit(text[end + 1]))
            Array.Fill(kinds, Kind.Number, start, end - start + 1);
    }

    private static void JoinNumbersToLatin(Kind[] kinds, Kind flow)
    {
        var lastLetter = flow;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left)
                kinds[i] = Kind.Left;
        }
    }

    /// <summary>Spaces and punctuation follow their neighbours where those agree, and the paragraph where they do not.</summary>
    private static void ResolveNeutrals(Kind[] kinds, Kind flow)
    {
        Kind DirectionAt(int i) => i < 0 || i >= kinds.Length ? flow : kinds[i] == Kind.Left ? Kind.Left : Kind.Right;

        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            Array.Fill(kinds, DirectionAt(start - 1) == DirectionAt(end) ? DirectionAt(end) : flow, start, end - start);
            start = end;
        }
    }
}
