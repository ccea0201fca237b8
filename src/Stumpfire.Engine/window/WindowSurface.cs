using Raylib_cs;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>Lets Skia draw on the GPU into the window, taking turns with the 3D layer in one OpenGL context.</summary>
internal sealed class WindowSurface : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;

    private readonly GRGlInterface? gl = GRGlInterface.Create();
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public WindowSurface() =>
        context = (gl is null ? null : GRContext.CreateGl(gl))
            ?? throw new StartupException("This OpenGL cannot draw the interface: update your graphics driver and try again.");

    public SKCanvas Begin(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        context.ResetContext();
        if (surface is null || target!.Width != width || target.Height != height)
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    /// <summary>Sends the drawing off and puts back the state that the 3D layer counts on.</summary>
    public void End()
    {
        context.Flush();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, target!.Width, target.Height);
        Rlgl.DisableScissorTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Additive);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.ActiveTextureSlot(0);
        UnbindSkiaOnlyState();
    }

    public Bitmap ReadPixels()
    {
        context.ResetContext();
        using var pixels = new SKBitmap(new SKImageInfo(target!.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface!.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        End();
        return Bitmap.Paint(pixels.Width, pixels.Height, canvas =>
        {
            using var image = SKImage.FromBitmap(pixels);
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });
    }

    public void Dispose()
    {
        context.ResetContext();
        ReleaseSurface();
        context.Dispose();
        gl?.Dispose();
    }

    /// <summary>Raylib knows nothing of sampler objects, stencil tests or row lengths, and Skia leaves them all set.</summary>
    private static unsafe void UnbindSkiaOnlyState()
    {
        const uint StencilTest = 0x0B90, UnpackRowLength = 0x0CF2, PackRowLength = 0x0D02, TextureSlots = 8;
        OpenGl.Disable(StencilTest);
        OpenGl.PixelStore(UnpackRowLength, 0);
        OpenGl.PixelStore(PackRowLength, 0);
        for (var slot = 0u; slot < TextureSlots; slot++)
            OpenGl.BindSampler(slot, 0);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
