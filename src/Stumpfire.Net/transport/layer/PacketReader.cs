namespace Stumpfire.Net;

/// <summary>Turns a received datagram back into a packet and hands it to the socket's handlers or to a splitter.</summary>
public static class PacketReader
{
    private static PacketAPISplitterSettings splitters => SettingsManager.active.GetPacketSplitterSettings();

    /// <summary>Whatever goes wrong with a datagram is logged, and the datagram is dropped.</summary>
    public static void ReadPacket(RawPacket inPacket, ISocketManager inSocket) => LogsAPI.Guard(() =>
    {
        Action<RawPacket, ISocketManager> read = SettingsManager.active.GetReadPacketAPIMode() switch
        {
            PacketAPIMode.Client => ReadClientPacket,
            PacketAPIMode.Network => ReadNetworkPacket,
            _ => ReadServerPacket,
        };
        read(inPacket, inSocket);
    });

    /// <summary>The layout of the packets that players send.</summary>
    public static void ReadClientPacket(RawPacket inPacket, ISocketManager inSocket) =>
        ReadDatagram<ClientPacket>(inPacket, inSocket);

    /// <summary>The layout of the packets that the server sends: it names no session and no packet number.</summary>
    public static void ReadServerPacket(RawPacket inPacket, ISocketManager inSocket) =>
        ReadDatagram<ServerPacket>(inPacket, inSocket);

    /// <summary>The layout that names a session but no packet number.</summary>
    public static void ReadNetworkPacket(RawPacket inPacket, ISocketManager inSocket) =>
        ReadDatagram<NetworkPacket>(inPacket, inSocket);

    public static void DecryptPacket(PacketType inType, byte[] inPayload, IPacketHeader inHeader, ISocketManager inSocket)
    {
        var data = inSocket.GetSession().GetSecurity().DecryptData(SettingsManager.EncryptionFor(inType, inSocket), inPayload);
        ReadPacket(inType, data ?? throw new HLWException("Packet Data is Null"), inHeader, inSocket);
    }

    /// <summary>The entry for plain payloads, those that a splitter has put together included.</summary>
    public static void ReadPacket(PacketType inType, byte[] inData, IPacketHeader inHeader, ISocketManager inSocket)
    {
        Action<byte[], IPacketHeader, ISocketManager>? read = inType switch
        {
            PacketType.Game => Dispatch<GamePacket>,
            PacketType.Service => Dispatch<ServicePacket>,
            PacketType.Session => Dispatch<SessionPacket>,
            PacketType.Lobby => Dispatch<LobbyPacket>,
            PacketType.Admin => Dispatch<AdminPacket>,
            PacketType.Split => ReadChunk,
            PacketType.SplitTransaction => ReadTransactionStep,
            _ => null,
        };
        read?.Invoke(inData, inHeader, inSocket);
    }

    private static void ReadDatagram<T>(RawPacket inPacket, ISocketManager inSocket) where T : Datagram
    {
        using var datagram = Binary.Read<T>(inPacket.GetData()!);
        using var header = PoolsAPI.Get<PacketHeader>();
        header.Setup(inPacket.GetEndPoint(), datagram.GetSessionID(), datagram.GetPacketNumber());
        DecryptPacket(datagram.GetPacketType(), datagram.GetData()!, header, inSocket);
    }

    private static void Dispatch<T>(byte[] inData, IPacketHeader inHeader, ISocketManager inSocket)
        where T : ReturnPoolObject, IPacket
    {
        using var packet = Binary.Read<T>(inData);
        if (packet.Validate_OnRead())
            inSocket.TriggerHandlers(packet, inHeader);
    }

    private static void ReadChunk(byte[] inData, IPacketHeader inHeader, ISocketManager inSocket)
    {
        if (!splitters.GetFastSplitterSettings().IsEnabled())
        {
            LogsAPI.Log("Skipping SplitPacket - Fast Packet Splitter Disabled");
            return;
        }

        using var whole = PacketSplitter.instance!.TryRead(Binary.Read<SplitPacket>(inData), inHeader);
        if (whole is not null)
            ReadPacket(whole.GetPacketType(), whole.GetPacketData()!, inHeader, inSocket);
    }

    private static void ReadTransactionStep(byte[] inData, IPacketHeader inHeader, ISocketManager inSocket)
    {
        if (!splitters.GetTransactionSplitterSettings().IsEnabled())
        {
            LogsAPI.Log("Skipping TransactionSplitPacket - Transaction Packet Splitter Disabled");
            return;
        }

        var replies =
            PacketSplitter.instance!.transactions.TryRead(Binary.Read<TransactionSplitPacket>(inData), inHeader, inSocket);
        PacketWriter.WritePieces(replies, inHeader, inSocket);
    }
}
