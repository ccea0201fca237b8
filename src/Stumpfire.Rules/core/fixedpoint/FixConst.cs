/*
 * Keeps a value as a count of 2^-32 steps in a long, so conversions only scale Raw and comparisons
 * work on it directly.
 */
namespace Stumpfire.Rules.Core;

/// <summary>
/// A signed 32.32 fixed-point number, through which decimal constants become correctly rounded <see cref="Fix"/> values.
/// </summary>
public readonly record struct FixConst(long Raw)
{
    private const int FractionalBits = 32;
    private const long FractionRange = 1L << FractionalBits;
    private const int ShownDecimals = 9;

    public static implicit operator FixConst(double inValue)
    {
        // Floor leaves a fraction from 0 up to 1 even for negatives, so adding 0.5 and truncating
        // rounds to nearest: -1.25 becomes -2 + 0.75. A whole part outside int throws
        // OverflowException.
        var whole = checked((int)Math.Floor(inValue));
        return new FixConst(whole * FractionRange + (long)((inValue - whole) * FractionRange + 0.5));
    }

    public static implicit operator FixConst(int inValue) => new(inValue * FractionRange);
    /// <summary>
    /// Division drops the fraction towards zero: -1.5 gives -1, where a right shift would give -2.
    /// </summary>
    public static explicit operator int(FixConst inValue) => (int)(inValue.Raw / FractionRange);
    public static explicit operator double(FixConst inValue) => (double)inValue.Raw / FractionRange;

    public static FixConst operator +(FixConst a) => a;
    public static FixConst operator -(FixConst a) => new(-a.Raw);
    public static bool operator <(FixConst a, FixConst b) => a.Raw < b.Raw;
    public static bool operator <=(FixConst a, FixConst b) => a.Raw <= b.Raw;
    public static bool operator >(FixConst a, FixConst b) => a.Raw > b.Raw;
    public static bool operator >=(FixConst a, FixConst b) => a.Raw >= b.Raw;

    /// <summary>
    /// The cast unboxes, so a boxed int or double throws in spite of the conversions above.
    /// </summary>
    public static byte[] Serialize(object inValue) => RawBytes.Of((FixConst)inValue);

    public static FixConst Deserialize(byte[] inBytes) => RawBytes.Read<FixConst>(inBytes);

    public override string ToString() => FixedText.Format(Raw, FractionalBits, ShownDecimals);
}
