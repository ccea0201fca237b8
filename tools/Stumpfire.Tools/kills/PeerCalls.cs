/*
 * Binds the Xlib and XTest functions with which a tool can act as a separate client of an X
 * server. A caller opens a connection with XOpenDisplay, passes the pointer it gets to the calls
 * that take a display, and ends with XCloseDisplay. Requests are buffered on that connection until
 * something flushes them. Windows, atoms and keysyms are nuint because Xlib declares them as
 * unsigned long.
 */
using System.Runtime.InteropServices;

namespace Stumpfire.Tools;

/// <summary>The X calls of the desktop's other programs that the kill loop plays, on connections of their own.</summary>
internal static unsafe class PeerCalls
{
    [DllImport("libX11.so.6")]
    internal static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string? name);

    [DllImport("libX11.so.6")]
    internal static extern nuint XDefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6")]
    internal static extern nuint XCreateSimpleWindow(
        IntPtr display, nuint parent, int x, int y, uint width, uint height, uint border, nuint borderColour, nuint background);

    [DllImport("libX11.so.6")]
    internal static extern nuint XInternAtom(IntPtr display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    internal static extern int XSetSelectionOwner(IntPtr display, nuint selection, nuint owner, nuint time);

    /// <summary>
    /// The count is in elements, not bytes. With format 32 Xlib reads native longs, so two atoms
    /// are a count of 2 but take 16 bytes in a 64-bit process.
    /// </summary>
    [DllImport("libX11.so.6")]
    internal static extern int XChangeProperty(
        IntPtr display, nuint window, nuint property, nuint type, int format, int mode, byte* items, int count);

    /// <summary>
    /// Offset and length are in units of 32 bits. Xlib allocates the items, and the caller releases
    /// them with XFree.
    /// </summary>
    [DllImport("libX11.so.6")]
    internal static extern int XGetWindowProperty(
        IntPtr display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        nuint* actualType, int* format, nuint* count, nuint* left, byte** items);

    [DllImport("libX11.so.6")]
    internal static extern int XSendEvent(IntPtr display, nuint window, int propagate, nint mask, byte* @event);

    [DllImport("libX11.so.6")]
    internal static extern int XPending(IntPtr display);

    /// <summary>
    /// Blocks while the queue is empty, so ask XPending first where waiting is not wanted. The
    /// buffer must hold a whole XEvent, 192 bytes in a 64-bit process.
    /// </summary>
    [DllImport("libX11.so.6")]
    internal static extern int XNextEvent(IntPtr display, byte* @event);

    [DllImport("libX11.so.6")]
    internal static extern int XFlush(IntPtr display);

    /// <summary>
    /// Unlike XFlush, waits until the server has processed the requests; a discard other than 0
    /// also empties the event queue.
    /// </summary>
    [DllImport("libX11.so.6")]
    internal static extern int XSync(IntPtr display, int discard);

    [DllImport("libX11.so.6")]
    internal static extern int XFree(IntPtr data);

    [DllImport("libX11.so.6")]
    internal static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    internal static extern nuint XkbKeycodeToKeysym(IntPtr display, byte code, int group, int level);

    [DllImport("libX11.so.6")]
    internal static extern IntPtr XGetAtomName(IntPtr display, nuint atom);

    [DllImport("libX11.so.6")]
    internal static extern nuint* XListProperties(IntPtr display, nuint window, int* count);

    [DllImport("libX11.so.6")]
    internal static extern int XSelectInput(IntPtr display, nuint window, nint mask);

    [DllImport("libX11.so.6")]
    internal static extern int XMapWindow(IntPtr display, nuint window);

    [DllImport("libX11.so.6")]
    internal static extern int XUnmapWindow(IntPtr display, nuint window);

    [DllImport("libX11.so.6")]
    internal static extern int XQueryTree(IntPtr display, nuint window, nuint* root, nuint* parent, nuint** children, uint* count);

    [DllImport("libX11.so.6")]
    internal static extern nuint XStringToKeysym([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6")]
    internal static extern byte XKeysymToKeycode(IntPtr display, nuint symbol);

    /// <summary>
    /// Takes a keycode, as XKeysymToKeycode returns it, and not a keysym. A full stroke needs two
    /// calls, press and release.
    /// </summary>
    [DllImport("libXtst.so.6")]
    internal static extern int XTestFakeKeyEvent(IntPtr display, uint code, int isPress, nuint delay);
}
