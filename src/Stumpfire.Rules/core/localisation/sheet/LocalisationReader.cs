using System.Collections.Concurrent;
using System.Globalization;
using CsvHelper;

namespace Stumpfire.Rules.Core;

/// <summary>Reads a text sheet: a CSV file with an "ID" column and a column for each language.</summary>
public static class LocalisationReader
{
    private const string IdColumn = "ID";

    private static readonly HashSet<string> mIdsWithFullLocLoaded =
    [
        .. new[] { 10001186, 10001187, 10001198, 10001199, 10001213, 10001296, 10001297, 10001298, 10001299, 10001300 }
            .Select(number => Localisation.frontendPrefix + number),
    ];

    /// <summary>Sheets whose cells are being read on a spare thread, or null where the file is missing.</summary>
    private static readonly ConcurrentDictionary<string, Task<Cells?>> mReadAhead = [];

    public static void LoadFromFile(string inPath, TextTable inEntries, bool fromAssetBundles = false) =>
        Add(mReadAhead.TryRemove(inPath, out var ahead) ? ahead.GetAwaiter().GetResult() : ReadFile(inPath), inPath, inEntries);

    /// <summary>
    /// Reads the cells of a sheet on a spare thread, in every language, for its first load to find them read: a large
    /// sheet takes a while on a busy machine. Any thread may call this.
    /// </summary>
    public static void ReadAhead(string inPath) => mReadAhead.TryAdd(inPath, Task.Run(() => ReadFile(inPath)));

    /// <summary>No gender table ships, so there is nothing to read.</summary>
    public static void LoadGenderTable(string inPath, Dictionary<string, SpecialStringsGenderTable.Data> inEntries)
    {
    }

    internal static void Read(string inSheet, string inPath, TextTable inEntries) => Add(Parse(inSheet, inPath), inPath, inEntries);

    private static Cells? ReadFile(string inPath) => Assets.LoadText(inPath) is { } sheet ? Parse(sheet, inPath) : null;

    /// <summary>On any thread: what is wrong with the sheet is told once it is loaded.</summary>
    private static Cells Parse(string inSheet, string inPath)
    {
        List<(long, string[]?, string?)> read = [];
        using var reader = CsvReader.FromText(inSheet, new CsvReaderOptions
        {
            Separator = ',',
            HasHeader = false,
            MalformedData = CsvMalformedDataHandling.Skip,
            FieldCountMismatch = CsvFieldCountHandling.Skip,
            OnMalformedRecord = record =>
                read.Add((record.RecordNumber, null, $"LOCALISATION: {record.Reason} in {inPath}, row {record.RecordNumber}")),
        });

        while (reader.Read())
            read.Add((reader.RowNumber, [.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)], null));
        return new Cells(read);
    }

    private static void Add(Cells? inCells, string inPath, TextTable inEntries)
    {
        if (inCells is null)
            throw new FileNotFoundException($"The text sheet {inPath} is missing.");

        var header = inCells.Rows.FirstOrDefault(row => row.Cells is not null).Cells ?? [];
        if (!header.Contains(IdColumn))
        {
            Log.Error($"LOCALISATION: No \"{IdColumn}\" column in {inPath}, row 1");
            return;
        }

        if (!header.Contains(Localisation.GetCurrentLanguageColumnName()))
            return;
        foreach (var (number, cells, problem) in inCells.Rows)
        {
            if (cells is null)
                Log.Error(problem!);
            else if (cells != header)
                Add(new Row(header, cells), $"{inPath}, row {number}", inEntries);
        }
    }

    private static void Add(Row inRow, string inPlace, TextTable inEntries)
    {
        var id = inRow[IdColumn]!;
        if (id.Length == 0)
            return;

        var numberStart = id.LastIndexOf('_') + 1;
        if (!int.TryParse(id.AsSpan(numberStart), CultureInfo.InvariantCulture, out var number))
        {
            Log.Error($"{id} does not end in a number ({inPlace})");
            return;
        }

        var prefix = id[..numberStart];
        if (!inEntries.TryGetValue(prefix, out var texts))
            inEntries[prefix] = texts = [];
        if (!texts.TryAdd(number, CreateEntry(id, inRow)))
            Log.Error($"LOCALISATION: Duplicate string ID ({id}) found in {inPlace}");
    }

    private static LocalisationEntry CreateEntry(string inID, Row inRow) => new()
    {
        id = inID,
        text = inRow.TextIn(Localisation.currentLanguage),
        textAllLanguages = mIdsWithFullLocLoaded.Contains(inID)
            ? Localisation.supportedLanguages.Where(language => inRow[language] is not null)
                .ToDictionary(language => language, inRow.TextIn)
            : null,
    };

    /// <summary>A sheet's rows in order, the header first, each with its number, or what was wrong with one left out.</summary>
    private sealed record Cells(List<(long Number, string[]? Cells, string? Problem)> Rows);

    private sealed class Row(string[] inHeader, string[] inCells)
    {
        public string? this[string inColumn] => inCells.ElementAtOrDefault(Array.LastIndexOf(inHeader, inColumn));

        public string? this[Language inLanguage] => this[Localisation.GetLanguageColumnName(inLanguage)];

        public string TextIn(Language inLanguage) => this[inLanguage] ?? "";
    }
}
