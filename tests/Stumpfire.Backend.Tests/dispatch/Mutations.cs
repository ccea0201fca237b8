/*
 * Makes faulty JSON requests out of a request type. Sample builds an object with something in its
 * lists and nested objects, Of turns it into a JSON tree, and Spoil walks that tree and yields
 * whole texts with one place changed. SpoilMember puts each spoiled value back among the untouched
 * members, so a fault deep down still arrives in an otherwise sound request.
 */
using System.Collections;
using System.Text.Json.Nodes;

namespace Stumpfire.Backend.Tests;

/// <summary>Spoils a request in every way that a faulty or dishonest game might, one value at a time.</summary>
internal static class Mutations
{
    /// <summary>
    /// Nested objects are filled down to this depth and are null below it, which also ends types
    /// that contain themselves.
    /// </summary>
    private const int DeepestObject = 3;

    /// <summary>
    /// Holds the limits of 32 and 64 bits and a number beyond both, to provoke overflow.
    /// </summary>
    private static readonly string[] Numbers =
        ["-1", "1", "2", "11", "2147483647", "-2147483648", "9223372036854775807", "1e300"];
    private static readonly string[] WrongShapes = ["null", "[]", "{}", "\"text\""];

    public static IEnumerable<string> Of(Type requestType, string foreignId)
    {
        var sound = JsonNode.Parse(Json.WriteResult(Sample(requestType, depth: 0)))!.AsObject();
        sound.Remove(nameof(RequestBase.version));
        // The sound request comes first, then its spoiled forms, then three texts that are no
        // object at all. Repeats are dropped.
        return Spoil(sound, foreignId).Prepend(sound.ToJsonString()).Concat(["", "7", "{"]).Distinct();
    }

    /// <summary>
    /// Any node is tried in the wrong shapes and then by its kind. A list yields its spoiled
    /// element once and twice, as [-1] and [-1,-1], to try repeated entries. Nodes that match no
    /// other case, null among them, get the numbers.
    /// </summary>
    private static IEnumerable<string> Spoil(JsonNode? node, string foreignId) => WrongShapes.Concat(node switch
    {
        JsonObject members => members.SelectMany(member => SpoilMember(members, member.Key, foreignId)),
        JsonArray and [var first, ..] =>
            Spoil(first, foreignId).SelectMany(element => new[] { $"[{element}]", $"[{element},{element}]" }),
        JsonValue value when value.TryGetValue(out bool _) => ["true"],
        JsonValue value when value.TryGetValue(out string? _) =>
            [
                $"\"{foreignId}\"", "\"'; DROP TABLE documents; --\"", "\"../../x\"", $"\"{new string('w', 5000)}\"",
                "\"half of \\ud800 a character\"",
            ],
        _ => Numbers,
    });

    /// <summary>
    /// For {"a":0,"b":0} and the name a this gives {"b":0,"a":-1} and so on, and at last {"b":0}
    /// with the member missing. The values are joined in as raw text, so that 1e300 or half a
    /// character arrives just as written.
    /// </summary>
    private static IEnumerable<string> SpoilMember(JsonObject members, string name, string foreignId)
    {
        var others = members.Where(member => member.Key != name)
            .Select(member => $"\"{member.Key}\":{member.Value?.ToJsonString() ?? "null"}")
            .ToList();
        return Spoil(members[name], foreignId)
            .Select(value => others.Append($"\"{name}\":{value}"))
            .Append(others)
            .Select(parts => $"{{{string.Join(',', parts)}}}");
    }

    /// <summary>An object with something in each list and each nested object, so that there is something to spoil.</summary>
    private static object? Sample(Type type, int depth)
    {
        // Must come first: a string is a class too, but has no constructor without parameters for
        // the activator to call.
        if (type == typeof(string))
            return "";

        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(Sample(type.GetElementType()!, depth), 0);
            return array;
        }

        // Classes from the namespace of the game's tables stay null and are not filled.
        var isTableRow = type.IsClass && type.Namespace == typeof(LeaguesDatabase).Namespace;
        if (isTableRow || (type.IsClass && depth > DeepestObject))
            return null;

        var sample = Activator.CreateInstance(type, nonPublic: true);
        // A list gets one element at its own depth; only stepping into a field goes deeper.
        if (sample is IList list)
            list.Add(Sample(type.GenericTypeArguments[0], depth));
        else if (type.IsClass)
            FillFields(sample!, depth);

        return sample;
    }

    private static void FillFields(object sample, int depth)
    {
        // Only public fields of class types are filled; numbers, flags and other values keep what
        // the constructor gave them.
        foreach (var field in sample.GetType().GetFields().Where(field => !field.IsStatic && field.FieldType.IsClass))
            field.SetValue(sample, Sample(field.FieldType, depth + 1));
    }
}
