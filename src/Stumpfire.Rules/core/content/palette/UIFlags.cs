namespace Stumpfire.Rules.Core;

/// <summary>The flags, by nation and by the backend's country code.</summary>
public class UIFlags
{
    private static readonly int CountryCodeCount = Enum.GetValues<CountryCode>().Length;
    private static UIFlags? mInstance;

    public Sprite[] flagSprites = new Sprite[(int)Nationality.Country.Count];
    public Sprite[] flagSpritesByCountryCode = new Sprite[CountryCodeCount];
    public Nationality.Country[] countryToCode = new Nationality.Country[CountryCodeCount];

    public static UIFlags instance => mInstance ??= ContentReader.Load<UIFlags>("UIFlags") ?? new UIFlags();

    public Sprite GetFlag(Nationality.Country inCountry) =>
        flagSprites[(int)(inCountry < Nationality.Country.Count ? inCountry : Nationality.Country.UK)];

    public Sprite GetFlag(CountryCode inCode) => flagSpritesByCountryCode[(int)inCode];

    public Nationality.Country GetCountryFromCode(CountryCode inCode) => countryToCode[(int)inCode];

    public Sprite GetFlagForLanguage(Language inLanguage) => GetFlag(inLanguage switch
    {
        Language.Catalan or Language.Spanish => Nationality.Country.Spain,
        Language.French => Nationality.Country.France,
        Language.German => Nationality.Country.Germany,
        Language.Italian => Nationality.Country.Italy,
        Language.Japanese => Nationality.Country.Japan,
        Language.Korean => Nationality.Country.SouthKorea,
        Language.Polish => Nationality.Country.Poland,
        Language.Portuguese => Nationality.Country.Portugal,
        Language.Russian => Nationality.Country.Russia,
        Language.Turkish => Nationality.Country.Turkey,
        _ => Nationality.Country.UK,
    });
}

/// <summary>The flags that the choice of nationality offers, by nation.</summary>
public class CountrySpritesDatabase
{
    public Sprite[] countrySprites = [];
}
