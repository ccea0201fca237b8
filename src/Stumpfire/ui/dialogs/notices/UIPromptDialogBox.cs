/*
 * Shared base for two-answer dialogs: a subclass places the row from Answers in its layout and
 * sets the two callbacks, either of which may be null.
 */
namespace Stumpfire.UI;

/// <summary>A yes or no question. It hides before it calls back.</summary>
public abstract class UIPromptDialogBox : UIAnsweredDialogBox
{
    public Button confirmButton = null!;
    public Action? OnConfirmClicked;
    public Action? OnCancelClicked;

    public void OnConfirmButton()
    {
        // Hiding first lets the callback open this dialog again without having it closed straight
        // afterwards.
        Hide();
        OnConfirmClicked?.Invoke();
    }

    public override void OnCloseButton()
    {
        base.OnCloseButton();
        OnCancelClicked?.Invoke();
    }

    protected Node Answers(TextId inNo, TextId inYes) =>
        AnswerRow(Closing(QuietButton(inNo)), TextButton(Surface.Go, inYes).OnTap(OnConfirmButton).As(out confirmButton));
}
