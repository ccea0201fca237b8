/*
 * Decides whether a proposed reminder gets a time, and which one. Book applies the rules by type:
 * general reminders are dropped on a clash and otherwise delayed at random, while the others move
 * to the next free time. The list of booked times drives both the clash test and the daily limit,
 * so the order of calls affects the outcome.
 */
namespace Stumpfire.Shell;

/// <summary>Spaces out the reminders of one planning pass, so that the player is not pestered. Times are local.</summary>
public class ReminderTimetable(DateTime inNow)
{
    private const int MostPerDay = 2;
    private const float LongestJitterMinutes = 30f;
    private const int MorningHour = 9;
    private const int CupHour = 12;
    private const int NightHour = 22;

    private static readonly TimeSpan ClosestSpacing = TimeSpan.FromHours(1);

    private readonly List<DateTime> mScheduledNotificationTimes = [];

    public DateTime now { get; set; } = inNow;

    public static DateTime GetFriendlyTime(DateTime inTime) => IntoWakingHours(inTime, MorningHour);

    public static DateTime GetCupFriendlyTime(DateTime inTime) => IntoWakingHours(inTime, CupHour);

    /// <summary>Books the slot nearest to the wanted time, or answers null when the reminder has to be dropped.</summary>
    public DateTime? Book(DateTime inTime, AppNotifications.NotificationType inType)
    {
        var isGeneral = inType == AppNotifications.NotificationType.General;
        if (inTime < now || (isGeneral && WillClashWithExistingNotification(inTime)))
            return null;

        var time = isGeneral ? inTime.AddMinutes(RandomUtility.GetRandomRange(0f, LongestJitterMinutes)) : FirstFreeTime(inTime);
        // Player actions skip the limit of two but are still recorded, so they use up room for the
        // other types.
        if (inType != AppNotifications.NotificationType.PlayerAction && AreThereTooManyNtificationsQueuedForSameDay(time))
            return null;

        mScheduledNotificationTimes.Add(time);
        return time;
    }

    /// <summary>
    /// Exactly one hour apart is allowed: with 10:00 booked, 10:59 clashes and 11:00 does not.
    /// </summary>
    public bool WillClashWithExistingNotification(DateTime inTime) =>
        mScheduledNotificationTimes.Exists(booked => (booked - inTime).Duration() < ClosestSpacing);

    public bool AreThereTooManyNtificationsQueuedForSameDay(DateTime inTime) =>
        mScheduledNotificationTimes.Count(booked => booked.Day == inTime.Day) >= MostPerDay;

    /// <summary>
    /// For cups 10:30 moves to 12:00 plus random minutes, and 15:00 stays. From 22:00 on, the time
    /// moves to 9:00 the next day plus random minutes, for cups too.
    /// </summary>
    private static DateTime IntoWakingHours(DateTime inTime, int inFirstHour)
    {
        if (inTime.Hour < inFirstHour)
            return WithinTheHour(inTime.Date.AddHours(inFirstHour));

        return inTime.Hour >= NightHour ? WithinTheHour(inTime.Date.AddDays(1).AddHours(MorningHour)) : inTime;
    }

    private static DateTime WithinTheHour(DateTime inTime) => inTime.AddMinutes(RandomUtility.GetRandomRange(0, 60));

    private DateTime FirstFreeTime(DateTime inTime)
    {
        // Each step moves later and the list is finite, so the loop ends. A clash at 21:30 tries
        // 22:30, which becomes the next morning. A time that is free at once is kept, even at
        // night.
        while (WillClashWithExistingNotification(inTime))
            inTime = GetFriendlyTime(inTime.AddHours(1));

        return inTime;
    }
}
