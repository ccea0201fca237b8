using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Rasterising vector art is much of what drawing a screen for the first time costs. A dry run of the drawing notes
/// what each piece of art lacks at the size it is seen at, and the cores make those side by side before the real
/// drawing needs them.
/// </summary>
internal static class ArtPreparation
{
    // One alone is as quickly made where it is drawn.
    private const int FewestWorthSharing = 2;

    [ThreadStatic] private static HashSet<(SvgSprite Art, (int Width, int Height) Size)>? unmade;

    private static readonly List<RasterBudget.Raster> Unsent = [];

    /// <summary>
    /// Whether rasters made ahead of a screen are kept until <see cref="TakeUnsent"/>, so that the GPU can take them before
    /// the frame that first shows them.
    /// </summary>
    public static bool SendsAhead { get; set; }

    /// <summary>Whether drawing is only noting what it needs.</summary>
    public static bool IsDryRun => unmade is not null;

    public static void Note(SvgSprite art, (int Width, int Height) size) => unmade?.Add((art, size));

    /// <summary>The rasters made ahead since the last call, oldest first.</summary>
    public static RasterBudget.Raster[] TakeUnsent()
    {
        lock (Unsent)
        {
            var taken = Unsent.ToArray();
            Unsent.Clear();
            return taken;
        }
    }

    /// <summary>Makes, on every core, the rasters that the drawing would otherwise make one by one.</summary>
    /// <param name="surface">The size of the surface drawn on.</param>
    /// <param name="draw">The drawing, which only notes what it needs.</param>
    /// <param name="isAhead">Whether the drawing is shown on a later frame rather than at once.</param>
    /// <returns>How many rasters the drawing lacked.</returns>
    public static int Prepare(SKSizeI surface, Action<SKCanvas> draw, bool isAhead = false)
    {
        unmade = [];
        var lacked = 0;
        try
        {
            using var canvas = new SKNoDrawCanvas(surface.Width, surface.Height);
            draw(canvas);
        }
        finally
        {
            (var wanted, unmade) = (unmade, null);
            if (wanted.Count >= FewestWorthSharing)
                Make([.. wanted], isAhead);
            lacked = wanted.Count;
        }

        return lacked;
    }

    private static void Make((SvgSprite Art, (int Width, int Height) Size)[] wanted, bool isAhead)
    {
        using var _ = FrameSplit.Measure(FrameWork.ArtRasters);
        var made = new SKImage?[wanted.Length];
        Parallel.For(0, wanted.Length, index => made[index] = TryRasterise(wanted[index]));
        foreach (var ((art, size), raster) in wanted.Zip(made))
        {
            if (raster is null)
                continue;
            var kept = art.Keep(size, raster);
            if (isAhead && SendsAhead)
            {
                lock (Unsent)
                    Unsent.Add(kept);
            }
        }
    }

    // Art that cannot be drawn is left to the drawing itself, which reports it where it happens.
    private static SKImage? TryRasterise((SvgSprite Art, (int Width, int Height) Size) wanted)
    {
        try
        {
            return wanted.Art.Rasterise(wanted.Size);
        }
        catch (Exception)
        {
            return null;
        }
    }
}
