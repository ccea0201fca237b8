/*
 * Defines the commands and answers for acting inside a lobby: posting chat, setting a parameter,
 * kicking and banning. LobbyManager fills each command from a queued action, and the actionID in
 * the answer tells it which queued action is settled. That id is needed because queued actions are
 * sent repeatedly, several at a time. Reset returns a message to its initial values, with -1
 * standing for no action.
 */
namespace Stumpfire.Net;

/// <summary>Posts a chat line.</summary>
public sealed class ORDPostLobbyChat() : ServerMessage(ServerMessageType.LOBBY_command_PostLobbyChat)
{
    public string message = "";
    public long actionID = -1;

    /// <summary>
    /// Has to cover every field, or a reused message would carry an old value into its next use.
    /// </summary>
    public override void Reset() => (message, actionID) = ("", -1);
}

/// <summary>The server's word on <see cref="ORDPostLobbyChat"/>.</summary>
public enum RSPPostLobbyChatStatus
{
    /// <summary>
    /// Success comes first and so has the value 0, which is what default gives in Reset.
    /// OnChatPosted starts a chat fetch only for this value.
    /// </summary>
    Success,
    Failed_NotInLobby,
    Failed_LobbyShutdown,
    Failed_InvalidArguments,
    Failed_TextOverflow,
    Failed_InternalError,
}

/// <summary>Answers <see cref="ORDPostLobbyChat"/>.</summary>
public sealed class RSPPostLobbyChat() : ServerMessage(ServerMessageType.LOBBY_response_PostLobbyChat)
{
    public RSPPostLobbyChatStatus response;
    /// <summary>
    /// OnChatPosted does not read this time; the chat fetch asks from the time kept by the chat
    /// section.
    /// </summary>
    public long serverTimeUTCMS = -1;
    public long actionID = -1;

    public override void Reset() => (response, serverTimeUTCMS, actionID) = (default, -1, -1);
}

/// <summary>Sets a parameter.</summary>
public sealed class ORDSetLobbyParameter() : ServerMessage(ServerMessageType.LOBBY_command_SetLobbyParameter)
{
    /// <summary>
    /// Null until SendParameters fills it. Reset clears it again, so an idle message does not keep
    /// the parameter alive.
    /// </summary>
    public LobbyParameter? parameter;
    public long actionID = -1;

    public override void Reset() => (parameter, actionID) = (null, -1);
}

/// <summary>The server's word on <see cref="ORDSetLobbyParameter"/>.</summary>
public enum RSPSetLobbyParameterStatus
{
    Success,
    Failed_NotInLobby,
    Failed_ParameterInvalid,
    Failed_ParametersDisabled,
    Failed_InternalError,
}

/// <summary>Answers <see cref="ORDSetLobbyParameter"/>.</summary>
public sealed class RSPSetLobbyParameter() : ServerMessage(ServerMessageType.LOBBY_response_SetLobbyParameter)
{
    public RSPSetLobbyParameterStatus response;
    public long actionID = -1;

    public override void Reset() => (response, actionID) = (default, -1);
}

/// <summary>Puts a player out of the lobby.</summary>
public sealed class ORDKickPlayerLobby() : ServerMessage(ServerMessageType.LOBBY_command_KickPlayer)
{
    /// <summary>
    /// Names the player to remove, taken from the queued target by SendKicks.
    /// </summary>
    public string playfabID = "";
    public long actionID = -1;

    public override void Reset() => (playfabID, actionID) = ("", -1);
}

/// <summary>The server's word on <see cref="ORDKickPlayerLobby"/>.</summary>
public enum RSPKickPlayerLobbyStatus
{
    Success,
    Failed_InvalidArguments,
    Failed_NotInLobby,
    Failed_NotHost,
    Failed_PlayerNotFound,
    Failed_PlayerInvalid,
    Failed_LobbyStarted,
    Failed_KickPlayerDisabled,
    Failed_InternalError,
}

/// <summary>Answers <see cref="ORDKickPlayerLobby"/>.</summary>
public sealed class RSPKickPlayerLobby() : ServerMessage(ServerMessageType.LOBBY_response_KickPlayer)
{
    /// <summary>
    /// OnKickAnswer goes by the actionID alone, so a refusal also takes the target off the queue
    /// and refreshes the players.
    /// </summary>
    public RSPKickPlayerLobbyStatus response;
    public long actionID = -1;

    public override void Reset() => (response, actionID) = (default, -1);
}

/// <summary>Puts a player out of the lobby for good.</summary>
public sealed class ORDBanPlayerLobby() : ServerMessage(ServerMessageType.LOBBY_command_BanPlayer)
{
    public string playfabID = "";
    public long actionID = -1;

    public override void Reset() => (playfabID, actionID) = ("", -1);
}

/// <summary>The server's word on <see cref="ORDBanPlayerLobby"/>.</summary>
public enum RSPBanPlayerLobbyStatus
{
    /// <summary>
    /// Has the same members in the same order as the kick statuses, apart from the one for the
    /// disabled feature.
    /// </summary>
    Success,
    Failed_InvalidArguments,
    Failed_NotInLobby,
    Failed_NotHost,
    Failed_PlayerNotFound,
    Failed_PlayerInvalid,
    Failed_LobbyStarted,
    Failed_BanPlayerDisabled,
    Failed_InternalError,
}

/// <summary>Answers <see cref="ORDBanPlayerLobby"/>.</summary>
public sealed class RSPBanPlayerLobby() : ServerMessage(ServerMessageType.LOBBY_response_BanPlayer)
{
    public RSPBanPlayerLobbyStatus response;
    /// <summary>
    /// OnBanAnswer matches this against the queued bans only, so it is never compared with the id
    /// of a kick.
    /// </summary>
    public long actionID = -1;

    public override void Reset() => (response, actionID) = (default, -1);
}
