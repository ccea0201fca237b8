/*
 * Puts a caller's title, text and callbacks into a general confirm or cancel dialog. Setup
 * replaces all of these on each call, so nothing of the last question remains; the base class runs
 * the callbacks.
 */
namespace Stumpfire.UI;

/// <summary>A question in the caller's words.</summary>
public class UICheckNotificationsDialogBox : UIPromptDialogBox
{
    public Label titleText = null!;
    public Label contentText = null!;
    public Node background = null!;

    public void Setup(
        string inTitleText,
        string inContentText,
        Action? inConfirmCallback,
        Action? inCancelCallback = null,
        bool showActionButtons = true,
        bool showZendeskOptions = false,
        bool inShowCancelButton = true)
    {
        (titleText.Text, contentText.Text) = (inTitleText, inContentText);
        (OnConfirmClicked, OnCancelClicked) = (inConfirmCallback, inCancelCallback);
        InterfaceUtility.SetActive(closeButtons, inShowCancelButton);
        // Switches off the confirm button's parent, so whatever shares that parent disappears with
        // it.
        confirmButton.Node.Parent!.Active = showActionButtons;
    }

    /// <summary>
    /// The scrim is built hidden, and Setup does not touch it, so a caller that wants it must ask
    /// here.
    /// </summary>
    public void ShowBackground() => background.Active = true;

    protected override Node Build()
    {
        childIndex = DialogOrder.Question;
        return Layers(
            Scrim().Tinted(Palette.Ground).Hidden().As(out background),
            Frame(Heading().As(out titleText), Paragraph().As(out contentText), Answers(Texts.Cancel, Texts.Ok)));
    }
}
