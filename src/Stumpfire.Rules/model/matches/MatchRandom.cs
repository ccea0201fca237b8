namespace Stumpfire.Rules.Model;

/// <summary>A seeded generator whose samples are counted and cut to thousandths, so that two devices can keep in step.</summary>
public class MatchRandom(int inSeed) : Random(inSeed)
{
    private const int Steps = 1000;

    private readonly Lock mLock = new();

    public long sampleCount;
    public int seed = inSeed;
    public bool isLocked;

    /// <summary>Draws and discards samples.</summary>
    public void UpdateSamples(long inSampleCount)
    {
        for (long i = 0; i < inSampleCount; i++)
            Sample();
    }

    protected override double Sample()
    {
        lock (mLock)
        {
            if (isLocked)
                throw new InvalidOperationException("Trying to sample while locked");

            sampleCount++;
            return (int)(base.Sample() * Steps) / (float)Steps;
        }
    }
}
