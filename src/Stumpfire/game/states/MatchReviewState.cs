namespace Stumpfire.Career;

/// <summary>A state that looks back at a finished fixture, over the screens of the state before it.</summary>
public abstract class MatchReviewState : GameState
{
    private Team? mHomeTeam;
    private Team? mAwayTeam;
    private MatchData? mMatchData;

    /// <summary>The fixture under review; its scores are filled in once both clubs have loaded.</summary>
    public MatchHistoryEntry? matchHistory { get; private set; }

    public override bool RequireScreenSetChange() => false;

    public void GenerateMatchHistory(MatchData inEntry)
    {
        mMatchData = inEntry;
        mHomeTeam = mAwayTeam = null;
        matchHistory = new MatchHistoryEntry();
        App.instance.teamCacheManager.RequestTeam(inEntry.x, SetHomeTeam, false);
        App.instance.teamCacheManager.RequestTeam(inEntry.y, SetAwayTeam, false);
    }

    public void SetHomeTeam(Team inTeam)
    {
        mHomeTeam = inTeam;
        FillMatchHistoryWithTeamData();
    }

    public void SetAwayTeam(Team inTeam)
    {
        mAwayTeam = inTeam;
        FillMatchHistoryWithTeamData();
    }

    /// <summary>Takes the scores from the fixture, since no simulation holds this match. A fixture keeps no wickets.</summary>
    public void FillMatchHistoryWithTeamData()
    {
        if (mHomeTeam == null || mAwayTeam == null || mMatchData is not { h: { } result })
            return;

        mAwayTeam.OnStart();
        mAwayTeam.squadManager.RefreshAllPlayerStats();
        matchHistory ??= new MatchHistoryEntry();
        matchHistory.homeTeamPlayfabID = mMatchData.x;
        matchHistory.homeRuns = result.GetGoals(true);
        matchHistory.homeNetRunRate = result.GetNetRunRate(true);
        matchHistory.awayTeamPlayfabID = mMatchData.y;
        matchHistory.awayRuns = result.GetGoals(false);
        matchHistory.awayNetRunRate = result.GetNetRunRate(false);
        OnMatchHistoryFilled(mMatchData, matchHistory);
    }

    protected virtual void OnMatchHistoryFilled(MatchData inFixture, MatchHistoryEntry inEntry)
    {
    }
}
