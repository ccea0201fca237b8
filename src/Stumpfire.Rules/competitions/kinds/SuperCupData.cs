/*
 * Times the next super cup from the last setup recorded in the global data and fetches fixtures as
 * SuperCupSharedData.
 */
namespace Stumpfire.Rules.Career;

/// <summary>The super cup that the player is in.</summary>
public class SuperCupData : MixedOnlineCompetitionDataBase
{
    /// <summary>
    /// The setup's time of day is dropped: 15:00 on the 3rd with an interval of 7 gives midnight on
    /// the 10th.
    /// </summary>
    public static TimeSpan GetTimeToNewCompetitionInstance() =>
        new DateTime(SuperCupGlobalData.instance.lastSetupTimeUTC).Date.AddDays(SuperCupGlobalData.instance.dayInterval) - now;

    public override CompetitionsDatabase.Competition GetCompetition() => CompetitionsDatabase.Competition.SuperCup;

    public override TimeSpan GetTimeToNewStart() => GetTimeToNewCompetitionInstance();

    public override void UpdateSharedData(IGameConnection inConnection) => UpdateSharedData<SuperCupSharedData>(inConnection);
}
