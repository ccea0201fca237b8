namespace Stumpfire.Shell;

/// <summary>The root object: owns the app-level managers and the order of a frame.</summary>
public partial class App
{
    public const string version = "2024.2.0";

    public static bool isStaggingAccount;
    public static bool isQuitting;

    public Game? game;
    public readonly InputManager inputManager = new();
    public readonly AppStateManager appStateManager = new();
    public readonly UserDataManager userDataManager = new();
    public readonly TitleDataManager titleDataManager = new();
    public readonly GlobalDataManager globalDataManager = new();
    public readonly CriteriaManager criteriaManager = new();
    public readonly PlayfabFileManager playfabFileManager = new();
    public readonly PlayfabAccountManager playfabAccountManager = new();
    public readonly TeamCacheManager teamCacheManager = new();
    public readonly DynamicLinkManager dynamyLinkManager = new();
    public readonly ClientVersionManager clientVersionManager = new();
    public readonly AdvertisementManager advertisementManager = new();
    public readonly GraphicsQualityManager qualityManager = new();
    public readonly TimeManager time = new();
    public readonly AnalyticsManager analytics = new();
    public readonly AppNotifications notifications = new();
    public readonly FirebaseManager firebase = new();
    public readonly PushNotificationManager pushNotifications = new();
    public readonly Databases databases = new();
    public readonly SaveDataManager saveDataManager = new();
    public readonly StadiumSnapshotCache snapshotCache = new();
    public readonly PreemptANRs anrSupervisor = new();
    public readonly ReviewManager reviewManager = new();

    private static App? mInstance;

    /// <summary>The running app. Code that also runs without one (tools, the backend) asks <see cref="exists"/> first.</summary>
    public static App instance => mInstance!;

    public static bool exists => mInstance != null;

    /// <summary>What the game asks of the outside.</summary>
    public PlatformServices platform { get; init; } = null!;

    public bool isReloading { get; private set; }
    public DateTime reloadingTimeStamp { get; private set; } = DateTime.MinValue;
    public int fps { get; private set; }
    public string azureFunctionPostfix => throw new NotImplementedException();

    public void OnAwake() => mInstance = this;
    public void StartFreshGame() => throw new NotImplementedException();
    public void ContinueGame() => throw new NotImplementedException();
    public bool TryReloadGame() => throw new NotImplementedException();
    public void ReloadGame() => TryReloadGame();
    public void QuitToMainMenu() => throw new NotImplementedException();
    public static void OpenAppStore() => throw new NotImplementedException();
    public static void QuitApplication() => throw new NotImplementedException();
}
