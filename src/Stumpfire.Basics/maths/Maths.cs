/*
 * Supplies stateless helpers for blending, stepping, wrapping and comparing numbers and vectors.
 * The Lerp methods and SmoothStep clamp their share, so a result stays between its ends. Repeat is
 * the base of PingPong and DeltaAngle, while the vector MoveTowards and Angle rely on Normalized,
 * which gives zero for a vector too short to have a direction.
 */
namespace Stumpfire.Basics;

/// <summary>Everyday arithmetic. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    private const float RelativeTolerance = 1e-6f;

    // Shorter vectors have no direction worth trusting.
    private const float ShortestDirection = 1e-5f;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike the standard one it accepts crossed limits, testing the lower first.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;

    /// <summary>Clamped; <see cref="float.Lerp"/> is not.</summary>
    public static float Lerp(float from, float to, float share) => from + ((to - from) * Clamp01(share));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => Vector2.Lerp(from, to, Clamp01(share));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Clamp01(share));

    /// <summary>
    /// Equal ends give 0 instead of a division by zero. The ends may run downward: from 10 to 0,
    /// the value 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float share)
    {
        share = Clamp01(share);
        // The curve is flat at both ends: a share of 0.25 becomes 0.0625 * 2.5 = 0.15625.
        return Lerp(from, to, share * share * (3 - (2 * share)));
    }

    /// <summary>
    /// Within one step it returns the target itself, so repeated calls with a positive step come to
    /// rest there without overshooting.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + ((to - from).Normalized() * step);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// The tolerance grows with the larger value, to about 0.001 at 1000. Around zero it all but
    /// vanishes, so 0 and 1e-7 differ.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        Math.Abs(a - b) <= Math.Max(RelativeTolerance * Math.Max(Math.Abs(a), Math.Abs(b)), float.Epsilon * 8);

    /// <summary>
    /// Floor wraps negative values upward, which the remainder operator would not: -30 over 360
    /// gives 330.
    /// </summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>
    /// For 4 over 3, Repeat gives 4 of 6, which lies 1 from 3, so the result is 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - Math.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>
    /// Rounding can push the dot product just past 1, where Acos gives NaN, hence the clamp. A zero
    /// vector gives 90 degrees, as its dot product is 0.
    /// </summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Clamp(Vector3.Dot(a.Normalized(), b.Normalized()), -1, 1)) * RadiansToDegrees;

    /// <summary>Zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() > ShortestDirection ? Vector2.Normalize(vector) : default;

    /// <summary>Zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : default;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
