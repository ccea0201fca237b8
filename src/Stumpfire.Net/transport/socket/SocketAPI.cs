namespace Stumpfire.Net;

/// <summary>Creates, finds and destroys the process's socket. The pools and the log must be running.</summary>
public static class SocketAPI
{
    private static bool mHasStarted;

    public static ISocketManager CreateSocket(ISocketHandler inHandler)
    {
        HLWException.CheckStarted(mHasStarted, false);
        SocketManager.TryCreate();
        var socket = SocketManager.instance!.CreateSocket(inHandler) ?? throw new HLWException("Socket already exists");
        mHasStarted = true;
        return socket;
    }

    public static void DestroySocket()
    {
        HLWException.CheckStarted(mHasStarted, true);
        SocketManager.instance!.DestroySocket();
        mHasStarted = false;
    }

    public static ISocketManager? GetSocket()
    {
        HLWException.CheckStarted(mHasStarted, true);
        return SocketManager.instance!.GetSocket();
    }

    public static bool HasSocket() => mHasStarted && SocketManager.instance!.HasSocket();

    /// <summary>The given socket, else the process's, for callers that cannot do without one.</summary>
    internal static ISocketManager Require(ISocketManager? inSocket = null) =>
        inSocket ?? GetSocket() ?? throw new HLWException("Socket is null");
}
