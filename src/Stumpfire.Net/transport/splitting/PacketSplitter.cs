/*
 * Cuts a payload larger than one chunk into numbered pieces and rebuilds payloads from the pieces
 * that arrive. Start must run first, because it registers the pools, loads the settings and may
 * start the worker. TryRead files each piece under its sender and transaction, and gives a
 * SplitResult once the set is full. DispatchLock.shared guards the half-built entries here and the
 * transaction splitter's state.
 */
namespace Stumpfire.Net;

/// <summary>
/// The fast splitter, which sends each chunk once and hopes. It also owns the transaction splitter and keeps house for both.
/// </summary>
public sealed class PacketSplitter
{
    public const int splitterUpdaterThreadIntervalMS = 60_000;
    public const int splitterUpdaterThreadUpdateMS = 1000;

    private const int StopLimitMS = 5000;

    private readonly Dictionary<string, SplitEntry> mSplits = [];
    private readonly AtomicLong mCounter = new(0);
    private PacketSplitterSettings mSettings = null!;
    private Worker? mThread;
    private long mNextUpdateTimeUTCMS;

    public static PacketSplitter? instance { get; private set; }

    public TransactionPacketSplitter transactions { get; } = new();

    public static void Start()
    {
        PoolsAPI.TryRegisterPool<SplitEntry>();
        PoolsAPI.TryRegisterPool<SplitResult>();
        PoolsAPI.TryRegisterPool<SplitInfo<SplitPacket>>();
        if (instance is not null)
            return;

        instance = new PacketSplitter();
        instance.OnStart(SettingsManager.active);
    }

    public static void Stop()
    {
        instance?.mThread?.Stop(DispatchLock.WaitLimit(StopLimitMS));
        instance = null;
    }

    public bool CanSplitData(byte[]? inData) => Chunks.IsNeededFor(inData);

    public SplitInfo<SplitPacket>? TrySplit(IPacket inPacket, byte[] inData, IPacketHeader inHeader)
    {
        if (!CanSplitData(inData) || !mSettings.IsPacketMessageValid(inPacket, nameof(PacketSplitter)))
            return null;

        var id = mCounter.IncrementValue();
        var chunks = Chunks.Cut(inData);
        // The query is lazy and takes pieces from the pool as it runs, so it must be enumerated
        // only once, as the spread below does. A payload of two full chunks and one byte gives
        // indexes 0, 1 and 2, each with total 3.
        var pieces = chunks.Select((chunk, index) =>
            PoolsAPI.Get<SplitPacket>().Setup(id, (short)index, (short)chunks.Length, inPacket.GetPacketType(), chunk));
        return PoolsAPI.Get<SplitInfo<SplitPacket>>().Setup(id, [.. pieces], chunks.Length);
    }

    /// <summary>Takes the chunk over, and gives the whole packet when this was its last.</summary>
    public SplitResult? TryRead(SplitPacket? inChunk, IPacketHeader inHeader)
    {
        // Returns the piece to its pool on every path. The entry keeps only the byte array, which
        // resetting the piece does not touch.
        using var chunk = inChunk;
        if (chunk is null || !Chunks.IsPossibleTotal(chunk.GetTotal()))
            return null;

        // Senders count their transaction ids independently, so address and port keep two senders
        // with the same id apart.
        var key = $"{inHeader.GetEndPoint()?.Address}-{inHeader.GetEndPoint()?.Port}-{chunk.GetTransactionID()}";
        lock (DispatchLock.shared)
        {
            if (!mSplits.TryGetValue(key, out var entry))
                mSplits[key] = entry = PoolsAPI.Get<SplitEntry>().Setup(chunk.GetTotal());

            var whole = entry.Insert(chunk);
            // A late duplicate after this opens a new entry, which stays incomplete until Purge
            // drops it.
            if (whole is not null)
                mSplits.Release(key);
            return whole;
        }
    }

    public void SplitterUpdate_Manual(long inCurrentTimeUTCMS)
    {
        lock (DispatchLock.shared)
        {
            // The gate covers only the fast splitter; the transaction splitter is called
            // regardless and applies its own. It takes the same lock again, so the lock has to
            // stay re-entrant.
            if (mSettings.IsEnabled() && inCurrentTimeUTCMS >= mNextUpdateTimeUTCMS)
                Purge(inCurrentTimeUTCMS);
            transactions.SplitterUpdate_Manual(inCurrentTimeUTCMS);
        }
    }

    private void OnStart(PacketAPISettings inSettings)
    {
        mNextUpdateTimeUTCMS = Utility.GetCurrentTimeUTCMilliseconds() + splitterUpdaterThreadIntervalMS;
        mSettings = inSettings.GetPacketSplitterSettings().GetFastSplitterSettings();
        transactions.OnStart();
        // The worker starts last because its callback reads the settings of both splitters.
        // Without it, the host has to call SplitterUpdate_Manual.
        if (inSettings.GetCreateThreads() && inSettings.GetPacketSplitterSettings().IsAnySplitterEnabled())
        {
            mThread = Worker.Every(
                splitterUpdaterThreadUpdateMS,
                "PacketAPI_SplitterUpdater",
                () => SplitterUpdate_Manual(Utility.GetCurrentTimeUTCMilliseconds()));
        }
    }

    private void Purge(long inNow)
    {
        mNextUpdateTimeUTCMS = inNow + splitterUpdaterThreadIntervalMS;
        // Lists the expired keys first, so the dictionary is not changed while it is being walked.
        foreach (var (key, _) in mSplits.Where(split => split.Value.HasTimedOut(inNow)).ToList())
            mSplits.Release(key);
    }
}
