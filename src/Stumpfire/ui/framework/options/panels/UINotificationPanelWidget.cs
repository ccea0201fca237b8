/*
 * Mirrors the enabled state that the app's notifications keep in one switch, and passes changes
 * back to them, storing nothing here.
 */
namespace Stumpfire.UI;

/// <summary>Switches the game's reminders.</summary>
public class UINotificationPanelWidget : OptionsPanelWidget
{
    public Toggle notificationsToggle = null!;

    public override void Setup()
    {
        base.Setup();
        // Set silently, so that showing the state does not count as a player's change.
        notificationsToggle.SetSilently(App.instance.notifications.IsEnabled());
    }

    protected override Node BuildContent() =>
        Single(Setting("bell", Texts.OptionsNotifications, OnOff(OnNotificationsEnabled).As(out notificationsToggle)));

    private static void OnNotificationsEnabled(bool value) =>
        App.instance.notifications.SetNotificationEnabled(value, AppNotifications.NotificationEnableSource.OptionScreen);
}
