/*
 * Keeps the active badges and their counts in one dictionary. RefreshNotifications has the rules
 * rewrite it, picks the most urgent badge and then tells the widgets through refreshNotifications.
 * Other code can also set, add or remove single badges between refreshes. OnStart empties the
 * dictionary before the manager reports itself ready.
 */
using static Stumpfire.Rules.Career.NotificationKinds;

namespace Stumpfire.Career;

/// <summary>The badges that point the player at something that waits, worked out from the other managers.</summary>
public partial class NotificationsManager : BaseGameManager
{
    /// <summary>The most urgent first.</summary>
    public static readonly IReadOnlyList<Notification> priorityNotificationList =
    [
        Notification.VIPRewardsAvailable,
        Notification.SponsorRewardToCollect,
        Notification.SponsorAvailable,
        Notification.FootballerMatchSelectableCritical,
        Notification.FootballerUpgradeAvailable,
        Notification.CupAvailableToJoin,
    ];

    /// <summary>Runs after every recomputation; the badge widgets hook in here.</summary>
    public Action? refreshNotifications;

    /// <summary>Runs once, after the next news of the player's support tickets.</summary>
    public Action? mZendeskUpdateCallback;

    /// <summary>
    /// A key that is present means the badge shows, whatever its count; a missing one reads as 0.
    /// </summary>
    private readonly Dictionary<Notification, int> mNotifications = [];

    public Notification higherPriorityNotification { get; private set; } = Notification.Count;

    public override void OnStart()
    {
        base.OnStart();
        mNotifications.Clear();
        isReady = true;
    }

    public void RefreshNotifications(UIScreen? inScreen = null, Action? inCallback = null)
    {
        CalculateNotifications();
        // Picked before the hook runs, so that a widget reading higherPriorityNotification gets
        // the new value.
        higherPriorityNotification = GetMostPriorityNotification();
        refreshNotifications?.Invoke();
        CalculateJobNotifications();
    }

    public bool HasNotification(Notification inNotification) => mNotifications.ContainsKey(inNotification);

    public int GetNotificationCount(Notification inNotification) => mNotifications.GetValueOrDefault(inNotification);

    /// <summary>
    /// Adds to the count held, so 2 and then 1 make 3; UpdateNotification removes the key first to
    /// replace the count.
    /// </summary>
    public void AddNotification(Notification inNotification, int inCount = 1) =>
        mNotifications[inNotification] = GetNotificationCount(inNotification) + inCount;

    public void RemoveNotification(Notification inNotification) => mNotifications.Remove(inNotification);

    public void UpdateNotification(int inCount, bool inIsActive, Notification inNotification)
    {
        RemoveNotification(inNotification);
        if (inIsActive)
            AddNotification(inNotification, inCount);
    }

    public Notification GetMostPriorityNotification() => GetMostPriorityNotification([.. mNotifications.Keys]);

    /// <summary>
    /// Walks the priority list, not the active one: with LatestNews, CupAvailableToJoin and
    /// SponsorAvailable active it gives SponsorAvailable, and with LatestNews alone it gives Count.
    /// </summary>
    public Notification GetMostPriorityNotification(List<Notification> activeNotifications) =>
        priorityNotificationList.FirstOrDefault(activeNotifications.Contains, Notification.Count);

    public void OnZendeskNotificationUpdate(bool inHasZendeskRequestUpdates)
    {
        UpdateNotification(1, inHasZendeskRequestUpdates, Notification.ZendeskUpdate);
        var callback = mZendeskUpdateCallback;
        // Emptied before the call, so a callback that registers a successor does not have it
        // wiped.
        mZendeskUpdateCallback = null;
        callback?.Invoke();
    }
}
