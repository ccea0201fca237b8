/*
 * Animates a label's whole number by way of an AnimatedFloat. The Set methods go through CountTo,
 * which starts a count or hands over to JumpTo, while the InstantSet methods and Finish call
 * JumpTo directly. Both record the target at the outset, so Finish can end a count early by
 * jumping to it. OnFrame advances the float and rewrites the label when its whole part changes.
 */
namespace Stumpfire.UI;

/// <summary>Counts a label to a new score. Of a pair such as runs and wickets, only the first is counted.</summary>
public class UIRunsTextLerpHelper : Component
{
    public Label label = null!;
    public float lerpTime = 0.4f;

    private readonly AnimatedFloat mLerp = new();
    private int mCurrentValue;
    private int mCurrentValue2;
    /// <summary>
    /// Holds the number last written, so that OnFrame builds a new string only when the whole part
    /// moves on.
    /// </summary>
    private int mLastLabelValue;
    private bool mSetInitialValue;
    private bool mDashValue;

    public void Set(int value) => CountTo(value, mCurrentValue2, inIsPair: false);

    public void SetValue1DashValue2(int value1, int value2) => CountTo(value1, value2, inIsPair: true);

    public void InstantSet(int value) => JumpTo(value, mCurrentValue2, inIsPair: false);

    public void InstantSet(int value1, int value2) => JumpTo(value1, value2, inIsPair: true);

    /// <summary>Shows the number that it is counting to at once.</summary>
    public void Finish() => JumpTo(mCurrentValue, mCurrentValue2, mDashValue);

    protected override void OnAttached() => label ??= Node.Get<Label>()!;

    protected override void OnFrame()
    {
        mLerp.Update();
        if ((int)mLerp.value != mLastLabelValue)
            Write((int)mLerp.value);
    }

    private void CountTo(int inValue, int inSecond, bool inIsPair)
    {
        // Repeating the current target must not restart a count that is under way.
        if (mSetInitialValue && (inValue, inSecond, inIsPair) == (mCurrentValue, mCurrentValue2, mDashValue))
            return;

        // From 10, a set to 14 counts and a set to 11 jumps. A change to the second number alone
        // is a difference of 0, so it also jumps and ends a running count.
        if (!mSetInitialValue || inValue == 0 || Math.Abs(inValue - mCurrentValue) <= 1)
        {
            JumpTo(inValue, inSecond, inIsPair);
            return;
        }

        (mCurrentValue, mCurrentValue2, mDashValue) = (inValue, inSecond, inIsPair);
        mLerp.SetValue(inValue, AnimatedFloat.Animation.Animate, 0, lerpTime, EasingUtility.Easing.Linear);
    }

    private void JumpTo(int inValue, int inSecond, bool inIsPair)
    {
        (mCurrentValue, mCurrentValue2, mDashValue, mSetInitialValue) = (inValue, inSecond, inIsPair, true);
        mLerp.SetValueNoAnimation(inValue);
        Write(inValue);
    }

    private void Write(int inValue)
    {
        mLastLabelValue = inValue;
        label.Text = mDashValue ? $"{inValue}-{mCurrentValue2}" : $"{inValue}";
    }
}
