namespace Stumpfire.UI;

/// <summary>
/// A long vertical list shown by a few entries: one that has left by an end is moved to the other, where the owner refills it.
/// The owner drives its life cycle. Distances are in world units.
/// </summary>
public partial class InfiniteScrollHLW : Component
{
    public Node viewport = null!, content = null!;
    public Func<Node> prefab = null!;
    public int thresholdOffsetMultiplier = 1;

    private readonly List<Node> mList = [], mReservesList = [];
    private bool mAllowedToRecyleAtBottom = true, mAllowedToRecyleAtTop = true;
    private Action<bool>? mOnRecycleCallback;

    /// <summary>The window and the column that moves behind it.</summary>
    public Node Build(Func<Node> inTemplate)
    {
        prefab = inTemplate;
        return new Node().Clipped().With(this).As(out viewport)
            .WithChildren(Column().Gap(0).With(new SizeToContent()).As(out content));
    }

    public void OnStart() => (content.AnchorMin, content.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));

    /// <summary>Centres the content and holds it still. It takes no input until the owner clears the movement callback.</summary>
    public void OnEnter()
    {
        Stop();
        mInteractable = mIsBeingDragged = mIsOutOfBoundsTop = mIsOutOfBoundsBottom = false;
        mAllowedToRecyleAtTop = mAllowedToRecyleAtBottom = true;
        content.AnchoredPosition = Vector2.Zero;
    }

    public int GetListCount() => mList.Count;

    public T GetEntry<T>(int inIndex) where T : Component => mList[inIndex].Get<T>()!;

    public T CreateEntry<T>() where T : Component => Append<T>(content.AddChild(prefab()));

    public T GetOrCreateEntry<T>(int inIndex) where T : Component
    {
        if (inIndex < mList.Count)
            return GetEntry<T>(inIndex);

        if (mReservesList is not [var spare, ..])
            return CreateEntry<T>();

        mReservesList.RemoveAt(0);
        spare.MoveToLast();
        return Append<T>(spare);
    }

    public void HideAllEntries() => InterfaceUtility.SetActive(mList, false);

    public void HideAfterIndex(int inIndex)
    {
        var surplus = mList.Skip(inIndex + 1).ToList();
        InterfaceUtility.SetActive(surplus, false);
        mReservesList.AddRange(surplus);
        mList.RemoveAll(surplus.Contains);
    }

    public void SetAllowedToRecycleAtTop(bool inValue) => mAllowedToRecyleAtTop = inValue;

    public void SetAllowedToRecycleAtBottom(bool inValue) => mAllowedToRecyleAtBottom = inValue;

    /// <summary>The callback hears true when the entry went to the top.</summary>
    public void SetOnRecycleCallback(Action<bool>? inCallback) => mOnRecycleCallback = inCallback;

    /// <summary>Moves an entry to one end, and the content so that the others stay where they are seen.</summary>
    public void RecyvleEntry(Node inEntry, bool inToTop)
    {
        var landmark = mList.Find(entry => entry != inEntry) ?? inEntry;
        var seenAt = landmark.WorldRect.YMax;
        AutoRecyvleEntry(inEntry, inToTop);
        Layout.Refresh(content);
        Shift(seenAt - landmark.WorldRect.YMax);
    }

    public bool AutoRecyvleEntry(Node inEntry, bool inToTop)
    {
        mList.Remove(inEntry);
        mList.Insert(inToTop ? 0 : mList.Count, inEntry);
        if (inToTop)
            inEntry.MoveToFirst();
        else
            inEntry.MoveToLast();

        mOnRecycleCallback?.Invoke(inToTop);
        return inToTop;
    }

    /// <summary>An entry changes ends only for one that needs it, or a list with entries to spare would never settle.</summary>
    public void AutoRecycle()
    {
        for (var pass = 0; pass < mList.Count; pass++)
        {
            var (spareAtTop, spareAtBottom) =
                (!IsTransformBelowTopThreshold(mList[0]), !IsTransformAboveBottomThreshold(mList[^1]));
            if (spareAtBottom && !spareAtTop && mAllowedToRecyleAtTop)
                RecyvleEntry(mList[^1], inToTop: true);
            else if (spareAtTop && !spareAtBottom && mAllowedToRecyleAtBottom)
                RecyvleEntry(mList[0], inToTop: false);
            else
                return;
        }
    }

    private T Append<T>(Node inEntry) where T : Component
    {
        mList.Add(inEntry);
        return inEntry.Get<T>()!;
    }
}
