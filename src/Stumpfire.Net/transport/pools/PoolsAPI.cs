namespace Stumpfire.Net;

/// <summary>Whether the pools are trimmed by a thread of their own.</summary>
public sealed class PoolsAPISettings(bool inCreateThreads = true)
{
    private readonly bool mCreateThreads = inCreateThreads;

    public bool GetCreateThreads() => mCreateThreads;
}

/// <summary>Hands out pooled objects by type. Started before everything else.</summary>
public static class PoolsAPI
{
    private static bool mHasStarted;

    private static PoolsManager manager
    {
        get
        {
            HLWException.CheckStarted(mHasStarted, true);
            return PoolsManager.instance!;
        }
    }

    public static void Start(PoolsAPISettings inSettings)
    {
        if (inSettings is null)
            throw new HLWException("Pools settings are null");

        HLWException.CheckStarted(mHasStarted, false);
        PoolsManager.Create(inSettings);
        mHasStarted = true;
        TryRegisterPool<StringBuilderWrapper>();
    }

    public static void Stop()
    {
        manager.Stop();
        mHasStarted = false;
    }

    /// <summary>False when the type has a pool already; that one stays.</summary>
    public static bool TryRegisterPool<T>(ObjectPool<T> inPool) where T : class, IPoolObject => manager.TryRegisterPool(inPool);

    /// <summary>Registers the usual pool, which starts with one newly constructed object.</summary>
    public static bool TryRegisterPool<T>() where T : class, IPoolObject, new() =>
        TryRegisterPool(new ObjectPool<T>(1, () => new T()));

    public static T Get<T>() where T : class, IPoolObject => manager.Get<T>();
}
