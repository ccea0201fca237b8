using System.Diagnostics;
using Stumpfire.Backend;
using Stumpfire.Desktop;

namespace Stumpfire.Tools;

/// <summary>
/// The game as a player starts it on a new machine, on an X server of its own with nothing else on it, in a new data folder
/// and with an empty shader store, so that its first seconds compile everything afresh.
/// </summary>
public sealed class ColdStart : IDisposable
{
    /// <summary>The exit codes above this are a signal's: a crash of native code, or the runtime aborting.</summary>
    public const int HighestPlainExit = 128;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("stumpfire-cold-").FullName;
    private readonly XServer server = new("800x1070");
    private readonly Process game;

    /// <param name="inputMethod">
    /// The name of an input method's server to start on the display before the game, which the desktop asks the game to use.
    /// </param>
    /// <param name="isInputMethodLate">Whether the server is left for the caller to start once the game runs.</param>
    public ColdStart(string? inputMethod = null, bool isInputMethodLate = false)
    {

        var start = new ProcessStartInfo("dotnet", [typeof(DataFolder).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        start.Environment[DataFolder.Variable] = SaveFolder;
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(folder, "cache");
        start.Environment["MESA_SHADER_CACHE_DIR"] = Path.Combine(folder, "cache", "shaders");
        start.Environment["LC_ALL"] = "C";
        if (inputMethod is not null)
        {
            if (!isInputMethodLate)
                InputMethod = new InputMethodPeer(Display, inputMethod, InputMethodPeer.Names);
            start.Environment["XMODIFIERS"] = "@im=" + inputMethod;
        }
        game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, said) => Said += said.Data is null ? "" : said.Data + "\n";
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    /// <summary>The input method's server on the display, if one was asked for; whoever replaces it disposes of the old.</summary>
    internal InputMethodPeer? InputMethod { get; set; }

    /// <summary>The X server's name for the display, for a peer to speak to it.</summary>
    public string Display => server.Display;

    public string SaveFolder => Path.Combine(folder, "data");

    /// <summary>What the game wrote to its terminal.</summary>
    public string Said { get; private set; } = "";

    /// <summary>The game's log so far.</summary>
    public string Log
    {
        get
        {
            try
            {
                using var file = new FileStream(
                    Path.Combine(SaveFolder, "logs", "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                return new StreamReader(file).ReadToEnd();
            }
            catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
            {
                return "";
            }
        }
    }

    /// <summary>The files beside the save that only a game still running, or one that was killed, leaves there.</summary>
    public string[] SaveLeftOpen =>
        [.. new[] { "career.db-wal", "career.db-session" }.Where(name => File.Exists(Path.Combine(SaveFolder, name)))];

    /// <summary>What the next start would put to the player about the save before its window opened, if anything.</summary>
    public SaveTrouble? NextStartFinds => EmbeddedBackend.Inspect(new BackendOptions(SaveFolder, TimeProvider.System, 1));

    public bool HasEnded => game.HasExited;

    /// <summary>Waits, polling, until the condition holds or the game has ended; false if the game ended first.</summary>
    public bool Await(Func<ColdStart, bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(20))
        {
            if (condition(this))
                return true;
            if (game.HasExited)
                return false;
        }
        throw new TimeoutException($"The cold start never came to its moment. Its log:\n{Log}");
    }

    /// <summary>Kills the X server, as a crash of it or the end of a remote session does.</summary>
    public void KillServer() => server.Kill();

    /// <summary>How the game ended, or null if it has not within a minute (it is then killed).</summary>
    public int? AwaitExit()
    {
        if (game.WaitForExit(Patience))
        {
            game.WaitForExit();
            return game.ExitCode;
        }
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
        return null;
    }

    public void Dispose()
    {
        if (!game.HasExited)
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
        game.Dispose();
        InputMethod?.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
