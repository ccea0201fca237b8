namespace Stumpfire.Net;

/// <summary>Asks for a new lobby.</summary>
public sealed class ORDCreateLobby() : ServerMessage(ServerMessageType.LOBBY_command_CreateLobby)
{
    public List<LobbyParameter>? parameters;
    public short gameModeType;

    public override void Reset() => (parameters, gameModeType) = (null, 0);
}

/// <summary>The server's word on <see cref="ORDCreateLobby"/>.</summary>
public enum RSPCreateLobbyStatus
{
    Success,
    Failed_InLobby,
    Failed_ResourcesUnavailable,
    Failed_MaxLobbiesLimit,
    Failed_InvalidArguments,
    Failed_InternalError,
}

/// <summary>Answers <see cref="ORDCreateLobby"/>.</summary>
public sealed class RSPCreateLobby() : ServerMessage(ServerMessageType.LOBBY_response_CreateLobby)
{
    public RSPCreateLobbyStatus response;
    public long lobbyUniqueID = -1;
    public string lobbyCode = "";

    public override void Reset() => (response, lobbyUniqueID, lobbyCode) = (default, -1, "");
}

/// <summary>Asks to join a lobby.</summary>
public sealed class ORDJoinLobby() : ServerMessage(ServerMessageType.LOBBY_command_JoinLobby)
{
    public string lobbyCode = "";

    public override void Reset() => lobbyCode = "";
}

/// <summary>The server's word on <see cref="ORDJoinLobby"/>.</summary>
public enum LobbyPlayerJoinResponse
{
    Success,
    Failed_InOtherLobby,
    Failed_LobbyNotFound,
    Failed_InvalidArguments,
    Failed_LobbyFull,
    Failed_LobbyInProgress,
    Failed_LobbyFinished,
    Failed_AlreadyInLobby,
    Failed_Kicked,
    Failed_Banned,
    Failed_InternalError,
}

/// <summary>Answers <see cref="ORDJoinLobby"/>.</summary>
public sealed class RSPJoinLobby() : ServerMessage(ServerMessageType.LOBBY_response_JoinLobby)
{
    public LobbyPlayerJoinResponse response;
    public long lobbyUniqueID = -1;

    public override void Reset() => (response, lobbyUniqueID) = (default, -1);
}

/// <summary>Leaves the lobby.</summary>
public sealed class ORDLeaveLobby() : ServerMessage(ServerMessageType.LOBBY_command_LeaveLobby);

/// <summary>The server's word on <see cref="ORDLeaveLobby"/>.</summary>
public enum LobbyPlayerLeaveResponse
{
    Success,
    Failed_NotInLobby,
    Failed_InvalidArguments,
    Failed_LobbyInProgress,
    Failed_PlayerNotFound,
    Failed_InternalError,
}

/// <summary>Answers <see cref="ORDLeaveLobby"/>.</summary>
public sealed class RSPLeaveLobby() : ServerMessage(ServerMessageType.LOBBY_response_LeaveLobby)
{
    public LobbyPlayerLeaveResponse response;

    public override void Reset() => response = default;
}

/// <summary>Starts the lobby; only its host may.</summary>
public sealed class ORDStartLobby() : ServerMessage(ServerMessageType.LOBBY_command_StartLobby);

/// <summary>The server's word on <see cref="ORDStartLobby"/>.</summary>
public enum RSPStartLobbyStatus
{
    Success,
    Failed_InProgress,
    Failed_NotInLobby,
    Failed_NotHost,
    Failed_NotEnoughPlayers,
    Failed_LobbyStarted,
    Failed_InvalidArguments,
    Failed_InternalError,
}

/// <summary>Answers <see cref="ORDStartLobby"/>.</summary>
public sealed class RSPStartLobby() : ServerMessage(ServerMessageType.LOBBY_response_StartLobby)
{
    public RSPStartLobbyStatus response;

    public override void Reset() => response = default;
}

/// <summary>Asks which lobby the player is in.</summary>
public sealed class ORDGetLobbyDetails() : ServerMessage(ServerMessageType.LOBBY_command_GetLobbyDetails);

/// <summary>The server's word on <see cref="ORDGetLobbyDetails"/>.</summary>
public enum RSPGetLobbyStatus
{
    Success,
    Failed_NotInLobby,
    Failed_InternalError,
}

/// <summary>Answers <see cref="ORDGetLobbyDetails"/>.</summary>
public sealed class RSPGetLobbyDetails() : ServerMessage(ServerMessageType.LOBBY_response_GetLobbyDetails)
{
    public RSPGetLobbyStatus response;
    public long lobbyUniqueID = -1;
    public string lobbyCode = "";

    public override void Reset() => (response, lobbyUniqueID, lobbyCode) = (default, -1, "");
}
