using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Color = Stumpfire.Basics.Color;

namespace Stumpfire.Engine;

/// <summary>When a window draws the 3D world behind the interface again.</summary>
public enum WorldRedraw
{
    EveryFrame,

    /// <summary>
    /// A few times a second while something in it moves, such as a camera or a cricketer, but not for what only the shaders'
    /// clock moves. What changes in front of it in between is laid over its last picture.
    /// </summary>
    WhenItMoves,

    /// <summary>Only with a change to the interface in front of it.</summary>
    WithTheInterface,
}

/// <summary>A real window that draws whatever the engine holds. Tools open one beside a headless host to photograph it.</summary>
public sealed class WindowView : IDisposable
{
    // A desktop may forget a window's picture while it is covered, and does not tell us.
    private const int MostFramesSkipped = 15;
    private static readonly TimeSpan ShownAgainAfter = TimeSpan.FromSeconds(1);

    /// <summary>How seldom a world that keeps moving is drawn again while it waits for the interface to change.</summary>
    public static readonly TimeSpan SettledGroundEvery = TimeSpan.FromSeconds(0.1);

    // Once no bar is up, a way of drawing the 3D world, which costs a new machine a long frame, and a closing stroke, which
    // costs the window a long frame however much is stored, wait this long after the interface last changed in a large
    // part of the window: past the moments in which a screen that has just opened eases in and is first acted on, or a
    // list scrolls. A glow that pulses changes too little to hold them up.
    private static readonly TimeSpan SettledBeforeWorld = TimeSpan.FromSeconds(0.5);
    private const int LargeChangeOfWindow = 8;

    // Work done ahead of the screens that lengthens a frame under a progress bar by more than this leaves the next frame
    // to the rest of the loading.
    private static readonly TimeSpan LongWarmUp = TimeSpan.FromMilliseconds(8);

    private readonly WindowSurface surface;
    private readonly WorldRenderer world = new();
    private readonly Stopwatch sinceShown = Stopwatch.StartNew();
    private readonly Stopwatch sinceGround = Stopwatch.StartNew();
    private readonly Stopwatch sinceLargeChange = Stopwatch.StartNew();
    private readonly WorldPictureCopy ground = new();
    private readonly Lazy<XImagePresenter?> direct = new(XImagePresenter.ForTheWindow);
    private int framesSkipped;
    private bool isWorldShown;
    private bool wasLengthened;

    // This frame has repainted a large part of the window, as every frame of a screen's entrance does.
    private bool isLargeRepaint;

    // The interface has changed since the window last showed it.
    private bool isUnshown;

    /// <exception cref="StartupException">The machine lacks something.</exception>
    public WindowView(string title, Vector2? size = null) : this(title, size, null)
    {
    }

    internal WindowView(string title, Vector2? size, WindowPlacement? remembered)
    {
        NativeHeap.Start();
        NativeWindow.Open(title, size, remembered);
        surface = new WindowSurface();
    }

    /// <summary>How many pictures have been put on the screen.</summary>
    internal int PicturesShown { get; private set; }

    /// <summary>How many strokes of the warm-up the window has drawn.</summary>
    internal int StrokesWarmedUp => surface.WarmUp.Drawn.Done;

    /// <inheritdoc cref="WindowWarmUp.DrawnAhead"/>
    internal int StrokesDrawnAhead => surface.WarmUp.DrawnAhead;

    /// <summary>What the game's screens draw, to warm the shaders up with; nothing is warmed up without it.</summary>
    public WarmUpList? WarmUp
    {
        get => surface.WarmUp.List;
        set => surface.WarmUp.List = value;
    }

    /// <inheritdoc cref="GpuMemory"/>
    internal List<long> GpuHolds => surface.GpuHolds;

    /// <inheritdoc cref="WindowWarmUp.KeepsNothingAhead"/>
    internal bool KeepsNothingAhead => surface.WarmUp.KeepsNothingAhead;

    /// <summary>How many times the 3D world has been drawn into the window.</summary>
    internal int GroundsDrawn { get; private set; }

    /// <summary>The size that a window asked for at <paramref name="wanted"/> opens at on a monitor of this size.</summary>
    public static Vector2 SizeOnMonitor(Vector2 wanted, Vector2 monitor) => NativeWindow.FitOnMonitor(wanted, monitor);

    /// <summary>What shows where nothing else is drawn, and fills the window at once until the first picture.</summary>
    public Color Background
    {
        get;
        set
        {
            field = value;
            if (PicturesShown == 0)
                Fill(value);
        }
    } = Color.Black;

    /// <summary>Makes the window this size, for a tool that photographs a host of another size.</summary>
    public void Resize(Vector2 size)
    {
        const int MostFrames = 60;
        surface.Owner.Check();
        Raylib.SetWindowSize((int)size.X, (int)size.Y);

        // The server takes its time, and the drawing surface follows only once the picture has been swapped.
        for (var frame = 0; frame < MostFrames && NativeWindow.PixelSize != size; frame++)
        {
            Raylib.SwapScreenBuffer();
            NativeWindow.Poll();
            Thread.Sleep(10);
        }
    }

    /// <summary>The picture as it is now, 3D included.</summary>
    public Bitmap Screenshot()
    {
        surface.Owner.Check();
        Draw(evenIfUnchanged: true);
        return surface.ReadPixels();
    }

    /// <summary>Puts the picture on the screen, unless it is there already, and polls the window's events.</summary>
    /// <param name="redraw">When the 3D world is drawn again.</param>
    /// <param name="leastApart">How long a changed picture, or one shown again in case the desktop forgot it, waits after the last.</param>
    /// <param name="rests">
    /// Whether the game has been left alone for long: it then compiles nothing ahead until touched, unless a progress bar is up.
    /// </param>
    public void Present(WorldRedraw redraw = WorldRedraw.EveryFrame, TimeSpan leastApart = default, bool rests = false)
    {
        using var _ = FrameSplit.Measure(FrameWork.Drawing);
        surface.Owner.Check();
        if (IsDrawingUnsafe())
            return;
        var isForgettable = framesSkipped++ >= MostFramesSkipped && sinceShown.Elapsed >= Max(leastApart, ShownAgainAfter);
        var isHeld = Host.Current.HoldsPicture;
        var isShown = Draw(isForgettable && !isHeld, redraw, leastApart, isHeld);
        if (isShown)
        {
            Raylib.SwapScreenBuffer();
            framesSkipped = 0;
            PicturesShown++;
        }
        var warmUp = surface.WarmUp;
        var isHeldBack = IsWarmUpHeld(rests);
        var spare = SpareOf(isShown, isHeld, isHeldBack);
        warmUp.IsHeld = isHeldBack;
        var warmingUp = Stopwatch.GetTimestamp();
        var isFrameSpent = spare switch
        {
            FrameSpare.Anything => !IsStrokeFirst && WarmUpWorld(),
            FrameSpare.CheapStrokes => false,
            _ => true,
        };
        surface.SendArtAhead();
        warmUp.Draw(isFrameSpent, IsWatched(isShown));
        wasLengthened = Stopwatch.GetElapsedTime(warmingUp) > LongWarmUp;
        NativeWindow.Poll();
    }

    /// <summary>What a frame may spend on warming shaders up once it has drawn.</summary>
    private enum FrameSpare
    {
        /// <summary>Nothing, while the warm-up is held back or the frame is long already.</summary>
        Nothing,

        /// <summary>Strokes that cost little, as those that a thread of their own has drawn ahead do.</summary>
        CheapStrokes,

        /// <summary>The next way of drawing the 3D world or strokes, however much they cost.</summary>
        Anything,
    }

    /// <summary>
    /// Nothing is warmed up, on any thread, while the game says so, so that the logo's frames have the cores to themselves,
    /// nor while the game rests, so that a game left alone costs next to nothing however much is left to compile; under a
    /// progress bar, resting holds nothing back.
    /// </summary>
    private static bool IsWarmUpHeld(bool rests) => Host.Current.HoldsRehearsal || rests && !Host.Current.ShowsProgress;

    /// <summary>
    /// Under a progress bar a frame may be lengthened, though not two running, so that what loads beside the bar moves on
    /// between them; after it, only one that shows nothing new once the interface has settled, for one in the midst of a
    /// screen's entrance holds up its next picture. Any other frame takes cheap strokes, unless it repaints much of the
    /// window past the bar: it is long already, and a stroke drawn ahead may still miss the driver's store and compile for
    /// long. Where the driver keeps nothing of what the thread of their own compiled, a stroke drawn ahead is no cheaper
    /// than any other.
    /// </summary>
    private FrameSpare SpareOf(bool isShown, bool isHeld, bool isHeldBack)
    {
        if (isHeldBack)
            return FrameSpare.Nothing;
        if (Host.Current.ShowsProgress ? !wasLengthened : !isShown && !isHeld && !IsSettling)
            return FrameSpare.Anything;
        var isLong = isLargeRepaint && !Host.Current.ShowsProgress;
        return !isLong && surface.WarmUp.IsNextCheap ? FrameSpare.CheapStrokes : FrameSpare.Nothing;
    }

    /// <summary>
    /// Whether the frame shows something new, or comes right after a large change: a screen that has just eased in, and
    /// is about to be acted on.
    /// </summary>
    private bool IsWatched(bool isShown) => isShown || IsSettling;

    /// <summary>
    /// Lays the interface out and puts it on the screen, unless it is there already, outside a frame: nothing is
    /// compiled ahead. Where software OpenGL draws the window, a picture painted on the processor goes straight into it.
    /// </summary>
    public void ShowNow()
    {
        using var _ = FrameSplit.Measure(FrameWork.Drawing);
        surface.Owner.Check();
        Canvas.LayOutAll();
        if (IsDrawingUnsafe())
            return;
        if (Host.Current.PaintsOnProcessor && !World.IsInWindow && direct.Value is { } window)
        {
            // The card is kept out of it, and shows the picture again on the first frame.
            var hasChanged = surface.Repaint((int)Host.Current.ScreenSize.X, (int)Host.Current.ScreenSize.Y, onProcessor: true);
            isUnshown |= hasChanged;
            if (hasChanged)
            {
                surface.ShowDirectly(window);
                PicturesShown++;
            }
        }
        else if (Draw(evenIfUnchanged: false))
        {
            Raylib.SwapScreenBuffer();
            framesSkipped = 0;
            PicturesShown++;
        }
        NativeWindow.Poll();
    }

    /// <summary>
    /// How much of what the first screens and the 3D world behind them draw the window has compiled ahead, from 0 to 1:
    /// the strokes of the interface are half of it, and the world's ways of drawing that show with it, which are known
    /// only once it has loaded, the other half.
    /// </summary>
    internal float WarmedUp
    {
        get
        {
            var strokes = surface.WarmUp.AwaitedShare;
            var (waysLeft, ways) = (World.FirstRehearsalsLeft, World.FirstRehearsals);
            return (strokes + (ways == 0 ? 0 : (ways - waysLeft) / (float)ways)) / 2;
        }
    }

    /// <summary>
    /// Once the window or its display has gone, a draw into it can bring down the software driver's threads, which still
    /// take it for there: no frame is drawn from then on, while the game closes. The server is asked just before the frame
    /// draws, so that a window gone since the last frame is heard of in time. A loss that the driver's own call meets, as
    /// after a swap, stops the thread inside it (see <see cref="DisplayErrors"/>), so the server is asked once a frame.
    /// </summary>
    private static bool IsDrawingUnsafe()
    {
        DisplayErrors.HearBeforeDrawing();
        if (!DisplayErrors.IsWindowGone)
            return false;
        NativeWindow.Poll();
        return true;
    }

    public void Dispose()
    {
        // The thread that drew it is stopped inside the window's libraries, and the process ends once the game has closed.
        if (DisplayErrors.IsWindowThreadStopped)
            return;
        surface.Owner.Check();
        if (direct.IsValueCreated)
            direct.Value?.Dispose();
        ground.Dispose();
        world.Dispose();
        surface.Dispose();
        // Past a break, each request would only fill the connection's buffer, and one that no longer fits faults.
        if (!DisplayErrors.IsDisplayLost)
            Raylib.CloseWindow();
        DesktopPeers.LetGo();
        XEventTap.Forget();
        DisplayErrors.Unwatch();
    }

    /// <summary>
    /// Whether the next free frame goes to the strokes of the interface rather than to the 3D world. The world's ways that
    /// show with the first screens come first. After them, a stroke that a thread of their own has drawn ahead costs the
    /// window little, while a way of the world that only a match shows costs a long frame on a new machine: the
    /// strokes go first, so that the screens that a player opens next, such as the squad, find their shaders linked.
    /// </summary>
    private bool IsStrokeFirst => World.FirstRehearsalsLeft == 0 && surface.WarmUp.IsNextDrawnAhead;

    /// <summary>
    /// Whether the interface has changed in a large part of the window within the last moment, past the bar: a screen
    /// easing in, or a scene that moves, whose next frames would wait for anything that compiles now.
    /// </summary>
    private bool IsSettling => !Host.Current.ShowsProgress && sinceLargeChange.Elapsed < SettledBeforeWorld;

    /// <summary>The 3D world's ways of drawing take a frame each, for each of them is as long as several strokes.</summary>
    private bool WarmUpWorld()
    {
        try
        {
            return world.Rehearse((int)Host.Current.ScreenSize.X, (int)Host.Current.ScreenSize.Y);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    private static void Fill(Color color)
    {
        var shade = color.ToSkia();
        Raylib.ClearBackground(new Raylib_cs.Color(shade.Red, shade.Green, shade.Blue));
        Raylib.SwapScreenBuffer();
    }

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    /// <summary>Whether the interface hides the whole window, as a page with a backdrop of its own does, so that nothing of the world shows.</summary>
    private bool IsHidden(int width, int height)
    {
        var window = SKRectI.Create(width, height);
        foreach (var cover in surface.Covers)
        {
            if (cover.Contains(window))
                return true;
        }
        return false;
    }

    /// <param name="isHeld">Whether the interface is only brought up to date off the screen, and the last picture stays.</param>
    private bool Draw(
        bool evenIfUnchanged, WorldRedraw redraw = WorldRedraw.EveryFrame, TimeSpan leastApart = default, bool isHeld = false)
    {
        var (width, height) = ((int)Host.Current.ScreenSize.X, (int)Host.Current.ScreenSize.Y);
        Log.Guard(static frame => frame.world.DrawPictures(frame.width, frame.height), (world, width, height));
        var (showedWorld, showsWorld) = (isWorldShown, isWorldShown = World.IsInWindow);
        if (redraw == WorldRedraw.WhenItMoves && World.HasBurst)
            redraw = WorldRedraw.EveryFrame;
        var hasWorldChanged = showsWorld && redraw switch
        {
            WorldRedraw.EveryFrame => true,
            WorldRedraw.WhenItMoves => sinceGround.Elapsed >= SettledGroundEvery && !IsHidden(width, height) && world.HasMoved(),
            _ => false,
        };
        var hasInterfaceChanged = surface.Repaint(width, height, Host.Current.PaintsOnProcessor);
        isLargeRepaint = surface.Repainted * LargeChangeOfWindow >= (long)width * height;
        if (isLargeRepaint)
            sinceLargeChange.Restart();
        isUnshown |= hasInterfaceChanged || showedWorld != showsWorld || hasWorldChanged;
        if (isHeld || !(evenIfUnchanged || isUnshown && sinceShown.Elapsed >= leastApart))
            return false;

        isUnshown = false;
        sinceShown.Restart();

        var background = Background.ToSkia();
        Raylib.ClearBackground(new Raylib_cs.Color(background.Red, background.Green, background.Blue));
        var keepsGround = showsWorld && redraw == WorldRedraw.WhenItMoves;
        if (keepsGround && !hasWorldChanged && ground.Holds(width, height, surface.Covers))
        {
            ground.Show();
        }
        else
        {
            Log.Guard(static frame => frame.world.DrawWindow(frame.width, frame.height, frame.Covers),
                (world, width, height, surface.Covers));
            GroundsDrawn += showsWorld ? 1 : 0;
            if (keepsGround)
            {
                ground.Keep(width, height, surface.Covers);
                sinceGround.Restart();
            }
            else
            {
                ground.Forget();
            }
        }
        surface.Overlay();
        return true;
    }
}
