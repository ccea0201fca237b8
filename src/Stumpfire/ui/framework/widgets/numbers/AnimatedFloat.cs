/*
 * Eases a value from where it stands to a target, with a delay, a duration and a curve. SetValue
 * stores the target and starts the timer, and the owner must keep calling Update, or the value
 * does not move. Update finishes by snapping to the target and going Idle.
 */
namespace Stumpfire.UI;

/// <summary>A number that eases towards its target while its owner updates it.</summary>
public class AnimatedFloat
{
    private State mState;
    private float mStateTimer;
    private EasingUtility.Easing mCurve;
    private float mAnimationDelay;
    private float mAnimationDuration = 1;
    private float mValue;
    private float mPreviousValue;
    private float mTargetValue;

    public enum State
    {
        Idle,
        Animating,
    }

    public enum Animation
    {
        Animate,
        DontAnimate,
    }

    public float value => mValue;

    public float targetValue => mTargetValue;

    public State state => mState;

    /// <summary>
    /// How far the value has come, not the time: easing from 10 to 20 and standing at 15 gives 0.5.
    /// </summary>
    public float value01 => (mValue - mPreviousValue) / (mTargetValue - mPreviousValue);

    public bool mIgnoreSimulationDeltaTime { get; private set; }

    public void SetValue(float inValue, Animation inAnimation) =>
        SetValue(inValue, inAnimation, mAnimationDelay, mAnimationDuration, mCurve);

    public void SetValue(
        float starting_value, float target_value, Animation inAnimation, float inDelay,
        float inDuration, EasingUtility.Easing inCurve)
    {
        mValue = mPreviousValue = mTargetValue = starting_value;
        SetValue(target_value, inAnimation, inDelay, inDuration, inCurve);
    }

    public void SetValue(float inValue, Animation inAnimation, float inDelay, float inDuration, EasingUtility.Easing inCurve)
    {
        (mAnimationDelay, mAnimationDuration, mCurve) = (inDelay, inDuration, inCurve);
        // A value that matches is not enough to skip an animation: passing 5 on the way from 0 to
        // 10, a request for 5 still has to replace the target.
        var isThere = Maths.Approximately(mValue, inValue);
        if (inAnimation == Animation.DontAnimate && !isThere)
        {
            SetValueNoAnimation(inValue);
        }
        else if (inAnimation == Animation.Animate && !(isThere && Maths.Approximately(mTargetValue, inValue)))
        {
            // Also sets the timer to 0, so a new target waits out the delay again.
            SetState(State.Animating);
            (mPreviousValue, mTargetValue) = (mValue, inValue);
        }
    }

    public void SetValueNoAnimation(float inValue)
    {
        mValue = inValue;
        SetState(State.Idle);
    }

    public void SetState(State inState) => (mState, mStateTimer) = (inState, 0);

    public void FinishAnimation() => SetValueNoAnimation(mTargetValue);

    public void SetCurve(EasingUtility.Easing inCurve) => mCurve = inCurve;

    public void SetAnimationDelay(float inDelay) => mAnimationDelay = inDelay;

    public void SetAnimationDuration(float inDuration) => mAnimationDuration = inDuration;

    public void SetIgnoreSimulationDeltaTime(bool inIgnore) => mIgnoreSimulationDeltaTime = inIgnore;

    public void Update()
    {
        // The timer advances inside this test, and only while Animating; up to the end of the
        // delay the value stays put.
        if (mState != State.Animating || (mStateTimer += Time.Delta) <= mAnimationDelay)
            return;

        // With a delay of 0.5 and a duration of 2, a timer at 1.5 gives 0.5.
        var share = Maths.Clamp01((mStateTimer - mAnimationDelay) / mAnimationDuration);
        mValue = EasingUtility.EaseByType(mCurve, mPreviousValue, mTargetValue, share);
        if (Maths.Approximately(share, 1))
            FinishAnimation();
    }
}
