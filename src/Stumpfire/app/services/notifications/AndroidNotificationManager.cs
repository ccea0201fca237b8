/*
 * Wraps the platform's local notifications for AppNotifications. Initialize registers the channel
 * that each scheduled reminder names, and also reports the reminder that opened the app, if there
 * was one. Scheduling takes a delay in seconds and passes on an absolute UTC time.
 */
namespace Stumpfire.Shell;

/// <summary>Hands reminders to the device, all on one channel.</summary>
public class AndroidNotificationManager
{
    public const string default_channel_id = "channel_id";

    private static ILocalNotifications device => App.instance.platform.Notifications;

    public void Initialize()
    {
        if (device.Initialize(new NotificationChannel(default_channel_id, "Default Channel", "Generic notifications")))
            Log.Info("App Notifications: Initialized sucessfully.");

        // OpenedFrom is null when no reminder launched the app, so a tap is reported to analytics
        // only when an id exists.
        if (device.OpenedFrom is { } id)
            OnNotificationClicked(id);
    }

    public void OnNotificationClicked(int inID) =>
        App.instance.analytics.talvex.SendNotificationAnalyticsEvent(
            TalvexManager.NotificationAnalyticsEvent.NotificationInteracted, inID);

    public void ClearAllNotifications() => device.CancelAll();

    // The channel shows no badge.
    public void SetBadge(int inNumber)
    {
    }

    public void ScheduleNotification(int triggerInSeconds, string title, string text, int id)
    {
        var due = Host.Current.UtcNow.AddSeconds(triggerInSeconds);
        device.Schedule(new(id, default_channel_id, title, text, due) { SmallIcon = "icon_0", LargeIcon = "icon_1" });
    }
}
