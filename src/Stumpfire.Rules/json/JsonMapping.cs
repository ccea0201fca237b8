/*
 * Turns JSON text into objects of a type known only at run time. Both Read methods lead to
 * ReadValue, which looks first at the target's JsonShape and then at the kind of JSON value, and
 * is called again for members, map values and array elements. A subclass can change how enums and
 * textual longs are read by overriding ReadEnum and ReadLong. Conversion errors from any depth are
 * caught in Read and leave it as a JsonException.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Stumpfire.Rules.Shell;

/// <summary>Reads JSON into plain classes, member by member under the exact name, with enums as numbers.</summary>
public class JsonMapping
{
    private static readonly string[] Iso8601Format =
        [@"yyyy-MM-dd\THH:mm:ss.FFFFFFF\Z", @"yyyy-MM-dd\THH:mm:ss\Z", @"yyyy-MM-dd\THH:mm:ssK"];

    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// A time without an offset is taken as UTC and one with an offset is converted, so 12:00+02:00
    /// becomes 10:00 UTC.
    /// </summary>
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    protected static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// A null result fails the type test and gives the default, so the text null read as an int is
    /// 0.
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
        // A lone half of a surrogate pair is well-formed JSON, but reading it as text fails like an unfinished call.
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException or MissingMethodException
            or InvalidOperationException)
        {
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
        // Must come before the null test: for a plain Guid, null, a number or an empty text all
        // give Guid.Empty. A nullable Guid does not match here and gets null for them instead.
        if (inTarget == typeof(Guid) && (inValue.ValueKind != JsonValueKind.String || inValue.ValueEquals("")))
            return Guid.Empty;
        if (inValue.ValueKind == JsonValueKind.Null)
            return null;

        var shape = JsonShape.Of(inTarget);
        if (shape.IsEnum)
            return ReadEnum(inValue, shape.Type);
        // Tested before the kind of value, so a type with its own converter is handed whatever
        // JSON stands there.
        if (shape.HasOwnConverter)
            return inValue.Deserialize(shape.Type);

        return inValue.ValueKind switch
        {
            JsonValueKind.String => ReadText(inValue.GetString()!, shape),
            JsonValueKind.Number => ReadNumber(NumberIn(inValue), shape),
            JsonValueKind.Object => ReadObject(inValue, shape),
            JsonValueKind.Array => ReadArray(inValue, shape),
            _ => shape.Type.IsAssignableFrom(typeof(bool)) ? inValue.GetBoolean() : throw Mismatch(inValue, shape.Type),
        };
    }

    /// <summary>
    /// The order of the arms matters: a target that takes text keeps even an empty one, before the
    /// second arm rejects it for other types. Only a nullable Guid brings a Guid here with an empty
    /// text.
    /// </summary>
    private object? ReadText(string inText, JsonShape inShape)
    {
        var type = inShape.Type;
        return inText switch
        {
            _ when inShape.TakesText => inText,
            "" => type == typeof(Guid) ? null : throw new FormatException($"An empty text is not a {type.Name}."),
            _ when type == typeof(DateTime) => DateTime.ParseExact(inText, Iso8601Format, Invariant, AsUtc),
            _ when type == typeof(DateTimeOffset) => DateTimeOffset.ParseExact(inText, Iso8601Format, Invariant, AsUtc),
            _ when type == typeof(Guid) => Guid.Parse(inText),
            _ when type == typeof(Uri) => AddressIn(inText),
            _ when type == typeof(long) => ReadLong(inText),
            _ => Convert.ChangeType(inText, type, Invariant),
        };
    }

    /// <summary>
    /// A malformed address gives null and does not fail the read.
    /// </summary>
    private static Uri? AddressIn(string inText) =>
        Uri.IsWellFormedUriString(inText, UriKind.RelativeOrAbsolute) ? new Uri(inText, UriKind.RelativeOrAbsolute) : null;

    /// <summary>
    /// Gives 3 as a long, and 2.5 or a number beyond the range of long as a double. The cast to
    /// object stops the conditional from widening the long to double, which would lose digits of
    /// large ids.
    /// </summary>
    private static object NumberIn(JsonElement inValue) =>
        inValue.TryGetInt64(out var whole) ? whole : (object)inValue.GetDouble();

    private static object? ReadNumber(object inNumber, JsonShape inShape)
    {
        if (inShape.Type.IsInstanceOfType(inNumber))
            return inNumber;

        // Converting 2.5 to int rounds to the even 2, and 300 to byte overflows and fails the
        // read. A target that is not numeric, such as string or bool, gets null.
        return inShape.IsNumeric ? Convert.ChangeType(inNumber, inShape.Type, Invariant) : null;
    }

    private object ReadObject(JsonElement inValue, JsonShape inShape)
    {
        var form = inShape.AsObject;
        if (form.Map is { } map)
            return ReadMap(inValue, map);
        if (!form.HasMembers)
            throw Mismatch(inValue, inShape.Type);

        // Needs a parameterless constructor, which may be private. Members absent from the JSON
        // keep the values it gave them, unknown names are skipped, and a repeated name is set
        // again, so the last one stands.
        var result = Activator.CreateInstance(inShape.Type, nonPublic: true)!;
        var members = JsonMembers.Of(inShape.Type);
        foreach (var property in inValue.EnumerateObject())
        {
            if (members.Find(property.Name) is { } member)
                member.Set(result, ReadValue(property.Value, member.Type));
        }

        return result;
    }

    private IDictionary ReadMap(JsonElement inValue, JsonShape.MapForm inForm)
    {
        // A null for a value type is swapped for its default, because a Dictionary refuses null
        // there.
        var map = (IDictionary)Activator.CreateInstance(inForm.Dictionary)!;
        foreach (var property in inValue.EnumerateObject())
            map[ReadKey(property.Name, inForm.Key)] = ReadValue(property.Value, inForm.Value) ?? DefaultOf(inForm.Value);

        return map;
    }

    /// <summary>
    /// Enum keys do not go through ReadEnum, so an unknown name fails the read even where a
    /// subclass forgives unknown enum values.
    /// </summary>
    private static object ReadKey(string inName, Type inType)
    {
        if (!inType.IsEnum)
            return Convert.ChangeType(inName, inType, Invariant);

        return Enum.TryParse(inType, inName, out var key) ? key : throw new FormatException($"{inName} is not a {inType.Name}.");
    }

    private object? ReadArray(JsonElement inValue, JsonShape inShape)
    {
        var form = inShape.AsArray;
        if (!form.TakesElements)
            return null;

        // The elements are gathered in a typed array, which the constructor of a List or HashSet
        // accepts as its source; a set then drops duplicates.
        var elements = ReadElements(inValue, form.Element);
        return form.Collection is { } collection ? Activator.CreateInstance(collection, [elements]) : elements;
    }

    /// <summary>
    /// SetValue stores null in a value-type slot as zero, so [1,null,3] read as int[] gives 1, 0,
    /// 3.
    /// </summary>
    private Array ReadElements(JsonElement inValue, Type inElementType)
    {
        var elements = Array.CreateInstance(inElementType, inValue.GetArrayLength());
        var index = 0;
        foreach (var element in inValue.EnumerateArray())
            elements.SetValue(ReadValue(element, inElementType), index++);

        return elements;
    }

    private static object? DefaultOf(Type inType) => inType.IsValueType ? Activator.CreateInstance(inType) : null;

    private static FormatException Mismatch(JsonElement inValue, Type inType) =>
        new($"A JSON {inValue.ValueKind} is not a {inType.Name}.");
}
