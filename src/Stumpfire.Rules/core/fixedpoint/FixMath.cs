namespace Stumpfire.Rules.Core;

/// <summary>Functions on <see cref="Fix"/>, in integer arithmetic throughout. Angles are in degrees.</summary>
public static partial class FixMath
{
    // The sine table has four entries to a degree.
    private const int _quarterSineResPower = 2;
    private const int StepsPerQuadrant = 90 << _quarterSineResPower;
    private const int StepBits = Fix.FractionalBits - _quarterSineResPower;
    private const int StepRange = 1 << StepBits;
    private const ulong SqrtFirstGuess = 1 << 25;

    public static Fix Abs(Fix value) => value < Fix.Zero ? -value : value;

    public static Fix Clamp01(Fix value) => Clamp(value, Fix.Zero, Fix.One);

    public static Fix Clamp(Fix value, Fix inMin, Fix inMax) => value < inMin ? inMin : value > inMax ? inMax : value;

    public static Fix Sign(Fix value) => Math.Sign(value.Raw);

    public static Fix Sqrt(Fix value) =>
        value < Fix.Zero
            ? throw new ArgumentOutOfRangeException(nameof(value), "Value must be non-negative.")
            : RootOfRawSquare((ulong)value.Raw << Fix.FractionalBits);

    /// <summary>The integer square root up to 2^50. Beyond that it stays at 2^25, so no vector is longer than 256.</summary>
    public static uint SqrtULong(ulong N)
    {
        var root = SqrtFirstGuess;
        while (root > 0 && (N / root + root) >> 1 is var better && better < root)
            root = better;
        return (uint)root;
    }

    public static Fix Sin(Fix degrees) => Cos(degrees - Fix.ninety);

    public static Fix Cos(Fix degrees) => CosRaw(degrees.Raw);

    public static Fix Asin(Fix value) => Atan2(value, OtherLeg(value));

    public static Fix Acos(Fix value) => Atan2(OtherLeg(value), value);

    /// <summary>The angle of (x, y), in (-180, 180].</summary>
    public static Fix Atan2(Fix y, Fix x)
    {
        if (x == Fix.Zero)
            return Fix.ninety * Sign(y);
        if (Abs(x) <= Abs(y))
            return Fix.ninety * Sign(y) - ApproxAtan(x / y);

        var angle = ApproxAtan(y / x);
        return x > Fix.Zero ? angle : y < Fix.Zero ? angle - Fix.oneEighty : angle + Fix.oneEighty;
    }

    /// <summary>For z between -1 and 1; good to about a third of a degree.</summary>
    public static Fix ApproxAtan(Fix z) => (z * n2 * z + n1) * z * radToDeg;

    internal static ulong RawSquare(Fix inValue) => (ulong)((long)inValue.Raw * inValue.Raw);

    // Takes the root with one extra bit, to round it.
    internal static Fix RootOfRawSquare(ulong inSquare) => new((int)((SqrtULong(inSquare << 2) + 1) >> 1));

    private static Fix OtherLeg(Fix inLeg) => Sqrt((Fix.One - inLeg) * (Fix.One + inLeg));

    private static Fix CosRaw(int raw)
    {
        var (step, rest) = Math.DivRem(Math.Abs((long)raw), StepRange);
        var weighted = CosOfStep(step).Raw * (StepRange - rest) + CosOfStep(step + 1).Raw * rest;
        return new Fix((int)((weighted + StepRange / 2) >> StepBits));
    }

    private static Fix CosOfStep(long inStep)
    {
        var (quadrant, step) = Math.DivRem(inStep, StepsPerQuadrant);
        return (quadrant % 4) switch
        {
            0 => _quarterSine[StepsPerQuadrant - step],
            1 => -_quarterSine[step],
            2 => -_quarterSine[StepsPerQuadrant - step],
            _ => _quarterSine[step],
        };
    }
}
