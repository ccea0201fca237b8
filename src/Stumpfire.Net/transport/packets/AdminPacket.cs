namespace Stumpfire.Net;

/// <summary>An administrative signal; it has no payload.</summary>
public sealed class AdminPacket : ReturnPoolObject, IPacket
{
    public PacketType GetPacketType() => PacketType.Admin;
    public bool Validate_OnRead() => true;
    public bool Validate_OnWrite() => true;
    public override bool IsResetted() => true;

    public void Read(BinaryReader inReader)
    {
    }

    public void Write(BinaryWriter inWriter)
    {
    }

    public override void Reset()
    {
    }
}
