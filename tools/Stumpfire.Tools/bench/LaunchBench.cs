using System.Diagnostics;
using Stumpfire.Desktop;

namespace Stumpfire.Tools;

/// <summary>
/// Starts the real program on a saved career: how long until the hub, and how hard it then works when left alone.
/// </summary>
public sealed class LaunchBench : IBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(5);

    public string Name => "launch";

    public IEnumerable<Figure> Measure()
    {
        using var career = GameDriver.NewCareer();
        career.EarnMatchPacks(3);
        career.Stop();

        var start = new ProcessStartInfo("dotnet", [typeof(DataFolder).Assembly.Location]);
        start.Environment[DataFolder.Variable] = career.Host.DataFolder;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            AwaitHub(game, Path.Combine(career.Host.DataFolder, "logs", "game.log"), clock);
            return [new("launch_to_home_s", clock.Elapsed.TotalSeconds), new("idle_percent_of_a_core", IdleLoad(game))];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static void AwaitHub(Process game, string log, Stopwatch clock)
    {
        while (!File.Exists(log) || !Read(log).Contains($"Showing {nameof(HomeScreen)}", StringComparison.Ordinal))
        {
            if (game.WaitForExit(Glance) || clock.Elapsed > Patience)
                throw new InvalidOperationException("The game did not reach the home screen.");
        }
    }

    private static string Read(string log)
    {
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static double IdleLoad(Process game)
    {
        Thread.Sleep(WindowHost.TimeToDoze);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Rest);
        game.Refresh();
        return 100 * ((game.TotalProcessorTime - before) / Rest);
    }
}
