/*
 * Works out when the next elite league starts from the global weekly tick and the calendar, and
 * names its kind and shared data type for the base class.
 */
namespace Stumpfire.Career;

/// <summary>The elite league that the player is in.</summary>
public class EliteLeagueData : MixedOnlineCompetitionDataBase
{
    public const int WeeksInCycle = 4;

    public static TimeSpan GetTimeToNewCompetitionInstance()
    {
        // Tick 0 waits three weeks beyond the starting day and tick 3 none; tick 4 gives -1, so
        // only midnight is awaited.
        int weeksToWait = WeeksInCycle - 1 - EliteLeagueGlobalData.instance.weeklyTick;
        return weeksToWait < 0 ? timeToMidnight : timeToStartingDay + weeksToWait * CompetitionCalendar.Week;
    }

    public override CompetitionsDatabase.Competition GetCompetition() => CompetitionsDatabase.Competition.EliteLeague;

    public override TimeSpan GetTimeToNewStart() => GetTimeToNewCompetitionInstance();

    public override void UpdateSharedData() => UpdateSharedData<EliteLeagueSharedData>();
}
