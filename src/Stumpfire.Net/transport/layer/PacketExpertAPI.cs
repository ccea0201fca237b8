namespace Stumpfire.Net;

/// <summary>The builders and handlers of the packet types that a game does not usually touch.</summary>
public static class PacketExpertAPI
{
    public static IAuthPacketPacker AuthPacket() => Builder<AuthPacketBuilder>();
    public static ISessionPacketMessageSelector SessionPacket() => Builder<SessionPacketBuilder>();
    public static IServicePacketPacker ServicePacket() => Builder<ServicePacketBuilder>();
    public static ILobbyPacketMessageSelector LobbyPacket() => Builder<LobbyPacketBuilder>();

    public static HandlerEntry? AddPacketHandler(PacketType inType, IPacketHandler inHandler, ISocketManager? inSocket = null) =>
        Handlers(inSocket)?.AddHandler(inType, inHandler);

    public static HandlerEntry? AddPacketHandler(
        PacketType inType, Action<IPacketExtractor> inAction, ISocketManager? inSocket = null) =>
        Handlers(inSocket)?.AddHandler(inType, inAction);

    public static bool RemovePacketHandler(PacketType inType, HandlerEntry inEntry, ISocketManager? inSocket = null) =>
        Handlers(inSocket)?.RemoveHandler(inType, inEntry) ?? false;

    public static ISocketManager? TryGetSocket(ISocketManager? inSocket) => PacketAPI.TryGetSocket(inSocket);

    private static T Builder<T>() where T : ReturnPoolObject
    {
        CheckStarted();
        return PoolsAPI.Get<T>();
    }

    private static HandlerManager? Handlers(ISocketManager? inSocket)
    {
        CheckStarted();
        return TryGetSocket(inSocket)?.GetHandlerManager();
    }

    private static void CheckStarted()
    {
        if (!PacketAPI.HasStarted())
            throw new HLWException("PacketAPI hasn't started - Call Start");
    }
}
