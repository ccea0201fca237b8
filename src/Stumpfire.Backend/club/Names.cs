namespace Stumpfire.Backend;

/// <summary>Checks the names that players type by the rules of the game's own fields, and keeps them as those do.</summary>
internal static class Names
{
    private const int LongestOfPerson = 32;

    public static bool SuitsAClub(string name) =>
        ProfaneUtility.IsAllowableUserName(name) == ProfaneUtility.Result.Okay && IsLegible(name);

    public static string OfClub(string name) =>
        ProfaneUtility.Tidied(name) is var kept && SuitsAClub(kept)
            ? kept
            : throw Refusal.Invalid("A club cannot have that name.");

    public static string OfPerson(string name) =>
        ProfaneUtility.Tidied(name) is var kept && SuitsAPerson(kept)
            ? kept
            : throw Refusal.Invalid("A manager cannot have that name.");

    private static bool SuitsAPerson(string name) =>
        name.Length <= LongestOfPerson && IsLegible(name) && !ProfaneUtility.IsProfaneName(name);

    private static bool IsLegible(string name) => !string.IsNullOrWhiteSpace(name) && !name.Any(char.IsControl);
}
