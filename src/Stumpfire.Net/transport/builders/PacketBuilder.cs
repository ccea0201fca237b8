namespace Stumpfire.Net;

/// <summary>Fills a pooled packet and sends it. A builder serves one packet and must not be used after its last step.</summary>
public abstract class PacketBuilder<TPacket> : ReturnPoolObject, IPacketSender where TPacket : ReturnPoolObject, IPacket
{
    protected virtual long targetID => CommonConfig.serverID;

    protected virtual bool isNumbered => false;

    public void Send() => SendFromSocket(null, null);

    public void SendToEndPoint(IPEndPoint? inEndPoint) => SendFromSocket(inEndPoint, null);

    public void SendFromSocket(IPEndPoint? inEndPoint, ISocketManager? inSocket)
    {
        using var builder = this;
        using var packet = PoolsAPI.Get<TPacket>();
        using var header = PoolsAPI.Get<PacketHeader>();
        Fill(packet);

        var socket = SocketAPI.Require(inSocket);
        var number = isNumbered ? socket.GetSession().GetSecurity().GetNextPacketNumber() : CommonConfig.invalidPacketNumber;
        PacketAPI.SendPacket(packet, header.Setup(inEndPoint, targetID, number), socket);
    }

    protected abstract void Fill(TPacket inPacket);
}
