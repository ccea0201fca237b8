namespace Stumpfire.Net;

/// <summary>Turns a packet into one datagram, or into several when it is split, and queues them on the socket.</summary>
public static class PacketWriter
{
    public static void WritePacket(IPacket inPacket, IPacketHeader inHeader, ISocketManager inSocket)
    {
        var type = inPacket.GetPacketType();
        var data = GetPacketData(inPacket);
        var mode = GetPacketSendMode(inPacket, inSocket);
        if (TrySplitPacket(inPacket, type, data, mode, inHeader, inSocket))
            return;

        inSocket.GetTraceManager().TryTracePacketSend(inPacket, inHeader, data.Length);
        inSocket.WritePacket(SendPacket(mode, type, data, inHeader, inSocket));
    }

    public static byte[] GetPacketData(IPacket inPacket) => inPacket.ToBytes();

    /// <summary>A piece goes out in the layout of the packet that it was cut from.</summary>
    public static PacketAPIMode GetPacketSendMode(IPacket inPacket, ISocketManager inSocket) =>
        ((inPacket as PacketPiece)?.GetSplitPacketType() ?? inPacket.GetPacketType()) switch
        {
            PacketType.Game or PacketType.Session or PacketType.Lobby or PacketType.SplitTransaction =>
                SettingsManager.WriteModeFor(inSocket),
            PacketType.Auth or PacketType.Service or PacketType.Admin => PacketAPIMode.Server,
            var other => throw new HLWException($"Packet Type not supported - {other}"),
        };

    /// <summary>True when a splitter took the packet.</summary>
    public static bool TrySplitPacket(
        IPacket inPacket, PacketType inType, byte[] inData, PacketAPIMode inMode, IPacketHeader inHeader, ISocketManager inSocket)
    {
        var splitters = SettingsManager.active.GetPacketSplitterSettings();
        if (splitters.GetTransactionSplitterSettings().CanSplitPacket(inType, inMode))
            return TryWrite(
                PacketSplitter.instance!.transactions.TrySplit(inPacket, inData, inHeader, inSocket), inHeader, inSocket);

        return splitters.GetFastSplitterSettings().CanSplitPacket(inType, inMode)
            && TryWrite(PacketSplitter.instance!.TrySplit(inPacket, inData, inHeader), inHeader, inSocket);
    }

    public static byte[]? EncryptPacket(PacketType inType, byte[] inData, ISocketManager inSocket) =>
        inSocket.GetSession().GetSecurity().EncryptData(SettingsManager.EncryptionFor(inType, inSocket), inData);

    public static RawPacket SendPacket(
        PacketAPIMode inMode, PacketType inType, byte[] inData, IPacketHeader inHeader, ISocketManager inSocket)
    {
        var payload = EncryptPacket(inType, inData, inSocket);
        return inMode switch
        {
            PacketAPIMode.Client => SendClientPacket(inType, payload, inHeader, inSocket.GetSession().GetData()),
            PacketAPIMode.Server => SendServerPacket(inType, payload, inHeader),
            PacketAPIMode.Network => SendNetworkPacket(inType, payload, inHeader),
            _ => throw new HLWException($"Send Mode not supported - {inMode:D}"),
        };
    }

    /// <summary>Writes each piece under a packet number of its own and returns it to its pool.</summary>
    internal static void WritePieces(IEnumerable<PacketPiece>? inPieces, IPacketHeader inHeader, ISocketManager inSocket)
    {
        foreach (var piece in inPieces ?? [])
        {
            using (piece)
            using (var header = PoolsAPI.Get<PacketHeader>().Clone(inHeader, inSocket, inNewPacketNumber: true))
                WritePacket(piece, header, inSocket);
        }
    }

    private static bool TryWrite<T>(SplitInfo<T>? inSplit, IPacketHeader inHeader, ISocketManager inSocket) where T : PacketPiece
    {
        using (inSplit)
            WritePieces(inSplit?.GetPacketsToSend(), inHeader, inSocket);
        return inSplit is not null;
    }

    private static RawPacket SendClientPacket(
        PacketType inType, byte[]? inPayload, IPacketHeader inHeader, ISessionData inSession)
    {
        var sessionID = inSession.IsClientSessionIDValid() ? inSession.GetClientSessionID() : inHeader.GetSessionID();
        using var datagram = PoolsAPI.Get<ClientPacket>();
        datagram.Setup(inType, sessionID, inHeader.GetPacketNumber(), inPayload);
        return Address(datagram, inHeader);
    }

    private static RawPacket SendServerPacket(PacketType inType, byte[]? inPayload, IPacketHeader inHeader)
    {
        using var datagram = PoolsAPI.Get<ServerPacket>();
        datagram.Setup(inType, inPayload);
        return Address(datagram, inHeader);
    }

    private static RawPacket SendNetworkPacket(PacketType inType, byte[]? inPayload, IPacketHeader inHeader)
    {
        using var datagram = PoolsAPI.Get<NetworkPacket>();
        datagram.Setup(inType, inHeader.GetSessionID(), inPayload);
        return Address(datagram, inHeader);
    }

    private static RawPacket Address(Datagram inDatagram, IPacketHeader inHeader)
    {
        var bytes = inDatagram.ToBytes();
        var packet = PoolsAPI.Get<RawPacket>();
        packet.Setup_Write(bytes, inHeader.GetEndPoint());
        return packet;
    }
}
