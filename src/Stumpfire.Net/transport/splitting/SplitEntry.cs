/*
 * Collects the chunks of one fast-split packet and yields the joined bytes as a SplitResult when
 * the last gap is filled. Setup must come before Insert, because it creates the slots.
 */
namespace Stumpfire.Net;

/// <summary>A packet that the fast splitter is putting together.</summary>
public sealed class SplitEntry : ReturnPoolObject
{
    private Chunks? mPackets;
    private PacketType mPacketType;
    private long mLastInsertUTCMS;

    public SplitEntry Setup(int inTotal)
    {
        (mPackets, mLastInsertUTCMS) = (new Chunks(inTotal), Utility.GetCurrentTimeUTCMilliseconds());
        return this;
    }

    /// <summary>The whole packet, when this was its last missing chunk.</summary>
    public SplitResult? Insert(SplitPacket inChunk)
    {
        // A chunk whose total differs from the one the entry was opened with is refused, as is a
        // duplicate; neither extends the entry's life.
        if (inChunk.GetTotal() != mPackets!.total || !mPackets.TryAdd(inChunk))
            return null;

        mLastInsertUTCMS = Utility.GetCurrentTimeUTCMilliseconds();
        // Only chunk 0 sets the type. A complete set includes chunk 0, so a value left from
        // earlier pooled use is overwritten before the result is built.
        if (inChunk.GetPacketIndex() == 0)
            mPacketType = inChunk.GetSplitPacketType();
        return mPackets.isComplete ? PoolsAPI.Get<SplitResult>().Setup(mPacketType, mPackets.Join()) : null;
    }

    /// <summary>
    /// Counts from the last accepted chunk, so a slow but steady arrival keeps the entry alive.
    /// </summary>
    public bool HasTimedOut(long inNow) => inNow - mLastInsertUTCMS >= CommonConfig.splitMessageTimeoutMS;

    public override void Reset() => mPackets = null;

    public override bool IsResetted() => mPackets is null;
}

/// <summary>A packet that the fast splitter has put together.</summary>
public sealed class SplitResult : ReturnPoolObject
{
    private PacketType mPacketType;
    private byte[]? mPacketData;

    public SplitResult Setup(PacketType inType, byte[]? inData)
    {
        (mPacketType, mPacketData) = (inType, inData);
        return this;
    }

    public PacketType GetPacketType() => mPacketType;
    public byte[]? GetPacketData() => mPacketData;
    public override void Reset() => Setup(PacketType.Game, null);
    public override bool IsResetted() => mPacketData is null;
}
