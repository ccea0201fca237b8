/*
 * Holds the entry points through which a host creates, joins, looks up or syncs a lobby and acts
 * inside it. Requests go through TryRequest, which wants a valid request and an authenticated
 * player; actions go through TryInLobby, which wants a held lobby and the action's own condition.
 * Both refuse while the action slot is taken, and otherwise Begin keeps what the answer will need
 * and starts the loop. A positive result means only that the operation has begun.
 */
using System.Runtime.CompilerServices;

namespace Stumpfire.Net;

public sealed partial class LobbyManager
{
    public ILobbyManager? TryCreateLobby(CreateLobbyRequest? inRequest) => TryRequest(
        inRequest?.IsValid(), LobbyManagerAction.CreateLobby, mCreateLobbyLoop,
        () => (mCreateLobbyRequest, mListener) = (inRequest, inRequest!.GetLobbyListener()));

    public ILobbyManager? TryJoinLobby(JoinLobbyRequest? inRequest) => TryRequest(
        inRequest?.IsValid(), LobbyManagerAction.JoinLobby, mJoinLobbyLoop,
        () => (mJoinLobbyRequest, mListener) = (inRequest, inRequest!.GetLobbyListener()));

    /// <summary>
    /// Sets no listener, because looking a lobby up does not enter it; the request's own callbacks
    /// get the result.
    /// </summary>
    public bool TryGetLobby(GetLobbyRequest? inRequest) => TryRequest(
        inRequest?.IsValid(), LobbyManagerAction.GetLobby, mGetLobbyLoop, () => mGetLobbyRequest = inRequest) is not null;

    /// <summary>Enters a lobby that the server has already put the player in; the one held is kept if it is the same.</summary>
    public ILobbyManager? TrySyncLobby(SyncLobbyRequest? inRequest) =>
        TryRequest(inRequest?.IsValid(), LobbyManagerAction.SyncLobby, mPingLobbyLoop, () =>
        {
            var details = inRequest!.GetLobbyDetails()!;
            (mSyncLobbyRequest, mListener) = (inRequest, inRequest.GetLobbyListener());
            // A sync has no message of its own: the keep-alive finds what is behind and completes
            // the entry. Keeping the same lobby data keeps its update times, so the fetches carry
            // on from there.
            Enter(mLobbyData?.EqualsLobbyDetails(details) == true ? mLobbyData : new LobbyData(details));
        });

    /// <summary>
    /// GetClientPlayer may give null, which the pattern refuses just like a player who is not the
    /// host.
    /// </summary>
    public bool StartLobby(Action? inStartLobbyAction) => TryInLobby(
        LobbyManagerAction.StartLobby, mStartLobbyLoop,
        lobby => lobby.canHostStart && lobby.GetClientPlayer() is { isHost: true },
        () => mStartLobbyAction = inStartLobbyAction);

    public bool LeaveLobby(Action? inLeaveLobbyAction) =>
        TryInLobby(LobbyManagerAction.LeaveLobby, mLeaveLobbyLoop, _ => true, () => mLeaveLobbyAction = inLeaveLobbyAction);

    public bool SendChatMessage(LobbyClientChatMessage inMessage)
    {
        // The None action leaves the slot free, so several lines can be queued in a row, yet a
        // line is still refused while another operation holds the slot.
        if (TryInLobby(LobbyManagerAction.None, mPostChatLoop, lobby => lobby.clientData.TryAddChatMessage(inMessage)))
            return true;

        // True, False and None here suggest that the queue itself turned the line down. The values
        // are read after the lock is released.
        LogsAPI.Log($"WTF1 - {IsInLobby()} - {IsInAction()} - {mAction}");
        return false;
    }

    public bool UpdateLobbyParameter(LobbyClientParameter inParameter) =>
        TryInLobby(LobbyManagerAction.None, mSetParameterLoop, lobby => lobby.clientData.TryAddParameter(inParameter));

    public bool KickPlayer(LobbyClientTargetPlayer inPlayer) =>
        TryInLobby(LobbyManagerAction.KickPlayer, mKickPlayerLoop, lobby => lobby.clientData.TryKickPlayer(inPlayer));

    public bool BanPlayer(LobbyClientTargetPlayer inPlayer) =>
        TryInLobby(LobbyManagerAction.BanPlayer, mBanPlayerLoop, lobby => lobby.clientData.TryBanPlayer(inPlayer));

    /// <summary>
    /// A null request makes inIsValid null, which is refused like false. The check and Begin share
    /// one lock, so two threads cannot both take the slot.
    /// </summary>
    private LobbyManager? TryRequest(
        bool? inIsValid, LobbyManagerAction inAction, IPacketLoop inLoop, Action inKeep, [CallerMemberName] string inName = "")
    {
        lock (mLock)
        {
            if (inIsValid != true || AuthAPI.GetAuthStatus() != AuthAPIStatus.Authed || IsInAction())
                return null;

            Begin(inAction, inLoop, inKeep, inName);
            return this;
        }
    }

    private bool TryInLobby(
        LobbyManagerAction inAction,
        IPacketLoop inLoop,
        Func<LobbyData, bool> inAccepts,
        Action? inKeep = null,
        [CallerMemberName] string inName = "")
    {
        lock (mLock)
        {
            // inAccepts has to come last, since for chat, parameters, kicks and bans it also
            // queues the action.
            if (mLobbyData is null || IsInAction() || !inAccepts(mLobbyData))
                return false;

            Begin(inAction, inLoop, inKeep, inName);
            return true;
        }
    }

    /// <summary>
    /// Call it with mLock held and the slot free. The loop starts last because its send reads what
    /// inKeep has stored.
    /// </summary>
    private void Begin(LobbyManagerAction inAction, IPacketLoop inLoop, Action? inKeep, string inName)
    {
        LogsAPI.Log($"[LobbyManager] - {inName}");
        mAction = inAction;
        inKeep?.Invoke();
        inLoop.Start();
    }
}
