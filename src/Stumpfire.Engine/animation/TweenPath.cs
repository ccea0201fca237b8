namespace Stumpfire.Engine;

/// <summary>A named smooth curve through points given in its node's space.</summary>
public sealed class TweenPath(string name, params Vector3[] points) : Component
{
    public string Name => name;

    /// <summary>The place in the world at a share of the way along.</summary>
    public Vector3 PointAt(float share)
    {
        var along = Maths.Clamp01(share) * (points.Length - 1);
        var leg = (int)along;
        var t = along - leg;
        var (before, from, to, after) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));

        // A Catmull-Rom spline.
        var curve = to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before));
        return Node.LocalToWorld(from + t / 2 * curve);
    }

    private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
