namespace Stumpfire.Rules.Core;

/// <summary>The countries whose players must be asked before their data is used.</summary>
public class GDPR_CountriesDatabase
{
    /// <summary>A country as the location service names it.</summary>
    public class CountryData
    {
        public string region = "";
        public string code = "";
    }

    /// <summary>The answer of the location service.</summary>
    public class CountryOuter
    {
        public CountryData? country;
    }

    public CountryData[] countries = [];

    public bool HasCountry(string? isoCode) => countries.Any(country => country.code == isoCode);
}
