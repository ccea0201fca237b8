using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Stumpfire.Backend;
using Stumpfire.Desktop;

#if DEBUG
const bool IsDevelopmentBuild = true;
#else
const bool IsDevelopmentBuild = false;
#endif

NativeHeap.KeepPoolsFew();
string? folder = null;
try
{
    folder = DataFolder.Locate();
    StartupException.TerminalWords = problem => RefusalWindow.ForTerminal(problem, folder);
    ClientVersionManager.RequireKnownTitle(Settings.Load(folder));
    var options = new BackendOptions(folder, TimeProvider.System, RandomNumberGenerator.GetInt32(int.MaxValue))
    {
        Development = IsDevelopmentBuild,
    };

    // Closing the window sends the last changes, so the backend is opened before it and closed after it.
    using var backend = OpenSave(options);
    if (backend is null)
        return 1;

    CodeProfile.Keep(folder, "game");
    using var connection = backend.Connect();
    using var window = new WindowHost("Stumpfire", folder) { Background = Palette.Ground };
    window.SetIcon(Assets.Load<Sprite>("Art/Logo")!);
    App.Launch(PlatformServices.ForDesktop(folder, connection, args));
    using var terminated = OnRequestToEnd(PosixSignal.SIGTERM, window);
    using var interrupted = OnRequestToEnd(PosixSignal.SIGINT, window);
    using var hungUp = OnRequestToEnd(PosixSignal.SIGHUP, window);
    window.Run();
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    RefusalWindow.Show(RefusalWindow.SentenceFor(failure), folder);
    return 1;
}

// The system's request to end (a logout, a closed terminal, Ctrl+C) closes the game as its window's close button does, so
// that the last changes are sent and the save is closed. A second request, to a game that does not close, ends it at once.
static PosixSignalRegistration OnRequestToEnd(PosixSignal signal, WindowHost window) =>
    PosixSignalRegistration.Create(signal, request =>
    {
        request.Cancel = !window.QuitRequested;
        window.Quit();
    });

// A save that needs the player's word is opened once they have given it, and not at all if they would rather quit.
static EmbeddedBackend? OpenSave(BackendOptions options)
{
    while (true)
    {
        try
        {
            return EmbeddedBackend.Open(options);
        }
        catch (SaveTroubleException question)
        {
            if (SaveQuestion.Ask(question.Trouble, options.DataFolder) is not { } remedy)
                return null;

            question.Trouble.Apply(remedy);
        }
    }
}
