/*
 * Models what the service says about a user and builds it from parsed JSON. The factory turns both
 * the current and the legacy item shape into a UserProperty, so that code behind it handles one
 * form; anything else is logged and becomes null.
 */
namespace Tarnwick;

/// <summary>Something that the service says about a user in answer to a package.</summary>
public abstract record ServerContent(string Type);

/// <summary>A named value of a user. One without a value has been deactivated.</summary>
public sealed record UserProperty(string Name, object? Value) : ServerContent(TypeName)
{
    public const string TypeName = "user_property";

    public Dictionary<string, object?> ToDictionary() => new() { ["type"] = Type, ["name"] = Name, ["value"] = Value };
}

/// <summary>Reads the items of an answer's content list.</summary>
public static class ServerContentFactory
{
    private const string LegacyTypeName = "cms";

    public static ServerContent? Create(object? inItem, TalvexLogger inLogger)
    {
        var item = inItem as Dictionary<string, object?>;
        // The order of the cases matters: the guarded ones take complete items, and the ones below
        // them catch the same type with members missing.
        switch (item?.GetValueOrDefault("type"))
        {
            // A missing value and an explicit null both give a null Value, which means
            // deactivated.
            case UserProperty.TypeName when Member("name") is string name:
                return new UserProperty(name, Member("value"));
            // An item with type cms, model "m" and segment "s" becomes the property m with value
            // s. Unlike above, a null segment is refused.
            case LegacyTypeName when Member("model") is string model && Member("segment") is { } segment:
                return new UserProperty(model, segment);
            case LegacyTypeName:
                inLogger.Warning(
                    $"Failed to convert legacy CMS to user_property due to Invalid CMS content: {TalvexJson.Serialize(item)}");
                return null;
            case null when item is not null:
                inLogger.Error($"type field missing on Talvex server content: {TalvexJson.Serialize(item)}");
                return null;
            // Reached by an item that is no JSON object, or by a user_property whose name is
            // missing or not a string.
            case null or UserProperty.TypeName:
                inLogger.Error($"Invalid content format {TalvexJson.Serialize(inItem)}");
                return null;
            case var type:
                inLogger.Error($"Unknown Talvex server content type: {type}");
                return null;
        }

        // Called only from cases whose type has matched, which proves that item is not null.
        object? Member(string inName) => item!.GetValueOrDefault(inName);
    }
}
