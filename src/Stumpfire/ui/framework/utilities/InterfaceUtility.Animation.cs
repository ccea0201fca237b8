using static Stumpfire.Rules.Core.GameUtility;
using System.Collections;
using System.Runtime.CompilerServices;

namespace Stumpfire.UI;

// These routines belong to no screen, so they keep running while screens change.
public static partial class InterfaceUtility
{
    internal static readonly ConditionalWeakTable<Slider, Routine> mSliderLerpsActive = [];

    /// <summary>Counts down in the labels once a second, for as long as one of them is visible.</summary>
    public static void AutoUpdateTimer(
        TimeSpan inTime, Action? onTimerReachZero, Func<TimeSpan, string> inPredicate, params Label?[]? inLabels) =>
        Routines.Start(UpdateTimer(inTime, onTimerReachZero, inPredicate, inLabels));

    public static IEnumerator UpdateTimer(
        TimeSpan inTime, Action? onTimerReachZero, Func<TimeSpan, string> inPredicate, params Label?[]? inLabels)
    {
        var startingTime = Time.Elapsed;
        SetTextOptional(inLabels, inPredicate(inTime));
        yield return Wait.EndOfFrame;

        while (!ObjectsInactive(inLabels))
        {
            var remaining = inTime - TimeSpan.FromMilliseconds((long)((Time.Elapsed - startingTime) * 1000f));
            SetTextOptional(inLabels, inPredicate(remaining));
            yield return Wait.RealSeconds(1f);

            if (remaining <= TimeSpan.Zero)
            {
                onTimerReachZero?.Invoke();
                yield break;
            }
        }
    }

    /// <summary>Eases a slider between two shares of its range. An animation that it interrupts never calls back.</summary>
    public static void LerpSlider(
        EasingUtility.Easing easing, float inStart, float inTarget, Slider inSlider, float speed,
        float inTimer, Action? inCallback = null)
    {
        if (mSliderLerpsActive.Remove(inSlider, out var running))
            running.Stop();

        // A slider that is there already calls back at once, and the callback may start the next animation: keep that one.
        var routine = Routines.Start(LerpSliderRoutine(easing, inStart, inTarget, inSlider, speed, inTimer, inCallback));
        mSliderLerpsActive.TryAdd(inSlider, routine);
    }

    public static IEnumerator LerpSliderRoutine(
        EasingUtility.Easing easing, float inStart, float inTarget, Slider? inSlider, float speed,
        float inTimer, Action? inCallback = null)
    {
        var isComplete = false;
        while (!isComplete && inSlider.IsAlive() && inSlider.NormalizedValue != inTarget)
        {
            inTimer += Time.Delta * speed;
            isComplete = inTimer >= 1f;
            inSlider.NormalizedValue = isComplete ? inTarget : EasingUtility.EaseByType(easing, inStart, inTarget, inTimer);
            yield return null;
        }

        inCallback?.Invoke();
    }

    /// <summary>One frame's step of a meter that closes on its target. The speed and the fill target are not used.</summary>
    public static float LerpTowards(
        float currentValue, float targetValue, ref float fillVelocity, float fillSpeed = 1f,
        float fillTarget = 1f, float fillSmoothTime = 0.01f)
    {
        var smoothed = SmoothDamp(currentValue, targetValue, ref fillVelocity, fillSmoothTime);
        var step = Maths.MoveTowards(currentValue, targetValue, (targetValue - currentValue) * Time.Delta);
        return Maths.Lerp(currentValue, step, Maths.InverseLerp(currentValue, targetValue, smoothed));
    }

    // One step of a critically damped spring.
    private static float SmoothDamp(float inCurrent, float inTarget, ref float ioVelocity, float inSmoothTime)
    {
        var frequency = 2f / Math.Max(inSmoothTime, 0.0001f);
        var decay = MathF.Exp(-frequency * Time.Delta);
        var offset = inCurrent - inTarget;
        var pull = (ioVelocity + frequency * offset) * Time.Delta;
        ioVelocity = (ioVelocity - frequency * pull) * decay;
        return inTarget + (offset + pull) * decay;
    }
}
