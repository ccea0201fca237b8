namespace Stumpfire.Shell;

// The player's language and country as their profile's tags.
public static class ProfileTags
{
    extension(Localisation)
    {
        public static void UpdateLanguageTag() => AzureFunction.UpdateLanguageTag.Call(new RequestSetLanguageTag
        {
            languageTag = $"Language_{Localisation.currentLanguage}",
            systemLanguage = Localisation.deviceLanguage.ToString(),
        });

        /// <summary>Tells the backend, and mirrors the tag into the cached profile so that the flag changes at once.</summary>
        public static void UpdateCountryTag(Nationality.Country inCountry)
        {
            var countryTag = $"{GameUtility.COUNTRY_TAG}_{(int)inCountry}";
            AzureFunction.UpdateCountryTag.Call(new RequestSetCountryTag { countryTag = countryTag });

            var account = App.instance.playfabAccountManager;
            account.playerProfile ??= new PlayerProfile { Tags = [] };
            if (account.playerProfile.Tags is not { } tags)
                return;

            if (!tags.Exists(Nationality.IsCountryTag))
                tags.Add(new PlayerTag(countryTag));
            for (var i = 0; i < tags.Count; i++)
            {
                if (Nationality.IsCountryTag(tags[i]))
                    tags[i] = new PlayerTag($"{tags[i].TagValue.Split('_')[0]}_{(int)inCountry}");
            }
        }
    }
}
