namespace Stumpfire.Engine;

/// <summary>Vector and easing helpers for things that stand and move in the 3D world.</summary>
public static class Spatial
{
    private const float NegligibleSquared = 1e-10f;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    public static Vector3 Level(this Vector3 vector) => vector with { Y = 0 };

    public static bool IsOrigin(this Vector3 point) => point.LengthSquared() < NegligibleSquared;

    public static Vector4 ToVector4(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>The compass bearing of a direction, in degrees from +z towards +x.</summary>
    public static float Bearing(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The point of a level circle at so many degrees from +x towards +z.</summary>
    public static Vector3 OnCircle(float degrees, float radius, float height = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(cos * radius, height, sin * radius);
    }

    /// <summary>The share of the remaining way to cover this frame, so that easing does not depend on the frame rate.</summary>
    public static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>Eases 0..1 in and out, clamping what lies outside.</summary>
    public static float Smooth(float share) => Maths.SmoothStep(0, 1, share);

    /// <summary>A repeatable scatter from 0 to 1, for scenery that must look the same every time.</summary>
    public static float Scatter(int a, int b = 0)
    {
        var bits = unchecked((uint)a * 0x9E3779B1 ^ (uint)b * 0x85EBCA77 ^ 0x5BD1E995);
        bits = unchecked((bits ^ (bits >> 15)) * 0x2C1B3C6D);
        bits = unchecked((bits ^ (bits >> 12)) * 0x297A2D39);
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth noise from 0 to 1 with features about one unit across.</summary>
    public static float Noise(Vector2 point)
    {
        var (x, y) = (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));
        float Row(int row) => float.Lerp(Scatter(x, row), Scatter(x + 1, row), Smooth(point.X - x));
        return float.Lerp(Row(y), Row(y + 1), Smooth(point.Y - y));
    }
}
