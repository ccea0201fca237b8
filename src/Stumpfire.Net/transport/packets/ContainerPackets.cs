namespace Stumpfire.Net;

/// <summary>A packet whose payload is one message container.</summary>
public abstract class ContainerPacket(PacketType inType) : ReturnPoolObject, IPacket, IMessageContainer
{
    private readonly MessageContainer mMessage = new();

    public PacketType GetPacketType() => inType;
    public bool Validate_OnRead() => true;
    public bool Validate_OnWrite() => true;
    public void Read(BinaryReader inReader) => mMessage.Read(inReader);
    public virtual void Write(BinaryWriter inWriter) => mMessage.Write(inWriter);
    public MessageContainer GetContainer() => mMessage;
    public override void Reset() => mMessage.Reset();
    public override bool IsResetted() => mMessage.IsResetted();
}

/// <summary>One message of the game or of the online services.</summary>
public sealed class GamePacket() : ContainerPacket(PacketType.Game);

/// <summary>One message about the session.</summary>
public sealed class SessionPacket() : ContainerPacket(PacketType.Session);

/// <summary>One lobby message.</summary>
public sealed class LobbyPacket() : ContainerPacket(PacketType.Lobby);

/// <summary>The question whether a server is up, which has no body, and the server's answer, which has one.</summary>
public sealed class ServicePacket() : ContainerPacket(PacketType.Service)
{
    public override void Write(BinaryWriter inWriter)
    {
    }
}
