namespace Stumpfire.Net;

/// <summary>Finds the cluster that hosts a lobby, from the end of its code and a table that the backend keeps.</summary>
public sealed partial class LobbyCodeResolverManager : ServiceManager<LobbyCodeResolverManager>
{
    private const int ClusterCodeLength = 2;
    private const int ThreadIntervalMS = 100;
    private const int StopLimitMS = 2000;

    /// <summary>When the next attempt is due while one is under way.</summary>
    private const long Never = long.MaxValue;

    private LobbyCodeResolverAPISettings? mSettings;
    private LobbyCodeData? mCache;
    private long mLastCacheUpdateTimeUTCMS;
    private long mNextAttemptUTCMS;
    private int mRetriesLeft;
    private Worker? mThread;

    private bool usesCache => mSettings!.GetStrategy() == LobbyCodeResolveStrategy.CachePlayfabKey;

    public static string GetClusterCode(string inLobbyCode) => inLobbyCode[^ClusterCodeLength..];

    /// <summary>False while another resolution runs.</summary>
    public bool Resolve(LobbyCodeResolverAPISettings inSettings)
    {
        if ((inSettings ?? throw new HLWException("Settings are null")).GetLobbyCode() is not { Length: >= ClusterCodeLength })
            throw new HLWException("Settings are not valid");

        lock (mLock)
        {
            if (mSettings is not null)
                return false;

            (mSettings, mRetriesLeft, mNextAttemptUTCMS) = (inSettings, inSettings.GetRetries(), 0);
            if (inSettings.GetCreateThreads())
                mThread = Worker.Every(ThreadIntervalMS, "ResolverAPI_LobbyCodeResolver", Manual_Resolving);
            return true;
        }
    }

    /// <summary>Makes an attempt when one is due, and waits for the backend's answer.</summary>
    public void Manual_Resolving()
    {
        var now = Utility.GetCurrentTimeUTCMilliseconds();
        if (BeginAttempt(now) is not { } settings)
            return;

        // Outside the lock, so that the resolver's own thread does not hold up the packets while it waits.
        var table = TryPostHttpPlayfab(settings);
        lock (mLock)
        {
            if (mSettings == settings)
                EndAttempt(settings, table, now);
        }
    }

    /// <summary>Ends a running resolution without a callback; the cache stays.</summary>
    public void Stop()
    {
        lock (mLock)
            mSettings = null;
        Interlocked.Exchange(ref mThread, null)?.Stop(DispatchLock.WaitLimit(StopLimitMS));
    }

    protected override void OnStart() => mHttpClient = new HttpClient(createHttpHandler());

    protected override void OnDestroy()
    {
        Stop();
        mHttpClient.Dispose();
    }

    /// <summary>The resolution that must fetch the table now, if any.</summary>
    private LobbyCodeResolverAPISettings? BeginAttempt(long inNow)
    {
        lock (mLock)
        {
            if (mSettings is not { } settings || inNow < mNextAttemptUTCMS)
                return null;

            mNextAttemptUTCMS = Never;
            if (usesCache && inNow - mLastCacheUpdateTimeUTCMS >= settings.GetMaxCacheDurationMS())
                mCache = null;
            if (!usesCache || TryResolveClusterCode(mCache) is not { } entry)
                return settings;

            Finish(() => settings.OnResolveComplete(entry));
            return null;
        }
    }

    private void EndAttempt(LobbyCodeResolverAPISettings inSettings, LobbyCodeData? inTable, long inNow)
    {
        mNextAttemptUTCMS = inNow + inSettings.GetRetryIntervalMS();
        if (TryResolveClusterCode(inTable) is { } entry)
        {
            if (usesCache)
                (mCache, mLastCacheUpdateTimeUTCMS) = (inTable, inNow);
            Finish(() => inSettings.OnResolveComplete(entry));
        }
        else if (--mRetriesLeft <= 0)
        {
            Finish(() => inSettings.OnError(
                inTable is null
                    ? Error.ResolverAPI_Timeout_PlayfabDataNotAvailable
                    : Error.ResolverAPI_Timeout_ClusterCodeNotFound));
        }
    }

    private LobbyCodeEntry? TryResolveClusterCode(LobbyCodeData? inTable) =>
        inTable?.SearchForLobbyCode(GetClusterCode(mSettings!.GetLobbyCode()));

    // Stopped first, so that a callback that fails is not run again, and one that asks for another code is not refused.
    private void Finish(Action inCallback)
    {
        Stop();
        LogsAPI.Guard(inCallback);
    }
}
