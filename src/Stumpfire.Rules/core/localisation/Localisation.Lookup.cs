using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Stumpfire.Rules.Core;

// Arabic leaves these lookups in reading order: labels shape it themselves.
public static partial class Localisation
{
    // A tutorial popup carries these until its author gives it texts.
    private static readonly string[] mUnsetIds = ["HLW_Header_Localisation_ID_Replace", "HLW_Body_Localisation_ID_Replace"];

    private static readonly ConcurrentDictionary<string, TextId> cache = new();
    private static readonly ConcurrentDictionary<Enum, string> mEnumCache = new();

    [GeneratedRegex("[0-9]+")]
    private static partial Regex regexMatch { get; }

    /// <summary>The text with the given values in place of {0}, {1} and so on, and its other placeholders resolved.</summary>
    public static string Localise(TextId inText, params object?[] inValues) =>
        Fill(inText.Number, Variant(inText) ?? inText.Prefix, name => GivenValue(name, inValues) ?? ResolvePlaceholder(name));

    /// <summary>A text that the sheet lacks shows as its prefix.</summary>
    public static string Localise(string inPrefix, int inID, object? inGenderTarget = null) =>
        mPrefixTable is null
            ? inPrefix
            : Fill(inID, Variant(new(inPrefix, inID), inGenderTarget) ?? inPrefix, ResolvePlaceholder);

    /// <summary>Takes a full id. Never fails: what is no id comes back as it is.</summary>
    public static string Localise(string inID)
    {
        if (!inID.Contains('_'))
            return inID;

        try
        {
            return Localise(Split(inID));
        }
        catch (Exception exception)
        {
            DebugUtility.LogExceptionSilent("Localisation Error:" + inID, exception);
            return inID;
        }
    }

    public static string Localise(Enum inEnum, object? inGenderTarget = null)
    {
        var (prefix, number) = Split(GetEnumLocalisationID(inEnum));
        return Localise(prefix, number, inGenderTarget);
    }

    /// <summary>The placeholders take the given values in order, whatever their names.</summary>
    public static string Localise(string inPrefix, int inID, List<string> inSpecialStrings, object? inGenderTarget = null) =>
        Variant(new(inPrefix, inID), inGenderTarget) is { } text ? Fill(inID, text, InOrder(inSpecialStrings)) : "";

    /// <summary>Only texts with <see cref="LocalisationEntry.textAllLanguages"/> can differ from the current language.</summary>
    public static string Localise(string inPrefix, int inID, Language languague)
    {
        var entry = Find(new(inPrefix, inID));
        var translations = entry?.textAllLanguages;
        var text = translations?.GetValueOrDefault(languague) ?? translations?.GetValueOrDefault(Language.English) ?? entry?.text;
        return Fill(inID, genderTable.GetGenderText(inID, text ?? inPrefix), ResolvePlaceholder);
    }

    /// <summary>The text as the sheet has it, with its variants and placeholders.</summary>
    public static string GetText(string inID) => Find(Split(inID))?.text ?? inID;

    public static bool HasID(string inID) => Find(Split(inID)) is not null;

    public static LocalisationEntry GetEntry(string inID)
    {
        var (prefix, number) = Split(inID);
        return loadedTable[prefix][number];
    }

    public static string GetEnumLocalisationID(Enum inEnum) => mEnumCache.GetOrAdd(inEnum, member =>
        GameUtility.GetAttribute<LocalisationIDAttribute>(member)?.ID ?? $"{member}<size=10> enum not localised </size>");

    public static bool HasEnumLocalisationID(Enum inEnum) =>
        GameUtility.GetAttribute<LocalisationIDAttribute>(inEnum) is not null;

    public static void ExtractPrefixAndID(string inID, out string prefix, out int id) => (prefix, id) = Split(inID);

    private static TextId Split(string inID) => cache.GetOrAdd(inID, static id =>
    {
        if (regexMatch.Match(id) is { Success: true, Value: var digits })
            return new TextId(id.Replace(digits, ""), int.Parse(digits, CultureInfo.InvariantCulture));
        if (mUnsetIds.Contains(id))
            return new TextId(id, -1);

        Log.Error("Trying to split id: " + id);
        throw new FormatException($"The text id \"{id}\" has no number.");
    });

    private static LocalisationEntry? Find(TextId inText) =>
        mPrefixTable?.GetValueOrDefault(inText.Prefix)?.GetValueOrDefault(inText.Number);

    private static string? Variant(TextId inText, object? inGenderTarget = null) =>
        Find(inText) is { } entry ? genderTable.GetGenderText(inText.Number, entry.text, inGenderTarget) : null;
}
