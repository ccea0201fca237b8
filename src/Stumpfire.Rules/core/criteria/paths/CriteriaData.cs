using System.Text.Json;

namespace Stumpfire.Rules.Core;

/// <summary>A path to one value of the running game, such as <c>PlayerTeam_Captain_Age</c>.</summary>
public sealed class CriteriaData
{
    public List<CriteriaEnum.Criteria> criteria = [];
    public string criteriaString = "";

    /// <summary>Parses a path. An unknown step is logged as an error.</summary>
    public static CriteriaData? GetCriteriaData(string? inValue) => string.IsNullOrEmpty(inValue) ? null : new CriteriaData
    {
        criteriaString = inValue,
        criteria = [.. StepNames(inValue).Select(GameUtility.GetEnumFromValue<CriteriaEnum.Criteria>)],
    };

    /// <summary>
    /// Resolves each step against the value of the one before. A step without a value ends the path without one.
    /// </summary>
    public object? GetData()
    {
        object? value = null;
        foreach (var step in criteria)
        {
            value = CriteriaEnum.GetData(step, value);
            if (value is null)
                break;
        }

        return value;
    }

    public Type GetDataType() => CriteriaEnum.GetDataType(criteria[^1]);

    /// <summary>A developer's check: adds the steps that produce a value to the count, and logs the one that does not.</summary>
    public int GetDataTest(ref int count)
    {
        object? value = null;
        foreach (var step in criteria)
        {
            try
            {
                value = CriteriaEnum.GetData(step, value);
                count += value is null ? 0 : 1;
            }
            catch (NullReferenceException exception)
            {
                Log.Warning(exception.ToString());
            }

            if (value is null)
            {
                Log.Info($"Could not find an object for <color=white>{step}</color>");
                break;
            }
        }

        return count;
    }

    public override string ToString() => CriteriaValue.ToText(GetData());

    /// <summary>For a table that is being read, whose reader adds the file and the row to the error.</summary>
    internal static void RequireKnownSteps(string inPath)
    {
        var unknown = Array.Find(StepNames(inPath), name => !GameUtility.CanParseEnumFromValue<CriteriaEnum.Criteria>(name));
        if (unknown is not null)
            throw new JsonException($"\"{unknown}\" is no criteria step, in \"{inPath}\".");
    }

    private static string[] StepNames(string inPath) => inPath.Replace(" ", "").Split(CriteriaEnum.splitChar);
}
