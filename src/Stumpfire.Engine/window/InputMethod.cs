using System.Collections.Concurrent;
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
/// window's keys are read here instead, where a method that does not answer in time is left behind.
/// </remarks>
internal sealed unsafe class InputMethod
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
    private volatile bool wantsText;
    private volatile bool isReady;
    private int spot = -1;
    private volatile bool stopping;

    private InputMethod()
    {
    }

    /// <summary>Whether keys come from here rather than from the window library.</summary>
    public bool IsReady => isReady;

    /// <summary>Whether a text field holds the keyboard, so that the input method may take keys for it.</summary>
    public bool WantsText { set => wantsText = value; }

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
        if (!isKeptFromLibrary)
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

        var modifiers = Encoding.UTF8.GetBytes((desktopModifiers ?? "") + "\0");
        IntPtr method;
        fixed (byte* asked = modifiers)
            XInputMethod.SetLocaleModifiers(asked);
        method = XInputMethod.Open(display, IntPtr.Zero, IntPtr.Zero, IntPtr.Zero);
        if (method == IntPtr.Zero)
        {
            Log.Info("No input method could be opened, so keys are read as the window library reads them.");
            return;
        }
        var (context, style, fonts) = CreateContext(display, method, window);
        if (context == IntPtr.Zero)
        {
            Log.Info("The input method offers no way of typing that the game can use, so keys are read as the window library reads them.");
            XInputMethod.Close(method);
            return;
        }

        nint filtered = 0;
        fixed (byte* name = "filterEvents\0"u8)
            XInputMethod.GetContextValues(context, name, &filtered, IntPtr.Zero);
        X11.SelectInput(display, window, XInputMethod.KeyPressMask | XInputMethod.KeyReleaseMask | XInputMethod.FocusChangeMask | filtered);
        if (XInputMethod.DetectableAutoRepeat is not null)
            XInputMethod.DetectableAutoRepeat(display, 1, null);
        XInputMethod.UnsetFocus(context);
        X11.Flush(display);
        Log.Info($"Keys are read through the input method, {(style == Placed ? "its window placed at the caret" : "in its own window")}.");
        isReady = true;
        answered.Set();

        try
        {
            Listen(display, context, style == Placed);
        }
        finally
        {
            XInputMethod.DestroyContext(context);
            if (fonts != IntPtr.Zero)
                XInputMethod.FreeFontSet(display, fonts);
            XInputMethod.Close(method);
        }
    }

    /// <summary>An input context for the window: one whose method shows its window at a spot that the game tells it, if it can.</summary>
    private static (IntPtr Context, nuint Style, IntPtr Fonts) CreateContext(IntPtr display, IntPtr method, nuint window)
    {
        XInputMethod.Styles* offered = null;
        fixed (byte* query = "queryInputStyle\0"u8)
        {
            if (XInputMethod.GetValues(method, query, &offered, IntPtr.Zero) != null || offered == null)
                return (IntPtr.Zero, 0, IntPtr.Zero);
        }
        var styles = new ReadOnlySpan<nuint>(offered->Each, offered->Count).ToArray();
        X11.Free((IntPtr)offered);
        var style = styles.Contains(Placed) ? Placed : styles.Contains(Apart) ? Apart : 0;
        if (style == 0)
            return (IntPtr.Zero, 0, IntPtr.Zero);

        fixed (byte* inputStyle = "inputStyle\0"u8)
        fixed (byte* clientWindow = "clientWindow\0"u8)
        fixed (byte* focusWindow = "focusWindow\0"u8)
        fixed (byte* preedit = "preeditAttributes\0"u8)
        fixed (byte* spotLocation = "spotLocation\0"u8)
        {
            if (style == Apart)
                return (XInputMethod.CreateContext(method, inputStyle, style, clientWindow, window, focusWindow, window, null, IntPtr.Zero, IntPtr.Zero), style, IntPtr.Zero);
            // A method that draws the conversion at a spot is given fonts to draw it with, though most draw with their own.
            var point = new XInputMethod.Point();
            byte** missing = null;
            int missingCount;
            byte* fallback = null;
            IntPtr fonts;
            fixed (byte* anyFont = "-*-*-medium-r-normal--*-*-*-*-*-*-*-*,-*-*-*-*-*--*-*-*-*-*-*-*-*,*\0"u8)
                fonts = XInputMethod.CreateFontSet(display, anyFont, &missing, &missingCount, &fallback);
            if (missing != null)
                XInputMethod.FreeStringList(missing);
            var context = IntPtr.Zero;
            if (fonts != IntPtr.Zero)
            {
                fixed (byte* fontSet = "fontSet\0"u8)
                {
                    var list = XInputMethod.NestedList(0, spotLocation, &point, fontSet, (void*)fonts, IntPtr.Zero);
                    context = XInputMethod.CreateContext(method, inputStyle, style, clientWindow, window, focusWindow, window, preedit, list, IntPtr.Zero);
                    X11.Free(list);
                }
            }
            if (context != IntPtr.Zero)
                return (context, style, fonts);
            if (fonts != IntPtr.Zero)
                XInputMethod.FreeFontSet(display, fonts);
            return styles.Contains(Apart)
                ? (XInputMethod.CreateContext(method, inputStyle, Apart, clientWindow, window, focusWindow, window, null, IntPtr.Zero, IntPtr.Zero), Apart, IntPtr.Zero)
                : (IntPtr.Zero, 0, IntPtr.Zero);
        }
    }

    private void Listen(IntPtr display, IntPtr context, bool isPlaced)
    {
        var (isFocused, placedAt) = (false, -1);
        var text = new byte[256];
        var connection = new LibC.PollFd { Descriptor = XInputMethod.ConnectionNumber(display), Events = Readable };
        XEvent happened;
        while (!stopping)
        {
            if (wantsText != isFocused)
            {
                isFocused = !isFocused;
                if (isFocused)
                    XInputMethod.SetFocus(context);
                else
                    XInputMethod.UnsetFocus(context);
            }
            if (isPlaced && isFocused && Volatile.Read(ref spot) is var at && at != placedAt)
            {
                placedAt = at;
                Place(context, new XInputMethod.Point { X = (short)(at & 0xffff), Y = (short)(at >> 16) });
            }

            if (X11.Pending(display) == 0)
            {
                X11.Flush(display);
                LibC.Poll(&connection, 1, PollMilliseconds);
                continue;
            }
            X11.NextEvent(display, &happened);
            if (XInputMethod.Filter(&happened, 0) != 0)
                continue;
            switch (happened.Type)
            {
                case XEvent.KeyPress:
                    typed.Enqueue(new Typed(true, X11.KeySymbol(&happened, 0), happened.State, TextOf(context, &happened, ref text)));
                    break;
                case XEvent.KeyRelease:
                    typed.Enqueue(new Typed(false, X11.KeySymbol(&happened, 0), happened.State, ""));
                    break;
                case XInputMethod.FocusOut:
                    typed.Enqueue(Typed.LetGoOfAll);
                    break;
            }
        }
    }

    private static void Place(IntPtr context, XInputMethod.Point point)
    {
        fixed (byte* preedit = "preeditAttributes\0"u8)
        fixed (byte* spotLocation = "spotLocation\0"u8)
        {
            var list = XInputMethod.NestedList(0, spotLocation, &point, null, null, IntPtr.Zero);
            XInputMethod.SetContextValues(context, preedit, list, IntPtr.Zero);
            X11.Free(list);
        }
    }

    private static string TextOf(IntPtr context, XEvent* pressed, ref byte[] text)
    {
        const int Overflow = -1;
        while (true)
        {
            int status;
            nuint symbol;
            int length;
            fixed (byte* into = text)
                length = XInputMethod.LookUp(context, pressed, into, text.Length, &symbol, &status);
            if (status == Overflow && length > text.Length)
            {
                text = new byte[length];
                continue;
            }
            if (status is not (XInputMethod.LookupChars or XInputMethod.LookupBoth) || length <= 0)
                return "";
            var decoded = Encoding.UTF8.GetString(text, 0, Math.Min(length, text.Length));
            return decoded.Any(char.IsControl) ? new string([.. decoded.Where(letter => !char.IsControl(letter))]) : decoded;
        }
    }

    /// <summary>A key pressed, with what it typed, or let go; its symbol is that of the key unshifted, in the first layout.</summary>
    public readonly record struct Typed(bool IsPress, nuint Symbol, uint State, string Text)
    {
        /// <summary>The window has lost the keyboard, and every key held is let go.</summary>
        public static readonly Typed LetGoOfAll = new(false, 0, 0, "");
    }
}
