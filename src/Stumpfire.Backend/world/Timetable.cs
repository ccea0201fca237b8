using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Backend;

/// <summary>When the competitions that keep to the calendar begin.</summary>
internal static class Timetable
{
    /// <summary>The Monday from which every cycle and period is counted.</summary>
    public static readonly DateTime Epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The latest start that is not after the given time.</summary>
    public static DateTime LastStart(GameWorld world, Competition kind, DateTime time)
    {
        var first = kind == Competition.SuperCup
            ? Epoch
            : CompetitionCalendar.NextWeekday(Epoch, world.Design<CompetitionsDesignData>().competitionStartingDay);
        return time.AddTicks(-((time - first).Ticks % Interval(world, kind).Ticks));
    }

    public static DateTime NextStart(GameWorld world, Competition kind, DateTime time) =>
        LastStart(world, kind, time) + Interval(world, kind);

    public static TimeSpan Interval(GameWorld world, Competition kind) => kind switch
    {
        Competition.SuperCup => TimeSpan.FromDays(world.Design<SuperCupGlobalData>().dayInterval),
        Competition.EliteLeague => EliteLeagueData.WeeksInCycle * CompetitionCalendar.Week,
        _ => CompetitionCalendar.Week,
    };

    /// <summary>Writes the dates that the game counts down to into the title data.</summary>
    public static void Publish(GameWorld world)
    {
        TitleDocuments.Publish(world, new SuperCupGlobalData
        {
            lastSetupTimeUTC = LastStart(world, Competition.SuperCup, world.Now).Ticks,
            dayInterval = Interval(world, Competition.SuperCup).Days,
        });
        TitleDocuments.Publish(world, new EliteLeagueGlobalData
        {
            weeklyTick = (int)((world.Now - LastStart(world, Competition.EliteLeague, world.Now)) / CompetitionCalendar.Week),
        });
    }
}
