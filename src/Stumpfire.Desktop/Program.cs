using System.Security.Cryptography;
using Stumpfire.Backend;
using Stumpfire.Desktop;

#if DEBUG
const bool IsDevelopmentBuild = true;
#else
const bool IsDevelopmentBuild = false;
#endif

EndRequests.Listen();
if (CommandLine.Read(args) is { } answered)
    return answered;
NativeHeap.KeepPoolsFew();
var ending = new ProgramEnd();
ProcessEnd.SetUp(ending);

// The logo is the first thing that the window shows: what opening the window waits for, the code that the logo and the
// first frame run, and what the logo is drawn with, are made ready while the save is looked at and the window opens, each
// of which takes a while on a busy machine.
WindowHost.PrepareAhead();
StartCode.CompileAhead();
BootLook.ReadAhead();
string? folder = null;

// A refusal that passes by itself while it shows, such as another program's hold on the save, starts the start again.
while (true)
{
    try
    {
        folder = DataFolder.Locate();
        ending.DataFolder = folder;
        DataFolder.Require(folder);
        ClientVersionManager.RequireKnownTitle(Settings.Load(folder));
        // The backend's seed is drawn as the save opens, on the save's thread (see OpenBeside).
        var options = new BackendOptions(folder, TimeProvider.System, Seed: 0)
        {
            Development = IsDevelopmentBuild,
        };

        if (!SettleSave(options, ending))
            return LeftUnplayed(folder);

        // Nothing is open yet that would need closing.
        if (EndRequests.IsRequested)
            return 0;

        CodeProfile.Keep(folder, "game");
        if (OpenBeside(options, ending) is not { } opened)
            return LeftUnplayed(folder);

        var (window, backend) = opened;

        // Closing the window sends the last changes, so the backend is closed after it.
        using (backend)
        using (var connection = backend.Connect())
        using (window)
        {
            ending.Running(connection, backend);
            window.SetIcon(BootLook.LogoPicture);
            App.Launch(PlatformServices.ForDesktop(folder, connection, args, window.Clock));
            EndRequests.Closes(window);
            window.Run();
        }
        return 0;
    }
    catch (StartupException failure)
    {
        Console.Error.WriteLine(failure.Message);
        var hasPassed = RefusalWindow.Show(RefusalWindow.SentenceFor(failure), folder, failure.HasPassed);
        Log.Warning($"The start was refused: {failure.Message}{(hasPassed ? " That has passed, and the start goes on." : "")}");
        if (hasPassed && !EndRequests.IsRequested)
            continue;

        return LeftUnplayed(folder);
    }
}

// What the start said, its questions and their answers among it, goes at the end of the last game's log, which a start
// that went no further than its questions or refusals does not turn over.
static int LeftUnplayed(string? folder)
{
    if (folder is not null)
        LogFile.AddUnkept(folder);
    return 1;
}

// A save that needs the player's word is opened once they have given it, and not at all if they would rather quit. They are
// asked before the game's window opens.
static bool SettleSave(BackendOptions options, ProgramEnd ending)
{
    while (EmbeddedBackend.Inspect(options) is { } trouble)
    {
        SaveRemedy? chosen;
        using (ending.Asking(options.DataFolder))
            chosen = SaveQuestion.Ask(trouble, options.DataFolder);
        if (chosen is not { } remedy)
            return false;

        trouble.Apply(remedy);
    }
    return true;
}

// The save is opened while the window opens and shows the logo, for on a new machine each takes a fifth of a second. Null if
// the player would rather quit over trouble that the save showed only as it opened.
static (WindowHost Window, EmbeddedBackend Backend)? OpenBeside(BackendOptions options, ProgramEnd ending)
{
    while (true)
    {
        // The secure source's first use loads its library, which the save's seal needs as well, and the window need not wait for.
        var opening = Task.Run(() => EmbeddedBackend.Open(options with { Seed = RandomNumberGenerator.GetInt32(int.MaxValue) }));
        WindowHost window;
        try
        {
            using (ending.OpeningBeside(opening))
                window = new WindowHost("Stumpfire", options.DataFolder)
                {
                    Background = Palette.Ground,
                    WarmUp = FirstScreensWarmUp.List,
                };
        }
        catch
        {
            ProgramEnd.CloseOnceOpen(opening);
            throw;
        }

        try
        {
            App.ShowBoot();
            return (window, opening.GetAwaiter().GetResult());
        }
        catch (SaveTroubleException)
        {
            window.Dispose();
            ending.SaveGone();
            if (!SettleSave(options, ending))
                return null;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }
}
