namespace Stumpfire.Net;

/// <summary>Whether the player who logged in is still in a lobby.</summary>
public enum RSPAuthSuccessStatus
{
    Successfull,
    InLobby,
}

/// <summary>Why the server refused a login.</summary>
public enum RSPAuthErrorStatus
{
    InvalidSessionID,
    InternalServerError,
    ServiceUnavailable,
}

/// <summary>Lets the player in, with the server's signature over the auth code.</summary>
public sealed class RSPAuthRequestSuccess() : ServerMessage(ServerMessageType.AUTH_response_Success)
{
    public byte[]? verificationCode;
    public RSPAuthSuccessStatus response;
    public long playerServerID = -1;

    public override void Reset() => (verificationCode, response, playerServerID) = (null, default, -1);
}

/// <summary>Refuses the login.</summary>
public sealed class RSPAuthRequestError() : ServerMessage(ServerMessageType.AUTH_response_Error)
{
    public RSPAuthErrorStatus response;

    public override void Reset() => response = default;
}

/// <summary>Has the player wait, with the server's signature over the auth code.</summary>
public sealed class RSPAuthRequestQueue() : ServerMessage(ServerMessageType.AUTH_response_LoginQueue)
{
    public byte[]? verificationCode;
    public int queuePosition;
    public long serverSessionTicket = -1;

    public override void Reset() => (verificationCode, queuePosition, serverSessionTicket) = (null, 0, -1);
}

/// <summary>Asks the client to log in again; it comes in a service packet.</summary>
public sealed class RSPReauth() : ServerMessage(ServerMessageType.AUTH_response_ReAuth);

/// <summary>Keeps the place in the login queue.</summary>
public sealed class PING_LoginQueue() : ServerMessage(ServerMessageType.PING_LoginQueue)
{
    public short id = -1;

    public override void Reset() => id = -1;
}

/// <summary>Tells the place in the login queue.</summary>
public sealed class PONG_LoginQueue() : ServerMessage(ServerMessageType.PONG_LoginQueue)
{
    public int queuePosition;

    public override void Reset() => queuePosition = 0;
}

/// <summary>Keeps the login alive.</summary>
public sealed class PING_PlayerStatus() : ServerMessage(ServerMessageType.PING_PlayerStatus)
{
    public short id = -1;

    public override void Reset() => id = -1;
}

/// <summary>Shows that the server is still there.</summary>
public sealed class PONG_PlayerStatus() : ServerMessage(ServerMessageType.PONG_PlayerStatus)
{
    public short id = -1;
    public long serverTimeUTCMS;

    public override void Reset() => (id, serverTimeUTCMS) = (-1, 0);
}

/// <summary>Says that a lobby is unknown; this client does not listen for it.</summary>
public sealed class RSPLobbyNotFound() : ServerMessage(ServerMessageType.HUB_response_LobbyNotFound);
