namespace Stumpfire.Engine;

/// <summary>
/// The calls of the X library with which the engine makes a plain window of the server's own, beside none of the window
/// library's. Where one is missing it is null.
/// </summary>
internal static unsafe class X11Windows
{
    public static readonly delegate* unmanaged<IntPtr, int, nuint> RootWindow =
        (delegate* unmanaged<IntPtr, int, nuint>)SystemLibrary.X.Find("XRootWindow");

    public static readonly delegate* unmanaged<IntPtr, int, XVisual*> DefaultVisual =
        (delegate* unmanaged<IntPtr, int, XVisual*>)SystemLibrary.X.Find("XDefaultVisual");

    public static readonly delegate* unmanaged<IntPtr, int, int> DefaultDepth =
        (delegate* unmanaged<IntPtr, int, int>)SystemLibrary.X.Find("XDefaultDepth");

    /// <summary>The screen's own graphics context, which the connection never frees.</summary>
    public static readonly delegate* unmanaged<IntPtr, int, IntPtr> DefaultContext =
        (delegate* unmanaged<IntPtr, int, IntPtr>)SystemLibrary.X.Find("XDefaultGC");

    /// <summary>XDisplayWidth: the screen's width in pixels.</summary>
    public static readonly delegate* unmanaged<IntPtr, int, int> ScreenWidth =
        (delegate* unmanaged<IntPtr, int, int>)SystemLibrary.X.Find("XDisplayWidth");

    /// <summary>XDisplayHeight: the screen's height in pixels.</summary>
    public static readonly delegate* unmanaged<IntPtr, int, int> ScreenHeight =
        (delegate* unmanaged<IntPtr, int, int>)SystemLibrary.X.Find("XDisplayHeight");

    /// <summary>XCreateSimpleWindow: the parent, place, size, border width, border colour and background colour.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, int, int, uint, uint, uint, nuint, nuint, nuint> CreateSimpleWindow =
        (delegate* unmanaged<IntPtr, nuint, int, int, uint, uint, uint, nuint, nuint, nuint>)SystemLibrary.X.Find("XCreateSimpleWindow");

    /// <summary>XStoreName: the window's title, in the locale's encoding.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, byte*, int> StoreName =
        (delegate* unmanaged<IntPtr, nuint, byte*, int>)SystemLibrary.X.Find("XStoreName");

    /// <summary>XSetWMProtocols: the atoms of what the window takes part in with the desktop, and their count.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, nuint*, int, int> SetProtocols =
        (delegate* unmanaged<IntPtr, nuint, nuint*, int, int>)SystemLibrary.X.Find("XSetWMProtocols");

    public static readonly delegate* unmanaged<IntPtr, nuint, int> MapWindow =
        (delegate* unmanaged<IntPtr, nuint, int>)SystemLibrary.X.Find("XMapWindow");

    public static readonly delegate* unmanaged<IntPtr, nuint, int> DestroyWindow =
        (delegate* unmanaged<IntPtr, nuint, int>)SystemLibrary.X.Find("XDestroyWindow");

    /// <summary>Whether a plain window can be made, heard and painted.</summary>
    public static bool CanMakeWindows =>
        X11.CanConnect && X11.CanListen && X11.InternAtom is not null && X11Images.CanPut && RootWindow is not null
        && DefaultVisual is not null && DefaultDepth is not null && DefaultContext is not null && ScreenWidth is not null
        && ScreenHeight is not null && CreateSimpleWindow is not null && StoreName is not null && SetProtocols is not null
        && MapWindow is not null && DestroyWindow is not null;
}
