using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Puts a picture painted on the processor straight into the game's window, as an image of the X server's own, which is how
/// software OpenGL shows each of its pictures anyway. Before the first frame that spares the renderer the shader that would
/// show the picture, which a new machine compiles first.
/// </summary>
internal sealed unsafe class DirectPicture : IDisposable
{
    private const int ZPixmap = 2, ImagePad = 32, Depth = 24;
    private const nuint Red = 0xff0000, Green = 0xff00, Blue = 0xff;
    private const int AttributesBytes = 256, DepthAt = 20, VisualAt = 24, RedMaskAt = 24, GreenMaskAt = 32, BlueMaskAt = 40;

    private readonly IntPtr display;
    private readonly nuint window;
    private readonly IntPtr visual;
    private readonly IntPtr context;
    private SKBitmap? pixels;

    private DirectPicture(IntPtr display, nuint window, IntPtr visual)
    {
        (this.display, this.window, this.visual) = (display, window, visual);
        context = ((delegate* unmanaged[Cdecl]<IntPtr, nuint, nuint, IntPtr, IntPtr>)Find("XCreateGC"))(display, window, 0, 0);
    }

    /// <summary>
    /// For the window whose context is current, where software OpenGL draws it and its pixels are laid out as the
    /// processor paints them; null elsewhere, where the card shows the picture as usual.
    /// </summary>
    public static DirectPicture? ForTheWindow()
    {
        if (!OperatingSystem.IsLinux() || NativeWindow.HasRenderDevice || DisplayErrors.IsWindowGone
            || Glx.CurrentDisplay is null || !X11.CanReadWindows)
            return null;
        var display = Glx.CurrentDisplay();
        if (display == IntPtr.Zero || OwnWindows.Find(display) is not [var window, ..])
            return null;

        var attributes = stackalloc byte[AttributesBytes];
        if (((delegate* unmanaged[Cdecl]<IntPtr, nuint, byte*, int>)Find("XGetWindowAttributes"))(display, window, attributes) == 0)
            return null;
        var visual = *(IntPtr*)(attributes + VisualAt);
        var isLaidOutAsPainted = *(int*)(attributes + DepthAt) == Depth && visual != IntPtr.Zero
            && *(nuint*)(visual + RedMaskAt) == Red && *(nuint*)(visual + GreenMaskAt) == Green
            && *(nuint*)(visual + BlueMaskAt) == Blue && BitConverter.IsLittleEndian;
        return isLaidOutAsPainted ? new DirectPicture(display, window, visual) : null;
    }

    /// <summary>Puts a picture of the window's size in the window, at once.</summary>
    public void Show(SKSurface picture, int width, int height)
    {
        if (DisplayErrors.IsWindowGone)
            return;
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (pixels?.Info != info)
        {
            pixels?.Dispose();
            pixels = new SKBitmap(info);
        }
        if (!picture.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
            return;

        var image = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, uint, int, int, IntPtr, uint, uint, int, int, IntPtr>)Find("XCreateImage"))(
            display, visual, Depth, ZPixmap, 0, pixels.GetPixels(), (uint)info.Width, (uint)info.Height, ImagePad, pixels.RowBytes);
        if (image == IntPtr.Zero)
            return;
        ((delegate* unmanaged[Cdecl]<IntPtr, nuint, IntPtr, IntPtr, int, int, int, int, uint, uint, int>)Find("XPutImage"))(
            display, window, context, image, 0, 0, 0, 0, (uint)info.Width, (uint)info.Height);
        ((delegate* unmanaged[Cdecl]<IntPtr, int>)Find("XFlush"))(display);

        // The pixels are the bitmap's, so only the image's own record is let go.
        X11.Free(image);
    }

    public void Dispose()
    {
        if (!DisplayErrors.IsDisplayLost)
            ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)Find("XFreeGC"))(display, context);
        pixels?.Dispose();
    }

    private static IntPtr Find(string name) => SystemLibrary.Require("libX11.so.6", name);
}
