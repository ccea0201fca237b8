namespace Stumpfire.Rules.Model;

/// <summary>Turns a seed text and a nationality into a name, the same one on every run and device.</summary>
/// <param name="inTable">The name lists; the game's own when none are given.</param>
public partial class NameGenerator(NamesDatabase? inTable = null)
{
    private const string BlockedNamesAsset = "Data/Names/BlockedNames";

    private (string first, string last)[]? mBlockedNames;
    private NamesDatabase.NationalityNameEntry? mNames;
    private NamesDatabase.NationalityNameEntry? mSeperateFirstNames;

    private NamesDatabase table => inTable ?? Databases.current.nameDatabase;

    public string GetFullName(string inSeed, Nationality.Country inNationality)
    {
        GetNameFile(inNationality, inSeed);
        return $"{GetFirstName(inSeed)} {GetLastName(inSeed)}";
    }

    /// <summary>Chooses the lists that the next names come from.</summary>
    public void GetNameFile(Nationality.Country country, string inSeed)
    {
        if (MixedLists.TryGetValue(country, out var choose))
        {
            var random = new RandomGenerator(inSeed.GetStableHash());
            mNames = table.FindNamesForCountry(choose(Below));
            mSeperateFirstNames = table.FindNamesForCountry(choose(Below));

            bool Below(float inShare) => RandomUtility.GetRandom01(random) < inShare;
        }
        else
        {
            mNames = table.FindNamesForCountry(BorrowedLists.GetValueOrDefault(country, country));
            mSeperateFirstNames = null;
        }
    }

    public string GetFirstName(string inSeed) => Pick((mSeperateFirstNames ?? mNames)?.maleFirstNames, inSeed);

    public string GetLastName(string inSeed) => Pick(mNames?.surnames, inSeed);

    /// <summary>False for a name that must not be shown. A row without a last name bars its first name altogether.</summary>
    public bool ValidateName(string inFirstName, string inLastName)
    {
        mBlockedNames ??= [.. NameList.Load(BlockedNamesAsset).Select(row => row.Split(',')).Select(row => (row[0], row[1]))];
        return !Array.Exists(
            mBlockedNames, row => Same(row.first, inFirstName) && (row.last == "" || Same(row.last, inLastName)));

        static bool Same(string inOne, string inOther) => inOne.Equals(inOther, StringComparison.OrdinalIgnoreCase);
    }

    private static string Pick(string[]? inNames, string inSeed) => inNames?.GetRandomElement(inSeed.GetStableHash()) ?? "";
}
