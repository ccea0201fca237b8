namespace Stumpfire.UI;

// The nationalities as a drop-down offers them.
public static class NationalityOptions
{
    extension(Nationality)
    {
        /// <summary>
        /// Fills a drop-down so that each option's index is its nationality. The ones that may not be chosen keep their place
        /// but are never offered.
        /// </summary>
        public static void SetupNatonalityOptions(DropDown? inDropDown) =>
            inDropDown?.SetOptions(App.instance.databases.countrySpritesDatabase.countrySprites.Select((_, index) =>
                new DropDownOption(Nationality.OptionText((Nationality.Country)index), Hidden: Nationality.invalidCountries.Contains((Nationality.Country)index))));
    }
}
