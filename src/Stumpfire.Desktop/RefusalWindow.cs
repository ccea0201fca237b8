namespace Stumpfire.Desktop;

/// <summary>Says why the game will not start, for a player who did not start it from a terminal.</summary>
internal sealed partial class RefusalWindow : Component
{
    private static readonly Vector2 WindowSize = new(640, 480);

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    /// <summary>Returns when the player has closed it, or at once where no window can be opened.</summary>
    public static void Show(string sentence)
    {
        if (!HasDisplay)
            return;

        // The real data folder is another copy's, or is the trouble itself.
        DirectoryInfo? scratch = null;
        try
        {
            scratch = Directory.CreateTempSubdirectory("stumpfire");
            using var window = new WindowHost("Stumpfire", scratch.FullName, WindowSize) { Background = Palette.Ground };
            Localisation.OnStart();
            Scenes.Persistent.Add(new RefusalWindow().Build(sentence));
            window.Run();
        }
        catch (Exception failure) when (failure is StartupException or IOException or UnauthorizedAccessException)
        {
            // The terminal has the sentence already.
        }

        scratch?.Delete(recursive: true);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Enter))
            Host.Current.Quit();
    }
}
