using System.Buffers;
using System.Globalization;
using System.Text;

namespace Stumpfire.Rules.Core;

/// <summary>Checks the names that players type against the shipped word lists, ignoring letter case.</summary>
public static class ProfaneUtility
{
    public const int MAX_NAME_LENGTH = 16;

    private const int MinNameLength = 3;
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    public static readonly string[] sanitizedCharacters = ["%", "$", "@", "#", "!", "?", "&"];

    public enum Result
    {
        Okay,
        Profane,
        IncorrectLength,
    }

    // Read on first use when Load has not run, so that the backend can check names without the app.
    public static string[] profaneWords => field ??= ReadList("Data/ProfanityList");

    public static string[] allowedNames => field ??= ReadList("Data/AllowedList");

    public static void Load() => _ = (profaneWords, allowedNames);

    /// <summary>
    /// A typed name as it is kept: spaces typed twice, or left around a letter that was kept out, fold into one, and unseen
    /// marks at either end, which nobody could see or delete, go. Inside the name they stay, where a script joins letters.
    /// </summary>
    public static string Tidied(string inName) =>
        string.Join(' ', WithoutUnseenEnds(inName).Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private static string WithoutUnseenEnds(string inName)
    {
        var (start, end) = (0, inName.Length);
        while (start < end && FirstOf(inName.AsSpan(start..end), out var size) is { } first
            && (first.Value == ' ' || IsUnseen(first)))
            start += size;
        while (start < end && LastOf(inName.AsSpan(start..end), out var size) is { } last
            && (last.Value == ' ' || (IsUnseen(last) && !IsTag(last))))
            end -= size;
        return inName[start..end];
    }

    private static Rune? FirstOf(ReadOnlySpan<char> inText, out int outSize) =>
        Rune.DecodeFromUtf16(inText, out var letter, out outSize) == OperationStatus.Done ? letter : null;

    private static Rune? LastOf(ReadOnlySpan<char> inText, out int outSize) =>
        Rune.DecodeLastFromUtf16(inText, out var letter, out outSize) == OperationStatus.Done ? letter : null;

    // The signs that stand before a number in some scripts share the category of the unseen marks, but are seen.
    private static bool IsUnseen(Rune inLetter) =>
        Rune.GetUnicodeCategory(inLetter) == UnicodeCategory.Format
        && inLetter.Value is not ((>= 0x0600 and <= 0x0605) or 0x06DD or 0x070F or 0x0890 or 0x0891 or 0x08E2 or 0x110BD or 0x110CD);

    // Tag letters end the flag that they spell, as a part of its picture.
    private static bool IsTag(Rune inLetter) => inLetter.Value is >= 0xE0020 and <= 0xE007F;

    public static bool IsNameOnAllowedList(string inValue) => allowedNames.Any(name => name.Equals(inValue, AnyCase));

    public static bool IsProfaneName(string inName) => WordsIn(inName).Any();

    public static bool IsProfaneNameReturnString(string inName, out string profaneString)
    {
        var word = WordsIn(inName).FirstOrDefault();
        profaneString = word ?? "";
        return word is not null;
    }

    /// <summary>Also masks the first occurrence of each profane word.</summary>
    public static bool IsProfaneName(string inString, out string sanitizedName)
    {
        sanitizedName = inString;
        var words = WordsIn(inString).ToList();
        foreach (var word in words)
        {
            var start = inString.IndexOf(word, AnyCase);
            var mask = string.Concat(word.Select(_ => GameUtility.GetRandomElement(sanitizedCharacters)));
            sanitizedName = sanitizedName.Remove(start, word.Length).Insert(start, mask);
        }

        return words.Count > 0;
    }

    public static Result IsAllowableUserName(string? inName)
    {
        if (inName is not { Length: >= MinNameLength and <= MAX_NAME_LENGTH })
            return Result.IncorrectLength;
        return IsProfaneName(inName) ? Result.Profane : Result.Okay;
    }

    private static IEnumerable<string> WordsIn(string inName) =>
        IsNameOnAllowedList(inName) ? [] : profaneWords.Where(word => inName.Contains(word, AnyCase));

    private static string[] ReadList(string inPath) =>
        Json.Read<string[]>(Assets.LoadText(inPath) ?? throw new FileNotFoundException($"The word list {inPath} is missing."))!;
}
