namespace Stumpfire.Net;

/// <summary>What an object must offer to live in a pool.</summary>
public interface IPoolObject
{
    void SetPool(IPoolBase? inPool);
    void Reset();
    bool IsResetted();
}

/// <summary>A pooled object. Its one owner returns it exactly once, usually by leaving a <c>using</c> scope.</summary>
public abstract class ReturnPoolObject : IPoolObject, IDisposable
{
    private IPoolBase? mPool;

    public virtual void SetPool(IPoolBase? inPool) => mPool = inPool;

    public abstract void Reset();

    public abstract bool IsResetted();

    public virtual void Dispose() => ReturnToPool();

    public void ReturnToPool() => (mPool ?? throw new HLWException("Object isn't checked out of a Pool")).Return(this);
}

/// <summary>For maps that own pooled objects.</summary>
internal static class PooledMaps
{
    /// <summary>Removes the key's object and returns it to its pool.</summary>
    public static void Release<TKey, TValue>(this Dictionary<TKey, TValue> inMap, TKey inKey)
        where TKey : notnull
        where TValue : ReturnPoolObject
    {
        if (inMap.Remove(inKey, out var value))
            value.ReturnToPool();
    }
}
