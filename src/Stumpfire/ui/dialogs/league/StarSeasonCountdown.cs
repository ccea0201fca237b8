namespace Stumpfire.UI;

/// <summary>Counts down to the end of the star season in a dialog, and leads home when it comes.</summary>
public static class StarSeasonCountdown
{
    public static void Start(UIDialogBox inDialog, params Label[] inLabels) =>
        InterfaceUtility.AutoUpdateTimer(
            Game.instance.leagueManager.TimeToStarSeasonEnd(), () => OnResetComplete(inDialog), Amounts.TimeLeft, inLabels);

    private static void OnResetComplete(UIDialogBox inDialog)
    {
        if (Game.isActive && Game.instance.gameStateManager.currentState is FrontendState)
        {
            UIManager.instance.ChangeScreen<HomeScreen>();
            inDialog.Hide();
        }
    }
}
