namespace Stumpfire.Rules.Model;

public partial class Team
{
    private const float TacticChangeRatePerMinute = 0.2f;

    private SquadStats mSquadStatsCache = new();

    public List<Cricketer> footballers => squadManager.cricketers;

    public List<Cricketer> startingEleven => squadManager.startingEleven;

    /// <summary>The starting eleven without its empty places.</summary>
    private IEnumerable<Cricketer> starters => startingEleven.OfType<Cricketer>();

    public int GetCaptainID() => GetIdFromTeamRole(TeamRole.Captain);

    /// <summary>The captain, or the squad's first cricketer when the one named has left it.</summary>
    public Cricketer? GetCaptain()
    {
        if (GetFootballerFromTeamRole(TeamRole.Captain) is { } captain)
            return captain;

        Log.Info("Could not find assigned captain.");
        return footballers.FirstOrDefault();
    }

    public Cricketer? GetFootballer(int inDatabaseID) => squadManager.GetCricketer(inDatabaseID);

    public int GetIdFromTeamRole(TeamRole inRole) => teamUserData.teamRoles[(int)inRole];

    public Cricketer? GetFootballerFromTeamRole(TeamRole inRole) =>
        footballers.Find(cricketer => cricketer.databaseId == GetIdFromTeamRole(inRole));

    /// <summary>The sum or the mean of the squad's base stats, in an object that the next call reuses.</summary>
    public SquadStats GetSquadStats(bool inSum = false)
    {
        mSquadStatsCache.Clear();
        foreach (var cricketer in footballers)
            mSquadStatsCache += cricketer.GetStats(1f);
        return inSum ? mSquadStatsCache : mSquadStatsCache / Math.Max(1, footballers.Count);
    }

    /// <summary>The starting eleven's mean overall rating.</summary>
    public float GetOverall01() => starters.Select(cricketer => cricketer.GetOverall01()).DefaultIfEmpty().Average();

    public List<Cricketer> GetKeyPlayers(int inAmount) =>
        [.. starters.OrderByDescending(cricketer => cricketer.GetOverall01()).Take(Math.Max(1, inAmount))];

    public List<Cricketer> GetFootballersForPosition(Cricketer.Position inPosition) =>
        footballers.FindAll(cricketer => cricketer.data.position == inPosition);

    public float GetPositionRating(Cricketer inFootballer) => 1f;

    public float GetStrategyTypeChangeRatePerMinute() => TacticChangeRatePerMinute;

    public float GetWideTypeChangeRatePerMinute() => TacticChangeRatePerMinute;
}
