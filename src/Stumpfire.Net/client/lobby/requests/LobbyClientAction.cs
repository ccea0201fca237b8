namespace Stumpfire.Net;

/// <summary>Something that the player asks of the lobby. It gets its id when it is queued, and serves only once.</summary>
public class LobbyClientAction
{
    protected long mActionID = -1;

    public void SetActionID(long inActionID) => mActionID = inActionID;
    public long GetActionID() => mActionID;
}

/// <summary>A line to post.</summary>
public sealed class LobbyClientChatMessage(string inMessage) : LobbyClientAction
{
    public const int maxMessageLength = 100;

    private readonly string mMessage = inMessage;

    public bool IsValid() => mMessage is { Length: > 0 and <= maxMessageLength };
    public string GetMessage() => mMessage;
}

/// <summary>A parameter to set.</summary>
public sealed class LobbyClientParameter(string inKey, string inValue) : LobbyClientAction
{
    public const int maxKeyLength = 50;
    public const int maxValueLength = 50;

    private readonly string mKey = inKey;
    private readonly string mValue = inValue;

    public bool IsValid() => mKey is { Length: > 0 and <= maxKeyLength } && mValue is { Length: <= maxValueLength };
    public string GetKey() => mKey;
    public string GetValue() => mValue;
    public LobbyParameter ToParameter() => new LobbyParameter().Setup(mKey, mValue);
}

/// <summary>A player to kick or to ban.</summary>
public sealed class LobbyClientTargetPlayer(string inPlayerPlayfabID) : LobbyClientAction
{
    public const int maxPlayerPlayfabIDLength = 100;

    private readonly string mPlayerPlayfabID = inPlayerPlayfabID;

    public bool IsValid() => mPlayerPlayfabID is { Length: > 0 and <= maxPlayerPlayfabIDLength };
    public string GetPlayerPlayfabID() => mPlayerPlayfabID;
}
