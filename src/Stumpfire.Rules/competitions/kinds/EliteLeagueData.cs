namespace Stumpfire.Rules.Career;

/// <summary>The elite league that the player is in.</summary>
public class EliteLeagueData : MixedOnlineCompetitionDataBase
{
    public const int WeeksInCycle = 4;

    /// <summary>
    /// The backend counts the week of the cycle when the club logs in. Each starting day since the count arrived moves it on, so
    /// that a game left open over the start of a league counts down to the next one.
    /// </summary>
    private static int weeklyTick
    {
        get
        {
            var counted = EliteLeagueGlobalData.instance.weeklyTick;
            var arrived = RunningGame.app!.ArrivalOf<EliteLeagueGlobalData>() ?? now;
            var firstStart = CompetitionCalendar.NextWeekday(arrived, CompetitionsDesignData.instance.competitionStartingDay);
            var startsSince = now < firstStart ? 0 : (now - firstStart).Days / CompetitionCalendar.Week.Days + 1;
            return startsSince == 0 ? counted : (counted + startsSince) % WeeksInCycle;
        }
    }

    public static TimeSpan GetTimeToNewCompetitionInstance()
    {
        int weeksToWait = WeeksInCycle - 1 - weeklyTick;
        return weeksToWait < 0 ? timeToMidnight : timeToStartingDay + weeksToWait * CompetitionCalendar.Week;
    }

    public override CompetitionsDatabase.Competition GetCompetition() => CompetitionsDatabase.Competition.EliteLeague;

    public override TimeSpan GetTimeToNewStart() => GetTimeToNewCompetitionInstance();

    public override void UpdateSharedData(IGameConnection inConnection) => UpdateSharedData<EliteLeagueSharedData>(inConnection);
}
