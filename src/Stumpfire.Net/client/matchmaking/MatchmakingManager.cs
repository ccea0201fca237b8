/*
 * Runs a player's stay in a matchmaking queue with three packet loops, one each to join, to leave
 * and to ping. TryJoinQueue and TryLeaveQueue check and store a request, then start a loop, which
 * calls OnSendPacket to send and OnLoopTimeout when it gives up. Answers arrive in
 * OnReceivePacket, which updates mIsInQueue, swaps the join loop for the ping loop and finally
 * hands a match to the lobby API. Stop ends the loops and, if asked, clears the stored state.
 */
namespace Stumpfire.Net;

/// <summary>Keeps the player's place in a matchmaking queue, and hands the lobby of the match to the lobby manager.</summary>
public sealed partial class MatchmakingManager : ServiceManager<MatchmakingManager>, ILoopHandler, ISyncLobbyHandler
{
    private IPacketLoop mJoinQueueLoop = null!;
    private IPacketLoop mLeaveQueueLoop = null!;
    private IPacketLoop mPingMatchmakingLoop = null!;
    private ILobbyManager? mLobbyManager;
    private JoinQueueRequest? mJoinQueueRequest;
    private LeaveQueueRequest? mLeaveQueueRequest;
    /// <summary>
    /// Follows the server's join answer, not the request, so it is still false while the join loop
    /// waits for a first answer.
    /// </summary>
    private bool mIsInQueue;

    /// <summary>
    /// Success means only that sending has begun; the outcome comes through the request's
    /// callbacks.
    /// </summary>
    public JoinQueueResponse TryJoinQueue(JoinQueueRequest? inRequest)
    {
        if (inRequest?.IsValid() != true)
            return inRequest is null ? JoinQueueResponse.Failed_NullRequest : JoinQueueResponse.Failed_InvalidRequest;

        lock (mLock)
        {
            if (mIsInQueue)
                return JoinQueueResponse.Failed_InQueue;

            LogsAPI.Log("[MatchmakingManager] - TryJoinQueue");
            mJoinQueueRequest = inRequest;
            mJoinQueueLoop.Start();
            return JoinQueueResponse.Success;
        }
    }

    public LeaveQueueResponse TryLeaveQueue(LeaveQueueRequest? inRequest)
    {
        if (inRequest?.IsValid() != true)
            return inRequest is null ? LeaveQueueResponse.Failed_NullRequest : LeaveQueueResponse.Failed_InvalidRequest;

        lock (mLock)
        {
            if (!mIsInQueue)
                return LeaveQueueResponse.Failed_NotInQueue;

            LogsAPI.Log("[MatchmakingManager] - TryLeaveQueue");
            mLeaveQueueRequest = inRequest;
            mLeaveQueueLoop.Start();
            return LeaveQueueResponse.Success;
        }
    }

    /// <summary>
    /// With false only the traffic ends; OnMatched uses that to keep the requests for the lobby
    /// sync.
    /// </summary>
    public void Stop(bool inResetData)
    {
        lock (mLock)
        {
            mJoinQueueLoop.Stop();
            mLeaveQueueLoop.Stop();
            mPingMatchmakingLoop.Stop();
            if (inResetData)
                (mJoinQueueRequest, mLeaveQueueRequest, mLobbyManager, mIsInQueue) = (null, null, null, false);
        }
    }

    /// <summary>
    /// The calling loop decides the message. The join message is filled from the stored request at
    /// each send, and is not sent once that request is gone.
    /// </summary>
    public void OnSendPacket(IPacketLoop inLoop)
    {
        if (inLoop == mJoinQueueLoop && mJoinQueueRequest is { } request)
            Send<ORDJoinQueue>(
                join => (join.gameModeType, join.playerVariables) = (request.GetGameModeType(), request.GetPlayerVariables()));
        else if (inLoop == mLeaveQueueLoop)
            Send<ORDLeaveQueue>();
        else if (inLoop == mPingMatchmakingLoop)
            Send<PING_Matchmaking>(ping => ping.id = NextPingID());
    }

    public void OnLoopTimeout(IPacketLoop inLoop)
    {
        if (inLoop == mLeaveQueueLoop)
            FailLeave(Error.MatchMakingAPI_LeaveQueue_TimeOut);
        else
            FailJoin(inLoop == mJoinQueueLoop ? Error.MatchMakingAPI_JoinQueue_TimeOut : Error.MatchMakingAPI_Ping_TimeOut);
    }

    protected override void OnStart()
    {
        PoolsAPI.TryRegisterPool<ORDJoinQueue>();
        PoolsAPI.TryRegisterPool<RSPJoinQueue>();
        PoolsAPI.TryRegisterPool<ORDLeaveQueue>();
        PoolsAPI.TryRegisterPool<RSPLeaveQueue>();
        PoolsAPI.TryRegisterPool<RSPLobbyDetails>();
        PoolsAPI.TryRegisterPool<PING_Matchmaking>();
        PoolsAPI.TryRegisterPool<PONG_Matchmaking>();

        // Until these assignments the loop fields are null, so Stop and the Try methods depend on
        // OnStart having run.
        mJoinQueueLoop = CreateLoop(
            this, PacketLoopMode.UntilReceived, MaxSends, ResendIntervalMS, ServerMessageType.MATCHMAKING_response_Join);
        mLeaveQueueLoop = CreateLoop(
            this, PacketLoopMode.UntilReceived, MaxSends, ResendIntervalMS, ServerMessageType.MATCHMAKING_response_Leave);
        // The match is announced while pings run, so this loop also listens for the lobby details.
        mPingMatchmakingLoop = CreateLoop(
            this, PacketLoopMode.Infinite, NoLimit, ResendIntervalMS,
            ServerMessageType.PONG_Matchmaking, ServerMessageType.MATCHMAKING_response_LobbyDetails);
    }

    protected override void OnDestroy() => Stop(true);
}
