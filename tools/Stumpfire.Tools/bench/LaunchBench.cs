using System.Diagnostics;

namespace Stumpfire.Tools;

/// <summary>
/// Starts the real program on a saved career: how long until the hub, and how hard it then works when left alone. Then
/// on a first run, how hard it works while the player reads the coach's welcome. Then a first run on a machine that has
/// never drawn the game, its shaders compiled afresh: how long until the first screen, and what the game costs once the
/// coach's card has been left alone. Last, what each second costs after some screens have come up and nobody touches them.
/// </summary>
public sealed partial class LaunchBench : IBench
{
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(5);

    /// <summary>A reader's first look at the coach's card, once it has eased in.</summary>
    private static readonly TimeSpan Reading = TimeSpan.FromSeconds(3);

    public string Name => "launch";

    public IEnumerable<Figure> Measure()
    {
        using var career = GameDriver.NewCareer();
        career.EarnMatchPacks(3);
        career.Stop();

        var clock = Stopwatch.StartNew();
        var (toHome, idle) = Run(career.Host.DataFolder, nameof(HomeScreen), game =>
            (clock.Elapsed.TotalSeconds, LoadOver(game, WindowHost.TimeToDoze)));
        var firstRun = Directory.CreateTempSubdirectory("stumpfire").FullName;
        try
        {
            var reading = Run(firstRun, nameof(TutorialStageScreen), game => LoadOver(game, Reading));
            Directory.Delete(firstRun, recursive: true);
            Directory.CreateDirectory(firstRun);

            var shaders = Directory.CreateTempSubdirectory("stumpfire-shaders").FullName;
            try
            {
                clock.Restart();
                var (toFirstScreen, left) = Run(firstRun, nameof(TutorialStageScreen), game =>
                    (clock.Elapsed.TotalSeconds, LoadOver(game, WindowHost.TimeToDoze)), shaders);
                return
                [
                    new("launch_to_home_s", toHome), new("idle_percent_of_a_core", idle),
                    new("reading_the_coach_percent_of_a_core", reading),
                    new("launch_cold_to_first_screen_s", toFirstScreen),
                    new("idle_after_20_s_percent_of_a_core", left),
                    .. AfterScreens(),
                ];
            }
            finally
            {
                Directory.Delete(shaders, recursive: true);
            }
        }
        finally
        {
            Directory.Delete(firstRun, recursive: true);
        }
    }

    /// <summary>Starts the game on a data folder, and measures it once it shows a screen.</summary>
    /// <param name="shaderCache">An empty folder for the software renderer's compiled shaders, or null for its usual one.</param>
    private static T Run<T>(string dataFolder, string screen, Func<Process, T> measure, string? shaderCache = null)
    {
        using var game = new WatchedGame(dataFolder, shaderCache);
        game.AwaitScreen(screen);
        return measure(game.Process);
    }

    /// <summary>The share of a core that the game takes over a few seconds, after a wait.</summary>
    private static double LoadOver(Process game, TimeSpan wait)
    {
        Thread.Sleep(wait);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Rest);
        game.Refresh();
        return 100 * ((game.TotalProcessorTime - before) / Rest);
    }
}
