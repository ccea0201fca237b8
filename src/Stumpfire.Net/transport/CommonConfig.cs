namespace Stumpfire.Net;

/// <summary>The numbers that both ends of the transport agree on.</summary>
public static class CommonConfig
{
    public const int maxBufferSize = 1024;
    public const int maxUDPPacketSize = 508;
    public const int maxUDPSplitPacketSize = 460;

    /// <summary>A request for lost chunks must list fewer than this.</summary>
    public const int maxPacketsPerSplit = 10;

    public const long splitMessageTimeoutMS = 60_000;
    public const long serverID = 10_000;
    public const long invalidSessionID = -1;
    public const short invalidPacketNumber = -1;
    public const int authCodeByteLength = 16;
    public const long lobbyDisconnectIntervalMS = 30_000;
    public const long lobbyMaxReconnectIntervalMS = 60_000;
    public const int loopsManagerUpdateIntervalMS = 100;

    public static readonly byte[] emptyMessage = [];
}
