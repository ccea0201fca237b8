namespace Stumpfire.Rules.Core;

/// <summary>The nationalities of people and clubs.</summary>
public static partial class Nationality
{
    /// <summary>These may not be chosen: the home nations and <see cref="Country.USA"/> stand for them.</summary>
    public static readonly List<Country> invalidCountries = [Country.UK, Country.UnitedStates];

    internal static bool IsCountryTag(PlayerTag inTag) => inTag.TagValue.Contains(GameUtility.COUNTRY_TAG);

    internal static string OptionText(Country inCountry) =>
        invalidCountries.Contains(inCountry) ? "Null" : GameUtility.GetReverseCamelCaseString(inCountry.ToString());
}
