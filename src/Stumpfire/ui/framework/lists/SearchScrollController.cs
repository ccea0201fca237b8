namespace Stumpfire.UI;

/// <summary>A long list shown with a few rows that are refilled as it scrolls. Two spacers stand in for all the others.</summary>
public class SearchScrollController : UIBase
{
    public LayoutItem topBuffer = null!;
    public LayoutItem bottomBuffer = null!;
    public Node[] totalVisibleEntries = [];

    /// <summary>How many more rows there are than fit in the view.</summary>
    public int visibleBufferEntries = 2;
    public ScrollView scroll = null!;
    public Node content = null!;

    private int mTotalEntries = 100;
    private float mEntryHeight;
    private Action<int, Node>? mSetupObjectCallback;

    private int mFakeEntriesCount => Math.Max(0, mTotalEntries - totalVisibleEntries.Length);

    /// <summary>A scroll view of this many rows, each made by the template.</summary>
    public Node Build(int inRowCount, Func<Node> inTemplate)
    {
        totalVisibleEntries = [.. Enumerable.Range(0, inRowCount).Select(_ => inTemplate().Hidden())];
        var view = Scroll(
            [new Node().MinHeight(0).As(out topBuffer), .. totalVisibleEntries, new Node().MinHeight(0).As(out bottomBuffer)]);
        content = view.As(out scroll).Get<ScrollView>()!.Content.Gap(0);
        return view.With(this);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        scroll.VerticalPosition = 1;
        InterfaceUtility.SetActive(totalVisibleEntries, false);
    }

    /// <summary>The callback fills a row with the item of an index.</summary>
    public void Setup(int inDisplayCount, Action<int, Node> inCallback)
    {
        (mTotalEntries, mSetupObjectCallback) = (inDisplayCount, inCallback);
        foreach (var (index, row) in totalVisibleEntries.Index())
            row.Active = index < inDisplayCount;

        content.Active = true;
        scroll.VerticalPosition = 1;
        OnScrollChange();
    }

    public void OnScrollChange()
    {
        mEntryHeight = scroll.Viewport.Height / (totalVisibleEntries.Length - visibleBufferEntries);
        var first = Math.Clamp((int)(scroll.Offset.Y / Math.Max(1, mEntryHeight)), 0, mFakeEntriesCount);
        topBuffer.MinHeight = mEntryHeight * first;
        bottomBuffer.MinHeight = mEntryHeight * (mFakeEntriesCount - first);
        foreach (var (index, row) in totalVisibleEntries.Take(mTotalEntries).Index())
            mSetupObjectCallback?.Invoke(first + index, row.Height(mEntryHeight));
    }

    protected override void OnCreated() => scroll.Scrolled += _ => OnScrollChange();

    protected override void OnResized() => OnScrollChange();
}
