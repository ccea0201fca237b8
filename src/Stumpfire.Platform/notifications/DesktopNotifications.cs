namespace Stumpfire.Platform;

/// <summary>
/// Keeps reminders by id and, while the game runs, hands the notifier the latest of those that have fallen due since the last
/// update; the earlier ones are dropped unshown.
/// </summary>
public sealed class DesktopNotifications(Action<LocalNotification>? notifier) : ILocalNotifications
{
    private readonly List<LocalNotification> pending = [];

    /// <summary>The reminders still to come, earliest first.</summary>
    public IReadOnlyList<LocalNotification> Pending => pending;

    public int? OpenedFrom => null;

    public bool Initialize(NotificationChannel channel) => true;

    public Task<NotificationPermission> RequestPermission() => Task.FromResult(NotificationPermission.Allowed);

    public void Schedule(LocalNotification notification)
    {
        pending.RemoveAll(other => other.Id == notification.Id);
        pending.Insert(pending.Count(other => other.DueUtc <= notification.DueUtc), notification);
    }

    public void CancelAll() => pending.Clear();

    public void Update(DateTime utcNow)
    {
        LocalNotification? latest = null;
        while (pending.Count > 0 && pending[0].DueUtc <= utcNow)
        {
            latest = pending[0];
            pending.RemoveAt(0);
        }

        // A machine that wakes after days asleep shows one reminder, not the whole backlog.
        if (latest != null)
            notifier?.Invoke(latest);
    }
}
