/*
 * Keeps a pool of entries and a cursor, mNextIndex, that counts those used by the current fill. A
 * fill resets the cursor, takes entries with GetOrCreateNextItem and hides what lies beyond it;
 * Fill does all three, and callers may do the same by hand. Entries are hidden, not destroyed,
 * unless clearCacheOnExit empties the pool.
 */
namespace Stumpfire.UI;

/// <summary>
/// A pooled list: entries are built once, in order, and reused by every later fill. Whoever fills one switches it on.
/// </summary>
public class GridList : Component
{
    public Func<Node> prefab = null!;
    public Node content = null!;
    public bool clearCacheOnExit;

    protected readonly List<Node> mList = [];

    private int mNextIndex;
    private bool mIsPrefabHidden;

    public int itemCount => mList.Count;

    public int nextIndex => mNextIndex;

    /// <summary>
    /// T may be the node's own type or a component on it; the cast is tried first.
    /// </summary>
    public virtual T Get<T>(int inIndex) where T : class => mList[inIndex] as T ?? mList[inIndex].Get<T>()!;

    public virtual T Create<T>() where T : class
    {
        var entry = prefab();
        // Once the template is hidden a new entry starts off, and its user must switch it on, as
        // Fill does.
        entry.Active &= !mIsPrefabHidden;
        mList.Add(content.AddChild(entry));
        return Get<T>(itemCount - 1);
    }

    public T? FindItem<T>(int inIndex) where T : class => inIndex < itemCount ? Get<T>(inIndex) : null;

    /// <summary>
    /// A missing entry is added at the end, whatever index was asked for, so ask for indices in
    /// order.
    /// </summary>
    public T GetOrCreateItem<T>(int inIndex) where T : class => inIndex < itemCount ? Get<T>(inIndex) : Create<T>();

    public T GetOrCreateNextItem<T>() where T : class => GetOrCreateItem<T>(mNextIndex++);

    /// <summary>Shows one entry for each item and hides the rest, without a flicker in those that stay.</summary>
    public void Fill<TEntry, TItem>(IEnumerable<TItem> inItems, Action<TEntry, TItem> inSetup) where TEntry : Component
    {
        ResetFromNextIndex();
        foreach (var item in inItems)
        {
            var entry = GetOrCreateNextItem<TEntry>();
            entry.Node.Active = true;
            inSetup(entry, item);
        }

        // With five pooled entries and three items the cursor stands at 3, so entries 3 and 4 are
        // hidden.
        HideFromNextIndex();
    }

    public void HideAllEntries()
    {
        ResetFromNextIndex();
        HideFromNextIndex();
    }

    public void HideFromIndex(int inIndex)
    {
        HideTemplate();
        for (var i = inIndex; i < itemCount; i++)
            mList[i].Active = false;
    }

    public void HideFromNextIndex() => HideFromIndex(mNextIndex);

    /// <summary>
    /// Moves only the cursor; entries stay visible until a hide call, which is what spares a refill
    /// the flicker.
    /// </summary>
    public void ResetFromNextIndex() => mNextIndex = 0;

    /// <summary>Entries made from now on start switched off.</summary>
    public void HideTemplate() => mIsPrefabHidden = true;

    public void HideAllComponentsInEntries<T>() where T : Component
    {
        ResetFromNextIndex();
        mList.ForEach(entry => entry.Get<T>()?.Enabled = false);
    }

    public void ShowComponentInIndex<T>(int inIndex) where T : Component => Get<T>(inIndex).Enabled = true;

    public bool HasActiveEntries() => mList.Exists(entry => entry.ActiveInTree);

    public int FindIndex(Node inEntry) => mList.IndexOf(inEntry);

    protected override void OnDisabled()
    {
        // The pool is emptied only if the scene root holding this list is inactive or cannot be
        // found. Hiding just the list or a panel within an active root keeps the entries.
        if (clearCacheOnExit && Node.Scene?.Roots.FirstOrDefault(Node.IsWithin) is not { Active: true })
        {
            mList.ForEach(entry => entry.Destroy());
            mList.Clear();
            ResetFromNextIndex();
        }
    }
}
