/*
 * Builds lobby packets through the steps of MessagePacketBuilder, with stage interfaces of its own
 * so that the chain ends in a LobbyPacket.
 */
namespace Stumpfire.Net;

/// <summary>Builds lobby packets, which carry no packet number.</summary>
public sealed class LobbyPacketBuilder
    : MessagePacketBuilder<LobbyPacket, ILobbyPacketTimestampSelector, ILobbyPacketTargeter, ILobbyPacketPacker>,
    ILobbyPacketMessageSelector, ILobbyPacketTimestampSelector, ILobbyPacketTargeter, ILobbyPacketPacker
{
    /// <summary>
    /// SendFromSocket then uses -1 as the number and leaves the session's packet counter alone.
    /// </summary>
    protected override bool isNumbered => false;
}

/// <inheritdoc/>
public interface ILobbyPacketMessageSelector : IMessageSelector<ILobbyPacketTimestampSelector, ILobbyPacketTargeter>;

/// <inheritdoc/>
public interface ILobbyPacketTimestampSelector : ITimestampSelector<ILobbyPacketTargeter>;

/// <inheritdoc/>
public interface ILobbyPacketTargeter : ITargeter<ILobbyPacketPacker>;

/// <inheritdoc/>
public interface ILobbyPacketPacker : IPacker<LobbyPacket>;
