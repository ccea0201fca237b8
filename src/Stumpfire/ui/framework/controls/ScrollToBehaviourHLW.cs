/*
 * Scrolls a view to an entry over time. SetScrollTarget only stores the request; OnUpdate advances
 * the timer, plans the path on the first moving frame and then blends the offset until the time is
 * up. OnEnter makes the timer negative, which is how the delay is counted.
 */
namespace Stumpfire.UI;

/// <summary>Eases a scroll view until an entry reaches a set place in it. Its owner calls <see cref="OnUpdate"/>.</summary>
public class ScrollToBehaviourHLW : Component
{
    private const float CloseEnough = 5;

    public Node viewPort = null!;
    public ScrollView scrollRect = null!;
    public float scrollDelay = 0.5f;
    public float scrollTime = 0.5f;
    public EasingUtility.Easing easingMode = EasingUtility.Easing.Linear;

    /// <summary>Where the entry lands, as a share of the viewport from its top or left.</summary>
    public float centeringOffset = 0.5f;

    private Node? mScrollTarget;
    private Vector2 mTargetPosition;
    private Vector2 mStartPosition;
    private float mScrollTimer;
    private Mode mMode;
    private Action? mOnComplete;
    private Action? mOnStart;

    public enum Mode
    {
        Horizontal,
        Vertical,
    }

    public void OnEnter()
    {
        mScrollTarget = null;
        mScrollTimer = -scrollDelay;
    }

    public void SetScrollTarget(
        Node inTarget, Mode inMode, bool instantUpdate = false, Action? inOnComplete = null, float yOffset = 0)
    {
        (mScrollTarget, mMode, mOnComplete) = (inTarget, inMode, inOnComplete);
        mOnStart = () => PlanScroll(inTarget, yOffset);
        // A delay still running is kept, while a finished timer restarts at 0. An instant update
        // starts at or past scrollTime, so the single OnUpdate below completes it.
        mScrollTimer = instantUpdate ? Math.Max(1, scrollTime) : Math.Min(mScrollTimer, 0);
        if (instantUpdate)
            OnUpdate();
    }

    public void OnUpdate()
    {
        if (!mScrollTarget.IsAlive())
            return;

        mScrollTimer += Time.Delta;
        var share = EasingUtility.EaseByType(easingMode, 0, 1, mScrollTimer / scrollTime);
        // A negative share means the delay is still running. Written this way the test also stops
        // NaN, which 0 / 0 gives.
        if (share is not >= 0)
            return;

        // Planning waits until now so that the layout and the start offset are current, and is
        // cleared so that it happens once per target.
        mOnStart?.Invoke();
        mOnStart = null;
        scrollRect.Offset = Vector2.Lerp(mStartPosition, mTargetPosition, Math.Min(share, 1));
        if (mScrollTimer >= scrollTime || Vector2.Distance(mStartPosition, mTargetPosition) < CloseEnough)
        {
            // Cleared before the callback, so that a callback may set the next target without
            // losing it.
            mScrollTarget = null;
            mOnComplete?.Invoke();
        }
    }

    protected override void OnAttached()
    {
        scrollRect ??= Node.Get<ScrollView>()!;
        viewPort ??= Node;
    }

    private void PlanScroll(Node inTarget, float inYOffset)
    {
        Layout.Refresh(inTarget);
        scrollRect.StopMovement();
        mStartPosition = scrollRect.Offset;

        var target = viewPort.WorldToLocal(inTarget.Position);
        // Y grows upwards. In a viewport 400 high with YMax 200, an entry at -100 lies 300 below
        // the top; less 0.5 * 400, the travel is 100.
        var travel = mMode == Mode.Vertical
            ? new Vector2(0, viewPort.Rect.YMax - target.Y + inYOffset - (centeringOffset * viewPort.Height))
            : new Vector2(target.X - viewPort.Rect.XMin - (centeringOffset * viewPort.Width), 0);
        mTargetPosition = Vector2.Clamp(mStartPosition + travel, Vector2.Zero, scrollRect.Range);
    }
}
