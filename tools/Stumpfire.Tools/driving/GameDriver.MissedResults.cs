namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    /// <summary>Enters every timed cup today, and comes back when some of their rounds have been played.</summary>
    public void MissCupDays(int days)
    {
        AzureFunction.CreateAllLeagues.Call();
        Settle();
        Restart(TimeSpan.FromDays(days));
        CloseDialogs();
    }

    /// <summary>Claims the experience of the missed cup matches, and comes back in the following week or month.</summary>
    public void EarnLeaderboardReward(bool isMonthly = false)
    {
        UIManager.Dialog<UIMissedResultsDialogBox>().Show(UIMissedResultsDialogBox.Mode.Competitions);
        Tap("claimRewardsButton");
        PlayUntil<CompetitionScreen>();
        Restart(TimeSpan.FromDays(isMonthly ? 28 : 7));
        CloseDialogs();
        var boards = Game.instance.leaderboardManager;
        boards.GetLeaderboardsAsync();
        RunUntil(() => isMonthly ? boards.monthlyRewardAvailable : boards.weeklyRewardAvailable, Patience);
    }
}
