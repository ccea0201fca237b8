/*
 * Parses JSON text and builds objects of the requested type by reflection. Read opens the document
 * and hands its root to ReadValue, which settles nulls, enums and types with their own converter,
 * then picks a reader by the JSON kind. The object, map and array readers call ReadValue again for
 * what they hold. A subclass can change how enums, and longs given as text, are read.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Stumpfire.Shell;

/// <summary>Reads JSON into plain classes, member by member under the exact name, with enums as numbers.</summary>
public class JsonMapping
{
    private static readonly string[] Iso8601Format =
        [@"yyyy-MM-dd\THH:mm:ss.FFFFFFF\Z", @"yyyy-MM-dd\THH:mm:ss\Z", @"yyyy-MM-dd\THH:mm:ssK"];

    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// A time without an offset is taken as UTC and one with an offset is moved to it, so
    /// 12:00:00+02:00 is read as 10:00:00.
    /// </summary>
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    protected static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// Null, or a result that is not a T, becomes the default, so the text null read as an int
    /// gives 0.
    /// </summary>
    public T? Read<T>(string inText) => Read(inText, typeof(T)) is T value ? value : default;

    public object? Read(string inText, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        using var document = JsonDocument.Parse(inText, Lenient);
        try
        {
            return ReadValue(document.RootElement, type);
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException or MissingMethodException)
        {
            // Malformed text already fails in Parse with a JsonException; the listed conversion
            // errors are wrapped so that callers can catch that one type. Other exceptions pass
            // unchanged.
            throw new JsonException($"Could not read a {type.Name}: {e.Message}", e);
        }
    }

    protected virtual object ReadEnum(JsonElement inValue, Type inType) =>
        inValue.ValueKind == JsonValueKind.Number
            ? Enum.ToObject(inType, Convert.ToInt64(NumberIn(inValue), Invariant))
            : throw Mismatch(inValue, inType);

    protected virtual long ReadLong(string inText) => long.Parse(inText, Invariant);

    private object? ReadValue(JsonElement inValue, Type inTarget)
    {
        // Stands before the null test because a plain Guid cannot hold null. A Guid? target does
        // not match here and goes on to ReadText, where an empty text gives null.
        if (inTarget == typeof(Guid) && (inValue.ValueKind != JsonValueKind.String || inValue.ValueEquals("")))
            return Guid.Empty;
        if (inValue.ValueKind == JsonValueKind.Null)
            return null;

        var type = Nullable.GetUnderlyingType(inTarget) ?? inTarget;
        if (type.IsEnum)
            return ReadEnum(inValue, type);
        if (JsonMembers.Of(type).HasOwnConverter)
            return inValue.Deserialize(type);

        return inValue.ValueKind switch
        {
            JsonValueKind.String => ReadText(inValue.GetString()!, type),
            JsonValueKind.Number => ReadNumber(NumberIn(inValue), type),
            JsonValueKind.Object => ReadObject(inValue, type),
            JsonValueKind.Array => ReadArray(inValue, type),
            _ => type.IsAssignableFrom(typeof(bool)) ? inValue.GetBoolean() : throw Mismatch(inValue, type),
        };
    }

    /// <summary>
    /// The order of the arms matters: a string or object target keeps even an empty text, and only
    /// then is an empty text refused for the rest, before the parsers see it.
    /// </summary>
    private object? ReadText(string inText, Type inType) => inText switch
    {
        _ when inType.IsAssignableFrom(typeof(string)) => inText,
        "" => inType == typeof(Guid) ? null : throw new FormatException($"An empty text is not a {inType.Name}."),
        _ when inType == typeof(DateTime) => DateTime.ParseExact(inText, Iso8601Format, Invariant, AsUtc),
        _ when inType == typeof(DateTimeOffset) => DateTimeOffset.ParseExact(inText, Iso8601Format, Invariant, AsUtc),
        _ when inType == typeof(Guid) => Guid.Parse(inText),
        _ when inType == typeof(Uri) => AddressIn(inText),
        _ when inType == typeof(long) => ReadLong(inText),
        _ => Convert.ChangeType(inText, inType, Invariant),
    };

    private static Uri? AddressIn(string inText) =>
        Uri.IsWellFormedUriString(inText, UriKind.RelativeOrAbsolute) ? new Uri(inText, UriKind.RelativeOrAbsolute) : null;

    /// <summary>
    /// The cast to object keeps a whole number boxed as a long; without it both branches would
    /// become double and large values would lose digits. 3 gives a long, 3.5 a double.
    /// </summary>
    private static object NumberIn(JsonElement inValue) =>
        inValue.TryGetInt64(out var whole) ? whole : (object)inValue.GetDouble();

    private static object? ReadNumber(object inNumber, Type inType)
    {
        if (inType.IsInstanceOfType(inNumber))
            return inNumber;

        // Convert rounds halves to the even neighbour, so 2.5 becomes 2 for an int, and 300 for a
        // byte throws OverflowException. Bool, char and date targets lie outside this range of
        // codes and get null.
        var isNumeric = Type.GetTypeCode(inType) is >= TypeCode.SByte and <= TypeCode.Decimal;
        return isNumeric ? Convert.ChangeType(inNumber, inType, Invariant) : null;
    }

    private object ReadObject(JsonElement inValue, Type inType)
    {
        if (inType == typeof(object))
            return ReadMap(inValue, typeof(string), inType);
        if (inType.GenericTypeArguments is [var key, var value] && inType.IsAssignableFrom(MapOf(key, value)))
            return ReadMap(inValue, key, value);
        // Without this refusal, CreateInstance could hand back a zero or an empty collection, and
        // the JSON object's content would be dropped silently.
        if (inType.IsPrimitive || inType.IsAssignableTo(typeof(IEnumerable)))
            throw Mismatch(inValue, inType);

        var result = Activator.CreateInstance(inType, nonPublic: true)!;
        var members = JsonMembers.Of(inType);
        foreach (var property in inValue.EnumerateObject())
        {
            if (members.Find(property.Name) is { } member)
                member.Set(result, ReadValue(property.Value, member.Type));
        }

        return result;
    }

    private IDictionary ReadMap(JsonElement inValue, Type inKeyType, Type inValueType)
    {
        // The indexer lets a repeated key replace the earlier value. A dictionary of non-nullable
        // values refuses null, so null becomes that type's default: 0 for an int.
        var map = (IDictionary)Activator.CreateInstance(MapOf(inKeyType, inValueType))!;
        foreach (var property in inValue.EnumerateObject())
            map[ReadKey(property.Name, inKeyType)] = ReadValue(property.Value, inValueType) ?? DefaultOf(inValueType);

        return map;
    }

    private static object ReadKey(string inName, Type inType)
    {
        if (!inType.IsEnum)
            return Convert.ChangeType(inName, inType, Invariant);

        return Enum.TryParse(inType, inName, out var key) ? key : throw new FormatException($"{inName} is not a {inType.Name}.");
    }

    private object? ReadArray(JsonElement inValue, Type inType)
    {
        if (inType.IsArray)
            return ReadElements(inValue, inType.GetElementType()!);

        var element = inType.GenericTypeArguments is [var only] ? only : typeof(object);
        var list = typeof(List<>).MakeGenericType(element);
        // The brackets wrap the array as one constructor argument; passed bare, a string array
        // would be spread out as several arguments.
        if (inType.IsAssignableFrom(list))
            return Activator.CreateInstance(list, [ReadElements(inValue, element)]);

        var isSet = inType.IsGenericType && inType.GetGenericTypeDefinition() == typeof(HashSet<>);
        return isSet ? Activator.CreateInstance(inType, [ReadElements(inValue, element)]) : null;
    }

    private Array ReadElements(JsonElement inValue, Type inElementType)
    {
        // SetValue stores null in a value-type array as that type's default, so [1, null] read as
        // int[] gives 1 and 0.
        var elements = Array.CreateInstance(inElementType, inValue.GetArrayLength());
        var index = 0;
        foreach (var element in inValue.EnumerateArray())
            elements.SetValue(ReadValue(element, inElementType), index++);

        return elements;
    }

    private static Type MapOf(Type inKey, Type inValue) => typeof(Dictionary<,>).MakeGenericType(inKey, inValue);

    private static object? DefaultOf(Type inType) => inType.IsValueType ? Activator.CreateInstance(inType) : null;

    private static FormatException Mismatch(JsonElement inValue, Type inType) =>
        new($"A JSON {inValue.ValueKind} is not a {inType.Name}.");
}
