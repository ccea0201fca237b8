/*
 * Compares, shifts and parses colours. Likeness is the straight-line distance between the red,
 * green and blue channels, and text that cannot be read gives a fixed colour instead of an error.
 */
namespace Stumpfire.Rules.Core;

public static partial class GameUtility
{
    private const float AlikeColourDistance = 0.3f;

    private static readonly Color mUnreadableColour = new(1f, 0f, 1f);

    /// <summary>Ignores the alpha.</summary>
    public static float GetColorDistance(Color inColor, Color inTargetColor) =>
        new Vector3(inColor.R - inTargetColor.R, inColor.G - inTargetColor.G, inColor.B - inTargetColor.B).Length();

    /// <summary>
    /// Channels that each differ by 0.1 lie about 0.17 apart and count as alike; at 0.2 each the
    /// distance is about 0.35 and they do not.
    /// </summary>
    public static bool Approximatly(Color inColor, Color inTargetColor) =>
        GetColorDistance(inColor, inTargetColor) < AlikeColourDistance;

    /// <summary>
    /// The limit holds for each channel by itself, alpha included, so some may arrive before
    /// others.
    /// </summary>
    public static Color ColorMoveTowards(Color inColor, Color inTargetColor, float inMaxDelta) => new(
        Maths.MoveTowards(inColor.R, inTargetColor.R, inMaxDelta),
        Maths.MoveTowards(inColor.G, inTargetColor.G, inMaxDelta),
        Maths.MoveTowards(inColor.B, inTargetColor.B, inMaxDelta),
        Maths.MoveTowards(inColor.A, inTargetColor.A, inMaxDelta));

    /// <summary>Reads an HTML colour: "#" and hexadecimal digits, or a name. Anything else gives a telltale magenta.</summary>
    public static Color ColorFromHEX(string? inHexValue)
    {
        if (inHexValue is ['#', ..] && Color.TryParse(inHexValue, out var colour))
            return colour;

        // FromName does not throw for an unknown name, so IsKnownColor has to tell a real colour
        // from a miss. Digits after "#" that failed to parse end up here too.
        var named = System.Drawing.Color.FromName(inHexValue ?? "");
        return named.IsKnownColor ? Color.FromBytes(named.R, named.G, named.B, named.A) : mUnreadableColour;
    }
}
