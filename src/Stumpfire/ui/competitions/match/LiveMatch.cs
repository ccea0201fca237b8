namespace Stumpfire.UI;

/// <summary>The running match, as the match screen and its widgets see it.</summary>
internal static class LiveMatch
{
    public static bool exists => SimManager.instance != null;
    public static SimManager driver => SimManager.instance;
    public static SimData match => driver.simData;
    public static SimTeam playerSide => match.GetPlayerTeam();
    public static SimTeam battingSide => match.GetTeam(true);
    public static SimTeam bowlingSide => match.GetTeam(false);

    /// <summary>None without a match, and before the toss.</summary>
    public static InningHalfState? currentInnings => SimManager.instance?.simData.GetCurrentInning();

    public static bool isSecondInnings => match.state >= SimData.MatchState.InningSecondHalf;

    /// <summary>
    /// Whether a ball is still to be played in this innings. Between the innings and once the match is over, every choice
    /// that the next ball would take is dark.
    /// </summary>
    public static bool isBallToPlay => exists && match.isInPlay;
    public static bool isTutorialRunning => Game.isActive && Game.instance.tutorialManager.mIsTutorialActive;
    public static FeatureToggleDesignData.MatchMode mode => FeatureToggleDesignData.instance.matchMode;
    public static bool isLongMode => FeatureToggleDesignData.instance.isLongMatchMode;

    public static MatchHistoryEntry.Result playerResult => match.GetWinner() switch
    {
        null => MatchHistoryEntry.Result.Draw,
        { isPlayerTeam: true } => MatchHistoryEntry.Result.Win,
        _ => MatchHistoryEntry.Result.Lose,
    };
}
