using System.Collections.Concurrent;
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
/// window's keys are read here instead, where a method that does not answer in time is left behind. A method whose server
/// goes away is followed by the X library's own until a server comes back.
/// </remarks>
internal sealed unsafe partial class InputMethod
{
    /// <summary>How long the start waits for the input method to answer.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(2);

    private const int PollMilliseconds = 20;

    // Ways of typing that the game can take: the method's window placed at a spot that the game tells it, or anywhere.
    private const nuint Placed = XInputMethod.PreeditPosition | XInputMethod.StatusNothing;
    private const nuint Apart = XInputMethod.PreeditNothing | XInputMethod.StatusNothing;
    private const short Readable = 1;

    // What the desktop asked of the X library for input methods, before the window library was kept from it.
    private static string? desktopModifiers;
    private static bool isKeptFromLibrary;

    private readonly ConcurrentQueue<Typed> typed = new();
    private readonly ManualResetEventSlim answered = new();
    private volatile int typedFor;
    private volatile bool isReady;
    private int spot = -1;
    private volatile bool stopping;

    // Set on the thread that reads keys: by the X library's call back, inside its filtering of the event that told it.
    private bool isServerGone;
    private bool isServerBack;
    private GCHandle self;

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
        new Thread(method.Run) { IsBackground = true, Name = "Input method" }.Start();
        if (!method.answered.Wait(LongestWait))
        {
            Log.Warning($"The input method did not answer within {LongestWait.TotalSeconds:0} s, so the game goes on without it "
                + "and typed keys reach text fields as they are, until it answers.");
            return method;
        }
        return method.IsReady ? method : null;
    }

    /// <summary>The keys and text that have come since the last call, in order.</summary>
    public bool TryTake(out Typed next) => typed.TryDequeue(out next);

    public void Stop() => stopping = true;

    private static int Pack(Vector2 point)
    {
        var (x, y) = ((short)Math.Clamp(point.X, short.MinValue, short.MaxValue), (short)Math.Clamp(point.Y, short.MinValue, short.MaxValue));
        return (ushort)x | (y << 16);
    }

    private void Run()
    {
        var display = IntPtr.Zero;
        try
        {
            display = X11.OpenDisplay(null);
            if (display == IntPtr.Zero)
                return;
            DisplayErrors.WatchTypingConnection(display);
            Read(display);
        }
        catch (Exception failure)
        {
            Log.Warning($"The input method stopped: {failure.Message}");
        }
        finally
        {
            var wasReady = isReady;
            isReady = false;
            answered.Set();
            if (display != IntPtr.Zero && !DisplayErrors.IsDisplayLost)
                X11.CloseDisplay(display);
            if (wasReady && !stopping)
                Log.Warning("The input method has stopped, so keys are read as the window library reads them.");
        }
    }

    private void Read(IntPtr display)
    {
        var windows = OwnWindows.Find(display);
        if (windows.Count == 0)
            return;
        var window = windows[0];

        self = GCHandle.Alloc(this, GCHandleType.Weak);
        try
        {
            SetModifiers(desktopModifiers);
            if (TakeUp(display, window, isDesktops: true, out var lack) is not { } link)
            {
                Log.Info($"{lack}, so keys are read as the window library reads them.");
                return;
            }
            if (XInputMethod.DetectableAutoRepeat is not null)
                XInputMethod.DetectableAutoRepeat(display, 1, null);
            Log.Info($"Keys are read through the input method, {(link.IsPlaced ? "its window placed at the caret" : "in its own window")}.");
            isReady = true;
            answered.Set();
            Listen(display, window, link);
        }
        finally
        {
            self.Free();
        }
    }

    /// <summary>A key pressed, with what it typed, or let go; its symbol is that of the key unshifted, in the first layout.</summary>
    public readonly record struct Typed(bool IsPress, nuint Symbol, uint State, string Text, int Field = 0)
    {
        /// <summary>The window has lost the keyboard, and every key held is let go.</summary>
        public static readonly Typed LetGoOfAll = new(false, 0, 0, "");
    }
}
