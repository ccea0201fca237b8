using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

/// <summary>Reads a value from the short form in which it is authored. Tables are never written.</summary>
internal abstract class AuthoredConverter<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException();
}

/// <summary>Lets a table name a text as <c>"text:QuitTitle"</c> where it keeps the text's id.</summary>
internal sealed class TextNameConverter : AuthoredConverter<string>
{
    public const string Prefix = "text:";

    public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var value = reader.GetString()!;
        if (!value.StartsWith(Prefix, StringComparison.Ordinal))
            return value;

        // A link has its target after a bar: "text:ArticleViewSquad|SquadScreen".
        var parts = value[Prefix.Length..].Split('|');
        parts[0] = typeof(Texts.Keys).GetField(parts[0])?.GetRawConstantValue() as string
            ?? throw new JsonException($"No text is named {parts[0]}.");
        return string.Join('|', parts);
    }

    public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString()!;
}

/// <summary>A colour is written <c>"#RRGGBB"</c> or <c>"#RRGGBBAA"</c>.</summary>
internal sealed class ColorConverter : AuthoredConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color)
            ? color
            : throw new JsonException($"{reader.GetString()} is not a colour.");
}

/// <summary>A gradient is written as its evenly spaced colours.</summary>
internal sealed class GradientConverter : AuthoredConverter<Gradient>
{
    public override Gradient Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        new(JsonSerializer.Deserialize<Color[]>(ref reader, options)!);
}

/// <summary>A pair is written <c>[first, second]</c>.</summary>
internal sealed class PairConverter : AuthoredConverter<Database.Pair>
{
    public override Database.Pair Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<int[]>(ref reader, options) is [var first, var second]
            ? new Database.Pair { first = first, second = second }
            : throw new JsonException("A pair is two numbers.");
}

/// <summary>A row of rates is written as a plain array.</summary>
internal sealed class FloatArrayConverter : AuthoredConverter<Database.FloatArray>
{
    public override Database.FloatArray Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        new() { values = JsonSerializer.Deserialize<float[]>(ref reader, options)! };
}
