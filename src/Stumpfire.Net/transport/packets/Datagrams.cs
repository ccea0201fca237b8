namespace Stumpfire.Net;

/// <summary>A datagram: the packet type, whatever else its layout puts in the header, then the encrypted payload.</summary>
public abstract class Datagram : ReturnPoolObject, IBinary
{
    protected PacketType mPacketType;
    protected long mSessionID = CommonConfig.invalidSessionID;
    protected short mPacketNumber = CommonConfig.invalidPacketNumber;
    protected byte[]? mData;

    private bool hasSessionID => GetPacketInternalType() != PacketInternalType.Server;
    private bool hasPacketNumber => GetPacketInternalType() == PacketInternalType.Client;

    public abstract PacketInternalType GetPacketInternalType();

    public PacketType GetPacketType() => mPacketType;
    public long GetSessionID() => mSessionID;
    public short GetPacketNumber() => mPacketNumber;
    public byte[]? GetData() => mData;

    public void Read(BinaryReader inReader)
    {
        mPacketType = (PacketType)inReader.ReadInt16();
        if (hasSessionID)
            mSessionID = inReader.ReadInt64();
        if (hasPacketNumber)
            mPacketNumber = inReader.ReadInt16();
        mData = inReader.ReadBytes(inReader.BytesLeft());
    }

    public void Write(BinaryWriter inWriter)
    {
        inWriter.Write((short)mPacketType);
        if (hasSessionID)
            inWriter.Write(mSessionID);
        if (hasPacketNumber)
            inWriter.Write(mPacketNumber);
        inWriter.Write(mData ?? throw new HLWException("Packet Data is Null"));
    }

    public bool IsValid() => mData is { Length: > 0 }
        && !(hasSessionID && mSessionID == CommonConfig.invalidSessionID)
        && !(hasPacketNumber && mPacketNumber == CommonConfig.invalidPacketNumber);

    public override void Reset() =>
        (mPacketType, mSessionID, mPacketNumber, mData) =
            (default, CommonConfig.invalidSessionID, CommonConfig.invalidPacketNumber, null);

    public override bool IsResetted() => (mPacketType, mSessionID, mPacketNumber, mData)
        is (PacketType.Game, CommonConfig.invalidSessionID, CommonConfig.invalidPacketNumber, null);
}

/// <summary>Twelve header bytes: type, session id and packet number.</summary>
public sealed class ClientPacket : Datagram
{
    public void Setup(PacketType inType, long inSessionID, short inPacketNumber, byte[]? inData) =>
        (mPacketType, mSessionID, mPacketNumber, mData) = (inType, inSessionID, inPacketNumber, inData);

    public override PacketInternalType GetPacketInternalType() => PacketInternalType.Client;
}

/// <summary>Two header bytes: the type.</summary>
public sealed class ServerPacket : Datagram
{
    public void Setup(PacketType inType, byte[]? inData) => (mPacketType, mData) = (inType, inData);

    public override PacketInternalType GetPacketInternalType() => PacketInternalType.Server;
}

/// <summary>Ten header bytes: type and session id.</summary>
public sealed class NetworkPacket : Datagram
{
    public void Setup(PacketType inType, long inSessionID, byte[]? inData) =>
        (mPacketType, mSessionID, mData) = (inType, inSessionID, inData);

    public override PacketInternalType GetPacketInternalType() => PacketInternalType.Network;
}
