using System.Collections;

namespace Stumpfire.UI;

/// <summary>
/// A screen of leaderboards, which asks for them afresh each time it opens: the bots' figures move with the clock, so that rows
/// taken earlier may no longer tell where the club stands.
/// </summary>
public abstract class LeaderboardScreen : UIScreen
{
    protected static LeaderboardManager leaderboards => Game.instance.leaderboardManager;

    protected static LeaderboardTables tables => leaderboards.tables;

    public override void OnEnter()
    {
        base.OnEnter();
        FillBoards();
        StartRoutine(Fetch());
    }

    public void OnLeaderboardFetched(bool success)
    {
        if (UIManager.instance.currentScreen == this)
            FillBoards();
    }

    protected abstract void FillBoards();

    // A fetch that is under way would turn this one down: its answer, which is as fresh, is waited for instead.
    private IEnumerator Fetch()
    {
        foreach (var board in Node.FindAllInChildren<UILeaderboardList>(includeInactive: true))
            board.ShowLoading();

        if (!leaderboards.isRunning())
        {
            leaderboards.GetLeaderboardsAsync(OnLeaderboardFetched);
            yield break;
        }

        yield return Wait.While(leaderboards.isRunning);
        FillBoards();
    }
}
