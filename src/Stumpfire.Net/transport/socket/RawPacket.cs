namespace Stumpfire.Net;

/// <summary>One datagram, with its sender when received and its target when sent.</summary>
public sealed class RawPacket : ReturnPoolObject
{
    private IPEndPoint? mEndPoint;
    private byte[]? mData;

    public void Setup_Read(IPEndPoint inRemoteEndPoint, byte[] inData) => Setup_Write(inData, inRemoteEndPoint);

    public void Setup_Write(byte[]? inData, IPEndPoint? inTargetEndPoint) => (mData, mEndPoint) = (inData, inTargetEndPoint);

    public void Setup_Write_SetTargetEndPoint(IPEndPoint inTargetEndPoint) => mEndPoint = inTargetEndPoint;

    public IPEndPoint? GetEndPoint() => mEndPoint;

    public byte[]? GetData() => mData;

    public void CheckSize()
    {
        if (mData?.Length > CommonConfig.maxUDPPacketSize)
            throw new HLWException(["Packet size overflow - ", mData.Length, "/", CommonConfig.maxUDPPacketSize]);
    }

    public bool IsValid() => mData is { Length: > 0 and <= CommonConfig.maxUDPPacketSize };

    public override void Reset() => Setup_Write(null, null);

    public override bool IsResetted() => mData is null && mEndPoint is null;
}
