namespace Stumpfire.Backend;

/// <summary>Checks the names that players type, by the rules that the game's own fields apply.</summary>
internal static class Names
{
    private const int LongestOfPerson = 32;

    public static bool SuitsAClub(string name) =>
        ProfaneUtility.IsAllowableUserName(name) == ProfaneUtility.Result.Okay && IsLegible(name);

    public static string OfClub(string name) => SuitsAClub(name) ? name : throw Refusal.Invalid("A club cannot have that name.");

    public static string OfPerson(string name) =>
        name.Length <= LongestOfPerson && IsLegible(name) && !ProfaneUtility.IsProfaneName(name)
            ? name
            : throw Refusal.Invalid("A manager cannot have that name.");

    private static bool IsLegible(string name) => !string.IsNullOrWhiteSpace(name) && !name.Any(char.IsControl);
}
