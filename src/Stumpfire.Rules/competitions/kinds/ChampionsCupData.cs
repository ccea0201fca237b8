/*
 * Counts down to the next competition starting day, whatever the player's progress, and fetches
 * its fixtures as ChampionsCupSharedData; rounds, results and readiness come from the base
 * classes.
 */
namespace Stumpfire.Rules.Career;

/// <summary>The champions cup that the player is in.</summary>
public class ChampionsCupData : MixedOnlineCompetitionDataBase
{
    public static TimeSpan GetTimeToNewCompetitionInstance() => timeToStartingDay;

    public override CompetitionsDatabase.Competition GetCompetition() => CompetitionsDatabase.Competition.ChampionsCup;

    public override TimeSpan GetTimeToNewStart() => GetTimeToNewCompetitionInstance();

    public override void UpdateSharedData(IGameConnection inConnection) => UpdateSharedData<ChampionsCupSharedData>(inConnection);
}
