namespace Stumpfire.Net;

/// <summary>Names one lobby.</summary>
public interface ILobbyDetails
{
    long GetLobbyID();
    string GetLobbyUniqueCode();
}

/// <summary>A lobby as the host sees it. Lists and records are copies, which the host may keep and change.</summary>
public interface ILobbyData
{
    LobbyStatus GetLobbyStatus();
    bool CanHostStart();

    /// <summary>The local time of the last keep-alive answer; 0 before any.</summary>
    long GetLastUpdateDateUTCMS();

    bool HasLobbyFinished();
    List<LobbyChatEntry> GetChat();
    List<LobbyParameter> GetParameters();
    List<LobbyPlayer> GetPlayers();
    LobbyPlayer? GetClientPlayer();
}

/// <summary>A lobby of which only the id and the code are known.</summary>
public sealed class LobbyDetails(long inLobbyID = 0, string inLobbyCode = "") : ILobbyDetails
{
    private readonly long mLobbyID = inLobbyID;
    private readonly string mLobbyCode = inLobbyCode;

    public long GetLobbyID() => mLobbyID;
    public string GetLobbyUniqueCode() => mLobbyCode;
}
