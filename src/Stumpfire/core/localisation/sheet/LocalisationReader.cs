/*
 * Fills a TextTable, which leads from ID prefix to number to entry, from a CSV text sheet. Read
 * takes the first record as the header and hands each later one to Add, which splits the ID and
 * stores what CreateEntry builds. Entries hold the text of the language that is current while
 * loading, so that must be set beforehand. A missing file throws, but bad IDs are logged and
 * skipped so that the rest still loads.
 */
using System.Globalization;
using CsvHelper;

namespace Stumpfire.Core;

/// <summary>Reads a text sheet: a CSV file with an "ID" column and a column for each language.</summary>
public static class LocalisationReader
{
    private const string IdColumn = "ID";

    /// <summary>
    /// These entries also keep their text in the other languages; the whole ID is compared, prefix
    /// and number.
    /// </summary>
    private static readonly HashSet<string> mIdsWithFullLocLoaded =
    [
        .. new[] { 10001186, 10001187, 10001198, 10001199, 10001213, 10001296, 10001297, 10001298, 10001299, 10001300 }
            .Select(number => Localisation.frontendPrefix + number),
    ];

    public static void LoadFromFile(string inPath, TextTable inEntries, bool fromAssetBundles = false) =>
        Read(Assets.LoadText(inPath) ?? throw new FileNotFoundException($"The text sheet {inPath} is missing."),
            inPath, inEntries);

    /// <summary>No gender table ships, so there is nothing to read.</summary>
    public static void LoadGenderTable(string inPath, Dictionary<string, SpecialStringsGenderTable.Data> inEntries)
    {
    }

    internal static void Read(string inSheet, string inPath, TextTable inEntries)
    {
        using var reader = CsvReader.FromText(inSheet, new CsvReaderOptions
        {
            Separator = ',',
            HasHeader = false,
            MalformedData = CsvMalformedDataHandling.Skip,
            FieldCountMismatch = CsvFieldCountHandling.Skip,
            OnMalformedRecord = record => Log.Error($"LOCALISATION: {record.Reason} in {inPath}, row {record.RecordNumber}"),
        });

        // An empty sheet gives an empty header and so ends in the error below.
        var header = reader.Read() ? Cells(reader) : [];
        if (!header.Contains(IdColumn))
        {
            Log.Error($"LOCALISATION: No \"{IdColumn}\" column in {inPath}, row 1");
            return;
        }

        // A sheet without a column for the current language adds nothing and logs nothing.
        while (header.Contains(Localisation.GetCurrentLanguageColumnName()) && reader.Read())
            Add(new Row(header, Cells(reader)), $"{inPath}, row {reader.RowNumber}", inEntries);
    }

    private static string[] Cells(CsvReader inReader) => [.. Enumerable.Range(0, inReader.FieldCount).Select(inReader.GetString)];

    private static void Add(Row inRow, string inPlace, TextTable inEntries)
    {
        var id = inRow[IdColumn]!;
        if (id.Length == 0)
            return;

        // "ABC_12" splits into the prefix "ABC_", underscore included, and the number 12. Without
        // an underscore LastIndexOf gives -1, so the whole ID is read as the number and the prefix
        // is empty.
        var numberStart = id.LastIndexOf('_') + 1;
        if (!int.TryParse(id.AsSpan(numberStart), CultureInfo.InvariantCulture, out var number))
        {
            Log.Error($"{id} does not end in a number ({inPlace})");
            return;
        }

        var prefix = id[..numberStart];
        if (!inEntries.TryGetValue(prefix, out var texts))
            inEntries[prefix] = texts = [];
        // The first entry for a number stays. Numbers are compared, not texts, so "ABC_07" counts
        // as a duplicate of "ABC_7".
        if (!texts.TryAdd(number, CreateEntry(id, inRow)))
            Log.Error($"LOCALISATION: Duplicate string ID ({id}) found in {inPlace}");
    }

    /// <summary>
    /// In the full list, a language without a column is left out, while a blank cell is kept as an
    /// empty text.
    /// </summary>
    private static LocalisationEntry CreateEntry(string inID, Row inRow) => new()
    {
        id = inID,
        text = inRow.TextIn(Localisation.currentLanguage),
        textAllLanguages = mIdsWithFullLocLoaded.Contains(inID)
            ? Localisation.supportedLanguages.Where(language => inRow[language] is not null)
                .ToDictionary(language => language, inRow.TextIn)
            : null,
    };

    private sealed class Row(string[] inHeader, string[] inCells)
    {
        /// <summary>
        /// An unknown column gives index -1, and ElementAtOrDefault turns that, or a row that is
        /// too short, into null. If a heading occurs twice, the last one counts.
        /// </summary>
        public string? this[string inColumn] => inCells.ElementAtOrDefault(Array.LastIndexOf(inHeader, inColumn));

        public string? this[Language inLanguage] => this[Localisation.GetLanguageColumnName(inLanguage)];

        public string TextIn(Language inLanguage) => this[inLanguage] ?? "";
    }
}
