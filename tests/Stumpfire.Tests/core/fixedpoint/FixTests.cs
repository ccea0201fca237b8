/*
 * Pins the fixed-point numbers to exact raw values, where 65536 raw steps make one. Most
 * expectations compare Raw, so a change of a single step in rounding, a constant or a table fails
 * here. The cosine is compared with Math.Cos within a tolerance instead, and the text form by
 * string.
 */
namespace Stumpfire.Tests.Foundations;

public sealed class FixTests
{
    [Fact]
    public void ResultsAreExactToTheBit()
    {
        Assert.Equal(6554, ((Fix)0.1f).Raw);
        Assert.Equal(131072, ((Fix)1.9999999f).Raw);
        Assert.Equal(-1, (int)new Fix(-65537));
        // The half step left by a product rounds upward: half of raw 1 gives 1, while half of raw
        // -1 gives 0.
        Assert.Equal(1, (Fix.Epsilon * Fix.pointFive).Raw);
        Assert.Equal(0, (-Fix.Epsilon * Fix.pointFive).Raw);
        Assert.Equal(-21845, (-Fix.one / 3).Raw);
        Assert.Equal(0, (Fix.one / 0).Raw);
        Assert.Equal(0, (Fix.MinValue % -Fix.Epsilon).Raw);
        // The fraction takes the sign of the whole part, so this is -2.5 and not -1.5.
        Assert.Equal(-163840, Fix.Mix(-2, 1, 2).Raw);
        Assert.Equal(1144, FixMath.degToRad.Raw);
        Assert.Equal(
            [205887, 178145, 94548, 217706, 45426, 19728],
            new[] { FixMath.PI, FixMath.E, FixMath._log2_E, FixMath._log2_10, FixMath._ln2, FixMath._log10_2 }.Select(c => c.Raw));
        Assert.Equal(3754936, FixMath.radToDeg.Raw);
        Assert.Equal(Fix.One.Raw, ((Fix)FixMath._quarterSineConsts[^1]).Raw);
        Assert.Equal(92682, FixMath.Sqrt(2).Raw);
        Assert.Equal(256, FixMath.Sqrt(Fix.Epsilon).Raw);
        Assert.Equal(0, FixMath.Sqrt(0).Raw);
        Assert.Equal(32768, FixMath.Sin(30).Raw);
        Assert.Equal(-65536, FixMath.Sin(-90).Raw);
        // 2967733 / 65536 is about 45.28 degrees, so the result is an approximation and these
        // exact bits are what is kept.
        Assert.Equal(2967733, FixMath.Atan2(1, 1).Raw);
        Assert.Equal(Fix.oneEighty.Raw, FixMath.Atan2(0, -1).Raw);
        Assert.Equal(5 << 16, new FixVec2(3, 4).magnitude.Raw);
        Assert.Equal(256 << 16, new FixVec2(300, 0).magnitude.Raw);
        Assert.Equal(52429, FixVec2.MoveTowards(FixVec2.zero, new(3, 4), 1).y.Raw);
        Assert.Equal(-90 << 16, FixVec2.SignedAngle(FixVec2.up, FixVec2.right).Raw);
    }

    [Fact]
    public void TheCosineFollowsTheRealOneAllTheWayRound()
    {
        for (var degrees = -730f; degrees < 730f; degrees += 7.3f)
            Assert.Equal(Math.Cos(degrees * Math.PI / 180), (double)FixMath.Cos((Fix)degrees), 0.0001);
    }

    [Theory]
    [InlineData(-32768, "-0.5")]
    [InlineData(65536, "1")]
    [InlineData(1, "0.000015")]
    public void ValuesReadAsDecimals(int raw, string text) => Assert.Equal(text, new Fix(raw).ToString());
}
