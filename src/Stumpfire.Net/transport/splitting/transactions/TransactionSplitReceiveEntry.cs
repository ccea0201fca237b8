/*
 * Runs the receiving end of a transaction. TransactionPacketSplitter calls Setup with the
 * announcement and then feeds packets through OnReceive to Answer, which stores chunks and picks
 * the reply. When the last slot fills, the body is joined, checked against the announced length
 * and checksum, and handed to PacketReader.
 */
namespace Stumpfire.Net;

/// <summary>How far the receiver of a transaction has got.</summary>
public enum TransactionSplitReceiveStatus
{
    Receiving,
    Complete,
}

/// <summary>The receiving end: collects the chunks, asks for lost ones, and delivers the message once if it checks out.</summary>
public sealed class TransactionSplitReceiveEntry() : TransactionEntry("Transaction Receive")
{
    /// <summary>A sender ignores longer requests; the rest is asked for after its next check.</summary>
    private const int MaxRequested = CommonConfig.maxPacketsPerSplit - 1;

    private Chunks? mPackets;
    private TransactionSplitReceiveStatus mStatus;

    /// <summary>
    /// Sets the status anew, because Reset leaves it as it was and a pooled entry may still read
    /// Complete.
    /// </summary>
    public void Setup(
        long inTransactionID,
        TransactionSplitPacketTransactionStartMessage inStart,
        IPacketHeader inHeader,
        ISocketManager inSocket)
    {
        (mPackets, mStatus) = (new Chunks(inStart.totalPackets), TransactionSplitReceiveStatus.Receiving);
        (mBytesLength, mCheckSum) = (inStart.bytesLength, inStart.checkSum);
        Open(inTransactionID, inStart.totalPackets, inHeader, inSocket);
    }

    public bool HasTransactionEnded() => mStatus == TransactionSplitReceiveStatus.Complete;

    public override void Reset()
    {
        base.Reset();
        mPackets = null;
    }

    /// <summary>
    /// The order of the arms matters. An announcement is acknowledged even after the end, and any
    /// other step then gets TransactionEnd, which replaces one that was lost. The Packet arm stores
    /// the chunk inside its guard, so it must stay below the ended arm; when the guard fails, the
    /// result is null and nothing is sent.
    /// </summary>
    protected override TransactionSplitPacket[]? Answer(TransactionSplitPacket inPacket) =>
        inPacket.GetTransactionMessageType() switch
        {
            TransactionPacketMessageType.TransactionStart => GetTransactionStartAckPacket(),
            _ when HasTransactionEnded() => GetTransactionEndPacket(),
            TransactionPacketMessageType.Packet when TryReceive(inPacket) && CheckTransactionEnd() => GetTransactionEndPacket(),
            TransactionPacketMessageType.PacketCheck => GetPacketRequestPacket(),
            _ => null,
        };

    private bool TryReceive(TransactionSplitPacket inChunk) => mPackets!.TryAdd(inChunk);

    private TransactionSplitPacket[] GetTransactionStartAckPacket() => Control(TransactionPacketMessageType.TransactionStartAck);

    private TransactionSplitPacket[] GetTransactionEndPacket() => Control(TransactionPacketMessageType.TransactionEnd);

    private TransactionSplitPacket[] GetPacketRequestPacket()
    {
        using var request = PoolsAPI.Get<TransactionSplitPacketRequestMessage>();
        // Lowest indexes come first: with chunks 1 and 4 of five missing, the request lists 1 and
        // 4.
        request.packetIndexes = [.. mPackets!.missing.Take(MaxRequested)];
        return Control(TransactionPacketMessageType.PacketRequest, request);
    }

    /// <summary>
    /// True when the message was delivered. One that fails its checks is dropped, but ends the transaction too.
    /// </summary>
    private bool CheckTransactionEnd()
    {
        if (!mPackets!.isComplete)
            return false;

        // Set before the checks and the delivery, so no later chunk can trigger either again.
        // After a failed check the last chunk gets no reply, but the next check is answered with
        // TransactionEnd.
        mStatus = TransactionSplitReceiveStatus.Complete;
        var body = mPackets.Join();
        if (FindDamage(body) is { } damage)
        {
            Trace($"Transaction Failed id - {mTransactionID} - {damage}");
            return false;
        }

        Trace($"Transaction Ended id - {mTransactionID}");
        // Runs while TryRead holds DispatchLock.shared, and uses the header copied when the
        // transaction was opened.
        PacketReader.ReadPacket(PacketType.Game, body, mPacketHeader!, mSocket!);
        return true;
    }

    private string? FindDamage(byte[] inBody)
    {
        // Both sides compare only the low 16 bits: 70,000 bytes count as 4,464 and 40,000 as
        // -25,536. Lengths that differ by 65,536 look equal here and are left to the checksum.
        if ((short)inBody.Length != mBytesLength)
            return $"Data length mismatch  - {(short)inBody.Length} / {mBytesLength}";

        var checkSum = Utility.TryHash_BP(inBody);
        return checkSum == mCheckSum ? null : $"Checksum mismatch - {checkSum} / {mCheckSum}";
    }
}
