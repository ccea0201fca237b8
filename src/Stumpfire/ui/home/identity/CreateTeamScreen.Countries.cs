/*
 * Offers ten countries as quick picks and keeps the lit tile in step with the picked country. A
 * tap only raises a flag; UpdateCountry, polled on the name page, then stores the lit tile's
 * country and refreshes the display. UpdateFlag works the other way, setting the tiles from the
 * picked country.
 */
using static Stumpfire.Rules.Core.Nationality;

namespace Stumpfire.UI;

// The quick picks of the great cricketing countries.
public partial class CreateTeamScreen
{
    /// <summary>
    /// Shares its order with nationalityToggles, since the layout makes one tile for each entry.
    /// </summary>
    public static readonly Country[] HighlightedCountries =
    [
        Country.India, Country.Pakistan, Country.England, Country.Bangladesh, Country.Australia,
        Country.SriLanka, Country.NewZealand, Country.SouthAfrica, Country.Zimbabwe, Country.Bahamas,
    ];

    public ToggleGroup nationalityToggleGroup = null!;
    public Toggle[] nationalityToggles = [];

    private bool mUpdateCountry;

    public override void UpdateFlag()
    {
        UpdateNationalityToggleHighlights();
        base.UpdateFlag();
    }

    public void UpdateNationalityToggleHighlights()
    {
        // With the listeners off, changes made by code do not count as the player's choice.
        UnregisterToggleListeners();
        // A country outside the list gives index -1 and so no toggle. The group must then allow
        // none to be lit.
        var toggle = nationalityToggles.ElementAtOrDefault(FindHighlight());
        nationalityToggleGroup.AllowNone = toggle is null;
        nationalityToggleGroup.SwitchAllOff();
        toggle?.IsOn = true;
        RegisterToggleListeners();
    }

    public void RegisterToggleListeners() =>
        Array.ForEach(nationalityToggles, toggle => toggle.ValueChanged += OnNationalityToggle);

    public void UnregisterToggleListeners() =>
        Array.ForEach(nationalityToggles, toggle => toggle.ValueChanged -= OnNationalityToggle);

    /// <summary>
    /// A switch of tiles can report both an off and an on. The OR keeps the on, whichever comes
    /// last.
    /// </summary>
    public void OnNationalityToggle(bool inValue) => mUpdateCountry |= inValue;

    public void UpdateCountry()
    {
        if (!mUpdateCountry)
            return;

        mUpdateCountry = false;
        if (Array.FindIndex(nationalityToggles, toggle => toggle.IsOn) is >= 0 and var index)
        {
            Localisation.UpdateCountryTag(HighlightedCountries[index]);
            UpdateFlag();
        }
    }

    /// <summary>The quick pick of the country that the screen names, which is the one that the club is founded with.</summary>
    private static int FindHighlight() => Array.IndexOf(HighlightedCountries, pickedCountry);
}
