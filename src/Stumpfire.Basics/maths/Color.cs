/*
 * Holds a colour as four floats and converts it to and from hex text and 0 to 255 channels. Parse
 * goes through TryParse, which widens short forms to eight digits and passes the number to Hex and
 * FromBytes; ToHex goes back through ToByte. Only that way back clamps channels, so multiplying,
 * shading or building a colour can leave them outside 0 to 1.
 */
using System.Globalization;

namespace Stumpfire.Basics;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 1, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"{text} is not a colour.");

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        var digits = text?.TrimStart('#') ?? "";
        // Doubles each digit of a short form, so F80 becomes FF8800, and the next step adds an
        // opaque alpha: FF8800FF.
        digits = digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => new string(digit, 2))) : digits;
        digits = digits.Length == 6 ? digits + "FF" : digits;
        // The length is tested too, since a shorter number such as 12345 also parses.
        var valid = int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba) &&
            digits.Length == 8;
        // Digits from 80000000 up parse as a negative number and the shift keeps the sign, but Hex
        // masks each channel, so the extra bits fall away. A failure gives white, as the default
        // colour would be transparent.
        color = valid ? Hex(rgba >> 8).WithAlpha((rgba & 0xFF) / 255f) : White;
        return valid;
    }

    public static Color Lerp(Color from, Color to, float share) => new(
        Maths.Lerp(from.R, to.R, share),
        Maths.Lerp(from.G, to.G, share),
        Maths.Lerp(from.B, to.B, share),
        Maths.Lerp(from.A, to.A, share));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Scales the light and leaves the alpha.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>RRGGBB or RRGGBBAA, without a leading #.</summary>
    public readonly string ToHex(bool withAlpha = false) =>
        Convert.ToHexString([ToByte(R), ToByte(G), ToByte(B), ToByte(A)], 0, withAlpha ? 4 : 3);

    /// <summary>
    /// Clamping first keeps the cast in range: 1.2 gives 255 and -0.1 gives 0.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
