namespace Stumpfire.Net;

/// <summary>What a datagram carries; 16 bits on the wire.</summary>
public enum PacketType
{
    Game,
    Auth,
    Service,
    Session,
    Admin,
    Lobby,
    Split,
    SplitTransaction,
    Count,
}

/// <summary>The layout of a datagram's header.</summary>
public enum PacketAPIMode
{
    Client,
    Server,
    Network,
}

/// <summary>The layout that a datagram object reports.</summary>
public enum PacketInternalType
{
    Client,
    Server,
    Network,
    Count,
}
