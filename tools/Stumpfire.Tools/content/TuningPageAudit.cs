using System.Text.Json;
using System.Text.RegularExpressions;

namespace Stumpfire.Tools;

/// <summary>
/// Holds the tuning page to the files: a row for each value that a design document sets, and for no other, and each row about
/// the leagues' places to the league table.
/// </summary>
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

    /// <summary>A row that says how many of a tier's clubs take some places, such as "`promotionCount` of tiers 5 to 14 | 3 of the 8".</summary>
    [GeneratedRegex(
        @"^\|[^|\n]*\|\s*`(?<field>\w+Count)` of tiers (?<first>\d+) to (?<last>\d+)\s*\|\s*(?<count>\d+) of the (?<teams>\d+)\s*\|",
        RegexOptions.Multiline)]
    private static partial Regex PlacesRow { get; }

    /// <summary>A row that gives a figure of the world's cricketers set in code, such as "`NewCricketers.FreeOfEachRole` | 12".</summary>
    [GeneratedRegex(@"^\|[^|\n]*\|\s*`NewCricketers\.(?<field>\w+)`\s*\|\s*(?<value>[\d,]+)\s*\|", RegexOptions.Multiline)]
    private static partial Regex NewcomersRow { get; }

    /// <summary>The row that says how many cricketers the table writes, such as "`PlayerDatabase` rows | 260".</summary>
    [GeneratedRegex(@"^\|[^|\n]*\|\s*`PlayerDatabase` rows\s*\|\s*(?<value>[\d,]+)\s*\|", RegexOptions.Multiline)]
    private static partial Regex WrittenRow { get; }

    private const string LeagueTable = "Databases/LeagueDatabase";
    private const string CricketerTable = "Databases/PlayerDatabase";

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
        return [.. unlisted, .. unset, .. PlacesUnlikeTheTable(), .. WorldUnlikeTheFiles()];
    }

    private IEnumerable<string> PlacesUnlikeTheTable()
    {
        var rows = PlacesRow.Matches(page);
        if (rows.Count == 0)
            yield break;
        if (readAsset(LeagueTable) is not { } text)
        {
            yield return $"{PagePath}: speaks of the leagues' places, but there is no assets/{LeagueTable}.json";
            yield break;
        }

        var tiers = JsonDocument.Parse(text).RootElement.GetProperty("data").EnumerateArray()
            .ToDictionary(tier => tier.GetProperty("ID").GetInt32());
        foreach (System.Text.RegularExpressions.Match row in rows)
        {
            var line = page.AsSpan(0, row.Index).Count('\n') + 1;
            var (field, count, teams) =
                (row.Groups["field"].Value, int.Parse(row.Groups["count"].Value), int.Parse(row.Groups["teams"].Value));
            for (var id = int.Parse(row.Groups["first"].Value); id <= int.Parse(row.Groups["last"].Value); id++)
            {
                if (!tiers.TryGetValue(id, out var tier))
                    yield return $"{PagePath}:{line}: there is no tier {id} in assets/{LeagueTable}.json";
                else if (!tier.TryGetProperty(field, out var value) || value.GetInt32() != count ||
                         tier.GetProperty("teamCount").GetInt32() != teams)
                    yield return $"{PagePath}:{line}: tier {id} does not have {field} {count} of {teams} clubs";
            }
        }
    }

    private IEnumerable<string> WorldUnlikeTheFiles()
    {
        foreach (System.Text.RegularExpressions.Match row in NewcomersRow.Matches(page))
        {
            var field = typeof(NewCricketers).GetField(row.Groups["field"].Value);
            var stated = int.Parse(row.Groups["value"].Value.Replace(",", ""));
            if (field?.GetRawConstantValue() is not int value)
                yield return $"{PagePath}:{LineOf(row)}: there is no figure NewCricketers.{row.Groups["field"].Value}";
            else if (value != stated)
                yield return $"{PagePath}:{LineOf(row)}: NewCricketers.{field.Name} is {value}, not {stated}";
        }

        foreach (System.Text.RegularExpressions.Match row in WrittenRow.Matches(page))
        {
            var stated = int.Parse(row.Groups["value"].Value.Replace(",", ""));
            var written = readAsset(CricketerTable) is { } text
                ? ContentReader.Parse<PlayerDatabase>(text, CricketerTable).data.Length
                : 0;
            if (written != stated)
                yield return $"{PagePath}:{LineOf(row)}: assets/{CricketerTable}.json writes {written} cricketers, not {stated}";
        }
    }

    private int LineOf(System.Text.RegularExpressions.Match row) => page.AsSpan(0, row.Index).Count('\n') + 1;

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
