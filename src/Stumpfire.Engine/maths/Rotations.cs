namespace Stumpfire.Engine;

/// <summary>Rotations in degrees, for a world with X to the right, Y up and Z forward.</summary>
public static class Rotations
{
    // Looking straight up or down, yaw and roll turn about the same axis, so all of the turn is taken as yaw.
    private const float NearlyVertical = 0.99999f;

    /// <summary>About Z, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>Turns Z to point along the direction, keeping Y as near to up as it can.</summary>
    public static Quaternion Look(Vector3 direction, Vector3? up = null)
    {
        var forward = direction.Normalized();
        if (forward == Vector3.Zero)
            return Quaternion.Identity;

        var right = Vector3.Cross(up ?? Vector3.UnitY, forward).Normalized();
        var above = Vector3.Cross(forward, right == Vector3.Zero ? Vector3.UnitX : right);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, above));
    }

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (yaw, roll) = Math.Abs(m.M32) < NearlyVertical
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(FullTurn(pitch), FullTurn(yaw), FullTurn(roll));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    private static float FullTurn(float radians) => ((radians * Maths.RadiansToDegrees) + 360) % 360;
}
