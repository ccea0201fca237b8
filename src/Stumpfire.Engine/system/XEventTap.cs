using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>
/// Sees each X event of a type as the X library takes it off the connection, before any program reads its queue: one
/// that is over by the time the window library looks, such as a click shorter than a poll, is still seen. The library's
/// own reading of each type goes on as before, for this comes after it, unless a listener takes the event off the queue.
/// </summary>
/// <remarks>
/// Each tapped type keeps the converter that was in place before it and calls that first, so that taps of other types,
/// or of the same type set later by someone else, chain. A listener runs on whichever thread reads the connection, with
/// the connection locked: it must make no X call and return soon.
/// </remarks>
internal static unsafe class XEventTap
{
    private const int Types = 128;

    /// <summary>XESetWireToEvent: the converter for one type of event on a connection, handing back the one it replaces.</summary>
    private static readonly delegate* unmanaged<IntPtr, int, delegate* unmanaged[Cdecl]<IntPtr, XEvent*, void*, int>, IntPtr> SetWireToEvent =
        (delegate* unmanaged<IntPtr, int, delegate* unmanaged[Cdecl]<IntPtr, XEvent*, void*, int>, IntPtr>)SystemLibrary.X.Find("XESetWireToEvent");

    private static readonly Lock Gate = new();
    private static readonly Listener?[] Listeners = new Listener?[Types];
    private static readonly IntPtr[] Previous = new IntPtr[Types];
    private static IntPtr tapped;

    /// <summary>Whether this X library lets events be seen so.</summary>
    public static bool CanTap => SetWireToEvent is not null;

    /// <summary>
    /// Has the listener hear every event of the type on the connection, after the X library has read it. One connection at
    /// a time: tapping another forgets the first, whose tapped types then reach no program of the process, so tap another
    /// only once the first has closed. Call it on the thread that uses the connection.
    /// </summary>
    public static bool Tap(IntPtr display, int type, Listener listener)
    {
        if (!CanTap || display == IntPtr.Zero || type is < 2 or >= Types)
            return false;
        lock (Gate)
        {
            if (tapped != display)
            {
                Array.Clear(Listeners);
                Array.Clear(Previous);
                tapped = display;
            }
            if (Listeners[type] is null)
                Previous[type] = SetWireToEvent(display, type, &Convert);
            Listeners[type] = listener;
        }
        return true;
    }

    /// <summary>Forgets the connection once it has closed, without a call on it.</summary>
    public static void Forget()
    {
        lock (Gate)
        {
            Array.Clear(Listeners);
            Array.Clear(Previous);
            tapped = IntPtr.Zero;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Convert(IntPtr display, XEvent* into, void* wire)
    {
        var type = *(byte*)wire & 0x7f;
        IntPtr previous;
        Listener? listener;
        lock (Gate)
            (previous, listener) = display == tapped ? (Previous[type], Listeners[type]) : (IntPtr.Zero, null);
        if (previous == IntPtr.Zero)
            return 0;
        var kept = ((delegate* unmanaged[Cdecl]<IntPtr, XEvent*, void*, int>)previous)(display, into, wire);
        if (kept != 0 && listener is not null)
        {
            try
            {
                kept = listener(in *into) ? kept : 0;
            }
            catch (Exception failure)
            {
                // Nothing may pass back into the X library.
                Log.Warning($"An X event could not be heard: {failure.Message}");
            }
        }
        return kept;
    }

    /// <summary>Hears an event; false takes it off the queue, so that no program of the process reads it.</summary>
    public delegate bool Listener(in XEvent happened);
}
