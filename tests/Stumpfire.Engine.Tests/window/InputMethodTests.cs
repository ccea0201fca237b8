/*
 * Types into a real window through Xlib's input method in two situations: composing by a table the
 * test writes, and waiting for a method's server that announces itself and then stays silent. Both
 * tests change the process's native environment, and the first its C locale too, before
 * WindowTests.InWindow opens the window, and undo this in a finally. Keys go out through Press,
 * and each expectation is polled with Frame until it holds or its time runs out. In the second
 * test AnswerSelections plays the server on a connection and thread of its own, while the window
 * runs on another thread, so that a start which hangs can be given up on.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using static Stumpfire.Engine.Tests.FakeInput;

namespace Stumpfire.Engine.Tests;

/// <summary>Typing through an input method in the real window: the X library's own, which composes by a table of the test's.</summary>
[Collection(nameof(XConnections))]
public class InputMethodTests
{
    [WindowFact]
    public void WhatTheInputMethodCommitsReachesTheFieldAndTheKeysItTakesReachNobody()
    {
        var folder = Directory.CreateTempSubdirectory();
        var table = Path.Combine(folder.FullName, "Compose");
        // Each sequence is taken whole by the method, its last key with it, and ends by committing the text.
        File.WriteAllText(table, "<Tab> <s> <Return> : \"札幌\"\n<Tab> <h> <BackSpace> : \"한글\"\n");
        // Set through libc, since Xlib reads the C environment, which the runtime's own copy on
        // Unix does not reach. It has to be there before the window opens its input method.
        setenv("XCOMPOSEFILE", table, 1);
        const int CharacterTypes = 0;
        // A null locale only asks for the present one. The answer is copied into a managed string
        // at once, as the next setlocale may overwrite the native one.
        var locale = Marshal.PtrToStringUTF8(setlocale(CharacterTypes, null));
        // The committed text is outside ASCII, so the method needs a UTF-8 locale to compose in.
        setlocale(CharacterTypes, "C.UTF-8");
        try
        {
            WindowTests.InWindow(new Vector2(480, 640), window =>
            {
                var label = new Label { FontSize = 40 };
                var field = new TextField();
                Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(
                    new Node { Size = new(800, 100) }.With(new Image()).With(field).WithChildren(new Node().Stretch().With(label))));
                field.Label = label;
                var submitted = new List<string>();
                field.Submitted += submitted.Add;
                window.RunFrame(0.02f);
                field.BeginEditing();
                window.RunFrame(0.02f);

                // The letters a and b begin no sequence and type themselves; Tab s Return gives 札幌
                // and Tab h BackSpace gives 한글. A key that leaked would show: s or h as a letter,
                // BackSpace as a lost character, Return as a submission.
                Press("a", "Tab", "s", "Return", "b", "Tab", "h", "BackSpace");
                Assert.True(SpinWait.SpinUntil(() => Frame(window) && field.Text == "a札幌b한글", TimeSpan.FromSeconds(5)), field.Text);
                Assert.Empty(submitted);
                Assert.True(field.IsEditing);

                // A key that the method does not take is the field's as before.
                Press("Return");
                Assert.True(SpinWait.SpinUntil(() => Frame(window) && submitted.Count > 0, TimeSpan.FromSeconds(5)));
                Assert.Equal(["a札幌b한글"], submitted);
            });
        }
        finally
        {
            unsetenv("XCOMPOSEFILE");
            setlocale(CharacterTypes, locale);
            folder.Delete(recursive: true);
        }
    }

    [WindowFact]
    public void AnInputMethodThatNeverAnswersHoldsNoFrameBackIsLeftBehindAndSaidSoAndKeysStillType()
    {
        // A server of the test's own names itself on the display and says which locales and transport it takes, as a
        // method's server does before it is connected to, and then never answers.
        var server = XOpenDisplay(IntPtr.Zero);
        var root = XDefaultRootWindow(server);
        var servers = XInternAtom(server, "XIM_SERVERS", 0);
        // The zero makes the atom if the display does not have it yet.
        var name = XInternAtom(server, "@server=stuck", 0);
        // A selection needs a window as its owner, and requests for it then arrive as events on
        // this connection. The window is never mapped, so nothing shows.
        XSetSelectionOwner(server, name, XCreateSimpleWindow(server, root, 0, 0, 1, 1, 0, 0, 0), 0);
        // The list of servers is a property of type ATOM, which is 4, in 32-bit items; mode 0
        // replaces whatever list was there.
        XChangeProperty(server, root, servers, 4, 32, 0, [name], 1);
        // Waits until the X server has taken all this in, so that the window's method finds the
        // announcement when it looks.
        XSync(server, 0);
        var answers = new Dictionary<nuint, string>
        {
            [XInternAtom(server, "LOCALES", 0)] = "@locale=C,POSIX,C.UTF-8,en_US.UTF-8",
            [XInternAtom(server, "TRANSPORT", 0)] = "@transport=X/",
        };
        var stopping = false;
        // From here until it is joined, this thread alone uses the server's connection.
        var answering = new Thread(() => AnswerSelections(server, answers, () => stopping)) { IsBackground = true };
        answering.Start();
        // Set twice because the runtime keeps its own copy of the environment on Unix: managed
        // code reads this one, and Xlib only the one set through libc.
        Environment.SetEnvironmentVariable("XMODIFIERS", "@im=stuck");
        setenv("XMODIFIERS", "@im=stuck", 1);
        var log = new ConcurrentQueue<string>();
        void Record(LogEntry entry) => log.Enqueue(entry.Message);
        // Goes by the opening words of the engine's message, so a change of wording there has to
        // be made here too.
        bool IsGivenUp() => log.Any(line => line.StartsWith("The input method did not answer", StringComparison.Ordinal));
        Log.Written += Record;
        try
        {
            // An exception that escaped the thread would end the whole test process, so it is
            // carried out and asserted on after the join.
            Exception? failure = null;
            var opening = new Thread(() =>
            {
                try
                {
                    WindowTests.InWindow(new Vector2(480, 640), window =>
                    {
                        // The window opens and draws while the method still waits for its server.
                        Assert.False(IsGivenUp());
                        var label = new Label();
                        var field = new TextField();
                        Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(
                            new Node { Size = new(800, 100) }.With(new Image()).With(field).WithChildren(new Node().Stretch().With(label))));
                        field.Label = label;
                        window.RunFrame(0.02f);
                        field.BeginEditing();
                        // These keys come before the method is given up on and "ay" after it, so
                        // "okay" at the end shows that typing works in both states and that
                        // nothing was lost or doubled between them.
                        Press("o", "k");
                        Assert.True(SpinWait.SpinUntil(() => Frame(window) && field.Text == "ok", TimeSpan.FromSeconds(5)), field.Text);
                        Assert.True(SpinWait.SpinUntil(() => Frame(window) && IsGivenUp(), InputMethod.LongestWait * 3), string.Join("\n", log));
                        Press("a", "y");
                        Assert.True(SpinWait.SpinUntil(() => Frame(window) && field.Text == "okay", TimeSpan.FromSeconds(5)), field.Text);
                    });
                }
                catch (Exception caught)
                {
                    failure = caught;
                }
            })
            { IsBackground = true };
            opening.Start();

            // The window library's start would wait for the server for good.
            Assert.True(opening.Join(InputMethod.LongestWait + TimeSpan.FromSeconds(20)), "The window never opened.");
            Assert.Null(failure);
        }
        finally
        {
            Log.Written -= Record;
            Environment.SetEnvironmentVariable("XMODIFIERS", null);
            unsetenv("XMODIFIERS");
            // The thread must have ended before the connection is used here again to withdraw the
            // announcement, which later windows would otherwise find.
            stopping = true;
            answering.Join();
            XDeleteProperty(server, root, servers);
            XCloseDisplay(server);
        }
    }

    /// <summary>Answers each request for a selection's text that it knows, and says nothing else, until told to stop.</summary>
    private static void AnswerSelections(IntPtr display, Dictionary<nuint, string> answers, Func<bool> stopping)
    {
        const int SelectionRequest = 30, SelectionNotify = 31;
        // An XEvent is a union as large as 24 C longs, so on 64-bit each slot holds one field, the
        // narrower ints padded to a slot.
        var happened = new nuint[24];
        while (!stopping())
        {
            // XNextEvent blocks on an empty queue and would never see the request to stop, so it
            // is called only when an event is waiting.
            if (XPending(display) == 0)
            {
                Thread.Sleep(5);
                continue;
            }
            XNextEvent(display, happened);
            var (requestor, selection, target, property) = (happened[5], happened[6], happened[7], happened[8]);
            // The type is an int, so the cast drops the padding in the upper half of its slot.
            // Requests for other targets, and other events, go unanswered, which is what leaves
            // the method waiting.
            if ((int)happened[0] != SelectionRequest || !answers.TryGetValue(target, out var answer))
                continue;
            var text = System.Text.Encoding.ASCII.GetBytes(answer);
            // The text is stored before the notice goes out, because the requestor reads the
            // property as soon as it is told.
            XChangeProperty(display, requestor, property, target, 8, 0, text, text.Length);
            var notice = new nuint[24];
            // A notice has no owner field, so each field from the requestor on sits one slot lower
            // than in the request: the time moves from slot 9 to 8.
            notice[0] = SelectionNotify;
            (notice[4], notice[5], notice[6], notice[7], notice[8]) = (requestor, selection, target, property, happened[9]);
            XSendEvent(display, requestor, 0, 0, notice);
            XFlush(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern nuint XCreateSimpleWindow(
        IntPtr display, nuint parent, int x, int y, uint width, uint height, uint border, nuint borderColour, nuint background);

    [DllImport("libX11.so.6")]
    private static extern int XSetSelectionOwner(IntPtr display, nuint selection, nuint owner, nuint time);

    /// <summary>
    /// For format 32 Xlib expects an array of C longs, even on 64-bit, hence nuint items; the
    /// overload below passes bytes for format 8.
    /// </summary>
    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(
        IntPtr display, nuint window, nuint property, nuint type, int format, int mode, nuint[] data, int count);

    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(
        IntPtr display, nuint window, nuint property, nuint type, int format, int mode, byte[] data, int count);

    [DllImport("libX11.so.6")]
    private static extern int XPending(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XNextEvent(IntPtr display, [Out] nuint[] happened);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(IntPtr display, nuint window, int propagate, nint mask, nuint[] sent);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XDeleteProperty(IntPtr display, nuint window, nuint property);
}
