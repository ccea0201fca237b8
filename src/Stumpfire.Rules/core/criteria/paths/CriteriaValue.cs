using System.Globalization;

namespace Stumpfire.Rules.Core;

/// <summary>How the values that criteria produce read and compare. A value is any boxed object; null is no value.</summary>
public static class CriteriaValue
{
    public static string ToText(object? inValue) => inValue switch
    {
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => Convert.ToString(inValue, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>No value counts as 0, a boolean as 1 or 0 and a member as its number. A game object has no number.</summary>
    public static float ToNumber(object? inValue) => Convert.ToSingle(inValue, CultureInfo.InvariantCulture);

    /// <summary>Values must be of one type to be equal, and game objects must be the same object.</summary>
    public static bool AreEqual(object? inA, object? inB) =>
        inA is ValueType or string ? inA.Equals(inB) : inA is not null && ReferenceEquals(inA, inB);
}
