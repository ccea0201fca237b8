namespace Stumpfire.Rules.Core;

// The picks inherit the weighting of RandomUtility.GetRandomRange: the two ends come up half as often as the rest.
public static partial class ExtensionMethodsUtility
{
    public static T GetRandomElement<T>(this IReadOnlyList<T> inList, RandomGenerator? inRandom = null) =>
        inList[RandomUtility.GetRandomRange(0, inList.Count - 1, inRandom)];

    /// <summary>The same seed always picks the same position.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> inList, int inSeed) =>
        inList.GetRandomElement(new RandomGenerator(inSeed));

    public static T GetRandomElementAlternative<T>(this IReadOnlyList<T> inList, RandomGenerator inRandom) =>
        inList.GetRandomElement(inRandom);

    /// <summary>Any element but the excluded object, unless the list holds nothing else.</summary>
    public static T GetRandomElement<T>(this List<T> list, T? exclude) where T : class
    {
        if (list.Count == 0)
            throw new InvalidOperationException("Cannot select a random item from an empty list");

        var hasOther = list.Exists(element => !ReferenceEquals(element, exclude));
        while (true)
        {
            var pick = list[RandomUtility.GetRandomRange(0, list.Count - 1)];
            if (!hasOther || !ReferenceEquals(pick, exclude))
                return pick;
        }
    }

    public static void Shuffle<T>(this IList<T> inList, RandomGenerator inRandom)
    {
        for (var unshuffled = inList.Count; unshuffled > 1; unshuffled--)
            inList.Swap(inRandom.Next(unshuffled), unshuffled - 1);
    }
}
