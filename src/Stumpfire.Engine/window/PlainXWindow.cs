using System.Text;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// A plain window of the X server's own, into which pictures painted on the processor are put as they are, for a display that
/// offers no OpenGL to open the game's window with. It hears the pointer, a few keys and its closing.
/// </summary>
public sealed unsafe class PlainXWindow : IDisposable
{
    private const nint KeyPressMask = 1 << 0, ButtonPressMask = 1 << 2, ButtonReleaseMask = 1 << 3, PointerMotionMask = 1 << 6;
    private const nint ExposureMask = 1 << 15, StructureNotifyMask = 1 << 17;
    private const int LeftButton = 1;
    private const nuint EscapeSymbol = 0xff1b, ReturnSymbol = 0xff0d, KeypadEnterSymbol = 0xff8d;

    private readonly IntPtr display;
    private readonly nuint window;
    private readonly nuint closing;
    private readonly IntPtr context;
    private readonly XVisual* visual;
    private readonly int depth;
    private readonly Queue<PlainXWindowEvent> heard = new();

    private PlainXWindow(IntPtr display, string title, Vector2 size)
    {
        using var _ = DisplayErrors.GuardCall();
        this.display = display;
        var screen = X11.DefaultScreen(display);
        var root = X11Windows.RootWindow(display, screen);
        context = X11Windows.DefaultContext(display, screen);
        visual = X11Windows.DefaultVisual(display, screen);
        depth = X11Windows.DefaultDepth(display, screen);
        // Fitted to the monitor and centred on it, by the rule that the game's own window follows.
        var room = new Vector2(X11Windows.ScreenWidth(display, screen), X11Windows.ScreenHeight(display, screen));
        Size = Vector2.Round(NativeWindow.FitOnMonitor(size, room));
        var corner = Vector2.Max(Vector2.Zero, (room - Size) / 2);
        window = X11Windows.CreateSimpleWindow(display, root, (int)corner.X, (int)corner.Y, (uint)Size.X, (uint)Size.Y, 0, 0, 0);
        fixed (byte* name = Encoding.UTF8.GetBytes(title + '\0'))
            X11Windows.StoreName(display, window, name);
        fixed (byte* atomName = "WM_DELETE_WINDOW\0"u8)
            closing = X11.InternAtom(display, atomName, 0);

        var protocol = closing;
        X11Windows.SetProtocols(display, window, &protocol, 1);
        X11.SelectInput(
            display, window,
            KeyPressMask | ButtonPressMask | ButtonReleaseMask | PointerMotionMask | ExposureMask | StructureNotifyMask);
        X11Windows.MapWindow(display, window);
        X11.Flush(display);
    }

    /// <summary>The window's size in pixels, as the desktop last gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the window should be painted again: it was uncovered or resized.</summary>
    public bool IsUnshown { get; private set; } = true;

    /// <summary>Whether the player asked the desktop to close it.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Null where there is no display to open it on.</summary>
    public static PlainXWindow? TryOpen(string title, Vector2 size)
    {
        if (!OperatingSystem.IsLinux() || !X11Windows.CanMakeWindows)
            return null;

        IntPtr display;
        using (DisplayErrors.GuardCall())
            display = X11.OpenDisplay(null);
        return display == IntPtr.Zero ? null : new PlainXWindow(display, title, size);
    }

    /// <summary>What the player did since it was last asked, pointer positions in pixels with Y up, as the game's input takes them.</summary>
    public List<PlainXWindowEvent> Listen()
    {
        using (DisplayErrors.GuardCall())
        {
            XEvent happened;
            while (X11.Pending(display) > 0)
            {
                X11.NextEvent(display, &happened);
                Hear(&happened);
            }
        }

        var taken = heard.ToList();
        heard.Clear();
        return taken;
    }

    /// <summary>Puts a picture of the window's size, in the processor's own byte order, on the screen.</summary>
    public void Show(SKBitmap picture)
    {
        bool isPut;
        using (DisplayErrors.GuardCall())
            isPut = X11Images.Put(display, window, context, visual, depth, picture.GetPixels(), picture.Width, picture.Height, picture.RowBytes);
        IsUnshown &= !isPut;
    }

    public void Dispose()
    {
        using var _ = DisplayErrors.GuardCall();
        X11Windows.DestroyWindow(display, window);
        X11.CloseDisplay(display);
    }

    private void Hear(XEvent* happened)
    {
        switch (happened->Type)
        {
            case XEvent.ButtonPress or XEvent.ButtonRelease when happened->Detail == LeftButton:
                heard.Enqueue(new(PointerAt(happened), IsDown: happened->Type == XEvent.ButtonPress));
                break;
            case XEvent.MotionNotify:
                heard.Enqueue(new(PointerAt(happened)));
                break;
            case XEvent.KeyPress:
                var symbol = X11.KeySymbol(happened, 0);
                if (symbol is EscapeSymbol or ReturnSymbol or KeypadEnterSymbol)
                    heard.Enqueue(new(null, Key: symbol == EscapeSymbol ? Key.Escape : Key.Enter));
                break;
            case XEvent.ConfigureNotify:
                var size = new Vector2(happened->Configured.Width, happened->Configured.Height);
                IsUnshown |= size != Size;
                Size = size;
                break;
            case XEvent.Expose:
                IsUnshown = true;
                break;
            case XEvent.ClientMessage when (nuint)happened->Sent.First == closing:
                IsClosed = true;
                break;
        }
    }

    private Vector2 PointerAt(XEvent* happened) => new(happened->X, Size.Y - happened->Y);
}
