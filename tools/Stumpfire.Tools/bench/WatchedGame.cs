using System.Diagnostics;
using System.Globalization;
using Stumpfire.Desktop;

namespace Stumpfire.Tools;

/// <summary>
/// The real program on a data folder, in a window of its own on the virtual screen, which a bench watches and clicks as a
/// player's mouse would.
/// </summary>
public sealed class WatchedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan Slice = TimeSpan.FromSeconds(1);

    // How long a finger rests before pressing, and holds the button down, in seconds.
    private const string Hold = "0.1";

    private readonly Process game;
    private readonly string log;
    private string? window;

    /// <param name="shaderCache">An empty folder for the software renderer's compiled shaders, or null for its usual one.</param>
    public WatchedGame(string dataFolder, string? shaderCache = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DataFolder).Assembly.Location]);
        start.Environment[DataFolder.Variable] = dataFolder;
        if (shaderCache is not null)
            start.Environment["MESA_SHADER_CACHE_DIR"] = shaderCache;
        log = Path.Combine(dataFolder, "logs", "game.log");
        game = Process.Start(start)!;
    }

    public Process Process => game;

    /// <summary>The game's window, as the X server numbers it.</summary>
    public string WindowId => Window();

    /// <summary>Waits until the game says that it shows the screen, for the <paramref name="time"/>th time since it started.</summary>
    public void AwaitScreen(string screen, int time = 1)
    {
        var clock = Stopwatch.StartNew();
        var line = $"Showing {screen}";
        while (Occurrences(line) < time)
        {
            if (game.WaitForExit(Glance) || clock.Elapsed > Patience)
                throw new InvalidOperationException($"The game did not reach {screen}.");
        }
    }

    /// <summary>Clicks at a point given as a share of the window's width and height.</summary>
    public void Click(Vector2 at)
    {
        var (width, height) = WindowSize();
        var (x, y) = ((int)(at.X * width), (int)(at.Y * height));
        Xdotool("mousemove", "--window", Window(), $"{x}", $"{y}", "sleep", Hold, "mousedown", "1", "sleep", Hold, "mouseup", "1");
    }

    /// <summary>Presses and lets go a key, named as the X server names it.</summary>
    public void Press(string key) => Xdotool("key", key);

    /// <summary>The share of a core that the game has taken in each second of a while, from now.</summary>
    public double[] LoadEachSecond(TimeSpan time)
    {
        var slices = (int)(time / Slice);
        var loads = new double[slices];
        var clock = Stopwatch.StartNew();
        game.Refresh();
        var before = game.TotalProcessorTime;
        for (var slice = 0; slice < slices; slice++)
        {
            var wait = Slice * (slice + 1) - clock.Elapsed;
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
            game.Refresh();
            var worked = game.TotalProcessorTime;
            loads[slice] = 100 * ((worked - before) / Slice);
            before = worked;
        }
        return loads;
    }

    public void Dispose()
    {
        if (!game.HasExited)
            game.Kill();
        game.WaitForExit();
        game.Dispose();
    }

    private int Occurrences(string line)
    {
        if (!File.Exists(log))
            return 0;
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var (text, count, at) = (reader.ReadToEnd(), 0, 0);
        while ((at = text.IndexOf(line, at, StringComparison.Ordinal)) >= 0)
            (count, at) = (count + 1, at + line.Length);
        return count;
    }

    private string Window() => window ??= Xdotool("search", "--sync", "--pid", $"{game.Id}").Split('\n')[0];

    private (int Width, int Height) WindowSize()
    {
        var shape = Xdotool("getwindowgeometry", "--shell", Window()).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        return (int.Parse(shape["WIDTH"], CultureInfo.InvariantCulture), int.Parse(shape["HEIGHT"], CultureInfo.InvariantCulture));
    }

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
        return output.Trim();
    }
}
