namespace Stumpfire.Rules.Core;

public static partial class GameUtility
{
    private const double NearZero = 0.00001;

    public static bool ApproximatelyZero(float a) => Math.Abs(a) < NearZero;

    public static bool IsPowerOf2(uint x) => BitOperations.IsPow2(x);

    public static int IntMoveTowards(int inCurrent, int inTarget) => inCurrent + inTarget.CompareTo(inCurrent);

    /// <summary>A vector too short to have a direction gives zero.</summary>
    public static Vector3 CustomNormalize(Vector3 v) => v.Normalized();

    /// <summary>The point on the ground under a box, at the given fractions of its width and depth.</summary>
    public static Vector3 GetPointInsideBounds(Vector2 inNormalizedPosition, (Vector3 min, Vector3 size) inBounds) =>
        (inBounds.min + inBounds.size * new Vector3(inNormalizedPosition.X, 0f, inNormalizedPosition.Y)) with { Y = 0f };

    /// <summary>The point of the segment that is nearest to the given one.</summary>
    public static FixVec2 FindNearestPointOnLine(FixVec2 origin, FixVec2 end, FixVec2 point)
    {
        var segment = end - origin;
        var direction = segment.normalized;
        return origin + direction * FixMath.Clamp(FixVec2.Dot(point - origin, direction), Fix.Zero, segment.magnitude);
    }
}
