using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Stumpfire.Rules.Core;

public static partial class GameUtility
{
    private const int ShortNameLength = 3;

    private static readonly ConcurrentDictionary<string, string> regexCache = new();

    [GeneratedRegex("(?<=[A-Z])(?=[A-Z][a-z])|(?<=[^A-Z])(?=[A-Z])|(?<=[A-Za-z])(?=[^A-Za-z])")]
    private static partial Regex reverseCamelRegex { get; }

    /// <summary>A club's name for the scoreboard: "Lon" for London, "RLi" for Red Lions.</summary>
    public static string CalculateShortName(string inName)
    {
        var words = inName.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var initials = string.Concat(words.Select(word => word[0]));
        if (initials.Length >= ShortNameLength)
            return initials;
        return words is [_, { Length: >= ShortNameLength } last] ? initials + last[1] : SubString(inName, ShortNameLength);
    }

    /// <summary>Splits an identifier into words: "SouthAfrica" gives "South Africa".</summary>
    public static string GetReverseCamelCaseString(string inString) =>
        regexCache.GetOrAdd(inString, identifier => reverseCamelRegex.Replace(identifier, " "));

    public static string GetTruncatedFullName(string inFirstName, string inLastName) =>
        string.IsNullOrWhiteSpace(inFirstName) ? inLastName : $"{inFirstName[0]}. {inLastName}";

    public static string SubString(string inValue, int inMaxLength) =>
        inValue.Length > inMaxLength ? inValue[..inMaxLength] : inValue;

    public static int ComputeLevenshteinDistance(string? inSource, string? inTarget)
    {
        inTarget ??= "";
        var distances = Enumerable.Range(0, inTarget.Length + 1).ToArray();
        foreach (var character in inSource ?? "")
        {
            var diagonal = distances[0]++;
            for (var i = 1; i <= inTarget.Length; i++)
            {
                var bySubstitution = diagonal + (character == inTarget[i - 1] ? 0 : 1);
                diagonal = distances[i];
                distances[i] = Math.Min(bySubstitution, Math.Min(distances[i], distances[i - 1]) + 1);
            }
        }

        return distances[^1];
    }

    public static float CalculateSimilarity01(string inSource, string inTarget) =>
        inSource == inTarget
            ? 1f
            : 1f - (float)ComputeLevenshteinDistance(inSource, inTarget) / Math.Max(inSource.Length, inTarget.Length);

    /// <summary>The number of the line at a position, and that line's text as far as the end of the given stretch.</summary>
    public static int LineFromPos(string input, int indexPosition, int length, ref string lineText)
    {
        var before = input.AsSpan(0, indexPosition);
        lineText = input[Math.Max(0, before.LastIndexOf('\n'))..(indexPosition + length)];
        return 1 + before.Count('\n');
    }

    /// <summary>For texts with CR LF line ends. Inserts at the very start when there is no such line.</summary>
    public static void InsertTextOnLineEnd(int inLine, ref string inOriginalText, string inText)
    {
        var lineFeed = inOriginalText.Index().Where(unit => unit.Item == '\n').ElementAtOrDefault(inLine - 1).Index;
        inOriginalText = inOriginalText.Insert(Math.Max(0, lineFeed - 1), inText);
    }
}
