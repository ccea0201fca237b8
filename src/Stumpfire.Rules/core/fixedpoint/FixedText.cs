/*
 * Works on the magnitude in BigInteger, so neither long.MinValue nor the decimal scaling can
 * overflow, and puts the sign back last.
 */
namespace Stumpfire.Rules.Core;

/// <summary>Writes a fixed-point value in decimal without passing through a float.</summary>
internal static class FixedText
{
    public static string Format(long inRaw, int inFractionalBits, int inDecimals)
    {
        var range = BigInteger.One << inFractionalBits;
        var (whole, fraction) = BigInteger.DivRem(BigInteger.Abs(inRaw), range);
        var sign = inRaw < 0 ? "-" : "";
        if (fraction.IsZero)
            return $"{sign}{whole}";

        var scale = BigInteger.Pow(10, inDecimals);
        // Rounding may fill the fraction: 0.9999999999 at nine decimals gives carry 1 and decimals
        // 0, printed as 1.
        var (carry, decimals) = BigInteger.DivRem((fraction * scale + range / 2) / range, scale);
        return $"{sign}{whole + carry}.{decimals.ToString().PadLeft(inDecimals, '0').TrimEnd('0')}".TrimEnd('.');
    }
}
