using System.Security.Cryptography;
using Stumpfire.Backend;
using Stumpfire.Desktop;

#if DEBUG
const bool IsDevelopmentBuild = true;
#else
const bool IsDevelopmentBuild = false;
#endif

string? folder = null;
try
{
    folder = DataFolder.Locate();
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
    window.Run();
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    RefusalWindow.Show(failure.Message, folder);
    return 1;
}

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
