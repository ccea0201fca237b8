using System.Collections.Concurrent;

namespace Stumpfire.Net;

/// <summary>A pool as its objects see it.</summary>
public interface IPoolBase
{
    void Return(object? inObject);
}

/// <summary>A pool as its manager sees it.</summary>
public interface IPoolBaseExtended
{
    void TryShrinkPool();
}

/// <summary>A pool as its users see it.</summary>
public interface IPool<out T>
{
    T Get();
}

/// <summary>Keeps idle objects of one type: grows on demand and shrinks slowly once the demand has gone.</summary>
public class ObjectPool<T> : IPool<T>, IPoolBase, IPoolBaseExtended where T : class, IPoolObject
{
    public const double shrinkPercentageNormalized = 0.05;

    private readonly Lazy<ConcurrentQueue<T>> mPool;
    private readonly Func<T> mObjectGenerator;
    private readonly int mInitialCapacity;
    private readonly AtomicInteger mGenerationCounter = new(0);

    public ObjectPool(int inInitialCapacity, Func<T> inObjectGenerator)
    {
        mObjectGenerator = inObjectGenerator ?? throw new HLWException("Invalid Object Generator");
        mInitialCapacity = inInitialCapacity;
        mPool = new(() => new(Enumerable.Range(0, mInitialCapacity).Select(_ => Generate())));
    }

    internal int idleCount => mPool.Value.Count;

    public virtual T Get()
    {
        var item = (mPool.Value.TryDequeue(out var idle) ? idle : Generate()) ?? throw new HLWException("Object is Null");
        if (!item.IsResetted())
            throw new HLWException("Object wasn't Resetted");

        item.SetPool(this);
        return item;
    }

    public virtual void Return(object? inObject)
    {
        if (inObject is not T item)
            throw new HLWException(inObject is null ? "Object is Null" : "Invalid Type");

        item.Reset();
        item.SetPool(null);
        mPool.Value.Enqueue(item);
    }

    public virtual void TryShrinkPool()
    {
        var count = idleCount;
        var isGrowing = mGenerationCounter.GetValue() > 0;
        mGenerationCounter.SetValue(0);
        if (isGrowing || count <= mInitialCapacity)
            return;

        var surplus = Math.Max(1, (int)((count - mInitialCapacity) * shrinkPercentageNormalized));
        LogsAPI.Log($"Shrinking Pool - Type - {typeof(T).FullName} - Releasing {surplus} Objects"
            + $" - Changed Pool Capacity - {count} -> {count - surplus} / {mInitialCapacity}");
        for (var i = 0; i < surplus; i++)
            mPool.Value.TryDequeue(out _);
    }

    private T Generate()
    {
        mGenerationCounter.IncrementValue();
        return mObjectGenerator();
    }
}
