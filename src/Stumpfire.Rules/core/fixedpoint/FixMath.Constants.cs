/*
 * Computes the factors and lookup tables once, when the type is initialised, and narrows them to
 * Fix either through 32.32 or directly from a float. CosOfStep then reads the sine table, and
 * ApproxAtan the cubic's coefficients and radToDeg. Static fields initialise from top to bottom,
 * so each must stand below those it is computed from; moved above them, it would read zero or a
 * null array.
 */
namespace Stumpfire.Rules.Core;

public static partial class FixMath
{
    public const int atan2Length = 18;

    private const int CordicSteps = 24;
    private const int FactorialCount = 14;

    // The constants in 32.32, from which their 16.16 forms are correctly rounded.
    public static readonly FixConst _piConst = Math.PI;
    public static readonly FixConst _eConst = Math.E;
    public static readonly FixConst _log2_EConst = Math.Log2(Math.E);
    public static readonly FixConst _log2_10Const = Math.Log2(10);
    public static readonly FixConst _ln2Const = Math.Log(2);
    public static readonly FixConst _log10_2Const = Math.Log10(2);

    public static readonly Fix PI = _piConst;
    public static readonly Fix E = _eConst;
    public static readonly Fix _log2_E = _log2_EConst;
    public static readonly Fix _log2_10 = _log2_10Const;
    public static readonly Fix _ln2 = _ln2Const;
    public static readonly Fix _log10_2 = _log10_2Const;
    public static readonly Fix radToDeg = (Fix)57.29578f;
    public static readonly Fix degToRad = PI / Fix.oneEighty;
    public static readonly Fix PIoverFour = (Fix)0.7854f;
    public static readonly Fix constant1 = (Fix)0.2447f;
    public static readonly Fix constant2 = (Fix)0.0663f;

    /// <summary>The angles of the CORDIC rotations, in degrees.</summary>
    public static readonly FixConst[] _cordicAngleConsts =
        Table(CordicSteps, i => double.RadiansToDegrees(Math.Atan(Math.Pow(2, -i))));

    /// <summary>What undoes the growth of a vector after each CORDIC rotation.</summary>
    public static readonly FixConst[] _cordicGainConsts =
        Table(CordicSteps, i => Product(i + 1, k => 1 / Math.Sqrt(1 + Math.Pow(4, -k))));

    public static readonly Fix[] _cordicAngles = Rounded(_cordicAngleConsts);
    /// <summary>
    /// Entry i undoes rotations 0 to i together: entry 0 is 0.7071, entry 1 is 0.7071 * 0.8944 =
    /// 0.6325.
    /// </summary>
    public static readonly Fix[] _cordicGains = Rounded(_cordicGainConsts);

    /// <summary>The sine of every quarter degree from 0 to 90.</summary>
    public static readonly FixConst[] _quarterSineConsts =
        Table(StepsPerQuadrant + 1, step => Math.Sin(Math.PI / 2 * step / StepsPerQuadrant));

    /// <summary>
    /// Entry i is 1/i!: entry 0 is the empty product, 1, and entry 3 is 1 * 1/2 * 1/3 = 1/6.
    /// </summary>
    public static readonly FixConst[] _invFactConsts = Table(FactorialCount, i => Product(i, k => 1.0 / (k + 1)));

    // The coefficients of the cubic that stands in for the arc tangent.
    private static readonly Fix n1 = (Fix)0.97239411f;
    /// <summary>
    /// At z = 1 the two coefficients sum to 0.7804 radians, about 44.72 degrees where the exact
    /// angle is 45.
    /// </summary>
    private static readonly Fix n2 = (Fix)(-0.19194795f);

    /// <summary>
    /// Holds 361 entries, because CosOfStep reads both ends: cosine step 0 is entry 360, the sine
    /// of 90 degrees.
    /// </summary>
    private static readonly Fix[] _quarterSine = Rounded(_quarterSineConsts);

    private static FixConst[] Table(int inCount, Func<int, double> inValue) =>
        [.. Enumerable.Range(0, inCount).Select(i => (FixConst)inValue(i))];

    private static Fix[] Rounded(FixConst[] inConsts) => Array.ConvertAll(inConsts, value => (Fix)value);

    private static double Product(int inCount, Func<int, double> inFactor) =>
        Enumerable.Range(0, inCount).Aggregate(1.0, (product, k) => product * inFactor(k));
}
