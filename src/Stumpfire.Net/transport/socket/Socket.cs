using System.Net.Sockets;

namespace Stumpfire.Net;

/// <summary>The process's one UDP socket, with its session, its handlers and its tracers.</summary>
public sealed partial class Socket : ISocketManager
{
    private const int BufferSize = 8192;
    private const short TimeToLive = 128;
    private const int ReaderStopLimitMS = 1000;

    private readonly HandlerManager mHandlerManager = new();
    private readonly TraceManager mTraceManager = new();
    private readonly LatencySimulator mLatencySimulator = new();
    private readonly Session mSession = new();
    private Worker? mWriterThread;
    private Worker? mReaderThread;
    private Worker? mProcessingThread;
    private SocketSettings? mSocketSettings;
    private ISocketHandler mSocketHandler = null!;
    private SocketState mSocketState;
    private UdpClient? mUdpClient;
    private IPEndPoint? mTargetEndPoint;
    private int mLocalPort;
    private string mLocalIpAddress = "";
    private bool mPacketAPIEnabled = true;

    public ISocketManager Start(ISocketHandler inHandler)
    {
        mSocketHandler = inHandler ?? throw new HLWException("Socket Handler is Null");
        mSession.OnStart();
        mHandlerManager.OnStart();
        PoolsAPI.TryRegisterPool<RawPacket>();
        LogsAPI.Log("Socket Manager is Now Ready to Start");
        SetNewState(SocketState.Started);
        return this;
    }

    public bool ConnectSocket(SocketSettings inSettings) => LogsAPI.Guard(() => Connect(inSettings));

    public bool DisconnectSocket() => LogsAPI.Guard(Disconnect);

    public bool RestartSocket() => mSocketState == SocketState.Disconnected && ConnectSocket(mSocketSettings!);

    public void DestroySocket()
    {
        mHandlerManager.Stop();
        mTraceManager.Stop();
        DisconnectSocket();
        SetNewState(SocketState.Stopped);
        LogsAPI.Log("Socket Manager is Now Stopped");
    }

    public void SetExclusiveAddress(IPEndPoint? inEndPoint)
    {
        if (ReferenceEquals(inEndPoint, mTargetEndPoint))
            return;

        mTargetEndPoint = inEndPoint;
        LogsAPI.Log(
            inEndPoint is null ? "Socket exclusive address disabled" : $"Socket exclusive address enabled to - {inEndPoint}");
    }

    public void TogglePacketAPI(bool inEnabled) => mPacketAPIEnabled = inEnabled;
    public void TriggerHandlers(IPacket inPacket, IPacketHeader inHeader) =>
        mHandlerManager.TriggerHandlers(inPacket, inHeader, this);
    public bool IsConnected() => mSocketState == SocketState.Connected;
    public string GetSocketBindedIpAddress() => mLocalIpAddress;
    public int GetSocketBindedPort() => mLocalPort;
    public IPEndPoint? GetTargetEndpoint() => mTargetEndPoint;
    public ISession GetSession() => mSession;
    public HandlerManager GetHandlerManager() => mHandlerManager;
    public TraceManager GetTraceManager() => mTraceManager;
    public LatencySimulator GetLatencySimulator() => mLatencySimulator;
    public bool HasPacketTranslationModes() => false;
    public PacketAPIMode GetWritePacketAPIMode() => PacketAPIMode.Network;
    public PacketEncryptionMode GetPacketEncryptionMode(PacketType inPacketType) => PacketEncryptionMode.None;

    private void Connect(SocketSettings inSettings)
    {
        if (mUdpClient is not null)
            throw new HLWException("Socket already exists");
        if ((mReaderThread ?? mWriterThread ?? mProcessingThread) is not null)
        {
            throw new HLWException($"Threads already exists - Reader - {mReaderThread is not null}"
                + $" - Writer - {mWriterThread is not null} - Processing - {mProcessingThread is not null}");
        }

        mSocketSettings = inSettings;
        var client = Bind(inSettings.GetLocalSocketEndPoint());
        if (inSettings.GetEnablePacketThreads())
        {
            mWriterThread = Worker.WhenWoken("SocketAPI_Writer", Manual_Send_All_Packets, inIsBackground: false);
            mProcessingThread = Worker.WhenWoken("SocketAPI_Processor", Manual_Process_Read_Packets, inIsBackground: false);
        }

        mReaderThread = Worker.Continuously("SocketAPI_Reader", () => Reading(client));
        LogsAPI.Log($"Socket Open - Binded to Ip - {mLocalIpAddress} - Port - {mLocalPort}");
        SetNewState(SocketState.Connected);
    }

    private UdpClient Bind(IPEndPoint inLocal)
    {
        mUdpClient = new UdpClient(inLocal.AddressFamily) { ExclusiveAddressUse = true, Ttl = TimeToLive };
        var socket = mUdpClient.Client;
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, false);
        socket.SendBufferSize = socket.ReceiveBufferSize = BufferSize;
        if (inLocal.Address.Equals(IPAddress.IPv6Any))
            socket.DualMode = true;

        socket.Bind(inLocal);
        var bound = (IPEndPoint)socket.LocalEndPoint!;
        (mLocalIpAddress, mLocalPort) = (bound.Address.ToString(), bound.Port);
        return mUdpClient;
    }

    private void Disconnect()
    {
        if (mSocketSettings is null)
            throw new HLWException("Socket was never connected");

        mReaderThread?.RequestStop();
        mWriterThread?.Stop(Timeout.Infinite);
        mProcessingThread?.Stop(DispatchLock.WaitLimit(Timeout.Infinite));
        if (Interlocked.Exchange(ref mUdpClient, null) is { } client)
        {
            client.Close();
            LogsAPI.Log($"Socket Closed - Unbinded from IP - {mLocalIpAddress} - Port - {mLocalPort}");
        }

        // Only closing the socket releases the reader from its receive.
        mReaderThread?.Stop(ReaderStopLimitMS);
        mReaderThread = mWriterThread = mProcessingThread = null;
        SetNewState(SocketState.Disconnected);
    }

    private void SetNewState(SocketState inState)
    {
        if (inState == mSocketState)
            return;

        mSocketState = inState;
        mSocketHandler.OnSocketNewState(inState, this);
    }
}
