namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    private const int DaysToNextWeek = 7;
    private const int DaysToNextMonth = 28;
    private const int ExperienceBoostsToKeepUpWithBots = 10;

    /// <summary>Waits for the missed results, and for the backend to say what claiming them brings.</summary>
    public UIMissedResultsDialogBox AwaitMissedResults()
    {
        var dialog = AwaitDialog<UIMissedResultsDialogBox>();
        RunUntil(() => dialog.isCounted, Patience, "the count of the missed rewards");
        RunFor(SettlingSeconds);
        return dialog;
    }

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

        // The bots have a whole month to earn theirs, and the last quarter of the board wins nothing.
        if (isMonthly)
            Cheat([.. Enumerable.Repeat(ConsoleCommands.AddCareerXP, ExperienceBoostsToKeepUpWithBots)]);
        Restart(TimeSpan.FromDays(isMonthly ? DaysToNextMonth : DaysToNextWeek));
        CloseDialogs();
        var boards = Game.instance.leaderboardManager;
        boards.GetLeaderboardsAsync();
        RunUntil(() => isMonthly ? boards.monthlyRewardAvailable : boards.weeklyRewardAvailable, Patience);
    }
}
