namespace Stumpfire.Engine;

/// <summary>
/// Where a line may end: between words, after the slashes that part a folder from the next, and in Japanese, which has no
/// spaces, between phrases.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』】・…,.!?:;)%";
    private const string NeverLast = "（「『【(";

    /// <summary>Honorific prefixes belong to the word that follows.</summary>
    private const string Prefixes = "おご";

    private const string ClauseEnds = "、。！？：・）を";

    public static bool IsAllowed(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before == ' ' || (before == '-' && char.IsLetter(after)) || IsFolderBreak(before, after) || StartsPhrase(before, after));

    // A fraction such as 1/2 stays whole: only a folder's name follows a slash onto a new line.
    private static bool IsFolderBreak(char before, char after) => before is '/' or '\\' && char.IsLetter(after);

    // A phrase is a word and the hiragana that trail it: its endings and particles.
    private static bool StartsPhrase(char before, char after) =>
        ClauseEnds.Contains(before) || (IsHiragana(before) && !Prefixes.Contains(before) && !IsHiragana(after));

    private static bool IsHiragana(char letter) => letter is >= 'ぁ' and <= 'ゖ';
}
