using System.Collections.Concurrent;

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
    private const int MostLogged = 20;

    private static readonly int[] Types =
    [
        XEvent.UnmapNotify, XEvent.MapNotify, XEvent.PropertyNotify, XEvent.SelectionClear, XEvent.SelectionRequest,
        XEvent.SelectionNotify, XEvent.ClientMessage,
    ];

    /// <summary>What the log tells of other programs, in kinds that each have their own limit.</summary>
    private static readonly string[] Told = ["problems with pastes", "refused requests for the clipboard", "refused drops"];
    private static readonly int[] Counted = new int[Told.Length];

    private static readonly ConcurrentQueue<XEvent> Arrived = new();
    private static IntPtr display;
    private static nuint window;
    private static nuint[] dropMessages = [], pasteProperties = [];
    private static nuint xdndStatus, xdndFinished;
    private static int isUnmapped;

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
        using var _ = DisplayErrors.GuardCall();
        if (OwnWindows.Find(connection) is not [var own, ..])
            return;
        Atoms.Learn(connection);
        (window, xdndStatus, xdndFinished) = (own, Atoms.Named("XdndStatus"), Atoms.Named("XdndFinished"));
        dropMessages = [.. new[] { "XdndEnter", "XdndPosition", "XdndLeave", "XdndDrop", "XdndStatus", "XdndFinished" }.Select(Atoms.Named)];
        pasteProperties = [.. Pastes.Properties.Select(Atoms.Named)];

        // An answer in pieces is handed over as the window hears its properties change, which the window library may not
        // have asked to hear.
        XWindowAttributes attributes;
        if (X11Images.GetWindowAttributes(connection, own, &attributes) != 0 && (attributes.OwnEventMask & X11Selections.PropertyChangeMask) == 0)
            X11.SelectInput(connection, own, attributes.OwnEventMask | X11Selections.PropertyChangeMask);

        // Sources that ask first find the window offering no drop.
        X11Selections.DeleteProperty(connection, own, Atoms.Named("XdndAware"));
        foreach (var type in Types)
            XEventTap.Tap(connection, type, Hear);
        X11.Flush(connection);
        Volatile.Write(ref display, connection);
    }

    /// <summary>Call it as the window closes: its connection goes with it.</summary>
    public static void LetGo()
    {
        Volatile.Write(ref display, IntPtr.Zero);
        Volatile.Write(ref isUnmapped, 0);
        Clipboard.Forget();
        Pastes.Forget();
        Arrived.Clear();
        SayWhatWasLeftUnsaid();
    }

    /// <summary>Handles on the main thread, between frames, what other programs have sent since the last.</summary>
    public static void Read()
    {
        // It runs at every poll, which is most often with nothing to do.
        var connection = Volatile.Read(ref display);
        if (connection == IntPtr.Zero || DisplayErrors.IsWindowGone || (Arrived.IsEmpty && !Pastes.IsWaiting))
            return;
        using var _ = DisplayErrors.GuardCall();
        while (Arrived.TryDequeue(out var heard))
        {
            switch (heard.Type)
            {
                case XEvent.SelectionRequest:
                    Clipboard.Answer(connection, window, heard);
                    break;
                case XEvent.SelectionNotify:
                    Pastes.Receive(connection, window, heard);
                    break;
                case XEvent.PropertyNotify:
                    Pastes.Hear(connection, window, heard.Changed);
                    break;
                case XEvent.SelectionClear:
                    Clipboard.Lose(heard.Cleared);
                    break;
                case XEvent.ClientMessage:
                    RefuseDrop(connection, heard);
                    break;
            }
        }
        Pastes.Wait();
        X11.Flush(connection);
    }

    /// <summary>Tells a source that offers a drop regardless that the window takes none, so that it need not wait.</summary>
    private static void RefuseDrop(IntPtr connection, in XEvent message)
    {
        var (kind, source) = (message.Sent.Type, (nuint)message.Sent.First);
        var answer = kind == Atoms.Named("XdndPosition") ? xdndStatus : kind == Atoms.Named("XdndDrop") ? xdndFinished : 0;
        if (answer == 0 || source == 0)
            return;
        if (kind == Atoms.Named("XdndDrop"))
            Say(Kind.Drop, "Another program dropped something on the window, which takes no drops: it was refused.");

        var reply = new XEvent { Type = XEvent.ClientMessage, Window = source, Sent = { Type = answer, Format = 32, First = (nint)window } };
        X11Selections.SendEvent(connection, source, 0, 0, &reply);
    }

    /// <summary>
    /// Says it in the log, the first few times of its kind: a program may send the same every frame, and the flood of one
    /// kind must not silence the others.
    /// </summary>
    private static void Say(Kind kind, string what)
    {
        var count = Interlocked.Increment(ref Counted[(int)kind]);
        if (count < MostLogged)
            Log.Warning(what);
        else if (count == MostLogged)
            Log.Warning($"{what} Further {Told[(int)kind]} are counted, and told as the window closes.");
    }

    private static void SayWhatWasLeftUnsaid()
    {
        for (var kind = 0; kind < Counted.Length; kind++)
        {
            var unsaid = Interlocked.Exchange(ref Counted[kind], 0) - MostLogged;
            if (unsaid > 0)
                Log.Warning($"{unsaid} more {Told[kind]} were left unsaid.");
        }
    }

    private enum Kind
    {
        Paste,
        Request,
        Drop,
    }

    /// <summary>With the connection locked, once the library has read the event: whether it is left in the queue.</summary>
    private static bool Hear(in XEvent happened)
    {
        if (happened.Display != Volatile.Read(ref display))
            return true;
        switch (happened.Type)
        {
            case XEvent.MapNotify or XEvent.UnmapNotify:
                if (happened.Mapped == window)
                    Volatile.Write(ref isUnmapped, happened.Type == XEvent.UnmapNotify ? 1 : 0);
                return true;
            case XEvent.ClientMessage:
                if (!dropMessages.Contains(happened.Sent.Type))
                    return true;
                break;
            case XEvent.PropertyNotify:
                if (happened.Window != window || !pasteProperties.Contains(happened.Changed.Property))
                    return true;
                // The game's own deletions say nothing that it needs to hear.
                if (happened.Changed.State != XEvent.PropertyChange.NewValue)
                    return false;
                break;
        }
        Arrived.Enqueue(happened);
        return false;
    }
}
