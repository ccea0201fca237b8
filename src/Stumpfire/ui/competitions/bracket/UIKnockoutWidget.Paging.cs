/*
 * Turns drags and button taps into page changes. OnStartDrag notes the offset, OnScroll locks the
 * drag to one axis, and OnEndDrag frees both axes and picks the page to settle on. GoToPage clamps
 * that page and gives its column to scrollBehaviour, which OnFrame advances.
 */
namespace Stumpfire.UI;

// A sideways drag turns the bracket a column at a time.
public partial class UIKnockoutWidget
{
    private const float PageDrag = 50;
    private const float VerticalDrag = 100;

    private int mTargetPage = -1, mCurrentPage = -1;
    private float mDistance;
    private Vector2 mContentPosition;

    /// <summary>The last column is in view together with the champion's box.</summary>
    private int lastPage => Math.Max(0, mGroups.Count - 1);

    public void ChangePage(int inPage) => GoToPage(inPage, inAtOnce: false);

    protected override void OnCreated()
    {
        scrollRect.onStartDrag += OnStartDrag;
        scrollRect.onEndDrag += OnEndDrag;
        scrollRect.Scrolled += OnScroll;
    }

    protected override void OnFrame() => scrollBehaviour.OnUpdate();

    protected override void OnLateFrame() => headerTransform.AnchoredPosition = new Vector2(-scrollRect.Offset.X, 0);

    private void GoToPage(int inPage, bool inAtOnce)
    {
        mCurrentPage = mTargetPage = Math.Clamp(inPage, 0, lastPage);
        // Before the first Setup there are no columns, so the page becomes 0 and nothing scrolls.
        if (mTargetRects.ElementAtOrDefault(mTargetPage) is { } column)
            scrollBehaviour.SetScrollTarget(column, ScrollToBehaviourHLW.Mode.Horizontal, inAtOnce);
    }

    private void OnStartDrag() => mContentPosition = scrollRect.Offset;

    private void OnScroll(Vector2 inPosition)
    {
        var moved = Vector2.Abs(scrollRect.Offset - mContentPosition);
        // The first movement decides, while both axes are still free: 12 across and 5 down leaves
        // the horizontal one, and a tie goes to the vertical.
        if (scrollRect is { isDragging: true, Horizontal: true, Vertical: true } && moved != Vector2.Zero)
            (scrollRect.Horizontal, scrollRect.Vertical) = (moved.X > moved.Y, moved.X <= moved.Y);

        FitToScroll();
    }

    private void OnEndDrag()
    {
        scrollRect.Horizontal = scrollRect.Vertical = true;
        var moved = scrollRect.Offset - mContentPosition;
        // A drag of 80 across and 120 down keeps the page, while 130 across and 120 down may turn
        // it.
        var isSideways = Math.Abs(moved.Y) < VerticalDrag || Math.Abs(moved.X) > VerticalDrag;
        var page = mCurrentPage + (isSideways ? Paging.PagesIn(moved.X, UIKnockoutGroup.ColumnWidth, PageDrag) : 0);
        // Measures what is left to the target column. Ending at 990 with page 2 at 1016 leaves 26,
        // less than PageDrag, so the view snaps there without an animation.
        mDistance = Math.Abs(scrollRect.Offset.X - (Math.Clamp(page, 0, lastPage) * UIKnockoutGroup.ColumnWidth));
        scrollRect.StopMovement();
        GoToPage(page, inAtOnce: mDistance < PageDrag);
    }
}
