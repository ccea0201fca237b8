using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stumpfire.Career;

/// <summary>
/// Finds a node of a scene by names, such as "benchList/card". Each name is looked for anywhere below the one before it, a shown
/// node before a hidden one, so that a layout can be rearranged without breaking the script.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed record TutorialObjectPath(string[] pathReferenceNames)
{
    public bool IsValid() => pathReferenceNames.Length > 0;

    public Node? TryGetObject(string inSceneName) => pathReferenceNames.Aggregate(Scenes.Find(inSceneName)?.Root, FindBelow);

    public T? TryGetComponent<T>(string inSceneName) where T : class => TryGetObject(inSceneName)?.Get<T>();

    public override string ToString() => string.Join('/', pathReferenceNames);

    private static Node? FindBelow(Node? inNode, string inName) =>
        inNode?.SelfAndDescendants(includeInactive: true).Where(node => node.Name == inName).MaxBy(node => node.ActiveInTree);

    // Not private, so that the reading code generated for the tutorial script can name it.
    internal sealed class Converter : JsonConverter<TutorialObjectPath>
    {
        public override TutorialObjectPath Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(reader.GetString()!.Split('/', StringSplitOptions.RemoveEmptyEntries));

        public override void Write(Utf8JsonWriter writer, TutorialObjectPath value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
