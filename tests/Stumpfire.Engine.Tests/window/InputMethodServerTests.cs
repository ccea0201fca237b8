using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Stumpfire.Tools;
using static Stumpfire.Engine.Tests.FakeInput;

namespace Stumpfire.Engine.Tests;

/// <summary>
/// Typing in the real window through an input method's server of the test's own, which converts runs of letters by a
/// table, as the desktop's may come and go.
/// </summary>
[Collection(nameof(XConnections))]
public class InputMethodServerTests
{
    private const string Server = "peer";
    private const int CharacterTypes = 0;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly Dictionary<string, string> Table = new() { ["sapporo"] = "札幌", ["hangul"] = "한글", ["yamada"] = "山田", ["taro"] = "太郎" };

    [WindowFact]
    public void AServerThatGoesBetweenTwoKeysLeavesThemTypingAndOneThatComesBackIsTakenUpAgain()
    {
        var server = new InputMethodPeer(null, Server, Table);
        try
        {
            var log = WithServer("C.UTF-8", () => WindowTests.InWindow(new Vector2(480, 640), window =>
            {
                var field = Converted(window, server);

                // The server is killed; the next key reaches the game before anything else does.
                server.Dispose();
                Press("o", "k");
                Await(window, () => field.Text == "札幌ok", () => field.Text);

                server = new InputMethodPeer(null, Server, Table);
                Await(window, () => server.IsFocused);
                Press("h", "a", "n", "g", "u", "l", "Return");
                Await(window, () => field.Text == "札幌ok한글", () => field.Text);
            }));
            Assert.Contains(log, line => line.StartsWith("The input method's server has gone", StringComparison.Ordinal));
            Assert.Contains(log, line => line.StartsWith("The input method's server is back", StringComparison.Ordinal));
        }
        finally
        {
            server.Dispose();
        }
    }

    [WindowFact]
    public void WhereTheDesktopsLocaleIsMissingTheInputMethodTypesInOneThatCarriesEveryScriptAndSaysSo()
    {
        // What a desktop's locale that is not installed leaves: the C library stays in the plain C locale.
        using var server = new InputMethodPeer(null, Server, Table);
        var log = WithServer("C", () => WindowTests.InWindow(new Vector2(480, 640), window =>
        {
            var field = Fields(window, 1)[0];
            field.BeginEditing();
            Await(window, () => server.IsFocused);
            Press("s", "a", "p", "p", "o", "r", "o", "Return", "h", "a", "n", "g", "u", "l", "Return");
            Await(window, () => server.Committed == 2 && Frame(window) && Frame(window) && field.Text == "札幌한글", () => field.Text);
        }), desktopLocale: "en_GB.UTF-8");
        Assert.Contains(log, line => line.StartsWith("The locale en_GB.UTF-8 is not one", StringComparison.Ordinal)
            && line.Contains("reads keys in C.UTF-8", StringComparison.Ordinal));
    }

    [WindowFact]
    public void AConversionBegunInOneFieldEndsThereWhenAnotherFieldIsTakenAndTheNextTypesOnlyItsOwn()
    {
        using var server = new InputMethodPeer(null, Server, Table);
        WithServer("C.UTF-8", () => WindowTests.InWindow(new Vector2(480, 640), window =>
        {
            var (first, second) = Fields(window, 2) is var both ? (both[0], both[1]) : default;
            first.BeginEditing();
            Await(window, () => server.IsFocused);
            Press("y", "a", "m", "a", "d", "a");
            Await(window, () => server.Converting == "yamada", () => server.Converting);

            // What it showed as converting is committed there, as the player would have with Enter.
            second.BeginEditing();
            Assert.Equal("山田", first.Text);
            Frame(window);
            Await(window, () => server.IsFocused);
            Press("t", "a", "r", "o", "Return");
            Await(window, () => second.Text == "太郎", () => second.Text);
            Assert.Equal("山田", first.Text);
        }));
    }

    [WindowFact]
    public void AServerThatStartsAfterTheWindowIsTakenUpAndKeysTypeUntilThen()
    {
        InputMethodPeer? server = null;
        try
        {
            var log = WithServer("C.UTF-8", _ => WindowTests.InWindow(new Vector2(480, 640), window =>
            {
                var field = Fields(window, 1)[0];
                field.BeginEditing();
                Frame(window);
                Press("o", "k");
                Await(window, () => field.Text == "ok", () => field.Text);

                server = new InputMethodPeer(null, Server, Table);
                Await(window, () => server.IsFocused);
                Press("s", "a", "p", "p", "o", "r", "o", "Return");
                Await(window, () => field.Text == "ok札幌", () => field.Text);
            }));
            Assert.Contains(log, line => line.StartsWith("No input method could be opened", StringComparison.Ordinal)
                && line.Contains("until a server names itself", StringComparison.Ordinal));
        }
        finally
        {
            server?.Dispose();
        }
    }

    [WindowFact]
    public void AServerThatNamesItselfAndNeverAnswersIsGivenUpAndTheNextToNameItselfIsTakenUp()
    {
        var server = new InputMethodPeer(null, Server, Table);
        InputMethodPeer? silent = null;
        try
        {
            WithServer("C.UTF-8", log => WindowTests.InWindow(new Vector2(480, 640), window =>
            {
                var field = Converted(window, server);

                // As a server killed while the game takes up the one started after it, which never gets to answer.
                server.Dispose();
                Press("o");
                Await(window, () => field.Text == "札幌o", () => field.Text);
                silent = new InputMethodPeer(null, Server, Table, isAnswering: false);
                Await(window, () => silent.IsAsked);
                // Typed while the game waits for it: each key arrives once it is given up, in order, and only once.
                Press("k", "a");
                Await(window, () => log.Any(line => line.StartsWith("The input method did not answer within 2 s", StringComparison.Ordinal)));
                Press("y");
                Await(window, () => field.Text == "札幌okay", () => field.Text);

                silent.Dispose();
                server = new InputMethodPeer(null, Server, Table);
                Await(window, () => server.IsFocused);
                Press("h", "a", "n", "g", "u", "l", "Return");
                Await(window, () => field.Text == "札幌okay한글", () => field.Text);
            }));
        }
        finally
        {
            silent?.Dispose();
            server.Dispose();
        }
    }

    [WindowFact]
    public void AServerThatStopsAnsweringIsGivenUpWithAWordAndTakenUpAgainWhenItAnswers()
    {
        using var server = new InputMethodPeer(null, Server, Table);
        var log = WithServer("C.UTF-8", log => WindowTests.InWindow(new Vector2(480, 640), window =>
        {
            var field = Converted(window, server);

            // As a server stopped by a signal, as the player goes on typing: the key that it was handed, and those that
            // come while the game waits for it, arrive once it is given up, in order, and before the keys after.
            server.IsAnswering = false;
            Press("o", "k");
            Await(window, () => log.Any(line => line.StartsWith("The input method did not answer within 2 s", StringComparison.Ordinal)));
            Press("a", "y");
            Await(window, () => field.Text == "札幌okay", () => field.Text);

            // Taken back by the call that was given up, or by the next attempt's, whichever has its answer first: what
            // it answers late for arrives no second time.
            server.IsAnswering = true;
            Await(window, () => log.Any(line => line.StartsWith("The input method answers again", StringComparison.Ordinal)
                || line.StartsWith("The input method's server is back", StringComparison.Ordinal)));
            Press("h", "a", "n", "g", "u", "l", "Return");
            Await(window, () => field.Text == "札幌okay한글", () => field.Text);
        }));
        Assert.DoesNotContain(log, line => line.StartsWith("The input method's server has gone", StringComparison.Ordinal));
    }

    /// <summary>A field being edited, into which the server has turned "sapporo" into 札幌.</summary>
    private static TextField Converted(WindowHost window, InputMethodPeer server)
    {
        var field = Fields(window, 1)[0];
        field.BeginEditing();
        Await(window, () => server.IsFocused);
        Press("s", "a", "p", "p", "o", "r", "o", "Return");
        Await(window, () => field.Text == "札幌", () => field.Text);
        return field;
    }

    /// <summary>Text fields, one under another, each with its label, in the window's scene.</summary>
    private static List<TextField> Fields(WindowHost window, int count)
    {
        var fields = new List<TextField>();
        var canvas = new Node().With(new Canvas());
        for (var at = 0; at < count; at++)
        {
            var label = new Label { FontSize = 40 };
            var field = new TextField();
            canvas.WithChildren(new Node { Size = new(800, 100), AnchoredPosition = new(0, at * 120) }.With(new Image()).With(field)
                .WithChildren(new Node().Stretch().With(label)));
            field.Label = label;
            fields.Add(field);
        }
        Scenes.Persistent.Add(canvas);
        window.RunFrame(0.02f);
        return fields;
    }

    /// <summary>
    /// Runs the window with the desktop asking for the test's server, in a locale for characters, and hands back what the
    /// game logged meanwhile.
    /// </summary>
    private static List<string> WithServer(string locale, Action test, string? desktopLocale = null) =>
        WithServer(locale, _ => test(), desktopLocale);

    /// <summary>As the other, the test reading what has been logged so far as it goes.</summary>
    private static List<string> WithServer(string locale, Action<IReadOnlyCollection<string>> test, string? desktopLocale = null)
    {
        var was = Marshal.PtrToStringUTF8(setlocale(CharacterTypes, null));
        var wasLocales = Environment.GetEnvironmentVariable("LC_ALL");
        setlocale(CharacterTypes, locale);
        Environment.SetEnvironmentVariable("XMODIFIERS", "@im=" + Server);
        setenv("XMODIFIERS", "@im=" + Server, 1);
        if (desktopLocale is not null)
        {
            Environment.SetEnvironmentVariable("LC_ALL", desktopLocale);
            setenv("LC_ALL", desktopLocale, 1);
        }
        var log = new ConcurrentQueue<string>();
        void Record(LogEntry entry) => log.Enqueue(entry.Message);
        Log.Written += Record;
        try
        {
            test(log);
        }
        finally
        {
            Log.Written -= Record;
            Environment.SetEnvironmentVariable("XMODIFIERS", null);
            unsetenv("XMODIFIERS");
            Environment.SetEnvironmentVariable("LC_ALL", wasLocales);
            if (wasLocales is null)
                unsetenv("LC_ALL");
            else
                setenv("LC_ALL", wasLocales, 1);
            setlocale(CharacterTypes, was);
        }
        return [.. log];
    }

    private static void Await(WindowHost window, Func<bool> condition, Func<string>? said = null) =>
        Assert.True(SpinWait.SpinUntil(() => Frame(window) && condition(), Patience), said?.Invoke());
}
