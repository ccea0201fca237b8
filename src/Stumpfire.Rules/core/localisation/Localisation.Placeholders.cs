using System.Globalization;
using System.Text;

namespace Stumpfire.Rules.Core;

public static partial class Localisation
{
    /// <summary>Appends the text with its placeholders resolved, or taking the given values in order.</summary>
    public static void GetSpecialStringsData(
        int inID, string inString, ref StringBuilder result, List<string>? inSpecialStrings = null)
    {
        if (string.IsNullOrWhiteSpace(inString))
            result.Clear();
        result.Append(Fill(inID, inString, inSpecialStrings is null ? ResolvePlaceholder : InOrder(inSpecialStrings)));
    }

    /// <summary>The present values of the text's placeholders, to be given back later when the game has moved on.</summary>
    public static List<string> ExtractSpecialStringsData(string inString) =>
        [.. Pieces(inString).Where(piece => piece.isPlaceholder).Select(piece => ResolvePlaceholder(piece.text))];

    public static List<string> ExtractLocalisedSpecialStrings(string inPrefix, int inID, object? inGenderTarget = null)
    {
        var text = Variant(new(inPrefix, inID), inGenderTarget);
        if (text is null)
            Log.Error($"Could not find data for key: {inID}");
        return ExtractSpecialStringsData(text ?? inPrefix);
    }

    /// <summary>
    /// Cuts a text into literal stretches and placeholder names. A brace that is never closed swallows the rest.
    /// </summary>
    internal static IEnumerable<(string text, bool isPlaceholder)> Pieces(string inText)
    {
        var stretches = inText.Split('}');
        foreach (var (index, stretch) in stretches.Index())
        {
            var parts = stretch.Split('{');
            yield return (parts[0], false);
            if (index < stretches.Length - 1)
                yield return (string.Concat(parts[1..]), true);
        }
    }

    private static string Fill(int inID, string inText, Func<string, string> inValueOf)
    {
        if (string.IsNullOrWhiteSpace(inText))
            return Marker($"NO LOC: {inID}");
        if (!inText.AsSpan().ContainsAny('{', '}'))
            return inText;

        using var result = GameUtility.GlobalStringBuilderPool.GetBuilderSafe();
        foreach (var (text, isPlaceholder) in Pieces(inText))
            result.stringBuilder.Append(isPlaceholder ? inValueOf(text) : text);
        return result.stringBuilder.ToString();
    }

    private static string ResolvePlaceholder(string inName) =>
        LocalisationUtility.GetValue(inName) is { Length: > 0 } value ? value : Marker($"-ERROR: {{{inName}}} -");

    private static Func<string, string> InOrder(List<string> inValues)
    {
        var next = 0;
        return _ => inValues[next++];
    }

    /// <summary>"{1}" is the second value; "{1|run|runs}" the word form that goes with it (<see cref="Plurals"/>).</summary>
    private static string? GivenValue(string inName, object?[] inValues)
    {
        var forms = inName.Split('|');
        if (!int.TryParse(forms[0], NumberStyles.None, CultureInfo.InvariantCulture, out var index) || index >= inValues.Length)
            return null;
        if (forms.Length > 1 && inValues[index] is int or long)
        {
            var count = Convert.ToInt64(inValues[index], CultureInfo.InvariantCulture);
            return Plurals.Choose(currentLanguage, count, forms[1..], numberFormatter);
        }

        return inValues[index] is TextId text ? text.Localise() : Convert.ToString(inValues[index], numberFormatter) ?? "";
    }

    private static string Marker(string inProblem) => $"<color=#008080ff><b>{inProblem}</b></color>";
}
