/*
 * Shows which sign-ins the career is linked to and lets the player link the computer's profile.
 * Setup stores the callback and picks the button or the linked notes, then AttemptLink closes the
 * dialog and starts the linking behind the loading box. The callback belongs to the closing of the
 * dialog, so it runs before the outcome of the linking is known.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>Offers to link the career to a sign-in, so that it can be recovered.</summary>
public class UIBackupSaveDialog : UIDialogBox
{
    public Button GoogleButton = null!;
    public Node GoogleLinked = null!;
    public Node AppleLinked = null!;
    public Action? onComplete;

    // The desktop offers the computer's profile only.
    public Button? AppleButton;
    public Button? FacebookButton;
    public Node? FacebookLinked;

    private static PlayfabAccountManager accounts => App.instance.playfabAccountManager;

    /// <summary>
    /// With the feature on, an unlinked profile shows the button and a linked one shows the note;
    /// with it off, neither appears. The Apple note depends on the link alone.
    /// </summary>
    public void Setup(Action? inOnComplete)
    {
        onComplete = inOnComplete;
        var offersProfile = FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.EnableGoogleLogin);
        var hasProfile = accounts.IsAccountTypeLinked(AccountType.Google);
        GoogleButton.Node.Active = offersProfile && !hasProfile;
        GoogleLinked.Active = offersProfile && hasProfile;
        AppleLinked.Active = accounts.IsAccountTypeLinked(AccountType.Apple);
    }

    public void Show(Action? inOnComplete)
    {
        Setup(inOnComplete);
        Show();
    }

    public void AttemptLink(AccountType accountType)
    {
        Hide();
        UILoadingDialogBox.ShowDialog();
        accounts.AttemptLinkOrOfferLogin(
            accountType, OnLinkSuccess, OnSignInError, App.instance.ReloadGame, OnSignInError, OnSignInError);
    }

    /// <summary>
    /// A successful link comes through here twice, from AttemptLink and from OnLinkSuccess, which
    /// is why the callback goes through RunOnce by reference. The current screen is read after the
    /// callback, and having none still leads to a refresh.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        RunOnce(ref onComplete);
        if (UIManager.instance.currentScreen?.Node.Name != nameof(UIManager.Screen.CreateTeamScreen))
            UIManager.instance.RefreshCurrentScreen();
    }

    protected override Node Build() =>
        NoticeCard(
            NoticeIcon("shield-check", Palette.Gain),
            Heading(Texts.BackupTitle),
            Paragraph(Texts.BackupBody),
            Linked(Texts.BackupProfileLinked).As(out GoogleLinked),
            Linked(Texts.BackupKeyLinked).As(out AppleLinked),
            PrimaryButton(Texts.BackupLinkProfile).OnTap(() => AttemptLink(AccountType.Google)).As(out GoogleButton),
            CornerClose());

    private static Node Linked(TextId inText) => Well(Icon("check-circle", 48, Palette.Gain), Strong(inText)).Centred();

    private static void OnSignInError() => UILoadingDialogBox.HideDialog();

    /// <summary>
    /// Linking can also finish while no game is active, so Game.instance is touched only after the
    /// check.
    /// </summary>
    private void OnLinkSuccess()
    {
        if (Game.isActive)
            Game.instance.leaderboardManager.GetLeaderboardsAsync(null);

        Hide();
        UILoadingDialogBox.HideDialog();
    }
}
