/*
 * Interpolates floats and vectors along an easing curve. EaseByType answers an undefined easing
 * with zero; otherwise Ease multiplies the distance from start to end by what Curve returns. Curve
 * splits the enum value into a family, which indexes mInCurves, and a form, which tells how to
 * mirror or join that In curve. The orders of Easing, mInCurves and Form must therefore stay in
 * step.
 */
namespace Stumpfire.Rules.Core;

/// <summary>Easing curves. Each family is defined by its In curve, from which the other three forms follow.</summary>
public static partial class EasingUtility
{
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// With a quarter of the period as shift, the sine is -1 at t = 1, so the In curve ends on 1.
    /// </summary>
    private const float ElasticShift = ElasticPeriod / 4f;
    /// <summary>
    /// Sets how far the Back curve dips below 0 at first. It still ends on 1, as (Overshoot + 1) -
    /// Overshoot is 1.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float BounceSteepness = 7.5625f;
    private const int FormsPerFamily = 4;

    // In the order of the families of Easing. Exp and Elastic have no special case at the ends, so they miss them by 1/1024.
    private static readonly Func<float, float>[] mInCurves =
    [
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => t * t * t * t * t,
        t => 1f - MathF.Cos(t * MathF.PI / 2f),
        Exponential,
        t => 1f - MathF.Sqrt(1f - t * t),
        t => -Exponential(t) * MathF.Sin((t - 1f - ElasticShift) * MathF.Tau / ElasticPeriod),
        t => 1f - Bounce(1f - t),
        t => t * t * ((Overshoot + 1f) * t - Overshoot),
    ];

    /// <summary>
    /// Linear stands alone at 0, and each family then takes four values in the order of Form. A new
    /// family needs all four, with its In curve at the matching place in mInCurves.
    /// </summary>
    public enum Easing
    {
        Linear,
        InQuad, OutQuad, InOutQuad, OutInQuad,
        InCubic, OutCubic, InOutCubic, OutInCubic,
        InQuart, OutQuart, InOutQuart, OutInQuart,
        InQuint, OutQuint, InOutQuint, OutInQuint,
        InSin, OutSin, InOutSin, OutInSin,
        InExp, OutExp, InOutExp, OutInExp,
        InCirc, OutCirc, InOutCirc, OutInCirc,
        InElastic, OutElastic, InOutElastic, OutInElastic,
        InBounce, OutBounce, InOutBounce, OutInBounce,
        InBack, OutBack, InOutBack, OutInBack,
    }

    private enum Form
    {
        In, Out, InOut, OutIn,
    }

    /// <summary>Clamps the progress to [0, 1], which no other form does.</summary>
    public static float EaseByType(Easing e, float start, float end, float t) =>
        Enum.IsDefined(e) ? Ease(e, start, end, Math.Clamp(t, 0f, 1f)) : 0f;

    /// <summary>
    /// Progress goes through as given, so the caller keeps it within [0, 1]: InCirc takes the root
    /// of a negative number beyond 1 and yields NaN.
    /// </summary>
    public static Vector3 EaseByType(Easing e, Vector3 start, Vector3 end, float t) =>
        Enum.IsDefined(e) ? Ease(e, start, end, t) : Vector3.Zero;

    private static float Ease(Easing e, float start, float end, float t) => start + (end - start) * Curve(e, t);

    private static Vector3 Ease(Easing e, Vector3 start, Vector3 end, float t) => start + (end - start) * Curve(e, t);

    private static float Curve(Easing inEasing, float t)
    {
        if (inEasing == Easing.Linear)
            return t;
        // This easing has a curve of its own, not the general OutIn form: at t = 0.125 it gives
        // about 0.212, where the general form would give 0.191.
        if (inEasing == Easing.OutInSin)
            return 2f * t - Curve(Easing.InOutSin, t);

        // The 1 taken off is Linear's place. InOutCubic is 7, so 6 divided by 4 gives family 1,
        // the cubic, and remainder 2, InOut.
        var (family, form) = Math.DivRem((int)inEasing - 1, FormsPerFamily);
        var easeIn = mInCurves[family];
        // Out is the In curve turned half round; the other two join half-size copies at t = 0.5.
        // For the square, InOut at 0.75 gives 1 - 0.25 / 2 = 0.875, and OutIn at 0.25 gives (1 -
        // 0.25) / 2 = 0.375.
        return (Form)form switch
        {
            Form.In => easeIn(t),
            Form.Out => 1f - easeIn(1f - t),
            Form.InOut => t < 0.5f ? easeIn(2f * t) / 2f : 1f - easeIn(2f - 2f * t) / 2f,
            _ => t < 0.5f ? (1f - easeIn(1f - 2f * t)) / 2f : (1f + easeIn(2f * t - 1f)) / 2f,
        };
    }

    private static float Exponential(float t) => MathF.Pow(2f, 10f * (t - 1f));

    /// <summary>
    /// Four parabolas that meet at 1: the steepness is 2.75 squared, so the first gets there at t =
    /// 1 / 2.75, where the second starts at 0.25 + 0.75. What Hop calls a peak is the low point
    /// here; the In curve turns it upside down.
    /// </summary>
    private static float Bounce(float t) => t switch
    {
        < 1f / 2.75f => Hop(t, 0f),
        < 2f / 2.75f => Hop(t - 1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f => Hop(t - 2.25f / 2.75f, 0.9375f),
        _ => Hop(t - 2.625f / 2.75f, 0.984375f),
    };

    private static float Hop(float inFromPeak, float inPeak) => BounceSteepness * inFromPeak * inFromPeak + inPeak;
}
