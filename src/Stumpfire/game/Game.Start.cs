/*
 * Starts the managers of a career and reports when all are ready. OnStart registers them and makes
 * the first pass; after that UpdateManagersOnStart must be called repeatedly until it returns
 * true. Passes that find the game not ready also log a slow start and warn the player when only
 * the store is missing.
 */
namespace Stumpfire.Career;

public partial class Game
{
    private const float SlowStartSeconds = 30f;
    private const float SlowStoreSeconds = 15f;

    private float mManagerStartLogTimer;
    private bool mHasLoggedManagerTimeout;
    private bool mWasReady;
    private bool mHasSentAnalytics;

    public void OnStart()
    {
        // Set before any manager starts, because managers reach the club through Game.instance.
        instance = this;
        // The order of this list is the order in which managers are started.
        mManagers.AddRange(
        [
            newGameManager, leagueManager, sponsorManager, financesManager, teamManager, leaderboardManager, gameStateManager,
            notificationsManager, storeManager, teamCustomisationManager, tutorialManager, careerXPManager, packManager,
            freeRewardManager, trainingManager, scoutingManager, newsManager, weeklyObjectiveManager,
        ]);
        mManagerStartLogTimer = Time.UnscaledElapsed;
        UpdateManagersOnStart();
    }

    /// <summary>
    /// The lower bound of 1 avoids dividing by zero while the list is empty; 9 ready out of 18 give
    /// 0.5.
    /// </summary>
    public float GetLoadingPercentage01() => (float)mManagers.Count(manager => manager.isReady) / Math.Max(mManagers.Count, 1);

    /// <summary>Starts the managers whose turn has come. True once all of them are ready.</summary>
    public bool UpdateManagersOnStart()
    {
        if (IsReady())
        {
            mWasReady = true;
            // Cleared before the call, so handlers run once and one that subscribes again
            // meanwhile is kept for the next load.
            var onGameReady = OnGameReady;
            OnGameReady = null;
            onGameReady?.Invoke();
            storeManager.OnGameActive();
            return true;
        }

        // The game was ready before and no longer is, so a new load has begun.
        if (mWasReady)
            BeginTimingLoad();

        LogSlowStart();
        StartWaitingManagers();
        if (IsHeldUpByStore())
            WarnAboutStore();

        return false;
    }

    private void StartWaitingManagers()
    {
        foreach (var manager in mManagers)
        {
            // Ends this pass; the next call goes through the list from the top again.
            if (manager.InterruptStart() || (manager.isStarting && !manager.isReady))
                return;

            if (!manager.isStarting)
                manager.OnStart();
        }
    }

    /// <summary>A manager that reloads its records is timed from then, not from the start of the session.</summary>
    private void BeginTimingLoad()
    {
        mWasReady = mHasLoggedManagerTimeout = false;
        mManagerStartLogTimer = Time.UnscaledElapsed;
    }

    private void LogSlowStart()
    {
        if (mHasLoggedManagerTimeout || Time.UnscaledElapsed - mManagerStartLogTimer <= SlowStartSeconds)
            return;

        mHasLoggedManagerTimeout = true;
        Log.Info("Managers took too long to load:");
        foreach (var manager in mManagers.Where(manager => !manager.isReady))
            Log.Info(manager.GetType().Name);
    }

    private bool IsHeldUpByStore()
    {
        // Holds only when the store is not ready and the other managers all are.
        if (!mManagers.TrueForAll(manager => manager.isReady == (manager != storeManager)))
            return false;

        // A start time of zero or less means that the store's setup has not begun, so there is no
        // delay to measure.
        var setUpStart = storeManager.GetIAPInitialseTimer();
        return setUpStart > 0 && Time.UnscaledElapsed - setUpStart > SlowStoreSeconds;
    }

    private void WarnAboutStore()
    {
        if (!mHasSentAnalytics)
        {
            // Set before sending, so a failed send is not repeated; BeginTimingLoad leaves it set.
            mHasSentAnalytics = true;
            DebugUtility.TrySilently(
                () => App.instance.analytics.SendAzureAnalytics("AndroidBootWarning", storeManager.GetIAPInitialseTimer()));
        }

        var dialog = UIManager.Dialog<UIConfirmDialogBox>();
        dialog.Setup(
            UIConfirmDialogBox.Icon.DeviceWarning, Texts.StoreUnavailableTitle.Localise(), Texts.StoreUnavailableBody.Localise(),
            Leave, Leave,
            showActionButtons: true, showZendeskOptions: false, inShowCancelButton: false);
        dialog.Show();
        dialog.ShowBackground();

        // Both callbacks of the dialog lead here, so the player cannot carry on without the store.
        // The app store is opened first, while the app still runs.
        void Leave()
        {
            dialog.Hide();
            App.OpenAppStore();
            App.QuitApplication();
        }
    }
}
