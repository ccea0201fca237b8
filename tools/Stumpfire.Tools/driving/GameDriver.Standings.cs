namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    /// <summary>Looks at the club's row on every board and at its own profile, as a player checking on the club does.</summary>
    public void LookAtStandings()
    {
        var boards = Game.instance.leaderboardManager;
        var reputation = Open<ReputationScreen>();
        CloseDialogs();
        foreach (var tab in new[] { reputation.monthlyToggle, reputation.weeklyToggle, reputation.hallOfFameToggle })
        {
            Tap(tab);
            RunUntil(() => !boards.isRunning(), Patience, "the boards");
            Settle();
        }

        var popularity = Open<FansLeaderboardScreen>();
        var own = popularity.fansBoard.playerEntry;
        RunUntil(() => !boards.isRunning() && Canvas.Shows(own.Node), Patience, "the club's row on the popularity board");
        Settle();
        Tap(own.viewManagerButton);
        var profile = AwaitDialog<UIPlayerProfileDialogBox>();
        RunUntil(() => !profile.loadingContainer.Active, Patience, "the club's profile");
        Settle();
        CloseDialogs();
    }
}
