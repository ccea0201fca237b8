using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;
using Stumpfire.Desktop;

namespace Stumpfire.Journeys;

/// <summary>A screen that no other test shares, with the real program on it, a real pointer, and its pixels to read.</summary>
public sealed class VirtualDesktop : IDisposable
{
    /// <summary>On a screen of this height the game opens at the headless host's size.</summary>
    private const int Width = 800, Height = 1070;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string folder = Directory.CreateTempSubdirectory("stumpfire-desktop-").FullName;
    private readonly List<Process> processes = [];
    private readonly string display = "";

    /// <param name="withoutOpenGl">A display that offers no OpenGL windows, as some remote desktops are.</param>
    public VirtualDesktop(bool withoutOpenGl = false) =>
        display = ":" + Start(
                "Xvfb",
                [
                    "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder,
                    .. withoutOpenGl ? new[] { "-extension", "GLX" } : [],
                ])
            .StandardOutput.ReadLine();

    /// <summary>The data folder that the game on this screen starts on.</summary>
    public string Folder => folder;

    public string Log => File.ReadAllText(Path.Combine(folder, "logs", "game.log"));

    /// <summary>Waits until the game's log has a line, and false if the game has ended first.</summary>
    public bool AwaitLog(Process game, string line)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(200))
        {
            if (File.Exists(Path.Combine(folder, "logs", "game.log")) && Log.Contains(line, StringComparison.Ordinal))
                return true;
            if (game.HasExited)
                return false;
        }
        return false;
    }

    /// <summary>The files beside the save that only a game still running, or one that was killed, leaves there.</summary>
    public string[] SaveLeftOpen => [.. new[] { "career.db-wal", "career.db-session" }.Where(name => File.Exists(Path.Combine(folder, name)))];

    /// <summary>The files of the save that the game has left in its folder, whether open or closed.</summary>
    public string[] SaveFiles => [.. Directory.GetFiles(folder, "career.db*").Select(Path.GetFileName).Order()!];

    /// <summary>Asks a program to end, as the system does at a logout.</summary>
    public static void AskToEnd(Process program) => Process.Start("kill", ["-TERM", $"{program.Id}"]).WaitForExit();

    /// <summary>Destroys the game's window from outside, as a display that goes away does.</summary>
    public void TakeWindowAway() =>
        Start("xdotool", "search", "--sync", "--name", "^Stumpfire$", "windowclose").WaitForExit();

    /// <summary>Waits until a window of the game's shows.</summary>
    public void AwaitWindow() => Start("xdotool", "search", "--sync", "--name", "^Stumpfire$").WaitForExit();

    /// <summary>Kills the X server, as a crash of it or the end of a remote session does.</summary>
    public void KillServer()
    {
        processes[0].Kill();
        processes[0].WaitForExit();
    }

    public Process StartGame() => Start("dotnet", typeof(DataFolder).Assembly.Location);

    /// <summary>Starts a program that starts the game in its turn, such as one that first hides something from it.</summary>
    public Process StartThrough(string program, params string[] arguments) => Start(program, arguments);

    /// <summary>Clicks a point, Y up, of a window in the middle of the screen.</summary>
    public void Click(Vector2 windowSize, Vector2 point)
    {
        var corner = CornerOf(windowSize);
        var move = $"mousemove {corner.X + (int)point.X} {corner.Y + (int)(windowSize.Y - point.Y)}";
        Start("xdotool", $"{move} sleep 0.05 mousedown 1 sleep 0.05 mouseup 1".Split(' ')).WaitForExit();
    }

    /// <summary>Watches the middle of the screen until it shows what is expected.</summary>
    public void Await(Vector2 windowSize, Func<SKBitmap, bool> isExpected, string what, Action<SKBitmap>? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(200))
        {
            using var picture = Photograph(windowSize);
            if (isExpected(picture))
                return;

            meanwhile?.Invoke(picture);
        }

        var evidence = Path.Combine(AppContext.BaseDirectory, "unexpected-screen.png");
        using var last = Photograph(windowSize);
        File.WriteAllBytes(evidence, last.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        Assert.Fail($"The screen never showed {what}, but {evidence}. The log:\n{Log}");
    }

    public void Dispose()
    {
        foreach (var process in processes.Skip(1))
            process.Kill();

        // Asked rather than killed, so that it gives its display number back.
        Process.Start("sh", ["-c", $"kill {processes[0].Id}"]).WaitForExit();
        processes.ForEach(process => process.WaitForExit());
        Directory.Delete(folder, recursive: true);
    }

    private static SKPointI CornerOf(Vector2 windowSize) =>
        new((Width - (int)windowSize.X) / 2, (Height - (int)windowSize.Y) / 2);

    /// <summary>
    /// The server keeps its screen in a file: a header, a colour table, then rows of blue, green, red and a spare byte.
    /// </summary>
    private SKBitmap Photograph(Vector2 windowSize)
    {
        const int ColourCountAt = 76, BytesPerColour = 12;
        var file = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var pixelsAt = BinaryPrimitives.ReadInt32BigEndian(file)
            + BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(ColourCountAt)) * BytesPerColour;
        var format = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var spare = pixelsAt + 3; spare < file.Length; spare += 4)
            file[spare] = byte.MaxValue;

        using var screen = SKImage.FromPixelCopy(format, file.AsSpan(pixelsAt, format.BytesSize));
        using var window = screen.Subset(SKRectI.Create(CornerOf(windowSize), new SKSizeI((int)windowSize.X, (int)windowSize.Y)));
        return SKBitmap.FromImage(window);
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        (start.Environment["DISPLAY"], start.Environment[DataFolder.Variable]) = (display, folder);
        start.Environment["LC_ALL"] = "C";
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }
}
