using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Stumpfire.Engine;

internal sealed unsafe partial class InputMethod
{
    private const int MostRetries = 10;

    /// <summary>How many keys taken by the server are remembered, in case it hands them back, as it does those it does not want.</summary>
    private const int MostHandedOver = 32;
    private static readonly TimeSpan RetryPeriod = TimeSpan.FromMilliseconds(500);

    /// <summary>How often, while connections given up are still open, the server that they wait on is looked for.</summary>
    private static readonly TimeSpan GoneLookPeriod = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Reads the window's keys until told to stop. When the method's server goes, the X library frees its method and
    /// context at once, and any later call on them would touch what is no longer there: the X library's own method, which
    /// only composes, takes over at the next event, until a server comes back and is taken up again.
    /// </summary>
    /// <remarks>
    /// A server that comes back is heard of from the root window's list of servers, not through the X library's call back
    /// for it: the library keeps one list of those for every connection of the process, the window library's among them,
    /// and walks it from whichever thread reads the change first.
    /// </remarks>
    private void Listen(IntPtr display, nuint window, Link link, Attempt attempt)
    {
        // The field that the context has the keyboard for, and the one it had until the latest change, whose conversion
        // the method may still hand over before the next key.
        var (focusedFor, left, placedAt) = (0, 0, -1);
        // A field whose conversion was ended ahead of the game's change of field, and whether the window has the keyboard.
        var (ended, isWindowFocused, isEndingHeard) = (0, true, false);
        // A field being left, for which the method has been handed the Enter that commits what it converts.
        var leaving = 0;
        // The keys that end a conversion, which the server may hand back as it does the keys it does not want.
        var ending = new Ending(display, window);
        // Events that came before it reads keys again, whose keys were the window library's.
        var unread = 0;
        // When a server that named itself and could not be taken up is tried again, and how often it has been; and when the
        // server of those given up is next looked for.
        var (retryAt, retries, goneLookAt) = (0L, 0, 0L);
        nuint servers;
        fixed (byte* name = "XIM_SERVERS\0"u8)
            servers = X11.InternAtom(display, name, 0);
        var text = new byte[256];
        // The place of the latest key read, and the keys handed to the server, which it may hand back as they were.
        var keyAt = default(Stamp);
        var handedOver = new List<(nuint Time, uint Detail, int Type)>();
        var connection = new LibC.PollFd { Descriptor = XInputMethod.ConnectionNumber(display), Events = Readable };
        XEvent happened, following;
        var putBack = new List<XEvent>();
        if (!link.IsDesktops)
            WaitForServer(display);
        // The window on which the server is asked about itself, once it is.
        var asking = attempt.IsAsking ? AskServer(display) : 0;
        if (asking == 0 && attempt.IsAsking)
            (attempt.IsAsking, attempt.IsServerBack) = (false, true);
        try
        {
            while (!stopping && !attempt.IsOver)
            {
                if (attempt.IsTakenBack)
                {
                    // The X library's state of the method holds what it handed the server before it was given up, and the
                    // keys come back as the server hands them: it is taken up afresh. The keys that came meanwhile were
                    // the window library's.
                    attempt.IsTakenBack = false;
                    LetGo(display, link, attempt.IsServerGone);
                    attempt.IsServerGone = false;
                    link = TakeUp(display, window, isDesktops: true) ?? TakeUpOwn(display, window);
                    if (!link.IsDesktops)
                        WaitForServer(display);
                    (focusedFor, placedAt, leaving) = (0, -1, 0);
                    XInputMethod.Sync(display, 0);
                    unread = X11.EventsQueued(display, 0);
                    BeReady(attempt, link.IsDesktops);
                    Log.Info(link.IsDesktops ? "The input method answers again, so keys are read through it again."
                        : "The input method answered late and could not be taken up again, so keys are read as the X library "
                            + "composes them until a server names itself.");
                    continue;
                }
                if (attempt.IsServerGone)
                {
                    attempt.IsServerGone = false;
                    LetGo(display, link, isServerGone: true);
                    Log.Warning("The input method's server has gone, so keys are read as the X library composes them until one comes back.");
                    link = TakeUpOwn(display, window);
                    WaitForServer(display);
                    (attempt.IsServerBack, focusedFor, placedAt, leaving) = (true, 0, -1, 0);
                }
                if (retryAt != 0 && Stopwatch.GetTimestamp() >= retryAt)
                    (retryAt, attempt.IsServerBack) = (0, true);
                if (attempt.IsServerBack)
                {
                    attempt.IsServerBack = false;
                    var back = TakeUp(display, window, isDesktops: true);
                    if (back is { } late && attempt.IsOver)
                    {
                        // Another attempt took the keys meanwhile.
                        LetGo(display, late);
                    }
                    else if (back is { } taken)
                    {
                        LetGo(display, link);
                        link = taken;
                        (attempt.IsWaitingForServer, attempt.HasTakenUp, focusedFor, placedAt, retries, leaving) = (false, true, 0, -1, 0, 0);
                        BeReady(attempt, hasServer: true);
                        Log.Info("The input method's server is back, so keys are read through it again.");
                    }
                    else if (retries++ < MostRetries && ServerOwner(display) != 0)
                    {
                        // A server may name itself before it can take a client, and will not name itself again.
                        retryAt = Stopwatch.GetTimestamp() + (long)(RetryPeriod.TotalSeconds * Stopwatch.Frequency);
                    }
                    continue;
                }

                // What the server has sent already was typed before, and is dealt with before a field is left; and what
                // it commits for the Enter that ends a conversion is read before the context is reset, which forgets it.
                var isAllRead = X11.EventsQueued(display, 0) == 0;
                if (leaving != 0 && isAllRead)
                {
                    Reset(attempt, display, link.Context, leaving);
                    leaving = 0;
                    isAllRead = X11.EventsQueued(display, 0) == 0;
                }
                if (endingFor is not 0 and var endFor && !isEndingHeard && isAllRead && leaving == 0)
                {
                    // What the conversion ends in is the field's own, and comes before the game is told that it has ended.
                    isEndingHeard = true;
                    if (endFor == focusedFor && link.Context != IntPtr.Zero)
                    {
                        (leaving, left, focusedFor, ended, placedAt) = (focusedFor, focusedFor, 0, endFor, -1);
                        using (Waits())
                            ending.Commit(link.Context);
                        continue;
                    }
                }
                if (isEndingHeard && isAllRead && leaving == 0)
                {
                    isEndingHeard = false;
                    conversionEnded.Set();
                }

                var wanted = typedFor;
                if (wanted == ended || !isWindowFocused)
                    wanted = 0;
                else
                    ended = 0;
                if (wanted != focusedFor && leaving == 0 && link.Context != IntPtr.Zero && focusedFor != 0 && isAllRead)
                {
                    (leaving, left, focusedFor, placedAt) = (focusedFor, focusedFor, 0, -1);
                    using (Waits())
                        ending.Commit(link.Context);
                    continue;
                }
                if (wanted != focusedFor && leaving == 0 && focusedFor == 0)
                {
                    if (link.Context != IntPtr.Zero && wanted != 0)
                    {
                        using (Waits())
                            XInputMethod.SetFocus(link.Context);
                    }
                    (focusedFor, placedAt) = (wanted, -1);
                }
                else if (wanted != focusedFor && link.Context == IntPtr.Zero)
                {
                    (left, focusedFor, placedAt) = (focusedFor, wanted, -1);
                }
                if (link.IsPlaced && focusedFor != 0 && Volatile.Read(ref spot) is var at && at != placedAt)
                {
                    placedAt = at;
                    Place(link.Context, new XInputMethod.Point { X = (short)(at & 0xffff), Y = (short)(at >> 16) });
                }

                if (X11.Pending(display) == 0)
                {
                    X11.Flush(display);
                    if (Stopwatch.GetTimestamp() is var now && now >= goneLookAt)
                    {
                        goneLookAt = now + (long)(GoneLookPeriod.TotalSeconds * Stopwatch.Frequency);
                        LetGoOfGone(display);
                    }
                    LibC.Poll(&connection, 1, PollMilliseconds);
                    continue;
                }
                X11.NextEvent(display, &happened);
                // A method hands over what it commits as a press of no key, put ahead of the keys still to come: once a
                // key comes, what it commits is the next field's.
                var isCommitted = happened.Type == XEvent.KeyPress && happened.Detail == 0;
                var isKey = happened.Type is XEvent.KeyPress or XEvent.KeyRelease && !isCommitted;
                if (unread == 0 && link.IsDesktops && IsPutBack(happened) && X11.EventsQueued(display, 0) > 0
                    && XInputMethod.PeekEvent(display, &following) != 0 && IsPutBack(following))
                {
                    HandOnPutBack(happened);
                    continue;
                }
                if (isKey && ending.IsOwn(happened))
                {
                    // A key that ended a conversion, handed back: the X library's mark of it as its own is taken, and it
                    // is nobody's, for no key was pressed.
                    using (Waits())
                        XInputMethod.Filter(&happened, 0);
                    continue;
                }
                var wasRead = unread > 0;
                unread -= wasRead ? 1 : 0;
                if (wasRead && isKey)
                {
                    if (!handedOver.Remove((happened.Time, happened.Detail, happened.Type)))
                        DealtWith(attempt, keyAt = keyAt.Next((uint)happened.Time));
                    continue;
                }
                if (happened.Type == XEvent.KeyPress && !isCommitted)
                    left = 0;
                int isTaken;
                using (Waits())
                    isTaken = XInputMethod.Filter(&happened, 0);
                // A key that the server hands back comes again as it was, and is let through: it has had its place.
                var isFresh = isKey && (isTaken != 0 || !handedOver.Remove((happened.Time, happened.Detail, happened.Type)));
                if (isFresh)
                    keyAt = keyAt.Next((uint)happened.Time);
                if (isTaken != 0 || attempt.IsServerGone)
                {
                    // What the server takes it answers for later, if at all: it is asked something that it must answer
                    // at once, so that one that has stopped is heard of before it holds back more than a key.
                    if (isTaken != 0 && isKey && happened.Type == XEvent.KeyPress && link.IsDesktops && !attempt.IsServerGone)
                        AskAfter(link.Context);
                    if (isTaken != 0 && isFresh && link.IsDesktops)
                    {
                        if (handedOver.Count == MostHandedOver)
                            handedOver.RemoveAt(0);
                        handedOver.Add((happened.Time, happened.Detail, happened.Type));
                    }
                    // Only once the server has answered for it: one that never does leaves the key to be handed on plainly.
                    if (isFresh)
                        DealtWith(attempt, keyAt);
                    continue;
                }
                switch (happened.Type)
                {
                    case XEvent.KeyPress:
                        var forField = isCommitted && left != 0 ? left : focusedFor;
                        Hand(attempt, new Typed(true, X11.KeySymbol(&happened, 0), happened.State, TextOf(link.Context, &happened, ref text), forField));
                        break;
                    case XEvent.KeyRelease:
                        Hand(attempt, new Typed(false, X11.KeySymbol(&happened, 0), happened.State, ""));
                        break;
                    case XInputMethod.FocusOut:
                        // As another window takes the keyboard, what is converting is the field's, which keeps it, and the
                        // method has the keyboard for it again once the window does.
                        Hand(attempt, Typed.LetGoOfAll);
                        isWindowFocused = false;
                        break;
                    case XInputMethod.FocusIn:
                        isWindowFocused = true;
                        break;
                    case XEvent.PropertyNotify when attempt.IsWaitingForServer && happened.Changed.Property == servers:
                        (attempt.IsServerBack, retries) = (true, 0);
                        break;
                    case XEvent.SelectionNotify when attempt.IsAsking && happened.Window == asking:
                        (attempt.IsAsking, attempt.IsServerBack) = (false, true);
                        break;
                }
                if (isFresh)
                    DealtWith(attempt, keyAt);
            }
        }
        finally
        {
            LetGo(display, link, attempt.IsServerGone);
        }

        // What the server sent for the keys before, as the X library puts it back: a commit, a key handed back, or the
        // Enter that ended a conversion.
        bool IsPutBack(in XEvent key) => key.Type == XEvent.KeyPress && key.Detail == 0
            || key.Type is XEvent.KeyPress or XEvent.KeyRelease && (handedOver.Contains((key.Time, key.Detail, key.Type)) || ending.IsHandedBack(key));

        // What the server sends while a call waits for its answer, the X library puts back at the head of the queue one by
        // one, so that it lies there latest first, and marks only the latest as having been through the server: another
        // handed to it would go to the server again as a key typed, and a commit so sent ends the conversion under way.
        // The run is taken whole, only its latest is handed to the X library, and it is handed on in the order sent.
        void HandOnPutBack(XEvent latest)
        {
            putBack.Clear();
            putBack.Add(latest);
            XEvent next;
            while (X11.EventsQueued(display, 0) > 0 && XInputMethod.PeekEvent(display, &next) != 0 && IsPutBack(next))
            {
                X11.NextEvent(display, &next);
                putBack.Add(next);
            }
            int isTaken;
            using (Waits())
                isTaken = XInputMethod.Filter(&latest, 0);
            // The latest is the one marked: were it handed to the server after all, the server answers for it.
            var from = isTaken != 0 ? 1 : 0;
            // Looked up latest first, as the X library keeps what was committed, and handed on in the order sent.
            var texts = new string[putBack.Count];
            for (var at = from; at < putBack.Count; at++)
            {
                var each = putBack[at];
                if (each.Type == XEvent.KeyPress && !ending.IsHandedBack(each))
                    texts[at] = TextOf(link.Context, &each, ref text);
            }
            for (var at = putBack.Count - 1; at >= from; at--)
            {
                var each = putBack[at];
                var isCommit = each.Type == XEvent.KeyPress && each.Detail == 0;
                if (!isCommit && ending.IsOwn(each))
                    continue;
                if (!isCommit)
                    handedOver.Remove((each.Time, each.Detail, each.Type));
                if (each.Type == XEvent.KeyRelease)
                {
                    Hand(attempt, new Typed(false, X11.KeySymbol(&each, 0), each.State, ""));
                    continue;
                }
                var forField = isCommit && left != 0 ? left : focusedFor;
                if (!isCommit)
                    left = 0;
                Hand(attempt, new Typed(true, X11.KeySymbol(&each, 0), each.State, texts[at], forField));
            }
        }

        void WaitForServer(IntPtr display)
        {
            // A server names itself on the root window as it starts.
            X11.SelectInput(display, X11.DefaultRootWindow(display), XInputMethod.PropertyChangeMask);
            attempt.IsWaitingForServer = true;
        }
    }

    /// <summary>
    /// Asks the server that the desktop names which locales it takes, on a window of the connection's own, which is told once
    /// it answers; 0 where it cannot be asked.
    /// </summary>
    private static nuint AskServer(IntPtr display)
    {
        if (ServerName is not { } name || X11Windows.CreateSimpleWindow is null || X11Selections.ConvertSelection is null)
            return 0;
        var window = X11Windows.CreateSimpleWindow(display, X11.DefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
        if (window == 0)
            return 0;
        nuint server, locales, answer;
        fixed (byte* named = Encoding.UTF8.GetBytes("@server=" + name + "\0"))
            server = X11.InternAtom(display, named, 0);
        fixed (byte* asked = "LOCALES\0"u8)
            locales = X11.InternAtom(display, asked, 0);
        fixed (byte* into = "STUMPFIRE_LOCALES\0"u8)
            answer = X11.InternAtom(display, into, 0);
        X11Selections.ConvertSelection(display, server, locales, answer, window, 0);
        X11.Flush(display);
        return window;
    }

    /// <summary>Asks the context's server something that it answers at once, as what it has taken is followed.</summary>
    private static void AskAfter(IntPtr context)
    {
        nint filtered = 0;
        fixed (byte* name = "filterEvents\0"u8)
        {
            using (Waits())
                XInputMethod.GetContextValues(context, name, &filtered, IntPtr.Zero);
        }
    }

    /// <summary>
    /// Takes the keyboard from the context for the field left, ending whatever the method was converting there, as a click
    /// away from every field does: it would otherwise go on into the next field and end in it. What was converting was
    /// shown to the player as typed, and is the field's: the method has first been handed the Enter that commits it, as the
    /// player would press it, since a server that draws the conversion itself lets it go at a reset, and what it committed
    /// has been read. What the reset hands back is the field's too.
    /// </summary>
    private void Reset(Attempt attempt, IntPtr display, IntPtr context, int field)
    {
        byte* held;
        using (Waits())
        {
            held = XInputMethod.ResetContext(context);
            XInputMethod.UnsetFocus(context);
        }
        X11.Flush(display);
        if (held == null)
            return;
        var text = WithoutControls(Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(held)));
        X11.Free((IntPtr)held);
        if (text.Length > 0)
            Hand(attempt, new Typed(true, 0, 0, text, field));
    }

    /// <summary>
    /// The keys that end a conversion, handed to the method as the player's own would be, and told apart from them when the
    /// server hands them back, as it does a key that it does not want, such as an Enter with nothing to commit.
    /// </summary>
    private sealed class Ending(IntPtr display, nuint window)
    {
        private const nuint Return = 0xff0d;
        private const int MostRemembered = 8;

        // The time that they are stamped with, "now", which no key that the X server sends carries.
        private const nuint OwnTime = 0;

        private readonly List<uint> handed = [];

        /// <summary>Whether it is one of these, handed back; <see cref="IsOwn"/> then forgets it.</summary>
        public bool IsHandedBack(in XEvent key) => key.Type == XEvent.KeyPress && key.Time == OwnTime && handed.Contains(key.Detail);

        public bool IsOwn(in XEvent key)
        {
            var at = handed.IndexOf(key.Detail);
            if (key.Type != XEvent.KeyPress || key.Time != OwnTime || at < 0)
                return false;
            handed.RemoveAt(at);
            return true;
        }

        /// <summary>
        /// Presses Enter for the method, which commits whatever it converts, and waits for the server's answer. It is not
        /// let go: the X library would take the release for the commit that it puts back, and hand the commit itself to the
        /// server as a key.
        /// </summary>
        public void Commit(IntPtr context)
        {
            var code = XInputMethod.KeyOfSymbol(display, Return);
            if (code == 0)
                return;
            var key = new XEvent
            {
                Type = XEvent.KeyPress,
                Display = display,
                Window = window,
                Root = X11.DefaultRootWindow(display),
                Time = OwnTime,
                Detail = code,
                SameScreen = 1,
            };
            if (handed.Count == MostRemembered)
                handed.RemoveAt(0);
            handed.Add(code);
            XInputMethod.Filter(&key, 0);
            // Whatever the server sends for it comes before its answer to this.
            AskAfter(context);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void HearServerGone(IntPtr method, IntPtr data, IntPtr nothing)
    {
        if (GCHandle.FromIntPtr(data).Target is Attempt heard)
            heard.IsServerGone = true;
    }

}
