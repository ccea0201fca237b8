namespace Stumpfire.Platform;

/// <summary>Everything that the game asks of the outside. Each service starts as the quietest answer that works.</summary>
public sealed class PlatformServices
{
    /// <summary>The folder of the data folder that keeps the sign-in secrets.</summary>
    public const string CredentialsFolder = "identities";

    /// <summary>What the sign-in keeps in the data folder, each a folder or a file: its folder, and the device's secret.</summary>
    public static readonly (string Place, bool IsFolder)[] Places =
    [
        (CredentialsFolder, true),
        (Path.Combine(CredentialsFolder, FileCredentialStore.FileNameOf(nameof(IdentityKind.Device))), false),
    ];

    /// <summary>The folder that holds the player's saves, caches and logs.</summary>
    public required string DataFolder { get; init; }

    public required IBackendConnection Backend { get; init; }

    public ICredentialStore Credentials
    {
        get => field ??= new FileCredentialStore(Path.Combine(DataFolder, CredentialsFolder));
        init;
    }

    public ISignIn SignIn { get => field ??= new LocalSignIn(Credentials); init; }

    public Settings Settings { get; init; } = Settings.Empty;

    public ILocalNotifications Notifications { get; init; } = new DesktopNotifications(notifier: null);

    public IPushMessaging Push { get; init; } = new BackendPush();

    public ILinkService Links { get; init; } = new LaunchLinks([]);

    public IPurchaseService Purchases { get; init; } = new NoPurchases();

    public INetwork Network { get; init; } = new LocalNetwork();

    public IHaptics Haptics { get; init; } = new NoHaptics();

    public IReviewPrompt Review { get; init; } = new NoReviewPrompt();

    public IWatchdog? Watchdog { get; init; }

    /// <summary>Without a network the game shows cards of its own invented sponsors.</summary>
    public IAdNetwork? Adverts { get; init; }

    public IUsageEvents Usage { get => field ??= new UsageEvents(this.OpenOutlet("usage")); init; }

    public IAttribution Attribution { get => field ??= new Attribution(this.OpenOutlet("attribution")); init; }

    /// <summary>The services of a real desktop, for a game started with the given command line in a host on the clock.</summary>
    public static PlatformServices ForDesktop(
        string dataFolder, IBackendConnection backend, string[] arguments, TimeProvider clock) => new()
        {
            DataFolder = dataFolder,
            Backend = backend,
            Settings = Settings.Load(dataFolder),
            Notifications = new DesktopNotifications(DesktopNotifier.Show),
            Links = new LaunchLinks(arguments),
            Watchdog = new StallWatchdog(clock),
        };

    /// <summary>Lets the services raise their events. Call it once a frame, on the main thread.</summary>
    public void Update(DateTime utcNow)
    {
        Notifications.Update(utcNow);
        Push.Update(utcNow);
        Links.Update();
    }
}
