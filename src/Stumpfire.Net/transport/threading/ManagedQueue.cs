using System.Collections.Concurrent;

namespace Stumpfire.Net;

/// <summary>Hands objects from thread to thread, oldest first, without ever blocking.</summary>
public sealed class ManagedQueue<T> where T : class
{
    private readonly ConcurrentQueue<T> mQueue = new();

    public int Count => mQueue.Count;

    public void Add(T inItem) => mQueue.Enqueue(inItem ?? throw new Exception("[ManagedQueue] Add -> Object is Null"));

    public T? TryGet() => mQueue.TryDequeue(out var item) ? item : null;
}
