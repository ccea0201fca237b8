using Stumpfire.Backend;

namespace Stumpfire.Tools;

/// <summary>The whole game on the headless host, with the real backend on a temporary save, worked as a player would.</summary>
public sealed partial class GameDriver : Driver, IDisposable
{
    private const float Patience = 60;
    private const float SettlingSeconds = 0.4f;

    private EmbeddedBackend backend = null!;
    private InProcessConnection connection = null!;

    /// <summary>Whether the data folder outlives the driver, for the game to be started on it afterwards.</summary>
    private readonly bool keepsFolder;

    private GameDriver(int seed, string? folder)
        : base(new HeadlessHost(folder ?? Directory.CreateTempSubdirectory("stumpfire").FullName, seed))
    {
        FrameSeconds = 1f / 30;
        keepsFolder = folder is not null;
    }

    /// <summary>Told of every call that the game makes, in this run and in those after a restart.</summary>
    public event Action<BackendCall>? CallSent;

    /// <summary>The addresses and keys that the next start gets.</summary>
    public Settings Settings { get; set; } = Settings.Empty;

    public static UIScreen? CurrentScreen => UIManager.instance?.currentScreen;

    public static Team Club => Game.instance.player.team;

    /// <summary>Every screen and dialog that the game can show.</summary>
    public static IEnumerable<Type> ScreenAndDialogTypes =>
        typeof(UIScreen).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(UIScreen)) || type.IsSubclassOf(typeof(UIDialogBox))));

    /// <summary>Whether the game waits for the player rather than for a load or the backend.</summary>
    public static bool IsIdle =>
        UIManager.instance is { isReady: true, isChangingScreen: false, currentScreen: not null }
            && UILoadingDialogBox.openCount == 0;

    /// <summary>A first run from an empty data folder, which has not run a frame yet.</summary>
    /// <param name="beforeStart">Called just before the game starts, with its host ready.</param>
    /// <param name="keptIn">A folder that holds no save, played in and left as it stands; a folder of its own otherwise, deleted at the end.</param>
    public static GameDriver Launch(
        int seed = 1, Language language = Language.English, Action<HeadlessHost>? beforeStart = null, string? keptIn = null)
    {
        var game = new GameDriver(seed, keptIn);
        // A game before this one may have skipped its tutorial; a first run plays its own unless told otherwise.
        DebugUtility.skipStartGameIntro = false;
        Preferences.SetString(Localisation.c_language_key, language.ToString());
        beforeStart?.Invoke(game.Host);
        game.Start();
        return game;
    }

    /// <summary>A new career that has skipped the tutorial, on the home screen.</summary>
    public static GameDriver NewCareer(int seed = 1, Language language = Language.English)
    {
        var game = Launch(seed, language);
        game.SkipTutorial();
        return game;
    }

    /// <summary>Quits, lets time pass and starts again on the same save.</summary>
    public void Restart(TimeSpan away = default)
    {
        Stop();
        Host.Clock.Advance(away);
        StartAgain();
        SkipGreetings();
    }

    /// <summary>Runs until nothing is loading and what has opened has eased in.</summary>
    public void Settle()
    {
        RunUntil(() => IsIdle, Patience);
        RunFor(SettlingSeconds);
        RunUntil(() => IsIdle, Patience);
    }

    public T PlayUntil<T>(float seconds = Patience) where T : UIScreen
    {
        RunUntil(() => CurrentScreen is T, seconds, typeof(T).Name);
        var screen = (T)CurrentScreen!;
        Settle();
        return screen;
    }

    /// <summary>Goes straight to a screen, for when the way there does not matter.</summary>
    public T Open<T>(Action<T>? prepare = null) where T : UIScreen
    {
        UIManager.instance.ChangeScreen(true, prepare);
        return PlayUntil<T>();
    }

    public T AwaitDialog<T>() where T : UIDialogBox
    {
        RunUntil(() => IsShowing<T>(), Patience, typeof(T).Name);
        RunFor(SettlingSeconds);
        return UIManager.Dialog<T>();
    }

    public static bool IsShowing<T>() where T : UIDialogBox =>
        UIManager.instance.dialogBoxManager.GetDialogCached<T>() is { IsRunning: true };

    /// <summary>Presses Escape until no dialog is left.</summary>
    public void CloseDialogs()
    {
        const int MostInARow = 8;
        for (var i = 0; i < MostInARow
            && UIManager.instance.dialogBoxManager.IsShowingAnyDialog(inIgnoreLoadingDialog: true); i++)
        {
            Press(Key.Escape);
            Settle();
        }
    }

    public new void Dispose()
    {
        Stop();
        base.Dispose();
        if (!keepsFolder)
            Directory.Delete(Host.DataFolder, recursive: true);
    }

    private void Start()
    {
        backend = EmbeddedBackend.Open(new BackendOptions(Host.DataFolder, Host.Clock, Host.NextSeed()) { Development = true });
        connection = new InProcessConnection(Handle) { Lockstep = true };
        Line = new FaultyLine(connection);
        Line.Sent += call => CallSent?.Invoke(call);
        App.Launch(new PlatformServices { DataFolder = Host.DataFolder, Backend = Line, Settings = Settings });
    }

    /// <summary>
    /// Told on the backend's thread of each function that it ran: its name without the version, the milliseconds that it took,
    /// the length of its answer, and how many of those milliseconds the process stood still for a collection, which the
    /// game's thread may have called for.
    /// </summary>
    public event Action<string, double, int, double>? FunctionTimed;

    /// <summary>Runs on the backend's thread before it takes up each call, as the wait for a busy machine's cores would.</summary>
    public Action? BeforeEachCall { get; set; }

    private string Handle(string request)
    {
        BeforeEachCall?.Invoke();
        var (start, paused) = (System.Diagnostics.Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());
        var answer = backend.Handle(request);
        var elapsed = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var collecting = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        if (FunctionTimed is { } timed && BackendWire.ReadRequest(request).Call is FunctionCall { Name: var name })
            timed(name[..Math.Max(0, name.LastIndexOf('_'))], elapsed, answer.Length, collecting);

        return answer;
    }

    /// <summary>Changes the player's account in the backend, as its functions would; the game sees it after a restart.</summary>
    internal void Arrange(Action<Account> change) => backend.Dispatcher.Transact(world =>
    {
        change(world.FindAccount(App.instance.playfabAccountManager.clientPlayfabID)!);
        return 0;
    });

    /// <summary>Lets no new cricketers join the backend's world until the next start, so that a club can hold all of it.</summary>
    public void ShutTheWorld() => backend.Dispatcher.Transact(world =>
    {
        world.Tables.playerDatabase.newcomers = null;
        return 0;
    });

    /// <summary>When the backend next starts a competition that keeps to the calendar.</summary>
    public DateTime NextStart(CompetitionsDatabase.Competition kind) =>
        backend.Dispatcher.Transact(world => Timetable.NextStart(world, kind, world.Now));

    /// <summary>Quits, and lets go of the save.</summary>
    public void Stop()
    {
        FrameLoop.Stop();
        connection.Dispose();
        backend.Dispose();
    }

    /// <summary>From a first launch to the home screen of a new career.</summary>
    public void SkipTutorial()
    {
        DebugUtility.skipStartGameIntro = true;
        RunUntil(() => Game.isActive
            && Game.instance.gameStateManager.currentState is NewGameState { internalState: CareerStates.NewGame.Exit });
        UIManager.instance.dialogBoxManager.CloseAll();
        (Game.instance.gameStateManager.currentState as NewGameState)?.GoToFrontendState();
        PlayUntil<HomeScreen>();
        SkipGreetings();
    }
}
