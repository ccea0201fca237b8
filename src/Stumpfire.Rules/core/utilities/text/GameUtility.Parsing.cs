/*
 * Turns authored text into numbers, enumeration members and other objects, and reads attributes
 * off enumeration members. The array and enumeration readers log bad text and go on with zero,
 * while ConvertStringToObject lets the exception reach its caller.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Globalization;
using System.Reflection;

namespace Stumpfire.Rules.Core;

public static partial class GameUtility
{
    private static readonly ConcurrentDictionary<Type, TypeConverter> converterCache = new();

    /// <summary>Reads "1;2;3". The text "NULL" stands for no array.</summary>
    public static int[]? GetIntArrayFromString(string inString) =>
        inString == "NULL" ? null : Array.ConvertAll(inString.Split(';'), ParseIntOrZero);

    /// <summary>The member with this name or number. Anything else is logged as an error and gives the zero value.</summary>
    public static T GetEnumFromValue<T>(string? inValue) where T : struct, Enum
    {
        // Any number in range parses, even one that no member has, so "99" can pass without an
        // error.
        if (!Enum.TryParse(inValue, out T value))
            Log.Error($"Could not parse {inValue}.");
        return value;
    }

    public static bool CanParseEnumFromValue<T>(string? inValue) where T : struct, Enum => Enum.TryParse<T>(inValue, out _);

    /// <summary>
    /// A value without a single named member, such as a combination of flags, has no field and
    /// gives null.
    /// </summary>
    public static T? GetAttribute<T>(Enum inEnumValue) where T : Attribute =>
        inEnumValue.GetType().GetField(inEnumValue.ToString())?.GetCustomAttributes<T>().FirstOrDefault();

    /// <summary>
    /// The invariant culture makes "1.5" read alike on every device.
    /// </summary>
    public static object? ConvertStringToObject(string text, Type type)
    {
        if (type == typeof(int))
            return int.Parse(text, CultureInfo.InvariantCulture);
        if (type == typeof(float))
            return float.Parse(text, CultureInfo.InvariantCulture);
        return converterCache.GetOrAdd(type, TypeDescriptor.GetConverter).ConvertFromInvariantString(text);
    }

    private static int ParseIntOrZero(string inPiece)
    {
        // A failed parse leaves 0 in the piece's place, so "1;x;3" gives 1, 0, 3 and positions
        // hold.
        if (!int.TryParse(inPiece, CultureInfo.InvariantCulture, out var value))
            Log.Info($"GameUtility.GetIntArrayFromString: Couldn't convert value to int: {inPiece}");
        return value;
    }
}
