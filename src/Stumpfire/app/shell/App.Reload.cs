/*
 * Restarts the game in place after a long absence, a clock change, a connection regained during
 * boot or a direct call. TryReloadGame stops the app's routines and services, swaps the current
 * screen for the legal screen and ends the session; once the screens are unloaded,
 * OnScenesUnloaded enters the boot state again. A reload owed for time away is kept in a flag, and
 * ReloadIfOwed tries it each frame until the UI is free and no match holds it back. A reload that
 * begins clears the flags.
 */
namespace Stumpfire.Shell;

public partial class App
{
    private static readonly TimeSpan LongestTimeAway = TimeSpan.FromMinutes(5);

    /// <summary>
    /// The maximum makes the time away negative until a first pause is noted, so it cannot count as
    /// too long.
    /// </summary>
    private DateTime mTimePaused = DateTime.MaxValue;
    /// <summary>
    /// Null until the first check, so the first reading counts as a change.
    /// </summary>
    private Reachability? mReachability;
    private bool mLostConnectionOnBootUp;
    private bool mForceReloadOnFocus;
    private bool mWasAwayTooLong;
    private bool mIsWaitingForMatch;

    private bool mIsReloading;
    private DateTime mReloadingTimeStamp = DateTime.MinValue;

    public bool isReloading => mIsReloading;

    /// <summary>When the last reload began. Work started before it must not call back.</summary>
    public DateTime reloadingTimeStamp => mReloadingTimeStamp;

    public void ForceReloadOnFocus() => mForceReloadOnFocus = true;

    public void ReloadGame() => TryReloadGame();

    /// <summary>Tears down the career and the screens, and boots again. False when that cannot be done now.</summary>
    public bool TryReloadGame()
    {
        if (!UIManager.instance.isReady)
        {
            Log.Info("Reloading Canceled, ui loading in progress.");
            return false;
        }

        if (mIsReloading)
        {
            Log.Info("Reloading Canceled, reaload in progress.");
            return false;
        }

        StopAllRoutines();
        // StopAllRoutines has also ended the frame-rate measurement, which must outlive a reload.
        StartRoutine(MeasureFrameRate());
        mIsReloading = true;
        mReloadingTimeStamp = TimeManager.steadyNow;
        // This reload settles whatever was owed; a flag left set could start another.
        mLostConnectionOnBootUp = mForceReloadOnFocus = mWasAwayTooLong = mIsWaitingForMatch = false;
        StopServices();
        TearDownScreens();
        UpdateGameMetaData();
        // True means that the reload has begun; OnScenesUnloaded completes it.
        return true;
    }

    public void OnScenesUnloaded()
    {
        Log.Info("Unloaded Scenes");
        // Until this point further reloads were refused.
        mIsReloading = false;
        appStateManager.ChangeState<AppBootState>();
    }

    private void StopServices()
    {
        PlayfabFunctionUtilities.ClearRequests();
        AudioManager.instance?.StopAll();
        UILoadingDialogBox.ResetAndHide();
        appStateManager.OnReload();
        SimManager.instance?.OnReload();
        advertisementManager.OnReset();
        saveDataManager.OnReload();
        teamCacheManager.OnReload();
        playfabFileManager.OnReload();
    }

    private void TearDownScreens()
    {
        var ui = UIManager.instance;
        Log.Info(ui.currentScreen is { } screen
            ? $"Reloading. Current screen: {screen.Node.Name}"
            : "Reloading. No screen info.");
        ui.SetCurrentScreen(null);
        ui.ChangeScreen<LegalScreen>(true);

        // Read before EndGame, which sets game to null; the state's screens are still needed for
        // the list below.
        var gameState = game?.gameStateManager.currentState;
        if (gameState != null && game!.tutorialManager.mIsTutorialActive)
            game.tutorialManager.OnReload();

        // A state may be showing a screen that is not of its set, as the tutorial does the hub.
        UIManager.Screen[] screens =
        [
            UIManager.Screen.Tutorial, .. UIManager.sharedScreenSet, .. UIManager.coreScreenSet,
            .. gameState?.GetScreenSet() ?? [],
            .. ui.screens.Select(loaded => loaded.ScreenType).Except(UIManager.bootUpScreenSet),
        ];
        ui.DisableScreens(screens);
        EndGame();
        ui.UnloadScreenSet(screens, OnScenesUnloaded);
    }

    private void OnFocusChanged(bool inHasFocus)
    {
        Log.Info(inHasFocus ? "Focusing App" : "Defocusing App");
        if (inHasFocus)
            OnPlayerReturned();
        else
            mTimePaused = Host.Current.UtcNow;
    }

    private void OnPauseChanged(bool inIsPaused)
    {
        Log.Info(inIsPaused ? "Pausing App" : "Unpausing App.");
        if (inIsPaused)
        {
            mTimePaused = Host.Current.UtcNow;
            PlanReminders();
        }
        else
        {
            notifications.OnStart();
            OnPlayerReturned();
        }
    }

    private void OnPlayerReturned()
    {
        if (Game.isActive)
        {
            // Cleared so that the next start does not report a forced close.
            Preferences.SetInt(APP_FORCE_CLOSED_FLAG, 0);
            // Paused at 12:00 and back at 12:06 is 6 minutes, more than 5, so a reload is owed; |=
            // keeps that debt if it cannot be settled at once.
            mWasAwayTooLong |= mForceReloadOnFocus || Host.Current.UtcNow - mTimePaused > LongestTimeAway;
            ReloadIfOwed();
        }
    }

    /// <summary>Reloads after time away or a change of the device's clock, but never at the cost of a match.</summary>
    private void ReloadIfOwed()
    {
        if (!Game.isActive || !(mWasAwayTooLong || TimeManager.isOutOfStep))
            return;

        // Once a match has held the reload back, the player also gets to see its result.
        mIsWaitingForMatch = Game.instance.gameStateManager.currentState is MatchSimulationState match
            && (match.isUnreported || mIsWaitingForMatch);
        // If the reload cannot run now, mWasAwayTooLong stays set and the next frame tries again.
        if (!mIsWaitingForMatch && UIManager.instance.isReady && !UIManager.instance.isChangingScreen)
            ReloadGame();
    }

    private void WatchConnection()
    {
        var reachability = platform.Network.Reachability;
        if (reachability == mReachability)
            return;

        mReachability = reachability;
        // Outside the boot state a change is noted but causes no reload.
        if (appStateManager.currentState is not AppBootState)
            return;

        if (reachability == Reachability.None)
            mLostConnectionOnBootUp = true;
        else if (mLostConnectionOnBootUp)
            ReloadGame();
    }
}
