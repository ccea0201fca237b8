namespace Stumpfire.Core;

/// <summary>The nationalities of people and clubs.</summary>
public static partial class Nationality
{
    /// <summary>These may not be chosen: the home nations and <see cref="Country.USA"/> stand for them.</summary>
    public static readonly List<Country> invalidCountries = [Country.UK, Country.UnitedStates];

    /// <summary>
    /// Fills a drop-down so that each option's index is its nationality. The ones that may not be chosen keep their place
    /// but are never offered.
    /// </summary>
    public static void SetupNatonalityOptions(DropDown? inDropDown) =>
        inDropDown?.SetOptions(App.instance.databases.countrySpritesDatabase.countrySprites.Select((_, index) =>
            new DropDownOption(OptionText((Country)index), Hidden: invalidCountries.Contains((Country)index))));

    internal static bool IsCountryTag(PlayerTag inTag) => inTag.TagValue.Contains(GameUtility.COUNTRY_TAG);

    private static string OptionText(Country inCountry) =>
        invalidCountries.Contains(inCountry) ? "Null" : GameUtility.GetReverseCamelCaseString(inCountry.ToString());
}
