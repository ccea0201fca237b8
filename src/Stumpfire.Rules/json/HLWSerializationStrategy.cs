using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Stumpfire.Rules.Shell;

/// <summary>The reading of stored records and design documents, which forgives an enum member that no longer exists.</summary>
public sealed class HLWSerializationStrategy : JsonMapping
{
    private static readonly ConcurrentDictionary<Type, Array> mCachedEnumArrays = new();

    protected override object ReadEnum(JsonElement inValue, Type inType)
    {
        var text = inValue.ToString();
        if (Enum.IsDefined(inType, text))
            return Enum.Parse(inType, text);

        // A number is a place in the list of members, which is its value only where they count up from 0.
        var values = mCachedEnumArrays.GetOrAdd(inType, Enum.GetValues);
        if (long.TryParse(text, NumberStyles.Integer, Invariant, out var place))
        {
            return place >= 0 && place < values.Length
                ? values.GetValue(place)!
                : throw new FormatException($"{inType.Name} has no member number {place}.");
        }

        var first = values.GetValue(0)!;
        Log.Warning($"Failed to parse value: {text} of type: {inType.FullName} defaulting to: {first}");
        return first;
    }

    // Times are ticks; a date that was written as text in their place reads as "not set".
    protected override long ReadLong(string inText) => 0;
}
