using System.Globalization;

namespace Stumpfire.Engine;

/// <summary>Unseen marks that give a direction to the punctuation beside them, where mixed writing would move it.</summary>
public static class ReadingMarks
{
    public const char LeftToRight = '\u200E', RightToLeft = '\u200F';

    /// <summary>
    /// Keeps a run such as a path in left-to-right order among right-to-left words, its leading and trailing slashes
    /// included.
    /// </summary>
    public static string KeepLeftToRight(string run) => $"{LeftToRight}{run}{LeftToRight}";

    /// <summary>
    /// Whether a character only steers the text around it (a direction mark or isolate, a joiner, a zero width space), and so
    /// takes no room, draws nothing and neither chooses the font of the letters after it nor parts them from those before.
    /// The signs that stand before a number in some scripts share its category but are seen.
    /// </summary>
    internal static bool IsUnseen(int codePoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint) == UnicodeCategory.Format && !IsNumberSign(codePoint);

    private static bool IsNumberSign(int codePoint) =>
        codePoint is (>= 0x0600 and <= 0x0605) or 0x06DD or 0x070F or 0x0890 or 0x0891 or 0x08E2 or 0x110BD or 0x110CD;
}
