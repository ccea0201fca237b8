namespace Stumpfire.UI;

/// <summary>A stack trace, with a way out that deletes the career.</summary>
public class UIUnhandledExceptionWarning : UIDialogBox
{
    public Label descriptionLabel = null!;
    public Button shareButton = null!;
    public Button resetAccountButton = null!;

    public void Show(string inStackTrace)
    {
        Show();
        descriptionLabel.Text = inStackTrace;
    }

    public void OnShareButton() => Host.Current.Clipboard = descriptionLabel.Text;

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
            ErrorDetails(Caption().FontSize(24).As(out descriptionLabel)),
            AnswerRow(
                QuietButton(Texts.ErrorShare).OnTap(OnShareButton).As(out shareButton),
                DangerButton(Texts.ErrorResetCareer).OnTap(OnResetAccountButton).As(out resetAccountButton)),
            CornerClose());
    }
}
