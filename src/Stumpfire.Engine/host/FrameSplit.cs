using System.Diagnostics;

namespace Stumpfire.Engine;

/// <summary>The kinds of work that a frame's time is split into. What none of them covers is the game's own logic.</summary>
public enum FrameWork
{
    /// <summary>Making the nodes of a scene.</summary>
    Building,
    Layout,
    TextShaping,
    /// <summary>Parsing vector art and painting its rasters, on every core when it is prepared ahead.</summary>
    ArtRasters,
    /// <summary>
    /// Handing the drawing to OpenGL: the textures that it uploads and, on software OpenGL, the pixels that the flush
    /// waits to be filled.
    /// </summary>
    UploadsAndFill,
    /// <summary>The rest of putting a picture on the screen: the interface's strokes, the 3D world and the swap.</summary>
    Drawing,
}

/// <summary>
/// Where the main thread's time has gone since it was last reset, by kind of work. Work inside other work, such as text
/// shaped while laying out, counts only as the inner kind. Only the thread that last reset it is counted, and nothing is
/// counted until one does.
/// </summary>
public static class FrameSplit
{
    private static int countedThread = -1;
    private static readonly long[] Ticks = new long[Enum.GetValues<FrameWork>().Length];
    private static readonly Stack<FrameWork> Under = [];
    private static long since;

    /// <summary>Counts the time until the scope is disposed as that kind of work.</summary>
    public static Scope Measure(FrameWork work)
    {
        if (Environment.CurrentManagedThreadId != countedThread)
            return default;

        Switch();
        Under.Push(work);
        return new Scope(isCounting: true);
    }

    public static double Milliseconds(FrameWork work) => Ticks[(int)work] * 1000.0 / Stopwatch.Frequency;

    /// <summary>Starts counting afresh, for the thread that calls this.</summary>
    public static void Reset()
    {
        countedThread = Environment.CurrentManagedThreadId;
        Under.Clear();
        Array.Clear(Ticks);
        since = Stopwatch.GetTimestamp();
    }

    /// <summary>Gives the time since the last switch to the work under way.</summary>
    private static void Switch()
    {
        var now = Stopwatch.GetTimestamp();
        if (Under.TryPeek(out var work))
            Ticks[(int)work] += now - since;
        since = now;
    }

    public readonly struct Scope(bool isCounting) : IDisposable
    {
        public void Dispose()
        {
            if (!isCounting)
                return;

            Switch();
            Under.Pop();
        }
    }
}
