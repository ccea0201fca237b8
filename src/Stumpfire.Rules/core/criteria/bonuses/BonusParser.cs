/*
 * Turns modifier text into BonusEntry objects. ParseBonus cuts the text at semicolons and hands
 * each piece to ParseSingleBonus, which splits it into key and number and reduces the four written
 * operators to the two that BonusEntry knows.
 */
using System.Globalization;

namespace Stumpfire.Rules.Core;

/// <summary>Reads modifiers written as <c>TeamMorale+=5;Fans*=1.5</c>.</summary>
public static class BonusParser
{
    public static readonly string[] separators = ["+=", "-=", "/=", "*="];

    /// <summary>A piece that does not parse leaves its slot empty.</summary>
    public static BonusEntry?[] ParseBonus(string? inString, string inSourceID) =>
        inString is { Length: >= 2 }
            ? [.. inString.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(piece => ParseSingleBonus(piece, inSourceID))]
            : [];

    public static BonusEntry? ParseSingleBonus(string inString, string inSourceID)
    {
        var text = inString.Replace(" ", "");
        if (text.Length == 0)
            return null;
        // Exactly two parts must remain, so a piece without an operator, without a number or with
        // two operators is logged and gives null.
        if (text.Split(separators, StringSplitOptions.RemoveEmptyEntries) is not [var key, var numberText])
        {
            Log.Error("Error parsing string: " + text);
            return null;
        }

        var bonusKey = GameUtility.GetEnumFromValue<BonusKey>(key);
        var number = float.Parse(numberText, CultureInfo.InvariantCulture);
        // With these rules Fans-=3 becomes an addition of -3 and Fans/=4 a multiplication by 0.25.
        // The guard on zero keeps the reciprocal from becoming infinite.
        var (operation, value) = separators.First(text.Contains) switch
        {
            "+=" => (BonusEntry.Operator.Addition, number),
            "-=" => (BonusEntry.Operator.Addition, -number),
            "/=" when number != 0f => (BonusEntry.Operator.Multiplication, 1f / number),
            _ => (BonusEntry.Operator.Multiplication, number),
        };
        return new BonusEntry { localisationID = inSourceID, bonusKey = bonusKey, value = value, bonusOperator = operation };
    }
}
