namespace Stumpfire.Net;

/// <summary>The one stage of <see cref="ServicePacketBuilder"/>.</summary>
public interface IServicePacketPacker : IPacketSender;

/// <summary>Builds the empty packet that asks a server whether it is up.</summary>
public sealed class ServicePacketBuilder : PacketBuilder<ServicePacket>, IServicePacketPacker
{
    public override bool IsResetted() => true;

    public override void Reset()
    {
    }

    protected override void Fill(ServicePacket inPacket)
    {
    }
}
