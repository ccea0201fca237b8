namespace Stumpfire.UI;

/// <summary>Asks whether the player wants to hear what friends are up to.</summary>
public class UIPushNotificationsFriendsDialogBox : UIPromptDialogBox
{
    public void Setup(Action? inConfirmCallback, Action? inCancelCallback) =>
        (OnConfirmClicked, OnCancelClicked) = (inConfirmCallback, inCancelCallback);

    protected override Node Build() =>
        NoticeCard(
            NoticeIcon("users-three", Palette.Fans),
            Heading(Texts.NotifyTitle),
            Paragraph(Texts.NotifyFriendsBody),
            Answers(Texts.NotNow, Texts.NotifyAccept));
}
