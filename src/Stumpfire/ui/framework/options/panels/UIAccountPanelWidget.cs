/*
 * Builds the account section once and refreshes it from the account manager at each Setup. The
 * label, containers and buttons are filled in while the content is built, so Setup must come after
 * that. Logging out passes through a confirmation, while the copy and backup buttons act at once.
 */
namespace Stumpfire.UI;

/// <summary>Shows the player's number and sign-ins, and offers to secure the account or to log out.</summary>
public class UIAccountPanelWidget : OptionsPanelWidget
{
    public Node linkedContainer = null!;
    public Node linkedAllAndroidContainer = null!;
    public Button backupSaveButton = null!;
    public Button copyIdButton = null!;
    public Label playfabAccountIDLabel = null!;

    private static PlayfabAccountManager accounts => App.instance.playfabAccountManager;

    public override void Setup()
    {
        base.Setup();
        playfabAccountIDLabel.Text = accounts.clientPlayfabID;
        linkedContainer.Active = accounts.IsAnyAccountTypeLinked();
        // This text sits inside linkedContainer, so it takes both flags to be seen: with only
        // another account type linked, the box shows its icon alone.
        linkedAllAndroidContainer.Active = accounts.IsAccountTypeLinked(AccountType.Google);

        // Once the computer's profile is linked the club is secure, and the offer to secure it would only contradict that.
        backupSaveButton.Node.Active = !accounts.IsAccountTypeLinked(AccountType.Google);
    }

    protected override Node BuildContent()
    {
        // The states in which the panel is offered, here only the front end; an empty list offers
        // it in none.
        showOptionInState = [CareerStates.State.FrontendState];
        return Section(
            Texts.OptionsAccount,
            Setting(
                "identification-card",
                Texts.OptionsPlayerNumber,
                Caption().As(out playfabAccountIDLabel),
                IconButton("copy").OnTap(CopyIdToClipboard).As(out copyIdButton)),
            Well(Icon("check-circle", 44, Palette.Gain), Body(Texts.BackupProfileLinked).As(out linkedAllAndroidContainer))
                .As(out linkedContainer),
            Split(
                SecondaryButton(Texts.BackupTitle).OnTap(ShowBackupDialog).As(out backupSaveButton),
                QuietButton(Texts.OptionsLogOut).Named("logOutButton").OnTap(OnLogOutButton)));
    }

    private static void CopyIdToClipboard()
    {
        Host.Current.Clipboard = accounts.clientPlayfabID;
        UISmallInfoDialogBox.Show(Texts.OptionsCopied.Localise());
    }

    private static void ShowBackupDialog() => UIManager.Dialog<UIBackupSaveDialog>().Show(null);

    /// <summary>
    /// Only the confirmation's callback logs out; the tap itself changes nothing.
    /// </summary>
    private static void OnLogOutButton() =>
        UIConfirmDialogBox.Ask(UIConfirmDialogBox.Icon.DeviceWarning, Texts.LogOutTitle, Texts.LogOutBody, OnConfirmLogout);

    private static void OnConfirmLogout() => TitleScreen.LogOut();
}
