namespace Stumpfire.Net;

/// <summary>A resend loop as its owner sees it. Starting a running loop, or stopping a stopped one, gives false.</summary>
public interface IPacketLoop
{
    bool Start(bool inRegister = true);
    bool Stop(bool inUnregister = true);
    bool IsRunning();
}

/// <summary>Repeats a request until it is answered or the loop gives up. It can be started again and again.</summary>
public sealed class PacketLoop(PacketLoopSettings inSettings, ISocketManager inSocket) : IPacketLoop
{
    private readonly PacketLoopSettings mSettings = inSettings;
    private readonly ISocketManager mSocket = inSocket;
    private volatile bool mIsRunning;
    private int mStartCount;
    private int mLoopTimeoutCounter;
    private long mLastUpdateTimeUTCMS;
    private long mCurrentTimeMS;
    private long mLastSentTimeMS;
    private long mLastReceivedTimeMS;

    public bool IsRunning() => mIsRunning;

    public bool Start(bool inRegister = true)
    {
        lock (DispatchLock.shared)
        {
            if (mIsRunning)
                return false;

            (mLoopTimeoutCounter, mLastUpdateTimeUTCMS, mLastSentTimeMS, mLastReceivedTimeMS) = (0, 0, 0, 0);

            // One interval ahead, so that the first update sends.
            mCurrentTimeMS = mSettings.GetSendIntervalMS();
            mStartCount++;
            mIsRunning = true;
            if (inRegister)
            {
                mSocket.GetHandlerManager().RegisterLoop(this);
                LoopManager.instance?.RegisterLoop(this);
            }

            return true;
        }
    }

    public bool Stop(bool inUnregister = true)
    {
        lock (DispatchLock.shared)
        {
            if (!mIsRunning)
                return false;

            mIsRunning = false;
            if (inUnregister)
            {
                mSocket.GetHandlerManager().UnregisterLoop(this);
                LoopManager.instance?.UnregisterLoop(this);
            }

            return true;
        }
    }

    public void OnUpdate(long inCurrentTimeUTCMS)
    {
        if (!mIsRunning)
            return;

        mCurrentTimeMS += mLastUpdateTimeUTCMS == 0 ? 0 : inCurrentTimeUTCMS - mLastUpdateTimeUTCMS;
        mLastUpdateTimeUTCMS = inCurrentTimeUTCMS;
        if (HasReached(mCurrentTimeMS - mLastReceivedTimeMS, mSettings.GetTimeoutMaxTimeMS()))
            TimeOut();
        else if (mCurrentTimeMS >= mLastSentTimeMS + mSettings.GetSendIntervalMS())
            SendPacket();
    }

    /// <summary>The last permitted send times the loop out at once.</summary>
    public void SendPacket()
    {
        mLastSentTimeMS = mCurrentTimeMS;
        mLoopTimeoutCounter++;
        LogsAPI.Guard(() => mSettings.OnSendPacket(this));
        if (HasReached(mLoopTimeoutCounter, mSettings.GetTimeoutMaxSendCounter()))
            TimeOut();
    }

    public void OnProcessPacket(IPacketExtractor inExtractor)
    {
        if (!mIsRunning || inExtractor.GetPacketType() != mSettings.GetValidPacketType()
            || !IsReceivedMessageValid(inExtractor.GetUniqueMessageIdentifier()))
            return;

        var run = mStartCount;
        var isFinished = mSettings.OnReceivePacket(this, inExtractor);

        // A callback that started the loop again has begun a new exchange, which this answer must not end.
        if (run != mStartCount)
            return;

        (mLoopTimeoutCounter, mLastReceivedTimeMS) = (0, mCurrentTimeMS);
        if (isFinished && mSettings.GetMode() == PacketLoopMode.UntilReceived)
            Stop();
    }

    public bool IsReceivedMessageValid(short inMessageID) =>
        mSettings.GetValidReceivedMessageUniqueMessageIds()?.Contains(inMessageID) ?? false;

    internal static PacketLoop Require(PacketLoop? inLoop) => inLoop ?? throw new HLWException("Loop is null");

    private static bool HasReached(long inValue, long inLimit) => inLimit > 0 && inValue >= inLimit;

    private void TimeOut()
    {
        Stop();
        mSettings.OnLoopTimeout(this);
    }
}
