namespace Stumpfire.Engine;

/// <summary>
/// The calls of the X library with which the engine puts pictures painted on the processor straight into a window. Where
/// one is missing it is null.
/// </summary>
internal static unsafe class X11Images
{
    /// <summary>Pixels laid out whole, each in its own word, rather than as planes.</summary>
    public const int ZPixmap = 2;

    /// <summary>Each row starts on a word of 32 bits.</summary>
    private const int RowPad = 32;

    /// <summary>XCreateGC: a graphics context for drawing into the drawable, with none of its values set.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, nuint, IntPtr, IntPtr> CreateContext =
        (delegate* unmanaged<IntPtr, nuint, nuint, IntPtr, IntPtr>)SystemLibrary.X.Find("XCreateGC");

    /// <summary>XFreeGC.</summary>
    public static readonly delegate* unmanaged<IntPtr, IntPtr, int> FreeContext =
        (delegate* unmanaged<IntPtr, IntPtr, int>)SystemLibrary.X.Find("XFreeGC");

    /// <summary>A window's attributes, with a round trip to the server; 0 where it refused or the connection broke.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, XWindowAttributes*, int> GetWindowAttributes =
        (delegate* unmanaged<IntPtr, nuint, XWindowAttributes*, int>)SystemLibrary.X.Find("XGetWindowAttributes");

    /// <summary>
    /// XCreateImage: the record of an image over pixels of the caller's: the visual, depth, format, offset, pixels, size,
    /// row padding and bytes a row.
    /// </summary>
    private static readonly delegate* unmanaged<IntPtr, XVisual*, uint, int, int, IntPtr, uint, uint, int, int, IntPtr> CreateImage =
        (delegate* unmanaged<IntPtr, XVisual*, uint, int, int, IntPtr, uint, uint, int, int, IntPtr>)SystemLibrary.X.Find("XCreateImage");

    /// <summary>XPutImage: the drawable, context and image, where in the image to start, where in the drawable, and the size.</summary>
    private static readonly delegate* unmanaged<IntPtr, nuint, IntPtr, IntPtr, int, int, int, int, uint, uint, int> PutImage =
        (delegate* unmanaged<IntPtr, nuint, IntPtr, IntPtr, int, int, int, int, uint, uint, int>)SystemLibrary.X.Find("XPutImage");

    /// <summary>
    /// XGetImage: a copy of the drawable's pixels, from a corner and of a size, in the planes given and the format given;
    /// 0 where the server refused. The copy is let go with <see cref="DestroyImage"/>.
    /// </summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, int, int, uint, uint, nuint, int, XImage*> GetImage =
        (delegate* unmanaged<IntPtr, nuint, int, int, uint, uint, nuint, int, XImage*>)SystemLibrary.X.Find("XGetImage");

    /// <summary>XDestroyImage: lets go an image that the library made, its pixels included.</summary>
    public static readonly delegate* unmanaged<XImage*, int> DestroyImage =
        (delegate* unmanaged<XImage*, int>)SystemLibrary.X.Find("XDestroyImage");

    /// <summary>Whether pictures can be put into a window.</summary>
    public static bool CanPut =>
        CreateContext is not null && FreeContext is not null && GetWindowAttributes is not null && CreateImage is not null
        && PutImage is not null && X11.Flush is not null && X11.Free is not null;

    /// <summary>
    /// Puts pixels of the window's visual and depth, from its top-left corner, into the window and sends them at once.
    /// False where the library would make no image of them.
    /// </summary>
    public static bool Put(
        IntPtr display, nuint window, IntPtr context, XVisual* visual, int depth, IntPtr pixels, int width, int height, int rowBytes)
    {
        var image = CreateImage(display, visual, (uint)depth, ZPixmap, 0, pixels, (uint)width, (uint)height, RowPad, rowBytes);
        if (image == IntPtr.Zero)
            return false;
        PutImage(display, window, context, image, 0, 0, 0, 0, (uint)width, (uint)height);
        X11.Flush(display);

        // The pixels are the caller's, so only the image's own record is let go.
        X11.Free(image);
        return true;
    }
}
