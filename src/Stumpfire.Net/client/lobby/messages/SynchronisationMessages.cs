namespace Stumpfire.Net;

/// <summary>Where a lobby is in its life; from <see cref="StartFailed"/> on it counts as started.</summary>
public enum LobbyStatus
{
    WaitingForPlayers,
    Starting,
    StartFailed,
    Cancelled,
    Running,
    Shutdown,
}

/// <summary>Keeps the place in the lobby.</summary>
public sealed class PING_Lobby() : ServerMessage(ServerMessageType.PING_Lobby)
{
    public short id = -1;

    public override void Reset() => id = -1;
}

/// <summary>Tells the lobby's status, and when its chat, players and parameters last changed (-1: never).</summary>
public sealed class PONG_Lobby() : ServerMessage(ServerMessageType.PONG_Lobby)
{
    public short id = -1;
    public LobbyStatus lobbyStatus;
    public bool canHostStart;
    public long lastChatUpdateTimeUTCMS = -1;
    public long lastPlayersUpdateTimeUTCMS = -1;
    public long lastParametersUpdateTimeUTCMS = -1;

    public override void Reset()
    {
        id = -1;
        lobbyStatus = default;
        canHostStart = false;
        lastChatUpdateTimeUTCMS = -1;
        lastPlayersUpdateTimeUTCMS = -1;
        lastParametersUpdateTimeUTCMS = -1;
    }
}

/// <summary>Asks for the chat lines after a server time.</summary>
public sealed class ORDGetLobbyChat() : ServerMessage(ServerMessageType.LOBBY_command_GetLobbyChat)
{
    public long lastServerUpdateTimeStamp;

    public override void Reset() => lastServerUpdateTimeStamp = 0;
}

/// <summary>One page of chat lines.</summary>
public sealed class RSPGetLobbyChat() : ServerMessage(ServerMessageType.LOBBY_response_GetLobbyChat)
{
    public List<LobbyChatEntry> chatEntries = [];
    public long lastEntryUpdateTimeUTCMS = -1;
    public bool hasMoreChatEntries;

    public override void Reset() => (chatEntries, lastEntryUpdateTimeUTCMS, hasMoreChatEntries) = ([], -1, false);

    public override bool IsValid() => chatEntries is [_, ..] && lastEntryUpdateTimeUTCMS >= 0 && chatEntries.TrueForAll(IsValid);

    private static bool IsValid(LobbyChatEntry? inEntry)
    {
        if (inEntry?.IsValid() == true)
            return true;

        LogsAPI.Log("RSPGetLobbyChat - nextEntry invalid"
            + $" - {inEntry?.id} - {inEntry?.playerID} - {inEntry?.message} - {inEntry?.serverTimeUTCMS}");
        return false;
    }
}

/// <summary>Asks for the parameters that changed after a server time.</summary>
public sealed class ORDGetLobbyParameters() : ServerMessage(ServerMessageType.LOBBY_command_GetLobbyParameters)
{
    public long lastServerUpdateTimeStamp;

    public override void Reset() => lastServerUpdateTimeStamp = 0;
}

/// <summary>One page of parameters.</summary>
public sealed class RSPGetLobbyParameters() : ServerMessage(ServerMessageType.LOBBY_response_GetLobbyParameters)
{
    public List<LobbyParameter>? parameterEntries;
    public long lastEntryUpdateTimeUTCMS = -1;
    public bool hasMoreParameterEntries;

    public override void Reset() => (parameterEntries, lastEntryUpdateTimeUTCMS, hasMoreParameterEntries) = ([], -1, false);
}

/// <summary>Asks for the list of players.</summary>
public sealed class ORDGetLobbyPlayers() : ServerMessage(ServerMessageType.LOBBY_command_GetLobbyPlayers)
{
    public long lastServerUpdateTimeStamp;

    public override void Reset() => lastServerUpdateTimeStamp = 0;
}

/// <summary>The list of players, or one of the messages that make it up.</summary>
public sealed class RSPGetLobbyPlayers() : ServerMessage(ServerMessageType.LOBBY_response_GetLobbyPlayers)
{
    public short transactionID = -1;
    public short index = -1;
    public short total = -1;
    public List<LobbyPlayer>? players = [];
    public long serverTimeUTCMS = -1;

    public override void Reset() => (players, serverTimeUTCMS) = ([], -1);
}
