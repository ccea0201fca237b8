namespace Stumpfire.Net;

/// <summary>Holds datagrams back for a random time, to try the protocol on a slow network. Off until a host enables it.</summary>
public sealed class LatencySimulator
{
    private readonly Lock mLock = new();
    private readonly Direction mSend = new();
    private readonly Direction mRead = new();
    private readonly Random mRandom = new((int)Utility.GetCurrentTimeUTCMilliseconds());
    private bool mEnabled;
    private int mMinLatencyMS;
    private int mMaxLatencyMS;
    private Mode mMode = Mode.Both;

    /// <summary>The way a datagram is going.</summary>
    public enum Operation
    {
        ReadPacket,
        WritePacket,
    }

    /// <summary>The ways that are delayed.</summary>
    public enum Mode
    {
        OnSend,
        OnReceive,
        Both,
    }

    public void Setup(bool inEnabled, Mode inMode, int inMinLatencyMS, int inMaxLatencyMS)
    {
        SetupMode(inMode);
        SetEnabled(inEnabled);
        SetupLatency(inMinLatencyMS, inMaxLatencyMS);
    }

    public void SetupLatency(int inMinLatencyMS, int inMaxLatencyMS)
    {
        if (inMinLatencyMS < 0 || inMaxLatencyMS < 0)
            throw new HLWException("UnderFlow - Negative value found");
        if (inMinLatencyMS > inMaxLatencyMS)
            throw new HLWException("Overflow - Min Latency greater than Max Latency");

        lock (mLock)
            (mMinLatencyMS, mMaxLatencyMS) = (inMinLatencyMS, inMaxLatencyMS);
    }

    public void SetupMode(Mode inMode) => mMode = inMode;
    public bool SetEnabled(bool inEnabled) => mEnabled = inEnabled;
    public bool IsEnabled() => mEnabled;
    public int GetMinLatencyMS() => mMinLatencyMS;
    public int GetMaxLatencyMS() => mMaxLatencyMS;
    public Mode GetMode() => mMode;

    public bool CanPerformOperation(Operation inOperation) =>
        mEnabled && mMode != (inOperation == Operation.WritePacket ? Mode.OnReceive : Mode.OnSend);

    /// <summary>True when the datagram is held back.</summary>
    public bool TryAddRawPacket(RawPacket inPacket, Operation inOperation)
    {
        if (!CanPerformOperation(inOperation))
            return false;

        lock (mLock)
            DirectionOf(inOperation).held.Add(new LatencySimulatorPacketEntry(inPacket, GetRandomLatencyMS()));
        return true;
    }

    /// <summary>Moves the datagrams whose delay has passed into the queue, newest first.</summary>
    public bool Update(Operation inOperation, ManagedQueue<RawPacket> inQueue)
    {
        if (!CanPerformOperation(inOperation))
            return false;

        lock (mLock)
            return DirectionOf(inOperation).Release(Utility.GetCurrentTimeUTCMilliseconds(), inQueue);
    }

    private int GetRandomLatencyMS() => (int)mRandom.NextInt64(mMinLatencyMS, mMaxLatencyMS + 1L);

    private Direction DirectionOf(Operation inOperation) => inOperation == Operation.WritePacket ? mSend : mRead;

    /// <summary>Each way counts its own time, since the two pumps run one right after the other.</summary>
    private sealed class Direction
    {
        public readonly List<LatencySimulatorPacketEntry> held = [];
        private long mLastUpdateTimeUTCMS;

        public bool Release(long inNow, ManagedQueue<RawPacket> inQueue)
        {
            var previous = Interlocked.Exchange(ref mLastUpdateTimeUTCMS, inNow);
            if (previous <= 0)
                return false;

            for (var i = held.Count - 1; i >= 0; i--)
            {
                if (!held[i].TryTrigger(inNow - previous))
                    continue;

                inQueue.Add(held[i].GetRawPacket());
                held.RemoveAt(i);
            }

            return true;
        }
    }
}

/// <summary>A datagram that is held back, and for how much longer.</summary>
public sealed class LatencySimulatorPacketEntry(RawPacket inPacket, int inLatencyMS)
{
    private readonly RawPacket mRawPacket = inPacket;

    private long mLatencyMS = inLatencyMS;

    public RawPacket GetRawPacket() => mRawPacket;

    public bool TryTrigger(long inElapsedMS) => (mLatencyMS -= inElapsedMS) <= 0;
}
