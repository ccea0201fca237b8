namespace Stumpfire.Net;

/// <summary>
/// What the host can do inside a lobby. False means refused, most often because another operation is under way.
/// </summary>
public interface ILobbyManager
{
    bool StartLobby(Action? inStartLobbyAction);
    bool LeaveLobby(Action? inLeaveLobbyAction);
    bool SendChatMessage(LobbyClientChatMessage inMessage);
    bool UpdateLobbyParameter(LobbyClientParameter inParameter);
    bool KickPlayer(LobbyClientTargetPlayer inPlayer);
    bool BanPlayer(LobbyClientTargetPlayer inPlayer);
    ILobbyData? GetLobbyData();
}

/// <summary>Hears what happens in a lobby.</summary>
public interface ILobbyListener
{
    void OnLobbyStart();

    /// <summary>The lobby ended after it had started; this is its last state.</summary>
    void OnLobbyEnd(ILobbyData inLobbyData);

    void OnNewChatMessageReceived(LobbyChatMessage inChatMessage);
    void OnParameterUpdate(LobbyParameter inParameter);

    /// <summary>A keep-alive answer refreshed the status and the host's right to start.</summary>
    void OnDataUpdate(ILobbyData inLobbyData);

    void OnPlayerJoin(LobbyPlayer inPlayer);
    void OnPlayerLeave(LobbyPlayer? inPlayer);

    /// <summary>Never raised: the server does not say why a player has gone.</summary>
    void OnPlayerKick(LobbyPlayer inPlayer);

    /// <inheritdoc cref="OnPlayerKick"/>
    void OnPlayerBan(LobbyPlayer inPlayer);

    void OnError(Error inError);
}
