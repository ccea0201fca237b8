/*
 * Builds the fixed-point constants and lookup tables once, when the class is initialised. The
 * values are worked out in double or float and then converted, with Table and Product making the
 * series.
 */
namespace Stumpfire.Core;

public static partial class FixMath
{
    public const int atan2Length = 18;

    /// <summary>
    /// Length of both CORDIC tables. The angles start at 45 and about 26.57 degrees; gain i
    /// multiplies factors 0 to i, so the gains start at about 0.7071 and 0.6325.
    /// </summary>
    private const int CordicSteps = 24;
    private const int FactorialCount = 14;

    public static readonly Fix PI = (FixConst)Math.PI;
    public static readonly Fix E = (FixConst)Math.E;
    public static readonly Fix _log2_E = (FixConst)Math.Log2(Math.E);
    public static readonly Fix _log2_10 = (FixConst)Math.Log2(10);
    public static readonly Fix _ln2 = (FixConst)Math.Log(2);
    public static readonly Fix _log10_2 = (FixConst)Math.Log10(2);
    public static readonly Fix radToDeg = (Fix)57.29578f;
    /// <summary>
    /// Must stay below PI: static fields are initialised in the order of the text, and PI would not
    /// be set yet.
    /// </summary>
    public static readonly Fix degToRad = PI / Fix.oneEighty;
    public static readonly Fix PIoverFour = (Fix)0.7854f;
    public static readonly Fix constant1 = (Fix)0.2447f;
    public static readonly Fix constant2 = (Fix)0.0663f;

    /// <summary>The angles of the CORDIC rotations, in degrees.</summary>
    public static readonly Fix[] _cordicAngles = Table(CordicSteps, i => double.RadiansToDegrees(Math.Atan(Math.Pow(2, -i))));

    /// <summary>What undoes the growth of a vector after each CORDIC rotation.</summary>
    public static readonly Fix[] _cordicGains = Table(CordicSteps, i => Product(i + 1, k => 1 / Math.Sqrt(1 + Math.Pow(4, -k))));

    /// <summary>
    /// Entry i is 1/i!: entry 0 is the empty product 1, and entry 3 is 1 × 1/2 × 1/3 = 1/6.
    /// </summary>
    public static readonly FixConst[] _invFactConsts =
        [.. Enumerable.Range(0, FactorialCount).Select(i => (FixConst)Product(i, k => 1.0 / (k + 1)))];

    // The coefficients of the cubic that stands in for the arc tangent.
    private static readonly Fix n1 = (Fix)0.97239411f;
    private static readonly Fix n2 = (Fix)(-0.19194795f);

    /// <summary>
    /// Runs from 0 to 90 degrees with both ends included, hence one entry more than there are
    /// steps.
    /// </summary>
    private static readonly Fix[] _quarterSine =
        Table(StepsPerQuadrant + 1, step => Math.Sin(Math.PI / 2 * step / StepsPerQuadrant));

    private static Fix[] Table(int inCount, Func<int, double> inValue) =>
        [.. Enumerable.Range(0, inCount).Select(i => (Fix)(FixConst)inValue(i))];

    private static double Product(int inCount, Func<int, double> inFactor) =>
        Enumerable.Range(0, inCount).Aggregate(1.0, (product, k) => product * inFactor(k));
}
