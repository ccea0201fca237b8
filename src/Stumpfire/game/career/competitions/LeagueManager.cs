namespace Stumpfire.Career;

/// <summary>The career league, the cups and the timed competitions.</summary>
public partial class LeagueManager : BaseGameManager
{
    public bool IsInCompetition(CompetitionsDatabase.Competition inCompetition) => throw new NotImplementedException();

    public MatchData? GetNextCareerMatchData() => throw new NotImplementedException();

    public CompetitionTeamData? IsPlayerInLeague(string inPlayfabID) => throw new NotImplementedException();
}
