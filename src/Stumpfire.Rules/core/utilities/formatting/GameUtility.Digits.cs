/*
 * Writes integers into a StringBuilder with zero padding, group separators and signs. DigitsOf
 * puts the bare digits in a stack buffer. The writers then walk from the leftmost position to the
 * last, counting from the right, and positions beyond the real digits become zeros.
 */
using System.Text;

namespace Stumpfire.Rules.Core;

public static partial class GameUtility
{
    private const int DigitsPerGroup = 3;
    private const int MillisecondDigits = 3;
    /// <summary>
    /// Room for the longest long: 19 digits and a minus sign.
    /// </summary>
    private const int MaxDigits = 20;

    /// <summary>Writes grouped digits, padded with zeros, without making a string.</summary>
    public static void Append(StringBuilder sb, long value, int min_digits)
    {
        // Zero appears only if a minimum asks for it: a minimum of 2 gives "00".
        if (value == 0 && min_digits <= 0)
            return;
        if (value < 0)
            sb.Append(MINUS);

        var digits = DigitsOf(value, stackalloc char[MaxDigits]);
        for (var toCome = Math.Max(min_digits, digits.Length); toCome > 0; toCome--)
        {
            sb.Append(toCome > digits.Length ? '0' : digits[^toCome]);
            // A separator follows the fourth digit from the right, the seventh and so on. Padding
            // is grouped too: 5 with a minimum of 4 gives "0,005" in English.
            if (toCome > 1 && toCome % DigitsPerGroup == 1)
                sb.Append(Localisation.numberGroupSeparator);
        }
    }

    public static void Append(StringBuilder sb, int value, int num_zeroes, bool asFractional, bool isMilliseconds)
    {
        if (asFractional)
            AppendAsFractional(sb, value, num_zeroes, isMilliseconds);
        else
            Append(sb, value, num_zeroes);
    }

    public static void AppendWithSign(StringBuilder sb, int value, int min_digits) =>
        Append(value > 0 ? sb.Append(PLUS) : sb, value, min_digits);

    /// <summary>Writes the first decimals of a fraction, cut and not rounded: two digits of 45 ms are "04".</summary>
    public static void AppendAsFractional(StringBuilder sb, int value, int num_digits, bool isMilliseconds)
    {
        var digits = DigitsOf(value, stackalloc char[MaxDigits]);
        // The width fixes where the decimals begin. Without isMilliseconds, two digits of 45 have
        // width 2 and give "45".
        var width = Math.Max(Math.Max(num_digits, digits.Length), isMilliseconds ? MillisecondDigits : 0);
        for (var toCome = width; toCome > width - num_digits; toCome--)
            sb.Append(toCome > digits.Length ? '0' : digits[^toCome]);
    }

    private static ReadOnlySpan<char> DigitsOf(long inValue, Span<char> inBuffer)
    {
        inValue.TryFormat(inBuffer, out var length, provider: mInvariant);
        return inBuffer[..length].TrimStart('-');
    }
}
