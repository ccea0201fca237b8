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
    private HashSet<Footprint> painted = [], wanted = [];

    /// <inheritdoc cref="DisplayList.Covers"/>
    public List<SKRectI> Covers => list.Covers;

    /// <summary>Call it on a clear picture first, and on that same picture from then on. False if nothing had changed.</summary>
    public bool Repaint(SKCanvas picture)
    {
        Canvas.Record(list);
        wanted.Clear();
        list.CopyFootprintsTo(wanted);

        patches.Clear();
        PatchDifference(painted, wanted);
        PatchDifference(wanted, painted);
        (painted, wanted) = (wanted, painted);

        foreach (var patch in patches)
        {
            var saved = picture.Save();
            picture.ClipRect(patch);
            picture.Clear();
            list.Paint(picture, patch);
            picture.RestoreToCount(saved);
        }

        return patches.Count > 0;
    }

    private static long SizeOf(SKRectI area) => (long)area.Width * area.Height;

    private void PatchDifference(HashSet<Footprint> these, HashSet<Footprint> those)
    {
        var screen = SKRectI.Create((int)Host.Current.ScreenSize.X, (int)Host.Current.ScreenSize.Y);
        foreach (var footprint in these)
        {
            if (!those.Contains(footprint) && footprint.Area.IntersectsWith(screen))
                Patch(SKRectI.Intersect(footprint.Area, screen));
        }
    }

    private void Patch(SKRectI area)
    {
        while (PatchToJoin(area) is { } index)
        {
            area.Union(patches[index]);
            patches.RemoveAt(index);
        }

        patches.Add(area);
    }

    /// <summary>
    /// One that the area overlaps or, if there is no room for another, the one that it would enlarge the least.
    /// </summary>
    private int? PatchToJoin(SKRectI area)
    {
        var (closest, leastGrowth) = (0, long.MaxValue);
        for (var index = 0; index < patches.Count; index++)
        {
            if (patches[index].IntersectsWith(area))
                return index;

            var growth = SizeOf(SKRectI.Union(patches[index], area)) - SizeOf(patches[index]);
            if (growth < leastGrowth)
                (closest, leastGrowth) = (index, growth);
        }

        return patches.Count < MostPatches ? null : closest;
    }
}
