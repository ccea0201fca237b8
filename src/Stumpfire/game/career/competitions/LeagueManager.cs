/*
 * Sets out what the game can ask of the career league, the cups and the timed competitions:
 * queries about a competition, the next match or the state of the season, parsers for backend
 * data, and requests that take a completion callback. Each method and property body here throws
 * NotImplementedException, so a call or a read returns no value, changes no state and leaves its
 * callback unrun. Nullable results, such as those of GetNextCareerMatchData and GetCompetition,
 * oblige callers to handle null, and the parsers accept null in their signatures too.
 */
namespace Stumpfire.Career;

/// <summary>The career league, the cups and the timed competitions.</summary>
public partial class LeagueManager : BaseGameManager
{
    public bool IsInCompetition(CompetitionsDatabase.Competition inCompetition) => throw new NotImplementedException();

    public MatchData? GetNextCareerMatchData() => throw new NotImplementedException();

    public CompetitionTeamData? IsPlayerInLeague(string inPlayfabID) => throw new NotImplementedException();
    public enum InternalState { None, WaitingForPlayfab }
    public InternalState state => throw new NotImplementedException();
    public bool isReadyToEndSeason => throw new NotImplementedException();
    public bool isInPlayoffs => throw new NotImplementedException();
    public void ParseData(LeagueUserData? inData) => throw new NotImplementedException();
    public CompetitionDataBase? GetCompetition(CompetitionsDatabase.Competition inCompetition) => throw new NotImplementedException();
    public TimeSpan GetTimeToNewStart(CompetitionsDatabase.Competition inCompetition) => throw new NotImplementedException();
    public void OnSeasonEnd(Action? onComplete) => throw new NotImplementedException();
    public void SetupOfflineCompetitions(Action? inOnComplete) => throw new NotImplementedException();
    public void RequestMatchRewards(List<MatchRewardsData> inData, Action<int>? inOnComplete) => throw new NotImplementedException();
    public void RequestRevealRound(List<RevealMatchResultsData> inData, Action? inOnComplete) => throw new NotImplementedException();
    public void EnterCompetition(CompetitionsDatabase.Competition inCompetition, Action? inOnComplete) => throw new NotImplementedException();
    public void SetupCup(Action? inOnComplete) => throw new NotImplementedException();
    public void ParseSuperLeagueCupUserData(SuperLeagueCupUserData? inData) => throw new NotImplementedException();
}
