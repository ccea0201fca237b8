/*
 * Chooses what to remind the player of and when: packs, play sessions over the coming days, and
 * unfinished tutorial steps. ScheduleNotifications calls the pack method first, then the general
 * and tutorial ones, so packs claim their times before the rest. All times are local and derive
 * from the timetable's frozen now. Each method only proposes a time; the timetable may move or
 * drop it.
 */
using System.Globalization;

namespace Stumpfire.Shell;

public partial class AppNotifications
{
    public const string QualifierUnlockKey = "tutorial_unlock_qualifier_utc";

    /// <summary>
    /// Compared with the hour alone, so a reminder planned at 19:59 for 20:59 still passes.
    /// </summary>
    private const int LastHourForSessions = 20;
    private const int QuickSessionHours = 1;
    private const int SessionHours = 5;
    private const int MorningHour = 9;
    private const int EveningHour = 19;
    private const int MatchStage = 3;
    private const int LastStage = 4;

    private static readonly TimeSpan OverduePackDelay = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan TutorialDelay = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Days count from today and hours are local. The category picks the message pool and is also
    /// what analytics receives.
    /// </summary>
    private static readonly (int Day, int Hour, NotificationCategory Category)[] ComingDays =
    [
        (1, 17, NotificationCategory.EveningMessage),
        (2, 19, NotificationCategory.EveningMessage),
        (3, 19, NotificationCategory.EveningMessage),
        (5, 12, NotificationCategory.FirstMessageOfDay),
        (7, 9, NotificationCategory.EveningMessage),
        (9, 17, NotificationCategory.FirstMessageOfDay),
        (11, 19, NotificationCategory.EveningMessage),
    ];

    private static bool isInTutorial => Game.isActive && Game.instance.tutorialManager.mIsTutorialActive;

    private DateTime At(int inDaysAhead, int inHour) => now.Date.AddDays(inDaysAhead).AddHours(inHour);

    /// <summary>
    /// Carries over the distance from the game clock, which avoids converting time zones. If it is
    /// 18:00 locally and 16:00 on the game clock, a finish at 17:30 becomes 19:30.
    /// </summary>
    private DateTime ToLocalTime(DateTime inGameTime) => now + (inGameTime - TimeManager.UTCNow());

    private void ScheduleTimeBasedPlayerActionNotifications()
    {
        // A session that is still starting has no records yet.
        if (!Game.isActive || Game.instance.player.team?.data?.packUserData is not { } packs)
            return;

        // With no unopened packs there is nothing to wait for, so a single reminder goes out at
        // 19:00 tomorrow.
        if (Game.instance.packManager.GetAmountUnoponedMatchPacks() == 0)
        {
            ScheduleNotification(
                new(Texts.RemindEmptySlots), At(1, EveningHour), NotificationType.PlayerAction, NotificationCategory.Packs);
            return;
        }

        // The pattern skips empty slots as well as jobs whose completion time is 0.
        foreach (var job in packs.matchRewards.Where(job => job is { timeCompleted: not 0 }))
        {
            var finish = ToLocalTime(job!.GetFinishTimeDateTime());
            // The timetable refuses times before now, so a pack that is already finished is moved
            // to ten minutes ahead instead of being lost.
            var time = finish < now ? now + OverduePackDelay : finish;
            ScheduleNotification(new(Texts.RemindPackReady), time, NotificationType.PlayerAction, NotificationCategory.Packs);
        }
    }

    private void ScheduleGeneralNotifications()
    {
        if (now.Hour + QuickSessionHours <= LastHourForSessions)
            ScheduleGeneral(GetQuickSessionMessage(), now.AddHours(QuickSessionHours));

        // Up to 15:59 the session reminder comes five hours later and a greeting follows at 9:00
        // tomorrow. From 16:00 on, the session reminder takes that morning slot itself and there
        // is no separate greeting.
        if (now.Hour + SessionHours <= LastHourForSessions)
        {
            ScheduleGeneral(GetSessionMessage(), now.AddHours(SessionHours));
            var greeting = isInTutorial ? new Message(Texts.RemindTutorial) : GetFirstMessageOfDay();
            ScheduleGeneral(greeting, At(1, MorningHour), NotificationCategory.FirstMessageOfDay);
        }
        else
        {
            ScheduleGeneral(GetSessionMessage(), At(1, MorningHour));
        }

        foreach (var (day, hour, category) in ComingDays)
        {
            var message = category == NotificationCategory.EveningMessage ? GetEveningMessage() : GetFirstMessageOfDay();
            ScheduleGeneral(message, At(day, hour), category);
        }
    }

    private void ScheduleTutorialNotifications()
    {
        if (!isInTutorial)
            return;

        var states = Game.instance.gameStateManager;
        // The series case needs a readable unlock time and the stage cases need an exact stage
        // index; stage 3 also requires a match in progress. In other situations nothing is added.
        switch (states.GetState<NewGameState>().internalState)
        {
            case CareerStates.NewGame.TutorialSeries when ReadQualifierUnlock() is { } unlock:
                ScheduleGeneral(new(Texts.RemindQualifier, Texts.RemindQualifierTitle), ToLocalTime(unlock));
                break;
            case CareerStates.NewGame.TutorialStages when TutorialGameData.StageIndex == LastStage:
                ScheduleGeneral(new(Texts.RemindNearlyThere, Texts.RemindNearlyThereTitle), now + TutorialDelay);
                break;
            case CareerStates.NewGame.TutorialStages when TutorialGameData.StageIndex == MatchStage
                && states.currentState is MatchSimulationState:
                ScheduleGeneral(new(Texts.RemindUnfinished, Texts.RemindUnfinishedTitle), now + TutorialDelay);
                break;
        }
    }

    /// <summary>
    /// Text that can't be parsed gives null, which makes the series case above fail to match. A
    /// time with an offset is converted to UTC, so 14:00+02:00 reads as 12:00.
    /// </summary>
    private static DateTime? ReadQualifierUnlock() =>
        DateTime.TryParse(
            Preferences.GetString(QualifierUnlockKey), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal,
            out var unlock)
            ? unlock
            : null;

    private void ScheduleGeneral(
        Message inMessage, DateTime inTime, NotificationCategory inCategory = NotificationCategory.Session) =>
        ScheduleNotification(inMessage, inTime, NotificationType.General, inCategory);
}
