/*
 * Holds the player's chat lines, parameter changes, kicks and bans until the server confirms them.
 * The Try methods validate an action and put it in its queue through TryQueue, which gives it an
 * id. The Get methods hand out copies for sending, and the Received methods remove the action
 * whose id the server answered. DropActions empties a queue when its exchange times out. The four
 * queues share one lock and one id counter; the sync flag and the triggered events are kept beside
 * them.
 */
namespace Stumpfire.Net;

/// <summary>What the listener hears at most once for each lobby.</summary>
public enum LobbyClientEvent
{
    OnLobbyStart,
    OnLobbyEnd,
}

/// <summary>The player's actions that the server has yet to confirm, and how far this client has got with the lobby.</summary>
public sealed class LobbyClientData
{
    public const int maxMessages = 10;
    public const int maxParameters = 5;
    public const int maxPlayers = 2;

    private readonly HashSet<LobbyClientEvent> mEvents = [];
    private readonly List<LobbyClientChatMessage> mChatMessages = new(maxMessages);
    private readonly List<LobbyClientParameter> mParameters = new(maxParameters);
    private readonly List<LobbyClientTargetPlayer> mKickPlayers = new(maxPlayers);
    private readonly List<LobbyClientTargetPlayer> mBanPlayers = new(maxPlayers);
    private readonly Lock mLock = new();
    /// <summary>
    /// Counts up from 0 across the four queues, so no two queued actions share an id and none has
    /// the -1 of an action that was not queued.
    /// </summary>
    private long mActionIDCounter;
    private bool mIsSyncingLobbyData;

    public void SetSyncingLobbyData(bool inIsSyncing) => mIsSyncingLobbyData = inIsSyncing;
    public bool IsSyncingLobbyData() => mIsSyncingLobbyData;

    /// <summary>True the first time.</summary>
    public bool MarkEventTrigger(LobbyClientEvent inEvent) => mEvents.Add(inEvent);

    public bool HasEventTriggered(LobbyClientEvent inEvent) => mEvents.Contains(inEvent);

    public bool TryAddChatMessage(LobbyClientChatMessage? inMessage)
    {
        if (inMessage is null)
            return false;
        if (inMessage.IsValid() && TryQueue(mChatMessages, maxMessages, inMessage))
            return true;

        LogsAPI.Log($"WTF2 - {inMessage.IsValid()} - {mChatMessages.Count}");
        return false;
    }

    /// <summary>A change replaces a queued one of its key, under a new id that the old one's answer does not confirm.</summary>
    public bool TryAddParameter(LobbyClientParameter? inParameter) => inParameter?.IsValid() == true
        && TryQueue(mParameters, maxParameters, inParameter, queued => queued.GetKey() == inParameter.GetKey());

    /// <summary>
    /// Kicks and bans have separate queues, but TryTarget looks in both: a player waiting to be
    /// kicked cannot also be queued for a ban until the kick is confirmed or dropped.
    /// </summary>
    public bool TryKickPlayer(LobbyClientTargetPlayer? inPlayer) => TryTarget(mKickPlayers, inPlayer);
    public bool TryBanPlayer(LobbyClientTargetPlayer? inPlayer) => TryTarget(mBanPlayers, inPlayer);

    public LobbyClientParameter? TryGetParameter(string inKey) => GetParameters().Find(queued => queued.GetKey() == inKey);

    public LobbyClientTargetPlayer? TryGetTargetPlayer(string inPlayerPlayfabID) =>
        GetKickPlayers().Concat(GetBanPlayers()).FirstOrDefault(queued => queued.GetPlayerPlayfabID() == inPlayerPlayfabID);

    /// <summary>
    /// False means that no queued action has this id, for instance because it was already confirmed
    /// or dropped.
    /// </summary>
    public bool OnChatActionReceived(long inActionID) => Confirm(mChatMessages, inActionID);
    public bool OnParameterActionReceived(long inActionID) => Confirm(mParameters, inActionID);
    public bool OnKickPlayerActionReceived(long inActionID) => Confirm(mKickPlayers, inActionID);
    public bool OnBanPlayerActionReceived(long inActionID) => Confirm(mBanPlayers, inActionID);

    public bool HasChatMessages() => mChatMessages.Count > 0;
    public bool HasParameters() => mParameters.Count > 0;
    public bool HasKickPlayers() => mKickPlayers.Count > 0;
    public bool HasBanPlayers() => mBanPlayers.Count > 0;

    /// <summary>
    /// The list is new but the actions in it are the queued ones, so a caller can loop over it
    /// while the queue changes.
    /// </summary>
    public List<LobbyClientChatMessage> GetChatMessages() => Copy(mChatMessages);
    public List<LobbyClientParameter> GetParameters() => Copy(mParameters);
    public List<LobbyClientTargetPlayer> GetKickPlayers() => Copy(mKickPlayers);
    public List<LobbyClientTargetPlayer> GetBanPlayers() => Copy(mBanPlayers);

    /// <summary>Gives up the queue whose exchange ended with this time-out, if it has one.</summary>
    internal void DropActions(Error inTimeOut)
    {
        // The queues have different element types, so the non-generic IList lets one Clear serve
        // them all. Any other error gives null and leaves the queues alone.
        System.Collections.IList? queue = inTimeOut switch
        {
            Error.LobbyAPI_PostChat_TimeOut => mChatMessages,
            Error.LobbyAPI_SetParameter_TimeOut => mParameters,
            Error.LobbyAPI_KickPlayer_TimeOut => mKickPlayers,
            Error.LobbyAPI_BanPlayer_TimeOut => mBanPlayers,
            _ => null,
        };
        lock (mLock)
            queue?.Clear();
    }

    private bool TryTarget(List<LobbyClientTargetPlayer> inQueue, LobbyClientTargetPlayer? inPlayer)
    {
        // Held across both the search and the insertion, so that two calls cannot queue the same
        // player twice. The calls inside take the lock again, which Lock allows on the same
        // thread.
        lock (mLock)
        {
            return inPlayer?.IsValid() == true
                && TryGetTargetPlayer(inPlayer.GetPlayerPlayfabID()) is null
                && TryQueue(inQueue, maxPlayers, inPlayer);
        }
    }

    private bool TryQueue<T>(List<T> inQueue, int inLimit, T inAction, Predicate<T>? inReplaces = null)
        where T : LobbyClientAction
    {
        lock (mLock)
        {
            if (inQueue.Count >= inLimit)
                return false;

            // The id is set before the action enters the queue, so no copy shows it there without
            // one. A refused action uses up no number.
            inAction.SetActionID(mActionIDCounter++);
            // FindIndex gives -1 when nothing matches, and the action then goes to the end. A
            // replacement takes over the place of the old one.
            if (inReplaces is not null && inQueue.FindIndex(inReplaces) is >= 0 and var replaced)
                inQueue[replaced] = inAction;
            else
                inQueue.Add(inAction);
            return true;
        }
    }

    private bool Confirm<T>(List<T> inQueue, long inActionID) where T : LobbyClientAction
    {
        lock (mLock)
            return inQueue.RemoveAll(queued => queued.GetActionID() == inActionID) > 0;
    }

    private List<T> Copy<T>(List<T> inQueue)
    {
        lock (mLock)
            return [.. inQueue];
    }
}
