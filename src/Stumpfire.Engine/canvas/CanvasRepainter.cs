using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Keeps a picture of the interface up to date by painting only where it has changed, which is usually very little.
/// </summary>
public sealed class CanvasRepainter
{
    /// <summary>Each patch costs draw calls of its own, so past this many the closest are joined.</summary>
    private const int MostPatches = 8;

    private readonly DisplayList list = new();
    private readonly List<SKRectI> patches = [];
    private readonly List<SKRectI> shown = [];
    private HashSet<Footprint> painted = [], wanted = [];

    /// <inheritdoc cref="DisplayList.Covers"/>
    public List<SKRectI> Covers => list.Covers;

    /// <summary>
    /// A few areas that hold everything the picture shows; it is clear elsewhere. Laying the picture over the window
    /// costs its every pixel in software, and the interface often leaves the middle of the window to the 3D world.
    /// </summary>
    public List<SKRectI> Shown => shown;

    /// <summary>How many pixels the last repaint painted again.</summary>
    public long Repainted => patches.Sum(SizeOf);

    /// <summary>Call it on a clear picture first, and on that same picture from then on. False if nothing had changed.</summary>
    public bool Repaint(SKCanvas picture)
    {
        Canvas.Record(list);
        FindChanges();
        FindShownAreas();
        PaintPatches(picture);
        return patches.Count > 0;
    }

    private static long SizeOf(SKRectI area) => (long)area.Width * area.Height;

    private static SKRectI Screen => SKRectI.Create((int)Host.Current.ScreenSize.X, (int)Host.Current.ScreenSize.Y);

    /// <summary>Patches over every footprint that has appeared or gone since the last repaint.</summary>
    private void FindChanges()
    {
        wanted.Clear();
        list.CopyFootprintsTo(wanted);
        patches.Clear();
        PatchDifference(painted, wanted);
        PatchDifference(wanted, painted);
        (painted, wanted) = (wanted, painted);
    }

    private void FindShownAreas()
    {
        shown.Clear();
        var screen = Screen;
        foreach (var footprint in painted)
        {
            if (footprint.Area.IntersectsWith(screen))
                Join(shown, SKRectI.Intersect(footprint.Area, screen));
        }
    }

    private void PaintPatches(SKCanvas picture)
    {
        if (patches.Count > 0)
            ArtPreparation.Prepare(picture.DeviceClipBounds.Size, PaintPatchesOn);
        PaintPatchesOn(picture);
    }

    private void PaintPatchesOn(SKCanvas picture)
    {
        foreach (var patch in patches)
        {
            var saved = picture.Save();
            picture.ClipRect(patch);
            picture.Clear();
            list.Paint(picture, patch);
            picture.RestoreToCount(saved);
        }
    }

    private void PatchDifference(HashSet<Footprint> these, HashSet<Footprint> those)
    {
        var screen = Screen;
        foreach (var footprint in these)
        {
            if (!those.Contains(footprint) && footprint.Area.IntersectsWith(screen))
                Join(patches, SKRectI.Intersect(footprint.Area, screen));
        }
    }

    private static void Join(List<SKRectI> areas, SKRectI area)
    {
        while (AreaToJoin(areas, area) is { } index)
        {
            area.Union(areas[index]);
            areas.RemoveAt(index);
        }

        areas.Add(area);
    }

    /// <summary>
    /// One that the area overlaps or, if there is no room for another, the one that it would enlarge the least.
    /// </summary>
    private static int? AreaToJoin(List<SKRectI> areas, SKRectI area)
    {
        var (closest, leastGrowth) = (0, long.MaxValue);
        for (var index = 0; index < areas.Count; index++)
        {
            if (areas[index].IntersectsWith(area))
                return index;

            var growth = SizeOf(SKRectI.Union(areas[index], area)) - SizeOf(areas[index]);
            if (growth < leastGrowth)
                (closest, leastGrowth) = (index, growth);
        }

        return areas.Count < MostPatches ? null : closest;
    }
}
