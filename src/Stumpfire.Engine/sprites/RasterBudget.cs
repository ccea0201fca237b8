using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Keeps the rasters of all vector art within a budget. Past it, those that have gone unseen longest are dropped, to be
/// made again if their art comes back. Art on show is never dropped, so a screen that needs more than the budget gets it.
/// </summary>
public static class RasterBudget
{
    /// <summary>A few screens' worth: a screen seen a moment ago comes back at once.</summary>
    public const long MostBytes = 40L * 1024 * 1024;

    /// <summary>What is left once the oldest are dropped, so that dropping is seldom needed.</summary>
    private const long BytesAfterDropping = MostBytes * 3 / 4;

    /// <summary>Art seen this recently counts as on show.</summary>
    private const float OnShowSeconds = 2;

    private static readonly Lock Guard = new();
    private static readonly List<Raster> Held = [];

    public static long Bytes { get; private set; }

    public static int Count
    {
        get
        {
            lock (Guard)
                return Held.Count;
        }
    }

    /// <summary>Whether some raster of the art is kept.</summary>
    internal static bool Holds(SvgSprite art)
    {
        lock (Guard)
            return Held.Exists(raster => raster.Art == art);
    }

    /// <summary>Takes a new raster into the budget, making room for it among the old.</summary>
    internal static void Add(Raster raster)
    {
        lock (Guard)
        {
            Held.Add(raster);
            Bytes += raster.Bytes;
            if (Bytes > MostBytes)
                DropOldest();
        }
    }

    private static void DropOldest()
    {
        var onShowSince = Time.UnscaledElapsed - OnShowSeconds;
        Held.Sort((a, b) => a.SeenAt.CompareTo(b.SeenAt));
        var dropped = 0;
        while (Bytes > BytesAfterDropping && dropped < Held.Count && Held[dropped].SeenAt < onShowSince)
        {
            var oldest = Held[dropped++];
            Bytes -= oldest.Bytes;
            oldest.Art.Forget(oldest);
            oldest.IsDropped = true;
            oldest.Image.Dispose();
        }
        Held.RemoveRange(0, dropped);
    }

    /// <summary>Hands the raster's pixels to the action, unless the budget has dropped it; none is dropped meanwhile.</summary>
    internal static void UseIfHeld(Raster raster, Action<SKImage> use)
    {
        lock (Guard)
        {
            if (!raster.IsDropped)
                use(raster.Image);
        }
    }

    /// <summary>One size of one piece of art.</summary>
    internal sealed class Raster(SvgSprite art, (int Width, int Height) size, SKImage image)
    {
        public SvgSprite Art => art;
        public (int Width, int Height) Size => size;
        public SKImage Image => image;
        public long Bytes => (long)image.Width * image.Height * 4;

        /// <summary>Whether the budget has let go of it, and of its pixels.</summary>
        public bool IsDropped { get; set; }

        /// <summary>When it was last drawn, on the host's clock.</summary>
        public float SeenAt { get; set; } = Time.UnscaledElapsed;
    }
}
