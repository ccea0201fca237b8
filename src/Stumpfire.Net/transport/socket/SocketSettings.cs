namespace Stumpfire.Net;

/// <summary>Where a socket binds, and whether threads or the host pump it.</summary>
public sealed class SocketSettings(IPEndPoint? inLocalEndPoint, bool inEnablePacketThreads)
{
    public const bool DEFAULT_ENABLE_PACKET_THREADS = true;

    private readonly bool mEnablePacketThreads = inEnablePacketThreads;

    // Bound to the IPv6 any-address, one socket serves both families.
    private readonly IPEndPoint mSocketLocalEndPoint =
        inLocalEndPoint ?? new IPEndPoint(System.Net.Sockets.Socket.OSSupportsIPv6 ? IPAddress.IPv6Any : IPAddress.Any, 0);

    public SocketSettings(bool inEnablePacketThreads = DEFAULT_ENABLE_PACKET_THREADS) : this(null, inEnablePacketThreads)
    {
    }

    public IPEndPoint GetLocalSocketEndPoint() => mSocketLocalEndPoint;
    public bool GetEnablePacketThreads() => mEnablePacketThreads;
}
