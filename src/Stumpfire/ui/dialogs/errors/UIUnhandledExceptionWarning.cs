/*
 * Tells the player that something went wrong while keeping the raw stack trace off the card. Show
 * writes the trace to the log and holds it in a field, from which the share button copies it to
 * the clipboard. The reset button hands over to CareerReset, which also receives the confirmation
 * through OnConfirm.
 */
namespace Stumpfire.UI;

/// <summary>
/// Trouble in the player's words, with a way out that deletes the career; its stack trace goes to the log and the clipboard.
/// </summary>
public class UIUnhandledExceptionWarning : UIDialogBox
{
    public Label descriptionLabel = null!;
    public Button shareButton = null!;
    public Button resetAccountButton = null!;

    private string mStackTrace = "";

    public void Show(string inStackTrace)
    {
        Show();
        // Kept because the label shows only a fixed text; OnShareButton reads the trace from here.
        mStackTrace = inStackTrace;
        Log.Info("The trouble warning tells of: " + inStackTrace);
        descriptionLabel.Text = Texts.ErrorDetailsToCopy.Localise();
    }

    public void OnShareButton() => Host.Current.Clipboard = mStackTrace;

    /// <summary>
    /// Only asks for the reset and then closes this warning; the deleting itself is left to
    /// CareerReset.
    /// </summary>
    public void OnResetAccountButton()
    {
        CareerReset.Ask();
        Hide();
    }

    public static void OnConfirm() => CareerReset.OnConfirm();

    protected override Node Build()
    {
        childIndex = DialogOrder.Error;
        return NoticeCard(
            NoticeIcon("warning", Palette.Warning),
            Heading(Texts.ErrorTitle),
            Paragraph(Texts.ErrorResetBody),
            ErrorDetails(Caption().FontSize(28).As(out descriptionLabel)),
            AnswerRow(
                QuietButton(Texts.ErrorShare).OnTap(OnShareButton).As(out shareButton),
                DangerButton(Texts.ErrorResetCareer).OnTap(OnResetAccountButton).As(out resetAccountButton)),
            CornerClose());
    }
}
