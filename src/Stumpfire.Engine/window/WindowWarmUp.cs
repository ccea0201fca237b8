using System.Diagnostics;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Draws the game's <see cref="WarmUpList"/> in the window's own context, a few strokes in the frames that can spare the
/// time, where nobody sees them; without a graphics device a thread of its own draws each first (<see cref="OffscreenWarmUp"/>).
/// </summary>
internal sealed class WindowWarmUp(WindowSurface surface) : IDisposable
{
    // What the thread that warms up ahead compiles stays in the driver's store, and the window links it from there: the
    // thread keeps few of those it has linked meanwhile.
    private const int ProgramsAhead = 4;

    // What a frame may spend on the strokes of the warm-up beyond its first, where they compile nothing. The boot loads
    // a step a frame, so that longer frames would make it later.
    private static readonly TimeSpan PerFrame = TimeSpan.FromMilliseconds(4);

    // Less than the slack of a frame at sixty a second.
    private static readonly TimeSpan CheapStroke = TimeSpan.FromMilliseconds(8);

    // Shaders compiled afresh leave a slow stroke among every few cheap ones, since the strokes of one piece of art share
    // most of theirs; stored ones, at most the odd slow stroke.
    private const int CheapStrokesForASlowOne = 16;

    // Where the driver keeps its store, few of the strokes that the thread has drawn still compile in the window, most of
    // them among the first; where it keeps nothing, many do. Only this many slow ones tell.
    private const int SlowStrokesOfAStoreKeptNowhere = 8;
    private const int StrokesForASlowOneKeptNowhere = 3;

    private Queue<Action<SKCanvas>> left = new();
    private OffscreenWarmUp? ahead;
    private bool isHeld;
    private int strokes;

    // The last strokes draw again what the first screens draw, so that the window keeps those shaders: the thread has
    // stored all of theirs by then, and leaves them to frames that show nothing new.
    private int closing;
    private int slowStrokes;

    // The strokes that the thread had drawn when the window drew them, and those of them that compiled in the window all
    // the same.
    private int strokesAfterAhead;
    private int slowStrokesAfterAhead;
    private bool isHandedOver;
    private int awaited;

    /// <summary>What the game's screens draw; none, if the game gave nothing, in which case nothing is warmed up.</summary>
    public WarmUpList? List { get; set; }

    /// <summary>Whether nothing is to be compiled ahead for now, on any thread, as while the game rests.</summary>
    public bool IsHeld
    {
        set
        {
            isHeld = value;
            ahead?.IsHeld = value;
        }
    }

    /// <summary>
    /// Whether its strokes have cost little so far, as when the driver had its shaders stored from an earlier run, so that
    /// any frame may draw the next. That the last one did says little: the next may compile.
    /// </summary>
    public bool IsCheap => slowStrokes * CheapStrokesForASlowOne <= Drawn.Done;

    /// <summary>
    /// Whether the driver keeps nothing of what the thread of their own compiles, as where its store on disk is switched
    /// off or cannot be written: the strokes that the thread has drawn still compile afresh in the window. Compiling ahead
    /// then leaves nothing for the next start, which has it all to do again.
    /// </summary>
    public bool KeepsNothingAhead =>
        slowStrokesAfterAhead >= SlowStrokesOfAStoreKeptNowhere
        && slowStrokesAfterAhead * StrokesForASlowOneKeptNowhere > strokesAfterAhead;

    /// <summary>How many of its strokes a thread of their own has drawn ahead of the window.</summary>
    public int DrawnAhead => ahead?.Drawn ?? 0;

    /// <summary>
    /// Whether the thread of their own has drawn the next stroke, so that the window finds its shaders in the driver's
    /// store and draws it at little cost.
    /// </summary>
    public bool IsNextDrawnAhead => ahead is not null && left.Count > 0 && Drawn.Done < ahead.Drawn;

    /// <summary>
    /// Whether the next stroke costs the window little: all have so far, or the thread of their own has drawn it and the
    /// driver keeps what that thread compiles. Where it keeps nothing, a stroke drawn ahead compiles afresh in the window.
    /// </summary>
    public bool IsNextCheap => IsCheap || IsNextDrawnAhead && !KeepsNothingAhead;

    /// <summary>The strokes drawn in the window, and those still to draw.</summary>
    public (int Done, int Left) Drawn => (strokes - left.Count, left.Count);

    /// <summary>How many of the strokes the boot waits for have been drawn in the window, from 0 to 1.</summary>
    public float AwaitedShare
    {
        get
        {
            if (List is null)
                return 1;
            return awaited == 0 ? 0 : Math.Min(Drawn.Done, awaited) / (float)awaited;
        }
    }

    /// <summary>
    /// Unless the frame is spent already, draws the next strokes, if any is left: one, and more while they cost little.
    /// Where a thread of their own draws them first, only those it has.
    /// </summary>
    /// <param name="isWatched">
    /// Whether the frame shows something new, or follows a screen that has just eased in: the closing strokes then wait,
    /// for one of them costs the window a long frame however much is stored.
    /// </param>
    public void Draw(bool isFrameSpent, bool isWatched)
    {
        surface.Owner.Check();
        HandOverStrokes();
        if (isFrameSpent || left.Count == 0 || !MayDraw(Drawn.Done, isWatched))
            return;

        surface.Begin();
        using var scrap = surface.CreateSheet(ShaderWarmUp.Side, ShaderWarmUp.Side);
        var clock = Stopwatch.StartNew();
        var drawnAhead = Math.Min(DrawnAhead, strokes - closing);
        while (MayDraw(Drawn.Done, isWatched) && left.TryDequeue(out var stroke))
        {
            var isAfterAhead = Drawn.Done <= drawnAhead;
            var started = clock.Elapsed;
            stroke(scrap.Canvas);
            surface.Flush();
            var isSlow = clock.Elapsed - started >= CheapStroke;
            slowStrokes += isSlow ? 1 : 0;
            strokesAfterAhead += isAfterAhead ? 1 : 0;
            slowStrokesAfterAhead += isAfterAhead && isSlow ? 1 : 0;
            if (clock.Elapsed > PerFrame)
                break;
        }
        surface.End();
    }

    public void Dispose() => ahead?.Dispose();

    /// <summary>
    /// The strokes are recorded once the game runs, on its first frame, for they draw as the game's interface does, and
    /// recording them sets the art that they draw being read. The thread starts then too, so that neither that nor making
    /// its context takes the cores from the pictures that a window shows before.
    /// </summary>
    private void HandOverStrokes()
    {
        if (!isHandedOver && List is { } list)
        {
            isHandedOver = true;
            left = ShaderWarmUp.Strokes(list, out closing);
            awaited = Math.Max(1, ShaderWarmUp.Awaited(list));
            strokes = left.Count;
            ahead = WarmUpAhead();
            ahead?.IsHeld = isHeld;
            ahead?.HandOver(left.Take(strokes - closing));
        }
        ahead?.TellFailure();
    }

    /// <summary>
    /// Without a graphics device, draws the strokes first on a thread of its own, which leaves their shaders in the
    /// driver's store for the window's own context. Where that cannot be had, the window compiles them itself, as it
    /// would anyway.
    /// </summary>
    private static OffscreenWarmUp? WarmUpAhead()
    {
        if (!OperatingSystem.IsLinux() || NativeWindow.HasRenderDevice)
            return null;
        var switchedOn = GlxOffscreenContext.SwitchedOn();
        var options = WindowSurface.Options();
        options.RuntimeProgramCacheSize = ProgramsAhead;
        return new OffscreenWarmUp(() => new GlxOffscreenContext(NativeWindow.OpenGlVersion, options, switchedOn));
    }

    /// <summary>
    /// A stroke waits for the thread that draws it first, if one does, unless that thread has stopped short; a closing one,
    /// for a frame that nobody watches.
    /// </summary>
    private bool MayDraw(int stroke, bool isWatched) =>
        (ahead is not { IsDrawing: true } || stroke < ahead.Drawn) && !(isWatched && stroke >= strokes - closing);
}
