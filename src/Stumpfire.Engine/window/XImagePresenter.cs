using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Puts a picture painted on the processor straight into the game's window, as an image of the X server's own, which is how
/// software OpenGL shows each of its pictures anyway. Before the first frame that spares the renderer the shader that would
/// show the picture, which a new machine compiles first.
/// </summary>
internal sealed unsafe class XImagePresenter : IDisposable
{
    private const int Depth = 24;
    private const nuint Red = 0xff0000, Green = 0xff00, Blue = 0xff;

    private readonly IntPtr display;
    private readonly nuint window;
    private readonly XVisual* visual;
    private readonly IntPtr context;
    private SKBitmap? pixels;

    private XImagePresenter(IntPtr display, nuint window, XVisual* visual)
    {
        (this.display, this.window) = (display, window);
        this.visual = visual;
        context = X11Images.CreateContext(display, window, 0, IntPtr.Zero);
    }

    /// <summary>
    /// For the window whose context is current, where software OpenGL draws it and its pixels are laid out as the
    /// processor paints them; null elsewhere, where the card shows the picture as usual.
    /// </summary>
    public static XImagePresenter? ForTheWindow()
    {
        if (!OperatingSystem.IsLinux() || NativeWindow.HasRenderDevice || DisplayErrors.IsWindowGone
            || Glx.CurrentDisplay is null || !X11.CanReadWindows || !X11Images.CanPut)
            return null;
        var display = Glx.CurrentDisplay();
        if (display == IntPtr.Zero)
            return null;
        NativeWindow.Connection?.Check();

        using var _ = DisplayErrors.GuardCall();
        if (OwnWindows.Find(display) is not [var window, ..] || DisplayErrors.IsWindowGone)
            return null;
        var attributes = default(XWindowAttributes);
        if (X11Images.GetWindowAttributes(display, window, &attributes) == 0 || DisplayErrors.IsWindowGone)
            return null;
        var visual = attributes.Visual;
        var isLaidOutAsPainted = attributes.Depth == Depth && visual != null
            && visual->RedMask == Red && visual->GreenMask == Green && visual->BlueMask == Blue && BitConverter.IsLittleEndian;
        return isLaidOutAsPainted ? new XImagePresenter(display, window, visual) : null;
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

        NativeWindow.Connection?.Check();
        using var _ = DisplayErrors.GuardCall();
        X11Images.Put(display, window, context, visual, Depth, pixels.GetPixels(), info.Width, info.Height, pixels.RowBytes);
    }

    public void Dispose()
    {
        if (!DisplayErrors.IsDisplayLost)
        {
            NativeWindow.Connection?.Check();
            using var _ = DisplayErrors.GuardCall();
            X11Images.FreeContext(display, context);
        }
        pixels?.Dispose();
    }
}
