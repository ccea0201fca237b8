/*
 * Gives handlers a view of one received packet and its header. HandlerManager.TriggerHandlers
 * takes an extractor from the pool, calls Setup, shows it to the handlers and loops, and gives it
 * back at the end; Reset drops both references.
 */
namespace Stumpfire.Net;

/// <summary>A received packet as handlers and resend loops see it.</summary>
public interface IPacketExtractor
{
    short GetUniqueMessageIdentifier();

    /// <summary>Reads the message into the instance, or into a pooled one that the caller then owns.</summary>
    T? ExtractMessage<T>(T? inInstance = null) where T : MessageBase;

    IPacketHeader? TryGetPacketHeader();
    T? TryGetTargetPlayer<T>() where T : PlayerBase;
    PacketType GetPacketType();
}

/// <inheritdoc cref="IPacketExtractor"/>
public sealed class PacketExtractor : ReturnPoolObject, IPacketExtractor
{
    private IPacket? mPacket;
    private IPacketHeader? mPacketHeader;

    /// <summary>
    /// The cast throws for a packet that is no IMessageContainer, so check the packet before using
    /// a member that relies on it, as TriggerHandlers does.
    /// </summary>
    private MessageContainer? container => ((IMessageContainer?)mPacket)?.GetContainer();

    public void Setup(IPacket? inPacket, IPacketHeader? inHeader) => (mPacket, mPacketHeader) = (inPacket, inHeader);

    public PacketType GetPacketType() => mPacket!.GetPacketType();

    public short GetUniqueMessageIdentifier() => container!.GetUniqueMessageIdentifier();

    public int GetDataLength() => container?.GetMessageData()?.Length ?? 0;

    public T? ExtractMessage<T>(T? inInstance = null) where T : MessageBase => container?.ReadMessage(inInstance);

    public IPacketHeader? TryGetPacketHeader() => mPacketHeader;

    /// <summary>
    /// The header's session ID serves as the player ID. The result is null without a header or
    /// while PlayersAPI is not running.
    /// </summary>
    public T? TryGetTargetPlayer<T>() where T : PlayerBase =>
        mPacketHeader is not null && PlayersAPI.HasStarted() ? PlayersAPI.GetPlayer<T>(mPacketHeader.GetSessionID()) : null;

    public override void Reset() => Setup(null, null);

    public override bool IsResetted() => mPacket is null && mPacketHeader is null;
}
