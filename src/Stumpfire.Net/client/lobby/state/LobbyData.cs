/*
 * Brings together the state of one lobby: its identity, its last reported status, the chat,
 * parameters and players sections, and the player's pending actions. UpdateData stores each
 * keep-alive answer. HasSynced compares the stamps in such an answer with what the sections have
 * fetched, which shows whether more must be requested. The ILobbyData getters give the host copies
 * of the sections' content.
 */
namespace Stumpfire.Net;

/// <summary>The client's copy of the lobby it is in.</summary>
public sealed class LobbyData : ILobbyData, ILobbyDetails
{
    public readonly long lobbyID;
    public readonly string lobbyUniqueCode;
    public readonly LobbyClientData clientData = new();
    public readonly LobbyChat chat;
    public readonly LobbyParameters parameters = new();
    public readonly LobbyPlayers players = new();
    public LobbyStatus lobbyStatus;
    public bool canHostStart;
    public long lastUpdateTimeUTCMS;

    private PONG_Lobby? mLastDataMessage;

    /// <summary>
    /// The chat looks up senders in this same players object. Field initialisers run before the
    /// constructor body, so players already exists here.
    /// </summary>
    public LobbyData(long inLobbyID, string inLobbyUniqueCode) =>
        (lobbyID, lobbyUniqueCode, chat) = (inLobbyID, inLobbyUniqueCode, new LobbyChat(players));

    public LobbyData(ILobbyDetails inLobbyDetals) : this(inLobbyDetals.GetLobbyID(), inLobbyDetals.GetLobbyUniqueCode())
    {
    }

    public void UpdateData(PONG_Lobby inMessage)
    {
        (mLastDataMessage, lobbyStatus, canHostStart) = (inMessage, inMessage.lobbyStatus, inMessage.canHostStart);
        // This is the local clock, unlike the stamps in the message, which are the server's.
        lastUpdateTimeUTCMS = Utility.GetCurrentTimeUTCMilliseconds();
    }

    /// <summary>Whether everything that this answer tells of has been fetched. A negative stamp tells of nothing.</summary>
    public bool HasSynced(PONG_Lobby inPongMessage)
    {
        return HasCaughtUp(chat, inPongMessage.lastChatUpdateTimeUTCMS)
            && HasCaughtUp(parameters, inPongMessage.lastParametersUpdateTimeUTCMS)
            && HasCaughtUp(players, inPongMessage.lastPlayersUpdateTimeUTCMS);

        // Generic because the sections differ in their event type. With stamps of -1 for chat and
        // players, only the parameters section is asked.
        static bool HasCaughtUp<T>(LobbySection<T> inSection, long inStamp) where T : class =>
            inStamp < 0 || inSection.HasSynced(inStamp);
    }

    /// <summary>
    /// False until the first answer has been stored, since there is nothing to compare with.
    /// </summary>
    public bool HasSyncedSinceLastPong() => mLastDataMessage is not null && HasSynced(mLastDataMessage);

    public bool EqualsLobbyDetails(ILobbyDetails inDetails) =>
        lobbyID == inDetails.GetLobbyID() && lobbyUniqueCode == inDetails.GetLobbyUniqueCode();

    public long GetLobbyID() => lobbyID;
    public string GetLobbyUniqueCode() => lobbyUniqueCode;
    public LobbyStatus GetLobbyStatus() => lobbyStatus;
    public bool CanHostStart() => canHostStart;
    public long GetLastUpdateDateUTCMS() => lastUpdateTimeUTCMS;
    /// <summary>
    /// Relies on the order of LobbyStatus: Cancelled and Shutdown count as started too, and a value
    /// placed before StartFailed would not.
    /// </summary>
    public bool HasLobbyStarted() => lobbyStatus >= LobbyStatus.StartFailed;
    public bool HasLobbyFinished() => lobbyStatus is LobbyStatus.StartFailed or LobbyStatus.Cancelled or LobbyStatus.Shutdown;
    public List<LobbyChatEntry> GetChat() => chat.GetChatCopy();
    public List<LobbyParameter> GetParameters() => parameters.GetParametersCopy();
    public List<LobbyPlayer> GetPlayers() => players.GetPlayersCopy();
    public LobbyPlayer? GetClientPlayer() => players.GetClientPlayerCopy();
    public LobbyClientData GetClientData() => clientData;
}
