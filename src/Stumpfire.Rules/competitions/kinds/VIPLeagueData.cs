/*
 * Counts down to the next competition starting day, even while the player is still in the league,
 * and fetches fixtures as VIPLeagueSharedData for the base classes to read.
 */
namespace Stumpfire.Rules.Career;

/// <summary>The VIP league that the player is in.</summary>
public class VIPLeagueData : MixedOnlineCompetitionDataBase
{
    public static TimeSpan GetTimeToNewCompetitionInstance() => timeToStartingDay;

    public override CompetitionsDatabase.Competition GetCompetition() => CompetitionsDatabase.Competition.VIPLeague;

    public override TimeSpan GetTimeToNewStart() => GetTimeToNewCompetitionInstance();

    public override void UpdateSharedData(IGameConnection inConnection) => UpdateSharedData<VIPLeagueSharedData>(inConnection);
}
