namespace Stumpfire.Rules.Core;

public static partial class GameUtility
{
    /// <summary>Every element is equally likely.</summary>
    public static T GetRandomElement<T>(T[] inArray) => inArray[RandomUtility.GetRandom(0, inArray.Length)];

    /// <summary>Mixes the list, though not evenly: prefer <see cref="ExtensionMethodsUtility.Shuffle"/>.</summary>
    public static void RandomiseList<T>(List<T> inCollection, RandomGenerator inRandom)
    {
        for (var count = inCollection.Count; count > 0; count--)
            inCollection.Swap(0, inRandom.Next(count));
    }
}
