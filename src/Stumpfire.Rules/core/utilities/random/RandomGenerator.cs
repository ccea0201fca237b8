namespace Stumpfire.Rules.Core;

/// <summary>
/// Knuth's subtractive generator. It is spelled out here so that a seed gives the same sequence on every runtime.
/// </summary>
public sealed class RandomGenerator
{
    private const int Modulus = int.MaxValue;
    private const int SeedBase = 161803398;
    private const int LastSlot = 55;
    private const int Lag = 21;
    private const int WarmUpPasses = 4;

    // Slot 0 is unused, as in the published algorithm.
    private readonly int[] mSlots = new int[LastSlot + 1];
    private int mNext;
    private int mLagged = Lag;

    /// <summary>Takes its seed from the host.</summary>
    public RandomGenerator() : this(RunningHost.Current.NextSeed())
    {
    }

    public RandomGenerator(int inSeed)
    {
        SpreadSeed(inSeed == int.MinValue ? int.MaxValue : Math.Abs(inSeed));
        for (var pass = 0; pass < WarmUpPasses; pass++)
            for (var i = 1; i <= LastSlot; i++)
                mSlots[i] = Wrap(mSlots[i] - mSlots[1 + (i + 30) % LastSlot]);
    }

    /// <summary>A number in [0, 1).</summary>
    public double NextDouble() => Sample() * (1.0 / Modulus);

    /// <summary>A whole number in [0, <paramref name="inCount"/>).</summary>
    public int Next(int inCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(inCount);
        return (int)(NextDouble() * inCount);
    }

    /// <summary>An even draw that leaves out the upper bound; the lower bound when the range is empty.</summary>
    public int Range(int inMin, int inMaxExclusive) => inMin + Next(Math.Max(0, inMaxExclusive - inMin));

    public float Range(float inMin, float inMax) => inMin + (inMax - inMin) * (float)NextDouble();

    private void SpreadSeed(int inMagnitude)
    {
        var previous = mSlots[LastSlot] = SeedBase - inMagnitude;
        var current = 1;
        for (var i = 1; i < LastSlot; i++)
        {
            mSlots[Lag * i % LastSlot] = current;
            (previous, current) = (current, Wrap(previous - current));
        }
    }

    private int Sample()
    {
        mNext = mNext % LastSlot + 1;
        mLagged = mLagged % LastSlot + 1;
        var difference = mSlots[mNext] - mSlots[mLagged];
        return mSlots[mNext] = difference == Modulus ? Modulus - 1 : Wrap(difference);
    }

    private static int Wrap(int inValue) => inValue < 0 ? inValue + Modulus : inValue;
}
