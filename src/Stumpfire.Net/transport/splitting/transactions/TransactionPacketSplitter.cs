/*
 * Tracks open transactions and routes their packets: senders live in mSend, receivers in mReceive.
 * TrySplit opens a sender, and TryRead opens a receiver on an announcement or passes the packet to
 * the entry it belongs to, whose reply goes back to the caller. SplitterUpdate_Manual drops
 * expired entries and lets waiting senders repeat themselves. OnStart must come first, and
 * DispatchLock.shared guards both tables.
 */
namespace Stumpfire.Net;

/// <summary>Carries large game messages reliably, both ways: announced, acknowledged, re-requested and checked.</summary>
public sealed class TransactionPacketSplitter
{
    public const int sendAutoUpdateIntervalMS = 1000;
    public const int operationTimeoutIntervalMS = 15_000;
    public const int splitterUpdaterThreadIntervalMS = 1000;

    /// <summary>
    /// The id alone is a sufficient key, because mCounter issues the ids of this side's senders.
    /// Receivers need a longer key, since remote ends count their own.
    /// </summary>
    private readonly Dictionary<long, TransactionSplitSendEntry> mSend = [];
    private readonly Dictionary<string, TransactionSplitReceiveEntry> mReceive = [];
    private readonly AtomicLong mCounter = new(0);
    private PacketSplitterSettings mSettings = null!;
    private long mNextUpdateTimeUTCMS;

    public void OnStart()
    {
        PoolsAPI.TryRegisterPool<TransactionSplitSendEntry>();
        PoolsAPI.TryRegisterPool<TransactionSplitReceiveEntry>();
        PoolsAPI.TryRegisterPool<SplitInfo<TransactionSplitPacket>>();
        mNextUpdateTimeUTCMS = Utility.GetCurrentTimeUTCMilliseconds() + splitterUpdaterThreadIntervalMS;
        mSettings = SettingsManager.active.GetPacketSplitterSettings().GetTransactionSplitterSettings();
    }

    public bool CanSplitData(byte[]? inData) => Chunks.IsNeededFor(inData);

    /// <summary>
    /// Tells the direction of a packet. These three steps come from a sending end, so they belong
    /// to a receiver here; the other three are answers meant for an entry in mSend.
    /// </summary>
    public bool IsSendTransactionMessage(TransactionSplitPacket inPacket) => inPacket.GetTransactionMessageType()
        is TransactionPacketMessageType.TransactionStart
        or TransactionPacketMessageType.Packet
        or TransactionPacketMessageType.PacketCheck;

    /// <summary>Opens a transaction and gives its announcement, or none when the packet is not to be split.</summary>
    public SplitInfo<TransactionSplitPacket>? TrySplit(
        IPacket inPacket, byte[] inData, IPacketHeader inHeader, ISocketManager inSocket)
    {
        if (!CanSplitData(inData) || !mSettings.IsPacketMessageValid(inPacket, nameof(TransactionPacketSplitter)))
            return null;

        lock (DispatchLock.shared)
        {
            var id = mCounter.IncrementValue();
            var entry = PoolsAPI.Get<TransactionSplitSendEntry>();
            entry.Setup(id, inPacket.GetPacketType(), inData, inHeader, inSocket);
            // Registered before the first packets are handed out, so that a reply can find its
            // sender.
            mSend.Add(id, entry);
            return PoolsAPI.Get<SplitInfo<TransactionSplitPacket>>().Setup(id, entry.TryUpdate(), entry.chunkCount);
        }
    }

    /// <summary>Takes the packet over, and gives the packets to send in reply.</summary>
    public TransactionSplitPacket[]? TryRead(TransactionSplitPacket? inPacket, IPacketHeader inHeader, ISocketManager inSocket)
    {
        if (inPacket is null)
            return null;

        using (inPacket)
            lock (DispatchLock.shared)
            {
                // A reply to an unknown or already released sender finds no entry and gets no
                // answer.
                TransactionEntry? entry = IsSendTransactionMessage(inPacket)
                    ? FindOrOpenReceiver(inPacket, inHeader, inSocket)
                    : mSend.GetValueOrDefault(inPacket.GetTransactionID());
                return entry?.OnReceive(inPacket);
            }
    }

    public void SplitterUpdate_Manual(long inCurrentTimeUTCMS)
    {
        lock (DispatchLock.shared)
        {
            if (!mSettings.IsEnabled() || inCurrentTimeUTCMS < mNextUpdateTimeUTCMS)
                return;

            mNextUpdateTimeUTCMS = inCurrentTimeUTCMS + splitterUpdaterThreadIntervalMS;
            // The argument only paces the updates. Expiry is judged by the system clock, because
            // TransactionEntry.Open sets deadlines from it.
            var now = Utility.GetCurrentTimeUTCMilliseconds();
            DropOldReceivers(now);
            UpdateSenders(now);
        }
    }

    private TransactionSplitReceiveEntry? FindOrOpenReceiver(
        TransactionSplitPacket inPacket, IPacketHeader inHeader, ISocketManager inSocket)
    {
        var sender = inHeader.GetEndPoint();
        // The local port separates transactions that reach different sockets; the remote address
        // and port separate senders that use the same id.
        var key = $"{inSocket.GetSocketBindedPort()}-{sender?.Address}-{sender?.Port}-{inPacket.GetTransactionID()}";
        if (mReceive.TryGetValue(key, out var entry))
            return entry;
        // Only an announcement with data opens a receiver. A chunk that overtakes its announcement
        // is dropped, and can be requested once the receiver exists.
        if (inPacket.GetTransactionMessageType() != TransactionPacketMessageType.TransactionStart
            || inPacket.GetData() is null or [])
            return null;

        using var start = PoolsAPI.Get<TransactionSplitPacketTransactionStartMessage>();
        SerializerAPI.Deserialize(start, inPacket.GetData());
        // Checked before Setup, which allocates one slot for each announced chunk.
        if (!Chunks.IsPossibleTotal(start.totalPackets))
            return null;

        entry = PoolsAPI.Get<TransactionSplitReceiveEntry>();
        entry.Setup(inPacket.GetTransactionID(), start, inHeader, inSocket);
        // TryRead passes the same announcement on to the new entry, which acknowledges it. A
        // repeated announcement finds the entry above and is acknowledged again.
        return mReceive[key] = entry;
    }

    // A finished receiver stays for its full time too, so that a late duplicate is not delivered again.
    private void DropOldReceivers(long inNow)
    {
        foreach (var (key, _) in mReceive.Where(receiver => receiver.Value.HasTimedOut(inNow)).ToList())
        {
            LogsAPI.Log($"[TransactionPacketSplitter] Receive Entry Timeout - transaction id - {key}");
            mReceive.Release(key);
        }
    }

    private void UpdateSenders(long inNow)
    {
        // Works on a copy of the list, because the loop releases entries from the dictionary.
        foreach (var (id, entry) in mSend.ToList())
        {
            // Comes before NeedsUpdate, so that a finished or expired sender does not repeat
            // itself once more.
            if (entry.HasTimedOut(inNow) || entry.HasFinished())
                mSend.Release(id);
            else if (entry.NeedsUpdate(inNow))
                LogsAPI.Guard(entry.Repeat);
        }
    }
}
