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
/// The engine's own calls on the window's connection that run inside <see cref="GuardCall"/>, and the window library's
/// reading of its events, use nothing that the server never sent: the thread that hears the loss inside one of those comes
/// back, and makes no further call on a connection that has broken. Inside any other, such as OpenGL's reading of the
/// window's size at its first draw after a swap, the caller would go on with what it never received and draw outside its
/// buffers, so that thread is stopped where it stands and the game closes from a thread of its own
/// (<see cref="ProcessEnd.CloseWithoutTheWindowThread"/>).
/// </remarks>
internal static unsafe partial class DisplayErrors
{
    /// <summary>A program that sends stray requests may do so every frame: the log hears of the first few only.</summary>
    private const int MostLogged = 20;

    /// <summary>
    /// How long a game whose display has gone may take to close. A call into the X library that was sending a long request
    /// when the connection broke may never return, and the process then ends plainly.
    /// </summary>
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(15);

    private static IntPtr warmUpDisplay;
    private static IntPtr[] typingDisplays = [];
    private static int isBesideLost;
    private static int logged;
    private static Timer? closing;

    /// <summary>
    /// Whether the shader warm-up's connection has broken, and the thread that was using it is stopped where it stood: see
    /// <see cref="WatchWarmUpConnection"/>.
    /// </summary>
    public static bool IsConnectionBesideLost => Volatile.Read(ref isBesideLost) != 0;

    /// <summary>Call it before the window opens; the window library hands back to it after its own checks.</summary>
    public static void Listen()
    {
        if (X11.SetErrorHandler is null || X11.SetBrokenConnectionHandler is null)
            return;
        X11.SetErrorHandler(&HearRefusal);
        X11.SetBrokenConnectionHandler(&HearBreak);
    }

    /// <summary>
    /// The connection of the shader warm-up beside the window's, or none: what the server refuses on it concerns only the
    /// warm-up, which hears of it from the calls that failed. When it breaks, the thread that met the break is stopped
    /// inside that call for good, for the libraries would go on with what the server never sent and fault at their next
    /// request on it; whoever waits for that thread asks <see cref="IsConnectionBesideLost"/>. Call it as soon as it is open,
    /// on the one thread that uses the connection.
    /// </summary>
    public static void WatchWarmUpConnection(IntPtr display)
    {
        if (display != IntPtr.Zero)
            KeepsOn(display);
        Volatile.Write(ref warmUpDisplay, display);
    }

    /// <summary>
    /// A connection on which the window's keys are read beside the window's, of which there may be several while one that
    /// an input method left waiting is still open: what the server refuses on it concerns only the keys, and when it breaks
    /// the thread that reads it rests where it stands (<see cref="InputMethod.RestAfterBreak"/>), as the window's connection
    /// hears of the loss for itself. Call it as
    /// soon as it is open, on the one thread that uses it, and <see cref="UnwatchTypingConnection"/> once it is closed.
    /// </summary>
    public static void WatchTypingConnection(IntPtr display)
    {
        if (display == IntPtr.Zero)
            return;
        KeepsOn(display);
        lock (Gate)
            typingDisplays = [.. typingDisplays, display];
    }

    /// <summary>Forgets a typing connection, once as often as it was watched: another opened since may have had its address.</summary>
    public static void UnwatchTypingConnection(IntPtr display)
    {
        lock (Gate)
            typingDisplays = WithoutOne(typingDisplays, display);
    }

    private static IntPtr[] WithoutOne(IntPtr[] displays, IntPtr display) =>
        Array.IndexOf(displays, display) is var at and >= 0 ? [.. displays[..at], .. displays[(at + 1)..]] : displays;

    private static bool IsTyping(IntPtr display) => display != IntPtr.Zero && Array.IndexOf(Volatile.Read(ref typingDisplays), display) >= 0;

    /// <summary>Has a broken connection do nothing more, rather than end the process; false where the library cannot.</summary>
    private static bool KeepsOn(IntPtr display)
    {
        if (X11.SetBrokenConnectionEnd is null)
            return false;
        X11.SetBrokenConnectionEnd(display, &InsteadOfExiting, IntPtr.Zero);
        return true;
    }

    private static bool IsBeside(IntPtr display) =>
        display != IntPtr.Zero && (display == Volatile.Read(ref warmUpDisplay) || IsTyping(display));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int HearRefusal(IntPtr display, X11.ErrorEvent* refusal)
    {
        if (IsBeside(display))
            return 0;

        var said = $"error {refusal->ErrorCode} on request {refusal->RequestCode}.{refusal->MinorCode} about {refusal->Resource:x}";
        if (IsAboutTheWindow(display, refusal->Resource))
        {
            if (Interlocked.CompareExchange(ref loss, $"the window was taken away: {said}", null) is null && !isInGuardedCall)
                StopHere(orEndStart: false);
        }
        else if (Interlocked.Increment(ref logged) is var count && count < MostLogged)
            Log.Warning($"The X server refused a request that did not concern the window, and play goes on: {said}");
        else if (count == MostLogged)
            Log.Warning(
                $"The X server refused a request that did not concern the window, and play goes on: {said}. Further refused "
                + "requests are counted, and told as the window closes.");
        return 0;
    }

    /// <summary>Tells how many refusals the log left out, once the window has closed and can be refused no more.</summary>
    private static void SayWhatWasLeftUnsaid()
    {
        var unsaid = Interlocked.Exchange(ref logged, 0) - MostLogged;
        if (unsaid > 0)
            Log.Warning($"{unsaid} more refused X requests that did not concern the window were left unsaid.");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int HearBreak(IntPtr display)
    {
        if (IsTheWindows(display))
        {
            Volatile.Write(ref isDisplayLost, 1);
            if (Interlocked.CompareExchange(ref loss, "the connection to the display broke", null) is null)
            {
                closing = new Timer(static _ => ProcessEnd.DisplayGone(), null, LongestClose, Timeout.InfiniteTimeSpan);
                if (!isInGuardedCall)
                    StopHere(orEndStart: true);
            }
            return 0;
        }
        if (IsBeside(display) && X11.SetBrokenConnectionEnd is not null)
            return 0;

        // The window is still opening, or the library would end the process as soon as this returns, with every native
        // library's clean-up running under threads that still draw.
        ProcessEnd.DisplayGoneDuringStart();
        return 0;
    }

    /// <summary>
    /// Keeps the calling thread, which met the loss inside a call of the window's libraries, from going back to them, while
    /// the game closes on a thread of its own. A window still opening, with nothing to close it yet, leaves a refusal unheard
    /// until its first frame, and a broken connection ends the start.
    /// </summary>
    private static void StopHere(bool orEndStart)
    {
        if (ProcessEnd.Window is not { } window)
        {
            if (orEndStart)
                ProcessEnd.DisplayGoneDuringStart();
            return;
        }
        Volatile.Write(ref isWindowThreadStopped, 1);
        ProcessEnd.CloseWithoutTheWindowThread(window);
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>In place of the library's ending the process over a connection of the game's that broke.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void InsteadOfExiting(IntPtr display, IntPtr data)
    {
        if (IsTyping(display))
        {
            // The X library's wait for an event never ends on a broken connection: the thread rests here.
            InputMethod.RestAfterBreak(display);
        }
        if (display == IntPtr.Zero || display != Volatile.Read(ref warmUpDisplay))
            return;
        Volatile.Write(ref isBesideLost, 1);
        Log.Warning("The X server has gone from under the thread that compiles shaders ahead, which stops where it stands.");
        Thread.Sleep(Timeout.Infinite);
    }
}
