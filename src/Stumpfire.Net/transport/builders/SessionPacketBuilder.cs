namespace Stumpfire.Net;

/// <summary>Builds session packets.</summary>
public sealed class SessionPacketBuilder
    : MessagePacketBuilder<SessionPacket, ISessionPacketTimestampSelector, ISessionPacketTargeter, ISessionPacketPacker>,
    ISessionPacketMessageSelector, ISessionPacketTimestampSelector, ISessionPacketTargeter, ISessionPacketPacker;

/// <inheritdoc/>
public interface ISessionPacketMessageSelector : IMessageSelector<ISessionPacketTimestampSelector, ISessionPacketTargeter>;

/// <inheritdoc/>
public interface ISessionPacketTimestampSelector : ITimestampSelector<ISessionPacketTargeter>;

/// <inheritdoc/>
public interface ISessionPacketTargeter : ITargeter<ISessionPacketPacker>;

/// <inheritdoc/>
public interface ISessionPacketPacker : IPacker<SessionPacket>;
