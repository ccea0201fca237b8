namespace Stumpfire.Net;

/// <summary>The server's word on joining a queue.</summary>
public enum RSPJoinQueueStatus
{
    Success,
    Failed_InSameQueue,
    Failed_InOtherQueue,
    Failed_InLobby,
    Failed_QueueNotFound,
    Failed_Cooldown,
    Failed_InvalidPlayerData,
    Failed_InvalidGameMode,
    Failed_InvalidGameQueue,
    Failed_NotAllowed,
    Failed_QueueDisabled,
    Failed_InvalidArguments,
    Failed_InternalError,
}

/// <summary>The server's word on leaving the queue.</summary>
public enum RSPLeaveQueueStatus
{
    Success,
    Failed_NotInQueue,
    Failed_InLobby,
    Failed_InternalError,
}

/// <summary>Where the server has the player.</summary>
public enum PlayerQueueState
{
    Idle,
    InQueue,
    Matching,
    InLobby,
    Error,
}

/// <summary>Why the server gave up matching the player.</summary>
public enum MatchmakingErrorStatus
{
    None,
    Queue_Timeout_NotEnoughPlayers,
}

/// <summary>Asks for a place in the queue of a game mode.</summary>
public sealed class ORDJoinQueue() : ServerMessage(ServerMessageType.MATCHMAKING_command_Join)
{
    public short gameModeType;
    public LobbyPlayerVariable[]? playerVariables;

    public override void Reset() => (gameModeType, playerVariables) = (0, null);
}

/// <summary>Answers <see cref="ORDJoinQueue"/>.</summary>
public sealed class RSPJoinQueue() : ServerMessage(ServerMessageType.MATCHMAKING_response_Join)
{
    public RSPJoinQueueStatus response = RSPJoinQueueStatus.Failed_InternalError;

    public override void Reset() => response = RSPJoinQueueStatus.Failed_InternalError;
}

/// <summary>Gives the place in the queue up.</summary>
public sealed class ORDLeaveQueue() : ServerMessage(ServerMessageType.MATCHMAKING_command_Leave);

/// <summary>Answers <see cref="ORDLeaveQueue"/>.</summary>
public sealed class RSPLeaveQueue() : ServerMessage(ServerMessageType.MATCHMAKING_response_Leave)
{
    public RSPLeaveQueueStatus response = RSPLeaveQueueStatus.Failed_InternalError;

    public override void Reset() => response = RSPLeaveQueueStatus.Failed_InternalError;
}

/// <summary>Keeps the place in the queue.</summary>
public sealed class PING_Matchmaking() : ServerMessage(ServerMessageType.PING_Matchmaking)
{
    public short id = -1;

    public override void Reset() => id = -1;
}

/// <summary>Tells how the search is going.</summary>
public sealed class PONG_Matchmaking() : ServerMessage(ServerMessageType.PONG_Matchmaking)
{
    public short id = -1;
    public PlayerQueueState playerState;
    public MatchmakingErrorStatus error;

    public override void Reset() => (id, playerState, error) = (-1, default, default);
}

/// <summary>Names the lobby of the match that was found.</summary>
public sealed class RSPLobbyDetails() : ServerMessage(ServerMessageType.MATCHMAKING_response_LobbyDetails)
{
    public long lobbyUniqueID = -1;
    public string lobbyCode = "";

    public override void Reset() => (lobbyUniqueID, lobbyCode) = (-1, "");
}
