using System.Collections.Concurrent;

namespace Stumpfire.Net;

/// <summary>Holds one pool for each type and trims them every two minutes.</summary>
public sealed class PoolsManager
{
    public const int intervalMS = 120_000;

    private const int StopLimitMS = 2000;

    private readonly ConcurrentDictionary<Type, IPoolBaseExtended> mPools = new();
    private Worker? mThread;
    private long mNextUpdateTimeUTCMS;

    public static PoolsManager? instance { get; private set; }

    public static void Create(PoolsAPISettings inSettings)
    {
        instance = new PoolsManager();
        instance.Start(inSettings);
    }

    public void Stop()
    {
        mThread?.Stop(StopLimitMS);
        mThread = null;
        mPools.Clear();
        instance = null;
    }

    public bool TryRegisterPool<T>(ObjectPool<T> inPool) where T : class, IPoolObject =>
        mPools.TryAdd(typeof(T), inPool ?? throw new HLWException("Pool is Null"));

    public IPool<T>? TryGetPool<T>() => mPools.GetValueOrDefault(typeof(T)) as IPool<T>;

    public T Get<T>() => (TryGetPool<T>() ?? throw new HLWException($"No Pool Found for Type - {typeof(T).Name}")).Get();

    public void OnShrink_Manual() => LogsAPI.Guard(() =>
    {
        foreach (var pool in mPools.Values)
            pool.TryShrinkPool();
    });

    /// <summary>For hosts without the trimming thread: trims when it is due.</summary>
    public void OnShrink_Manual(long inCurrentTimeUTCMS)
    {
        if (inCurrentTimeUTCMS < mNextUpdateTimeUTCMS)
            return;

        mNextUpdateTimeUTCMS = inCurrentTimeUTCMS + intervalMS;
        OnShrink_Manual();
    }

    private void Start(PoolsAPISettings inSettings)
    {
        mNextUpdateTimeUTCMS = Utility.GetCurrentTimeUTCMilliseconds() + intervalMS;
        if (inSettings.GetCreateThreads())
            mThread = Worker.Every(intervalMS, "PoolsAPI_Manager", OnShrink_Manual);
    }
}
