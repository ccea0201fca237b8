/*
 * Keeps the current list of players and works out who came and who went. TrySync applies a
 * complete list at once, or passes a partial message to TryAssemble, which returns a list only
 * when its last missing message is in. Applying a list replaces the old one, queues the events,
 * finds the local player again and raises the stamp. LobbyChat uses TryGetPlayerByID to find
 * senders.
 */
namespace Stumpfire.Net;

/// <summary>Whether a player came or went.</summary>
public enum LobbyPlayerEventType
{
    Join,
    Leave,
}

/// <summary>A player who came or went.</summary>
public sealed class LobbyPlayerEvent
{
    public LobbyPlayerEventType eventType;
    public LobbyPlayer? player;
}

/// <summary>The lobby's players. The server always sends the whole list, in one message or in several.</summary>
public sealed class LobbyPlayers : LobbySection<LobbyPlayerEvent>
{
    /// <summary>
    /// Equals the initial transactionID of RSPGetLobbyPlayers, so a message without an id is taken
    /// as a whole list.
    /// </summary>
    private const short NoTransaction = -1;

    private readonly List<LobbyPlayerTransaction> mTransactions = [];
    private List<LobbyPlayer> mPlayers = [];
    private LobbyPlayer? mClientPlayer;

    /// <summary>True when a complete list was applied.</summary>
    public bool TrySync(RSPGetLobbyPlayers? inAnswer)
    {
        lock (mLock)
        {
            var list = inAnswer is { transactionID: not NoTransaction, total: > 1 } ? TryAssemble(inAnswer) : inAnswer;
            if (list is null)
                return false;

            var old = mPlayers;
            // Builds a new list and leaves the old one untouched, because the events come from
            // comparing the two. Null entries are dropped, and a null list counts as empty.
            mPlayers = [.. list.players?.OfType<LobbyPlayer>() ?? []];
            TryTriggerEvents(old, mPlayers);
            TrySetClientPlayer();
            RaiseStamp(list.serverTimeUTCMS);
            return true;
        }
    }

    public LobbyPlayer? TryGetPlayerByID(long inPlayerID) => SearchPlayerByIDInCollection(mPlayers, inPlayerID);

    public LobbyPlayer? GetClientPlayerCopy() => mClientPlayer?.Clone();

    public List<LobbyPlayer> GetPlayersCopy() => mPlayers.ConvertAll(player => player.Clone());

    private static LobbyPlayer? SearchPlayerByIDInCollection(List<LobbyPlayer> inPlayers, long inPlayerID) =>
        inPlayers.Find(player => player.playerID == inPlayerID);

    // The server uses its ids again, so a transaction is forgotten once it is complete, stale or overtaken by a list
    // of another length.
    private RSPGetLobbyPlayers? TryAssemble(RSPGetLobbyPlayers inMessage)
    {
        var now = Utility.GetCurrentTimeUTCMilliseconds();
        // Must come before the lookup: if id 7 is open with 3 messages and one arrives that says
        // 2, the old transaction goes and this message opens a new one.
        mTransactions.RemoveAll(open => open.HasTimedOut(now) || open.IsOvertakenBy(inMessage));

        var transaction = TryGetTransactionByID(inMessage.transactionID);
        if (transaction is null)
            mTransactions.Add(transaction = new LobbyPlayerTransaction(inMessage));

        var list = transaction.TryCompleteTransaction(inMessage);
        // A complete transaction left here would answer the next message with its id and length
        // with the old list.
        if (list is not null)
            mTransactions.Remove(transaction);
        return list;
    }

    private LobbyPlayerTransaction? TryGetTransactionByID(short inID) =>
        mTransactions.Find(open => open.GetTransactionID() == inID);

    /// <summary>
    /// Players are matched by playerID alone: from 1, 2 to 2, 3 gives Leave for 1, then Join for 3.
    /// Player 2 raises nothing, even if isHost changed.
    /// </summary>
    private void TryTriggerEvents(List<LobbyPlayer> inOld, List<LobbyPlayer> inNew)
    {
        Announce(LobbyPlayerEventType.Leave, inOld, inNew);
        Announce(LobbyPlayerEventType.Join, inNew, inOld);
    }

    private void Announce(LobbyPlayerEventType inType, List<LobbyPlayer> inPlayers, List<LobbyPlayer> inExcept)
    {
        foreach (var player in inPlayers.Where(player => SearchPlayerByIDInCollection(inExcept, player.playerID) is null))
            mEvents.Enqueue(new LobbyPlayerEvent { eventType = inType, player = player.Clone() });
    }

    /// <summary>
    /// Looked up anew for each list, since the old object belongs to the replaced one. The result
    /// is null without a login or when the list lacks the player.
    /// </summary>
    private void TrySetClientPlayer() => mClientPlayer = AuthManager.instance?.GetAuthData() is { } login
        ? mPlayers.Find(player => player.playfabID == login.GetPlayfabID())
        : null;
}
