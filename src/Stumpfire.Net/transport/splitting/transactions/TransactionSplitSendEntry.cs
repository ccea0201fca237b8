/*
 * Drives the sending half of a split transfer as a small state machine. Setup cuts the data into
 * chunks and opens the transaction. TryUpdate then turns the current status into the packets to
 * write, called by Repeat or by Answer once the start is acknowledged. Requests for missing chunks
 * are served beside the status, which they leave alone, and the receiver's end message completes
 * it. Setup has to come first, since updates and answers draw on the chunks it stores.
 */
namespace Stumpfire.Net;

/// <summary>How far the sender of a transaction has got.</summary>
public enum TransactionSplitSendStatus
{
    Start,
    /// <summary>
    /// Lasts only within one TryUpdate call: the acknowledgement sets it, and GetAllPackets moves
    /// on to Send.
    /// </summary>
    SendAll,
    Send,
    Complete,
}

/// <summary>
/// The sending end: announces, sends every chunk when acknowledged, then asks what is missing until told the end.
/// </summary>
public sealed class TransactionSplitSendEntry() : TransactionEntry("Transaction Send")
{
    private byte[][] mPackets = [];
    private PacketType mSplitPacketType;
    private TransactionSplitSendStatus mStatus;
    private long mLastActionUTCMS;

    public int chunkCount => mPackets.Length;

    public void Setup(long inTransactionID, PacketType inType, byte[] inData, IPacketHeader inHeader, ISocketManager inSocket)
    {
        (mPackets, mSplitPacketType, mStatus) = (Chunks.Cut(inData), inType, TransactionSplitSendStatus.Start);
        (mBytesLength, mCheckSum) = ((short)inData.Length, Utility.TryHash_BP(inData));
        // Open comes last because chunkCount reads mPackets, which the assignment above has just
        // filled.
        Open(inTransactionID, chunkCount, inHeader, inSocket);
    }

    public bool HasFinished() => mStatus == TransactionSplitSendStatus.Complete;

    public bool NeedsUpdate(long inNow) => inNow - mLastActionUTCMS >= TransactionPacketSplitter.sendAutoUpdateIntervalMS;

    public TransactionSplitPacket[]? TryUpdate()
    {
        // Stamped whatever the status, so an update restarts the interval that NeedsUpdate
        // measures.
        mLastActionUTCMS = Utility.GetCurrentTimeUTCMilliseconds();
        return mStatus switch
        {
            TransactionSplitSendStatus.Start => GetTransactionStartPacket(),
            TransactionSplitSendStatus.SendAll => GetAllPackets(),
            TransactionSplitSendStatus.Send => GetPacketCheckPacket(),
            _ => null,
        };
    }

    public override void Reset()
    {
        base.Reset();
        // Drops the chunks, so chunkCount falls to 0. The status stays, and HasFinished keeps its
        // answer until the next Setup.
        mPackets = [];
    }

    /// <summary>Says again whatever the receiver has not answered.</summary>
    internal void Repeat() => PacketWriter.WritePieces(TryUpdate(), mPacketHeader!, mSocket!);

    protected override TransactionSplitPacket[]? Answer(TransactionSplitPacket inPacket)
    {
        switch (inPacket.GetTransactionMessageType())
        {
            case TransactionPacketMessageType.TransactionStartAck:
                mStatus = TransactionSplitSendStatus.SendAll;
                return TryUpdate();
            case TransactionPacketMessageType.PacketRequest:
                return TryGetRequestedPackets(inPacket);
            case TransactionPacketMessageType.TransactionEnd:
                mStatus = TransactionSplitSendStatus.Complete;
                return null;
            default:
                return null;
        }
    }

    private TransactionSplitPacket[] GetTransactionStartPacket()
    {
        using var start = PoolsAPI.Get<TransactionSplitPacketTransactionStartMessage>();
        (start.totalPackets, start.bytesLength, start.checkSum) = ((short)chunkCount, mBytesLength, mCheckSum);
        return Control(TransactionPacketMessageType.TransactionStart, start);
    }

    private TransactionSplitPacket[] GetPacketCheckPacket() => Control(TransactionPacketMessageType.PacketCheck);

    private TransactionSplitPacket[] GetAllPackets()
    {
        // Moves on here so that the next update asks what is missing instead of sending all the
        // chunks again.
        mStatus = TransactionSplitSendStatus.Send;
        return [.. Enumerable.Range(0, chunkCount).Select(index => Chunk((short)index))];
    }

    private TransactionSplitPacket[]? TryGetRequestedPackets(TransactionSplitPacket inPacket)
    {
        using var request = PoolsAPI.Get<TransactionSplitPacketRequestMessage>();
        SerializerAPI.Deserialize(request, inPacket.GetData());
        // A request with no list, or with maxPacketsPerSplit indexes or more, gets no answer and
        // leaves the timer as it was.
        if (request.packetIndexes is not { Length: < CommonConfig.maxPacketsPerSplit } indexes)
            return null;

        // The indexes come from the receiver, and one outside mPackets would throw in Chunk. With
        // 3 chunks, a request for 0, 3, -1 and 2 sends 0 and 2; an index named twice is sent
        // twice.
        TransactionSplitPacket[] chunks = [.. indexes.Where(index => index >= 0 && index < chunkCount).Select(Chunk)];
        if (chunks.Length == 0)
            return null;

        // Resent chunks count as an action, which puts off the next PacketCheck by a full
        // interval.
        mLastActionUTCMS = Utility.GetCurrentTimeUTCMilliseconds();
        return chunks;
    }

    private TransactionSplitPacket Chunk(short inIndex) => PoolsAPI.Get<TransactionSplitPacket>()
        .Setup(mTransactionID, inIndex, mSplitPacketType, TransactionPacketMessageType.Packet, mPackets[inIndex]);
}
