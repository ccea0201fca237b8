namespace Stumpfire.Rules.Core;

/// <summary>
/// Picks one wording of a text written as <c>^P1=Male&gt;He won&lt;/gender&gt;^P1=Female&gt;She won&lt;/gender&gt;</c>.
/// </summary>
public sealed class SpecialStringsGenderTable
{
    public const string path = "Data/Localisation/Special Gender Cases";

    private const string ClosingTag = "</gender>";

    public Dictionary<string, Data> table = [];

    /// <summary>The game knows nobody's gender, so no condition is ever met.</summary>
    public static bool CheckPersonGender(string inGenderTarget, string inGender, object? inGenderObjectTarget = null)
    {
        Log.Warning($"Gender Issue: Could not find {inGenderTarget} case reference");
        return false;
    }

    /// <summary>Whether a closing tag ends at this index.</summary>
    public static bool CheckForClosingTag(int inIndex, string inString) =>
        inIndex >= 0 && inIndex < inString.Length && inString.AsSpan(0, inIndex + 1).EndsWith(ClosingTag);

    public static string GetWordGender(string inString) => "";

    public static string GetWordGender(object? inObject, string inGenderTarget) => "";

    public void LoadGenderTableDatabase()
    {
        table = [];
        LocalisationReader.LoadGenderTable(path, table);
    }

    public string GetGender(string inKey)
    {
        if (table.TryGetValue(inKey, out var row))
            return row.languageGender;

        Log.Error(inKey + " is not present in the gender table dictionary!");
        return "Error";
    }

    /// <summary>The last variant whose conditions are all met, or else the last variant.</summary>
    public string GetGenderText(int inID, string inString, object? inObjectTarget = null)
    {
        if (!inString.Contains(ClosingTag))
            return inString;

        string? met = null;
        var fallback = "";
        foreach (var (header, body) in Variants(inString))
        {
            var conditions = Array.ConvertAll(
                header.Split(','), condition => condition.Split('=', StringSplitOptions.TrimEntries));
            if (conditions.Any(sides => sides.Length < 2))
            {
                Log.Error($"Invalid gender tag format: {inString} ");
                return "Error retrieving gender string";
            }

            if (conditions.Count(sides => CheckPersonGender(sides[0], sides[1], inObjectTarget)) == conditions.Length)
                met = body;
            else
                fallback = body;
        }

        return (met ?? fallback).Trim();
    }

    // Stops at the first variant that lacks a header or a body.
    private static IEnumerable<(string header, string body)> Variants(string inText)
    {
        foreach (var variant in inText.Split(ClosingTag)[..^1])
        {
            if (variant.Split('^', 2) is not [_, var rest]
                || rest.Split('>', 2) is not [not "" and var header, not "" and var body])
                yield break;
            yield return (header, body);
        }
    }

    /// <summary>A row of the gender table.</summary>
    public sealed class Data
    {
        public string languageGender = "";
        public string specialString = "{example}";
        public string key = "";
    }
}
