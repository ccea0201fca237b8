using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>The calls of the X library that the engine makes beside the window library's. Where it is missing each is null.</summary>
internal static unsafe class X11
{
    /// <summary>Has every connection take turns, so that threads may each use their own. Call it before any other.</summary>
    public static readonly delegate* unmanaged<int> InitThreads = (delegate* unmanaged<int>)SystemLibrary.X.Find("XInitThreads");

    public static readonly delegate* unmanaged<byte*, IntPtr> OpenDisplay =
        (delegate* unmanaged<byte*, IntPtr>)SystemLibrary.X.Find("XOpenDisplay");

    public static readonly delegate* unmanaged<IntPtr, int> CloseDisplay =
        (delegate* unmanaged<IntPtr, int>)SystemLibrary.X.Find("XCloseDisplay");

    /// <summary>XEventsQueued: with mode 1, reads what the server has sent without handling it, and so hears a broken connection.</summary>
    public static readonly delegate* unmanaged<IntPtr, int, int> EventsQueued =
        (delegate* unmanaged<IntPtr, int, int>)SystemLibrary.X.Find("XEventsQueued");

    /// <summary>
    /// XGetGeometry: a drawable's root, place, size, border and depth, with a round trip to the server. On a refusal or a
    /// broken connection it returns 0 and leaves them as they were.
    /// </summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int> GetGeometry =
        (delegate* unmanaged<IntPtr, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)SystemLibrary.X.Find("XGetGeometry");

    public static readonly delegate* unmanaged<IntPtr, int> DefaultScreen =
        (delegate* unmanaged<IntPtr, int>)SystemLibrary.X.Find("XDefaultScreen");

    public static readonly delegate* unmanaged<IntPtr, int> Free = (delegate* unmanaged<IntPtr, int>)SystemLibrary.X.Find("XFree");

    /// <summary>Sends what the connection holds to the server, without waiting for an answer.</summary>
    public static readonly delegate* unmanaged<IntPtr, int> Flush = (delegate* unmanaged<IntPtr, int>)SystemLibrary.X.Find("XFlush");

    public static readonly delegate* unmanaged<IntPtr, nuint> DefaultRootWindow =
        (delegate* unmanaged<IntPtr, nuint>)SystemLibrary.X.Find("XDefaultRootWindow");

    /// <summary>A window's parent and children, which the caller frees.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, nuint*, nuint*, nuint**, uint*, int> QueryTree =
        (delegate* unmanaged<IntPtr, nuint, nuint*, nuint*, nuint**, uint*, int>)SystemLibrary.X.Find("XQueryTree");

    public static readonly delegate* unmanaged<IntPtr, byte*, int, nuint> InternAtom =
        (delegate* unmanaged<IntPtr, byte*, int, nuint>)SystemLibrary.X.Find("XInternAtom");

    /// <summary>Reads a property of a window: its type, format, item count, bytes left and items, which the caller frees.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, nuint, nint, nint, int, nuint, nuint*, int*, nuint*, nuint*, byte**, int>
        GetWindowProperty =
            (delegate* unmanaged<IntPtr, nuint, nuint, nint, nint, int, nuint, nuint*, int*, nuint*, nuint*, byte**, int>)
            SystemLibrary.X.Find("XGetWindowProperty");

    /// <summary>Which of a window's events the connection hears, as a mask of their kinds.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, nint, int> SelectInput =
        (delegate* unmanaged<IntPtr, nuint, nint, int>)SystemLibrary.X.Find("XSelectInput");

    /// <summary>How many events the connection has read and not yet handed out, after sending what it holds.</summary>
    public static readonly delegate* unmanaged<IntPtr, int> Pending = (delegate* unmanaged<IntPtr, int>)SystemLibrary.X.Find("XPending");

    /// <summary>The next event, waiting for one where none has come.</summary>
    public static readonly delegate* unmanaged<IntPtr, XEvent*, int> NextEvent =
        (delegate* unmanaged<IntPtr, XEvent*, int>)SystemLibrary.X.Find("XNextEvent");

    /// <summary>XLookupKeysym: the symbol of a key event's key at an index, 0 for the key unshifted in the first group.</summary>
    public static readonly delegate* unmanaged<XEvent*, int, nuint> KeySymbol =
        (delegate* unmanaged<XEvent*, int, nuint>)SystemLibrary.X.Find("XLookupKeysym");

    /// <summary>Takes the server's refusals of requests from every connection; hands back the handler it replaces.</summary>
    public static readonly delegate* unmanaged<delegate* unmanaged[Cdecl]<IntPtr, ErrorEvent*, int>, IntPtr> SetErrorHandler =
        (delegate* unmanaged<delegate* unmanaged[Cdecl]<IntPtr, ErrorEvent*, int>, IntPtr>)SystemLibrary.X.Find("XSetErrorHandler");

    /// <summary>Hears first of a connection that has broken, as when the server goes away, before the library ends it.</summary>
    public static readonly delegate* unmanaged<delegate* unmanaged[Cdecl]<IntPtr, int>, IntPtr> SetBrokenConnectionHandler =
        (delegate* unmanaged<delegate* unmanaged[Cdecl]<IntPtr, int>, IntPtr>)SystemLibrary.X.Find("XSetIOErrorHandler");

    /// <summary>
    /// What a broken connection does once it has been heard of: left alone, the library ends the process there and then.
    /// A handler that returns lets the program go on, every later call on that connection doing nothing. Older libraries
    /// lack it.
    /// </summary>
    public static readonly delegate* unmanaged<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>, IntPtr, void>
        SetBrokenConnectionEnd =
            (delegate* unmanaged<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>, IntPtr, void>)
            SystemLibrary.X.Find("XSetIOErrorExitHandler");

    /// <summary>Whether the tree of windows and their properties can be read.</summary>
    public static bool CanReadWindows =>
        DefaultRootWindow is not null && QueryTree is not null && InternAtom is not null && GetWindowProperty is not null && Free is not null;

    /// <summary>Whether a connection of the engine's own can be opened and closed.</summary>
    public static bool CanConnect => OpenDisplay is not null && CloseDisplay is not null && DefaultScreen is not null && Free is not null;

    /// <summary>Whether a connection's events can be chosen and read.</summary>
    public static bool CanListen =>
        SelectInput is not null && Pending is not null && NextEvent is not null && KeySymbol is not null && Flush is not null;

    /// <summary>The server's account of a refused request, as the X library lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct ErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public nuint Resource;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
