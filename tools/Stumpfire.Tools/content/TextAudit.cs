using System.Text.RegularExpressions;
using Found = System.Text.RegularExpressions.Match;

namespace Stumpfire.Tools;

/// <summary>Checks the text sheet against the code and assets that use it, and each translation against the English.</summary>
/// <param name="sheet">The sheet's CSV text.</param>
/// <param name="sources">The text of every file that may use a row, by its name.</param>
public sealed partial class TextAudit(string sheet, IReadOnlyDictionary<string, string> sources)
{
    private const string SheetPath = "Data/Localisation/Localisation";

    /// <summary>A row with a cell for each language, which may be quoted and span lines.</summary>
    [GeneratedRegex("""^(?<id>\w+_\d+),(?<name>\w*)(,(?<cell>"(""|[^"])*"|[^,\n]*))+""", RegexOptions.Multiline)]
    private static partial Regex Row { get; }

    [GeneratedRegex(@"(\bTexts\.(Keys\.)?|""text:)(?<name>\w+)|(?<id>HLW_[A-Z]_[A-Za-z]+_\d+)")]
    private static partial Regex Mention { get; }

    public static TextAudit OfRepository()
    {
        var root = Repository.Root;
        var files = Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(root, "assets"), "*.json", SearchOption.AllDirectories));
        return new TextAudit(
            Assets.LoadText(SheetPath)!, files.ToDictionary(file => Path.GetRelativePath(root, file), File.ReadAllText));
    }

    public IEnumerable<string> Run()
    {
        var rows = Row.Matches(sheet).ToList();
        var defined = rows.SelectMany(KeysOf).ToHashSet();
        var used = sources.Values.SelectMany(text => Mention.Matches(text)).SelectMany(KeysOf).ToHashSet();

        var missing =
            from file in sources
            from mention in Mention.Matches(file.Value)
            where mention.Groups["id"].Success && !defined.Contains(mention.Value)
            select $"{file.Key}:{LineOf(mention, file.Value)}: the text {mention.Value} is missing";
        var faulty =
            from row in rows
            from fault in FaultsOf(row, used).Concat(TranslationFaultsOf(row))
            select $"assets/{SheetPath}.csv:{LineOf(row, sheet)}: {fault}";
        return missing.Concat(faulty);
    }

    private static IEnumerable<string> FaultsOf(Found row, HashSet<string> used)
    {
        var (label, english) = (KeysOf(row).Last(), CellsOf(row)[0]);
        if (!KeysOf(row).Any(used.Contains))
            yield return $"{label} is unused";

        foreach (var (placeholder, _) in Localisation.Pieces(english).Where(piece => piece.isPlaceholder && !HasRule(piece.text)))
            yield return $"{label} has the placeholder {{{placeholder}}}, for which there is no rule";
    }

    private static bool HasRule(string placeholder) =>
        char.IsAsciiDigit(placeholder.FirstOrDefault())
        || Databases.current.specialStringsDatabase.data.Exists(rule => rule.data?.criteriaString == placeholder);

    private static IEnumerable<string> KeysOf(Found match) =>
        new[] { match.Groups["id"].Value, match.Groups["name"].Value }.Where(key => key != "");

    private static string[] CellsOf(Found row) => [.. row.Groups["cell"].Captures.Select(cell => cell.Value.Trim('"'))];

    private static int LineOf(Capture match, string text) => text.AsSpan(0, match.Index).Count('\n') + 1;
}
