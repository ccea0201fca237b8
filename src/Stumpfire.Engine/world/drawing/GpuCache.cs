namespace Stumpfire.Engine;

/// <summary>Keeps the graphics card's copy of each thing for as long as the game still holds the thing.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference Source, TCopy Copy)> held = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;
            copy = make(source);
            copies.Add(source, copy);
            held.Add((new WeakReference(source), copy));
            return copy;
        }
    }

    public void Dispose()
    {
        held.ForEach(entry => entry.Copy.Dispose());
        held.Clear();
        copies.Clear();
    }

    /// <summary>Disposes the copy of a thing that is still held; the next use makes a new one.</summary>
    public void Release(TSource source)
    {
        if (!copies.TryGetValue(source, out var copy))
            return;
        copy.Dispose();
        copies.Remove(source);
        held.RemoveAll(entry => entry.Copy == copy);
    }

    /// <summary>Never call this within a pass: releasing a framebuffer unbinds the one that is being drawn into.</summary>
    public void ReleaseOrphans()
    {
        for (var index = held.Count - 1; index >= 0; index--)
        {
            if (held[index].Source.IsAlive)
                continue;
            held[index].Copy.Dispose();
            held.RemoveAt(index);
        }
    }
}
