/*
 * Shows two rows, language and nationality, and refreshes both at each Setup. Each picker gets a
 * way back into the panel: the language dialog is handed the panel itself, the nationality dialog
 * the UpdateFlag callback. UpdateFlag also remembers which club country it showed, so that the
 * nationality picker can be opened with it.
 */
namespace Stumpfire.UI;

/// <summary>Shows the language and the player's flag, and opens their pickers.</summary>
public class UILanguagePanelWidget : OptionsPanelWidget
{
    private const float FlagSize = 52;

    public Label languageLabel = null!;
    public Button changeLanguageButton = null!;
    public Image languagueFlag = null!;
    public Button nationalityButton = null!;
    public Image flag = null!;

    /// <summary>
    /// Null while the profile's own flag is shown, or when there is no flag to show.
    /// </summary>
    private Nationality.Country? mClubCountryShown;

    public override void Setup()
    {
        base.Setup();
        UpdateUI();
    }

    public void UpdateUI()
    {
        languageLabel.Text = Localisation.GetLanguageLocalisation(Localisation.currentLanguage);
        languagueFlag.Sprite = UIFlags.instance.GetFlagForLanguage(Localisation.currentLanguage);
        UpdateFlag();
    }

    /// <summary>The profile's country or, until the player has put one there, the club's.</summary>
    public void UpdateFlag()
    {
        var isOwn = App.instance.playfabAccountManager.playerProfile.SetCountryFlag(flag);
        mClubCountryShown = isOwn ? null : clubCountry;
        // With neither country, as when the profile has none and no game is active, the image is
        // hidden rather than left with an old sprite.
        flag.Node.Active = isOwn || mClubCountryShown is not null;
        if (mClubCountryShown is { } country)
            flag.Sprite = UIFlags.instance.GetFlag(country);
    }

    protected override Node BuildContent() =>
        Section(
            Texts.OptionsRegion,
            Setting(
                "translate",
                Texts.OptionsLanguage,
                Body().As(out languageLabel),
                Picture().Sized(FlagSize).As(out languagueFlag),
                Change(OnChangeLanguageButton).As(out changeLanguageButton)),
            Setting(
                "flag",
                Texts.OptionsNationality,
                Picture().Sized(FlagSize).As(out flag),
                Change(OnNationalityButton).As(out nationalityButton)));

    private static Node Change(Action inAction) => SecondaryButton(Texts.OptionsChange).Sized(220, Space.Target).OnTap(inAction);

    private void OnChangeLanguageButton() => UIManager.Dialog<LanguageSelectDialogBox>().Show(this);

    private void OnNationalityButton() => UIManager.Dialog<NationallySelectDialogBox>().Show(UpdateFlag, mClubCountryShown);

    /// <summary>
    /// Null unless a game is active and its player has a team; isActive is tested before the
    /// instance is touched.
    /// </summary>
    private static Nationality.Country? clubCountry =>
        Game.isActive && Game.instance.player?.team is { } club ? club.teamUserData.GetNationality() : null;
}
