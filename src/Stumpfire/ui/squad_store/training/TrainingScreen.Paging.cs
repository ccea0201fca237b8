/*
 * Keeps the lit tab in step with the page nearest the scroller's centre. A tab tap goes through
 * SelectSlot, which starts a scroll; each update then measures the pages and reports a change to
 * OnSlotChanged. Dragging suspends SelectSlot, and letting go picks the target page from the
 * distance travelled.
 */
namespace Stumpfire.UI;

// Turning from net to net, by its tab or by dragging.
public partial class TrainingScreen
{
    private const float PagingDrag = 30;
    private const float SnapDistance = 50;

    public ScrollToBehaviourHLW scrollBehaviour = null!;
    public ScrollRectHLW scrollRect = null!;

    private int mTargetSlot = -1, mCurrentSlot = -1, mDragStartSlot;
    private float mDistance;
    private Vector2 mContentPosition;
    private bool mDragging;
    private bool hasTarget;

    public override void OnUpdate()
    {
        scrollBehaviour.OnUpdate();
        FollowNearestPage();
        base.OnUpdate();
    }

    /// <summary>
    /// Lighting a tab from OnSlotChanged also lands here. The checks stop it from starting another
    /// scroll, both when the page is already current and while a scroll passes other pages on its
    /// way.
    /// </summary>
    public void SelectSlot(int inSlot)
    {
        if (mDragging || hasTarget || inSlot == mCurrentSlot)
            return;

        (hasTarget, mTargetSlot) = (true, inSlot);
        ScrollToPage(inSlot, inAtOnce: false);
    }

    private void FollowNearestPage()
    {
        if (!hasSetup)
            return;

        Layout.Refresh(scrollRect.Content);
        float DistanceOf(Component inPage) =>
            Math.Abs(scrollRect.Node.WorldToLocal(inPage.Node.Position).X - scrollRect.Node.Rect.Center.X);
        var nearest = mSlotContents.MinBy(DistanceOf)!;
        mDistance = DistanceOf(nearest);
        if (nearest.SlotIndex != mCurrentSlot)
            OnSlotChanged(nearest.SlotIndex);
    }

    private void OnSlotChanged(int inSlot)
    {
        // Set before the toggle, whose handler calls SelectSlot and must find this slot already
        // current.
        mCurrentSlot = inSlot;
        mSlotHeaders[inSlot].toggle.IsOn = true;
        hasTarget &= inSlot != mTargetSlot;
    }

    private void OnStartDrag()
    {
        (mDragging, hasTarget, mContentPosition) = (true, false, scrollRect.Content.AnchoredPosition);
        mDragStartSlot = mCurrentSlot;
        scrollBehaviour.OnEnter();
    }

    /// <summary>A short drag turns one page, and each page's width beyond it one more.</summary>
    private void OnEndDrag()
    {
        mDragging = false;
        scrollRect.StopMovement();
        var travel = mContentPosition.X - scrollRect.Content.AnchoredPosition.X;
        // With pages 1016 wide, a pull of 20 gives 0 pages, 100 gives ceil(70 / 1016) = 1 and 1100
        // gives ceil(1070 / 1016) = 2.
        var pages = Math.Sign(travel) * (int)MathF.Ceiling((Math.Abs(travel) - PagingDrag) / mSlotContents[0].Node.Width);
        mTargetSlot = Math.Clamp(mDragStartSlot + pages, 0, mSlotContents.Count - 1);
        ScrollToPage(mTargetSlot, inAtOnce: mTargetSlot == mCurrentSlot && mDistance < SnapDistance);
    }

    private void ScrollToPage(int inSlot, bool inAtOnce) =>
        scrollBehaviour.SetScrollTarget(mSlotContents[inSlot].Node, ScrollToBehaviourHLW.Mode.Horizontal, inAtOnce);
}
