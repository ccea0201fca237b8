/*
 * Moves a scroll view to an item, at once or over time. SetScrollPosition records the start, the
 * target and the duration, and each OnUpdate then moves the view on until the time is up and runs
 * the callback.
 */
namespace Stumpfire.UI;

/// <summary>Glides a scroll view to an item at a steady speed. Its owner calls <see cref="OnUpdate"/>.</summary>
public class ScrollController : Component
{
    public ScrollView scroll = null!;
    public Node contentRect = null!;
    public Node scrollTransform = null!;
    /// <summary>
    /// Added to the scroll position itself, so it is a share of the scrolling range and not a
    /// distance in the layout.
    /// </summary>
    public float yOffset;

    /// <summary>Whole lengths of the list in a second.</summary>
    public float scrollSpeed = 1;

    private bool mLerping;
    private float mStart;
    private float mTarget;
    private float mTime;
    private float mScrollLength;
    private Action? mOnFinished;

    /// <summary>
    /// With content 3000 high in a view of 1000 the range is 2000, so an item 500 away moves the
    /// position by 0.25, from 1 to 0.75. Content that fits the view leaves the position unchanged.
    /// </summary>
    public float CalculatePositionFromTransform(Node inItem)
    {
        var away = contentRect.WorldToLocal(scroll.Viewport.Position).Y - contentRect.WorldToLocal(inItem.Position).Y;
        var range = contentRect.Height - scrollTransform.Height;
        return scroll.VerticalPosition - (range > 0 ? away / range : 0);
    }

    public void SetScrollValue(float inValue) => scroll.VerticalPosition = inValue;

    public void SetScrollPositionInstant(Node inItem, bool inUseOffset) => SetScrollValue(PositionOf(inItem, inUseOffset));

    /// <summary>
    /// A call during a glide replaces it, and the earlier callback is never run.
    /// </summary>
    public void SetScrollPosition(Node inItem, bool inUseOffset, Action? onFinishAction)
    {
        (mLerping, mTime, mOnFinished) = (true, 0, onFinishAction);
        (mStart, mTarget) = (scroll.VerticalPosition, PositionOf(inItem, inUseOffset));
        // Seconds, from distance over speed: 0.5 at speed 2 takes 0.25. A distance of zero
        // finishes on the next OnUpdate.
        mScrollLength = Math.Abs(mTarget - mStart) / scrollSpeed;
        Log.Info($"Calculation:{Math.Abs(mTarget - mStart)} ");
    }

    public void OnUpdate()
    {
        if (!mLerping)
            return;

        mTime += Time.Delta;
        mLerping = mTime < mScrollLength;
        // The last step sets the target itself, so a long frame cannot overshoot.
        SetScrollValue(mLerping ? Maths.Lerp(mStart, mTarget, mTime / mScrollLength) : mTarget);
        if (!mLerping)
        {
            (var onFinished, mOnFinished) = (mOnFinished, null);
            // The field is already cleared here, so a callback that starts a new glide keeps the
            // new callback.
            onFinished?.Invoke();
        }
    }

    private float PositionOf(Node inItem, bool inUseOffset) =>
        CalculatePositionFromTransform(inItem) + (inUseOffset ? yOffset : 0);
}
