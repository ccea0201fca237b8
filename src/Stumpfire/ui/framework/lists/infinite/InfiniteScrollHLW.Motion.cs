namespace Stumpfire.UI;

// Dragging, the wheel, inertia, springing back from an end and easing to an entry.
public partial class InfiniteScrollHLW : IPressHandler, IDragHandler, IWheelHandler
{
    private const float SpringSpeed = 2000;
    private const float WheelNotch = 160;
    private const float WheelResponse = 18;
    private const float AutoScrollScale = 1.25f;
    private const float CentringStep = 100;
    private const float EasingSeconds = 0.5f;
    private const float EasingStep = 200;
    private const int MostEasingSteps = 10;

    public bool enableInertia = true;

    /// <summary>The share of the velocity that is left after a second.</summary>
    public float decelerationRate = 0.125f;
    public float minimumStopVelocity = 5;
    public int initialScrollSpeed = 100;
    public EasingUtility.Easing easingType = EasingUtility.Easing.OutSin;

    private Action? mOnMovementCallback;
    private bool mInteractable, mApplyVelocity, mIsBeingDragged, mIsOutOfBoundsTop, mIsOutOfBoundsBottom, mPerformEasing;
    private float mVelocity, mWheelDistance, mLastPointerY;
    private float mScrollTimer, mEasingDistance, mEasedSoFar;

    /// <summary>How far the content must move for its end to meet that of the window.</summary>
    private float toTopEnd => mViewportTop - content.WorldRect.YMax;

    private float toBottomEnd => mViewportBottom - content.WorldRect.YMin;

    public bool GetIsInteractable() => mInteractable;

    /// <summary>While a callback is set the list takes no input, and runs it on each frame of its free movement.</summary>
    public void SetOnMovementCallback(Action? inCallback) =>
        (mOnMovementCallback, mApplyVelocity, mInteractable) = (inCallback, inCallback is not null, inCallback is null);

    public void OnUpdate(bool inIsSetup)
    {
        if (mIsOutOfBoundsBottom)
            SpringBack(toBottomEnd, ref mIsOutOfBoundsBottom);
        else if (mIsOutOfBoundsTop)
            SpringBack(toTopEnd, ref mIsOutOfBoundsTop);
        else if (!mApplyVelocity)
            FollowWheel();
        else if (mPerformEasing)
            Ease();
        else
            Coast(inIsSetup);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (mInteractable)
            Stop();
    }

    void IDragHandler.OnDragStart(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        OnPointerDown(pointer);
        (mIsBeingDragged, mLastPointerY) = (mInteractable, pointer.Position.Y);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (mInteractable && !mIsOutOfBoundsTop && !mIsOutOfBoundsBottom)
            ApplyMovement(pointer.Position.Y - mLastPointerY, inTrack: true, inScale: false);

        mLastPointerY = pointer.Position.Y;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        mApplyVelocity |= mInteractable;
        mIsBeingDragged = false;
        CheckForViewportBounds();
    }

    public bool OnWheel(Vector2 notches)
    {
        if (mInteractable)
            (mApplyVelocity, mWheelDistance) = (false, mWheelDistance - (notches.Y * WheelNotch * mScaleFactor));

        return true;
    }

    /// <summary>Moves the content up by a distance. Tracking gives it that velocity, and minds its ends and recycling.</summary>
    public void ApplyMovement(float inDistance, bool inTrack, bool inScale)
    {
        var distance = inScale ? inDistance * mScaleFactor / AutoScrollScale : inDistance;
        Shift(distance);
        if (!inTrack)
            return;

        mVelocity = Time.Delta > 0 ? distance / Time.Delta : 0;
        AutoRecycle();

        // An end can be pulled as far as the band.
        var isPulledTooFar = distance > 0
            ? !mAllowedToRecyleAtBottom && !AreAnyEntriesBelowTheBoundary()
            : !mAllowedToRecyleAtTop && !AreAnyEntriesAboveTheBoundary();
        if (isPulledTooFar)
        {
            Shift(-distance);
            mVelocity = 0;
        }
    }

    public void CheckForViewportBounds()
    {
        mIsOutOfBoundsTop |= !AreAnyEntriesAboveTheViewport();
        mIsOutOfBoundsBottom |= !AreAnyEntriesBelowTheViewport();
        if (mIsOutOfBoundsTop || mIsOutOfBoundsBottom)
            (mInteractable, mVelocity) = (false, 0);
    }

    /// <summary>Glides until the entry is in the band. It runs only while a movement callback is set.</summary>
    public void ApplyEasing(Node inEntry)
    {
        var step = EasingStep * mScaleFactor * (IsTransformAboveBoundary(inEntry) ? -1 : 1);
        // Counted in a loop, for a query over numbers is compiled in the frame that first runs it.
        var steps = 0;
        while (steps < MostEasingSteps && !IsTransformInBoundary(inEntry.Position.Y + (steps * step)))
            steps++;

        (mPerformEasing, mScrollTimer, mEasedSoFar, mEasingDistance) = (true, 0, 0, steps * step);
    }

    public void AutoCentre(Node inEntry)
    {
        if (!IsTransformInBoundary(inEntry))
            ApplyMovement(IsTransformAboveBoundary(inEntry) ? -CentringStep : CentringStep, inTrack: false, inScale: true);
    }

    /// <summary>Moves the content and recycles, but never draws an end of the list into the window.</summary>
    public void ScrollWithinEnds(float inDistance)
    {
        Shift(inDistance);
        AutoRecycle();
        Shift(Math.Min(toBottomEnd, 0));
        Shift(Math.Max(toTopEnd, 0));
    }

    private void Shift(float inDistance) => content.AnchoredPosition += new Vector2(0, inDistance / mScaleFactor);

    private void Stop() => (mApplyVelocity, mPerformEasing, mVelocity, mWheelDistance) = (false, false, 0, 0);

    private void Settle()
    {
        Stop();
        SetOnMovementCallback(null);
    }

    private void SpringBack(float inDistance, ref bool refIsOutOfBounds)
    {
        var reach = SpringSpeed * mScaleFactor * Time.Delta;
        Shift(Math.Clamp(inDistance, -reach, reach));
        refIsOutOfBounds = Math.Abs(inDistance) > reach;
        if (!refIsOutOfBounds)
            Settle();
    }

    private void FollowWheel()
    {
        if (mIsBeingDragged || Math.Abs(mWheelDistance) < 1)
            return;

        var step = mWheelDistance * Math.Min(WheelResponse * Time.Delta, 1);
        mWheelDistance -= step;
        ScrollWithinEnds(step);
    }

    private void Coast(bool inIsSetup)
    {
        mVelocity *= enableInertia ? MathF.Pow(decelerationRate, Time.Delta) : 0;
        ApplyMovement(mVelocity * Time.Delta, inIsSetup, inScale: false);
        CheckForViewportBounds();
        if (mOnMovementCallback is not null)
            mOnMovementCallback();
        else
            mApplyVelocity = Math.Abs(mVelocity) >= minimumStopVelocity;
    }

    private void Ease()
    {
        mScrollTimer = Math.Min(mScrollTimer + (Time.Delta / EasingSeconds), 1);
        var eased = mEasingDistance * Maths.Clamp01(EasingUtility.EaseByType(easingType, 0, 1, mScrollTimer));
        ScrollWithinEnds(eased - mEasedSoFar);
        mEasedSoFar = eased;
        if (mScrollTimer >= 1)
            Settle();
    }
}
