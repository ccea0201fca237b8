/*
 * Keeps the name pools of nations and finds the pool of a given country. The lookup scans only the
 * array in memory and loads nothing, so nationalityNameEntries must be filled before the first
 * call.
 */
namespace Stumpfire.Rules.Core;

/// <summary>First names and surnames by nation, for generated people.</summary>
public class NamesDatabase
{
    /// <summary>The names of one nation.</summary>
    public class NationalityNameEntry
    {
        public Nationality.Country country;
        public string[] maleFirstNames = [];
        public string[] femaleFirstNames = [];
        public string[] femaleLastNames = [];
        public string[] surnames = [];
    }

    public string femaleSurnamesPath = "Data/Names/FemaleSurnames.csv";
    public string femaleFirstNamesPath = "Data/Names/FemaleFirstNames.csv";
    public string maleFirstNamesPath = "Data/Names/MaleFirstNames.csv";
    public string surnamesPath = "Data/Names/Surnames.csv";
    public NationalityNameEntry[] nationalityNameEntries = [];

    public NationalityNameEntry? FindNamesForCountry(Nationality.Country inCountry)
    {
        // The first match wins, so a second entry for the same country is never reached. A miss is
        // logged and returned as null, which callers must handle.
        var names = Array.Find(nationalityNameEntries, entry => entry.country == inCountry);
        if (names == null)
            Log.Error($"No names for the country{inCountry}");

        return names;
    }
}
