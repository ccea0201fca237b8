/*
 * Starts the built program in a process of its own with one argument and checks its exit code,
 * both of its output streams and what it left on disk. Start does the running and returns all
 * four; the tests only compare them.
 */
using System.Diagnostics;
using Stumpfire.Desktop;

namespace Stumpfire.Journeys;

/// <summary>
/// The program started from a terminal with arguments. Without a display the start goes on to its refusal of the missing
/// display, which shows that it went on; help is given before anything of the start is done.
/// </summary>
public class CommandLineTests
{
    private const string NoDisplay = "There is no display";

    /// <summary>
    /// The empty folder at the end proves that help is given before any data is written.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void AskedForHelpItSaysWhatItTakesAndOpensNothing(string asked)
    {
        var (code, told, complained, left) = Start(asked);

        Assert.Equal(0, code);
        Assert.Contains("Usage: Stumpfire.Desktop [LINK...]", told);
        Assert.Contains("stumpfire://link/", told);
        Assert.Contains(DataFolder.Variable, told);
        Assert.Equal("", complained);
        Assert.Empty(left);
    }

    /// <summary>
    /// A link is accepted, so the missing display is the sole complaint; any other argument here
    /// adds a line before it.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", true)]
    [InlineData("career.db", true)]
    [InlineData("file:///etc/passwd", true)]
    [InlineData("stumpfire://link/type/7/data/%7B%7D", false)]
    public void AnArgumentThatItDoesNotTakeIsNamedAndTheStartGoesOn(string argument, bool isRefused)
    {
        var (code, _, complained, _) = Start(argument);

        var lines = complained.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(1, code);
        Assert.Contains(NoDisplay, lines[^1]);
        if (isRefused)
            Assert.Equal($"Stumpfire.Desktop does not take \"{argument}\", and starts without it (Stumpfire.Desktop --help says what it takes).", lines[0]);
        else
            Assert.Single(lines);
    }

    private static (int Code, string Told, string Complained, string[] Left) Start(string argument)
    {
        var folder = Directory.CreateTempSubdirectory("stumpfire-arguments-");
        var start = new ProcessStartInfo("dotnet", [typeof(DataFolder).Assembly.Location, argument])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The data folder lies inside the temporary one and doesn't exist yet, so whatever the
        // program creates there shows up in Left.
        start.Environment[DataFolder.Variable] = Path.Combine(folder.FullName, "data");
        start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "";
        using var game = Process.Start(start)!;
        // Both streams are read while the program runs, because a full pipe would block it and it
        // would never exit.
        var told = game.StandardOutput.ReadToEndAsync();
        var complained = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
            game.Kill();
        // Also needed after a kill, since the exit code can be read only once the process has
        // ended.
        game.WaitForExit();
        // Listed before the folder is deleted.
        var left = Directory.GetFileSystemEntries(folder.FullName);
        folder.Delete(recursive: true);
        return (game.ExitCode, told.Result, complained.Result, left);
    }
}
