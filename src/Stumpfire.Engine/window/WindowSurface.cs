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

    // Software OpenGL keeps about a megabyte for each shader that it has linked, and Skia would hold on to hundreds of
    // them. Those that only the first start or the tutorial needed are let go first, and the rehearsal ends by drawing
    // again what the first screens draw most, so that the squad's first opening finds its shaders still kept.
    private const int MostPrograms = 64;

    // What the thread that rehearses ahead compiles stays in the driver's store, and the window links it from there: the
    // thread keeps few of those it has linked meanwhile.
    private const int ProgramsAhead = 4;

    // What a screen that has gone drew, such as the frames of a trophy or the faces of a pack's cards, would otherwise
    // stay in the cache until newer art pushed it out. What is still on show but unchanged is uploaded again from its
    // raster when it is next repainted.
    private const long UnusedMilliseconds = 15_000;
    private static readonly TimeSpan PurgeEvery = TimeSpan.FromSeconds(1);

    // What a frame may spend on the strokes of the rehearsal beyond its first, where they compile nothing. The boot loads
    // a step a frame, so that longer frames would make it later.
    private static readonly TimeSpan RehearsalPerFrame = TimeSpan.FromMilliseconds(4);

    // Less than the slack of a frame at sixty a second.
    private static readonly TimeSpan CheapStroke = TimeSpan.FromMilliseconds(8);

    // Shaders compiled afresh leave a dear stroke among every few cheap ones, since the strokes of one piece of art share
    // most of theirs; stored ones, at most the odd dear stroke.
    private const int CheapStrokesForADearOne = 16;

    // Of the strokes that the thread has drawn, where the driver keeps its store about one in five still compiles in the
    // window, most of them among the first; where it keeps nothing, about one in two. Only this many dear ones tell.
    private const int DearStrokesOfAStoreKeptNowhere = 8;
    private const int StrokesForADearOneKeptNowhere = 3;

    // As the art is drawn, so that the GPU keeps the very texture that drawing it asks for.
    private static readonly SKSamplingOptions SendSampling = new(SKFilterMode.Linear);

    private readonly GRGlInterface? gl = GRGlInterface.Create();
    private readonly GRContext context;
    private Queue<Action<SKCanvas>> unrehearsed = new();
    private OffscreenRehearsal? ahead;
    private bool holdsRehearsal;
    private int strokes;

    // The last strokes draw again what the first screens draw, so that the window keeps those shaders: the thread has
    // stored all of theirs by then, and leaves them to frames that show nothing new.
    private int closing;
    private int dearStrokes;

    // The strokes that the thread had drawn when the window drew them, and those of them that compiled in the window all
    // the same.
    private int strokesAfterAhead;
    private int dearStrokesAfterAhead;
    private bool isHandedOver;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSurface? picture;
    private bool isOnProcessor;
    private CanvasRepainter repainter = new();
    private readonly Stopwatch sincePurge = Stopwatch.StartNew();

    public WindowSurface()
    {
        Owner = new OwningThread("The window's OpenGL context");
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

    /// <summary>Whether nothing is to be compiled ahead for now, on any thread, as while the game rests.</summary>
    public bool HoldsRehearsal
    {
        set
        {
            holdsRehearsal = value;
            ahead?.IsHeld = value;
        }
    }

    /// <inheritdoc cref="CanvasRepainter.Repainted"/>
    public long Repainted => repainter.Repainted;

    /// <inheritdoc cref="CanvasRepainter.Covers"/>
    public List<SKRectI> Covers => repainter.Covers;

    /// <inheritdoc cref="CardMemory"/>
    internal List<long> CardHolds
    {
        get
        {
            Owner.Check();
            return CardMemory.Of(context);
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

    /// <summary>
    /// Whether the strokes of the <see cref="Rehearsal"/> have cost little so far, as when the driver had its shaders stored
    /// from an earlier run, so that any frame may draw the next. That the last one did says little: the next may compile.
    /// </summary>
    public bool IsRehearsalCheap => dearStrokes * CheapStrokesForADearOne <= Rehearsed.Done;

    /// <summary>
    /// Whether the driver keeps nothing of what the thread of their own compiles, as where its store on disk is switched
    /// off or cannot be written: the strokes that the thread has drawn still compile afresh in the window. Compiling ahead
    /// then leaves nothing for the next start, which has it all to do again.
    /// </summary>
    public bool KeepsNothingAhead =>
        dearStrokesAfterAhead >= DearStrokesOfAStoreKeptNowhere
        && dearStrokesAfterAhead * StrokesForADearOneKeptNowhere > strokesAfterAhead;

    /// <summary>How many strokes of the <see cref="Rehearsal"/> a thread of their own has drawn ahead of the window.</summary>
    public int DrawnAhead => ahead?.Drawn ?? 0;

    /// <summary>
    /// Whether the thread of their own has drawn the next stroke of the <see cref="Rehearsal"/>, so that the window finds
    /// its shaders in the driver's store and draws it in a few milliseconds.
    /// </summary>
    public bool IsStrokeDrawnAhead => ahead is not null && unrehearsed.Count > 0 && Rehearsed.Done < ahead.Drawn;

    /// <summary>The strokes of the <see cref="Rehearsal"/> drawn, and those still to draw.</summary>
    public (int Done, int Left) Rehearsed => (strokes - unrehearsed.Count, unrehearsed.Count);

    /// <summary>
    /// Uploads the art made ahead for a screen that shows on a later frame, whose first frame then finds it on the GPU.
    /// Then, unless the frame has rehearsed enough already, draws the next strokes of the <see cref="Rehearsal"/>, if any
    /// is left: one, and more while they cost little. Where a thread of their own draws them first, only those it has.
    /// </summary>
    /// <param name="isWatched">
    /// Whether the frame shows something new, or follows a screen that has just eased in: the closing strokes then wait,
    /// for one of them costs the window tens of milliseconds however much is stored.
    /// </param>
    public void Rehearse(bool isFrameSpent, bool isWatched = false)
    {
        Owner.Check();
        SendArtAhead();
        HandOverStrokes();
        if (isFrameSpent || unrehearsed.Count == 0 || !MayDraw(Rehearsed.Done, isWatched))
            return;

        Begin();
        using var scrap = CreateSheet(Rehearsal.Side, Rehearsal.Side);
        var clock = Stopwatch.StartNew();
        var drawnAhead = Math.Min(DrawnAhead, strokes - closing);
        while (MayDraw(Rehearsed.Done, isWatched) && unrehearsed.TryDequeue(out var stroke))
        {
            var isAfterAhead = Rehearsed.Done <= drawnAhead;
            var started = clock.Elapsed;
            stroke(scrap.Canvas);
            context.Flush();
            var isDear = clock.Elapsed - started >= CheapStroke;
            dearStrokes += isDear ? 1 : 0;
            strokesAfterAhead += isAfterAhead ? 1 : 0;
            dearStrokesAfterAhead += isAfterAhead && isDear ? 1 : 0;
            if (clock.Elapsed > RehearsalPerFrame)
                break;
        }
        End();
    }

    /// <summary>
    /// The strokes are recorded once the game runs, on its first frame, for they draw as the game's interface does, and
    /// recording them sets the art that they draw being read. The thread starts then too, so that neither that nor making
    /// its context takes the cores from the pictures that a window shows before.
    /// </summary>
    private void HandOverStrokes()
    {
        if (!isHandedOver)
        {
            isHandedOver = true;
            unrehearsed = Rehearsal.Strokes(out closing);
            strokes = unrehearsed.Count;
            ahead = RehearseAhead();
            ahead?.IsHeld = holdsRehearsal;
            ahead?.HandOver(unrehearsed.Take(strokes - closing));
        }
        ahead?.TellFailure();
    }

    private void SendArtAhead()
    {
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
        ahead?.Dispose();
        ArtPreparation.SendsAhead = false;
        _ = ArtPreparation.TakeUnsent();
        context.ResetContext();
        repainter.Dispose();
        ReleaseSurface();
        context.Dispose();
        gl?.Dispose();
    }

    private static GRContextOptions Options() => new()
    {
        RuntimeProgramCacheSize = MostPrograms,
        GlyphCacheTextureMaximumBytes = MostLetterBytes,
    };

    /// <summary>
    /// Without a graphics card, draws the strokes of the <see cref="Rehearsal"/> first on a thread of its own, which leaves
    /// their shaders in the driver's store for the window's own context. Where that cannot be had, the window compiles
    /// them itself, as it would anyway.
    /// </summary>
    private OffscreenRehearsal? RehearseAhead()
    {
        if (!OperatingSystem.IsLinux() || NativeWindow.HasGraphicsCard)
            return null;
        var switchedOn = GlxOffscreenContext.SwitchedOn();
        var options = Options();
        options.RuntimeProgramCacheSize = ProgramsAhead;
        return new OffscreenRehearsal(() => new GlxOffscreenContext(NativeWindow.OpenGlVersion, options, switchedOn));
    }

    /// <summary>
    /// A stroke waits for the thread that draws it first, if one does, unless that thread has stopped short; a closing one,
    /// for a frame that nobody watches.
    /// </summary>
    private bool MayDraw(int stroke, bool isWatched) =>
        (ahead is not { IsDrawing: true } || stroke < ahead.Drawn) && !(isWatched && stroke >= strokes - closing);

    private void Begin()
    {
        Owner.Check();
        Rlgl.DrawRenderBatchActive();
        context.ResetContext();
    }

    /// <summary>Sends the drawing off and puts back the state that the 3D layer counts on.</summary>
    private void End()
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

    private SKSurface CreateSheet(int width, int height) =>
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
