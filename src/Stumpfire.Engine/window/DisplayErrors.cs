using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>
/// Hears the X server's refusals and a connection to it that breaks, each of which would otherwise end the process on the
/// spot. A refusal that names the game's window means that the window was destroyed from outside, and a broken connection
/// that the display has gone: either way every later draw would fail, so the game is asked to quit, as its close button
/// would, and what it holds is kept. Other refusals, such as over a window of another program's, are logged and play goes on.
/// </summary>
/// <remarks>
/// Only the calls that the engine makes itself, and the window library's reading of its events, use nothing that the server
/// never sent: the thread that hears the loss inside one of those comes back, and makes no further call on a connection that
/// has broken. Inside any other, such as OpenGL's reading of the window's size at its first draw after a swap, the caller
/// would go on with what it never received and draw outside its buffers, so that thread is stopped where it stands and the
/// game closes from a thread of its own (<see cref="CloseInstead"/>).
/// </remarks>
internal static unsafe class DisplayErrors
{
    /// <summary>A program that sends stray requests may do so every frame: the log hears of the first few only.</summary>
    private const int MostLogged = 20;

    private const int PlainFailure = 1;
    private const int AfterReading = 1;

    /// <summary>
    /// How long a game whose display has gone may take to close. A call into the X library that was sending a long request
    /// when the connection broke may never return, and the process then ends plainly.
    /// </summary>
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(15);

    private static readonly Lock Gate = new();
    private static IntPtr windowDisplay;
    private static nuint[] windows = [];

    // The X windows that OpenGL draws into, whose size it reads from the server.
    private static nuint[] drawnInto = [];
    private static IntPtr overlooked;
    private static IntPtr typing;
    private static int isBesideLost;
    private static string? loss;
    private static int isDisplayLost;
    private static int isWindowThreadStopped;
    private static int logged;
    private static Timer? closing;
    private static Action? closeInstead;
    private static int exitInstead;

    // Whether the calling thread is inside a call of the engine's own on the window's connection.
    [ThreadStatic]
    private static bool isAsking;

    /// <summary>Whether the window was taken away or its display has gone, so that it can no longer be trusted.</summary>
    public static bool IsWindowGone => Volatile.Read(ref loss) is not null;

    /// <summary>
    /// Whether the connection beside the window's has broken, and the thread that was using it is stopped where it stood:
    /// see <see cref="Overlook"/>.
    /// </summary>
    public static bool IsConnectionBesideLost => Volatile.Read(ref isBesideLost) != 0;

    /// <summary>Whether the window's connection to the X server has broken, after which nothing more is asked of it.</summary>
    public static bool IsDisplayLost => Volatile.Read(ref isDisplayLost) != 0;

    /// <summary>
    /// Whether the thread that draws the window was stopped inside the window's libraries, which it still holds: nothing of
    /// the window's may be let go, and the process ends once the game has closed.
    /// </summary>
    public static bool IsWindowThreadStopped => Volatile.Read(ref isWindowThreadStopped) != 0;

    /// <summary>
    /// Closes the game, on a thread of its own, when the thread that draws the window has been stopped inside its libraries;
    /// the process then ends with the exit of a game closed by its close button. Until one is set, such a loss ends the
    /// start plainly.
    /// </summary>
    public static Action? CloseInstead
    {
        get => Volatile.Read(ref closeInstead);
        set => Volatile.Write(ref closeInstead, value);
    }

    /// <summary>The process's exit once <see cref="CloseInstead"/> has closed the game: a close button's unless set.</summary>
    public static int ExitInstead
    {
        get => Volatile.Read(ref exitInstead);
        set => Volatile.Write(ref exitInstead, value);
    }

    /// <summary>How the window came to be gone, for the log.</summary>
    public static string Loss => Volatile.Read(ref loss) ?? "";

    /// <summary>
    /// Asks the server about the window, so that a window taken away or a server gone since it was last asked is heard of
    /// before anything more is drawn. Software OpenGL reads the window's size from the server at its first draw after each
    /// swap, and when the window has gone by then it takes for its size whatever lay in the memory it read into, past the
    /// end of which its threads then draw. Call it on the main thread just before a frame first draws: it costs a round trip
    /// to the server, as the driver's own reading does.
    /// </summary>
    public static void HearBeforeDrawing()
    {
        IntPtr display;
        nuint[] asked;
        lock (Gate)
            (display, asked) = (windowDisplay, drawnInto);
        if (display == IntPtr.Zero || IsWindowGone)
            return;
        using var _ = Asking();
        if (X11.GetGeometry is null || asked.Length == 0)
        {
            // Without them, what the connection holds is read without being handled, which at least hears a server gone.
            if (X11.EventsQueued is not null)
                X11.EventsQueued(display, AfterReading);
            return;
        }

        nuint root;
        int x, y;
        uint width, height, border, depth;
        foreach (var window in asked)
        {
            if (IsWindowGone)
                return;
            X11.GetGeometry(display, window, &root, &x, &y, &width, &height, &border, &depth);
        }
    }

    /// <summary>
    /// Marks the calling thread as inside a call of the engine's own on the window's connection, until disposed of: one that
    /// reads nothing that the server did not send, so that the thread may come back from it when the window is lost.
    /// </summary>
    public static Asked Asking()
    {
        var wasAsking = isAsking;
        isAsking = true;
        return new Asked(wasAsking);
    }

    /// <summary>
    /// Call it once the window has closed: its connection has closed with it, and one opened later may come at the same
    /// address, which must not be taken for the window's.
    /// </summary>
    public static void Unwatch()
    {
        lock (Gate)
            (windowDisplay, windows, drawnInto) = (IntPtr.Zero, [], []);
        CloseInstead = null;
    }

    /// <summary>Trusts the next window again, in a process that opens one after another was lost.</summary>
    internal static void Forget()
    {
        Volatile.Write(ref loss, null);
        Volatile.Write(ref isBesideLost, 0);
        Volatile.Write(ref isDisplayLost, 0);
    }

    /// <summary>Call it before the window opens; the window library hands back to it after its own checks.</summary>
    public static void Listen()
    {
        if (X11.SetErrorHandler is null || X11.SetBrokenConnectionHandler is null)
            return;
        X11.SetErrorHandler(&HearRefusal);
        X11.SetBrokenConnectionHandler(&HearBreak);
    }

    /// <summary>
    /// Call it on the main thread once the window's context is current there, as soon as can be: until then a display that
    /// goes away ends the process, if plainly.
    /// </summary>
    public static void Watch()
    {
        if (Glx.CurrentDisplay is null || Glx.CurrentDrawable is null || Glx.CurrentDisplay() is var display && display == IntPtr.Zero)
            return;
        if (KeepsOn(display))
        {
            // The context's drawable names the window to OpenGL alone; the window itself is the one marked as the process's.
            List<nuint> own;
            using (Asking())
                own = OwnWindows.Find(display);
            lock (Gate)
                (windowDisplay, windows, drawnInto) = (display, [Glx.CurrentDrawable(), .. own], [.. own]);
        }
    }

    /// <summary>
    /// A connection of the game's own beside the window's, or none: what the server refuses on it concerns only what it was
    /// opened for, which hears of it from the calls that failed. When it breaks, the thread that met the break is stopped
    /// inside that call for good, for the libraries would go on with what the server never sent and fault at their next
    /// request on it; whoever waits for that thread asks <see cref="IsConnectionBesideLost"/>. Call it as soon as it is open,
    /// on the one thread that uses the connection.
    /// </summary>
    public static void Overlook(IntPtr display)
    {
        if (display != IntPtr.Zero)
            KeepsOn(display);
        Volatile.Write(ref overlooked, display);
    }

    /// <summary>
    /// The connection on which the window's keys are read beside the window's: what the server refuses on it concerns only
    /// the keys, and when it breaks the thread that reads it stops where it stands, as the window's connection hears of the
    /// loss for itself. Call it as soon as it is open, on the one thread that uses it.
    /// </summary>
    public static void OverlookTyping(IntPtr display)
    {
        if (display != IntPtr.Zero)
            KeepsOn(display);
        Volatile.Write(ref typing, display);
    }

    /// <summary>Has a broken connection do nothing more, rather than end the process; false where the library cannot.</summary>
    private static bool KeepsOn(IntPtr display)
    {
        if (X11.SetBrokenConnectionEnd is null)
            return false;
        X11.SetBrokenConnectionEnd(display, &CarryOn, IntPtr.Zero);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int HearRefusal(IntPtr display, X11.ErrorEvent* refusal)
    {
        if (display != IntPtr.Zero && (display == Volatile.Read(ref overlooked) || display == Volatile.Read(ref typing)))
            return 0;

        var said = $"error {refusal->ErrorCode} on request {refusal->RequestCode}.{refusal->MinorCode} about {refusal->Resource:x}";
        bool isAboutTheWindow;
        lock (Gate)
            isAboutTheWindow = display == windowDisplay && refusal->Resource != 0 && windows.Contains(refusal->Resource);
        if (isAboutTheWindow)
        {
            if (Interlocked.CompareExchange(ref loss, $"the window was taken away: {said}", null) is null && !isAsking)
                StopHere(CloseInstead);
        }
        else if (Interlocked.Increment(ref logged) <= MostLogged)
            Log.Warning($"The X server refused a request that did not concern the window, and play goes on: {said}");
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int HearBreak(IntPtr display)
    {
        IntPtr window;
        lock (Gate)
            window = windowDisplay;
        if (display == window)
        {
            Volatile.Write(ref isDisplayLost, 1);
            if (Interlocked.CompareExchange(ref loss, "the connection to the display broke", null) is null)
            {
                closing = new Timer(static _ => EndPlainly(), null, LongestClose, Timeout.InfiniteTimeSpan);
                if (!isAsking)
                    StopHere(CloseInstead ?? EndStart);
            }
            return 0;
        }
        if ((display == Volatile.Read(ref overlooked) || display == Volatile.Read(ref typing)) && X11.SetBrokenConnectionEnd is not null)
            return 0;

        // The window is still opening, or the library would end the process as soon as this returns, with every native
        // library's clean-up running under threads that still draw.
        EndStart();
        return 0;
    }

    /// <summary>What the start opened beside the window is closed, and the process ends plainly.</summary>
    private static void EndStart()
    {
        try
        {
            StartupException.Abandon?.Invoke();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"What the start had begun could not be closed: {failure.Message}");
        }
        EndPlainly();
    }

    /// <summary>
    /// Keeps the calling thread, which met the loss inside a call of the window's libraries, from going back to them, while
    /// the game closes on a thread of its own; the process then ends as a game closed by its close button does. A window
    /// still opening, with nothing to close it yet, leaves the loss unheard until its first frame.
    /// </summary>
    private static void StopHere(Action? close)
    {
        if (close is null)
            return;
        Volatile.Write(ref isWindowThreadStopped, 1);
        new Thread(() =>
        {
            var exit = ExitInstead;
            try
            {
                close();
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"The game could not close as it should: {failure}");
                exit = PlainFailure;
            }
            if (LibC.EndNow is not null)
                LibC.EndNow(exit);
        })
        { IsBackground = true, Name = "Closing without the window" }.Start();
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>Leaves the save as a cut in the power would, which the next start takes up.</summary>
    private static void EndPlainly()
    {
        Console.Error.WriteLine("The display has gone, so the game ends.");
        if (LibC.EndNow is not null)
            LibC.EndNow(PlainFailure);
    }

    /// <summary>Ends what <see cref="Asking"/> began.</summary>
    public readonly ref struct Asked(bool wasAsking)
    {
        public void Dispose() => isAsking = wasAsking;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void CarryOn(IntPtr display, IntPtr data)
    {
        if (display != IntPtr.Zero && display == Volatile.Read(ref typing))
            Thread.Sleep(Timeout.Infinite);
        if (display == IntPtr.Zero || display != Volatile.Read(ref overlooked))
            return;
        Volatile.Write(ref isBesideLost, 1);
        Log.Warning("The X server has gone from under the thread that compiles shaders ahead, which stops where it stands.");
        Thread.Sleep(Timeout.Infinite);
    }
}
