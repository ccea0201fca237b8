namespace Stumpfire.Backend;

/// <summary>One month or week of a reputation board. The game knows it by its version.</summary>
internal readonly record struct Period(int Version, DateTime Start, DateTime End)
{
    private const int MonthsInYear = 12;

    /// <summary>The period that holds a time; none for a board that is never reset.</summary>
    public static Period? At(string statistic, DateTime time) => statistic switch
    {
        LeaderboardStatistics.Monthly => Of(statistic, (time.Year - Timetable.Epoch.Year) * MonthsInYear + time.Month - 1),
        LeaderboardStatistics.Weekly => Of(statistic, (time - Timetable.Epoch).Days / CompetitionCalendar.Week.Days),
        _ => null,
    };

    public static Period Of(string statistic, int version)
    {
        return new Period(version, StartOf(version), StartOf(version + 1));

        DateTime StartOf(int period) => statistic == LeaderboardStatistics.Monthly
            ? Timetable.Epoch.AddMonths(period)
            : Timetable.Epoch.AddDays(period * CompetitionCalendar.Week.Days);
    }

    public DateTime LastMoment => End.AddTicks(-1);
}
