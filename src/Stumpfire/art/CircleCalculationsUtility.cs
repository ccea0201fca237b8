namespace Stumpfire.Art;

/// <summary>A test bed for circle geometry: slides one unit circle to and fro over another.</summary>
public sealed class CircleCalculationsUtility : Component
{
    public static readonly Circle[] circles = [new(), new()];

    /// <summary>The area that a chord cuts off a circle.</summary>
    public static float GetLensArea(float inRadius, float inChordDistanceToCenter)
    {
        var (r, d) = (inRadius, inChordDistanceToCenter);
        return r * r * MathF.Acos(d / r) - d * MathF.Sqrt(r * r - d * d);
    }

    protected override void OnFrame() => circles[0].center = new Vector2(MathF.Sin((float)Time.Elapsed));

    /// <summary>A circle on the ground.</summary>
    public sealed class Circle
    {
        public Vector2 center;
        public float radius = 1f;

        public Vector3 position => new(center.X, 0f, center.Y);
    }
}
