using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// A plain window of the X server's own, into which pictures painted on the processor are put as they are, for a display that
/// offers no OpenGL to open the game's window with. It hears the pointer, a few keys and its closing.
/// </summary>
public sealed unsafe class ProcessorWindow : IDisposable
{
    private const int KeyPress = 2, ButtonPress = 4, ButtonRelease = 5, MotionNotify = 6, Expose = 12;
    private const int ConfigureNotify = 22, ClientMessage = 33;
    private const long KeyPressMask = 1 << 0, ButtonPressMask = 1 << 2, ButtonReleaseMask = 1 << 3, PointerMotionMask = 1 << 6;
    private const long ExposureMask = 1 << 15, StructureNotifyMask = 1 << 17;
    private const int ZPixmap = 2, LeftButton = 1;
    private const nuint EscapeSymbol = 0xff1b, ReturnSymbol = 0xff0d, KeypadEnterSymbol = 0xff8d;

    /// <summary>An event of the X library, of which only the first fields of each kind are read.</summary>
    private const int EventBytes = 192;

    private readonly IntPtr display;
    private readonly nuint window;
    private readonly nuint closing;
    private readonly IntPtr context;
    private readonly IntPtr visual;
    private readonly int depth;
    private readonly Queue<ProcessorWindowEvent> heard = new();

    private ProcessorWindow(IntPtr display, string title, Vector2 size)
    {
        this.display = display;
        var screen = X11.DefaultScreen(display);
        var root = ((delegate* unmanaged[Cdecl]<IntPtr, int, nuint>)Find("XRootWindow"))(display, screen);
        (context, visual, depth) = (
            ((delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr>)Find("XDefaultGC"))(display, screen),
            ((delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr>)Find("XDefaultVisual"))(display, screen),
            ((delegate* unmanaged[Cdecl]<IntPtr, int, int>)Find("XDefaultDepth"))(display, screen));
        // Fitted to the monitor and centred on it, by the rule that the game's own window follows.
        var room = new Vector2(
            ((delegate* unmanaged[Cdecl]<IntPtr, int, int>)Find("XDisplayWidth"))(display, screen),
            ((delegate* unmanaged[Cdecl]<IntPtr, int, int>)Find("XDisplayHeight"))(display, screen));
        Size = Vector2.Round(NativeWindow.FitOnMonitor(size, room));
        var corner = Vector2.Max(Vector2.Zero, (room - Size) / 2);
        window = ((delegate* unmanaged[Cdecl]<IntPtr, nuint, int, int, uint, uint, uint, nuint, nuint, nuint>)Find("XCreateSimpleWindow"))(
            display, root, (int)corner.X, (int)corner.Y, (uint)Size.X, (uint)Size.Y, 0, 0, 0);
        var name = Marshal.StringToCoTaskMemUTF8(title);
        var atomName = Marshal.StringToCoTaskMemUTF8("WM_DELETE_WINDOW");
        try
        {
            ((delegate* unmanaged[Cdecl]<IntPtr, nuint, IntPtr, int>)Find("XStoreName"))(display, window, name);
            closing = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, nuint>)Find("XInternAtom"))(display, atomName, 0);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
            Marshal.FreeCoTaskMem(atomName);
        }

        var protocol = closing;
        ((delegate* unmanaged[Cdecl]<IntPtr, nuint, nuint*, int, int>)Find("XSetWMProtocols"))(display, window, &protocol, 1);
        ((delegate* unmanaged[Cdecl]<IntPtr, nuint, long, int>)Find("XSelectInput"))(
            display, window,
            KeyPressMask | ButtonPressMask | ButtonReleaseMask | PointerMotionMask | ExposureMask | StructureNotifyMask);
        ((delegate* unmanaged[Cdecl]<IntPtr, nuint, int>)Find("XMapWindow"))(display, window);
        Call<IntPtr, int>("XFlush", display);
    }

    /// <summary>The window's size in pixels, as the desktop last gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the window should be painted again: it was uncovered or resized.</summary>
    public bool IsUnshown { get; private set; } = true;

    /// <summary>Whether the player asked the desktop to close it.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Null where there is no display to open it on.</summary>
    public static ProcessorWindow? TryOpen(string title, Vector2 size)
    {
        if (!OperatingSystem.IsLinux() || !X11.CanConnect)
            return null;

        var display = X11.OpenDisplay(null);
        return display == IntPtr.Zero ? null : new ProcessorWindow(display, title, size);
    }

    /// <summary>What the player did since it was last asked, pointer positions in pixels with Y up, as the game's input takes them.</summary>
    public List<ProcessorWindowEvent> Listen()
    {
        var bytes = stackalloc byte[EventBytes];
        while (Call<IntPtr, int>("XPending", display) > 0)
        {
            ((delegate* unmanaged[Cdecl]<IntPtr, byte*, int>)Find("XNextEvent"))(display, bytes);
            Hear(bytes);
        }

        var taken = heard.ToList();
        heard.Clear();
        return taken;
    }

    /// <summary>Puts a picture of the window's size, in the processor's own byte order, on the screen.</summary>
    public void Show(SKBitmap picture)
    {
        var image = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, uint, int, int, IntPtr, uint, uint, int, int, IntPtr>)Find("XCreateImage"))(
            display, visual, (uint)depth, ZPixmap, 0, picture.GetPixels(), (uint)picture.Width, (uint)picture.Height, 32, picture.RowBytes);
        if (image == IntPtr.Zero)
            return;

        ((delegate* unmanaged[Cdecl]<IntPtr, nuint, IntPtr, IntPtr, int, int, int, int, uint, uint, int>)Find("XPutImage"))(
            display, window, context, image, 0, 0, 0, 0, (uint)picture.Width, (uint)picture.Height);
        Call<IntPtr, int>("XFlush", display);

        // The pixels are the picture's, so only the image's own record is let go.
        X11.Free(image);
        IsUnshown = false;
    }

    public void Dispose()
    {
        ((delegate* unmanaged[Cdecl]<IntPtr, nuint, int>)Find("XDestroyWindow"))(display, window);
        X11.CloseDisplay(display);
    }

    private void Hear(byte* bytes)
    {
        switch (*(int*)bytes)
        {
            case ButtonPress or ButtonRelease when *(uint*)(bytes + 84) == LeftButton:
                heard.Enqueue(new(PointerAt(bytes), IsDown: *(int*)bytes == ButtonPress));
                break;
            case MotionNotify:
                heard.Enqueue(new(PointerAt(bytes)));
                break;
            case KeyPress:
                var symbol = ((delegate* unmanaged[Cdecl]<byte*, int, nuint>)Find("XLookupKeysym"))(bytes, 0);
                if (symbol is EscapeSymbol or ReturnSymbol or KeypadEnterSymbol)
                    heard.Enqueue(new(null, Key: symbol == EscapeSymbol ? Key.Escape : Key.Enter));
                break;
            case ConfigureNotify:
                var size = new Vector2(*(int*)(bytes + 56), *(int*)(bytes + 60));
                IsUnshown |= size != Size;
                Size = size;
                break;
            case Expose:
                IsUnshown = true;
                break;
            case ClientMessage when *(nuint*)(bytes + 56) == closing:
                IsClosed = true;
                break;
        }
    }

    private Vector2 PointerAt(byte* bytes) => new(*(int*)(bytes + 64), Size.Y - *(int*)(bytes + 68));

    private static TResult Call<TArgument, TResult>(string name, TArgument argument)
        where TArgument : unmanaged
        where TResult : unmanaged =>
        ((delegate* unmanaged[Cdecl]<TArgument, TResult>)Find(name))(argument);

    private static IntPtr Find(string name) => SystemLibrary.Require("libX11.so.6", name);
}

/// <summary>One thing the player did in a <see cref="ProcessorWindow"/>: the pointer moved, pressed or let go, or a key.</summary>
public readonly record struct ProcessorWindowEvent(Vector2? Pointer, bool? IsDown = null, Key? Key = null);
