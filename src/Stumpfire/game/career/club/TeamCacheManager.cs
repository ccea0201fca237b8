namespace Stumpfire.Career;

/// <summary>Hands out other clubs by backend id. Each is loaded once, and then kept for the rest of the run.</summary>
public class TeamCacheManager
{
    public delegate void OnTeamRetrieved(Team inTeam);

    private readonly Dictionary<string, Team> mTeamCache = [];

    /// <summary>The clubs that are being loaded, each with the requests that wait for it.</summary>
    private readonly Dictionary<string, List<OnTeamRetrieved?>> mCachedCallbacks = [];

    public bool IsTeamInCache(string inPlayfabID) => mTeamCache.ContainsKey(inPlayfabID);

    /// <summary>Every club loaded so far.</summary>
    public IEnumerable<Team> cachedTeams => mTeamCache.Values;

    /// <summary>The player's club or a loaded one; it never loads.</summary>
    public Team? GetCachedTeam(string inPlayfabID) =>
        inPlayfabID == App.instance.playfabAccountManager.clientPlayfabID && Game.instance is { } game
            ? game.player.team
            : mTeamCache.GetValueOrDefault(inPlayfabID);

    /// <summary>Answers at once when the club's records are at hand, and otherwise when they arrive.</summary>
    public void RequestTeam(string inPlayfabID, OnTeamRetrieved? inCallBack, bool overrideLeagueTeamData = false)
    {
        if (GetCachedTeam(inPlayfabID) is { } known)
        {
            inCallBack?.Invoke(known);
        }
        else if (mCachedCallbacks.TryAdd(inPlayfabID, [inCallBack]))
        {
            var club = new Team();
            club.OnStart(inPlayfabID, () => OnTeamSetup(club), overrideLeagueTeamData, error => OnFailed(inPlayfabID, error));
        }
        else
        {
            mCachedCallbacks[inPlayfabID].Add(inCallBack);
        }
    }

    /// <summary>The answers to the loads under way will never be heard, so their clubs may be asked for afresh.</summary>
    public void OnReload() => mCachedCallbacks.Clear();

    private void OnTeamSetup(Team inClub)
    {
        inClub.squadManager.GenerateCricketers();
        mTeamCache[inClub.playfabID] = inClub;
        CheckCallBackCache();
    }

    /// <summary>Answers the requests for every club that has arrived. An answer may ask for another club.</summary>
    private void CheckCallBackCache()
    {
        foreach (var id in mCachedCallbacks.Keys.Where(mTeamCache.ContainsKey).ToList())
        {
            if (mCachedCallbacks.Remove(id, out var waiting))
                waiting.ForEach(callback => callback?.Invoke(mTeamCache[id]));
        }
    }

    private void OnFailed(string inPlayfabID, BackendError inError)
    {
        mCachedCallbacks.Remove(inPlayfabID);
        PlayfabUtilities.OnErrorCallback(inError);
    }
}
