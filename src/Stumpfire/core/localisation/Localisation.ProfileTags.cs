/*
 * Declares the localisation entry points for the language tag and the country tag.
 */
namespace Stumpfire.Core;

public static partial class Localisation
{
    public static void UpdateLanguageTag() => throw new NotImplementedException();

    public static void UpdateCountryTag(Nationality.Country inCountry) => throw new NotImplementedException();
}
