namespace Stumpfire.Engine;

/// <summary>The watch on the window: which connection and windows are the game's, and whether they are gone.</summary>
internal static unsafe partial class DisplayErrors
{
    private const int AfterReading = 1;

    private static readonly Lock Gate = new();
    private static IntPtr windowDisplay;
    private static nuint[] windows = [];

    // The X windows that OpenGL draws into, whose size it reads from the server.
    private static nuint[] drawnInto = [];
    private static string? loss;
    private static int isDisplayLost;
    private static int isWindowThreadStopped;

    // Whether the calling thread is inside a call of the engine's own on the window's connection.
    [ThreadStatic]
    private static bool isInGuardedCall;

    /// <summary>Whether the window was taken away or its display has gone, so that it can no longer be trusted.</summary>
    public static bool IsWindowGone => Volatile.Read(ref loss) is not null;

    /// <summary>Whether the window's connection to the X server has broken, after which nothing more is asked of it.</summary>
    public static bool IsDisplayLost => Volatile.Read(ref isDisplayLost) != 0;

    /// <summary>
    /// Whether the thread that draws the window was stopped inside the window's libraries, which it still holds: nothing of
    /// the window's may be let go, and the process ends once the game has closed.
    /// </summary>
    public static bool IsWindowThreadStopped => Volatile.Read(ref isWindowThreadStopped) != 0;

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
        using var _ = GuardCall();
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
    public static GuardedCall GuardCall()
    {
        var wasGuarded = isInGuardedCall;
        isInGuardedCall = true;
        return new GuardedCall(wasGuarded);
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
            using (GuardCall())
                own = OwnWindows.Find(display);
            lock (Gate)
                (windowDisplay, windows, drawnInto) = (display, [Glx.CurrentDrawable(), .. own], [.. own]);
        }
    }

    /// <summary>
    /// Call it once the window has closed: its connection has closed with it, and one opened later may come at the same
    /// address, which must not be taken for the window's.
    /// </summary>
    public static void Unwatch()
    {
        lock (Gate)
            (windowDisplay, windows, drawnInto) = (IntPtr.Zero, [], []);
        ProcessEnd.Window = null;
        SayWhatWasLeftUnsaid();
    }

    /// <summary>Trusts the next window again, in a process that opens one after another was lost.</summary>
    internal static void Forget()
    {
        Volatile.Write(ref loss, null);
        Volatile.Write(ref isBesideLost, 0);
        Volatile.Write(ref isDisplayLost, 0);
    }

    /// <summary>
    /// Ends the start plainly where the window's display went during a call of the engine's own while the window opened, as
    /// a loss heard in any other call then does: the window library's next calls, which place the window, would go on with
    /// answers that never came and fault.
    /// </summary>
    public static void EndStartIfLost()
    {
        if (IsDisplayLost && ProcessEnd.Window is null)
            ProcessEnd.DisplayGoneDuringStart();
    }

    private static bool IsTheWindows(IntPtr display)
    {
        lock (Gate)
            return display == windowDisplay;
    }

    private static bool IsAboutTheWindow(IntPtr display, nuint resource)
    {
        lock (Gate)
            return display == windowDisplay && resource != 0 && windows.Contains(resource);
    }

    /// <summary>Ends what <see cref="GuardCall"/> began.</summary>
    public readonly ref struct GuardedCall(bool wasGuarded)
    {
        public void Dispose() => isInGuardedCall = wasGuarded;
    }
}
