/*
 * Dispatches one step at a time by the type of its input, and a caller can feed each result back
 * in as the next input. Subject_Team_Name, for example, goes through Root to a person, through
 * PersonStep to a team and through TeamStep to its name.
 */
namespace Stumpfire.Rules.Core;

/// <summary>Resolves the steps of criteria paths. A game object answers only the steps of its own family.</summary>
public static partial class CriteriaEnum
{
    /// <summary>
    /// No step name contains this character, so splitting a path on it cannot cut a name in two.
    /// </summary>
    public const char splitChar = '_';

    /// <summary>
    /// Order matters: families come first, then Ordinal and Percentage, and Root last. Percentage
    /// unboxes its input, which must therefore be a float: 0.25 gives 25, but a boxed int throws.
    /// </summary>
    public static object? GetData(Criteria inCriteria, object? inObject) => inObject switch
    {
        Person person => PersonStep(inCriteria, person),
        Team team => TeamStep(inCriteria, team),
        LeagueUserData league => LeagueStep(inCriteria, league),
        StatsHistory.Stats => StatsBlockStep(inCriteria),
        MediaOutletDatabase.MediaOutlet outlet =>
            inCriteria == Criteria.Name ? outlet.name : throw NoSuchStep("MediaOutlet", inCriteria),
        CareerXPUserData career => CareerStep(inCriteria, career),
        PlayerUserData record => PlayerRecordStep(inCriteria, record),
        PlayerStats stats => PlayerStatsStep(inCriteria, stats),
        TeamCustomisationUserData customisation => CustomisationStep(inCriteria, customisation),
        CareerCupData cup => CupStep(inCriteria, cup),
        _ when IsStringFormatingOption(inCriteria, inObject, out var text) => text,
        _ when inCriteria == Criteria.Percentage =>
            Maths.RoundToInt((float)(inObject ?? StringVariableParser.floatValue1) * 100f),
        _ => Root(inCriteria),
    };

    /// <summary>Formats the input as an ordinal. Without an input there is no value.</summary>
    public static bool IsStringFormatingOption(Criteria inCriteria, object? inObject, out string? outResult)
    {
        var isOrdinal = inCriteria == Criteria.Ordinal;
        // An int input of 3 gives its text plus the suffix for 3. Other types keep their own text
        // but take the suffix for 0.
        outResult = isOrdinal && inObject is not null
            ? CriteriaValue.ToText(inObject) + GameUtility.GetOrdinalSuffix(inObject as int? ?? 0)
            : null;
        // True even without an input, so GetData then answers null and does not go on to Root.
        return isOrdinal;
    }

    private static NotSupportedException NoSuchStep(string inFamily, Criteria inCriteria) =>
        new($"{inFamily} Criteria type is not implemented: {inCriteria}");
}
