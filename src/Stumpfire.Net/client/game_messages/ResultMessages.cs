namespace Stumpfire.Net.Football;

/// <summary>How far the server has got with checking a result.</summary>
public enum MatchResultValidationResult
{
    Running,
    Complete,
    Error,
}

/// <summary>Whether the two results agree.</summary>
public sealed class MatchCompleteResultMessage_Server : LobbyMessage
{
    public long lobbyID = -1;
    public bool hasResultMismatch;

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.MatchCompleteResultMessage_Server;

    public override void Reset()
    {
        base.Reset();
        lobbyID = -1;
        hasResultMismatch = false;
    }
}

/// <summary>The result as this client saw it.</summary>
public sealed class MatchCompleteResultMessage_Client : LobbyMessage
{
    public RequestOnMultiplayerMatchEnd? resultsRequest;
    public string clientVersion = "";

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.MatchCompleteResultMessage_Client;
}

/// <summary>Asks whether the result has been checked.</summary>
public sealed class MatchResultValidationCheck_Client : LobbyMessage
{
    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.MatchResultValidationCheck_Client;
}

/// <summary>The verdict on the result.</summary>
public sealed class MatchResultValidationCheck_Server : LobbyMessage
{
    public MatchResultValidationResult result;
    public bool hasWon;

    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.MatchResultValidationCheck_Server;

    public override void Reset()
    {
        base.Reset();
        result = default;
        hasWon = false;
    }
}

/// <summary>Ends the lobby at once, for developers.</summary>
public sealed class DevEndLobbyMessage : LobbyMessage
{
    public override short GetUniqueMessageIdentifier() => (short)LobbyMessageType.Dev_EndLobby;
}
