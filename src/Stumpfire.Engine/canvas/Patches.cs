using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>The areas of a picture to paint again: wherever a footprint has appeared or gone since the last time.</summary>
internal sealed class Patches
{
    /// <summary>Each patch costs draw calls of its own, so past this many the closest are joined.</summary>
    private const int MostPatches = 8;

    private HashSet<Footprint> painted = [], wanted = [];

    public List<SKRectI> Areas { get; } = [];

    /// <summary>What the picture shows now.</summary>
    public HashSet<Footprint> Painted => painted;

    /// <summary>How many pixels the patches cover.</summary>
    public long Pixels
    {
        get
        {
            var pixels = 0L;
            foreach (var area in Areas)
                pixels += SizeOf(area);
            return pixels;
        }
    }

    /// <summary>An empty set for what the picture is to show next, to be filled before <see cref="Find"/>.</summary>
    public HashSet<Footprint> Wanted()
    {
        wanted.Clear();
        return wanted;
    }

    /// <summary>Patches the changes that lie within the picture, which then counts as showing what was wanted.</summary>
    public void Find(SKRectI picture)
    {
        Areas.Clear();
        PatchDifference(painted, wanted, picture);
        PatchDifference(wanted, painted, picture);
        (painted, wanted) = (wanted, painted);
    }

    /// <summary>Clears each patch and paints it again, after a dry run of that which makes the art it lacks on every core.</summary>
    public void Paint(SKCanvas picture, Action<SKCanvas, SKRectI> paint)
    {
        if (Areas.Count > 0)
            ArtPreparation.Prepare(picture.DeviceClipBounds.Size, dry => PaintOn(dry, paint));
        PaintOn(picture, paint);
    }

    public static void Join(List<SKRectI> areas, SKRectI area)
    {
        while (AreaToJoin(areas, area) is { } index)
        {
            area.Union(areas[index]);
            areas.RemoveAt(index);
        }

        areas.Add(area);
    }

    private void PaintOn(SKCanvas picture, Action<SKCanvas, SKRectI> paint)
    {
        foreach (var patch in Areas)
        {
            var saved = picture.Save();
            picture.ClipRect(patch);
            picture.Clear();
            paint(picture, patch);
            picture.RestoreToCount(saved);
        }
    }

    private static long SizeOf(SKRectI area) => (long)area.Width * area.Height;

    private void PatchDifference(HashSet<Footprint> these, HashSet<Footprint> those, SKRectI picture)
    {
        foreach (var footprint in these)
        {
            if (!those.Contains(footprint) && footprint.Area.IntersectsWith(picture))
                Join(Areas, SKRectI.Intersect(footprint.Area, picture));
        }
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
