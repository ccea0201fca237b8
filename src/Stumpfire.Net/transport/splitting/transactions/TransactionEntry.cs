/*
 * Holds what both ends of a transaction share: its id, header, socket and deadline. Open must run
 * before OnReceive, which traces through the socket and then leaves the reply to the subclass's
 * Answer. Control builds the single-packet replies.
 */
namespace Stumpfire.Net;

/// <summary>One end of a split transaction. It lives fifteen seconds, however the exchange goes.</summary>
public abstract class TransactionEntry(string inTraceTag) : ReturnPoolObject
{
    protected long mTransactionID;
    protected PacketHeader? mPacketHeader;
    protected ISocketManager? mSocket;
    protected long mCheckSum;
    protected short mBytesLength;
    private long mTimeoutUTCMS;

    public bool HasTimedOut(long inNow) => inNow >= mTimeoutUTCMS;

    /// <summary>The packets to send in reply, if any.</summary>
    public TransactionSplitPacket[]? OnReceive(TransactionSplitPacket inPacket) => LogsAPI.Attempt(() =>
    {
        Trace($"Packet Received - transaction id - {mTransactionID} - message type - {inPacket.GetTransactionMessageType()}");
        return Answer(inPacket);
    });

    public override void Reset()
    {
        // The header came from the pool in Open, so it is returned before the reference is
        // dropped; the null then marks the entry as reset.
        mPacketHeader?.ReturnToPool();
        (mPacketHeader, mSocket) = (null, null);
    }

    public override bool IsResetted() => mPacketHeader is null;

    protected abstract TransactionSplitPacket[]? Answer(TransactionSplitPacket inPacket);

    protected void Open(long inTransactionID, int inChunkCount, IPacketHeader inHeader, ISocketManager inSocket)
    {
        (mTransactionID, mSocket) = (inTransactionID, inSocket);
        mPacketHeader = PoolsAPI.Get<PacketHeader>().Clone(inHeader, inSocket, inNewPacketNumber: false);
        // Set only here, so traffic does not extend it: an entry opened at 100,000 ms has timed
        // out from 115,000 ms on.
        mTimeoutUTCMS = Utility.GetCurrentTimeUTCMilliseconds() + TransactionPacketSplitter.operationTimeoutIntervalMS;
        Trace($"New transaction id - {inTransactionID} - packets count - {inChunkCount}");
    }

    protected TransactionSplitPacket[] Control(TransactionPacketMessageType inStep, object? inMessage = null)
    {
        // Serialized at once, so the caller may return its message to the pool as soon as this
        // method is done.
        var data = inMessage is null ? CommonConfig.emptyMessage : SerializerAPI.Serialize(inMessage);
        return [PoolsAPI.Get<TransactionSplitPacket>().Setup(mTransactionID, 0, PacketType.Game, inStep, data)];
    }

    protected void Trace(string inText) => mSocket!.GetTraceManager().TryLogEvent(LogsLevel.Log, $"{inTraceTag} - {inText}");
}
