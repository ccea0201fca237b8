/*
 * Raises failures on purpose, through the backend's error callback, the log or the warning dialog,
 * and compares what the player reads with what is kept elsewhere. Faults of the service get a
 * worded header and a pointer to the log, while a refusal shows the backend's own sentence. The
 * constructor makes the game tolerate errors before a test raises one.
 */
namespace Stumpfire.Journeys;

/// <summary>The error dialog says what went wrong in the player's words; codes, reports and stack traces stay in the log.</summary>
public sealed class ErrorWordsTests : CareerJourney
{
    /// <summary>
    /// Has the shape of a real trace, with a line break and an " at " frame, which a later test
    /// looks for in the dialog.
    /// </summary>
    private const string Trace = "System.InvalidOperationException: the squad is gone\n   at Careers.Store(Account account)";

    public ErrorWordsTests()
    {
        game.CloseDialogs();
        game.ToleratesErrors = true;
    }

    public static TheoryData<BackendErrorCode, string, TextId> Failures => new()
    {
        { BackendErrorCode.BackendFault, Trace, Texts.ErrorWhatUnexpected },
        { BackendErrorCode.StorageFailure, "Nothing was saved. SQLite Error 10: 'disk I/O error'.", Texts.ErrorWhatSave },
        { BackendErrorCode.ServiceUnavailable, "The service is busy.", Texts.ErrorWhatUnanswered },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_call_is_told_in_words_and_its_report_is_kept_in_the_log(
        BackendErrorCode code, string report, TextId words)
    {
        var dialog = default(UIPlayfabErrorDialogBox);
        // The wait for the dialog is inside the recording, so entries written up to its appearance
        // are heard too.
        var logged = HeardLog.During(() =>
        {
            PlayfabUtilities.OnErrorCallback(new BackendError(code, report));
            dialog = game.AwaitDialog<UIPlayfabErrorDialogBox>();
        });

        Assert.Equal(Texts.ErrorHeader.Localise() + words.Localise(), dialog!.errorHeaderText.PlainText);
        Assert.Equal(Texts.ErrorDetailsInLog.Localise(), dialog.errorText.PlainText);
        // Code and report must stand in the same entry. The trace holds a line break, so a "line"
        // here is a whole log entry.
        Assert.Contains(logged, line => line.Contains(code.ToString(), StringComparison.Ordinal) && line.Contains(report));
    }

    [Fact]
    public void An_error_that_the_log_catches_shows_no_stack_trace()
    {
        Log.Error(Trace);

        var dialog = game.AwaitDialog<UIPlayfabErrorDialogBox>();
        Assert.Equal(Texts.ErrorHeader.Localise() + Texts.ErrorWhatUnexpected.Localise(), dialog.errorHeaderText.PlainText);
        Assert.DoesNotContain(" at ", dialog.errorText.PlainText, StringComparison.Ordinal);
    }

    [Fact]
    public void A_refusal_keeps_the_sentence_that_the_backend_gave_it()
    {
        const string Reason = "The star season runs to the end of the month.";
        // NotAllowed is a refusal, so its reason is shown unchanged, unlike the reports of the
        // codes in Failures.
        PlayfabUtilities.OnErrorCallback(new BackendError(BackendErrorCode.NotAllowed, Reason));

        var dialog = game.AwaitDialog<UIPlayfabErrorDialogBox>();
        Assert.Equal(Texts.ErrorHeader.Localise() + Texts.ErrorWhatRefused.Localise(), dialog.errorHeaderText.PlainText);
        Assert.Equal(Reason, dialog.errorText.PlainText);
    }

    [Fact]
    public void The_trouble_warning_copies_its_stack_trace_but_shows_words()
    {
        var warning = UIManager.Dialog<UIUnhandledExceptionWarning>();
        warning.Show(Trace);
        game.RunFor(0.5f);

        Assert.Equal(Texts.ErrorDetailsToCopy.Localise(), warning.descriptionLabel.PlainText);
        game.Tap(warning.shareButton);
        Assert.Equal(Trace, Host.Current.Clipboard);
    }
}
