using System.Globalization;
using System.Reflection;

namespace Stumpfire.Rules.Core;

/// <summary>Small extensions that the whole game calls. This file holds those of collections.</summary>
public static partial class ExtensionMethodsUtility
{
    public static bool IsInArrayScope<T>(this T[] inArray, int inIndex) => inIndex >= 0 && inIndex < inArray.Length;

    public static bool IsInListScope<T>(this IReadOnlyList<T> inArray, int inIndex) => inIndex >= 0 && inIndex < inArray.Count;

    public static int ClampIndex<T>(this IReadOnlyList<T> inArray, int inIndex, int inMinValue = 0) =>
        inIndex < inMinValue ? inMinValue : Math.Min(inIndex, inArray.Count - 1);

    /// <summary>Wraps once only: it is meant for stepping off either end.</summary>
    public static int WrapIndex<T>(this IReadOnlyList<T> inArray, int inIndex) =>
        inIndex < 0 ? inIndex + inArray.Count : inIndex >= inArray.Count ? inIndex - inArray.Count : inIndex;

    public static void Swap<T>(this IList<T> inList, int indexA, int indexB) =>
        (inList[indexA], inList[indexB]) = (inList[indexB], inList[indexA]);

    public static bool ContainsElement(this int[] inArray, int inID) => inArray.Contains(inID);

    /// <summary>Finds a content entry by id. An id beyond the table gets a stand-in, the same one every time.</summary>
    public static T? GetEntry<T>(this IList<T> inList, int ID, Func<T, int, bool> inFunc)
    {
        if (inList.Count < ID)
        {
            Log.Warning("ID is greater than Count");
            return inList[RandomUtility.GetRandomRange(0, inList.Count - 1, new RandomGenerator(ID))];
        }

        // Tables are roughly in id order, so the search starts just before where the entry should be.
        var start = Math.Max(ID, 2) - 2;
        for (var offset = 0; offset < inList.Count; offset++)
        {
            var entry = inList[(start + offset) % inList.Count];
            if (inFunc(entry, ID))
                return entry;
        }

        Log.Warning($"Entry not found: {ID}");
        return default;
    }

    /// <summary>The first entry with the largest value. Values of -1 and less mean "unset" and are never chosen.</summary>
    public static KeyValuePair<T, R>? GetLargestValueKey<T, R>(this Dictionary<T, R> inDictionary) where T : notnull
    {
        KeyValuePair<T, R>? largest = null;
        var best = -1f;
        foreach (var entry in inDictionary)
        {
            var value = Convert.ToSingle(entry.Value, CultureInfo.InvariantCulture);
            if (value > best)
                (largest, best) = (entry, value);
        }

        return largest;
    }

    /// <summary>Copies every field of the source into the target, which must be of the source's type or derive from it.</summary>
    public static T Map<T, TU>(this T target, TU source) where T : class where TU : class
    {
        foreach (var field in source.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            field.SetValue(target, field.GetValue(source));
        return target;
    }

    public static byte[] ReadAllBytes(this BinaryReader inReader) => inReader.BaseStream.ReadToEnd();

    internal static byte[] ReadToEnd(this Stream inStream)
    {
        using var buffer = new MemoryStream();
        inStream.CopyTo(buffer);
        return buffer.ToArray();
    }
}
