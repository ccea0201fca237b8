using System.Globalization;

namespace Stumpfire.Engine;

/// <summary>The largest stretch of text that has one style, font and direction and is never split between lines.</summary>
internal sealed record TextPiece(SpanStyle Style, byte Level, char First, bool MayStartLine, GlyphRun? Run)
{
    /// <summary>An inline sprite's slot, in ems.</summary>
    public const float PictureAdvance = 1.2f;

    public bool IsSpace => First == ' ';
    public bool EndsLine => First == '\n';

    /// <summary>The width in ems of the label's size.</summary>
    public float Advance => Style.Scale * (Run?.Advance ?? (EndsLine ? 0 : PictureAdvance));

    /// <param name="text">The text to shape.</param>
    /// <param name="rightToLeft">Whether a text that mixes directions is read from the right.</param>
    /// <param name="splitWords">Lets a line end after any letter, for a word that is wider than its box.</param>
    public static List<TextPiece> Shape(StyledText text, bool rightToLeft, bool splitWords = false)
    {
        var letters = text.Characters;
        var levels = ReadingOrder.Levels(letters, rightToLeft);
        var pieces = new List<TextPiece>();
        var faces = ScriptFaces.Of(text);

        bool MayBreakBefore(int i) =>
            i > 0 && !IsAttached(letters[i]) && (splitWords || LineBreaks.IsAllowed(SeenBefore(i), letters[i]));

        // A line ends where it would without the unseen marks before the letter.
        char SeenBefore(int i)
        {
            var before = i - 1;
            while (before > 0 && IsUnseen(letters[before]))
                before--;
            return letters[before];
        }

        FontFace? FaceAt(int i) => faces[i];

        for (int start = 0, end; start < letters.Count; start = end)
        {
            var first = letters[start];
            var style = text.Styles[start];
            var face = IsPlaceholder(first) ? null : FaceAt(start);

            bool Continues(int i) => IsAttached(letters[i])
                || (!IsPlaceholder(letters[i]) && !MayBreakBefore(i) && (letters[i] == ' ') == (first == ' ')
                    && levels[i] == levels[start] && text.Styles[i] == style && FaceAt(i) == face);

            end = start + 1;
            while (face is not null && end < letters.Count && Continues(end))
                end++;
            var run = face?.Shape(letters, start, end - start, rightToLeft: levels[start] == ReadingOrder.RightToLeft);
            pieces.Add(new TextPiece(style, levels[start], first, MayBreakBefore(start), run));
        }
        return pieces;
    }

    /// <summary>
    /// Whether a character only steers the text around it (a direction mark or isolate, a joiner, a zero width space), and so
    /// takes no room, draws nothing and neither chooses the font of the letters after it nor parts them from those before.
    /// The signs that stand before a number in some scripts share its category but are seen.
    /// </summary>
    public static bool IsUnseen(int codePoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint) == UnicodeCategory.Format && !IsNumberSign(codePoint);

    private static bool IsNumberSign(int codePoint) =>
        codePoint is (>= 0x0600 and <= 0x0605) or 0x06DD or 0x070F or 0x0890 or 0x0891 or 0x08E2 or 0x110BD or 0x110CD;

    private static bool IsPlaceholder(char letter) => letter is '\n' or StyledText.Picture;

    private static bool IsAttached(char letter) =>
        char.IsLowSurrogate(letter)
            || char.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
}
