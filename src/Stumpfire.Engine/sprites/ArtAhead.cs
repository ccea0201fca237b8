using System.Collections.Concurrent;

namespace Stumpfire.Engine;

/// <summary>
/// Parses vector art on one spare thread as soon as a screen being built asks for it, so that the drawing finds it read.
/// The parser takes one piece at a time, so more threads would only wait for each other.
/// </summary>
internal static class ArtAhead
{
    private static readonly ConcurrentQueue<SvgSprite> Waiting = new();
    private static int reading;

    public static void Read(SvgSprite art)
    {
        Waiting.Enqueue(art);
        if (Interlocked.CompareExchange(ref reading, 1, 0) == 0)
            _ = Task.Run(ReadAll);
    }

    private static void ReadAll()
    {
        while (true)
        {
            while (Waiting.TryDequeue(out var art))
            {
                // Art that cannot be read is reported where it is drawn.
                try
                {
                    art.Read();
                }
                catch (Exception)
                {
                }
            }

            Volatile.Write(ref reading, 0);
            if (Waiting.IsEmpty || Interlocked.CompareExchange(ref reading, 1, 0) != 0)
                return;
        }
    }
}
