namespace Tarnwick;

/// <summary>The client's JSON, which is that of the core library.</summary>
public static class TalvexJson
{
    public static string Serialize(object? value) => Core.Json.Serialize(value);

    internal static object? Deserialize(string? text) => Core.Json.Deserialize(text);
}
