namespace Stumpfire.Career;

/// <summary>Keeps the other clubs that have been loaded.</summary>
public partial class TeamCacheManager
{
    public Team? GetCachedTeam(string inPlayfabID) => throw new NotImplementedException();
    public void RequestTeam(string inPlayfabID, Action<Team> inCallBack, bool overrideLeagueTeamData) => throw new NotImplementedException();
}
