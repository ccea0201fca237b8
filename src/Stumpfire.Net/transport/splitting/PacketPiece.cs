/*
 * Gives both splitters their common piece of a payload, along with the SplitInfo in which TrySplit
 * hands pieces to the caller. A piece is filled by its subclass's Setup or Read, is checked
 * through the Validate methods, and goes back to its pool when the caller is done.
 */
namespace Stumpfire.Net;

/// <summary>What the packets of both splitters share: a transaction, a place in it, and some bytes.</summary>
public abstract class PacketPiece : ReturnPoolObject, IPacket
{
    protected long mTransactionID;
    protected short mIndex;
    protected PacketType mSplitPacketType;
    protected byte[]? mMessageData;

    public abstract PacketType GetPacketType();
    public abstract void Read(BinaryReader inReader);
    public abstract void Write(BinaryWriter inWriter);

    public long GetTransactionID() => mTransactionID;
    public short GetPacketIndex() => mIndex;
    public PacketType GetSplitPacketType() => mSplitPacketType;
    public byte[]? GetData() => mMessageData;
    /// <summary>
    /// Null data marks a piece as reset, so it fails both checks; an empty array passes here and is
    /// refused later by Chunks.TryAdd.
    /// </summary>
    public bool Validate_OnRead() => mMessageData is not null;
    public bool Validate_OnWrite() => mMessageData is not null;
    public override bool IsResetted() => mMessageData is null;
}

/// <summary>What a splitter wants sent now. The pieces belong to the caller.</summary>
public sealed class SplitInfo<T> : ReturnPoolObject
{
    private long mSplitTransactionID;
    private T[]? mPacketsToSend;
    private int mSplitCount;

    public SplitInfo<T> Setup(long inTransactionID, T[]? inPacketsToSend, int inSplitCount)
    {
        (mSplitTransactionID, mPacketsToSend, mSplitCount) = (inTransactionID, inPacketsToSend, inSplitCount);
        return this;
    }

    public long GetSplitTransactionID() => mSplitTransactionID;
    public T[]? GetPacketsToSend() => mPacketsToSend;
    /// <summary>
    /// Counts the payload's chunks, not the packets to send: the transaction splitter sets it to
    /// entry.chunkCount beside whatever TryUpdate returned.
    /// </summary>
    public int GetSplitCount() => mSplitCount;
    public override void Reset() => Setup(0, null, 0);
    public override bool IsResetted() => mPacketsToSend is null;
}
