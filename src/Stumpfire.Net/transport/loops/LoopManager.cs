using System.Collections.Immutable;

namespace Stumpfire.Net;

/// <summary>Gives every running resend loop a time step, at most ten times a second.</summary>
public sealed class LoopManager
{
    private const int StopLimitMS = 5000;

    private static readonly Lock mLock = DispatchLock.shared;

    private ImmutableArray<PacketLoop> mLoops = [];
    private Worker? mUpdateThread;
    private long mLastUpdateTimeUTCMS;

    public static LoopManager? instance { get; private set; }

    public static void Start()
    {
        lock (mLock)
        {
            if (instance is not null)
                return;

            instance = new LoopManager();
            if (SettingsManager.active.GetCreateThreads())
            {
                instance.mUpdateThread =
                    Worker.Every(CommonConfig.loopsManagerUpdateIntervalMS, "PacketAPI_LoopManager", instance.Manual_UpdateLoops);
            }
        }
    }

    public static void TryDestroy()
    {
        instance?.Stop();
        instance = null;
    }

    public void Stop()
    {
        mUpdateThread?.Stop(DispatchLock.WaitLimit(StopLimitMS));
        mUpdateThread = null;
        lock (mLock)
        {
            foreach (var loop in mLoops)
                loop.Stop();
            mLoops = [];
        }
    }

    public void RegisterLoop(PacketLoop inLoop)
    {
        lock (mLock)
            mLoops = mLoops.Add(PacketLoop.Require(inLoop));
    }

    public void UnregisterLoop(PacketLoop inLoop)
    {
        lock (mLock)
            mLoops = mLoops.Remove(PacketLoop.Require(inLoop));
    }

    public void Manual_UpdateLoops()
    {
        lock (mLock)
        {
            var now = Utility.GetCurrentTimeUTCMilliseconds();
            if (now - mLastUpdateTimeUTCMS < CommonConfig.loopsManagerUpdateIntervalMS)
                return;

            mLastUpdateTimeUTCMS = now;
            LogsAPI.Guard(UpdateLoops);
        }
    }

    private void UpdateLoops()
    {
        foreach (var loop in mLoops)
            loop.OnUpdate(mLastUpdateTimeUTCMS);
    }
}
