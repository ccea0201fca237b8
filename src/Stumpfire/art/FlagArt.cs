/*
 * Turns a nationality, country code, language or profile into a flag by using enum values as
 * positions in the sprite arrays that NamedArt resolves from the UIFlags name lists. A language is
 * first mapped to a country, and a profile tries its nationality before its country code.
 */
namespace Stumpfire.Art;

/// <summary>The flags: by nation, by the backend's country code, by language, and a profile's own.</summary>
public static class FlagArt
{
    extension(UIFlags inFlags)
    {
        // NamedArt keeps the result per name list, so repeated reads return the same array.
        public Sprite[] flagSprites => NamedArt.Of(inFlags.flagSpriteNames)!;

        public Sprite[] flagSpritesByCountryCode => NamedArt.Of(inFlags.flagSpriteNamesByCountryCode)!;

        // Count and anything above it show the UK flag. The name list must follow the order of the
        // Country enum, since the value is the index.
        public Sprite GetFlag(Nationality.Country inCountry) =>
            inFlags.flagSprites[(int)(inCountry < Nationality.Country.Count ? inCountry : Nationality.Country.UK)];

        // There is no fallback here: the list must hold an entry at the code's numeric value, or
        // the index throws.
        public Sprite GetFlag(CountryCode inCode) => inFlags.flagSpritesByCountryCode[(int)inCode];

        // Languages without a case of their own, English among them, take the UK flag.
        public Sprite GetFlagForLanguage(Language inLanguage) => inFlags.GetFlag(inLanguage switch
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

    extension(CountrySpritesDatabase inTable)
    {
        public Sprite[] countrySprites => NamedArt.Of(inTable.countrySpriteNames)!;
    }

    extension(ExtensionMethodsUtility)
    {
        /// <summary>
        /// Shows the flag of the profile's nationality or, failing that, of its location. False when it has neither.
        /// </summary>
        public static bool SetCountryFlag(PlayerProfile? inProfile, Image? inImage)
        {
            // Every path that returns false leaves the image's sprite as it was.
            if (inProfile is null || !inImage.IsAlive())
                return false;

            // Count stands for no nationality. A profile without Tags skips the nationality check
            // altogether and goes on to the country code.
            if (inProfile.Tags is not null && inProfile.GetCountryEnum() is not Nationality.Country.Count and var country)
                inImage.Sprite = UIFlags.instance.GetFlag(country);
            else if (inProfile.GetCountryCode() is not ExtensionMethodsUtility.NoCountryCode and var code)
                inImage.Sprite = UIFlags.instance.GetFlag(code);
            else
                return false;
            return true;
        }
    }
}

/// <summary>A profile's own flag, shown as <c>profile.SetCountryFlag(image)</c>.</summary>
public static class ProfileFlag
{
    extension(PlayerProfile? inProfile)
    {
        public bool SetCountryFlag(Image? inImage) => ExtensionMethodsUtility.SetCountryFlag(inProfile, inImage);
    }
}
