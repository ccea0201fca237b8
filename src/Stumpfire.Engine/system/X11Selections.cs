namespace Stumpfire.Engine;

/// <summary>
/// The calls of the X library with which the engine keeps the clipboard and drops in its own hands rather than the window
/// library's. Where one is missing it is null.
/// </summary>
internal static unsafe class X11Selections
{
    public static readonly delegate* unmanaged<IntPtr, nuint, nuint, nuint, int> SetSelectionOwner =
        (delegate* unmanaged<IntPtr, nuint, nuint, nuint, int>)SystemLibrary.X.Find("XSetSelectionOwner");

    /// <summary>XConvertSelection: the selection, the target, the property and the requestor, and the time.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, nuint, nuint, nuint, nuint, int> ConvertSelection =
        (delegate* unmanaged<IntPtr, nuint, nuint, nuint, nuint, nuint, int>)SystemLibrary.X.Find("XConvertSelection");

    /// <summary>XChangeProperty: the window, the property, its type, its format, the mode, the items and their count.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, nuint, nuint, int, int, byte*, int, int> ChangeProperty =
        (delegate* unmanaged<IntPtr, nuint, nuint, nuint, int, int, byte*, int, int>)SystemLibrary.X.Find("XChangeProperty");

    public static readonly delegate* unmanaged<IntPtr, nuint, nuint, int> DeleteProperty =
        (delegate* unmanaged<IntPtr, nuint, nuint, int>)SystemLibrary.X.Find("XDeleteProperty");

    /// <summary>XSendEvent: the window, whether it travels up to the window's ancestors, the event mask and the event.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, int, nint, XEvent*, int> SendEvent =
        (delegate* unmanaged<IntPtr, nuint, int, nint, XEvent*, int>)SystemLibrary.X.Find("XSendEvent");

    /// <summary>XMaxRequestSize, in four-byte units.</summary>
    public static readonly delegate* unmanaged<IntPtr, nint> MaxRequestSize =
        (delegate* unmanaged<IntPtr, nint>)SystemLibrary.X.Find("XMaxRequestSize");

    /// <summary>The event mask by which a window hears its properties change, as answers in pieces are handed over.</summary>
    public const nint PropertyChangeMask = 1 << 22;

    /// <summary>Whether every call that keeping the clipboard needs is there.</summary>
    public static bool CanKeepSelections =>
        XEventTap.CanTap && SetSelectionOwner is not null && ConvertSelection is not null && ChangeProperty is not null
        && DeleteProperty is not null && SendEvent is not null && X11.Flush is not null && MaxRequestSize is not null
        && X11.InternAtom is not null && X11.GetWindowProperty is not null && X11.Free is not null && X11.SelectInput is not null
        && X11Images.GetWindowAttributes is not null;
}
