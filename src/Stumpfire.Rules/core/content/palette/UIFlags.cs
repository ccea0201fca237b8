using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

/// <summary>The flags, by nation and by the backend's country code, named as the table gives them.</summary>
public class UIFlags
{
    private static readonly int CountryCodeCount = Enum.GetValues<CountryCode>().Length;
    private static UIFlags? mInstance;

    [JsonPropertyName("flagSprites")]
    public string?[] flagSpriteNames = new string?[(int)Nationality.Country.Count];

    [JsonPropertyName("flagSpritesByCountryCode")]
    public string?[] flagSpriteNamesByCountryCode = new string?[CountryCodeCount];

    public Nationality.Country[] countryToCode = new Nationality.Country[CountryCodeCount];

    public static UIFlags instance => mInstance ??= ContentReader.Load<UIFlags>("UIFlags") ?? new UIFlags();

    public Nationality.Country GetCountryFromCode(CountryCode inCode) => countryToCode[(int)inCode];
}

/// <summary>The flags that the choice of nationality offers, by nation.</summary>
public class CountrySpritesDatabase
{
    [JsonPropertyName("countrySprites")]
    public string?[] countrySpriteNames = [];
}
