namespace Stumpfire.Career;

/// <summary>A state that looks back at a finished fixture, over the screens of the state before it.</summary>
public abstract class MatchReviewState : GameState
{
    private Team? mHomeTeam;
    private Team? mAwayTeam;
    private MatchData? mMatchData;
    private MatchHistoryEntry? mMatchHistory;

    /// <summary>The fixture under review; its scores are filled in once both clubs have loaded.</summary>
    public MatchHistoryEntry? matchHistory => mMatchHistory;

    public override bool RequireScreenSetChange() => false;

    public void GenerateMatchHistory(MatchData inEntry)
    {
        mMatchData = inEntry;
        mHomeTeam = mAwayTeam = null;
        mMatchHistory = new MatchHistoryEntry();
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
        mMatchHistory ??= new MatchHistoryEntry();
        mMatchHistory.homeTeamPlayfabID = mMatchData.x;
        mMatchHistory.homeRuns = result.GetGoals(true);
        mMatchHistory.homeNetRunRate = result.GetNetRunRate(true);
        mMatchHistory.awayTeamPlayfabID = mMatchData.y;
        mMatchHistory.awayRuns = result.GetGoals(false);
        mMatchHistory.awayNetRunRate = result.GetNetRunRate(false);
        OnMatchHistoryFilled(mMatchData, mMatchHistory);
    }

    protected virtual void OnMatchHistoryFilled(MatchData inFixture, MatchHistoryEntry inEntry)
    {
    }
}
