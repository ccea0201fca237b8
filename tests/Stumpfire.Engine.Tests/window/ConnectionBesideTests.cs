using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Stumpfire.Engine.Tests;

/// <summary>
/// Tests that open connections to an X server share what the game knows of its connections, so they take turns.
/// </summary>
[CollectionDefinition(nameof(XConnections), DisableParallelization = true)]
public sealed class XConnections;

/// <summary>The connection that the game opens to the X server beside the window's, for compiling shaders ahead.</summary>
[Collection(nameof(XConnections))]
public class ConnectionBesideTests
{
    private const int QueuedAfterReading = 1;

    /// <remarks>
    /// Past the break, the X library hands the libraries that called it nothing for what they asked, and refuses their next
    /// request with a null pointer that they write through: the thread must not come back to them.
    /// </remarks>
    [WindowFact]
    public void TheThreadThatMeetsItsServerGoneIsStoppedInsideTheCallAndTheGameHearsOfIt()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "64x64x24"])
        {
            RedirectStandardOutput = true,
        };
        using var server = Process.Start(start)!;
        var display = XOpenDisplay($":{server.StandardOutput.ReadLine()}");
        Assert.NotEqual(IntPtr.Zero, display);

        var cameBack = new ManualResetEventSlim();
        try
        {
            DisplayErrors.Listen();
            DisplayErrors.WatchWarmUpConnection(display);
            server.Kill();
            server.WaitForExit();

            var user = new Thread(() =>
            {
                XEventsQueued(display, QueuedAfterReading);
                cameBack.Set();
            })
            { IsBackground = true };
            user.Start();

            Assert.True(SpinWait.SpinUntil(() => DisplayErrors.IsConnectionBesideLost, TimeSpan.FromSeconds(10)));
            Assert.False(cameBack.Wait(TimeSpan.FromSeconds(1)));
            Assert.False(DisplayErrors.IsWindowGone);
        }
        finally
        {
            DisplayErrors.WatchWarmUpConnection(IntPtr.Zero);
            DisplayErrors.Forget();
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XEventsQueued(IntPtr display, int mode);
}
