/*
 * Runs the real program on a virtual X server, disturbs or kills that server, and judges the
 * result from outside, by exit code, log and what is left of the save. The cold starts wait for a
 * phrase in the log before they act, so that the trouble falls in a known phase; the test of the
 * save's question waits for a window instead. The stray request travels over a second X
 * connection, opened through libX11, to the window that xdotool finds by its title.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Stumpfire.Journeys;

/// <summary>The real program on a new machine, whose X server goes away or sends it what it did not ask for.</summary>
public class LostDisplayTests
{
    /// <summary>A window id that no client can hold: the server hands out far fewer ranges of them.</summary>
    private const nuint NoSuchWindow = 0x7FFF_FFFF;

    /// <summary>
    /// Each row is a phrase awaited in the log, matched by ordinal comparison, so a change to the
    /// wording or case of a log line must be made here too.
    /// </summary>
    [LinuxServerTheory]
    [InlineData("AppBootState")]
    [InlineData("SetClientVersion")]
    [InlineData("RequestNewGameUserDataSetup")] // while shaders compile on two threads
    [InlineData("Entered Game state NewGameState")]
    public void A_display_that_goes_away_during_a_first_start_closes_the_game_as_its_close_button_does(string moment)
    {
        using var start = new ColdStart();
        Assert.True(start.Await(game => game.Log.Contains(moment, StringComparison.Ordinal)), start.Said);
        // The log is watched from another process, so the display goes at or shortly after the
        // moment, not exactly on it.
        start.KillServer();

        Assert.Equal(0, start.AwaitExit());
        Assert.Contains("connection to the display broke", start.Log);
        Assert.Empty(start.SaveLeftOpen);
        Assert.Null(start.NextStartFinds);
    }

    [LinuxServerFact]
    public void A_stray_request_about_a_window_that_does_not_exist_is_logged_and_play_goes_on()
    {
        using var start = new ColdStart();
        Assert.True(start.Await(game => game.Log.Contains("AppBootState", StringComparison.Ordinal)), start.Said);
        // An owner that answers a request writes to the requestor's window. As this one does not
        // exist, the server would return a BadWindow error to the game.
        ClipboardManager.AskForTargets(start.Display, WindowOf(start), NoSuchWindow);

        Assert.True(start.Await(game => game.Log.Contains("did not concern the window", StringComparison.Ordinal)), start.Log);
        Assert.True(start.Await(game => game.Log.Contains("Entered Game state NewGameState", StringComparison.Ordinal)), start.Log);
        // Its absence means something only after the two waits above: the error has been logged
        // and the game has since reached a new state.
        Assert.DoesNotContain("game closes", start.Log);

        start.KillServer();
        Assert.Equal(0, start.AwaitExit());
        Assert.Null(start.NextStartFinds);
    }

    [LinuxServerFact]
    public void A_display_that_goes_away_while_the_save_is_questioned_ends_the_start_saying_why_in_the_log()
    {
        using var desktop = new VirtualDesktop();
        // Random bytes are no SQLite database, so the start has to ask about the save before any
        // game opens.
        File.WriteAllBytes(Path.Combine(desktop.Folder, "career.db"), System.Security.Cryptography.RandomNumberGenerator.GetBytes(5_000));
        var game = desktop.StartGame();
        desktop.AwaitWindow();
        // Past the window's opening, whose own losses the cold starts cover: the question is on show.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        desktop.KillServer();

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        // No game was running yet, so the exit code is 1, where a display lost in a cold start
        // ends with 0.
        Assert.Equal(1, game.ExitCode);
        Assert.Matches("question about the save went unanswered, for (the connection to the display broke|its window could not be had)", desktop.Log);
    }

    private static nuint WindowOf(ColdStart start)
    {
        // With --sync, xdotool waits until a window matches. The anchors keep out windows whose
        // titles merely contain the name.
        var search = new ProcessStartInfo("xdotool", ["search", "--sync", "--name", "^Stumpfire$"]) { RedirectStandardOutput = true };
        search.Environment["DISPLAY"] = start.Display;
        using var xdotool = Process.Start(search)!;
        var found = xdotool.StandardOutput.ReadLine();
        xdotool.WaitForExit();
        // Ids are printed in decimal, one to a line, and the first is taken. No output gives null,
        // which makes Parse throw and the test fail.
        return nuint.Parse(found!, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Asks the owner of the clipboard what it can give, as a clipboard manager does, for a window of its own.</summary>
    private static class ClipboardManager
    {
        private const int SelectionRequest = 30;

        public static void AskForTargets(string displayName, nuint owner, nuint requestor)
        {
            var display = XOpenDisplay(displayName);
            Assert.NotEqual(IntPtr.Zero, display);
            try
            {
                var request = new SelectionRequestEvent
                {
                    Type = SelectionRequest,
                    SendEvent = 1,
                    Display = display,
                    Owner = owner,
                    Requestor = requestor,
                    Selection = XInternAtom(display, "CLIPBOARD", 0),
                    Target = XInternAtom(display, "TARGETS", 0),
                    Property = XInternAtom(display, "STUMPFIRE_TARGETS", 0),
                };
                // A mask of 0 delivers the event to the client that created the window, whatever
                // events it selected. A result of 0 means that the library could not convert the
                // event for sending.
                Assert.NotEqual(0, XSendEvent(display, owner, 0, 0, ref request));
                // Xlib buffers requests, and this pushes the event out to the server.
                XFlush(display);
            }
            finally
            {
                XCloseDisplay(display);
            }
        }

        [DllImport("libX11.so.6")]
        private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

        /// <summary>
        /// Passing 0 for the last argument creates an atom that is not there yet, instead of
        /// returning none.
        /// </summary>
        [DllImport("libX11.so.6")]
        private static extern nuint XInternAtom(IntPtr display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int onlyIfExists);

        [DllImport("libX11.so.6")]
        private static extern int XSendEvent(IntPtr display, nuint window, int propagate, nint mask, ref SelectionRequestEvent sent);

        [DllImport("libX11.so.6")]
        private static extern int XFlush(IntPtr display);

        [DllImport("libX11.so.6")]
        private static extern int XCloseDisplay(IntPtr display);

        /// <summary>The event as the X library lays it out, in the room of its largest.</summary>
        [StructLayout(LayoutKind.Sequential, Size = 192)]
        private struct SelectionRequestEvent
        {
            /// <summary>
            /// The order and widths of the fields must match Xlib's. On 64 bits, padding after each
            /// int puts Serial at 8, SendEvent at 16, Display at 24 and Time at 72.
            /// </summary>
            public int Type;
            public nuint Serial;
            public int SendEvent;
            public IntPtr Display;
            public nuint Owner;
            public nuint Requestor;
            public nuint Selection;
            public nuint Target;
            public nuint Property;
            /// <summary>
            /// Left at 0, which X reads as the current time.
            /// </summary>
            public nuint Time;
        }
    }

    /// <summary>
    /// Setting Skip in the constructor makes xUnit report the test as skipped, so libX11 is not
    /// called on other systems.
    /// </summary>
    private sealed class LinuxServerFactAttribute : FactAttribute
    {
        public LinuxServerFactAttribute()
        {
            if (!OperatingSystem.IsLinux())
                Skip = "It needs Xvfb and xdotool.";
        }
    }

    private sealed class LinuxServerTheoryAttribute : TheoryAttribute
    {
        public LinuxServerTheoryAttribute()
        {
            if (!OperatingSystem.IsLinux())
                Skip = "It needs Xvfb and xdotool.";
        }
    }
}
