namespace Stumpfire.Net;

/// <summary>Builds game packets.</summary>
public sealed class GamePacketBuilder
    : MessagePacketBuilder<GamePacket, IGamePacketTimestampSelector, IGamePacketTargeter, IGamePacketPacker>,
    IGamePacketMessageSelector, IGamePacketTimestampSelector, IGamePacketTargeter, IGamePacketPacker;

/// <inheritdoc/>
public interface IGamePacketMessageSelector : IMessageSelector<IGamePacketTimestampSelector, IGamePacketTargeter>;

/// <inheritdoc/>
public interface IGamePacketTimestampSelector : ITimestampSelector<IGamePacketTargeter>;

/// <inheritdoc/>
public interface IGamePacketTargeter : ITargeter<IGamePacketPacker>;

/// <inheritdoc/>
public interface IGamePacketPacker : IPacker<GamePacket>;
