/*
 * Owns the permission state and the scheduling pass for the device's reminders. Initialize asks
 * for permission until a choice is stored, then sets up the device once. ScheduleNotifications
 * clears the old plan, starts a fresh timetable and lets the planning methods fill it. Each
 * proposal ends in ScheduleNotification, which books a time, passes the reminder to the device and
 * reports it to analytics. The timetable and the id counter are shared by all planning methods.
 */
using System.Collections;
using System.Globalization;

namespace Stumpfire.Shell;

/// <summary>Plans the reminders that the device shows while the player is away.</summary>
public partial class AppNotifications
{
    /// <summary>
    /// Sets the booking rules in ReminderTimetable, whereas the category has no effect on whether
    /// or when a reminder is booked.
    /// </summary>
    public enum NotificationType
    {
        PlayerAction,
        Competition,
        General,
    }

    public enum NotificationCategory
    {
        Undefined,
        StadiumDevelopmentComplete,
        ScoutingComplete,
        TrainingComplete,
        SeasonEnd,
        CupMatchReminder,
        StadiumLikes,
        Session,
        FirstMessageOfDay,
        EveningMessage,
        MultiplayerOpponentOnline,
        Packs,
    }

    public enum NotificationEnableSource
    {
        None,
        Native,
        OptionScreen,
        DialogBox,
        CompetitionScreen,
        EventsScreen,
    }

    public const string PREF_NOTIFICATIONS_HASACCEPTED = "Notifications_HasAccepted";
    public const string PREF_NOTIFICATIONS_TIMELASTASKED = "Notifications_TimeAtLastAsk";
    public const string TITLE = "Stumpfire";

    private readonly AndroidNotificationManager mNotificationManager = new();
    private bool mInitialized;
    private int mNotificationID;
    private ReminderTimetable mTimetable = new(DateTime.MinValue);

    private static TalvexManager analytics => App.instance.analytics.talvex;

    /// <summary>
    /// Fixed for the length of a pass, so that delays and proposed times are measured from the same
    /// moment.
    /// </summary>
    private DateTime now => mTimetable.now;

    public void OnStart() => Initialize();

    public bool Initialize()
    {
        if (!Preferences.Has(PREF_NOTIFICATIONS_HASACCEPTED))
        {
            AskForPermission();
            return false;
        }

        // Turning reminders off leaves mInitialized set, which is why ScheduleNotifications tests
        // IsEnabled as well.
        if (!IsEnabled())
        {
            ClearAllNotifications();
        }
        else if (!mInitialized)
        {
            mInitialized = true;
            mNotificationManager.Initialize();
            mNotificationID = 0;
        }

        return mInitialized;
    }

    public void AskForPermission()
    {
        if (!mInitialized)
            App.instance.StartRoutine(Co_RequestNotificationPermission());
    }

    /// <summary>
    /// The default of 1 applies only when no choice is stored, a case Initialize catches beforehand
    /// by testing for the key.
    /// </summary>
    public bool IsEnabled() => Preferences.GetInt(PREF_NOTIFICATIONS_HASACCEPTED, 1) == 1;

    public void SetNotificationEnabled(bool inEnabled, NotificationEnableSource inSource)
    {
        // The choice has to be stored before Initialize runs, because Initialize reads it and
        // would otherwise ask for permission again.
        Preferences.SetInt(PREF_NOTIFICATIONS_HASACCEPTED, inEnabled ? 1 : 0);
        analytics.SendNotificationAnalyticsEvent(
            TalvexManager.NotificationAnalyticsEvent.NotificationEnabled, inSource, inEnabled);
        Initialize();
    }

    public void RemindMeLater() =>
        Preferences.SetString(PREF_NOTIFICATIONS_TIMELASTASKED, Host.Current.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));

    /// <summary>Replaces every pending reminder. Those planned first win a clash.</summary>
    public void ScheduleNotifications()
    {
        if (!mInitialized || !IsEnabled())
            return;

        ClearAllNotifications();
        mTimetable = new ReminderTimetable(Host.Current.LocalNow);
        // Player actions come first because they needn't wait for user data and because later
        // general reminders give way to booked ones.
        ScheduleTimeBasedPlayerActionNotifications();
        if (App.instance.userDataManager.isReady)
        {
            ScheduleGeneralNotifications();
            ScheduleTutorialNotifications();
        }
    }

    public void ClearAllNotifications()
    {
        // Ids restart with each plan, so the first reminder after a clear has id 1. Before
        // initialisation only the counter is reset and the device isn't touched.
        mNotificationID = 0;
        if (mInitialized)
            mNotificationManager.ClearAllNotifications();
    }

    private IEnumerator Co_RequestNotificationPermission()
    {
        var request = App.instance.platform.Notifications.RequestPermission();
        yield return Wait.Until(() => request.IsCompleted);

        // Any other answer stores no choice, so the question is put again.
        if (request.IsCompletedSuccessfully
            && request.Result is not (NotificationPermission.NotRequested or NotificationPermission.Blocked))
        {
            // Allowed stores true and any remaining answer stores false. Either way Initialize
            // runs next, and on the first consent it sets up the device.
            SetNotificationEnabled(request.Result == NotificationPermission.Allowed, NotificationEnableSource.Native);
        }
    }

    private void ScheduleNotification(
        Message inMessage, DateTime inTime, NotificationType inType, NotificationCategory inCategory)
    {
        if (mTimetable.Book(inTime, inType) is { } time)
        {
            // Uses the booked time, which may differ from the one asked for. With now at 10:00 and
            // a booking at 11:30, the delay is 5400 seconds.
            var delay = (int)Math.Round((time - now).TotalSeconds);
            // The id rises only for reminders that were booked, and the analytics call below
            // relies on this increment to report the same id.
            mNotificationManager.ScheduleNotification(
                delay, inMessage.Title?.Localise() ?? TITLE, inMessage.Body.Localise(), ++mNotificationID);
            analytics.SendNotificationAnalyticsEvent(
                TalvexManager.NotificationAnalyticsEvent.NotificationSent, inCategory, mNotificationID);
        }
    }

    /// <summary>The texts of a reminder. One without a title carries the game's name.</summary>
    private readonly record struct Message(TextId Body, TextId? Title = null);
}
