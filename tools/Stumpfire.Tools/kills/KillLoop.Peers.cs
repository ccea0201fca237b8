using System.Diagnostics;

namespace Stumpfire.Tools;

public sealed partial class KillLoop
{
    private static readonly TimeSpan AmongPeers = TimeSpan.FromSeconds(8);
    private static readonly string[] Selections = ["CLIPBOARD", "PRIMARY", "XdndSelection"];
    private static readonly string[] Targets = ["TARGETS", "UTF8_STRING", "STRING", "TEXT", "MULTIPLE", "image/png"];
    private static readonly int[] DropLengths = [110, 5_000, 20_000, 100_000];
    private const string InputMethodName = "stumpfire-kills";

    /// <summary>Starts among the desktop's other programs that ended, hung or crashed, each with what was last sent.</summary>
    public List<string> PeerFaults { get; } = [];

    /// <summary>What the desktop's other programs sent the game, in all.</summary>
    public int PeerMessages { get; private set; }

    /// <summary>
    /// Starts the real game on a new machine, and once its first screen shows has another program on the desktop send its
    /// window, at random, stray requests for the clipboard and the selections, drops of links of every length, a
    /// clipboard taken and never given, an unmapping, and its input method's server gone between two keys and back or
    /// stopped and let go on, for some seconds; every other start has that server start only after the game. The game
    /// must still be drawing at the end, and close as its close button does once its display goes.
    /// </summary>
    public void MeetPeers(int times)
    {
        for (var time = 0; time < times; time++)
        {
            // Every other start has its input method's server start only once the game shows its first screen.
            var isLate = time % 2 == 1;
            using var start = new ColdStart(inputMethod: InputMethodName, isInputMethodLate: isLate);
            if (!start.Await(game => game.Log.Contains("Showing ", StringComparison.Ordinal)))
            {
                PeerFaults.Add($"start {time}: the game ended before its first screen.\n{Tail(start.Said)}");
                continue;
            }
            if (isLate)
            {
                start.InputMethod = new InputMethodPeer(start.Display, InputMethodName, InputMethodPeer.Names);
                if (!start.Await(game => game.Log.Contains("The input method's server is back", StringComparison.Ordinal)))
                {
                    PeerFaults.Add($"start {time}: the game ended before it took up the input method started after it.\n{Tail(start.Said)}");
                    continue;
                }
            }

            var last = "";
            using (var peer = new DesktopPeer(start.Display))
            {
                var window = peer.FindGame();
                for (var clock = Stopwatch.StartNew(); clock.Elapsed < AmongPeers && !start.HasEnded; PeerMessages++)
                    last = Send(start, peer, window);
            }
            if (start.HasEnded)
            {
                PeerFaults.Add($"start {time}: the game ended after {last}: exit {start.AwaitExit()}\n{Tail(start.Said)}");
                continue;
            }

            // A connection left open on a display that is killed would end this tool along with the game.
            start.InputMethod?.Dispose();
            start.KillServer();
            var code = start.AwaitExit();
            if (code is not 0)
                PeerFaults.Add($"start {time}: after {last}, a lost display ended the game with {code?.ToString() ?? "never"}\n{Tail(start.Log)}");
        }
    }

    private string Send(ColdStart start, DesktopPeer peer, nuint window)
    {
        switch (random.Next(5))
        {
            case 0:
                var (selection, target) = (Selections[random.Next(Selections.Length)], Targets[random.Next(Targets.Length)]);
                var gone = random.Next(2) == 0;
                try
                {
                    peer.AskOf(window, selection, target, gone);
                }
                catch (TimeoutException)
                {
                    return $"an unanswered request for {selection} as {target}";
                }
                return $"a request for {selection} as {target}{(gone ? " from a window that is gone" : "")}";
            case 1:
                var length = DropLengths[random.Next(DropLengths.Length)];
                peer.Drop(window, "file:///" + new string('w', length - 10) + "\r\n");
                return $"a drop of {length} bytes";
            case 2:
                peer.Own("CLIPBOARD");
                return "the clipboard, taken and never given";
            case 3 when random.Next(2) == 0 && start.InputMethod is { } stopped:
                // As a server stopped by a signal and let go on: the game must give it up and take it back.
                stopped.IsAnswering = false;
                peer.Press("Shift_L");
                Thread.Sleep(random.Next(100, 3000));
                peer.Press("Shift_L");
                stopped.IsAnswering = true;
                return "the input method's server, stopped with a key pressed and let go on";
            case 3:
                // As an update or a restart of the desktop's input method does: the game must go on reading keys.
                start.InputMethod?.Dispose();
                peer.Press("Shift_L");
                start.InputMethod = new InputMethodPeer(start.Display, InputMethodName, InputMethodPeer.Names);
                peer.Press("Shift_L");
                return "the input method's server, gone with a key pressed and back";
            default:
                peer.Unmap(window, mapped: false);
                Thread.Sleep(random.Next(50, 500));
                peer.Unmap(window, mapped: true);
                return "an unmapping";
        }
    }

    private static string Tail(string text) => text[^Math.Min(text.Length, ShortMessage)..];
}
