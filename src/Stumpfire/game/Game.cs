namespace Stumpfire.Career;

/// <summary>A game session: the managers of one career, from the end of boot to a reload or the title screen.</summary>
public partial class Game
{
    public delegate void CacheCallback();

    public delegate void OnGameReadyCallback();

    public enum MatchMode
    {
        Normal,
        Friends,
    }

    public CacheCallback? OnInitalCacheLoad;
    public OnGameReadyCallback? OnGameReady;

    public readonly NewGameManager newGameManager = new();
    public readonly LeagueManager leagueManager = new();
    public readonly FinancesManager financesManager = new();
    public readonly TeamManager teamManager = new();
    public readonly LeaderboardManager leaderboardManager = new();
    public readonly SponsorManager sponsorManager = new();
    public readonly NotificationsManager notificationsManager = new();
    public readonly StoreManager storeManager = new();
    public readonly TeamCustomisationManager teamCustomisationManager = new();
    public readonly TutorialManager tutorialManager = new();
    public readonly NewsManager newsManager = new();
    public readonly CareerXPManager careerXPManager = new();
    public readonly PackManager packManager = new();
    public readonly FreeRewardManager freeRewardManager = new();
    public readonly TrainingManager trainingManager = new();
    public readonly ScoutingManager scoutingManager = new();
    public readonly WeeklyObjectiveManager weeklyObjectiveManager = new();
    public readonly GameStateManager gameStateManager = new();
    public readonly PlayerHLW player = new();
    public MatchManager matchManager = new();

    private static Game mInstance = null!;

    private readonly List<BaseGameManager> mManagers = [];
    private MatchMode mMatchMode;

    /// <summary>The running session. Code that also runs between sessions asks <see cref="isActive"/> first.</summary>
    public static Game instance
    {
        get => mInstance;
        set => mInstance = value;
    }

    public static bool isActive => instance != null && !(App.exists && App.instance.isReloading);

    public MatchMode CurrentMatchMode => mMatchMode;

    /// <summary>The home screen has shown its once-a-session pop-ups.</summary>
    public bool hasDoneSessionStart { get; set; }

    public static bool IsActive() => isActive;

    public void SetMatchMode(MatchMode inMatchMode) => mMatchMode = inMatchMode;

    public bool IsReady() => mManagers.TrueForAll(manager => manager.isReady);

    public void OnUpdate()
    {
        if (UpdateManagersOnStart())
            ForEachManager(manager => manager.OnUpdate());

        ForEachManager(manager => manager.OnAlwaysUpdate());
    }

    public void OnInitialCacheLoad() => OnInitalCacheLoad?.Invoke();

    /// <summary>Leaves the current match behind and makes room for the next.</summary>
    public void OnMatchEnd()
    {
        matchManager.OnMatchEnd();
        matchManager = new MatchManager();
    }

    public void Destroy()
    {
        instance = null!;
        mManagers.ForEach(manager => manager.OnDestroy());
        OnInitalCacheLoad = null;
        OnGameReady = null;
    }

    private void ForEachManager(Action<BaseGameManager> inStep)
    {
        // Any step may end the session, and the later managers must not run without one.
        for (var i = 0; i < mManagers.Count && instance == this; i++)
            inStep(mManagers[i]);
    }
}
