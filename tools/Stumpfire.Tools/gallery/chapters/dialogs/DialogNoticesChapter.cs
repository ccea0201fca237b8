/*
 * Photographs error messages, account questions and small notices, each set up with fixed texts
 * and no real failure behind it. Most pass straight through the inherited Shoot. ShootError adds
 * the wording for an error code, and AskToLeaveCareer reaches a confirmation by way of the
 * question that leads to it.
 */
namespace Stumpfire.Tools;

/// <summary>Errors, updates, account matters and small notices.</summary>
public sealed class DialogNoticesChapter : DialogChapter
{
    /// <summary>
    /// Serves both as the detail of the backend errors and as the text of the unhandled exception.
    /// </summary>
    private const string Trace =
        "The save could not be written: the disk is full.\n   at Careers.Store(Account account)\n   at Dispatcher.Handle()";

    /// <summary>The career whose key was lost is the one that the question leads back to, the club behind it.</summary>
    private static string Club => GameDriver.Club.name;

    /// <summary>League 3, 9 of 14 played, 12,480 coins.</summary>
    private static readonly string[] KeyLostStanding = ["3", "9", "14", "12480"];

    /// <summary>
    /// Worked out at each use, because Game is set only when the walk begins. The path is just
    /// shown in the dialog; nothing here creates the folder.
    /// </summary>
    private string SetAside => Path.Combine(Game.Host.DataFolder, "set-aside");

    protected override void Walk()
    {
        ShootError(BackendErrorCode.StorageFailure);
        ShootError(BackendErrorCode.DiskFull, "diskFull");
        Shoot<UIUnhandledExceptionWarning>(dialog => dialog.Show(Trace));
        Shoot<UINetworkErrorDialogBox>(dialog => dialog.ShowNoConnectionError());
        Shoot<UINoInternetDialogBox>();
        Shoot<UIUpdateGameDialogBox>();
        Shoot<UISoftUpdateGameDialogBox>(dialog => dialog.Show(null));
        Shoot<UIPrivacyPolicyDialogBox>();
        Shoot<UIBackupSaveDialog>(dialog => dialog.Setup(null));
        Shoot<UIAccountMigrationDialogBox>(dialog => dialog.Setup("", null));
        Shoot<UIKeyLostDialogBox>(dialog => dialog.Setup(Club, KeyLostStanding, SetAside, null, null));
        // Shoot is asked for the confirmation, but the setup opens it through the key-lost
        // question, so the dialog passed in is ignored.
        Shoot<UIConfirmDialogBox>(_ => AskToLeaveCareer(), "keyLostAfresh");
        Shoot<UIFacebookLoginDialogBox>();
        Shoot<UISmallInfoDialogBox>(dialog => dialog.Open(Texts.OptionsCopied.Localise()));
        Shoot<UIBlockDialogBox>(dialog => dialog.Setup("Skipping matches", "Match 3 of 7"));
        Shoot<UISkipTutorialDialogBox>();
        Shoot<UIAppNotificationsDialog>();
        Shoot<UIPushNotificationsFriendsDialogBox>();
        Shoot<UICheckNotificationsDialogBox>(dialog =>
            dialog.Setup(Texts.NotifyTitle.Localise(), Texts.NotifyBody.Localise(), null));
    }

    /// <summary>
    /// The wording comes from the dialog's own Words method, so the picture shows the header and
    /// text that this method gives for the code. Without a state the picture gets no name of its
    /// own.
    /// </summary>
    private void ShootError(BackendErrorCode inCode, string? inState = null) =>
        Shoot<UIPlayfabErrorDialogBox>(
            dialog =>
            {
                var (header, error) = UIPlayfabErrorDialogBox.Words(new BackendError(inCode, Trace));
                dialog.Setup(header, error);
            },
            inState);

    private void AskToLeaveCareer()
    {
        var question = UIManager.Dialog<UIKeyLostDialogBox>();
        // The question is set up and shown again here, since its own picture ended with it hidden.
        question.Setup(Club, KeyLostStanding, SetAside, null, null);
        question.Show();
        // The question has to come to rest before its button is tapped; the tap is what brings up
        // the confirmation that Shoot then photographs.
        Game.Settle();
        Game.Tap(question.StartAfreshButton);
    }
}
