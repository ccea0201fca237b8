namespace Stumpfire.Rules.Core;

/// <summary>Random numbers, from a given generator or, without one, from those that the host seeds.</summary>
public static class RandomUtility
{
    private const int LastDayOfEveryMonth = 28;
    private const int FirstBirthYear = 1978;
    private const int LastBirthYear = 2002;

    private static RandomGenerator? mShared;
    private static RandomGenerator? mAmbient;

    // Each run seeds its generators from its own host.
    static RandomUtility() => RunningHost.Stopped += () => mShared = mAmbient = null;

    public static RandomGenerator rng => mShared ??= new RandomGenerator();

    // A stream apart from the shared one, so that cosmetic draws do not shift it.
    private static RandomGenerator ambient => mAmbient ??= new RandomGenerator();

    public static bool GetCoinFlip(RandomGenerator? inRandom = null) => GetRandom01(inRandom) < 0.5f;

    public static float GetRandom01(RandomGenerator? inRandom = null) => (float)(inRandom ?? rng).NextDouble();

    /// <summary>An even draw that leaves out the upper bound.</summary>
    public static int GetRandom(int inMin, int inMax) => ambient.Range(inMin, inMax);

    public static float GetRandom(float inMin, float inMax) => ambient.Range(inMin, inMax);

    public static float GetRandomRange(float inMin, float inMax, RandomGenerator? inRandom = null) =>
        inMin + (inMax - inMin) * GetRandom01(inRandom);

    /// <summary>Includes both bounds, each half as likely as a value between them. Seeded picks rely on that weighting.</summary>
    public static int GetRandomRange(int inMin, int inMax, RandomGenerator? inRandom = null) =>
        (int)MathF.Round(GetRandomRange((float)inMin, inMax, inRandom));

    public static T GetRandomEnum<T>()
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException("T must be an enumerated type");
        return GameUtility.GetRandomElement((T[])Enum.GetValues(typeof(T)));
    }

    /// <summary>Fewer than <paramref name="maxCount"/> random elements.</summary>
    public static List<T> GetRandomCollection<T>(T[] array, int maxCount, bool noDuplicates)
    {
        RequireEnough(array, maxCount, noDuplicates);
        return Draw(array, rng.Next(maxCount), noDuplicates);
    }

    public static List<T> GetRandomCollectionFixSize<T>(T[] array, int maxCount, bool noDuplicates)
    {
        RequireEnough(array, maxCount, noDuplicates);
        return Draw(array, maxCount, noDuplicates);
    }

    /// <summary>A date of birth as dd/MM/yyyy.</summary>
    public static string GetRandomDate() =>
        $"{GetRandom(1, LastDayOfEveryMonth + 1):00}/{GetRandom(1, 13):00}/{GetRandom(FirstBirthYear, LastBirthYear + 1)}";

    private static void RequireEnough<T>(T[] inArray, int inCount, bool inNoDuplicates)
    {
        if (inArray.Length == 0)
            throw new ArgumentException("Cannot select a random item from an empty array");
        if (inNoDuplicates && inArray.Distinct().Count() < inCount)
            throw new ArgumentException("Cannot select a unique collection, not enough items in array");
    }

    private static List<T> Draw<T>(T[] inArray, int inCount, bool inNoDuplicates)
    {
        var drawn = new List<T>();
        while (drawn.Count < inCount)
        {
            var element = inArray[rng.Next(inArray.Length)];
            if (!inNoDuplicates || !drawn.Contains(element))
                drawn.Add(element);
        }

        return drawn;
    }
}
