namespace Stumpfire.Shell;

public partial class App
{
    static App() => FrameLoop.Stopped += Forget;

    public static bool isQuitting { get; private set; }

    /// <summary>Opens the game's page in the store, when one is set.</summary>
    public static void OpenAppStore()
    {
        if (instance.platform.Settings["store_page"] is { } page)
            Host.Current.OpenUrl(page);
    }

    /// <summary>The orderly quit, which closing the window also runs.</summary>
    public static void QuitApplication()
    {
        if (!isQuitting)
        {
            isQuitting = true;
            instance.OnApplicationQuitActions();
            ApplicationQuit();
        }
    }

    public static void ApplicationQuit() => Host.Current.Quit();

    public void OnApplicationQuitActions()
    {
        DebugUtility.isPlaying = false;
        Log.Info("Quitting App");

        // Nothing here may keep the player's last changes from the backend.
        DebugUtility.TrySilently(PlanReminders);
        DebugUtility.TrySilently(analytics.OnExit);
        DebugUtility.TrySilently(playfabFileManager.OnApplicationQuit);
        PlayfabFunctionUtilities.Flush();
    }

    // Runs after the last node is gone, so that screens can still reach the session as they close.
    private static void Forget()
    {
        mInstance?.game?.Destroy();
        mInstance = null;
        isQuitting = isStaggingAccount = false;
        TitleData.ResetInstances();
        TimeManager.Reset();
        DebugUtility.Reset();
        CrashReport.Clear();
        ConsoleCommands.commands.Clear();
    }

    private void PlanReminders()
    {
        if (Game.isActive)
            notifications.ScheduleNotifications();
    }
}
