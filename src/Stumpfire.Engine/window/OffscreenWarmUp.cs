using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Draws the strokes of the <see cref="ShaderWarmUp"/> on a thread of its own, in a second OpenGL context of the kind that
/// the window has, drawing nowhere to be seen. Software OpenGL keeps the shaders it compiles in a store on disk, so that
/// when the window's context meets the same strokes it finds them there and draws each far sooner than compiling would
/// let it, and the frames under the boot's bar stay short.
/// </summary>
/// <remarks>
/// The strokes are recorded on the main thread and handed over as pictures, so that nothing of the game's, such as its
/// letters or art, is touched from this thread. It draws nothing while it is held, and is gone once disposed of.
/// </remarks>
internal sealed class OffscreenWarmUp : IDisposable
{
    private readonly object gate = new();
    private readonly Queue<SKPicture> recorded = new();
    private readonly Thread thread;
    private readonly Func<OffscreenContext> openContext;
    private readonly TimeSpan mostWait;
    private int drawn;
    private bool isHandedOver;
    private bool isStopping;
    private bool isHeld;
    private bool isEnded;
    private string? failure;
    private bool isFailureTold;

    /// <summary>
    /// Longer than any one stroke takes to compile on a busy machine. A thread that takes longer is stuck, as on a server
    /// that has stopped answering, and is not waited for.
    /// </summary>
    public static readonly TimeSpan LongestStroke = TimeSpan.FromSeconds(5);

    /// <param name="openContext">
    /// Makes a context current on the calling thread, which the thread calls at once while the game loads; it throws
    /// where none can be had.
    /// </param>
    /// <param name="mostWait">How long disposing of it waits for the thread at most; <see cref="LongestStroke"/> if null.</param>
    public OffscreenWarmUp(Func<OffscreenContext> openContext, TimeSpan? mostWait = null)
    {
        this.openContext = openContext;
        this.mostWait = mostWait ?? LongestStroke;
        thread = new Thread(Run) { IsBackground = true, Name = "Offscreen warm-up" };
        thread.Start();
    }

    /// <summary>How many of the strokes handed over have been drawn, in the order they came.</summary>
    public int Drawn
    {
        get
        {
            lock (gate)
                return drawn;
        }
    }

    /// <summary>Whether it may yet draw a stroke that it has not: not once it has drawn all, failed or been stopped.</summary>
    public bool IsDrawing
    {
        get
        {
            lock (gate)
                return !isEnded;
        }
    }

    /// <summary>Whether it is to draw nothing more for now, as while the game rests: it finishes the stroke begun.</summary>
    public bool IsHeld
    {
        set
        {
            lock (gate)
            {
                isHeld = value;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>
    /// Records the strokes on the calling thread and hands them over, to be drawn in that order. Call it once. Where one
    /// cannot be recorded, none is handed over, and it stops as if its context had failed.
    /// </summary>
    public void HandOver(IEnumerable<Action<SKCanvas>> strokes)
    {
        var cull = SKRect.Create(ShaderWarmUp.Side, ShaderWarmUp.Side);
        var pictures = new List<SKPicture>();
        string? problem = null;
        try
        {
            foreach (var stroke in strokes)
            {
                using var recorder = new SKPictureRecorder();
                stroke(recorder.BeginRecording(cull));
                pictures.Add(recorder.EndRecording());
            }
        }
        catch (Exception unrecorded)
        {
            pictures.ForEach(picture => picture.Dispose());
            pictures.Clear();
            problem = Describe(unrecorded);
        }

        lock (gate)
        {
            isHandedOver = true;
            failure ??= problem;
            pictures.ForEach(recorded.Enqueue);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Logs, on the calling thread and only once, why it stopped short, if it did.</summary>
    public void TellFailure()
    {
        string? told;
        lock (gate)
        {
            if (isFailureTold || failure is null)
                return;
            (told, isFailureTold) = (failure, true);
        }
        Log.Warning($"Shaders are compiled on the main thread alone, for rehearsing them offscreen failed: {told}");
    }

    /// <summary>
    /// Waits for the stroke being drawn, if any, and for the context to be let go, though not for longer than a stroke
    /// could take, nor once the thread's connection to the X server has broken, which stops it where it stands: a thread
    /// still inside the driver then keeps the process from running the driver's clean-up as it ends, which would pull its
    /// compiler from under that thread.
    /// </summary>
    public void Dispose()
    {
        lock (gate)
        {
            isStopping = true;
            Monitor.PulseAll(gate);
        }
        if (!HasStopped())
        {
            Log.Warning("The thread that rehearses offscreen has not stopped, so the driver will be left as it is at the end.");
            AppDomain.CurrentDomain.ProcessExit += EndPlainlyIfStillDrawing;
        }
        lock (gate)
        {
            while (recorded.TryDequeue(out var picture))
                picture.Dispose();
        }
    }

    private bool HasStopped()
    {
        var glance = TimeSpan.FromMilliseconds(50);
        for (var waited = TimeSpan.Zero; waited < mostWait; waited += glance)
        {
            if (thread.Join(glance))
                return true;
            if (DisplayErrors.IsConnectionBesideLost)
                return false;
        }
        return thread.Join(TimeSpan.Zero);
    }

    private void EndPlainlyIfStillDrawing(object? sender, EventArgs e)
    {
        if (thread.IsAlive)
            ProcessEnd.WithoutNativeCleanUp();
    }

    private void Run()
    {
        try
        {
            using var context = openContext();
            using var sheet = context.CreateSheet(ShaderWarmUp.Side, ShaderWarmUp.Side);
            for (var taken = 0; TakeNext() is { } picture; taken++)
            {
                // Before the rest, as soon as it may draw: the first change to any screen clears a patch.
                if (taken == 0)
                    context.ClearPart(sheet);
                using (picture)
                {
                    sheet.Canvas.DrawPicture(picture);
                    context.Finish();
                }
                lock (gate)
                    drawn++;
            }
        }
        catch (Exception problem)
        {
            lock (gate)
                failure ??= Describe(problem);
        }
        finally
        {
            lock (gate)
                isEnded = true;
        }
    }

    private static string Describe(Exception problem) => $"{problem.GetType().Name}: {problem.Message}";

    /// <summary>The next stroke, once it is not held; null once all are drawn or it is stopped.</summary>
    private SKPicture? TakeNext()
    {
        lock (gate)
        {
            while (!isStopping && (recorded.Count == 0 ? !isHandedOver : isHeld))
                Monitor.Wait(gate);
            return isStopping || recorded.Count == 0 ? null : recorded.Dequeue();
        }
    }
}
