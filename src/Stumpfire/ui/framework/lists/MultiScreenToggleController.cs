/*
 * Scrolls a view between tabs. A tab button or the end of a drag calls SetTarget, which works out
 * a scroll position, and OnLateFrame moves towards it and then calls the tab's OnTabReached. While
 * the user is dragging, the automatic movement waits.
 */
namespace Stumpfire.UI;

/// <summary>A scroll view in tabs: a button glides to its tab, and after a drag the view settles on the nearest.</summary>
public class MultiScreenToggleController : Component
{
    private const float CloseEnough = 0.01f;

    public ToggleData[] toggles = [];
    public ScrollView scrollrect = null!;

    private bool mIsInteracting;
    private bool mIsAutoScrolling;
    private float mTargetScroll;
    private ToggleData mTarget;

    public static Vector2 GetScreenCenter() => Host.Current.ScreenSize / 2;

    public void SetTarget(ToggleData inTab)
    {
        var top = scrollrect.Content.Rect.YMax - inTab.target.LocalPosition.Y - inTab.target.Rect.YMax;
        (mTarget, mIsAutoScrolling) = (inTab, true);
        // Position 1 is the top and 0 the bottom: a tab 300 below the top with a range of 1200
        // gives 0.75. Max avoids dividing by zero when everything fits, and the clamp keeps the
        // last tabs within reach.
        mTargetScroll = Maths.Clamp01(1 - (top / Math.Max(1, scrollrect.Range.Y)));
    }

    /// <summary>
    /// Needs at least one tab, since MinBy throws on an empty array of structs.
    /// </summary>
    public void ReadjustTabs() =>
        SetTarget(toggles.MinBy(tab => Vector2.Distance(tab.target.WorldRect.Center, GetScreenCenter())));

    protected override void OnFirstFrame()
    {
        scrollrect.Scrolled += OnScrollRectChanged;
        Array.ForEach(toggles, tab => tab.button.Clicked += () => SetTarget(tab));
    }

    protected override void OnLateFrame()
    {
        if (mIsInteracting && !Input.IsPointerDown)
        {
            mIsInteracting = false;
            ReadjustTabs();
        }

        if (mIsInteracting || !mIsAutoScrolling)
            return;

        // The step is the frame time, so the full range takes one second, however long the content
        // is.
        var position = Maths.MoveTowards(scrollrect.VerticalPosition, mTargetScroll, Time.Delta);
        mIsAutoScrolling = Math.Abs(position - mTargetScroll) > CloseEnough;
        // Snaps to the exact target once within CloseEnough; the flag is then false, so
        // OnTabReached runs once per target.
        scrollrect.VerticalPosition = mIsAutoScrolling ? position : mTargetScroll;
        if (!mIsAutoScrolling)
            mTarget.OnTabReached?.Invoke();
    }

    /// <summary>
    /// Once set, the flag holds until the pointer is lifted. Scrolling that is not a drag, such as
    /// the glide itself, does not set it.
    /// </summary>
    private void OnScrollRectChanged(Vector2 inPosition) => mIsInteracting |= scrollrect.IsDragging;

    /// <summary>One tab: its content, its button and what happens once the view rests on it.</summary>
    public readonly record struct ToggleData(Node target, Button button, Action? OnTabReached = null);
}
