namespace Tarnwick;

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
