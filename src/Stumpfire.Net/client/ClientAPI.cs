/*
 * Starts and stops the static services in two layers. TryStart brings up pools, serializer and
 * logs; TryCreateSession adds the socket, packets and the online services on top, and the two
 * destroy methods take the layers down again. The flags mHasStarted and mSessionStarted record
 * which layers are up, so repeated calls return false instead of starting a service twice. Packet
 * threads are turned off, so OnUpdate has to be called regularly to resolve, read and send.
 */
using System.Net.Sockets;

namespace Stumpfire.Net;

/// <summary>
/// The host's one door to the online services. Set <see cref="ClientCertificateData.certificate"/>, then call
/// <see cref="TryStart"/>, <see cref="TryCreateSession"/> and <see cref="TryLogin"/>. Nothing moves, and no answer is reported,
/// except inside <see cref="OnUpdate"/>.
/// </summary>
public partial class ClientAPI : IResolverHandler, IAuthHandler, ISocketHandler, IPacketTracer
{
    /// <summary>
    /// Static, so all instances share it. The thread that holds it may enter again, which
    /// TryDestroy relies on when it calls TryDestroySession.
    /// </summary>
    private static readonly Lock mLock = DispatchLock.shared;

    private ISocketManager? mSocket;
    private bool mHasStarted;
    private bool mSessionStarted;

    /// <summary>Where a session's socket binds; by default any address and a free port.</summary>
    public IPEndPoint? localEndPoint { get; set; }

    public bool TryStart(ILogsHandler inLogsHandler)
    {
        lock (mLock)
        {
            if (mHasStarted)
                return false;

            PoolsAPI.Start(new PoolsAPISettings(inCreateThreads: true));
            SerializerAPI.Start();
            LogsAPI.Start(new LogsAPISettings(inPrintBanner: false, inCreateThreads: true, [inLogsHandler]));
            return mHasStarted = true;
        }
    }

    /// <summary>False when there is a session already, or when the socket cannot be bound.</summary>
    public bool TryCreateSession(bool inTracePackets, short[]? inTransactionSplitterValidMessageUniqueIds)
    {
        lock (mLock)
        {
            if (!mHasStarted)
                throw new Exception("[Client API] TryCreateSession - Call TryStart() First");
            // The session flag is tested first, so a second call does not touch the socket of the
            // running session.
            if (mSessionStarted || !TryOpenSocket())
                return false;

            // Without threads of its own, the packet layer depends on the manual calls in
            // OnUpdate.
            PacketAPI.Start(new PacketAPISettings(inCreateThreads: false, inTransactionSplitterValidMessageUniqueIds));
            if (inTracePackets)
                PacketAPI.AddTracer(this);
            AuthAPI.Start();
            LobbyAPI.Start();
            MatchmakingAPI.Start();
            ResolverAPI.Start();
            return mSessionStarted = true;
        }
    }

    public virtual void OnUpdate()
    {
        lock (mLock)
        {
            if (!mSessionStarted)
                return;

            var now = Utility.GetCurrentTimeUTCMilliseconds();
            // The managers are reached through their instances, so one that does not exist is
            // skipped.
            ResolveManager.instance?.Manual_Resolving();
            LobbyCodeResolverManager.instance?.Manual_Resolving();
            LoopManager.instance?.Manual_UpdateLoops();
            PacketSplitter.instance?.SplitterUpdate_Manual(now);
            // Reading comes before sending, so that what is queued in answer to a packet need not
            // wait for the next update.
            mSocket?.Manual_Process_Read_Packets();
            mSocket?.Manual_Send_All_Packets();
            LobbyManager.instance?.OnUpdate();
        }
    }

    /// <summary>
    /// Drops the socket on suspension and restarts it on return, while the session stays up. Only
    /// the chosen call runs, and a failure is logged rather than thrown.
    /// </summary>
    public virtual void OnApplicationSuspension(bool inIsSuspended)
    {
        if (!mSessionStarted)
            return;

        var socket = SocketAPI.Require();
        var (step, success) = inIsSuspended ? ("Disconnect", socket.DisconnectSocket()) : ("Reconnect", socket.RestartSocket());
        LogsAPI.Log($"OnApplicationSuspension - Socket {step} - Success - {success}");
    }

    public bool TryDestroySession()
    {
        lock (mLock)
        {
            if (!mSessionStarted)
                return false;

            // Done whether or not tracing was asked for, and before PacketAPI stops.
            PacketAPI.RemoveTracer(this);
            // AuthAPI goes last, after the services that were started on top of it.
            ResolverAPI.Stop();
            SocketAPI.DestroySocket();
            MatchmakingAPI.Stop();
            LobbyAPI.Stop();
            PacketAPI.Stop();
            AuthAPI.Stop();
            // From here OnUpdate does nothing, and TryCreateSession may be called again.
            mSessionStarted = false;
            return true;
        }
    }

    public bool TryDestroy()
    {
        lock (mLock)
        {
            // The session uses the services stopped below, so it has to end first. Its result is
            // ignored, because having no session is fine here.
            TryDestroySession();
            if (!mHasStarted)
                return false;

            // The reverse of the order in TryStart.
            LogsAPI.Stop();
            SerializerAPI.Stop();
            PoolsAPI.Stop();
            mHasStarted = false;
            return true;
        }
    }

    public virtual void OnSocketNewState(SocketState inState, ISocketManager inSocket)
    {
    }

    public virtual void OnSocketException(SocketException inException, ISocketManager inSocket)
    {
    }

    public virtual void OnRawPacketReceived(RawPacket inPacket)
    {
    }

    /// <summary>
    /// Creates and binds the socket. If binding fails, the socket is destroyed again, so that a
    /// later attempt starts afresh.
    /// </summary>
    private bool TryOpenSocket()
    {
        mSocket = SocketAPI.CreateSocket(this);
        if (mSocket.ConnectSocket(new SocketSettings(localEndPoint, inEnablePacketThreads: false)))
            return true;

        SocketAPI.DestroySocket();
        return false;
    }
}
