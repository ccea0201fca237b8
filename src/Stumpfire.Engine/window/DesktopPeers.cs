using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>
/// What other programs on the desktop send the game's window about the clipboard and about drops, taken out of the window
/// library's hands: it would wait for a clipboard's owner without end, copy a dropped link of any length into a buffer of a
/// fixed one, and answer a request for the clipboard from a copy it never made. Each such event is kept out of the
/// connection's queue as it arrives and handled on the next frame; the game takes no drops at all. It also hears the
/// window being unmapped, which a desktop may do in place of minimising it.
/// </summary>
internal static unsafe partial class DesktopPeers
{
    private const int UnmapNotify = 18, MapNotify = 19;
    private const int SelectionClear = 29, SelectionRequest = 30, SelectionNotify = 31, ClientMessage = 33;
    private const int LastCoreEvent = 35;

    // Where the X library lays out the fields of an event after its type, serial, origin and connection.
    private const int FirstField = 32;
    private const int FieldSize = 8;
    private const int EventSize = 192;

    private const int MostLogged = 20;

    private static readonly IntPtr[] Previous = new IntPtr[LastCoreEvent + 1];
    private static readonly ConcurrentQueue<Heard> Arrived = new();
    private static IntPtr display;
    private static nuint window;
    private static nuint[] dropMessages = [];
    private static nuint xdndStatus, xdndFinished;
    private static int isUnmapped;
    private static int logged;

    /// <summary>Whether the game keeps the clipboard and refuses drops itself, which it does on X alone.</summary>
    public static bool IsTaken => Volatile.Read(ref display) != IntPtr.Zero;

    /// <summary>Whether the window has been unmapped without being minimised, so that nobody can see it.</summary>
    public static bool IsUnmapped => IsTaken && Volatile.Read(ref isUnmapped) != 0;

    /// <summary>
    /// Call it on the main thread once the window is open and its connection watched: from then on the clipboard, drops and
    /// stray requests about either are the game's.
    /// </summary>
    public static void Take(IntPtr connection)
    {
        if (!X11Selections.CanKeepSelections || connection == IntPtr.Zero || IsTaken)
            return;
        using var _ = DisplayErrors.Asking();
        if (OwnWindows.Find(connection) is not [var own, ..])
            return;
        Atoms.Learn(connection);
        (window, xdndStatus, xdndFinished) = (own, Atoms.Named("XdndStatus"), Atoms.Named("XdndFinished"));
        dropMessages = [.. new[] { "XdndEnter", "XdndPosition", "XdndLeave", "XdndDrop", "XdndStatus", "XdndFinished" }.Select(Atoms.Named)];

        // Sources that ask first find the window offering no drop.
        X11Selections.DeleteProperty(connection, own, Atoms.Named("XdndAware"));
        foreach (var type in new[] { UnmapNotify, MapNotify, SelectionClear, SelectionRequest, SelectionNotify, ClientMessage })
            Previous[type] = X11Selections.SetWireToEvent(connection, type, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, byte*, byte*, int>)&Convert);
        X11Selections.Flush(connection);
        Volatile.Write(ref display, connection);
    }

    /// <summary>Call it as the window closes: its connection goes with it.</summary>
    public static void LetGo()
    {
        Volatile.Write(ref display, IntPtr.Zero);
        Volatile.Write(ref isUnmapped, 0);
        Clipboard.Forget();
        Arrived.Clear();
    }

    /// <summary>Handles on the main thread, between frames, what other programs have sent since the last.</summary>
    public static void Read()
    {
        // It runs at every poll, which is most often with nothing to do.
        var connection = Volatile.Read(ref display);
        if (connection == IntPtr.Zero || DisplayErrors.IsWindowGone || (Arrived.IsEmpty && !Clipboard.IsWaiting))
            return;
        using var _ = DisplayErrors.Asking();
        while (Arrived.TryDequeue(out var heard))
        {
            switch (heard.Type)
            {
                case SelectionRequest:
                    Clipboard.Answer(connection, window, heard);
                    break;
                case SelectionNotify:
                    Clipboard.Receive(connection, window, heard);
                    break;
                case SelectionClear:
                    Clipboard.Lose(heard.Field(1));
                    break;
                case ClientMessage:
                    RefuseDrop(connection, heard);
                    break;
            }
        }
        Clipboard.Wait(connection, window);
        X11Selections.Flush(connection);
    }

    /// <summary>Tells a source that offers a drop regardless that the window takes none, so that it need not wait.</summary>
    private static void RefuseDrop(IntPtr connection, Heard message)
    {
        var (kind, source) = (message.Field(1), (nuint)message.Data(0));
        var answer = kind == Atoms.Named("XdndPosition") ? xdndStatus : kind == Atoms.Named("XdndDrop") ? xdndFinished : 0;
        if (answer == 0 || source == 0)
            return;
        if (kind == Atoms.Named("XdndDrop"))
            Say("Another program dropped something on the window, which takes no drops: it was refused.");

        var reply = stackalloc byte[EventSize];
        new Span<byte>(reply, EventSize).Clear();
        *(int*)reply = ClientMessage;
        Put(reply, 0, source);
        Put(reply, 1, answer);
        *(int*)(reply + FirstField + (2 * FieldSize)) = 32;
        Put(reply, 3, window);
        X11Selections.SendEvent(connection, source, 0, 0, reply);
    }

    private static void Put(byte* @event, int field, nuint value) => *(nuint*)(@event + FirstField + (field * FieldSize)) = value;

    /// <summary>Says it in the log, the first few times: a program may send the same every frame.</summary>
    private static void Say(string what)
    {
        if (Interlocked.Increment(ref logged) <= MostLogged)
            Log.Warning(what);
    }

    /// <summary>With the connection locked: the library's own reading first, then whether the event is the game's.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Convert(IntPtr connection, byte* @event, byte* wire)
    {
        var type = wire[0] & 0x7F;
        var previous = type < Previous.Length ? Previous[type] : IntPtr.Zero;
        if (previous != IntPtr.Zero && ((delegate* unmanaged[Cdecl]<IntPtr, byte*, byte*, int>)previous)(connection, @event, wire) == 0)
            return 0;
        if (connection != Volatile.Read(ref display))
            return 1;

        var heard = new Heard(type, @event);
        switch (type)
        {
            case MapNotify or UnmapNotify:
                if (heard.Field(1) == window)
                    Volatile.Write(ref isUnmapped, type == UnmapNotify ? 1 : 0);
                return 1;
            case ClientMessage:
                if (!dropMessages.Contains(heard.Field(1)))
                    return 1;
                break;
        }
        Arrived.Enqueue(heard);
        return 0;
    }

    /// <summary>An event copied out of the library's keeping: its type, the fields that follow its connection, and its data.</summary>
    [InlineArray(Length)]
    private struct Fields
    {
        public const int Length = 11;
        private nuint first;
    }

    internal readonly struct Heard
    {
        private readonly Fields fields;

        public Heard(int type, byte* @event)
        {
            Type = type;
            for (var field = 0; field < Fields.Length; field++)
                fields[field] = *(nuint*)(@event + FirstField + (field * FieldSize));
        }

        public int Type { get; }

        /// <summary>The field after the event's connection at that place, counted from 0.</summary>
        public nuint Field(int at) => fields[at];

        /// <summary>A client message's item of data, after its window, its type and its format.</summary>
        public nint Data(int at) => (nint)fields[3 + at];
    }
}
