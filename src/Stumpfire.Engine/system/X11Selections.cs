namespace Stumpfire.Engine;

/// <summary>
/// The calls of the X library with which the engine keeps the clipboard, drops and the window's mapping in its own hands
/// rather than the window library's. Where one is missing it is null.
/// </summary>
internal static unsafe class X11Selections
{
    private const string Library = "libX11.so.6";

    /// <summary>
    /// XESetWireToEvent: replaces, for one type of event on one connection, what turns the server's bytes into an event,
    /// and hands back what it replaces. A replacement that returns 0 keeps the event out of the connection's queue. It is
    /// called with the connection locked, and so may make no call on it.
    /// </summary>
    public static readonly delegate* unmanaged<IntPtr, int, IntPtr, IntPtr> SetWireToEvent =
        (delegate* unmanaged<IntPtr, int, IntPtr, IntPtr>)Find("XESetWireToEvent");

    public static readonly delegate* unmanaged<IntPtr, nuint, nuint, nuint, int> SetSelectionOwner =
        (delegate* unmanaged<IntPtr, nuint, nuint, nuint, int>)Find("XSetSelectionOwner");

    /// <summary>XConvertSelection: the selection, the target, the property and the requestor, and the time.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, nuint, nuint, nuint, nuint, int> ConvertSelection =
        (delegate* unmanaged<IntPtr, nuint, nuint, nuint, nuint, nuint, int>)Find("XConvertSelection");

    /// <summary>XChangeProperty: the window, the property, its type, its format, the mode, the items and their count.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, nuint, nuint, int, int, byte*, int, int> ChangeProperty =
        (delegate* unmanaged<IntPtr, nuint, nuint, nuint, int, int, byte*, int, int>)Find("XChangeProperty");

    public static readonly delegate* unmanaged<IntPtr, nuint, nuint, int> DeleteProperty =
        (delegate* unmanaged<IntPtr, nuint, nuint, int>)Find("XDeleteProperty");

    /// <summary>XSendEvent: the window, whether it travels up to the window's ancestors, the event mask and the event.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, int, nint, byte*, int> SendEvent =
        (delegate* unmanaged<IntPtr, nuint, int, nint, byte*, int>)Find("XSendEvent");

    public static readonly delegate* unmanaged<IntPtr, int> Flush = (delegate* unmanaged<IntPtr, int>)Find("XFlush");

    /// <summary>XMaxRequestSize, in four-byte units.</summary>
    public static readonly delegate* unmanaged<IntPtr, nint> MaxRequestSize =
        (delegate* unmanaged<IntPtr, nint>)Find("XMaxRequestSize");

    /// <summary>Whether every call that keeping the clipboard needs is there.</summary>
    public static bool CanKeepSelections =>
        SetWireToEvent is not null && SetSelectionOwner is not null && ConvertSelection is not null && ChangeProperty is not null
        && DeleteProperty is not null && SendEvent is not null && Flush is not null && MaxRequestSize is not null
        && X11.InternAtom is not null && X11.GetWindowProperty is not null && X11.Free is not null;

    private static IntPtr Find(string name) => OperatingSystem.IsLinux() ? SystemLibrary.Find(Library, name) : IntPtr.Zero;
}
