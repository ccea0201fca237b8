using System.Text;

namespace Stumpfire.Rules.Core;

/// <summary>Gives placeholders their values, through the criteria paths of the special-strings table.</summary>
public static class LocalisationUtility
{
    public const string lowerCaseStart = "<lowercase>";
    public const string lowerCaseEnd = "</lowercase>";

    public static void GetData(StringBuilder inString, ref StringBuilder string_builder) =>
        string_builder.Append(GetValue(inString.ToString()));

    public static object? LogDataNotFoundError(string inData, string inFunctionCall, ref StringBuilder string_builder)
    {
        Log.Warning($"{inFunctionCall}: {inData} -- Does not have a return case --");
        string_builder.Append($"<color=red>{inData}: {{{inFunctionCall}}}</color>");
        return null;
    }

    /// <summary>
    /// The placeholder's value, its own name when it has none, or null (and an error in the log) when it fails.
    /// </summary>
    internal static string? GetValue(string inName)
    {
        try
        {
            var path = Databases.current.specialStringsDatabase.GetEntry(inName).data!;
            return path.GetData() is { } value ? CriteriaValue.ToText(value) : path.criteriaString;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not parse: {inName}\n{exception}");
            return null;
        }
    }
}
