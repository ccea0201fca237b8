namespace Stumpfire.Net;

/// <summary>Owns the one socket.</summary>
public sealed class SocketManager
{
    private static readonly Lock mLock = new();

    private Socket? mSocket;

    public static SocketManager? instance { get; private set; }

    public static void TryCreate()
    {
        lock (mLock)
            instance ??= new SocketManager();
    }

    /// <summary>None when there is a socket already.</summary>
    public ISocketManager? CreateSocket(ISocketHandler inHandler)
    {
        lock (mLock)
        {
            if (mSocket is not null)
                return null;

            // Kept only once it has started, so that a failed start can be tried again.
            var socket = new Socket();
            socket.Start(inHandler);
            return mSocket = socket;
        }
    }

    public void DestroySocket()
    {
        // Not under the lock: this waits for the socket's threads.
        mSocket?.DestroySocket();
        lock (mLock)
            mSocket = null;
    }

    public ISocketManager? GetSocket() => mSocket;

    public bool HasSocket() => mSocket is not null;
}
