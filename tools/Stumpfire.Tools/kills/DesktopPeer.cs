using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using static Stumpfire.Tools.PeerCalls;

namespace Stumpfire.Tools;

/// <summary>
/// Another program on the desktop: a connection with a window of its own, which owns, asks for and drops. The window's
/// tests speak through it too.
/// </summary>
internal sealed unsafe class DesktopPeer : IDisposable
{
    /// <summary>A window id that no client can hold: the server hands out far fewer ranges of them.</summary>
    private const nuint NoSuchWindow = 0x7FFF_FFFF;

    private const int PropertyNotify = 28, SelectionRequest = 30, SelectionNotify = 31, ClientMessage = 33;
    private const int PropertyDeleted = 1;
    private const nint PropertyChangeMask = 1 << 22;
    private const int EventSize = 192, FirstField = 32, FieldSize = 8;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly IntPtr display;
    private readonly nuint window;
    private bool isClosed;

    public DesktopPeer(string name)
    {
        display = XOpenDisplay(name);
        if (display == IntPtr.Zero)
            throw new InvalidOperationException($"The display {name} could not be opened.");
        window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
        XFlush(display);
    }

    /// <summary>Whether a window that was offered a drop asked for what was dropped.</summary>
    public bool WasAsked { get; private set; }

    public void Own(string selection)
    {
        XSetSelectionOwner(display, Atom(selection), window, 0);
        XFlush(display);
    }

    /// <summary>The next request for what this peer owns, if one comes soon.</summary>
    public Request? AwaitRequest()
    {
        var @event = stackalloc byte[EventSize];
        return Await(@event, SelectionRequest) ? new Request(@event) : null;
    }

    /// <summary>Answers with text, however long, and waits until the server has both.</summary>
    public void Give(Request request, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        fixed (byte* items = bytes)
            XChangeProperty(display, request.Requestor, request.Property, Atom("UTF8_STRING"), 8, 0, items, bytes.Length);
        Notify(request);
        XSync(display, 0);
    }

    /// <summary>
    /// Answers with text in pieces of the size, as owners of large texts do: it announces the size, and puts each piece on
    /// the requestor's window once the last has been taken off it, the last of all being empty, resting a while after the
    /// piece numbered so. Whether every piece was taken.
    /// </summary>
    public bool GiveInPieces(Request request, string text, int pieceSize, int restingAfter = -1)
    {
        var (requestor, property) = (request.Requestor, request.Property);
        var bytes = Encoding.UTF8.GetBytes(text);
        XSelectInput(display, requestor, PropertyChangeMask);
        var announced = (nint)bytes.Length;
        XChangeProperty(display, requestor, property, Atom("INCR"), 32, 0, (byte*)&announced, 1);
        Notify(request);
        XFlush(display);
        if (!AwaitDeleted(requestor, property))
            return false;
        for (var at = 0; ; at += pieceSize)
        {
            var length = Math.Clamp(bytes.Length - at, 0, pieceSize);
            fixed (byte* items = bytes)
                XChangeProperty(display, requestor, property, Atom("UTF8_STRING"), 8, 0, items + at, length);
            XFlush(display);
            if (!AwaitDeleted(requestor, property))
                return false;
            if (length == 0)
                return true;
            if (at / pieceSize == restingAfter)
                Thread.Sleep(Patience / 2);
        }
    }

    /// <summary>The bytes left in properties of the window whose names begin so.</summary>
    public long LeftOn(nuint target, string prefix)
    {
        int count;
        var properties = XListProperties(display, target, &count);
        if (properties == null)
            return 0;
        try
        {
            long left = 0;
            foreach (var property in new ReadOnlySpan<nuint>(properties, count).ToArray().Where(atom => Name(atom).StartsWith(prefix, StringComparison.Ordinal)))
            {
                nuint type, items, after;
                int format;
                byte* data;
                if (XGetWindowProperty(display, target, property, 0, 0, 0, 0, &type, &format, &items, &after, &data) == 0)
                    left += (long)after;
                if (data != null)
                    XFree((IntPtr)data);
            }
            return left;
        }
        finally
        {
            XFree((IntPtr)properties);
        }
    }

    private void Notify(Request request)
    {
        var notice = stackalloc byte[EventSize];
        new Span<byte>(notice, EventSize).Clear();
        *(int*)notice = SelectionNotify;
        Put(notice, 0, request.Requestor);
        Put(notice, 1, request.Selection);
        Put(notice, 2, request.Target);
        Put(notice, 3, request.Property);
        Put(notice, 4, request.Time);
        XSendEvent(display, request.Requestor, 0, 0, notice);
    }

    /// <summary>Waits until the property is taken off the window, and false if it is not soon.</summary>
    private bool AwaitDeleted(nuint target, nuint property)
    {
        var @event = stackalloc byte[EventSize];
        while (Await(@event, PropertyNotify))
        {
            if (Field(@event, 0) == target && Field(@event, 1) == property && *(int*)(@event + FirstField + (3 * FieldSize)) == PropertyDeleted)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Drags a link onto the window and lets go, as a file manager or a browser does, handing the link over if asked: 1 if
    /// the window says it took it, 0 if it says it did not, and -1 if it says nothing.
    /// </summary>
    public int Drop(nuint target, string link)
    {
        XSetSelectionOwner(display, Atom("XdndSelection"), window, 0);
        const nuint Version = 5;
        Send(target, "XdndEnter", window, Version << 24, Atom("text/uri-list"), 0, 0);
        Send(target, "XdndPosition", window, 0, (20 << 16) | 20, 0, Atom("XdndActionCopy"));
        Send(target, "XdndDrop", window, 0, 0, 0, 0);
        XFlush(display);

        var @event = stackalloc byte[EventSize];
        while (Await(@event, SelectionRequest, ClientMessage))
        {
            if (*(int*)@event == SelectionRequest)
            {
                WasAsked = true;
                Give(new Request(@event), link);
            }
            else if (Field(@event, 1) == Atom("XdndFinished"))
                return (Field(@event, 4) & 1) == 1 ? 1 : 0;
        }
        return -1;
    }

    /// <summary>
    /// Sends the window a request for a selection, as a clipboard manager does, and reads the answer: text, the names of the
    /// targets offered, or null for a refusal. A requestor that is gone hears nothing.
    /// </summary>
    public string? AskOf(nuint owner, string selection, string target, bool gone)
    {
        var request = stackalloc byte[EventSize];
        new Span<byte>(request, EventSize).Clear();
        *(int*)request = SelectionRequest;
        Put(request, 0, owner);
        Put(request, 1, gone ? NoSuchWindow : window);
        Put(request, 2, Atom(selection));
        Put(request, 3, Atom(target));
        Put(request, 4, Atom("STUMPFIRE_ASKED"));
        XSendEvent(display, owner, 0, 0, request);
        XFlush(display);
        if (gone)
            return null;

        var @event = stackalloc byte[EventSize];
        if (!Await(@event, SelectionNotify))
            throw new TimeoutException($"No answer to {selection} as {target}.");
        var property = Field(@event, 3);
        return property == 0 ? null : ReadProperty(property);
    }

    private string ReadProperty(nuint property)
    {
        nuint type, count, left;
        int format;
        byte* items;
        if (XGetWindowProperty(display, window, property, 0, 1 << 20, 1, 0, &type, &format, &count, &left, &items) != 0)
            return "";
        try
        {
            if (type == Atom("ATOM"))
                return string.Join(' ', new ReadOnlySpan<nuint>(items, (int)count).ToArray().Select(Name));
            return Encoding.UTF8.GetString(items, (int)count);
        }
        finally
        {
            XFree((IntPtr)items);
        }
    }

    private string Name(nuint atom)
    {
        var name = XGetAtomName(display, atom);
        try
        {
            return Marshal.PtrToStringUTF8(name) ?? "";
        }
        finally
        {
            XFree(name);
        }
    }

    /// <summary>Reads events until one of a type wanted, and false if none comes soon.</summary>
    private bool Await(byte* @event, params int[] types)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience;)
        {
            if (XPending(display) == 0)
            {
                Thread.Sleep(5);
                continue;
            }
            XNextEvent(display, @event);
            if (types.Contains(*(int*)@event))
                return true;
        }
        return false;
    }

    private void Send(nuint target, string kind, params nuint[] data)
    {
        var message = stackalloc byte[EventSize];
        new Span<byte>(message, EventSize).Clear();
        *(int*)message = ClientMessage;
        Put(message, 0, target);
        Put(message, 1, Atom(kind));
        *(int*)(message + FirstField + (2 * FieldSize)) = 32;
        for (var at = 0; at < data.Length; at++)
            Put(message, 3 + at, data[at]);
        XSendEvent(display, target, 0, 0, message);
    }

    /// <summary>The game's window, which the game marks as the process's that made it.</summary>
    public nuint FindGame()
    {
        nuint root, parent;
        nuint* children;
        uint count;
        XQueryTree(display, XDefaultRootWindow(display), &root, &parent, &children, &count);
        try
        {
            var found = new ReadOnlySpan<nuint>(children, (int)count).ToArray().Where(child => child != window && IsNamedGame(child));
            return found.FirstOrDefault();
        }
        finally
        {
            if (children != null)
                XFree((IntPtr)children);
        }
    }

    private bool IsNamedGame(nuint candidate)
    {
        nuint type, count, left;
        int format;
        byte* items;
        if (XGetWindowProperty(display, candidate, Atom("_NET_WM_NAME"), 0, 64, 0, 0, &type, &format, &count, &left, &items) != 0 || items == null)
            return false;
        try
        {
            return Encoding.UTF8.GetString(items, (int)count) == "Stumpfire";
        }
        finally
        {
            XFree((IntPtr)items);
        }
    }

    /// <summary>Presses and lets go of each key in turn, as a keyboard would, to whichever window has the keyboard.</summary>
    public void Press(params string[] keys)
    {
        foreach (var key in keys)
        {
            var code = XKeysymToKeycode(display, XStringToKeysym(key));
            XTestFakeKeyEvent(display, code, 1, 0);
            XTestFakeKeyEvent(display, code, 0, 0);
        }
        XFlush(display);
    }

    /// <summary>Unmaps another's window, or maps it again, as a desktop that hides windows does.</summary>
    public void Unmap(nuint target, bool mapped)
    {
        if (mapped)
            XMapWindow(display, target);
        else
            XUnmapWindow(display, target);
        XFlush(display);
    }

    private nuint Atom(string name) => XInternAtom(display, name, 0);

    private static void Put(byte* @event, int field, nuint value) => *(nuint*)(@event + FirstField + (field * FieldSize)) = value;

    private static nuint Field(byte* @event, int field) => *(nuint*)(@event + FirstField + (field * FieldSize));

    public void Dispose()
    {
        if (isClosed)
            return;
        isClosed = true;
        XCloseDisplay(display);
    }

    /// <summary>A request for a selection, as the X library lays it out after the event's connection.</summary>
    public readonly struct Request
    {
        public Request(byte* @event) =>
            (Requestor, Selection, Target, Property, Time) =
                (Field(@event, 1), Field(@event, 2), Field(@event, 3), Field(@event, 4), Field(@event, 5));

        public nuint Requestor { get; }
        public nuint Selection { get; }
        public nuint Target { get; }
        public nuint Property { get; }
        public nuint Time { get; }
    }
}
