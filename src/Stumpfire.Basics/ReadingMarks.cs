namespace Stumpfire.Basics;

/// <summary>Unseen marks that give a direction to the punctuation beside them, where mixed writing would move it.</summary>
public static class ReadingMarks
{
    public const char LeftToRight = '\u200E', RightToLeft = '\u200F';

    /// <summary>
    /// Keeps a run such as a path in left-to-right order among right-to-left words, its leading and trailing slashes
    /// included.
    /// </summary>
    public static string KeepLeftToRight(string run) => $"{LeftToRight}{run}{LeftToRight}";
}
