/*
 * Starts and stops the packet layer and gives callers one static entry to it. SocketAPI must have
 * a socket before Start, which brings up settings, splitter and loops and registers the pools. A
 * caller then builds a packet from GamePacket, whose Send comes back to SendPacket and on to
 * PacketWriter. Handlers and tracers belong to a socket, not to this class, so those calls find
 * the socket first.
 */
namespace Stumpfire.Net;

/// <summary>
/// The packet layer, on top of the socket. Wherever a socket may be given, none means the one of <see cref="SocketAPI"/>.
/// </summary>
/// <example><c>PacketAPI.GamePacket().WithMessage(message).ToServer().Send();</c></example>
public static class PacketAPI
{
    private static bool mHasStarted;

    public static void Start(PacketAPISettings inSettings)
    {
        if (inSettings is null)
            throw new HLWException("Settings are null");
        CheckStarted(false);
        if (!SocketAPI.HasSocket())
            throw new HLWException("SocketAPI hasn't started");

        // The settings come first here and go last in Stop, so they are there for as long as the
        // splitter and the loops run.
        SettingsManager.Start(inSettings);
        PacketSplitter.Start();
        LoopManager.Start();
        RegisterPools();
        // Set last, so that the layer does not count as started before its pools are registered.
        mHasStarted = true;
    }

    public static void Stop()
    {
        CheckStarted(true);
        LoopManager.TryDestroy();
        PacketSplitter.Stop();
        SettingsManager.Destroy();
        mHasStarted = false;
    }

    public static bool HasStarted() => mHasStarted;

    public static void CheckStarted(bool inExpected) => HLWException.CheckStarted(mHasStarted, inExpected);

    public static PacketAPISettings? GetSettings() => SettingsManager.instance?.GetSettings();

    public static ISocketManager? TryGetSocket(ISocketManager? inSocket) => inSocket ?? SocketAPI.GetSocket();

    public static IGamePacketMessageSelector GamePacket()
    {
        CheckStarted(true);
        return PoolsAPI.Get<GamePacketBuilder>();
    }

    /// <summary>
    /// Does nothing when no socket is given and SocketAPI has none. Returning the packet and header
    /// to their pools is left to the caller, as SendFromSocket does.
    /// </summary>
    public static void SendPacket(IPacket inPacket, IPacketHeader inHeader, ISocketManager? inSocket = null)
    {
        if (Running(inSocket) is { } socket)
            PacketWriter.WritePacket(inPacket, inHeader, socket);
    }

    /// <summary>
    /// Null when there is no socket. Keep the entry, since RemoveGamePacketHandler needs it, and
    /// forget it once removed, because it goes back to its pool.
    /// </summary>
    public static HandlerEntry? AddGamePacketHandler(IPacketHandler inHandler, ISocketManager? inSocket = null) =>
        Running(inSocket)?.GetHandlerManager().AddHandler(PacketType.Game, inHandler);

    public static HandlerEntry? AddGamePacketHandler(Action<IPacketExtractor> inAction, ISocketManager? inSocket = null) =>
        Running(inSocket)?.GetHandlerManager().AddHandler(PacketType.Game, inAction);

    /// <summary>
    /// Pass the socket the handler was added to: another one does not know the entry, and the
    /// result is false.
    /// </summary>
    public static bool RemoveGamePacketHandler(HandlerEntry inEntry, ISocketManager? inSocket = null) =>
        Running(inSocket)?.GetHandlerManager().RemoveHandler(PacketType.Game, inEntry) ?? false;

    public static bool AddTracer(IPacketTracer inTracer, ISocketManager? inSocket = null) =>
        Running(inSocket)?.GetTraceManager().AddTracer(inTracer) ?? false;

    public static bool RemoveTracer(IPacketTracer inTracer, ISocketManager? inSocket = null) =>
        Running(inSocket)?.GetTraceManager().RemoveTracer(inTracer) ?? false;

    /// <summary>A new resend loop, not yet started.</summary>
    public static PacketLoop CreateLoop(PacketLoopSettings inSettings, ISocketManager? inSocket = null)
    {
        CheckStarted(true);
        return (inSettings ?? throw new HLWException("Settings are null")).IsValid()
            ? new PacketLoop(inSettings, SocketAPI.Require(inSocket))
            : throw new HLWException("Settings invalid");
    }

    /// <summary>
    /// Checks the state before the socket. Null means no socket, which the callers turn into null,
    /// false or no action.
    /// </summary>
    private static ISocketManager? Running(ISocketManager? inSocket)
    {
        CheckStarted(true);
        return TryGetSocket(inSocket);
    }

    /// <summary>
    /// Builders and the handler manager take their objects from these pools, so a new pooled packet
    /// or builder belongs in this list.
    /// </summary>
    private static void RegisterPools()
    {
        PoolsAPI.TryRegisterPool<RawPacket>();
        PoolsAPI.TryRegisterPool<HandlerEntry>();
        PoolsAPI.TryRegisterPool<PacketExtractor>();
        PoolsAPI.TryRegisterPool<ServerPacket>();
        PoolsAPI.TryRegisterPool<ClientPacket>();
        PoolsAPI.TryRegisterPool<NetworkPacket>();
        PoolsAPI.TryRegisterPool<PacketHeader>();
        PoolsAPI.TryRegisterPool<GamePacketBuilder>();
        PoolsAPI.TryRegisterPool<SessionPacketBuilder>();
        PoolsAPI.TryRegisterPool<AuthPacketBuilder>();
        PoolsAPI.TryRegisterPool<ServicePacketBuilder>();
        PoolsAPI.TryRegisterPool<LobbyPacketBuilder>();
        PoolsAPI.TryRegisterPool<GamePacket>();
        PoolsAPI.TryRegisterPool<AdminPacket>();
        PoolsAPI.TryRegisterPool<AuthPacket>();
        PoolsAPI.TryRegisterPool<ServicePacket>();
        PoolsAPI.TryRegisterPool<SessionPacket>();
        PoolsAPI.TryRegisterPool<LobbyPacket>();
        PoolsAPI.TryRegisterPool<SplitPacket>();
        PoolsAPI.TryRegisterPool<TransactionSplitPacket>();
        PoolsAPI.TryRegisterPool<ORDAuthRequest>();
        PoolsAPI.TryRegisterPool<TransactionSplitPacketTransactionStartMessage>();
        PoolsAPI.TryRegisterPool<TransactionSplitPacketRequestMessage>();
    }
}
