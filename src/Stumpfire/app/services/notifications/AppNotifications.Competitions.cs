/*
 * Plans the reminders for the elite league, the multiplayer cups and the player's career cup.
 * ScheduleCompetitionNotifications adds to the timetable that ScheduleNotifications last built, so
 * earlier bookings still cause clashes and fill days. Each helper checks its own data, turns a
 * waiting time into a friendly local time and books it through ScheduleNotification.
 */
using Competition = Stumpfire.Rules.Core.CompetitionsDatabase.Competition;

namespace Stumpfire.Shell;

public partial class AppNotifications
{
    private const int QualifyingPositions = 64;

    private static LeagueUserData? leagueRecord => Game.instance.player.team?.data?.leagueUserData;
    private static LeaderboardTableEntry? reputation => Game.instance.leaderboardManager.tables.playerReputationEntry;

    /// <summary>Adds the competitions' reminders to the latest plan.</summary>
    public void ScheduleCompetitionNotifications()
    {
        if (Game.isActive && Game.instance.gameStateManager.currentState is not NewGameState)
        {
            // Only the clock moves on; the booked times stay. The waits below count from this
            // moment, and so do the delays handed to the device.
            mTimetable.now = Host.Current.LocalNow;
            ScheduleEliteLeague();
            DebugUtility.TrySilently(ScheduleMultiplayerCups);
            ScheduleCareerCup();
        }
    }

    private void ScheduleEliteLeague()
    {
        // A missing leaderboard entry makes the comparison false, so players without a reputation
        // score get no reminder.
        if (reputation?.StatValue > 0)
        {
            var wait = CompetitionDataBase.GetTimeToNewCompetitionInstance(Competition.EliteLeague);
            var start = ReminderTimetable.GetFriendlyTime(now + wait);
            ScheduleNotification(
                new(Texts.RemindEliteLeagueNext), start, NotificationType.Competition, NotificationCategory.CupMatchReminder);
        }
    }

    private void ScheduleMultiplayerCups()
    {
        // A player qualifies by a position below 64 or by having entered a cup. With no
        // leaderboard entry the position test is false, and only an entry counts.
        if (!(reputation?.Position < QualifyingPositions || HasEnteredOnlineCup()))
            return;

        // Of cups that start together, the one listed first is announced.
        (Competition Kind, TextId Text)[] cups =
        [
            (Competition.SuperCup, Texts.RemindSuperCup),
            (Competition.ChampionsCup, Texts.RemindChampionsCup),
            (Competition.EliteLeague, Texts.RemindEliteLeague),
        ];
        var next = cups.Select(cup => (cup.Text, Wait: Game.instance.leagueManager.GetTimeToNewStart(cup.Kind)))
            .MinBy(cup => cup.Wait);
        ScheduleCupReminder(next.Text, next.Wait, NotificationType.Competition);
    }

    private static bool HasEnteredOnlineCup() =>
        leagueRecord?.nextCompetitionStates is { superCupState: PreCompetitionState.Entered }
            or { championsCupState: PreCompetitionState.Entered };

    private void ScheduleCareerCup()
    {
        if (Game.instance.player.team?.data?.cupUserData?.careerCupData is not { } cup)
            return;

        if (cup.IsFinishedForPlayer())
        {
            ScheduleCupReminder(Texts.RemindNewCup, cup.GetTimeToNewStart(), NotificationType.Competition);
            return;
        }

        // The key is the number of rounds left. With a maximum of 6, round 5 gives 1 and announces
        // the final, while round 3 gives 3 and announces the quarter-final. Any other difference
        // gives null and no reminder.
        TextId? lateRound = (cup.GetMaxRoundNumber() - cup.GetCurrentRound()) switch
        {
            1 => Texts.RemindCupFinal,
            2 => Texts.RemindCupSemiFinal,
            3 => Texts.RemindCupQuarterFinal,
            _ => null,
        };
        if (lateRound.HasValue && !cup.IsNextFixtureToday())
        {
            // PlayerAction exempts this reminder from the daily limit, unlike the new-cup reminder
            // above, which is a Competition one.
            ScheduleCupReminder(
                lateRound.Value, cup.GetTimeSpanToMatchEnd(cup.GetNextPlayerMatchData()), NotificationType.PlayerAction);
        }
    }

    private void ScheduleCupReminder(TextId inText, TimeSpan inWait, NotificationType inType) =>
        ScheduleNotification(
            new(inText), ReminderTimetable.GetCupFriendlyTime(now + inWait), inType, NotificationCategory.CupMatchReminder);
}
