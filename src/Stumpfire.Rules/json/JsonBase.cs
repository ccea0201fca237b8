/*
 * Looks up settings by key in the JSON object of the current backend version and converts them to
 * the type asked for.
 */
using System.Globalization;

namespace Stumpfire.Rules.Shell;

/// <summary>The base of settings that hold one JSON object for each backend version.</summary>
public class JsonBase
{
    public Dictionary<string, Dictionary<string, object?>> jsonData = [];

    /// <summary>
    /// Throws KeyNotFoundException when there is no object for this version.
    /// </summary>
    public Dictionary<string, object?> GetJsonObject() => jsonData[GameVersion.forBackend];

    public T GetValue<T>(string inKey) => ChangeType<T>(GetMember(inKey));

    /// <summary>
    /// The cast needs a List of object, which is what JsonMapping makes of an array whose target is
    /// object.
    /// </summary>
    public List<T> GetArrayOfValue<T>(string inKey) => ((List<object?>)GetMember(inKey)!).ConvertAll(ChangeType<T>);

    public static T ChangeType<T>(object? obj) => (T)Convert.ChangeType(obj, typeof(T), CultureInfo.InvariantCulture)!;

    private object? GetMember(string inKey) => GetJsonObject().TryGetValue(inKey, out var value)
        ? value
        : throw new KeyNotFoundException("Could not parse the requested key: " + inKey);
}
