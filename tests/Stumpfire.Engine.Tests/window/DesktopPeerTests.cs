using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Stumpfire.Tools;

namespace Stumpfire.Engine.Tests;

/// <summary>
/// Other programs on the desktop, each a real X client of the test's own, speaking to a window of the engine's about the
/// clipboard and drops. The window runs in a process of its own, for without the game's own handling some of these end it
/// and one never lets it draw again.
/// </summary>
[Collection(nameof(XConnections))]
public class DesktopPeerTests
{
    private const string Typed = "Old Boys";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void APasteFromAnOwnerThatNeverAnswersOrDiesGivesUpWithinASecondAndTheFramesGoOn(bool ownerDies)
    {
        using var game = new PeerWindow();
        using var owner = new DesktopPeer(game.Display);
        owner.Own("CLIPBOARD");
        game.Tell("paste");
        if (ownerDies)
        {
            Assert.NotNull(owner.AwaitRequest());
            owner.Dispose();
        }

        var clock = Stopwatch.StartNew();
        var (text, frames, _) = game.Report();
        var (_, later, _) = game.Report(after: TimeSpan.FromSeconds(1.5));
        Assert.Equal(Typed, text);
        Assert.True(later - frames > 10, $"{later - frames} frames in 1.5 s");
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
        Assert.Contains("did not answer within 1 s", game.Quit());
    }

    [WindowFact]
    public void APasteFromAnOwnerThatAnswersArrivesAndOneTooLargeOrNotTextLeavesTheField()
    {
        using var game = new PeerWindow();
        using var owner = new DesktopPeer(game.Display);
        owner.Own("CLIPBOARD");
        foreach (var (answer, expected) in new[] { ("Grand XI", "Grand XI"), (new string('a', 2 << 20), "Grand XI") })
        {
            owner.Give(game.PasteFrom(owner), answer);
            Assert.Equal(expected, game.Report(after: TimeSpan.FromSeconds(0.5)).Text);
        }
        Assert.Contains("more than the game pastes", game.Quit());
    }

    /// <summary>
    /// An owner that answers only after the paste gave up on it, or after a second paste replaced it, while the clipboard
    /// has since passed to another program, which answers the second.
    /// </summary>
    [WindowTheory]
    [InlineData(1200)]
    [InlineData(200)]
    public void ALateAnswerFromAnEarlierOwnerIsNotPastedOverTheCurrentOnesAndLeavesNothingBehind(int secondPasteAfterMs)
    {
        using var game = new PeerWindow();
        using var earlier = new DesktopPeer(game.Display);
        using var current = new DesktopPeer(game.Display);
        earlier.Own("CLIPBOARD");
        var first = game.PasteFrom(earlier);
        // The server's time of the request, by which an owner tells it from one made before it took the clipboard.
        Assert.NotEqual(0u, first.Time);

        game.Report(after: TimeSpan.FromMilliseconds(secondPasteAfterMs));
        current.Own("CLIPBOARD");
        game.Tell("paste");
        var second = current.AwaitRequest();
        Assert.NotNull(second);
        earlier.Give(first, "Late Owls");
        Assert.Equal(Typed, game.Report(after: TimeSpan.FromSeconds(0.2)).Text);
        current.Give(second.Value, "Grand XI");

        Assert.Equal("Grand XI", game.Report(after: TimeSpan.FromSeconds(0.3)).Text);
        Assert.Equal(0, earlier.LeftOn(game.Window, "STUMPFIRE_"));
        game.Quit();
    }

    /// <summary>
    /// An owner that hands its text over in pieces: all of them are taken, also from one that rests past the paste's
    /// patience, and the text is pasted if it fits a paste and came in time.
    /// </summary>
    [WindowTheory]
    [InlineData(20 << 10, 4 << 10, -1, null)]
    [InlineData(2 << 20, 256 << 10, -1, "sent 2048 KB in pieces, more than the game pastes (1024 KB)")]
    [InlineData(20 << 10, 4 << 10, 1, "stopped sending its text in pieces after 8 KB")]
    public void AnAnswerInPiecesIsTakenToItsLastPieceAndPastedIfItFits(int length, int pieceSize, int restingAfter, string? refused)
    {
        using var game = new PeerWindow();
        using var owner = new DesktopPeer(game.Display);
        owner.Own("CLIPBOARD");
        var request = game.PasteFrom(owner);
        var answer = string.Concat(Enumerable.Repeat("Stumps XI ", length / 10));

        Assert.True(owner.GiveInPieces(request, answer, pieceSize, restingAfter), "The owner was left with pieces nobody took.");
        var text = game.Report(after: TimeSpan.FromSeconds(0.2)).Text;
        Assert.Equal(0, owner.LeftOn(game.Window, "STUMPFIRE_"));
        var said = game.Quit();
        Assert.Equal(refused is null ? answer[..40] : Typed, text);
        if (refused is null)
            Assert.DoesNotContain("more than the game pastes", said);
        else
            Assert.Contains(refused, said);
    }

    /// <summary>A program that floods the window with one kind of request keeps no other kind out of the log.</summary>
    [WindowFact]
    public void EachKindOfRefusalHasALimitOfItsOwnInTheLogAndWhatWasLeftUnsaidIsCounted()
    {
        using var game = new PeerWindow();
        using var peer = new DesktopPeer(game.Display);
        for (var request = 0; request < 25; request++)
            Assert.Null(peer.AskOf(game.Window, "PRIMARY", "UTF8_STRING", gone: false));
        peer.Drop(game.Window, "file:///w\r\n");

        var said = game.Quit().Split('\n');
        Assert.Equal(20, said.Count(line => line.Contains("the request was refused", StringComparison.Ordinal)));
        Assert.Contains(said, line => line.Contains("takes no drops", StringComparison.Ordinal));
        Assert.Equal("5 more refused requests for the clipboard were left unsaid.", said[^1]);
    }

    /// <summary>Answers to a window that is gone are refused by the server, told in the log as the clipboard's are.</summary>
    [WindowFact]
    public void RefusalsOfTheServersPastTheLogsLimitAreCountedAtTheClose()
    {
        using var game = new PeerWindow();
        using var peer = new DesktopPeer(game.Display);
        for (var request = 0; request < 27; request++)
            peer.AskOf(game.Window, "CLIPBOARD", "UTF8_STRING", gone: true);
        game.Report();

        var said = game.Quit().Split('\n');
        Assert.Equal(20, said.Count(line => line.Contains("did not concern the window, and play", StringComparison.Ordinal)));
        Assert.Equal("7 more refused X requests that did not concern the window were left unsaid.", said[^1]);
    }

    /// <summary>A complete drop of one link, whose data the source would hand over if the window asked for it.</summary>
    [WindowTheory]
    [InlineData(110)]
    [InlineData(5_000)]
    [InlineData(100_000)]
    public void ADropIsRefusedWithoutItsDataBeingAskedFor(int length)
    {
        using var game = new PeerWindow();
        using var source = new DesktopPeer(game.Display);
        var link = "file:///" + new string('w', length - "file:///\r\n".Length) + "\r\n";
        var finished = source.Drop(game.Window, link);

        var (_, frames, _) = game.Report();
        Assert.Equal((false, 0), (source.WasAsked, finished));
        Assert.True(game.Report(after: TimeSpan.FromSeconds(0.5)).Frames > frames);
        Assert.Contains("takes no drops", game.Quit());
    }

    [WindowFact]
    public void RequestsForTheClipboardAreAnsweredFromTheGamesCopyAndEveryOtherIsRefused()
    {
        using var game = new PeerWindow();
        using var asker = new DesktopPeer(game.Display);
        string[] selections = ["CLIPBOARD", "PRIMARY"], targets = ["TARGETS", "UTF8_STRING", "STRING", "TEXT", "MULTIPLE"];
        foreach (var copied in new[] { false, true })
        {
            if (copied)
                game.Tell("copy");
            game.Report();
            foreach (var selection in selections)
            {
                foreach (var target in targets)
                {
                    // A requestor that is gone already must not keep the game from answering the next.
                    asker.AskOf(game.Window, selection, target, gone: true);
                    var answer = asker.AskOf(game.Window, selection, target, gone: false);
                    var expected = !copied || selection == "PRIMARY" || target == "MULTIPLE" ? null
                        : target == "TARGETS" ? "TARGETS UTF8_STRING STRING TEXT"
                        : Typed;
                    Assert.True(expected == answer, $"{selection} as {target} after a copy {copied}: {answer}");
                }
            }
        }
        Assert.True(game.Report(after: TimeSpan.FromSeconds(0.3)).Frames > 0);
        Assert.Contains("the request was refused", game.Quit());
    }

    /// <summary>A desktop may hide a window by unmapping it without minimising it: nobody sees it, so it rests.</summary>
    [WindowFact]
    public void AWindowUnmappedWithoutBeingMinimisedRestsUntilItIsMappedAgain()
    {
        using var game = new PeerWindow();
        using var desktop = new DesktopPeer(game.Display);
        Assert.False(game.Report().IsPaused);
        game.Tell("leave");
        desktop.Unmap(game.Window, mapped: false);
        Assert.True(game.Report(after: TimeSpan.FromSeconds(0.3)).IsPaused);
        desktop.Unmap(game.Window, mapped: true);
        Assert.False(game.Report(after: TimeSpan.FromSeconds(0.3)).IsPaused);

        // Shown again, the window holds nothing of its last picture: even a game left alone draws it at once.
        Assert.True(game.FrameRate() > 2, "A window shown again after a game left alone rests on, blank.");
        game.Quit();
    }

    /// <summary>
    /// The process of the test's, with a field that is being edited and holds <see cref="Typed"/>. It reads a command a
    /// line: "paste" and "select" press Ctrl+V or Ctrl+A in it, "copy" puts its text on the clipboard, "report" answers
    /// with its text and how many frames have been drawn, and "quit" closes the window and prints its log.
    /// </summary>
    internal static unsafe int Run()
    {
        var folder = Directory.CreateTempSubdirectory();
        var said = new ConcurrentQueue<string>();
        Log.Written += entry => said.Enqueue(entry.Message);
        var window = new WindowHost("Test", folder.FullName, new Vector2(240, 320));
        var field = new TextField { CharacterLimit = 40 };
        var box = new Node { Size = new(200, 40) }.With(field);
        field.Label = box.AddChild("Text").Stretch().Add<Label>();
        Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(box));
        field.Text = Typed;
        field.BeginEditing();
        window.RunFrame(0.02f);
        using (DisplayErrors.GuardCall())
            Console.WriteLine($"window {OwnWindows.Find(Glx.CurrentDisplay()).Single()}");

        var commands = new BlockingCollection<string>();
        new Thread(() =>
        {
            while (Console.ReadLine() is { } line)
                commands.Add(line);
            commands.Add("quit");
        })
        { IsBackground = true }.Start();
        for (var frames = 0; ; frames++)
        {
            window.RunFrame(1 / 60f);
            Thread.Sleep(10);
            while (commands.TryTake(out var command))
            {
                switch (command)
                {
                    case "paste":
                        Input.PressKey(Key.V, KeyModifiers.Control);
                        Input.ReleaseKey(Key.V);
                        break;
                    case "select":
                        Input.PressKey(Key.A, KeyModifiers.Control);
                        Input.ReleaseKey(Key.A);
                        break;
                    case "leave":
                        window.LeaveAlone(TimeSpan.FromMinutes(1));
                        break;
                    case "rate":
                        Console.WriteLine(window.FrameRate.ToString(System.Globalization.CultureInfo.InvariantCulture));
                        break;
                    case "copy":
                        window.Clipboard = field.Text;
                        break;
                    case "report":
                        Console.WriteLine($"{frames} {(window.IsPaused ? 1 : 0)} {field.Text}");
                        break;
                    case "quit":
                        window.Dispose();
                        Console.WriteLine(string.Join('\n', said));
                        folder.Delete(recursive: true);
                        return 0;
                }
            }
        }
    }

    private sealed class PeerWindow : IDisposable
    {
        private readonly XServer server = new();
        private readonly Process game;
        private readonly BlockingCollection<string> lines = [];

        public PeerWindow()
        {
            game = server.StartWindow("peers");
            game.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } said)
                    lines.Add(said);
            };
            game.ErrorDataReceived += (_, _) => { };
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            var first = Next() ?? "";
            Assert.StartsWith("window ", first);
            Window = nuint.Parse(first["window ".Length..], System.Globalization.CultureInfo.InvariantCulture);
        }

        public string Display => server.Display;

        public nuint Window { get; }

        public void Tell(string command) => game.StandardInput.WriteLine(command);

        /// <summary>Selects the field's text and pastes over it: the request that the owner hears.</summary>
        public DesktopPeer.Request PasteFrom(DesktopPeer owner)
        {
            Tell("select");
            Tell("paste");
            return owner.AwaitRequest() ?? throw new Xunit.Sdk.XunitException("The clipboard's owner was never asked.");
        }

        /// <summary>The field's text and the frames drawn, from a window that must still be drawing.</summary>
        public (string Text, int Frames, bool IsPaused) Report(TimeSpan after = default)
        {
            Thread.Sleep(after);
            Tell("report");
            var said = Next() ?? throw new Xunit.Sdk.XunitException(
                game.HasExited ? $"The window's process ended with {game.ExitCode}." : "The window draws no more frames.");
            var parts = said.Split(' ', 3);
            return (parts[2], int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), parts[1] == "1");
        }

        /// <summary>The frames a second that the window's host would run at now.</summary>
        public int FrameRate()
        {
            Tell("rate");
            return int.Parse(Next() ?? throw new Xunit.Sdk.XunitException("The window draws no more frames."),
                System.Globalization.CultureInfo.InvariantCulture);
        }

        /// <summary>Closes the window, and hands back its log.</summary>
        public string Quit()
        {
            Tell("quit");
            Assert.True(game.WaitForExit(Patience), "The window never closed.");
            game.WaitForExit();
            Assert.Equal(0, game.ExitCode);
            return string.Join('\n', lines);
        }

        private string? Next() => lines.TryTake(out var line, Patience) ? line : null;

        public void Dispose() => server.Dispose();
    }
}
