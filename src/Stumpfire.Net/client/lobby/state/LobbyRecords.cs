namespace Stumpfire.Net;

/// <summary>One chat line as the server stores it.</summary>
public sealed class LobbyChatEntry
{
    public long id = -1;
    public long playerID = -1;
    public string message = "";
    public long serverTimeUTCMS = -1;

    public LobbyChatEntry Clone() => (LobbyChatEntry)MemberwiseClone();

    public bool IsValid() => this is { id: >= 0, playerID: >= 0, message.Length: > 0, serverTimeUTCMS: >= 0 };
}

/// <summary>One chat line with its sender, as the listener hears it.</summary>
public sealed class LobbyChatMessage
{
    public long id = -1;
    public LobbyPlayer? player;
    public string message = "";
    public long serverTimeUTCMS = -1;
}

/// <summary>One parameter of a lobby, and when it last changed.</summary>
public sealed class LobbyParameter
{
    public string? key;
    public string? value;
    public long serverTimeUTCMS = -1;

    public LobbyParameter Setup(string inKey, string inValue) => Setup(inKey, inValue, Utility.GetCurrentTimeUTCMilliseconds());

    public LobbyParameter Setup(string inKey, string inValue, long inServerTimeUTCMS)
    {
        (key, value, serverTimeUTCMS) = (inKey, inValue, inServerTimeUTCMS);
        return this;
    }

    public LobbyParameter Clone() => (LobbyParameter)MemberwiseClone();

    public bool IsValid() => !string.IsNullOrEmpty(key) && value is not null;

    /// <summary>Takes the other's value when that is a different and newer one for the same key.</summary>
    public bool TryUpdate(LobbyParameter? inParameter)
    {
        if (inParameter?.IsValid() != true || inParameter.key != key || inParameter.value == value
            || inParameter.serverTimeUTCMS <= serverTimeUTCMS)
            return false;

        (value, serverTimeUTCMS) = (inParameter.value, inParameter.serverTimeUTCMS);
        return true;
    }
}

/// <summary>One player in a lobby.</summary>
public sealed class LobbyPlayer
{
    public long playerID = -1;
    public string playfabID = "";
    public bool isHost;
    public bool isBot;

    public LobbyPlayer Clone() => (LobbyPlayer)MemberwiseClone();
}
