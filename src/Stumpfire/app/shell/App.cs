using System.Collections;
using System.Globalization;

namespace Stumpfire.Shell;

/// <summary>The root object: owns the app-level managers and the order of a frame.</summary>
public partial class App : Component
{
    /// <summary>The full application version; the backend's version table must list it.</summary>
    public const string version = GameVersion.full;

    public const string APP_FORCE_CLOSED_FLAG = "AppForceClosed";

    public static bool isStaggingAccount;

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
    public readonly Databases databases = new(new TableArtAhead());
    public readonly SaveDataManager saveDataManager = new();
    public readonly StadiumSnapshotCache snapshotCache = new();
    public readonly PreemptANRs anrSupervisor = new();
    public readonly ReviewManager reviewManager = new();

    private const float FrameRateInterval = 0.5f;

    private static App? mInstance;

    private App(PlatformServices inPlatform) => platform = inPlatform;

    /// <summary>The running app. Code that also runs without one (tools, the backend) asks <see cref="exists"/> first.</summary>
    public static App instance => mInstance!;

    public static bool exists => mInstance != null;

    /// <summary>What the game asks of the outside.</summary>
    public PlatformServices platform { get; }

    public int fps { get; private set; }

    /// <summary>Appended to the name of every cloud function, so that the backend knows which version is calling.</summary>
    public string azureFunctionPostfix =>
        clientVersionManager.versionData?.azureFunctionPostfix ?? new VersionData().data[version].azureFunctionPostfix;

    /// <summary>Starts the game on the running engine. <see cref="FrameLoop.Stop"/> ends it and leaves nothing behind.</summary>
    public static App Launch(PlatformServices inPlatform)
    {
        if (exists)
            throw new InvalidOperationException("The game is already running.");

        ClientVersionManager.RequireKnownTitle(inPlatform.Settings);
        if (!SplashScreen.isUp)
            ShowBoot();
        var app = Assemble(inPlatform);
        Scenes.Persistent.Add(new Node(nameof(App)).With(app));
        SplashScreen.Reached(StartStep.AppMade);

        // The art is parsed for the screens behind the logo, which the bar's first move does not wait for.
        _ = Sprites.Preload("Art");
        Scenes.Persistent.Add(Presentation.Build());
        SplashScreen.Reached(StartStep.PresentationBuilt);
        Scenes.Persistent.Add(new UIManager().Build());
        SplashScreen.Reached(StartStep.ScreensManaged);
        return app;
    }

    /// <summary>
    /// Shows the logo and the bar under it at once, in the player's language, so that a window that has just opened is not
    /// left empty while the game is assembled: on a busy machine that takes the best part of a second.
    /// </summary>
    public static void ShowBoot()
    {
        BootLook.AwaitReadAhead();
        Localisation.LoadStartingLanguage();
        SplashScreen.Show();
        Host.Current.ShowNow();
    }

    /// <summary>The app and its managers, with none of them started.</summary>
    internal static App Assemble(PlatformServices inPlatform) => mInstance = new App(inPlatform);

    protected override void OnCreated()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        DebugUtility.isPlaying = true;
        PlayfabUtilities.Connect(platform.Backend);
        analytics.OnAwake();
        ConsoleCommands.InstallLogHook();
        Host.Current.FocusChanged += OnFocusChanged;
        Host.Current.PauseChanged += OnPauseChanged;
        Host.Current.Closing += QuitApplication;
        Localisation.OnLanguageChange += Localisation.UpdateLanguageTag;
        StartRoutine(MeasureFrameRate());
        MatchScreen.ResetSpeedVariables();
        ConsoleCommands.OnStart();
    }

    protected override void OnFirstFrame()
    {
        playfabAccountManager.OnStart();
        playfabFileManager.OnStart();
        Localisation.SetupFallbackFonts();
        firebase.OnStart();
        ProfaneUtility.Load();
        SplashScreen.Reached(StartStep.ManagersStarted);
        appStateManager.OnStart();
        SplashScreen.Reached(StartStep.BootBegun);
        reviewManager.OnStart();
        CrashReport.Set("Branch", ClientVersionManager.GetClientBranch().ToString());
        CrashReport.Set("Revision", $"{SvnRevisionNumber.svnRevisionNumber}");
        UpdateGameMetaData();
        if (Preferences.GetInt(APP_FORCE_CLOSED_FLAG) == 1)
        {
            Log.Info("App was force closed while downloading addressables. Clear the cache and restart the download process");
            Preferences.SetInt(APP_FORCE_CLOSED_FLAG, 0);
        }
    }

    protected override void OnFrame()
    {
        try
        {
            platform.Update(Host.Current.UtcNow);
            anrSupervisor.OnUpdate();
            saveDataManager.OnUpdate();
            appStateManager.OnUpdate();
            analytics.OnUpdate();
            advertisementManager.OnUpdate();
            pushNotifications.OnUpdate();
            dynamyLinkManager.OnUpdate();
            game?.OnUpdate();
            WatchConnection();
            ReloadIfOwed();
            ConsoleCommands.OnUpdate();
        }
        finally
        {
            // A manager that fails every frame must not keep the player's changes from the backend.
            PlayfabFunctionUtilities.ProcessQueuedCloudScriptRequests();
        }
    }

    protected override void OnDestroyed()
    {
        ConsoleCommands.RemoveLogHook();
        Host.Current.FocusChanged -= OnFocusChanged;
        Host.Current.PauseChanged -= OnPauseChanged;
        Host.Current.Closing -= QuitApplication;
        Localisation.OnLanguageChange -= Localisation.UpdateLanguageTag;
    }

    private IEnumerator MeasureFrameRate()
    {
        while (true)
        {
            var (frames, seconds) = (Time.FrameCount, Time.UnscaledElapsed);
            yield return Wait.Seconds(FrameRateInterval);
            fps = Maths.RoundToInt((Time.FrameCount - frames) / (Time.UnscaledElapsed - seconds));
        }
    }
}
