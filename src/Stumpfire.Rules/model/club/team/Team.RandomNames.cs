/*
 * Draws random names for clubs, managers, towns and stadiums from the lists in FootballStats. The
 * draws go through AnyOf, which throws on an empty list.
 */
namespace Stumpfire.Rules.Model;

public partial class Team
{
    private const int LongestName = 16;
    private const int CutNameLength = 15;

    public static string GetRandomManagerName() =>
        $"{AnyOf(FootballStats.randomManagerFirstName)} {AnyOf(FootballStats.randomManagerLastName)}";

    public static string GetRandomName(IReadOnlyList<string> inNames)
    {
        var drawn = AnyOf(inNames);
        // A name of 16 characters stays whole, while one of 17 is cut to its first 15.
        return drawn.Length > LongestName ? drawn[..CutNameLength] : drawn;
    }

    public static string GetRandomName() => GetRandomName(FootballStats.teamNames[Nationality.Country.India]);

    public static string GetRandomName(out Nationality.Country selectedNationality)
    {
        // The country is drawn before the name, so the length of its list of names does not affect
        // its chance.
        selectedNationality = AnyOf([.. FootballStats.teamNames.Keys]);
        return GetRandomName(FootballStats.teamNames[selectedNationality]);
    }

    /// <summary>The town of one of the clubs of the UK: its name without the club's nickname, "Eton" of "Eton Excitements".</summary>
    public static string GetRandomTownName()
    {
        var club = AnyOf(FootballStats.teamNames[Nationality.Country.UK]);
        // A name without a space is returned whole, and of three words only the last is dropped.
        return club.LastIndexOf(' ') is var nickname and > 0 ? club[..nickname] : club;
    }

    public static string GetRandomStadiumName() => AnyOf(FootballStats.stadiumNames);

    private static T AnyOf<T>(IReadOnlyList<T> inChoices) => inChoices[RandomUtility.GetRandom(0, inChoices.Count)];
}
