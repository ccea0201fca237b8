/*
 * Runs a login as a small state machine over three packet loops. Login stores the data and the
 * handler, sets the status to Authing and starts the auth loop; the login-queue loop pings while
 * the player waits, and the status loop pings for a logged-in player. The loops call back into
 * OnSendPacket and OnLoopTimeout, which tell them apart by reference. OnStart must run first,
 * because it creates the loops and fetches the socket that the rest relies on.
 */
namespace Stumpfire.Net;

/// <summary>
/// Logs the player in, has the server prove who it is, waits in its queue, and watches the connection afterwards.
/// </summary>
public sealed partial class AuthManager : ServiceManager<AuthManager>, ILoopHandler, IPacketHandler
{
    /// <summary>
    /// Volatile because GetAuthStatus reads it without the lock, while Login and Stop write it
    /// under mLock.
    /// </summary>
    private volatile AuthAPIStatus mStatus;
    private AuthAPIConnectionStatus mConnectionStatus;
    private IAuthHandler? mAuthHandler;
    private AuthData? mAuthData;
    private ISocketManager mSocket = null!;
    private HandlerEntry mServiceHandler = null!;
    private IPacketLoop mAuthLoop = null!;
    private IPacketLoop mLoginQueueLoop = null!;
    private IPacketLoop mStatusLoop = null!;
    /// <summary>
    /// Stop leaves this alone, so the choice made through Toggle outlasts a reset.
    /// </summary>
    private bool mToggleValue = true;

    private ISessionSecurity security => mSocket.GetSession().GetSecurity();

    /// <summary>False while a login is already waiting for its first answer.</summary>
    public bool Login(AuthData inAuthData, IAuthHandler inAuthHandler)
    {
        if (inAuthHandler is null)
            throw new HLWException("AuthHandler is Null");

        lock (mLock)
        {
            if (mStatus == AuthAPIStatus.Authing)
                return false;

            // Must be read before Stop(true), which sets the status back to NotAuthed. A login
            // from Authing_LoginQueue or Authed therefore counts as a reconnect.
            var isReconnecting = mStatus != AuthAPIStatus.NotAuthed;
            Stop(true);
            (mAuthData, mAuthHandler, mStatus) = (inAuthData, inAuthHandler, AuthAPIStatus.Authing);
            // Comes before the loop starts, so that even the first request carries the new auth
            // code.
            if (isReconnecting)
                security.RegenerateAuthCredentials();
            return mAuthLoop.Start();
        }
    }

    public void Reset() => Stop(true);

    /// <summary>
    /// With false, only the auth and queue loops end, while the login data, handler, status and
    /// status pings stay. With true, everything is cleared. Login calls this while already holding
    /// mLock, which the same thread may enter again.
    /// </summary>
    public void Stop(bool inReset)
    {
        lock (mLock)
        {
            mAuthLoop.Stop();
            mLoginQueueLoop.Stop();
            if (!inReset)
                return;

            mStatusLoop.Stop();
            (mAuthData, mAuthHandler, mStatus) = (null, null, AuthAPIStatus.NotAuthed);
        }
    }

    public AuthAPIStatus GetAuthStatus() => mStatus;

    public AuthData? GetAuthData()
    {
        // The lock keeps status and data consistent with each other; a login still under way
        // yields null.
        lock (mLock)
            return mStatus == AuthAPIStatus.Authed ? mAuthData : null;
    }

    /// <summary>True when that changed it.</summary>
    public bool SetConnectionStatus(AuthAPIConnectionStatus inStatus) =>
        Interlocked.Exchange(ref mConnectionStatus, inStatus) != inStatus;

    /// <summary>Switches the player-status pings off or on again, and tells whether they are on.</summary>
    public bool Toggle()
    {
        mToggleValue = !mToggleValue;
        if (mToggleValue)
            mStatusLoop.Start();
        else
            mStatusLoop.Stop();
        return mToggleValue;
    }

    public void OnSendPacket(IPacketLoop inLoop)
    {
        // Stop(true) clears the data, so a send that comes due after it goes out as nothing.
        if (mAuthData is null)
            return;

        if (inLoop == mAuthLoop)
            SendAuthRequest(mAuthData);
        else if (inLoop == mLoginQueueLoop)
            SendQueuePing();
        else
            Send<PING_PlayerStatus>(ping => ping.id = NextPingID());
    }

    public void OnLoopTimeout(IPacketLoop inLoop)
    {
        // Silence on the auth or queue loop fails the login itself.
        if (inLoop != mStatusLoop)
        {
            TriggerAuthError(AuthErrorStatus.TimedOut);
            return;
        }

        // Silence after the login is no error: the pings go on until the server is back.
        mStatusLoop.Start();
        // The exchange is true only on a change: of two timeouts in a row, the first reports
        // Disconnect and the second finds Disconnected already set and stays quiet.
        if (SetConnectionStatus(AuthAPIConnectionStatus.Disconnected))
            mAuthHandler?.OnConnectionEvent(ConnectionEvent.Disconnect);
    }

    protected override void OnStart()
    {
        PoolsAPI.TryRegisterPool<RSPAuthRequestSuccess>();
        PoolsAPI.TryRegisterPool<RSPAuthRequestError>();
        PoolsAPI.TryRegisterPool<RSPAuthRequestQueue>();
        PoolsAPI.TryRegisterPool<RSPReauth>();
        PoolsAPI.TryRegisterPool<PING_LoginQueue>();
        PoolsAPI.TryRegisterPool<PONG_LoginQueue>();
        PoolsAPI.TryRegisterPool<PING_PlayerStatus>();
        PoolsAPI.TryRegisterPool<PONG_PlayerStatus>();

        ServerMessageType[] replies =
        [
            ServerMessageType.AUTH_response_Success,
            ServerMessageType.AUTH_response_Error,
            ServerMessageType.AUTH_response_LoginQueue,
        ];
        mAuthLoop = CreateLoop(this, PacketLoopMode.UntilReceived, MaxSends, ResendIntervalMS, replies);
        // Listens for the login replies as well as the pong, since the verdict can arrive while
        // the player is still waiting.
        mLoginQueueLoop = CreateLoop(
            this, PacketLoopMode.Infinite, MaxSends, ResendIntervalMS, [.. replies, ServerMessageType.PONG_LoginQueue]);
        mStatusLoop = CreateLoop(this, PacketLoopMode.Infinite, MaxSends, ResendIntervalMS, ServerMessageType.PONG_PlayerStatus);
        mSocket = SocketAPI.Require();
        // Added last, so that a service packet cannot arrive before the loops exist. The entry is
        // kept because OnDestroy needs it to remove the handler.
        mServiceHandler = PacketExpertAPI.AddPacketHandler(PacketType.Service, this, mSocket)!;
    }

    protected override void OnDestroy()
    {
        Stop(true);
        mSocket.GetHandlerManager().RemoveHandler(PacketType.Service, mServiceHandler);
    }

    private static void SendQueuePing()
    {
        using var ping = PoolsAPI.Get<PING_LoginQueue>();
        ping.id = NextPingID();
        PacketExpertAPI.SessionPacket().WithMessage(ping).ToServer().Send();
    }

    /// <summary>
    /// Reads the auth code anew for every send, so a resend uses the session's current one.
    /// </summary>
    private void SendAuthRequest(AuthData inData) => PacketExpertAPI.AuthPacket()
        .WithAuthCode(security.GetAuthCode())
        .WithPlayfabID(inData.GetPlayfabID())
        .WithPlayfabSessionID(inData.GetPlayfabSessionID())
        .Send();
}
