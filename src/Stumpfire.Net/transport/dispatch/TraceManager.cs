/*
 * Keeps the tracers of a socket and tells them of packets sent, packets read and log lines. The
 * TryTrace and TryLogEvent methods end in Notify, which calls the tracers under the shared
 * dispatch lock. Change replaces the array as a whole and never alters one in place, so Notify can
 * check it for emptiness without the lock.
 */
namespace Stumpfire.Net;

/// <summary>Watches a socket's traffic. It is never called from two threads at once.</summary>
public interface IPacketTracer
{
    void OnPacketSendEvent(PacketType inType, short inMessageID, IPacketHeader inHeader, int inDataLength);
    void OnPacketReadEvent(PacketType inType, short inMessageID, IPacketHeader inHeader, int inDataLength);
    void OnLogEvent(LogsLevel inLevel, string inText);
}

/// <summary>Tells the tracers what is sent and read; without any it takes no lock.</summary>
public sealed class TraceManager
{
    private readonly Lock mLock = DispatchLock.shared;
    private volatile IPacketTracer[] mTracers = [];

    /// <summary>
    /// A set union, so adding a tracer twice keeps one and returns false the second time.
    /// </summary>
    public bool AddTracer(IPacketTracer inTracer) => Change(inTracer, Enumerable.Union);

    public bool RemoveTracer(IPacketTracer inTracer) => Change(inTracer, Enumerable.Except);

    public void Stop()
    {
        lock (mLock)
            mTracers = [];
    }

    /// <summary>
    /// The event travels as a tuple to a static lambda, so nothing is captured, and the message ID
    /// is worked out only if a tracer listens.
    /// </summary>
    public void TryTracePacketSend(IPacket inPacket, IPacketHeader inHeader, int inDataLength) => Notify(
        (inPacket, inHeader, inDataLength),
        static (tracer, sent) =>
            tracer.OnPacketSendEvent(sent.inPacket.GetPacketType(), MessageID(sent.inPacket), sent.inHeader, sent.inDataLength));

    public void TryTracePacketRead(PacketType inType, short inMessageID, IPacketHeader inHeader, int inDataLength) => Notify(
        (inType, inMessageID, inHeader, inDataLength),
        static (tracer, read) => tracer.OnPacketReadEvent(read.inType, read.inMessageID, read.inHeader, read.inDataLength));

    public void TryLogEvent(LogsLevel inLevel, string inText) =>
        Notify((inLevel, inText), static (tracer, line) => tracer.OnLogEvent(line.inLevel, line.inText));

    public void TryLogEvent(LogsLevel inLevel, params object?[]? inParts)
    {
        if (inParts is { Length: > 0 })
            TryLogEvent(inLevel, StringBuilderWrapper.Join(inParts));
    }

    /// <summary>
    /// A transaction step reports its message type in place of an ID; other packets without a
    /// container give 0.
    /// </summary>
    private static short MessageID(IPacket inPacket) => inPacket switch
    {
        IMessageContainer carrier => carrier.GetContainer().GetUniqueMessageIdentifier(),
        TransactionSplitPacket step => (short)step.GetTransactionMessageType(),
        _ => 0,
    };

    private bool Change(IPacketTracer inTracer, Func<IPacketTracer[], IPacketTracer[], IEnumerable<IPacketTracer>> inChange)
    {
        lock (mLock)
        {
            var before = mTracers;
            mTracers = [.. inChange(before, [inTracer ?? throw new HLWException("Tracer is Null")])];
            return mTracers.Length != before.Length;
        }
    }

    private void Notify<TEvent>(TEvent inEvent, Action<IPacketTracer, TEvent> inTell)
    {
        if (mTracers.Length == 0)
            return;

        // A tracer may add or remove tracers during its call: its thread can enter the lock again,
        // and the loop goes on over the array it began with.
        lock (mLock)
        {
            foreach (var tracer in mTracers)
                inTell(tracer, inEvent);
        }
    }
}
