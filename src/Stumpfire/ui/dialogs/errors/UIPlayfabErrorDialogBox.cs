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
        Log.Info($"The error dialog tells of {inError.Code}: {inError.Report}");
        Show(header, error, inError.Code.ToString(), inError.Report);
    }

    /// <summary>
    /// What went wrong in the player's words; a full disk with what to do and what becomes of a match's result that it kept
    /// from the save; a refusal with the sentence that the backend gave for it. The error code and any other report, a
    /// stack trace or the storage's own words, are for the log.
    /// </summary>
    public static (string Header, string Error) Words(BackendError inError) => inError.Code switch
    {
        BackendErrorCode.DiskFull => (Texts.ErrorDiskFull.Localise(), DiskFullAdvice().Localise()),
        _ when IsWordedRefusal(inError.Code) && inError.Report.Split('\n')[0].Trim() is { Length: > 0 } reason =>
            (Texts.ErrorWhatRefused.Localise(), reason),
        _ => (WhatWentWrong(inError.Code).Localise(), Texts.ErrorDetailsInLog.Localise()),
    };

    /// <summary>The refusals that the backend words itself, each in a sentence of its own.</summary>
    private static bool IsWordedRefusal(BackendErrorCode inCode) => inCode
        is BackendErrorCode.InvalidRequest or BackendErrorCode.NotAllowed or BackendErrorCode.NotFound
        or BackendErrorCode.CannotAfford or BackendErrorCode.IdentityTaken;

    private static TextId WhatWentWrong(BackendErrorCode inCode) => inCode switch
    {
        BackendErrorCode.StorageFailure => Texts.ErrorWhatSave,
        _ when PlayfabUtilities.ErrorCodeToRetry(inCode) || inCode == BackendErrorCode.ConnectionError =>
            Texts.ErrorWhatUnanswered,
        _ => Texts.ErrorWhatUnexpected,
    };

    private static TextId DiskFullAdvice() => !KeptReport.isKept ? Texts.ErrorDiskFullAdvice
        : KeptReport.isWritten ? Texts.ErrorDiskFullResultKept
        : Texts.ErrorDiskFullResultKeptWhileOpen;

    /// <summary>
    /// An error that the log caught: its message and stack trace are already in the log, so the player is told only that
    /// something unexpected happened and where its details are. The message is what is reported.
    /// </summary>
    public static void Show(string inErrorHeader, string inError) =>
        Show(Texts.ErrorWhatUnexpected.Localise(), Texts.ErrorDetailsInLog.Localise(), inErrorHeader, inError);

    private static void Show(string inHeader, string inWords, string inReported, string inDetail)
    {
        if (DebugUtility.isPlaying && UIManager.InstanceExists && UIManager.instance.dialogBoxManager.IsAlive())
        {
            UIManager.instance.dialogBoxManager.LoadDialogAsync<UIPlayfabErrorDialogBox>(
                dialog => dialog?.Setup(inHeader, inWords, inReported));
        }
        else
        {
            Log.Error(inDetail);
        }
    }

    /// <summary>
    /// Errors that follow while it is open are added to the first, which alone is reported; the same words are not said twice,
    /// as when a full disk refuses more than one call.
    /// </summary>
    public void Setup(string inErrorHeader, string inError, string? inReported = null)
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
            DebugUtility.TrySilently(() => Report(inReported ?? inErrorHeader));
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
