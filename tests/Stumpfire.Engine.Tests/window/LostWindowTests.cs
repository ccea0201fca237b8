using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Stumpfire.Tools;

namespace Stumpfire.Engine.Tests;

/// <summary>
/// A window whose display goes, or which is destroyed from outside, just as OpenGL first draws after a swap, so that the
/// driver's own reading of the window's size is the call that meets the loss. Past it the driver would draw with a size
/// that the server never sent, outside its buffers; the thread must not come back to it. Each runs in a process of its
/// own, which ends as the game's does: the thread that draws stays stopped inside the libraries.
/// </summary>
[Collection(nameof(XConnections))]
public class LostWindowTests
{
    private const string Shown = "shown", CameBack = "came back", Closed = "closed:";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [WindowTheory]
    [InlineData("server", "the connection to the display broke")]
    [InlineData("window", "the window was taken away: error 9 on request 14.0")]
    public void TheThreadThatMeetsTheLossInsideTheDriverIsStoppedThereAndTheGameClosesFromAnotherAsItsCloseButtonDoes(
        string lost, string heard)
    {
        using var server = new XServer();
        var game = server.StartWindow(lost);
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        game.ErrorDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        game.BeginErrorReadLine();
        Assert.Equal(Shown, game.StandardOutput.ReadLine());
        if (lost == "server")
            server.Kill();
        game.StandardInput.WriteLine();

        var told = game.StandardOutput.ReadToEnd();
        Assert.True(game.WaitForExit(Patience), "The game never ended.");
        Assert.DoesNotContain(CameBack, told);
        Assert.Contains($"{Closed} {heard}", told);
        Assert.True(game.ExitCode == 0, $"Exit {game.ExitCode}: {told}{string.Join('\n', said)}");
    }

    /// <summary>
    /// The process of the test's: "server" waits for a line once its first picture shows, while its server is killed;
    /// "window" has its own window destroyed by a connection of its own. Either then draws at once.
    /// </summary>
    private static int Main(string[] arguments)
    {
        if (arguments is ["peers"])
            return DesktopPeerTests.Run();
        if (arguments is [FaultBesideTests.Mode])
            return FaultBesideTests.Run();
        if (arguments is [FaultBesideTests.NativeMode])
            return FaultBesideTests.FaultInside();
        var folder = Directory.CreateTempSubdirectory();
        ProcessEnd.SetUp(new ClosingAfter(folder));
        var window = new WindowHost("Test", folder.FullName, new Vector2(240, 320));
        window.RunFrame(0.02f);
        Console.WriteLine(Shown);
        Console.ReadLine();
        if (arguments is ["window"])
        {
            var other = XOpenDisplay(IntPtr.Zero);
            XDestroyWindow(other, OwnWindows.Find(other).Single());
            XSync(other, 0);
            XCloseDisplay(other);
        }

        // Nothing asks the server first: the driver reads the window's size for the first draw after the swap.
        Raylib.ClearBackground(Raylib_cs.Color.Red);
        Console.WriteLine(CameBack);
        window.Dispose();
        folder.Delete(recursive: true);
        return 0;
    }

    private sealed class ClosingAfter(DirectoryInfo folder) : IProgramEnd
    {
        public int ExitAfterTheWindow => 0;

        public string? ForTerminal(StartupProblem problem) => null;

        public void AbandonStart()
        {
        }

        public void CloseAfterTheWindow(string lost)
        {
            Console.WriteLine($"{Closed} {lost}");
            folder.Delete(recursive: true);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyWindow(IntPtr display, nuint window);

    [DllImport("libX11.so.6")]
    private static extern int XSync(IntPtr display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
