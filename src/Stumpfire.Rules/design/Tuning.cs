namespace Stumpfire.Rules.Design;

/// <summary>Reads and builds the lists that tuning documents index by level, league or rarity.</summary>
public static class Tuning
{
    /// <summary>The entry at an index, or the nearest one when the list does not reach that far.</summary>
    public static T AtOrNearest<T>(this IReadOnlyList<T> inList, int inIndex) => inList[Math.Clamp(inIndex, 0, inList.Count - 1)];

    /// <summary>Even steps from just above <paramref name="inAfter"/> up to <paramref name="inLast"/>.</summary>
    internal static IEnumerable<int> Ramp(int inAfter, int inLast, int inSteps) =>
        Enumerable.Range(1, inSteps).Select(step => inAfter + (inLast - inAfter) * step / inSteps);

    internal static IEnumerable<T> Runs<T>(params (T value, int count)[] inRuns) =>
        inRuns.SelectMany(run => Enumerable.Repeat(run.value, run.count));
}
