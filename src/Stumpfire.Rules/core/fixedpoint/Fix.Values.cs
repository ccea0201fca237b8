/*
 * Holds ready-made Fix values, built once when the type is initialised. The first five are given
 * as raw bits, the rest are converted from whole numbers or floats. Those from floats are rounded
 * to the nearest 1/65536, so most of the decimal fractions are only close to their names.
 */
namespace Stumpfire.Rules.Core;

public partial struct Fix
{
    public static readonly Fix Zero = new(0);
    public static readonly Fix One = new(FractionRange);
    public static readonly Fix MinValue = new(int.MinValue);
    /// <summary>
    /// Just under 32768, as the raw value is one step short of it.
    /// </summary>
    public static readonly Fix MaxValue = new(int.MaxValue);
    /// <summary>
    /// The smallest step, 1/65536 or about 0.000015.
    /// </summary>
    public static readonly Fix Epsilon = new(1);

    /// <summary>
    /// Stored as raw 655, since 655.36 is rounded. Ten times this is 6550, not the 6554 of
    /// pointOne, so such products should not be tested for equality.
    /// </summary>
    public static readonly Fix pointNoughtOne = (Fix)0.01f;
    public static readonly Fix pointNoughtFive = (Fix)0.05f;
    public static readonly Fix pointOne = (Fix)0.1f;
    public static readonly Fix pointTwo = (Fix)0.2f;
    public static readonly Fix pointThree = (Fix)0.3f;
    public static readonly Fix pointThreeFive = (Fix)0.35f;
    public static readonly Fix pointFour = (Fix)0.4f;
    public static readonly Fix pointFourFive = (Fix)0.45f;
    public static readonly Fix pointFive = (Fix)0.5f;
    public static readonly Fix pointFiveFive = (Fix)0.55f;
    public static readonly Fix pointSix = (Fix)0.6f;
    public static readonly Fix pointSeven = (Fix)0.7f;
    public static readonly Fix pointEight = (Fix)0.8f;
    public static readonly Fix pointNine = (Fix)0.9f;
    public static readonly Fix one = 1;
    public static readonly Fix onePointTwo = (Fix)1.2f;
    public static readonly Fix onePointFive = (Fix)1.5f;
    public static readonly Fix onePointEight = (Fix)1.8f;
    public static readonly Fix two = 2;
    public static readonly Fix three = 3;
    public static readonly Fix four = 4;
    public static readonly Fix five = 5;
    public static readonly Fix eight = 8;
    public static readonly Fix ten = 10;
    public static readonly Fix twenty = 20;
    public static readonly Fix ninety = 90;
    /// <summary>
    /// Multiplied by itself this gives 32400, which still fits, but 180 * 360 = 64800 is out of
    /// range and wraps to -736.
    /// </summary>
    public static readonly Fix oneEighty = 180;
    public static readonly Fix threeSixty = 360;
}
