using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stumpfire.Rules.Shell;

/// <summary>Writes plain classes as JSON: one member for each public field, dates as ISO 8601 in UTC.</summary>
internal sealed partial class JsonWriter(bool inEnumsAsNumbers)
{
    private const string DateFormat = @"yyyy-MM-dd\THH:mm:ss.FFFFFFF\Z";

    // Growing a fresh buffer to the size of each record cost more than writing it, so each thread keeps one.
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? SpareBuffer;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public string Write(object? inValue, bool inIndented) =>
        Written(
            inIndented,
            (writer, _) =>
            {
                WriteValue(writer, inValue);
                return -1;
            },
            out _);

    /// <summary>
    /// What <see cref="Write"/> writes of the object, but with one member's list written empty; and where in the text the
    /// list's elements would stand, each written as a value of its own and parted by commas.
    /// </summary>
    public string WriteHollow(object inValue, string inMember, out int outAt)
    {
        var text = Written(false, (writer, buffer) => WriteObject(writer, inValue, (inMember, buffer)), out var at);
        outAt = at >= 0 ? at : throw new ArgumentException($"A {inValue.GetType().Name} has no {inMember}.", nameof(inMember));
        return text;
    }

    /// <param name="outAt">Where in the text the writing put its mark, in characters; -1 without one.</param>
    private static string Written(bool inIndented, Func<Utf8JsonWriter, ArrayBufferWriter<byte>, int> inWrite, out int outAt)
    {
        var buffer = SpareBuffer ?? new ArrayBufferWriter<byte>();
        SpareBuffer = null;
        try
        {
            var options = new JsonWriterOptions { Indented = inIndented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
            int mark;
            using (var writer = new Utf8JsonWriter(buffer, options))
                mark = inWrite(writer, buffer);

            outAt = mark < 0 ? -1 : Encoding.UTF8.GetCharCount(buffer.WrittenSpan[..mark]);
            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }
        finally
        {
            buffer.ResetWrittenCount();
            SpareBuffer = buffer;
        }
    }

    private void WriteValue(Utf8JsonWriter inWriter, object? inValue)
    {
        switch (ToScalar(inValue))
        {
            case null:
                inWriter.WriteNullValue();
                break;
            case string text:
                inWriter.WriteStringValue(text);
                break;
            case int or long:
                inWriter.WriteNumberValue(Convert.ToInt64(inValue, Invariant));
                break;
            case float number:
                inWriter.WriteNumberValue(number);
                break;
            case bool flag:
                inWriter.WriteBooleanValue(flag);
                break;
            case List<int> numbers:
                WriteNumbers(inWriter, numbers);
                break;
            case List<long> numbers:
                WriteNumbers(inWriter, numbers);
                break;
            case List<float> numbers:
                WriteNumbers(inWriter, numbers);
                break;
            case IDictionary map:
                WriteMembers(inWriter, map.Keys.Cast<object>().Select(key => (Convert.ToString(key, Invariant)!, map[key])));
                break;
            case IEnumerable list:
                WriteElements(inWriter, list);
                break;
            case { } node when SceneObjects.IsNode(node):
                throw new JsonException($"A {node.GetType().Name} belongs to a scene and cannot be written.");
            case CricketerUserData cricketer when !inWriter.Options.Indented && cricketer.GetType() == typeof(CricketerUserData):
                WriteCricketer(inWriter, cricketer);
                break;
            case { } value when value is IConvertible || JsonMembers.Of(value.GetType()).HasOwnConverter:
                JsonSerializer.Serialize(inWriter, value, value.GetType());
                break;
            case { } value:
                WriteObject(inWriter, value);
                break;
        }
    }

    /// <summary>The text or number that stands for a value which JSON has no form for; any other value as it is.</summary>
    private object? ToScalar(object? inValue) => inValue switch
    {
        Enum member when !inEnumsAsNumbers && Enum.IsDefined(member.GetType(), member) => member.ToString(),
        Enum member => Convert.ToInt64(member, Invariant),
        DateTime { Kind: DateTimeKind.Local } time => time.ToUniversalTime().ToString(DateFormat, Invariant),
        DateTime time => time.ToString(DateFormat, Invariant),
        DateTimeOffset time => time.UtcDateTime.ToString(DateFormat, Invariant),
        float number when !float.IsFinite(number) => number.ToString(Invariant),
        double number when !double.IsFinite(number) => number.ToString(Invariant),
        Guid or Uri => inValue.ToString(),
        _ => inValue,
    };

    private void WriteElements(Utf8JsonWriter inWriter, IEnumerable inElements)
    {
        inWriter.WriteStartArray();
        foreach (var element in inElements)
            WriteValue(inWriter, element);

        inWriter.WriteEndArray();
    }

    // Lists of numbers are common in records and long in a big squad's, and are written without boxing each number.
    private static void WriteNumbers(Utf8JsonWriter inWriter, List<int> inNumbers)
    {
        inWriter.WriteStartArray();
        foreach (var number in inNumbers)
            inWriter.WriteNumberValue(number);
        inWriter.WriteEndArray();
    }

    private static void WriteNumbers(Utf8JsonWriter inWriter, List<long> inNumbers)
    {
        inWriter.WriteStartArray();
        foreach (var number in inNumbers)
            inWriter.WriteNumberValue(number);
        inWriter.WriteEndArray();
    }

    private void WriteNumbers(Utf8JsonWriter inWriter, List<float> inNumbers)
    {
        inWriter.WriteStartArray();
        foreach (var number in inNumbers)
        {
            if (float.IsFinite(number))
                inWriter.WriteNumberValue(number);
            else
                WriteValue(inWriter, number);
        }

        inWriter.WriteEndArray();
    }

    // Every record passes through here on every backend call, so this is a plain loop.
    /// <param name="inHollow">A member whose list is written empty, and the buffer written to.</param>
    /// <returns>Where in the buffer that list's elements would stand; -1 without such a member.</returns>
    private int WriteObject(
        Utf8JsonWriter inWriter, object inValue, (string Member, ArrayBufferWriter<byte> Buffer)? inHollow = null)
    {
        var at = -1;
        inWriter.WriteStartObject();
        foreach (var member in JsonMembers.Of(inValue.GetType()).Readable)
        {
            inWriter.WritePropertyName(member.Name);
            if (inHollow is not var (hollow, buffer) || member.Name != hollow)
            {
                WriteValue(inWriter, member.Get!(inValue));
                continue;
            }

            inWriter.WriteStartArray();
            inWriter.Flush();
            at = buffer.WrittenCount;
            inWriter.WriteEndArray();
        }

        inWriter.WriteEndObject();
        return at;
    }

    private void WriteMembers(Utf8JsonWriter inWriter, IEnumerable<(string Name, object? Value)> inMembers)
    {
        inWriter.WriteStartObject();
        foreach (var (name, value) in inMembers)
        {
            inWriter.WritePropertyName(name);
            WriteValue(inWriter, value);
        }

        inWriter.WriteEndObject();
    }
}
