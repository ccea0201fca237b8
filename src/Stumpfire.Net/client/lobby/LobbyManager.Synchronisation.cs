/*
 * Keeps the held lobby in step with the server. Enter starts the keep-alive, and OnPong takes over
 * the new status, reports it and starts a fetch for each section that is behind. The page handlers
 * store what arrives and ask on until nothing is left. While the lobby is being entered no status
 * is reported; the first keep-alive answer that finds everything synced leads to CompleteEntry,
 * which tells the waiting request.
 */
namespace Stumpfire.Net;

public sealed partial class LobbyManager
{
    /// <summary>The request that led here hears of its success once everything in the lobby has been fetched.</summary>
    private void Enter(LobbyData inLobby)
    {
        // Set before the loop starts, since OnPong ignores answers while no lobby is held.
        mLobbyData = inLobby;
        inLobby.clientData.SetSyncingLobbyData(true);
        mPingLobbyLoop.Start();
    }

    private void SendPing() => Send<PING_Lobby>(ping => ping.id = NextPingID());

    /// <summary>
    /// The time is read at each send, so a repeated or follow-up request takes account of pages
    /// stored in the meantime.
    /// </summary>
    private void AskForChat() =>
        Send<ORDGetLobbyChat>(ask => ask.lastServerUpdateTimeStamp = mLobbyData!.chat.GetLastUpdateServerTimeUTCMS());

    private void AskForParameters() =>
        Send<ORDGetLobbyParameters>(ask => ask.lastServerUpdateTimeStamp = mLobbyData!.parameters.GetLastUpdateServerTimeUTCMS());

    private void AskForPlayers() =>
        Send<ORDGetLobbyPlayers>(ask => ask.lastServerUpdateTimeStamp = mLobbyData!.players.GetLastUpdateServerTimeUTCMS());

    private bool OnChatPage(RSPGetLobbyChat inPage)
    {
        mLobbyData!.chat.TrySync(inPage);
        return OnPage(mLobbyData.chat, inPage.hasMoreChatEntries, AskForChat);
    }

    private bool OnParametersPage(RSPGetLobbyParameters inPage)
    {
        mLobbyData!.parameters.TrySync(inPage);
        return OnPage(mLobbyData.parameters, inPage.hasMoreParameterEntries, AskForParameters);
    }

    /// <summary>
    /// Players come in one answer without pages. If TrySync returns false, so does this, and the
    /// loop keeps asking.
    /// </summary>
    private bool OnPlayers(RSPGetLobbyPlayers inAnswer) => mLobbyData!.players.TrySync(inAnswer) && CompleteFetch();

    /// <summary>
    /// With two pages, the first has hasMore set, so the next is requested at once and false keeps
    /// the loop alive; the second clears the syncing mark and finishes the loop.
    /// </summary>
    private bool OnPage<TEvent>(LobbySection<TEvent> inSection, bool inHasMore, Action inAskForMore) where TEvent : class
    {
        inSection.MarkSyncing(inHasMore);
        if (inHasMore)
            inAskForMore();
        return !inHasMore && CompleteFetch();
    }

    private bool CompleteFetch()
    {
        // Only a keep-alive answer completes the entry, so ask for one instead of waiting out the interval.
        if (mLobbyData!.clientData.IsSyncingLobbyData() && mLobbyData.HasSyncedSinceLastPong())
            mPingLobbyLoop.SendPacket();
        return true;
    }

    private bool OnPong(PONG_Lobby inPong)
    {
        if (mLobbyData is not { } lobby)
            return true;

        lobby.UpdateData(inPong);
        if (!lobby.clientData.IsSyncingLobbyData())
            ReportStatus(lobby);
        // The listener or ReportStatus may have dropped or replaced the lobby. Going on would
        // start fetches that read a null mLobbyData or belong to another lobby.
        if (mLobbyData != lobby)
            return true;

        FetchWhatIsBehind(lobby, inPong);
        // Comes after the fetches have been started, and completes the entry only if this answer
        // shows nothing left to fetch.
        if (lobby.clientData.IsSyncingLobbyData() && lobby.HasSynced(inPong))
            CompleteEntry(lobby);
        return true;
    }

    private void ReportStatus(LobbyData inLobby)
    {
        var listener = mListener;
        listener?.OnDataUpdate(inLobby);
        // The status comes with every keep-alive answer, so MarkEventTrigger guards against
        // telling the same event again.
        if (inLobby.HasLobbyStarted() && inLobby.clientData.MarkEventTrigger(LobbyClientEvent.OnLobbyStart))
        {
            // A lobby that counts as started without being Running has failed to start, so it is
            // dropped and the listener gets an error instead.
            if (inLobby.lobbyStatus == LobbyStatus.Running)
                listener?.OnLobbyStart();
            else
                DropLobby(error => listener?.OnError(error), Error.LobbyAPI_StartLobby_Failed_LobbyFailToStart);
        }
        else if (inLobby.HasLobbyFinished() && inLobby.clientData.MarkEventTrigger(LobbyClientEvent.OnLobbyEnd))
        {
            Stop(true);
            listener?.OnLobbyEnd(inLobby);
        }
    }

    private void FetchWhatIsBehind(LobbyData inLobby, PONG_Lobby inPong)
    {
        if (inLobby.chat.NeedsSync(inPong.lastChatUpdateTimeUTCMS))
            mGetChatLoop.Start();
        if (inLobby.parameters.NeedsSync(inPong.lastParametersUpdateTimeUTCMS))
            mGetParametersLoop.Start();
        if (inLobby.players.NeedsSync(inPong.lastPlayersUpdateTimeUTCMS))
            mGetPlayersLoop.Start();
    }

    private void CompleteEntry(LobbyData inLobby)
    {
        // Copied because EndAction clears all three. Only the request that led here is set, so the
        // null checks below pick the right callback.
        var (create, join, sync) = (mCreateLobbyRequest, mJoinLobbyRequest, mSyncLobbyRequest);
        inLobby.clientData.SetSyncingLobbyData(false);
        EndAction();
        create?.OnCreateLobbySuccess(inLobby);
        join?.OnJoinLobbySuccess(inLobby);
        sync?.OnSyncLobbySuccess(inLobby);
    }
}
