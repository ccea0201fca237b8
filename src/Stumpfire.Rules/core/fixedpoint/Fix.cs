/*
 * Stores a number as an int that counts steps of 1/65536, so adding and comparing are plain int
 * operations. Products and quotients go through long, because the scaled intermediate would not
 * fit in 32 bits, and are then brought back to the same scale. Conversions from float pass through
 * FixConst, which carries more fractional bits, and are rounded on the way down.
 */
using System.Globalization;

namespace Stumpfire.Rules.Core;

/// <summary>
/// A signed 16.16 fixed-point number: the same bits on every device. Overflow wraps, and dividing by zero gives zero.
/// </summary>
public partial struct Fix(int raw) : IEquatable<Fix>, IComparable<Fix>, IComparable
{
    public const int FractionalBits = 16;
    public const int IntegerBits = 32 - FractionalBits;
    public const int FractionRange = 1 << FractionalBits;
    public const int FractionMask = FractionRange - 1;
    public const int IntegerMask = ~FractionMask;
    /// <summary>
    /// The whole-number range is -32768 to 32767.
    /// </summary>
    public const int MinInteger = int.MinValue >> FractionalBits;
    public const int MaxInteger = int.MaxValue >> FractionalBits;

    // The same constants in their upper-case spelling.
    public const int FRACTIONAL_BITS = FractionalBits;
    public const int INTEGER_BITS = IntegerBits;
    public const int FRACTION_MASK = FractionMask;
    public const int INTEGER_MASK = IntegerMask;
    public const int FRACTION_RANGE = FractionRange;
    public const int MIN_INTEGER = MinInteger;
    public const int MAX_INTEGER = MaxInteger;

    /// <summary>
    /// Added before a right shift by FractionalBits, it turns rounding down into rounding to the
    /// nearest.
    /// </summary>
    private const int Half = FractionRange / 2;
    private const int ShownDecimals = 6;

    public int Raw { readonly get; private set; } = raw;

    /// <summary>A mixed number: (-2, 1, 2) is minus two and a half.</summary>
    public static Fix Mix(int integer, int numerator, int denominator)
    {
        // The sign comes from the integer alone, so Mix cannot express minus one half; Ratio(-1,
        // 2) can.
        if (numerator < 0 || denominator < 0)
            throw new ArgumentException("Ratio must be positive.");

        // The mask keeps only the part below one, so 3/2 adds 0.5. A zero denominator adds
        // nothing.
        var fraction = denominator == 0 ? 0 : (int)((long)numerator * FractionRange / denominator) & FractionMask;
        // For a negative integer the fraction is subtracted, to move away from zero: (-2, 1, 2) is
        // -131072 - 32768 = -163840, or -2.5.
        return new Fix((integer << FractionalBits) + (integer < 0 ? -fraction : fraction));
    }

    /// <summary>
    /// Works out one bit too many and uses it to round: 2/3 gives 87381, then 87382 &gt;&gt; 1 =
    /// 43691, where cutting off would give 43690.
    /// </summary>
    public static Fix Ratio(int numerator, int denominator) =>
        denominator == 0 ? Zero : new Fix((int)((((long)numerator << (FractionalBits + 1)) / denominator + 1) >> 1));

    /// <summary>
    /// 32768 is one past the range and wraps to -32768.
    /// </summary>
    public static implicit operator Fix(int inValue) => new(inValue << FractionalBits);
    public static implicit operator Fix(FixConst inValue) => new((int)((inValue.Raw + Half) >> FractionalBits));
    public static explicit operator Fix(float inValue) => (FixConst)(double)inValue;
    /// <summary>
    /// Division cuts towards zero, so -1.5 becomes -1; a right shift would give -2.
    /// </summary>
    public static explicit operator int(Fix inValue) => inValue.Raw / FractionRange;
    public static explicit operator double(Fix inValue) => (double)inValue.Raw / FractionRange;
    public static explicit operator float(Fix inValue) => (float)(double)inValue;

    public static Fix operator +(Fix a) => a;
    public static Fix operator -(Fix a) => new(-a.Raw);
    public static Fix operator +(Fix a, Fix b) => new(a.Raw + b.Raw);
    public static Fix operator -(Fix a, Fix b) => new(a.Raw - b.Raw);
    /// <summary>
    /// 1.5 * 1.5 is 98304 * 98304 &gt;&gt; 16 = 147456, or 2.25.
    /// </summary>
    public static Fix operator *(Fix a, Fix b) => new((int)(((long)a.Raw * b.Raw + Half) >> FractionalBits));
    /// <summary>
    /// Both raw values carry the same scale, which cancels out, so their ratio is the quotient.
    /// </summary>
    public static Fix operator /(Fix a, Fix b) => Ratio(a.Raw, b.Raw);
    /// <summary>
    /// The long keeps int.MinValue % -1 from throwing, as it would in int.
    /// </summary>
    public static Fix operator %(Fix a, Fix b) => b.Raw == 0 ? a : new Fix((int)((long)a.Raw % b.Raw));
    public static Fix operator <<(Fix a, int inBits) => new(a.Raw << inBits);
    public static Fix operator >>(Fix a, int inBits) => new(a.Raw >> inBits);

    public static bool operator ==(Fix a, Fix b) => a.Raw == b.Raw;
    public static bool operator !=(Fix a, Fix b) => a.Raw != b.Raw;
    public static bool operator <(Fix a, Fix b) => a.Raw < b.Raw;
    public static bool operator <=(Fix a, Fix b) => a.Raw <= b.Raw;
    public static bool operator >(Fix a, Fix b) => a.Raw > b.Raw;
    public static bool operator >=(Fix a, Fix b) => a.Raw >= b.Raw;

    /// <summary>
    /// The argument must be a boxed Fix; a boxed int fails the cast in spite of the implicit
    /// conversion.
    /// </summary>
    public static byte[] Serialize(object inValue) => RawBytes.Of((Fix)inValue);

    public static Fix Deserialize(byte[] inBytes) => RawBytes.Read<Fix>(inBytes);

    /// <summary>
    /// Changes this instance in place, so a call on a copy or through a readonly field leaves the
    /// stored value as it was.
    /// </summary>
    public void Add(Fix f) => this += f;

    public void Subtract(Fix f) => this -= f;

    public void Multiply(Fix f) => this *= f;

    public void Divide(Fix f) => this /= f;

    /// <summary>Takes a raw value, not a whole number.</summary>
    public void Set(int inValue) => Raw = inValue;

    public readonly bool Equals(Fix inOther) => this == inOther;

    public override readonly bool Equals(object? inOther) => inOther is Fix other && this == other;

    public override readonly int GetHashCode() => Raw;

    public readonly int CompareTo(Fix inOther) => Raw.CompareTo(inOther.Raw);

    /// <summary>
    /// Null sorts before any value, and an object of another type throws.
    /// </summary>
    public readonly int CompareTo(object? inOther) => inOther is null ? 1 : CompareTo((Fix)inOther);

    /// <summary>
    /// Goes through float, which can drop low bits of large values; the overload without a format
    /// works from the raw bits.
    /// </summary>
    public readonly string ToString(string inFormat) => ((float)this).ToString(inFormat, CultureInfo.InvariantCulture);

    public override readonly string ToString() => FixedText.Format(Raw, FractionalBits, ShownDecimals);
}
