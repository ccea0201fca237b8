namespace Stumpfire.Net;

/// <summary>Where a packet comes from or goes to.</summary>
public interface IPacketHeader
{
    IPEndPoint? GetEndPoint();

    /// <summary>The target's id when sending; when receiving, whatever the datagram's layout provides.</summary>
    long GetSessionID();

    short GetPacketNumber();
}

/// <summary>Accompanies a packet through the layers; it is not itself written to the wire.</summary>
public sealed class PacketHeader : ReturnPoolObject, IPacketHeader
{
    private IPEndPoint? mEndPoint;
    private long mSessionID = CommonConfig.invalidSessionID;
    private short mPacketNumber = CommonConfig.invalidPacketNumber;

    public PacketHeader Setup(IPEndPoint? inEndPoint, long inSessionID, short inPacketNumber)
    {
        (mEndPoint, mSessionID, mPacketNumber) = (inEndPoint, inSessionID, inPacketNumber);
        return this;
    }

    public PacketHeader Clone(IPacketHeader inSource, ISocketManager? inSocket, bool inNewPacketNumber) => Setup(
        inSource.GetEndPoint(),
        inSource.GetSessionID(),
        inNewPacketNumber
            ? SocketAPI.Require(inSocket).GetSession().GetSecurity().GetNextPacketNumber()
            : inSource.GetPacketNumber());

    public IPEndPoint? GetEndPoint() => mEndPoint;
    public long GetSessionID() => mSessionID;
    public short GetPacketNumber() => mPacketNumber;

    public override void Reset() => Setup(null, CommonConfig.invalidSessionID, CommonConfig.invalidPacketNumber);

    public override bool IsResetted() =>
        (mEndPoint, mSessionID, mPacketNumber) is (null, CommonConfig.invalidSessionID, CommonConfig.invalidPacketNumber);
}
