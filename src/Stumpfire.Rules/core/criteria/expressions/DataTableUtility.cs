using System.Globalization;

namespace Stumpfire.Rules.Core;

/// <summary>Computes boolean and arithmetic formulas, each distinct text only once.</summary>
public static class DataTableUtility
{
    private static readonly Dictionary<string, object?> mResultCache = [];

    /// <summary>Division keeps its fraction. The formulas have no rows to filter, so the filter is not used.</summary>
    public static object? Compute(string inString, string inFilter = "")
    {
        if (!mResultCache.TryGetValue(inString, out var result))
            mResultCache[inString] = result = new NCalc.Expression(inString, CultureInfo.InvariantCulture).Evaluate();
        return result;
    }
}
