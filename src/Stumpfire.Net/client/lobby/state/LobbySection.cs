namespace Stumpfire.Net;

/// <summary>
/// A copy of the chat, the parameters or the players: the newest server stamp it has taken in, and its unheard events.
/// </summary>
public abstract class LobbySection<TEvent> where TEvent : class
{
    protected readonly Lock mLock = new();
    protected readonly Queue<TEvent> mEvents = new();

    private long mLastUpdateServerTimeUTCMS = -1;
    private volatile bool mIsSyncing;

    public long GetLastUpdateServerTimeUTCMS() => Volatile.Read(ref mLastUpdateServerTimeUTCMS);

    public bool NeedsSync(long inServerLastUpdateTimeUTCMS) => GetLastUpdateServerTimeUTCMS() < inServerLastUpdateTimeUTCMS;

    public bool HasSynced(long inServerLastUpdateTimeUTCMS) => !mIsSyncing && !NeedsSync(inServerLastUpdateTimeUTCMS);

    /// <summary>True while more pages are to come.</summary>
    public void MarkSyncing(bool inIsSyncing) => mIsSyncing = inIsSyncing;

    public TEvent? PollNextEvent()
    {
        lock (mLock)
            return mEvents.TryDequeue(out var next) ? next : null;
    }

    protected void RaiseStamp(long inServerTimeUTCMS) =>
        mLastUpdateServerTimeUTCMS = Math.Max(mLastUpdateServerTimeUTCMS, inServerTimeUTCMS);
}
