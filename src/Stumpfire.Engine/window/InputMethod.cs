using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Stumpfire.Engine;

/// <summary>
/// Reads the window's keys through the desktop's input method, on a connection and a thread of the engine's own, so that
/// a player may type in a script that takes more than a key a letter. What the method takes for itself, as the keys of a
/// conversion and the Enter that ends one, reaches nobody; what it commits arrives as typed text, and its window is placed
/// at the caret of the field being typed in.
/// </summary>
/// <remarks>
/// The window library opens an input method of its own and hands on every key, even one that the method then takes, and
/// it waits for the method's server without a limit. It is given the X library's own method, which only composes, and the
/// window's keys are read here instead. A method whose server goes away, or that is asked for before its server has
/// started, is followed by the X library's own until a server names itself. No call that waits for the server's answer
/// waits longer than <see cref="LongestWait"/>: one that does is given up, with its connection and its thread, and the
/// window library reads the keys while a new connection waits for a server to name itself, until the server answers the
/// one given up after all or another server is taken up.
/// </remarks>
internal sealed unsafe partial class InputMethod
{
    /// <summary>How long the start waits for the input method to answer.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(2);

    private const int PollMilliseconds = 20;

    /// <summary>How many attempts given up in a row each try a server at once, which may leave each waiting for it.</summary>
    private const int MostTriesAtOnce = 2;

    /// <summary>How often the calls that wait for the server are looked at.</summary>
    private static readonly TimeSpan WatchPeriod = TimeSpan.FromMilliseconds(100);

    // Ways of typing that the game can take: the method's window placed at a spot that the game tells it, or anywhere.
    private const nuint Placed = XInputMethod.PreeditPosition | XInputMethod.StatusNothing;
    private const nuint Apart = XInputMethod.PreeditNothing | XInputMethod.StatusNothing;
    private const short Readable = 1;

    // What the desktop asked of the X library for input methods, before the window library was kept from it.
    private static string? desktopModifiers;
    private static bool isKeptFromLibrary;

    // The attempt that the calling thread runs: each has a thread of its own.
    [ThreadStatic]
    private static Attempt? ownAttempt;

    private readonly ConcurrentQueue<Typed> typed = new();
    private readonly ManualResetEventSlim answered = new();
    private readonly Lock gate = new();
    private volatile int typedFor;
    private volatile bool isReady;
    private int spot = -1;
    private volatile bool stopping;

    // A field whose conversion the game has asked to be ended at once, and the word that it has ended.
    private volatile int endingFor;
    private readonly ManualResetEventSlim conversionEnded = new();

    // The attempt whose keys the game takes: any other was given up, and ends once its wait does.
    private Attempt? current;
    private Timer? watch;

    private InputMethod()
    {
    }

    /// <summary>Whether keys come from here rather than from the window library.</summary>
    public bool IsReady => isReady;

    /// <summary>
    /// The text field that holds the keyboard, so that the input method may take keys for it: a number of the caller's
    /// that tells one field from the next, or 0 for none. What is typed is marked with the field it was typed for.
    /// </summary>
    public int Field { set => typedFor = value; }

    /// <summary>Where the caret of the field being typed in stands, in the window's pixels from its top-left corner.</summary>
    public Vector2 Spot
    {
        set => Volatile.Write(ref spot, Pack(value));
    }

    /// <summary>
    /// Keeps the window library that is about to open the window from the desktop's input method: it gets the X library's
    /// own, which composes keys and needs no server. Call <see cref="GiveBack"/> once the window is open.
    /// </summary>
    public static void KeepFromLibrary()
    {
        if (!XInputMethod.IsThere)
            return;
        // The process's own copy of its environment, which what is set here leaves as the desktop had it.
        desktopModifiers = Environment.GetEnvironmentVariable("XMODIFIERS");
        fixed (byte* name = "XMODIFIERS\0"u8)
        fixed (byte* none = "@im=none\0"u8)
            isKeptFromLibrary = LibC.SetEnvironment(name, none, 1) == 0;
    }

    /// <summary>Puts back what the desktop set, for whatever reads it later.</summary>
    public static void GiveBack()
    {
        if (!isKeptFromLibrary)
            return;
        fixed (byte* name = "XMODIFIERS\0"u8)
        {
            if (desktopModifiers is null)
                LibC.UnsetEnvironment(name);
            else
            {
                fixed (byte* value = Encoding.UTF8.GetBytes(desktopModifiers + "\0"))
                    LibC.SetEnvironment(name, value, 1);
            }
        }
    }

    /// <summary>
    /// Opens the input method for the window, waiting for it at most <see cref="LongestWait"/>; null where there is none to
    /// be had, and the window library's keys serve. One that answers late is taken from then on.
    /// </summary>
    public static InputMethod? Open()
    {
        if (!isKeptFromLibrary || !SettleLocale())
            return null;
        var method = new InputMethod();
        method.watch = new Timer(static state => ((InputMethod)state!).GiveUpWaiting(), method, WatchPeriod, WatchPeriod);
        lock (method.gate)
            method.Begin(new Attempt(method, 0, isAfterGivingUp: false));
        // A start that waits too long is given up by the watch, which answers for it.
        method.answered.Wait(LongestWait + (4 * WatchPeriod));
        if (method.IsReady || Volatile.Read(ref method.current) is not null)
            return method;
        method.Stop();
        return null;
    }

    /// <summary>
    /// Ends whatever the method is converting for a field that is about to lose the keyboard, and waits until what it
    /// commits there has come, marked with that field, behind the keys and text before it: a player who clicks a button
    /// while a syllable is still composing has typed it all the same. It waits no longer than <see cref="LongestWait"/>;
    /// what comes later is still marked with the field.
    /// </summary>
    public void EndConversion(int field)
    {
        if (!isReady || field == 0 || stopping)
            return;
        conversionEnded.Reset();
        endingFor = field;
        conversionEnded.Wait(LongestWait);
        endingFor = 0;
    }

    /// <summary>The keys and text that have come since the last call, in order.</summary>
    public bool TryTake(out Typed next) => typed.TryDequeue(out next);

    public void Stop()
    {
        stopping = true;
        watch?.Dispose();
    }

    private static int Pack(Vector2 point)
    {
        var (x, y) = ((short)Math.Clamp(point.X, short.MinValue, short.MaxValue), (short)Math.Clamp(point.Y, short.MinValue, short.MaxValue));
        return (ushort)x | (y << 16);
    }

    /// <summary>Starts an attempt at reading keys on a connection and a thread of its own. Call it holding the gate.</summary>
    private void Begin(Attempt attempt)
    {
        current = attempt;
        new Thread(() => Run(attempt)) { IsBackground = true, Name = "Input method" }.Start();
    }

    private void Run(Attempt attempt)
    {
        ownAttempt = attempt;
        var display = IntPtr.Zero;
        try
        {
            display = X11.OpenDisplay(null);
            if (display == IntPtr.Zero)
                return;
            DisplayErrors.WatchTypingConnection(display);
            Read(display, attempt);
        }
        catch (Exception failure)
        {
            Log.Warning($"The input method stopped: {failure.Message}");
        }
        finally
        {
            bool wasReady;
            lock (gate)
            {
                wasReady = current == attempt && isReady;
                if (current == attempt)
                    (current, isReady) = (null, false);
            }
            answered.Set();
            if (display != IntPtr.Zero && !DisplayErrors.IsDisplayLost)
            {
                DisplayErrors.UnwatchTypingConnection(display);
                X11.CloseDisplay(display);
            }
            if (wasReady && !stopping)
                Log.Warning("The input method has stopped, so keys are read as the window library reads them.");
        }
    }

    private void Read(IntPtr display, Attempt attempt)
    {
        var windows = OwnWindows.Find(display);
        if (windows.Count == 0)
            return;
        var window = windows[0];

        attempt.Self = GCHandle.Alloc(attempt, GCHandleType.Weak);
        try
        {
            SetModifiers(desktopModifiers);
            Link link;
            if (attempt.IsAfterGivingUp)
            {
                // The window library reads the keys meanwhile. The server that was given up may be one that has since gone,
                // and another may have named itself before this could hear it, in a window of the same number: it is tried
                // at once, unless the attempts before were given up over and over, as those waiting on a server that is
                // stopped for good would be.
                link = Link.None;
                attempt.IsServerBack = attempt.GiveUpsBefore <= MostTriesAtOnce && ServerOwner(display) != 0;
            }
            else if (TakeUp(display, window, isDesktops: true, out var lack) is { } taken)
            {
                if (attempt.IsOver)
                {
                    LetGo(display, taken);
                    return;
                }
                link = taken;
                Log.Info($"Keys are read through the input method, {(link.IsPlaced ? "its window placed at the caret" : "in its own window")}.");
            }
            else if (ServerName is null || attempt.IsOver)
            {
                Log.Info($"{lack}, so keys are read as the window library reads them.");
                return;
            }
            else
            {
                // The desktop asks for a server that has not started yet, as one that starts after the game's window.
                Log.Info($"{lack}, so keys are read as the X library composes them until a server names itself.");
                link = TakeUpOwn(display, window);
            }
            if (XInputMethod.DetectableAutoRepeat is not null)
                XInputMethod.DetectableAutoRepeat(display, 1, null);
            if (!attempt.IsAfterGivingUp)
                BeReady(attempt);
            answered.Set();
            Listen(display, window, link, attempt);
        }
        finally
        {
            attempt.Self.Free();
        }
    }

    /// <summary>The X library's own method, which needs no server, for the window; or keys read plainly where it has none.</summary>
    private Link TakeUpOwn(IntPtr display, nuint window)
    {
        var link = TakeUp(display, window, isDesktops: false) ?? Link.None;
        if (link.Context == IntPtr.Zero)
            Select(display, window, link);
        return link;
    }

    /// <summary>
    /// Gives up the attempt whose call has waited for the server longer than the start may, and starts another that reads
    /// keys as the X library composes them, on a connection of its own. The one given up takes the keys back if the server
    /// answers it after all while the other only waits for a server.
    /// </summary>
    private void GiveUpWaiting()
    {
        lock (gate)
        {
            if (stopping || current is not { } waiting || Volatile.Read(ref waiting.WaitingSince) is not (> 0 and var since)
                || Stopwatch.GetElapsedTime(since) < LongestWait)
            {
                return;
            }
            waiting.IsGivenUp = true;
            isReady = false;
            var giveUps = waiting.IsAfterGivingUp && !waiting.HasTakenUp ? waiting.GiveUpsBefore + 1 : 1;
            if (giveUps == 1)
            {
                Log.Warning($"The input method did not answer within {LongestWait.TotalSeconds:0} s, so keys are read as the "
                    + "window library reads them until it answers or a server names itself.");
            }
            Begin(new Attempt(this, giveUps, isAfterGivingUp: true));
        }
        answered.Set();
    }

    /// <summary>Has the game take its keys from the attempt, if it is still the one to read them.</summary>
    private void BeReady(Attempt attempt)
    {
        lock (gate)
        {
            if (current == attempt)
                isReady = true;
        }
    }

    /// <summary>
    /// Hears that a call of an attempt given up has had its answer: the attempt reads keys again if the one after it is only
    /// waiting for a server, and otherwise ends. True if it reads them again.
    /// </summary>
    private bool TakeBack(Attempt late)
    {
        lock (gate)
        {
            if (stopping || current is not { IsWaitingForServer: true } after || Volatile.Read(ref after.WaitingSince) != 0)
            {
                late.IsOver = true;
                return false;
            }
            after.IsOver = true;
            (current, late.IsGivenUp, late.IsTakenBack) = (late, false, true);
        }
        return true;
    }

    /// <summary>Hands on a key read by an attempt, if it is the one whose keys the game takes.</summary>
    private void Hand(Attempt attempt, Typed next)
    {
        if (Volatile.Read(ref current) == attempt && !attempt.IsTakenBack)
            typed.Enqueue(next);
    }

    /// <summary>Marks the calling thread's attempt as waiting for the server's answer until disposed of.</summary>
    private static ServerWait Waits() => new(ownAttempt);

    /// <summary>One attempt at reading keys through the method, on a connection and a thread of its own.</summary>
    private sealed class Attempt(InputMethod owner, int giveUpsBefore, bool isAfterGivingUp)
    {
        public InputMethod Owner { get; } = owner;

        /// <summary>Whether it follows one given up.</summary>
        public bool IsAfterGivingUp { get; } = isAfterGivingUp;

        /// <summary>How many attempts in a row were given up before it without taking up a server between.</summary>
        public int GiveUpsBefore { get; } = giveUpsBefore;

        /// <summary>Whether, following one given up, it has taken up a server since.</summary>
        public volatile bool HasTakenUp;

        /// <summary>When its call that waits for the server began, as the stopwatch tells it, or 0 while none does.</summary>
        public long WaitingSince;

        public volatile bool IsGivenUp;
        public volatile bool IsOver;

        /// <summary>Given up and then answered: the keys that came meanwhile were read by the window library.</summary>
        public volatile bool IsTakenBack;

        public volatile bool IsWaitingForServer;

        // Set on its own thread: by the X library's call back, inside its filtering of the event that told it.
        public bool IsServerGone;
        public bool IsServerBack;
        public GCHandle Self;
    }

    private readonly ref struct ServerWait
    {
        private readonly Attempt? attempt;

        public ServerWait(Attempt? waiting)
        {
            attempt = waiting;
            if (waiting is not null)
                Volatile.Write(ref waiting.WaitingSince, Stopwatch.GetTimestamp());
        }

        public void Dispose()
        {
            if (attempt is null)
                return;
            Volatile.Write(ref attempt.WaitingSince, 0);
            if (attempt.IsGivenUp)
                attempt.Owner.TakeBack(attempt);
        }
    }

    /// <summary>A key pressed, with what it typed, or let go; its symbol is that of the key unshifted, in the first layout.</summary>
    public readonly record struct Typed(bool IsPress, nuint Symbol, uint State, string Text, int Field = 0)
    {
        /// <summary>The window has lost the keyboard, and every key held is let go.</summary>
        public static readonly Typed LetGoOfAll = new(false, 0, 0, "");
    }
}
