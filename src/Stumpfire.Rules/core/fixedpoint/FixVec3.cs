/*
 * Extends the plane vector's arithmetic to three components, again leaving roots and angles to
 * FixMath. Its methods and operators return new values and leave their operands alone, and a
 * FixVec2 enters implicitly with z = 0.
 */
namespace Stumpfire.Rules.Core;

/// <summary>A space vector in fixed point.</summary>
public record struct FixVec3(Fix x, Fix y, Fix z)
{
    public static readonly FixVec3 Zero = new(0, 0, 0);
    public static readonly FixVec3 One = new(1, 1, 1);
    public static readonly FixVec3 UnitX = new(1, 0, 0);
    public static readonly FixVec3 UnitY = new(0, 1, 0);
    public static readonly FixVec3 UnitZ = new(0, 0, 1);
    public static readonly Fix angleConstant = FixMath.radToDeg;
    /// <summary>
    /// Lies below one 16.16 step, which is about 0.000015, so the nearest Fix is 0; the &lt;= in
    /// Angle still catches a zero length.
    /// </summary>
    public static readonly Fix minimumConstant = (Fix)0.000001f;

    public static implicit operator FixVec3(FixVec2 v) => new(v.x, v.y, 0);

    public static FixVec3 operator +(FixVec3 v) => v;
    public static FixVec3 operator -(FixVec3 v) => new(-v.x, -v.y, -v.z);
    public static FixVec3 operator +(FixVec3 v, FixVec3 w) => new(v.x + w.x, v.y + w.y, v.z + w.z);
    public static FixVec3 operator -(FixVec3 v, FixVec3 w) => new(v.x - w.x, v.y - w.y, v.z - w.z);
    /// <summary>
    /// Multiplies component by component; Dot and Cross are the geometric products.
    /// </summary>
    public static FixVec3 operator *(FixVec3 v, FixVec3 w) => new(v.x * w.x, v.y * w.y, v.z * w.z);
    public static FixVec3 operator +(FixVec3 v, Fix s) => v.ScalarAdd(s);
    public static FixVec3 operator +(Fix s, FixVec3 v) => v.ScalarAdd(s);
    public static FixVec3 operator -(FixVec3 v, Fix s) => v.ScalarAdd(-s);
    public static FixVec3 operator *(FixVec3 v, Fix s) => v.ScalarMultiply(s);
    public static FixVec3 operator *(Fix s, FixVec3 v) => v.ScalarMultiply(s);
    public static FixVec3 operator /(FixVec3 v, Fix s) => new(v.x / s, v.y / s, v.z / s);

    public static Fix Dot(FixVec3 lhs, FixVec3 rhs) => lhs.Dot(rhs);

    /// <summary>In degrees.</summary>
    public static Fix Angle(FixVec3 from, FixVec3 to)
    {
        // Multiplies two finished lengths, so the product must fit in a Fix, and a length capped
        // at 256 distorts the angle.
        var lengths = from.GetMagnitude() * to.GetMagnitude();
        // The early zero avoids dividing by zero, and the clamp keeps a rounded quotient within
        // what Acos accepts.
        return lengths <= minimumConstant ? Fix.Zero : FixMath.Acos(FixMath.Clamp(Dot(from, to) / lengths, -1, 1));
    }

    /// <summary>
    /// Shifts z as well, so a vector that came from a FixVec2 leaves the plane.
    /// </summary>
    public readonly FixVec3 ScalarAdd(Fix s) => new(x + s, y + s, z + s);

    public readonly FixVec3 ScalarMultiply(Fix s) => new(x * s, y * s, z * s);

    public readonly Fix Dot(FixVec3 rhs) => x * rhs.x + y * rhs.y + z * rhs.z;

    /// <summary>
    /// Right-handed: UnitX with UnitY gives UnitZ, and swapping the operands flips the sign.
    /// Parallel vectors give zero.
    /// </summary>
    public readonly FixVec3 Cross(FixVec3 rhs) => new(y * rhs.z - z * rhs.y, z * rhs.x - x * rhs.z, x * rhs.y - y * rhs.x);

    /// <summary>At most 256: see <see cref="FixMath.SqrtULong"/>.</summary>
    public readonly Fix GetMagnitude() =>
        FixMath.RootOfRawSquare(FixMath.RawSquare(x) + FixMath.RawSquare(y) + FixMath.RawSquare(z));

    /// <summary>Returns the unit vector and leaves this one as it is.</summary>
    public readonly FixVec3 Normalize() => this / GetMagnitude();

    public override readonly string ToString() => $"({x}, {y}, {z})";
}
