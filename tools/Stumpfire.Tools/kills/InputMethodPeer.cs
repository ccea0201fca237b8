using System.Runtime.InteropServices;
using System.Text;
using static Stumpfire.Tools.PeerCalls;

namespace Stumpfire.Tools;

/// <summary>
/// An input method's server on the desktop, as small as one can be: it names itself on the display, is connected to as
/// the X library connects, and converts. Letters typed go into its conversion, which the Enter key commits in the script
/// that its table gives them, Backspace shortens and any other key leaves as it was. Disposing of it ends its connection
/// at once, as a server that is killed does, leaving its name on the display.
/// </summary>
internal sealed unsafe partial class InputMethodPeer : IDisposable
{
    private const int SelectionRequest = 30, SelectionNotify = 31, ClientMessage = 33;
    private const int EventSize = 192, FirstField = 32, FieldSize = 8, MessageData = 56, MessagePiece = 20;
    private const int KeyPressMask = 1;
    private const int PollMilliseconds = 2;

    /// <summary>A table of the names of clubs and players, in the scripts that take a conversion.</summary>
    public static readonly IReadOnlyDictionary<string, string> Names = new Dictionary<string, string>
    {
        ["sapporo"] = "札幌",
        ["osaka"] = "大阪",
        ["hangul"] = "한글",
        ["yamada"] = "山田",
        ["taro"] = "太郎",
    };

    private readonly IntPtr display;
    private readonly nuint owner;
    private readonly IReadOnlyDictionary<string, string> table;
    private readonly Dictionary<nuint, Client> clients = [];
    private readonly Thread serving;
    private volatile bool stopping;
    private volatile bool isAnswering = true;
    private int committed;

    /// <param name="name">The name that the desktop's modifiers give it, as in <c>@im=name</c>.</param>
    /// <param name="table">What each run of letters converts to; letters not in it are committed as they were typed.</param>
    /// <param name="isAnswering">Whether it answers from the start, or only once <see cref="IsAnswering"/> is set.</param>
    public InputMethodPeer(string? displayName, string name, IReadOnlyDictionary<string, string> table, bool isAnswering = true)
    {
        this.isAnswering = isAnswering;
        this.table = table;
        display = XOpenDisplay(displayName);
        if (display == IntPtr.Zero)
            throw new InvalidOperationException($"The display {displayName} could not be opened.");
        var root = XDefaultRootWindow(display);
        owner = XCreateSimpleWindow(display, root, 0, 0, 1, 1, 0, 0, 0);
        // A client asks about a server only where the names of what it may ask are already known to the display.
        _ = (Atom("LOCALES"), Atom("TRANSPORT"));
        var named = Atom("@server=" + name);
        XSetSelectionOwner(display, named, owner, 0);
        XChangeProperty(display, root, Atom("XIM_SERVERS"), 4, 32, 0, (byte*)&named, 1);
        XSync(display, 0);
        serving = new Thread(Serve) { IsBackground = true, Name = "Input method peer" };
        serving.Start();
    }

    /// <summary>
    /// Whether it reads what it is sent, as a server does until it is stopped, and again once it is let go on: what came
    /// meanwhile waits for it, selections' requests and keys alike.
    /// </summary>
    public bool IsAnswering
    {
        get => isAnswering;
        set => isAnswering = value;
    }

    /// <summary>Whether, while it does not answer, something sent to it waits to be read, as a client's first question does.</summary>
    public bool IsAsked => !isAnswering && XPending(display) > 0;

    /// <summary>How many conversions it has committed.</summary>
    public int Committed => Volatile.Read(ref committed);

    /// <summary>Whether a client's context has the keyboard.</summary>
    public bool IsFocused
    {
        get
        {
            lock (clients)
                return clients.Values.Any(client => client.FocusedContexts.Count > 0);
        }
    }

    /// <summary>What a client's context is converting, for a test to wait on.</summary>
    public string Converting
    {
        get
        {
            lock (clients)
                return string.Concat(clients.Values.SelectMany(client => client.Conversions.Values.Select(text => text.ToString())));
        }
    }

    public void Dispose()
    {
        if (stopping)
            return;
        stopping = true;
        serving.Join();
        XCloseDisplay(display);
    }

    private void Serve()
    {
        var happened = stackalloc byte[EventSize];
        while (!stopping)
        {
            if (!isAnswering || XPending(display) == 0)
            {
                Thread.Sleep(PollMilliseconds);
                continue;
            }
            XNextEvent(display, happened);
            var window = Field(happened, 0);
            switch (*(int*)happened)
            {
                case SelectionRequest:
                    AnswerAbout(happened);
                    break;
                case ClientMessage when window == owner && Field(happened, 1) == Atom("_XIM_XCONNECT"):
                    Connect(Field(happened, 3));
                    break;
                case ClientMessage when ClientOf(window) is { } client:
                    Receive(client, happened);
                    break;
            }
        }
    }

    /// <summary>Tells a client which locales and which transport it takes, as the X library asks before it connects.</summary>
    private void AnswerAbout(byte* asked)
    {
        var (requestor, selection, target, property) = (Field(asked, 1), Field(asked, 2), Field(asked, 3), Field(asked, 4));
        var answer = target == Atom("LOCALES") ? "@locale=C,POSIX,C.UTF-8,C.utf8,en_US.UTF-8,en_GB.UTF-8,ja_JP.UTF-8,ko_KR.UTF-8"
            : target == Atom("TRANSPORT") ? "@transport=X/" : null;
        if (answer is not null)
        {
            var bytes = System.Text.Encoding.ASCII.GetBytes(answer);
            fixed (byte* items = bytes)
                XChangeProperty(display, requestor, property, target, 8, 0, items, bytes.Length);
        }
        var notice = stackalloc byte[EventSize];
        new Span<byte>(notice, EventSize).Clear();
        *(int*)notice = SelectionNotify;
        Put(notice, 0, requestor);
        Put(notice, 1, selection);
        Put(notice, 2, target);
        Put(notice, 3, answer is null ? 0 : property);
        Put(notice, 4, Field(asked, 5));
        XSendEvent(display, requestor, 0, 0, notice);
        XFlush(display);
    }

    /// <summary>Gives a client a window of its own to write to, and says that every message comes in client messages.</summary>
    private void Connect(nuint clientWindow)
    {
        var own = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
        lock (clients)
            clients[own] = new Client(clientWindow);
        var reply = stackalloc byte[EventSize];
        new Span<byte>(reply, EventSize).Clear();
        *(int*)reply = ClientMessage;
        Put(reply, 0, clientWindow);
        Put(reply, 1, Atom("_XIM_XCONNECT"));
        *(int*)(reply + 48) = 32;
        Put(reply, 3, own);
        XSendEvent(display, clientWindow, 0, 0, reply);
        XFlush(display);
    }

    /// <summary>Gathers a message from its pieces, in client messages or a property, and answers it once whole.</summary>
    private void Receive(Client client, byte* message)
    {
        var type = Field(message, 1);
        if (*(int*)(message + 48) == 32)
        {
            var (length, property) = ((int)Field(message, 3), Field(message, 4));
            nuint actual, count, left;
            int format;
            byte* items;
            XGetWindowProperty(display, Field(message, 0), property, 0, (length + 3) / 4, 1, 0, &actual, &format, &count, &left, &items);
            if (items != null)
            {
                client.Received.AddRange(new ReadOnlySpan<byte>(items, (int)count).ToArray());
                XFree((IntPtr)items);
            }
        }
        else
        {
            client.Received.AddRange(new ReadOnlySpan<byte>(message + MessageData, MessagePiece).ToArray());
            if (type == Atom("_XIM_MOREDATA"))
                return;
        }
        var received = client.Received.ToArray();
        client.Received.Clear();
        if (received.Length >= 4)
            Answer(client, received[0], received.AsSpan(4, Math.Min(received.Length - 4, 4 * (received[2] | (received[3] << 8)))).ToArray());
        XFlush(display);
    }

    /// <summary>Sends a client a message, in pieces of a client message's size.</summary>
    private void Send(Client client, int major, byte[] body)
    {
        var whole = new byte[4 + ((body.Length + 3) & ~3)];
        (whole[0], whole[2], whole[3]) = ((byte)major, (byte)((whole.Length - 4) / 4), (byte)((whole.Length - 4) / 4 >> 8));
        body.CopyTo(whole, 4);
        var piece = stackalloc byte[EventSize];
        for (var at = 0; at < whole.Length; at += MessagePiece)
        {
            new Span<byte>(piece, EventSize).Clear();
            *(int*)piece = ClientMessage;
            Put(piece, 0, client.Window);
            Put(piece, 1, Atom(at + MessagePiece >= whole.Length ? "_XIM_PROTOCOL" : "_XIM_MOREDATA"));
            *(int*)(piece + 48) = 8;
            whole.AsSpan(at, Math.Min(MessagePiece, whole.Length - at)).CopyTo(new Span<byte>(piece + MessageData, MessagePiece));
            XSendEvent(display, client.Window, 0, 0, piece);
        }
    }

    private Client? ClientOf(nuint window)
    {
        lock (clients)
            return clients.GetValueOrDefault(window);
    }

    private nuint Atom(string name) => XInternAtom(display, name, 0);

    private static void Put(byte* @event, int field, nuint value) => *(nuint*)(@event + FirstField + (field * FieldSize)) = value;

    private static nuint Field(byte* @event, int field) => *(nuint*)(@event + FirstField + (field * FieldSize));

    /// <summary>A client connected, with its window, what of its message has come so far and the state of its contexts.</summary>
    private sealed class Client(nuint window)
    {
        public nuint Window { get; } = window;
        public List<byte> Received { get; } = [];
        public Dictionary<int, StringBuilder> Conversions { get; } = [];
        public HashSet<int> FocusedContexts { get; } = [];
    }
}
