namespace Tarnwick;

/// <summary>The client of the publisher's analytics collection service.</summary>
public interface ITalvex
{
    bool Started { get; }

    TalvexLogger Logger { get; }

    ICustomGlobalParameters? CustomGlobalParameters { set; }

    string UserId { get; set; }

    string SessionId { set; }

    bool ShouldPublishHttpRequestInfo { get; }

    void Setup(Talvex.EnvironmentProperties environmentProperties);

    void Start();

    void Stop();

    void TransmitWithResponse(string eventType, string json, Talvex.TransmitResponseCallback? callback);

    bool Queue(string eventType, string json);

    bool ShouldQueue(uint queuePercentage);
}

/// <summary>The game's own members at the head of every package.</summary>
public interface ICustomGlobalParameters
{
    Dictionary<string, object?> ToDictionary();
}

/// <summary>What every event of a package has in common.</summary>
public sealed class GlobalParameters
{
    public const string UserIdKey = "user_id";

    public ICustomGlobalParameters? CustomGlobalParameters { get; set; }

    public string UserId { get; set; } = Talvex.PendingUserIdTag;

    public string SessionId { get; set; } = "";

    public string Serialize()
    {
        var members = CustomGlobalParameters?.ToDictionary() ?? [];
        members[UserIdKey] = UserId;
        members["session_id"] = SessionId;
        return TalvexJson.Serialize(members);
    }
}

/// <summary>The client's JSON, which is that of the core library.</summary>
public static class TalvexJson
{
    public static string Serialize(object? value) => Core.Json.Serialize(value);

    internal static object? Deserialize(string? text) => Core.Json.Deserialize(text);
}
