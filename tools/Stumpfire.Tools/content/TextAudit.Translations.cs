using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Found = System.Text.RegularExpressions.Match;

namespace Stumpfire.Tools;

public sealed partial class TextAudit
{
    /// <summary>The columns after the id and the name, of which English is the first.</summary>
    private readonly string[] languages = sheet[..sheet.IndexOf('\n')].Split(',')[2..];

    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>|[{}]")]
    private static partial Regex PlaceholderOrTag { get; }

    private IEnumerable<string> TranslationFaultsOf(Found row)
    {
        var cells = CellsOf(row);
        return
            from column in languages.Index()
            from fault in CellFaultsOf(cells.ElementAtOrDefault(column.Index) ?? "", english: cells[0])
            select $"{KeysOf(row).Last()} in {column.Item} {fault}";
    }

    private static IEnumerable<string> CellFaultsOf(string text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
            yield return "is empty";
        else if (MarksOf(text) != MarksOf(english))
            yield return $"has [{MarksOf(text)}] where the English has [{MarksOf(english)}]";

        foreach (var letter in text.EnumerateRunes()
            .Where(letter => IsVisible(letter) && !Fonts.CanDraw(letter.Value)).Distinct())
            yield return $"has U+{letter.Value:X4}, which no font can draw";
    }

    // Sorted, because a translation may need them in another order. A value's word forms ("{1|run|runs}") stand for the value
    // only where it is not written as itself, since a language may write the count inside its forms, or need no forms.
    private static string MarksOf(string text)
    {
        var marks = PlaceholderOrTag.Matches(text).Select(mark => mark.Value).ToList();
        var forms = marks.Where(mark => mark.Contains('|')).ToList();
        var valuesOfForms = forms.Select(form => $"{form[..form.IndexOf('|')]}}}").Distinct().Except(marks);
        return string.Join(' ', marks.Where(mark => !mark.Contains('|')).Concat(valuesOfForms).Order(StringComparer.Ordinal));
    }

    private static bool IsVisible(Rune letter) =>
        letter.Value != '\n' && Rune.GetUnicodeCategory(letter) != UnicodeCategory.Format;
}
