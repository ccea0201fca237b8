using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>Lets Skia draw on the GPU into the window, taking turns with the 3D layer in one OpenGL context.</summary>
internal sealed class WindowSurface : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;
    // Software OpenGL keeps textures in the process's own memory, where each raster of art would then lie twice. Those
    // dropped are uploaded again from the raster when next drawn, which costs a copy of its pixels.
    private const long MostCachedBytes = 12 * 1024 * 1024;

    // The letters drawn on the GPU. A script of thousands of letters, such as Japanese, fills pages of them at every size.
    private const int MostLetterBytes = 4 * 1024 * 1024;

    // Software OpenGL keeps memory of its own for each shader that it has linked, and Skia would hold on to hundreds of
    // them. Those that only the first start or the tutorial needed are let go first, and the warm-up ends by drawing
    // again what the first screens draw most, so that the squad's first opening finds its shaders still kept.
    private const int MostPrograms = 64;

    // Where the driver keeps no store of what it compiles, a shader that Skia has let go is compiled again from nothing
    // when next drawn, as long as a new one: the panel of a match's toss, first drawn under the eyes of a player who has
    // just seen the walk-out, held the picture still. There Skia keeps as many as it would by itself, for some more
    // memory by the first match.
    private const int MostProgramsWhereNothingIsStored = 256;

    // What a screen that has gone drew, such as the frames of a trophy or the faces of a pack's cards, would otherwise
    // stay in the cache until newer art pushed it out. What is still on show but unchanged is uploaded again from its
    // raster when it is next repainted.
    private const long UnusedMilliseconds = 15_000;
    private static readonly TimeSpan PurgeEvery = TimeSpan.FromSeconds(1);

    // As the art is drawn, so that the GPU keeps the very texture that drawing it asks for.
    private static readonly SKSamplingOptions SendSampling = new(SKFilterMode.Linear);

    private readonly GRGlInterface? gl = GRGlInterface.Create();
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSurface? picture;
    private bool isOnProcessor;
    private CanvasRepainter repainter = new();
    private readonly Stopwatch sincePurge = Stopwatch.StartNew();

    public WindowSurface()
    {
        Owner = new OwningThread("The window's OpenGL context");
        WarmUp = new WindowWarmUp(this);
        context = (gl is null ? null : GRContext.CreateGl(gl, Options()))
            ?? throw new StartupException("This OpenGL cannot draw the interface: update your graphics driver and try again.")
            {
                Problem = StartupProblem.Drawing,
            };
        context.SetResourceCacheLimit(MostCachedBytes);
        ArtPreparation.SendsAhead = true;
    }

    /// <summary>The thread that opened the window, which alone may draw into it.</summary>
    public OwningThread Owner { get; }

    /// <summary>The strokes that warm the shaders up, drawn into this window's context.</summary>
    public WindowWarmUp WarmUp { get; }

    /// <inheritdoc cref="CanvasRepainter.Repainted"/>
    public long Repainted => repainter.Repainted;

    /// <inheritdoc cref="CanvasRepainter.Covers"/>
    public List<SKRectI> Covers => repainter.Covers;

    /// <inheritdoc cref="GpuMemory"/>
    internal List<long> GpuHolds
    {
        get
        {
            Owner.Check();
            return GpuMemory.Of(context);
        }
    }

    /// <summary>Brings the picture of the interface up to date, off the screen. False if it was so already.</summary>
    /// <param name="onProcessor">Whether the picture is painted on the processor, and the card only shows it.</param>
    public bool Repaint(int width, int height, bool onProcessor = false)
    {
        Begin();
        var isResized = target is null || target.Width != width || target.Height != height
            || onProcessor != isOnProcessor;
        if (isResized)
        {
            repainter.Dispose();
            Resize(width, height, onProcessor);
        }
        var hasChanged = repainter.Repaint(picture!.Canvas);
        PurgeUnused();
        End();
        return hasChanged || isResized;
    }

    private void PurgeUnused()
    {
        if (sincePurge.Elapsed < PurgeEvery)
            return;
        sincePurge.Restart();
        context.PurgeUnusedResources(UnusedMilliseconds);
    }

    /// <summary>Uploads the art made ahead for a screen that shows on a later frame, whose first frame then finds it on the GPU.</summary>
    public void SendArtAhead()
    {
        Owner.Check();
        var unsent = ArtPreparation.TakeUnsent();
        if (unsent.Length == 0)
            return;

        using var _ = FrameSplit.Measure(FrameWork.UploadsAndFill);
        Begin();
        using var scrap = CreateSheet(1, 1);
        var dot = SKRect.Create(1, 1);
        foreach (var raster in unsent)
            RasterBudget.UseIfHeld(raster, image => scrap.Canvas.DrawImage(image, dot, SendSampling));
        End();
    }

    /// <summary>Puts the picture painted on the processor straight into the window, without the card.</summary>
    public void ShowDirectly(XImagePresenter window)
    {
        Owner.Check();
        if (isOnProcessor)
            window.Show(picture!, target!.Width, target.Height);
    }

    /// <summary>Lays that picture over what the window holds.</summary>
    public void Overlay()
    {
        Begin();
        var canvas = surface!.Canvas;

        // Taken once, so that a picture painted on the processor is sent to the card once, however many areas show it.
        using var shown = picture!.Snapshot();
        foreach (var area in repainter.Shown)
        {
            var saved = canvas.Save();
            canvas.ClipRect(area);
            canvas.DrawImage(shown, 0, 0, SKSamplingOptions.Default);
            canvas.RestoreToCount(saved);
        }
        End();
    }

    public Bitmap ReadPixels()
    {
        Owner.Check();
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
        Owner.Check();
        WarmUp.Dispose();
        ArtPreparation.SendsAhead = false;
        _ = ArtPreparation.TakeUnsent();
        context.ResetContext();
        repainter.Dispose();
        ReleaseSurface();
        context.Dispose();
        gl?.Dispose();
    }

    internal static GRContextOptions Options() => new()
    {
        RuntimeProgramCacheSize = DriverStore.IsSwitchedOff ? MostProgramsWhereNothingIsStored : MostPrograms,
        GlyphCacheTextureMaximumBytes = MostLetterBytes,
    };

    internal void Begin()
    {
        Owner.Check();
        Rlgl.DrawRenderBatchActive();
        context.ResetContext();
    }

    /// <summary>Sends the drawing off and puts back the state that the 3D layer counts on.</summary>
    internal void End()
    {
        Owner.Check();
        using (FrameSplit.Measure(FrameWork.UploadsAndFill))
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

    /// <summary>Has Skia send what it has drawn to the GPU.</summary>
    internal void Flush() => context.Flush();

    internal SKSurface CreateSheet(int width, int height) =>
        SKSurface.Create(context, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    private void Resize(int width, int height, bool onProcessor)
    {
        ReleaseSurface();
        target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        picture = onProcessor
            ? SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            : CreateSheet(width, height);
        isOnProcessor = onProcessor;
        picture.Canvas.Clear();
        repainter = new CanvasRepainter();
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
        picture?.Dispose();
        surface?.Dispose();
        target?.Dispose();
    }
}
