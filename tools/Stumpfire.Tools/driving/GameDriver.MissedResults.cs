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

    /// <summary>Claims the experience of the missed cup matches, and comes back in the following week.</summary>
    public void EarnWeeklyLeaderboardReward()
    {
        UIManager.Dialog<UIMissedResultsDialogBox>().Show(UIMissedResultsDialogBox.Mode.Competitions);
        Tap("claimRewardsButton");
        PlayUntil<CompetitionScreen>();
        Restart(TimeSpan.FromDays(7));
        CloseDialogs();
        Game.instance.leaderboardManager.GetLeaderboardsAsync();
        RunUntil(() => Game.instance.leaderboardManager.weeklyRewardAvailable, Patience);
    }
}
