/*
 * Offers a single choice about notifications. Accepting switches them on, naming this dialog as
 * the source, while declining leaves the setting alone and schedules another reminder.
 */
namespace Stumpfire.UI;

/// <summary>Asks whether the game may send reminders. Closing it means "ask me later".</summary>
public class UIAppNotificationsDialog : UIAnsweredDialogBox
{
    public Button acceptButton = null!;

    public void OnAccept()
    {
        App.instance.notifications.SetNotificationEnabled(true, AppNotifications.NotificationEnableSource.DialogBox);
        Hide();
    }

    /// <summary>
    /// Does not call the base method, so it has to hide the dialog itself before it asks for the
    /// reminder.
    /// </summary>
    public override void OnCloseButton()
    {
        Hide();
        App.instance.notifications.RemindMeLater();
    }

    protected override Node Build() =>
        NoticeCard(
            NoticeIcon("bell-ringing", Palette.Money),
            Heading(Texts.NotifyTitle),
            Paragraph(Texts.NotifyBody),
            AnswerRow(
                Closing(QuietButton(Texts.NotNow)),
                TextButton(Surface.Go, Texts.NotifyAccept).OnTap(OnAccept).As(out acceptButton)));
}
