/*
 * Gathers the privacy and data actions of the options. Two buttons open the studio's pages, and
 * two lead to one data request dialog in different modes, deletion only after a confirmation. The
 * targeted advertising switch changes no setting itself: it opens notices, and switching it off
 * can lead through two of them. Its row is built hidden, and no method here shows it.
 */
namespace Stumpfire.UI;

/// <summary>Leads to the privacy page and the terms, and to asking for the player's data or for its deletion.</summary>
public class UIPersonalDataPanelWidget : OptionsPanelWidget
{
    public Button privacyPolicyButton = null!;
    public Button termsOfServiceButton = null!;
    public Button requestDataButton = null!;
    public Button deleteAllDataButton = null!;
    public Node targetedAdsObject = null!;
    public Toggle targetedAdsToggle = null!;

    /// <summary>
    /// Asks the UI manager for the dialog at each use, so no reference is kept between notices.
    /// </summary>
    private static GDPRDialogBox notice => UIManager.Dialog<GDPRDialogBox>();

    public static void OnPrivacyPolicyButton() => StudioPages.OpenPrivacy();

    public static void OnTermsOfServiceButton() => StudioPages.OpenTerms();

    public static void OnAdvertPreferencesURLReceived(string url) => Host.Current.OpenUrl(url);

    /// <summary>
    /// A failure ends in the log and opens no page.
    /// </summary>
    public static void OnAdvertPreferencesFailure(string reason) => Log.Warning($"Failed to get data privacy page URL: {reason}");

    /// <summary>Targeting is a permission of the system's, so all that the switch can do is explain where to change it.</summary>
    public static void OnTargetedAdsValueChange(bool value)
    {
        // Switching off first shows RevokePerm, whose last callback moves on to the OSRevoke
        // instructions. Switching on tries the system's prompt, and only when that attempt returns
        // false does the OSEnable notice appear.
        if (!value)
            notice.Show(GDPRDialogBox.Type.RevokePerm, LoadTargetedAdsState, OnShowInstructionsRevokeTagetedAds);
        else if (!App.instance.advertisementManager.AttemptToShowIDFAPrompt())
            notice.Show(GDPRDialogBox.Type.OSEnable, OpenDeviceSettingsMenu, null);
    }

    public static void OnShowInstructionsRevokeTagetedAds() =>
        notice.Show(GDPRDialogBox.Type.OSRevoke, OpenDeviceSettingsMenu, null);

    // The game cannot open the system's settings for the player, nor read back what was chosen there.
    public static void OpenDeviceSettingsMenu() { }

    public static void LoadTargetedAdsState() { }

    protected override Node BuildContent()
    {
        showOptionInState = [CareerStates.State.FrontendState];
        return Section(
            Texts.PersonalDataTitle,
            Split(
                QuietButton(Texts.PrivacyPageTitle).OnTap(OnPrivacyPolicyButton).As(out privacyPolicyButton),
                QuietButton(Texts.TermsPageTitle).OnTap(OnTermsOfServiceButton).As(out termsOfServiceButton)),
            Split(
                QuietButton(Texts.OptionsRequestData).OnTap(OnRequestDataButton).As(out requestDataButton),
                QuietButton(Texts.OptionsDeleteData).OnTap(OnDeleteAllDataButton).As(out deleteAllDataButton)),
            Setting("target", Texts.OptionsTargetedAds, OnOff(OnTargetedAdsValueChange).As(out targetedAdsToggle))
                .Hidden()
                .As(out targetedAdsObject));
    }

    private static void OnRequestDataButton() =>
        UIManager.Dialog<PersonalDataRequestDialogBox>().Show(PersonalDataRequestDialogBox.Mode.DataRequest);

    /// <summary>
    /// The confirmation comes first here, unlike for a data request; only its callback opens the
    /// dialog, in DeleteAllData mode.
    /// </summary>
    private static void OnDeleteAllDataButton() =>
        UIConfirmDialogBox.Ask(
            UIConfirmDialogBox.Icon.DeleteAccount, Texts.DeleteDataTitle, Texts.DeleteDataBody, OnDeleteConfirm);

    private static void OnDeleteConfirm() =>
        UIManager.Dialog<PersonalDataRequestDialogBox>().Show(PersonalDataRequestDialogBox.Mode.DeleteAllData);
}
