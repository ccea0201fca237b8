/*
 * Does plane geometry by combining Fix arithmetic per component with the roots and angles of
 * FixMath. Lengths are taken from 64-bit raw squares, while Dot, Cross and sqrMagnitude stay in
 * Fix and so have its smaller range. The operators return new vectors; Normalize, MultiplyX and
 * Subtract change the vector they are called on, so on a readonly field they would change only a
 * copy.
 */
namespace Stumpfire.Rules.Core;

/// <summary>A plane vector in fixed point.</summary>
public record struct FixVec2(Fix x, Fix y)
{
    public static readonly FixVec2 zero = new(0, 0);
    public static readonly FixVec2 One = new(1, 1);
    public static readonly FixVec2 UnitX = new(1, 0);
    public static readonly FixVec2 UnitY = new(0, 1);
    public static readonly FixVec2 right = UnitX;
    public static readonly FixVec2 up = UnitY;

    public readonly Fix magnitude => GetMagnitude();

    /// <summary>
    /// Must fit in a Fix, which ends below 32768, so it holds for lengths up to about 181.
    /// </summary>
    public readonly Fix sqrMagnitude => Dot(this);

    public readonly FixVec2 normalized => GetNormalizedVector();

    public static implicit operator Vector2(FixVec2 v) => new((float)v.x, (float)v.y);
    public static explicit operator FixVec2(Vector2 v) => new((Fix)v.X, (Fix)v.Y);

    public static FixVec2 operator +(FixVec2 v) => v;
    public static FixVec2 operator -(FixVec2 v) => new(-v.x, -v.y);
    public static FixVec2 operator +(FixVec2 v, FixVec2 w) => new(v.x + w.x, v.y + w.y);
    public static FixVec2 operator -(FixVec2 v, FixVec2 w) => new(v.x - w.x, v.y - w.y);
    public static FixVec2 operator +(FixVec2 v, Fix s) => v.ScalarAdd(s);
    public static FixVec2 operator +(Fix s, FixVec2 v) => v.ScalarAdd(s);
    public static FixVec2 operator -(FixVec2 v, Fix s) => v.ScalarAdd(-s);
    public static FixVec2 operator *(FixVec2 v, Fix s) => v.ScalarMultiply(s);
    public static FixVec2 operator *(Fix s, FixVec2 v) => v.ScalarMultiply(s);
    public static FixVec2 operator /(FixVec2 v, Fix s) => new(v.x / s, v.y / s);

    public static Fix Dot(FixVec2 lhs, FixVec2 rhs) => lhs.Dot(rhs);

    public static Fix Distance(FixVec2 a, FixVec2 b) => (a - b).magnitude;

    public static FixVec2 Lerp(FixVec2 a, FixVec2 b, Fix t) => a + (b - a) * FixMath.Clamp01(t);

    /// <summary>
    /// Expects a unit normal: (1, -1) against (0, 1) has dot product -1, so (0, 2) is added and (1,
    /// 1) results.
    /// </summary>
    public static FixVec2 Reflect(FixVec2 inDirection, FixVec2 inNormal) =>
        -Fix.two * Dot(inNormal, inDirection) * inNormal + inDirection;

    public static FixVec2 Perpendicular(FixVec2 inDirection) => new(-inDirection.y, inDirection.x);

    public static FixVec2 MoveTowards(FixVec2 current, FixVec2 target, Fix maxDistanceDelta)
    {
        var way = target - current;
        var distance = way.magnitude;
        // Returning the target itself avoids overshoot and rounding drift on arrival. The zero
        // test keeps a negative step from dividing by zero. From (0, 0) to (3, 4) with step 2, the
        // direction (0.6, 0.8) gives (1.2, 1.6).
        return distance <= maxDistanceDelta || distance == Fix.Zero ? target : current + way / distance * maxDistanceDelta;
    }

    public static Fix Angle(FixVec2 from, FixVec2 to)
    {
        var lengths = FixMath.Sqrt(from.sqrMagnitude * to.sqrMagnitude);
        // Rounding can push the quotient just past 1, and Acos would then take the root of a
        // negative number and throw; hence the clamp.
        return lengths == Fix.Zero ? Fix.Zero : FixMath.Acos(FixMath.Clamp(Dot(from, to) / lengths, -1, 1));
    }

    /// <summary>
    /// Counterclockwise is positive: UnitX to UnitY is 90, the reverse -90. A zero cross product
    /// makes the result zero.
    /// </summary>
    public static Fix SignedAngle(FixVec2 from, FixVec2 to) => Angle(from, to) * FixMath.Sign(from.Cross(to));

    public static Fix AngleBetwenPoints(FixVec2 p1, FixVec2 p2) => FixMath.Atan2(p2.y - p1.y, p2.x - p1.x);

    /// <summary>
    /// The bytes follow the memory order of x and y, so reordering the record's parameters changes
    /// the stored form.
    /// </summary>
    public static byte[] Serialize(object inValue) => RawBytes.Of((FixVec2)inValue);

    public static FixVec2 Deserialize(byte[] inBytes) => RawBytes.Read<FixVec2>(inBytes);

    public readonly FixVec2 ScalarAdd(Fix s) => new(x + s, y + s);

    public readonly FixVec2 ScalarMultiply(Fix s) => new(x * s, y * s);

    public readonly Fix Dot(FixVec2 rhs) => x * rhs.x + y * rhs.y;

    public readonly Fix Cross(FixVec2 rhs) => x * rhs.y - y * rhs.x;

    /// <summary>At most 256: see <see cref="FixMath.SqrtULong"/>.</summary>
    public readonly Fix GetMagnitude() => FixMath.RootOfRawSquare(FixMath.RawSquare(x) + FixMath.RawSquare(y));

    /// <summary>
    /// Needs a length other than zero. Above 256 the capped magnitude leaves more than a unit:
    /// (512, 0) becomes (2, 0).
    /// </summary>
    public readonly FixVec2 GetNormalizedVector() => this / magnitude;

    public void Normalize() => this = normalized;

    public void MultiplyX(Fix inValue) => x *= inValue;

    public void Subtract(FixVec2 inVec2) => this -= inVec2;

    /// <summary>
    /// The shift tells (a, b) from (b, a), and keeps vectors with equal components from all hashing
    /// to 0.
    /// </summary>
    public override readonly int GetHashCode() => x.Raw ^ (y.Raw << 2);

    public override readonly string ToString() => $"({x}, {y})";

    public readonly string ToString(string inFormat) => $"({x.ToString(inFormat)}, {y.ToString(inFormat)})";
}
