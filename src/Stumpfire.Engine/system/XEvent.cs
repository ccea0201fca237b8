using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>An X event as the X library lays it out on a 64-bit machine: its type first, then fields that depend on it.</summary>
[StructLayout(LayoutKind.Explicit, Size = 192)]
internal struct XEvent
{
    public const int KeyPress = 2, KeyRelease = 3, ButtonPress = 4, ButtonRelease = 5;
    public const int MotionNotify = 6, Expose = 12, UnmapNotify = 18, MapNotify = 19, ConfigureNotify = 22;
    public const int PropertyNotify = 28, SelectionClear = 29, SelectionRequest = 30, SelectionNotify = 31, ClientMessage = 33;

    [FieldOffset(0)]
    public int Type;

    [FieldOffset(16)]
    public int SendEvent;

    [FieldOffset(24)]
    public IntPtr Display;

    [FieldOffset(32)]
    public nuint Window;

    /// <summary>The server's time of a key or button event, in milliseconds.</summary>
    [FieldOffset(56)]
    public nuint Time;

    /// <summary>Where a key, button or motion event happened, in the window's pixels from its top-left corner.</summary>
    [FieldOffset(64)]
    public int X;

    [FieldOffset(68)]
    public int Y;

    /// <summary>The modifiers and buttons held just before a key or button event.</summary>
    [FieldOffset(80)]
    public uint State;

    /// <summary>A button event's button, or a key event's key code.</summary>
    [FieldOffset(84)]
    public uint Detail;

    /// <summary>The root window of the screen that a key or button event happened on.</summary>
    [FieldOffset(40)]
    public nuint Root;

    /// <summary>Whether a key or button event happened on the screen of the window that it is told to.</summary>
    [FieldOffset(88)]
    public int SameScreen;

    /// <summary>The window that a map or unmap event is about; <see cref="Window"/> is the one told of it.</summary>
    [FieldOffset(40)]
    public nuint Mapped;

    /// <summary>The selection that a clear event says another program has taken from <see cref="Window"/>.</summary>
    [FieldOffset(40)]
    public nuint Cleared;

    /// <summary>A property of <see cref="Window"/> that was changed or deleted, and when.</summary>
    [FieldOffset(40)]
    public PropertyChange Changed;

    /// <summary>A request for a selection's content, <see cref="Window"/> being its owner's.</summary>
    [FieldOffset(40)]
    public SelectionAsked Asked;

    /// <summary>An owner's answer to a request for a selection, <see cref="Window"/> being the requestor's.</summary>
    [FieldOffset(40)]
    public SelectionGiven Given;

    /// <summary>A client message's type, its format and its data, <see cref="Window"/> being the one it is sent to.</summary>
    [FieldOffset(40)]
    public Message Sent;

    /// <summary>Where the window that a configure event is about now stands, and its size.</summary>
    [FieldOffset(48)]
    public Placed Configured;

    /// <summary>A property event's fields after its window: the property, the server's time, and whether it was deleted.</summary>
    public struct PropertyChange
    {
        public const int NewValue = 0, Deleted = 1;

        public nuint Property, Time;
        public int State;
    }

    /// <summary>A selection request's fields after its owner.</summary>
    public struct SelectionAsked
    {
        public nuint Requestor, Selection, Target, Property, Time;
    }

    /// <summary>A selection notice's fields after its requestor; a property of None refuses.</summary>
    public struct SelectionGiven
    {
        public nuint Selection, Target, Property, Time;
    }

    /// <summary>A client message's fields after its window; <see cref="First"/> is its first item of 32-bit data.</summary>
    public struct Message
    {
        public nuint Type;
        public int Format;
        public nint First;
    }

    /// <summary>A configure event's fields after its window.</summary>
    public struct Placed
    {
        public int X, Y, Width, Height;
    }
}
