using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Stumpfire.Rules.Core;

/// <summary>Reads authored JSON, on any thread. It is strict: a misspelt field or member is an error, not a default.</summary>
public static class ContentReader
{
    // A type missing from the generated metadata is still read, only more slowly the first time.
    private static readonly JsonSerializerOptions Options =
        OptionsOver(JsonTypeInfoResolver.Combine(ContentMetadata.Default, new DefaultJsonTypeInfoResolver()));

    /// <summary>The reading rules, with the make-up of each type taken from <paramref name="inResolver"/>.</summary>
    internal static JsonSerializerOptions OptionsOver(IJsonTypeInfoResolver inResolver) => new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new TextNameConverter(), new ColorConverter(), new GradientConverter(),
            new PairConverter(), new FloatArrayConverter(),
        },
        TypeInfoResolver = inResolver,
    };

    /// <summary>A new copy of the table at an asset path, or nothing when there is no such asset.</summary>
    public static T? Load<T>(string inPath) where T : class => (T?)Load(typeof(T), inPath);

    public static object? Load(Type inType, string inPath) =>
        Assets.LoadText(inPath) is { } text ? Parse(inType, text, inPath) : null;

    public static T Parse<T>(string inText, string inPath) where T : class => (T)Parse(typeof(T), inText, inPath);

    public static object Parse(Type inType, string inText, string inPath) => Parse(inType, inText, inPath, Options);

    internal static object Parse(Type inType, string inText, string inPath, JsonSerializerOptions inOptions)
    {
        try
        {
            return JsonSerializer.Deserialize(inText, inType, inOptions) ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException error)
        {
            throw new ContentException($"{inPath}.json:{error.LineNumber + 1 ?? 1}: {error.Message}", error);
        }
    }
}

/// <summary>A fault in an authored file; the message names the file and the row.</summary>
public class ContentException(string inMessage, Exception? inCause = null) : Exception(inMessage, inCause);
