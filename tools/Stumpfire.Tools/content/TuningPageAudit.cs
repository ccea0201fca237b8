using System.Text.Json;
using System.Text.RegularExpressions;

namespace Stumpfire.Tools;

/// <summary>Holds the tuning page to the design documents: a row for each value that a file sets, and for no other.</summary>
/// <param name="page">The page's Markdown text.</param>
/// <param name="readAsset">Gives the text at an asset path.</param>
public sealed partial class TuningPageAudit(string page, Func<string, string?> readAsset)
{
    public const string PagePath = "docs/tuning.md";

    private readonly record struct Entry(string Document, string Value, int Line);

    /// <summary>A row of a table whose first cell names a document; its second cell names one value or more.</summary>
    [GeneratedRegex(@"^\|\s*`(?<document>\w+)`\s*\|(?<values>[^|\n]*)\|", RegexOptions.Multiline)]
    private static partial Regex Row { get; }

    [GeneratedRegex(@"`(?<value>\w+)`")]
    private static partial Regex Value { get; }

    public static TuningPageAudit OfRepository() =>
        new(File.ReadAllText(Path.Combine(Repository.Root, PagePath)), Assets.LoadText);

    public IEnumerable<string> Run()
    {
        var rows = RowsOfPage().ToList();
        var set = TitleData.documentTypes.SelectMany(ValuesSetIn).ToList();

        var unlisted =
            from value in set
            where !rows.Exists(row => (row.Document, row.Value) == (value.Document, value.Value))
            select $"assets/Design/{value.Document}.json:{value.Line}: {value.Value} has no row in {PagePath}";
        var unset =
            from row in rows
            where !set.Exists(value => (value.Document, value.Value) == (row.Document, row.Value))
            select $"{PagePath}:{row.Line}: no file in assets/Design sets {row.Document}.{row.Value}";
        return [.. unlisted, .. unset];
    }

    private IEnumerable<Entry> RowsOfPage() =>
        from row in Row.Matches(page)
        let line = page.AsSpan(0, row.Index).Count('\n') + 1
        from value in Value.Matches(row.Groups["values"].Value)
        select new Entry(row.Groups["document"].Value, value.Groups["value"].Value, line);

    private IEnumerable<Entry> ValuesSetIn(Type document)
    {
        if (readAsset(DesignDocuments.PathOf(document)) is not { } text)
            return [];

        try
        {
            return [.. new JsonSource(text).Members.Select(member => new Entry(document.Name, member.Name, member.Line))];
        }
        catch (JsonException)
        {
            return []; // the table audit reports a file that does not read
        }
    }
}
