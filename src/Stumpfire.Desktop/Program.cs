using System.Security.Cryptography;
using Stumpfire.Backend;
using Stumpfire.Desktop;

#if DEBUG
const bool IsDevelopmentBuild = true;
#else
const bool IsDevelopmentBuild = false;
#endif

try
{
    var folder = DataFolder.Locate();
    ClientVersionManager.RequireKnownTitle(Settings.Load(folder));
    var options = new BackendOptions(folder, TimeProvider.System, RandomNumberGenerator.GetInt32(int.MaxValue))
    {
        Development = IsDevelopmentBuild,
    };

    // Closing the window sends the last changes, so the backend is opened before it and closed after it.
    using var backend = EmbeddedBackend.Open(options);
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
    RefusalWindow.Show(failure.Message);
    return 1;
}
