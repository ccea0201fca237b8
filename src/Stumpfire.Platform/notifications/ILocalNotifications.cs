namespace Stumpfire.Platform;

/// <summary>What the player has allowed the game's notifications.</summary>
public enum NotificationPermission
{
    NotRequested,
    Allowed,
    Denied,
    DeniedForGood,
    Blocked,
}

/// <summary>A kind of notification, as the device lists it in its own settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A reminder for the device to show at <paramref name="DueUtc"/>.</summary>
public sealed record LocalNotification(int Id, string ChannelId, string Title, string Text, DateTime DueUtc)
{
    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}

/// <summary>The device's own reminders.</summary>
public interface ILocalNotifications
{
    /// <summary>The id of the notification that the player opened the game from, if any.</summary>
    int? OpenedFrom { get; }

    bool Initialize(NotificationChannel channel);

    Task<NotificationPermission> RequestPermission();

    /// <summary>Replaces any pending notification with the same id.</summary>
    void Schedule(LocalNotification notification);

    void CancelAll();

    void Update(DateTime utcNow);
}
