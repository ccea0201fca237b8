namespace Stumpfire.Net;

/// <summary>The one manager of an online service, which exists while that service's facade is started.</summary>
public abstract class ServiceManager<TSelf> where TSelf : ServiceManager<TSelf>, new()
{
    private protected const int MaxSends = 5;
    private protected const int NoLimit = 0;
    private protected const int ResendIntervalMS = 5000;

    private protected static readonly Lock mLock = DispatchLock.shared;

    public static TSelf? instance { get; private set; }

    public static void TryCreate()
    {
        lock (mLock)
        {
            if (instance is not null)
                return;

            var manager = new TSelf();
            manager.OnStart();
            instance = manager;
        }
    }

    /// <summary>Ends whatever is under way, without any callback.</summary>
    public static void TryDestroy()
    {
        lock (mLock)
        {
            instance?.OnDestroy();
            instance = null;
        }
    }

    protected abstract void OnStart();

    protected abstract void OnDestroy();

    private protected static PacketLoop CreateLoop(
        ILoopHandler inHandler, PacketLoopMode inMode, int inMaxSends, int inIntervalMS, params ServerMessageType[] inAnswers) =>
        PacketAPI.CreateLoop(
            new PacketLoopSettings(inMode, NoLimit, inMaxSends, inIntervalMS, inHandler, [.. inAnswers.Select(id => (short)id)]));

    private protected static short NextPingID() => SocketAPI.Require().GetSession().GetData().GetNextPingIDNumber();

    /// <summary>Sends one pooled message to the server in a game packet.</summary>
    private protected static void Send<TMessage>(Action<TMessage>? inFill = null) where TMessage : MessageBase
    {
        using var message = PoolsAPI.Get<TMessage>();
        inFill?.Invoke(message);
        PacketAPI.GamePacket().WithMessage(message).ToServer().Send();
    }

    /// <summary>Hands the packet's message to the step, and returns it to its pool afterwards.</summary>
    private protected static void Read<TMessage>(IPacketExtractor inExtractor, Action<TMessage> inStep)
        where TMessage : MessageBase
    {
        using var message = inExtractor.ExtractMessage<TMessage>()!;
        inStep(message);
    }
}
