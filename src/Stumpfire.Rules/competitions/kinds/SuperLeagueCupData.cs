/*
 * Times the super league cup from the running career's copy, without fetching a shared group.
 */
namespace Stumpfire.Rules.Career;

/// <summary>The super league cup that the player is in.</summary>
public class SuperLeagueCupData : MixedCompetitionDataBase
{
    private static SuperLeagueCupData? playersCup =>
        RunningGame.career?.superLeagueCup;

    public static TimeSpan GetTimeToNewCompetitionInstance() => playersCup?.GetTimeToNewStart() ?? timeToMidnight;

    public override CompetitionsDatabase.Competition GetCompetition() => CompetitionsDatabase.Competition.SuperLeagueCup;

    public override TimeSpan GetTimeToNewStart()
    {
        if (playersCup is null)
            return timeToMidnight;
        // Before the start date the countdown is to that date's midnight; afterwards the base
        // class counts to the end of the rounds.
        return startTime.Date > now ? startTime.Date - now : base.GetTimeToNewStart();
    }
}
