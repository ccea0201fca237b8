using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Stumpfire.Platform;

/// <summary>One call as it crosses the connection, with the ticket of the session that makes it.</summary>
public sealed record BackendRequest(string? SessionTicket, BackendCall Call);

/// <summary>The text form of requests and answers, for both ends of the connection.</summary>
public static class BackendWire
{
    private sealed record Envelope<TAnswer>(TAnswer? Answer, BackendError? Error);

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameCallsByTheirClass } },
    };

    public static string WriteRequest(BackendRequest request) => JsonSerializer.Serialize(request, Options);

    /// <exception cref="JsonException">The text is not a request.</exception>
    public static BackendRequest ReadRequest(string text) =>
        JsonSerializer.Deserialize<BackendRequest>(text, Options) ?? throw new JsonException("The request is empty.");

    public static string WriteAnswer(object answer) => JsonSerializer.Serialize(new Envelope<object>(answer, null), Options);

    public static string WriteError(BackendError error) => JsonSerializer.Serialize(new Envelope<object>(null, error), Options);

    /// <summary>Exactly one of the two is set. A text that cannot be read counts as an error.</summary>
    public static (TAnswer? Answer, BackendError? Error) ReadAnswer<TAnswer>(string text) where TAnswer : class
    {
        try
        {
            return JsonSerializer.Deserialize<Envelope<TAnswer>>(text, Options) switch
            {
                { Error: { } error } => (null, error),
                { Answer: { } answer } => (answer, null),
                _ => (null, new BackendError(BackendErrorCode.UnreadableAnswer, "The answer is empty.")),
            };
        }
        catch (JsonException e)
        {
            return (null, new BackendError(BackendErrorCode.UnreadableAnswer, e.Message));
        }
    }

    private static void NameCallsByTheirClass(JsonTypeInfo info)
    {
        if (info.Type != typeof(BackendCall))
            return;

        info.PolymorphismOptions = new JsonPolymorphismOptions { TypeDiscriminatorPropertyName = "operation" };
        foreach (var call in info.Type.Assembly.GetTypes().Where(type => type.IsSealed && type.IsSubclassOf(info.Type)))
            info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(call, call.Name));
    }
}
