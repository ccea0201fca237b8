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
        return drawn.Length > LongestName ? drawn[..CutNameLength] : drawn;
    }

    public static string GetRandomName() => GetRandomName(FootballStats.teamNames[Nationality.Country.India]);

    public static string GetRandomName(out Nationality.Country selectedNationality)
    {
        selectedNationality = AnyOf([.. FootballStats.teamNames.Keys]);
        return GetRandomName(FootballStats.teamNames[selectedNationality]);
    }

    public static string GetRandomTownName() => AnyOf(FootballStats.teamNames[Nationality.Country.UK]);

    public static string GetRandomStadiumName() => AnyOf(FootballStats.stadiumNames);

    private static T AnyOf<T>(IReadOnlyList<T> inChoices) => inChoices[RandomUtility.GetRandom(0, inChoices.Count)];
}
