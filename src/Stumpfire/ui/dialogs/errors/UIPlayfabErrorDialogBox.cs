using System.Text;

namespace Stumpfire.UI;

/// <summary>Shows a failed backend call or an unexpected error, and reloads the game when it is closed.</summary>
public class UIPlayfabErrorDialogBox : UIAnsweredDialogBox
{
    private const int ReportedHeaderByteLimit = 500;

    public Label errorHeaderText = null!;
    public Label errorText = null!;
    public Node problemsPanelContainer = null!;
    public Button problemsButton = null!;
    public Button helpCenterButton = null!;

    public static void Show(BackendError inError)
    {
        var (header, error) = Words(inError);
        Show(header, error);
    }

    /// <summary>
    /// The error code's name and its report; a full disk in the player's words, with what to do and what becomes of a match's
    /// result that it kept from the save, while the log keeps the report.
    /// </summary>
    public static (string Header, string Error) Words(BackendError inError) => inError.Code == BackendErrorCode.DiskFull
        ? (Texts.ErrorDiskFull.Localise(), DiskFullAdvice().Localise())
        : (inError.Code.ToString(), inError.Report);

    private static TextId DiskFullAdvice() => !KeptReport.isKept ? Texts.ErrorDiskFullAdvice
        : KeptReport.isWritten ? Texts.ErrorDiskFullResultKept
        : Texts.ErrorDiskFullResultKeptWhileOpen;

    public static void Show(string inErrorHeader, string inError)
    {
        if (DebugUtility.isPlaying && UIManager.InstanceExists && UIManager.instance.dialogBoxManager.IsAlive())
        {
            UIManager.instance.dialogBoxManager.LoadDialogAsync<UIPlayfabErrorDialogBox>(
                dialog => dialog?.Setup(inErrorHeader, inError));
        }
        else
        {
            Log.Error(inError);
        }
    }

    /// <summary>
    /// Errors that follow while it is open are added to the first, which alone is reported; the same words are not said twice,
    /// as when a full disk refuses more than one call.
    /// </summary>
    public void Setup(string inErrorHeader, string inError)
    {
        if (IsDestroyed)
            return;

        errorHeaderText.Text = Texts.ErrorHeader.Localise() + inErrorHeader;
        if (Node.Active)
        {
            if (!errorText.Text.Contains(inError, StringComparison.Ordinal))
                errorText.Text += "\n" + inError;
        }
        else
        {
            errorText.Text = inError;
            DebugUtility.TrySilently(() => Report(inErrorHeader));
        }

        problemsPanelContainer.Active = true;
        Show();
    }

    public override void OnCloseButton()
    {
        if (App.instance.TryReloadGame())
        {
            Log.Info("Error that triggered reload: " + errorText.Text);
            base.OnCloseButton();
        }
    }

    protected override Node Build()
    {
        childIndex = DialogOrder.Error;
        return NoticeCard(
            NoticeIcon("cloud-rain", Palette.Fans),
            Heading(Texts.ErrorTitle),
            Paragraph(Texts.ErrorBody),
            ErrorDetails(Strong().FontSize(28).As(out errorHeaderText), Caption().FontSize(24).As(out errorText)),
            HelpButtons(out problemsButton, out helpCenterButton).As(out problemsPanelContainer),
            Closing(PrimaryButton(Texts.ErrorReload)));
    }

    private static void Report(string inHeader)
    {
        (string key, string? value)[] facts =
        [
            ("Log", Encoding.Unicode.GetByteCount(inHeader) < ReportedHeaderByteLimit ? inHeader : null),
            ("AppState", App.instance.appStateManager.currentState?.GetType().Name),
            ("GameState", Game.isActive ? Game.instance.gameStateManager.currentState?.GetType().Name : null),
            ("UISCreen", UIManager.instance.currentScreen?.GetType().Name),
        ];
        var data = facts.Where(fact => fact.value is not null).ToDictionary(fact => fact.key, object (fact) => fact.value!);
        App.instance.analytics.talvex.SendAnalyticsEvent(TalvexManager.AnalyticsEvent.ClientError, data);
    }
}
