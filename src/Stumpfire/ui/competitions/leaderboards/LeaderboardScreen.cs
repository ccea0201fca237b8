using System.Collections;

namespace Stumpfire.UI;

/// <summary>A screen of leaderboards, which fetches them when the club's own rows are missing or no longer its own.</summary>
public abstract class LeaderboardScreen : UIScreen
{
    protected static LeaderboardManager leaderboards => Game.instance.leaderboardManager;

    protected static LeaderboardTables tables => leaderboards.tables;

    protected abstract bool lacksOwnRow { get; }

    public override void OnEnter()
    {
        base.OnEnter();
        leaderboards.ForgetStaleOwnRows();
        FillBoards();
        StartRoutine(Fetch());
    }

    public void OnLeaderboardFetched(bool success)
    {
        if (UIManager.instance.currentScreen == this)
            FillBoards();
    }

    protected abstract void FillBoards();

    // A fetch that is under way would turn this one down, and leave the boards empty.
    private IEnumerator Fetch()
    {
        if (leaderboards.isRunning())
        {
            yield return Wait.While(leaderboards.isRunning);
            FillBoards();
        }

        if (!lacksOwnRow)
            yield break;

        foreach (var board in Node.FindAllInChildren<UILeaderboardList>(includeInactive: true))
            board.ShowLoading();

        leaderboards.GetLeaderboardsAsync(OnLeaderboardFetched);
    }
}
