using System.Text.Json;

namespace Stumpfire.Rules.Model;

/// <summary>How records lie in a map from class name to JSON text, as the backend stores and sends them.</summary>
public static class RecordTexts
{
    // A record that older versions stored, in forms that no longer read.
    public const string OutdatedKey = "NotificationsUserData";
    public const string OutdatedComplaint = "Out of date NotificationsUserData. Grabbing fresh!";

    public static string DataKey<T>() where T : PlayfabData => typeof(T).Name;

    /// <summary>Reads a record from anybody's texts; null when it is missing or cannot be read.</summary>
    public static T? Read<T>(IReadOnlyDictionary<string, string> inUnparsedData) where T : PlayfabData
    {
        var key = DataKey<T>();
        if (!inUnparsedData.TryGetValue(key, out var text))
            return null;

        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException e)
        {
            DebugUtility.LogExceptionSilent(key == OutdatedKey ? OutdatedComplaint : $"Failed to parse: {key}. data:{text}", e);
            return null;
        }
    }
}
