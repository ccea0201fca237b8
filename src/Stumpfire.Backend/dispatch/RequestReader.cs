/*
 * Turns JSON into a request object and then walks it, because deserialising alone does not enforce
 * the nullability that its fields declare. Read parses and starts the walk, CheckFields takes an
 * object's fields, and Check judges one value, going back to CheckFields for nested objects and to
 * CheckEach for collections. Whatever fails ends as a Refusal.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stumpfire.Backend;

/// <summary>Reads a function's parameters, and refuses those that break the promises of their own class.</summary>
internal static class RequestReader
{
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, NullabilityInfo Promise)[]> Fields = new();

    public static object Read(string text, Type type)
    {
        try
        {
            // The JSON text "null" parses to null without an exception.
            var request = Json.Read(text, type) ?? throw Refusal.Invalid("The request is empty.");
            Require.Valid(type.IsInstanceOfType(request), "The request is not an object.");
            CheckFields(request);
            return request;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            // A Refusal thrown inside the try is neither of the filtered kinds, so it passes
            // through with its own message.
            throw Refusal.Invalid($"The request cannot be read: {failure.Message}");
        }
    }

    private static void CheckFields(object owner)
    {
        foreach (var (field, promise) in Fields.GetOrAdd(owner.GetType(), Describe))
            Check(field.GetValue(owner), promise, field.Name);
    }

    private static void Check(object? value, NullabilityInfo promise, string name)
    {
        switch (value)
        {
            case null:
                Require.Valid(promise.ReadState != NullabilityState.NotNull, $"{name} is missing.");
                break;
            case float number:
                Require.Valid(float.IsFinite(number), $"{name} is not a number.");
                break;
            case IDictionary map:
                // The last type argument is that of the map's values; its keys are not checked.
                CheckEach(map.Values, promise.GenericTypeArguments[^1], name);
                break;
            case IList list:
                // Only an array has an ElementType; a list's promise is in its first type
                // argument.
                CheckEach(list, promise.ElementType ?? promise.GenericTypeArguments[0], name);
                break;

            // The table rows that some requests carry are never believed: the backend looks at its own.
            case not IConvertible when value.GetType().Namespace != typeof(LeaguesDatabase).Namespace:
                // Strings, numbers and enums are IConvertible and end the walk here.
                CheckFields(value);
                break;
        }
    }

    private static void CheckEach(IEnumerable elements, NullabilityInfo promise, string name)
    {
        foreach (var element in elements)
            Check(element, promise, $"An element of {name}");
    }

    private static (FieldInfo, NullabilityInfo)[] Describe(Type type)
    {
        // Each run makes its own context, since NullabilityInfoContext is not thread-safe and
        // GetOrAdd may run Describe on several threads at once.
        var context = new NullabilityInfoContext();
        var travelling = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)));
        return [.. travelling.Select(field => (field, context.Create(field)))];
    }
}
