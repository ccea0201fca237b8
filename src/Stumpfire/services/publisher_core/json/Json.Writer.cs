/*
 * Writes a value as JSON text by walking it recursively into one StringBuilder. AppendValue picks
 * the form from the value's runtime type, and for maps and lists hands AppendEach a callback that
 * leads back to AppendValue for the contents. Text and map keys pass through AppendQuoted,
 * fractional numbers through RoundTrip.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Tarnwick.Core;

/// <summary>The compact JSON of the publisher's services: plain maps and lists, written in ASCII and read leniently.</summary>
public static partial class Json
{
    private const string EscapedCharacters = "\"\\\b\f\n\r\t";
    /// <summary>
    /// Matched with EscapedCharacters by index: a line feed is at 4 there and its letter n at 4
    /// here, so the two strings must change together.
    /// </summary>
    private const string EscapeLetters = "\"\\bfnrt";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Serialize(object? value) => new StringBuilder().AppendValue(value).ToString();

    /// <summary>
    /// The order of the cases matters: strings and maps are enumerable too, so below the list case
    /// they would be written as arrays.
    /// </summary>
    private static StringBuilder AppendValue(this StringBuilder inText, object? inValue) => inValue switch
    {
        null => inText.Append("null"),
        string text => inText.AppendQuoted(text),
        bool flag => inText.Append(flag ? "true" : "false"),
        IDictionary map =>
            inText.AppendEach("{}", map.Keys, key => inText.AppendQuoted($"{key}").Append(':').AppendValue(map[key!])),
        IEnumerable list => inText.AppendEach("[]", list, element => inText.AppendValue(element)),
        sbyte or byte or short or ushort or int or uint or long or ulong => inText.Append(Invariant, $"{inValue}"),
        float number => inText.Append(RoundTrip(number, "G7", "G9")),
        double or decimal => inText.Append(RoundTrip(Convert.ToDouble(inValue, Invariant), "G15", "G17")),
        _ => inText.AppendQuoted($"{inValue}"),
    };

    private static StringBuilder AppendEach(
        this StringBuilder inText, string inBrackets, IEnumerable inItems, Action<object?> inAppend)
    {
        var separator = "";
        inText.Append(inBrackets[0]);
        foreach (var item in inItems)
        {
            inText.Append(separator);
            inAppend(item);
            separator = ",";
        }

        return inText.Append(inBrackets[1]);
    }

    private static StringBuilder AppendQuoted(this StringBuilder inText, string inValue)
    {
        inText.Append('"');
        foreach (var unit in inValue)
        {
            _ = EscapedCharacters.IndexOf(unit) is >= 0 and var escape ? inText.Append('\\').Append(EscapeLetters[escape])
                : unit is >= ' ' and <= '~' ? inText.Append(unit)
                : inText.Append(Invariant, $"\\u{(int)unit:x4}");
        }

        return inText.Append('"');
    }

    /// <summary>
    /// Keeps the short format if it parses back to the same number. The double 0.1 stays 0.1, but
    /// 0.1 + 0.2 shortens to 0.3, which is not equal, so it is written as 0.30000000000000004.
    /// </summary>
    private static string RoundTrip<T>(T inNumber, string inShortFormat, string inFullFormat) where T : IFloatingPoint<T>
    {
        var text = inNumber.ToString(inShortFormat, Invariant);
        return T.Parse(text, Invariant) == inNumber ? text : inNumber.ToString(inFullFormat, Invariant);
    }
}
