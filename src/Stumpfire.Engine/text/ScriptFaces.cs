using System.Globalization;
using System.Text;

namespace Stumpfire.Engine;

/// <summary>
/// The font that draws each letter of a text. Digits, punctuation, symbols and spaces belong to no script of their own: they
/// are drawn in the font of the script that they stand among, the letter before them or, at the start, the one after, where
/// that font has them. So "포!" is drawn in one face, not its mark in the game's own. A text that names the script of its
/// language takes that script's face for every letter that the face has, and for the shared ones at its start.
/// </summary>
internal static class ScriptFaces
{
    public static FontFace?[] Of(StyledText text)
    {
        var letters = text.Characters;
        var faces = new FontFace?[letters.Count];
        var waiting = new List<int>();
        var language = text.Script;
        int? lastScript = language;
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter is '\n' or StyledText.Picture)
            {
                Settle(text, faces, waiting, lastScript);
                lastScript = language;
                continue;
            }

            // The second half of a pair is drawn with the first.
            if (char.IsLowSurrogate(letter) && i > 0 && char.IsHighSurrogate(letters[i - 1]))
            {
                faces[i] = faces[i - 1];
                continue;
            }

            var codePoint = CodePointAt(letters, i);
            if (TextPiece.IsUnseen(codePoint))
                continue;
            if (!IsShared(codePoint))
            {
                var style = text.Styles[i].Font;
                (faces[i], lastScript) = language is { } own && Fonts.For(style, own) is var face && face.Has(codePoint)
                    ? (face, own)
                    : (Fonts.For(style, codePoint), codePoint);
                Settle(text, faces, waiting, lastScript);
            }
            else if (lastScript is { } script)
            {
                faces[i] = Among(text.Styles[i].Font, script, codePoint);
            }
            else
            {
                waiting.Add(i);
            }
        }

        Settle(text, faces, waiting, lastScript);
        LendToUnseen(text, faces);
        return faces;
    }

    /// <summary>
    /// An unseen mark goes with the letter before it, or at the start of a stretch the one after: in a font of its own it would
    /// part a word in two, and one that lacks it would draw a box.
    /// </summary>
    private static void LendToUnseen(StyledText text, FontFace?[] faces)
    {
        var letters = text.Characters;
        bool Lacks(int i) => faces[i] is null && letters[i] is not ('\n' or StyledText.Picture);
        for (var i = 1; i < faces.Length; i++)
        {
            if (Lacks(i))
                faces[i] = faces[i - 1];
        }
        for (var i = faces.Length - 1; i >= 0; i--)
        {
            if (Lacks(i))
                faces[i] = i + 1 < faces.Length ? faces[i + 1] : null;
            if (Lacks(i))
                faces[i] = Fonts.For(text.Styles[i].Font, CodePointAt(letters, i));
        }
    }

    /// <summary>Gives the shared letters at the start of a stretch the font of the script that follows them.</summary>
    private static void Settle(StyledText text, FontFace?[] faces, List<int> waiting, int? script)
    {
        foreach (var i in waiting)
        {
            var codePoint = CodePointAt(text.Characters, i);
            faces[i] = script is { } after ? Among(text.Styles[i].Font, after, codePoint) : Fonts.For(text.Styles[i].Font, codePoint);
        }
        waiting.Clear();
    }

    private static FontFace Among(FontStyle style, int script, int codePoint) =>
        Fonts.For(style, script) is var face && face.Has(codePoint) ? face : Fonts.For(style, codePoint);

    private static bool IsShared(int codePoint) => Rune.IsValid(codePoint) && Rune.GetUnicodeCategory(new Rune(codePoint)) is
        UnicodeCategory.DecimalDigitNumber or UnicodeCategory.OtherNumber or UnicodeCategory.SpaceSeparator
        or UnicodeCategory.ConnectorPunctuation or UnicodeCategory.DashPunctuation or UnicodeCategory.OpenPunctuation
        or UnicodeCategory.ClosePunctuation or UnicodeCategory.InitialQuotePunctuation
        or UnicodeCategory.FinalQuotePunctuation or UnicodeCategory.OtherPunctuation or UnicodeCategory.MathSymbol
        or UnicodeCategory.CurrencySymbol or UnicodeCategory.ModifierSymbol or UnicodeCategory.OtherSymbol;

    private static int CodePointAt(List<char> letters, int i) =>
        i + 1 < letters.Count && char.IsSurrogatePair(letters[i], letters[i + 1])
            ? char.ConvertToUtf32(letters[i], letters[i + 1])
            : letters[i];
}
