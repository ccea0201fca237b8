/*
 * Lets the player choose a language in two steps, a tick and then a confirmation. Build makes one
 * toggle and one check icon per supported language, in the order of
 * Localisation.supportedLanguages, and both Show and the confirm handler rely on that shared
 * index. Confirming sets the language, then refreshes the widget that opened the dialog and the
 * options screen if it is the current one.
 */
namespace Stumpfire.UI;

/// <summary>Picks the game's language. The current one is ticked, and nothing changes until another is confirmed.</summary>
public class LanguageSelectDialogBox : UIDialogBox
{
    public Button confirmLanguageButton = null!;
    public ToggleHLW[] languageToggles = [];
    public Node[] activeLanguageImage = [];
    public ToggleGroup languageGroup = null!;

    private UILanguagePanelWidget? mLanguagePanelWidget;

    public void Show(UILanguagePanelWidget? inLanguagePanelWidget)
    {
        Show();
        mLanguagePanelWidget = inLanguagePanelWidget;
        // Must come before SwitchAllOff, since a group that demands a choice could not be left
        // with none.
        languageGroup.AllowNone = true;
        languageGroup.SwitchAllOff();
        InterfaceUtility.SetActive(activeLanguageImage, true, Localisation.supportedLanguages.IndexOf(Localisation.currentLanguage));
    }

    /// <summary>Keeps the group able to stand with no language ticked, as it opens.</summary>
    public void OnLanguageToggleValueChanged(bool inValue) => languageGroup.AllowNone = true;

    public void OnConfirmLanguageButton()
    {
        // FindIndex gives -1 when nothing is ticked, and the language then stays as it is.
        // Otherwise the toggle's index is also the language's: the third toggle sets
        // supportedLanguages[2].
        if (Array.FindIndex(languageToggles, toggle => toggle.IsOn) is var chosen and >= 0)
            Localisation.SetCurrentLanguage(Localisation.supportedLanguages[chosen]);

        mLanguagePanelWidget?.UpdateUI();
        Hide();
        if (UIManager.instance.currentScreen is OptionsScreen)
            UIManager.instance.RefreshCurrentScreen();
    }

    protected override Node Build() =>
        Frame(
            Heading(Texts.LanguageDialogTitle),
            Grid(2, [.. Localisation.supportedLanguages.Select(Choice)]).OneOf().As(out languageGroup),
            PrimaryButton(Texts.Confirm).OnTap(OnConfirmLanguageButton).As(out confirmLanguageButton));

    /// <summary>
    /// Adds one icon and one toggle to the shared arrays per call, so the calls must follow the
    /// order of supportedLanguages.
    /// </summary>
    private Node Choice(Language inLanguage) =>
        TabOf(Row(
                    Picture(UIFlags.instance.GetFlagForLanguage(inLanguage)).Sized(56),
                    Strong(Localisation.GetLanguageLocalisation(inLanguage)).Flex(),
                    Icon("check-circle", 44, Palette.Gain).Into(ref activeLanguageImage))
                .Pad(Space.Small))
            .Set<ToggleHLW>(toggle => toggle.ValueChanged += OnLanguageToggleValueChanged)
            .Named($"language{inLanguage}")
            .Into(ref languageToggles);
}
