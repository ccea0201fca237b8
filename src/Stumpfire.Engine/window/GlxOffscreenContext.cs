using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// A context through GLX on a connection of its own to the X server, current on a small offscreen buffer, of the version
/// and profile that the window asks for, with Skia's context on it. The window's connection is never touched.
/// </summary>
internal sealed unsafe class GlxOffscreenContext : OffscreenContext
{
    private const int DrawableType = 0x8010, PbufferBit = 0x4, RenderType = 0x8011, RgbaBit = 0x1;
    private const int RedSize = 8, GreenSize = 9, BlueSize = 10, AlphaSize = 11;
    private const int PbufferWidth = 0x8041, PbufferHeight = 0x8040;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 0x1;

    /// <summary>
    /// Switches of the whole context that the 3D layer turns on and Skia leaves as it finds them. Software OpenGL compiles
    /// a stroke's shaders anew for each way they are set, as it does for seamless cube maps though no cube map is drawn.
    /// </summary>
    private static readonly uint[] Switches =
    [
        0x884F, // seamless cube maps
        0x8642, // point sizes from the vertex shader
        0x864F, // depth clamping
        0x8DB9, // sRGB framebuffers
        0x809D, // multisampling
        0x0BD0, // dithering
        0x0B44, // culling faces
    ];

    private readonly OwningThread owner = new("The offscreen OpenGL context");
    private IntPtr display;
    private IntPtr context;
    private IntPtr buffer;
    private GRGlInterface? gl;
    private GRContext? skia;

    /// <param name="version">The OpenGL version that the window's context was asked for, as major and minor.</param>
    /// <param name="switchedOn">What <see cref="SwitchedOn"/> found in the window's context.</param>
    public GlxOffscreenContext((int Major, int Minor) version, GRContextOptions options, uint[] switchedOn)
    {
        try
        {
            Open(version);
            foreach (var cap in Switches)
            {
                if (switchedOn.Contains(cap))
                    OpenGl.Enable(cap);
                else
                    OpenGl.Disable(cap);
            }
            gl = GRGlInterface.Create() ?? throw new InvalidOperationException("Skia found no OpenGL in the offscreen context.");
            skia = GRContext.CreateGl(gl, options)
                ?? throw new InvalidOperationException("Skia cannot draw in the offscreen context.");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Which of the switches that shape how strokes compile the current context, on this thread, has on.</summary>
    public static uint[] SwitchedOn() => [.. Switches.Where(cap => OpenGl.IsEnabled(cap) != 0)];

    public override SKSurface CreateSheet(int width, int height)
    {
        owner.Check();
        return SKSurface.Create(skia, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException("Skia made no sheet to draw on.");
    }

    public override void Finish()
    {
        owner.Check();
        skia!.Flush(submit: true, synchronous: true);
    }

    /// <remarks>
    /// Skia clears a patch of the window's picture with a scissored clear, but not a patch of a stroke's, so the driver
    /// is asked here, on the sheet's framebuffer, which Skia leaves bound once it has drawn on the sheet.
    /// </remarks>
    public override void ClearPart(SKSurface sheet)
    {
        const uint ScissorTest = 0x0C11, ColourBuffer = 0x4000, FramebufferBound = 0x8CA6;
        owner.Check();
        using (var dot = new SKPaint { Color = SKColors.White })
            sheet.Canvas.DrawRect(SKRect.Create(1, 1), dot);
        Finish();
        int framebuffer;
        OpenGl.GetInteger(FramebufferBound, &framebuffer);
        if (framebuffer != 0)
        {
            var (width, height) = (sheet.Canvas.DeviceClipBounds.Width, sheet.Canvas.DeviceClipBounds.Height);
            OpenGl.Enable(ScissorTest);
            OpenGl.Scissor(width / 4, height / 4, width / 2, height / 2);
            OpenGl.ClearColor(0, 0, 0, 0);
            OpenGl.Clear(ColourBuffer);
            OpenGl.Disable(ScissorTest);
            OpenGl.Finish();
        }
        skia!.ResetContext();
    }

    public override void Dispose()
    {
        owner.Check();
        skia?.Dispose();
        gl?.Dispose();
        (skia, gl) = (null, null);
        if (display == IntPtr.Zero)
            return;
        if (context != IntPtr.Zero)
        {
            Glx.MakeContextCurrent(display, IntPtr.Zero, IntPtr.Zero, IntPtr.Zero);
            Glx.DestroyContext(display, context);
        }
        if (buffer != IntPtr.Zero)
            Glx.DestroyPbuffer(display, buffer);
        X11.CloseDisplay(display);
        DisplayErrors.WatchWarmUpConnection(IntPtr.Zero);
        (display, context, buffer) = (IntPtr.Zero, IntPtr.Zero, IntPtr.Zero);
    }

    private void Open((int Major, int Minor) version)
    {
        if (!X11.CanConnect || !Glx.CanMakeOffscreenContexts)
            throw new InvalidOperationException("The X or GLX library lacks calls that an offscreen context needs.");

        display = X11.OpenDisplay(null);
        if (display == IntPtr.Zero)
            throw new InvalidOperationException("The X server took no second connection.");

        // What the server refuses on this connection, or its breaking, concerns only this context, never the window.
        DisplayErrors.WatchWarmUpConnection(display);
        var screen = X11.DefaultScreen(display);
        if (!Glx.ExtensionsOf(display, screen).Contains("GLX_ARB_create_context_profile"))
            throw new InvalidOperationException("GLX cannot make a context of a chosen profile.");

        int* wanted = stackalloc int[]
        {
            DrawableType, PbufferBit, RenderType, RgbaBit, RedSize, 8, GreenSize, 8, BlueSize, 8, AlphaSize, 8, 0,
        };
        int count;
        var configs = Glx.ChooseConfig(display, screen, wanted, &count);
        if (configs == null || count == 0)
            throw new InvalidOperationException("GLX has no offscreen buffer in 8-bit colour.");
        var config = configs[0];
        X11.Free((IntPtr)configs);

        int* asked = stackalloc int[] { MajorVersion, version.Major, MinorVersion, version.Minor, ProfileMask, CoreProfile, 0 };
        context = Glx.CreateContextAsked(display, config, asked);
        if (context == IntPtr.Zero)
            throw new InvalidOperationException($"GLX made no OpenGL {version.Major}.{version.Minor} context.");

        int* size = stackalloc int[] { PbufferWidth, 1, PbufferHeight, 1, 0 };
        buffer = Glx.CreatePbuffer(display, config, size);
        if (buffer == IntPtr.Zero || Glx.MakeContextCurrent(display, buffer, buffer, context) == 0)
            throw new InvalidOperationException("The offscreen context could not be made current.");
    }
}
