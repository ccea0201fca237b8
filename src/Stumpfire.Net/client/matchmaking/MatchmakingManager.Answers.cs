/*
 * Handles the server's matchmaking answers and the outcome of the lobby sync. A good join answer
 * swaps the join loop for the ping loop; a lobby message then stops the loops and starts a sync,
 * which ends in OnSyncLobbySuccess or OnSyncLobbyError. The ending helpers copy the requests they
 * will notify, clear the shared state with Stop(true), and only then invoke callbacks.
 */
namespace Stumpfire.Net;

public sealed partial class MatchmakingManager
{
    public bool OnReceivePacket(IPacketLoop inLoop, IPacketExtractor inExtractor)
    {
        switch ((ServerMessageType)inExtractor.GetUniqueMessageIdentifier())
        {
            case ServerMessageType.MATCHMAKING_response_Join:
                Read<RSPJoinQueue>(inExtractor, OnJoinAnswer);
                break;
            case ServerMessageType.MATCHMAKING_response_Leave:
                Read<RSPLeaveQueue>(inExtractor, OnLeaveAnswer);
                break;
            case ServerMessageType.PONG_Matchmaking:
                Read<PONG_Matchmaking>(inExtractor, OnPong);
                break;
            case ServerMessageType.MATCHMAKING_response_LobbyDetails:
                Read<RSPLobbyDetails>(inExtractor, OnMatched);
                break;
        }

        return true;
    }

    public void OnSyncLobbySuccess(ILobbyData inLobbyData)
    {
        // EndQueue clears both fields, so they are copied first; a null in either drops the result
        // without a callback.
        var (request, lobbyManager) = (mJoinQueueRequest, mLobbyManager);
        if (request is null || lobbyManager is null)
            return;

        EndQueue();
        request.OnLobbyEnter(lobbyManager, inLobbyData);
    }

    public void OnSyncLobbyError(Error inError) => FailJoin(inError);

    private void OnJoinAnswer(RSPJoinQueue inAnswer)
    {
        // Being in the same queue already counts as joined, so a repeated join order still
        // succeeds.
        mIsInQueue = inAnswer.response is RSPJoinQueueStatus.Success or RSPJoinQueueStatus.Failed_InSameQueue;
        if (!mIsInQueue)
        {
            FailJoin(ErrorUtility.ToError(inAnswer.response.OrInternalError()));
            return;
        }

        mJoinQueueLoop.Stop();
        mPingMatchmakingLoop.Start();
        mJoinQueueRequest?.OnJoinQueueSuccess();
    }

    private void OnLeaveAnswer(RSPLeaveQueue inAnswer)
    {
        // An answer such as Failed_NotInQueue also means the player is out, so it counts as
        // success; the join request gets no callback.
        if (inAnswer.response.OrInternalError() == RSPLeaveQueueStatus.Failed_InternalError)
            FailLeave(Error.MatchMakingAPI_LeaveQueue_Failed_InternalError);
        else
            EndQueue();
    }

    private void OnPong(PONG_Matchmaking inPong)
    {
        LogsAPI.Log($"PONG_Matchmaking received - Player State - {inPong.playerState} - Error - {inPong.error}");
        if (inPong.playerState == PlayerQueueState.Idle)
            FailJoin(Error.MatchMakingAPI_Queue_Failed_PlayerIddle);
        else if (inPong.playerState == PlayerQueueState.Error)
            FailJoin(Error.MatchMakingAPI_JoinQueue_Failed_Timeout_NotEnoughPlayers);
    }

    private void OnMatched(RSPLobbyDetails inMatch)
    {
        // The requests are kept, as the listener is needed just below and the callbacks when the
        // sync ends. mIsInQueue also stays true, so TryJoinQueue refuses a new request meanwhile.
        Stop(false);
        var details = new LobbyDetails(inMatch.lobbyUniqueID, inMatch.lobbyCode);
        mLobbyManager = LobbyAPI.SyncLobby(new SyncLobbyRequest(this, mJoinQueueRequest?.GetLobbyListener(), details));
        if (mLobbyManager is null)
            FailJoin(Error.MatchMakingAPI_Queue_Failed_LobbyAPI_SyncLobby);
    }

    /// <summary>However the player got out of the queue, a request to leave it has then succeeded.</summary>
    private void EndQueue()
    {
        var leave = mLeaveQueueRequest;
        Stop(true);
        leave?.OnLeaveQueueSuccess();
    }

    private void FailJoin(Error inError)
    {
        // EndQueue completes a pending leave request first; the join request then hears the error.
        var request = mJoinQueueRequest;
        EndQueue();
        request?.OnJoinQueueError(inError);
    }

    private void FailLeave(Error inError)
    {
        // Stop clears the local state although leaving failed, so the join request is dropped
        // without a callback.
        var request = mLeaveQueueRequest;
        Stop(true);
        request?.OnLeaveQueueError(inError);
    }
}
