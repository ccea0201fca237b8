/*
 * Asks the player to accept the privacy notice and tracks whether that is still due.
 * ShouldShowPrivacyNotice compares the stored version with the current one and keeps the answer in
 * the static shouldShow, which isReady reports inverted. Continuing records the acceptance, clears
 * the flag and closes the dialog.
 */
namespace Stumpfire.UI;

/// <summary>The privacy notice. The version that the player has accepted is stored with the career.</summary>
public class UIPrivacyPolicyDialogBox : UIDialogBox
{
    /// <summary>
    /// Raising this makes the notice due again for players who accepted a lower version.
    /// </summary>
    public const int PRIVACY_NOTICE_VERSION = 2;
    private const int NoticeTrigger = 1;

    /// <summary>
    /// False until ShouldShowPrivacyNotice is called, so isReady is true before that check.
    /// </summary>
    public static bool shouldShow;

    public Button PolicyButton = null!;
    public Button TermsButton = null!;
    public Button continueButton = null!;

    /// <summary>
    /// The flag is static and would otherwise outlive the frame loop that set it.
    /// </summary>
    static UIPrivacyPolicyDialogBox() => FrameLoop.Stopped += () => shouldShow = false;

    public static bool isReady => !shouldShow;

    private static NoticeVersionUserData? storedNotice => App.instance.userDataManager.GetData<NoticeVersionUserData>();

    /// <summary>
    /// No stored notice or version 1 gives true; version 2 or higher gives false.
    /// </summary>
    public static bool ShouldShowPrivacyNotice() =>
        shouldShow = storedNotice is not { privacyVersion: >= PRIVACY_NOTICE_VERSION };

    public static void ShowDialog() => UIManager.Dialog<UIPrivacyPolicyDialogBox>().Show();

    public static void SetSeenPrivacyNotice()
    {
        var notice = storedNotice ?? new NoticeVersionUserData();
        notice.privacyVersion = PRIVACY_NOTICE_VERSION;
        // The flag below is cleared without waiting for an answer to this call.
        AzureFunction.UpdatePrivacyVersion.Call(new RequestUpdatePrivacyVersion { userData = notice });
        App.instance.analytics.talvex.OnPrivacyPolicyConsent(NoticeTrigger, inAllow: true);
        shouldShow = false;
    }

    public void OnContinueButton()
    {
        SetSeenPrivacyNotice();
        Hide();
    }

    public static void OnPrivacyPolicyButton() => StudioPages.OpenPrivacy();

    public static void OnTermsOfServiceButton() => StudioPages.OpenTerms();

    protected override Node Build() =>
        NoticeCard(
            NoticeIcon("shield-check", Palette.Fans),
            Heading(Texts.PrivacyNoticeTitle),
            Paragraph(Texts.PrivacyNoticeBody),
            AnswerRow(
                QuietButton(Texts.PrivacyPageTitle).OnTap(OnPrivacyPolicyButton).As(out PolicyButton),
                QuietButton(Texts.TermsPageTitle).OnTap(OnTermsOfServiceButton).As(out TermsButton)),
            PrimaryButton(Texts.NoticeContinue).OnTap(OnContinueButton).As(out continueButton));
}
