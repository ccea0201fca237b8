namespace Stumpfire.Net;

/// <summary>The one long-running lobby operation that may be under way.</summary>
public enum LobbyManagerAction
{
    None,
    CreateLobby,
    GetLobby,
    JoinLobby,
    SyncLobby,
    StartLobby,
    LeaveLobby,
    KickPlayer,
    BanPlayer,
}

/// <summary>
/// Enters a lobby and keeps a copy of it in step with the server. Each keep-alive answer says when chat, parameters and players
/// last changed, and whatever is behind is fetched. State is settled before a callback runs, so that the
/// callback may start the next operation.
/// </summary>
public sealed partial class LobbyManager : ServiceManager<LobbyManager>, ILoopHandler, ILobbyManager
{
    private LobbyManagerAction mAction;
    private LobbyData? mLobbyData;
    private ILobbyListener? mListener;
    private Action? mStartLobbyAction;
    private Action? mLeaveLobbyAction;
    private CreateLobbyRequest? mCreateLobbyRequest;
    private JoinLobbyRequest? mJoinLobbyRequest;
    private GetLobbyRequest? mGetLobbyRequest;
    private SyncLobbyRequest? mSyncLobbyRequest;

    public ILobbyData? GetLobbyData() => mLobbyData;

    public bool IsInLobby() => mLobbyData is not null;

    public bool IsInAction() => mAction != LobbyManagerAction.None;

    public bool CanSetAction(LobbyManagerAction inAction) => inAction == LobbyManagerAction.None || !IsInAction();

    public bool TrySetAction(LobbyManagerAction inAction)
    {
        lock (mLock)
        {
            if (!CanSetAction(inAction))
                return false;

            mAction = inAction;
            return true;
        }
    }

    /// <summary>Ends the exchange that a request began; with force, everything else too, and the lobby is dropped.</summary>
    public void Stop(bool inForce)
    {
        lock (mLock)
        {
            foreach (var loop in inForce ? [.. mExchanges.Keys] : requestLoops)
                loop.Stop();
            if (!inForce)
                return;

            EndAction();
            (mLobbyData, mListener) = (null, null);
        }
    }

    /// <summary>Tells the listener what the answers since the last frame have brought.</summary>
    public void OnUpdate()
    {
        lock (mLock)
        {
            if (mLobbyData is not { } lobby)
                return;

            lobby.chat.TryProcessDelayedChatEvents(Utility.GetCurrentTimeUTCMilliseconds());
            while (lobby.chat.PollNextEvent() is { } line)
                mListener?.OnNewChatMessageReceived(line);
            while (lobby.parameters.PollNextEvent() is { } parameter)
                mListener?.OnParameterUpdate(parameter);
            while (lobby.players.PollNextEvent() is { } change)
            {
                if (change.eventType == LobbyPlayerEventType.Join)
                    mListener?.OnPlayerJoin(change.player!);
                else
                    mListener?.OnPlayerLeave(change.player);
            }
        }
    }

    protected override void OnDestroy() => Stop(true);

    /// <summary>Frees the action slot and forgets the request that held it.</summary>
    private void EndAction()
    {
        (mCreateLobbyRequest, mJoinLobbyRequest, mGetLobbyRequest, mSyncLobbyRequest) = (null, null, null, null);
        (mStartLobbyAction, mLeaveLobbyAction, mAction) = (null, null, LobbyManagerAction.None);
    }
}
