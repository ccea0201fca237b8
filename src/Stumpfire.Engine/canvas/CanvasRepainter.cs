using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Keeps a picture of the interface up to date by painting only where it has changed, which is usually very little. A
/// branch that moves as one, such as a screen sliding in, is painted once into a picture of its own, which is then only
/// laid again where it has gone.
/// </summary>
public sealed class CanvasRepainter : IDisposable
{
    /// <summary>
    /// In seconds of the frames' clock: longer than a screen stands between clicks made one after another, shorter than it
    /// stands while it is read.
    /// </summary>
    internal const float SpareKeptSeconds = 1;

    private readonly DisplayList list = new();
    private readonly DisplayList ahead = new();
    private readonly Patches patches = new();
    private readonly List<SKRectI> shown = [];
    private readonly Dictionary<NodeGroup, SheetPicture> sheets = [];
    private readonly List<NodeGroup> gone = [];

    private readonly Func<NodeGroup, SKSurface?> pictureOf;
    private readonly Action<SKCanvas, SKRectI> paintPatch;

    // The last picture let go is kept for the next branch that moves, rather than one of the window's size being made and
    // let go on every change of screen; but only while screens change in quick succession, for it holds as much memory as
    // the window's own picture.
    private SheetPicture? spare;

    // How long nothing has moved as one, in seconds of the frames' clock.
    private float restedSeconds;

    public CanvasRepainter()
    {
        pictureOf = PictureOf;
        paintPatch = (picture, patch) => list.Paint(picture, patch, pictureOf);
    }

    /// <inheritdoc cref="DisplayList.Covers"/>
    public List<SKRectI> Covers => list.Covers;

    /// <summary>
    /// A few areas that hold everything the picture shows; it is clear elsewhere. Laying the picture over the window
    /// costs its every pixel in software, and the interface often leaves the middle of the window to the 3D world.
    /// </summary>
    public List<SKRectI> Shown => shown;

    /// <summary>How many pixels the last repaint painted again.</summary>
    public long Repainted => patches.Pixels;

    /// <summary>How many pixels the last repaint painted again in the pictures of branches that move as one.</summary>
    internal long RepaintedInSheets
    {
        get
        {
            var pixels = 0L;
            foreach (var sheet in sheets.Values)
                pixels += sheet.Repainted;
            return pixels;
        }
    }

    /// <summary>How many branches that move as one have a picture of their own.</summary>
    internal int SheetsKept => sheets.Count;

    /// <summary>Whether a picture is kept for the next branch that moves.</summary>
    internal bool HasSpare => spare is not null;

    /// <summary>Call it on a clear picture first, and on that same picture from then on. False if nothing had changed.</summary>
    public bool Repaint(SKCanvas picture)
    {
        Canvas.Record(list);
        gone.Clear();
        gone.AddRange(sheets.Keys);
        RepaintSheets(picture, list);
        if (Canvas.TakeComing() is { } coming)
        {
            Canvas.Record(ahead, coming);
            RepaintSheets(picture, ahead);
            ahead.Clear();
        }

        LetGoOfGoneSheets();
        LetGoOfSpareAtRest(picture);
        list.CopyFootprintsTo(patches.Wanted());
        patches.Find(Screen);
        FindShownAreas();
        patches.Paint(picture, paintPatch);
        return patches.Areas.Count > 0;
    }

    public void Dispose()
    {
        foreach (var sheet in sheets.Values)
            sheet.Dispose();
        sheets.Clear();
        spare?.Dispose();
        spare = null;
    }

    private static SKRectI Screen => SKRectI.Create((int)Host.Current.ScreenSize.X, (int)Host.Current.ScreenSize.Y);

    /// <summary>Brings the picture of each branch in the list that moves as one up to date.</summary>
    private void RepaintSheets(SKCanvas picture, DisplayList list)
    {
        var size = Screen.Size;
        for (var index = 0; index < list.Sheets.Count; index++)
        {
            var group = list.Sheets[index].Group;
            gone.Remove(group);
            if (sheets.TryGetValue(group, out var sheet) && !sheet.Fits(size))
            {
                sheet.Dispose();
                sheets.Remove(group);
            }

            if (!sheets.TryGetValue(group, out sheet))
                sheets[group] = sheet = TakeSpare(size) ?? SheetPicture.For(picture, size);
            sheet.Repaint(list, index);
        }
    }

    /// <summary>Keeps the picture of a branch come to rest as the spare.</summary>
    private void LetGoOfGoneSheets()
    {
        foreach (var group in gone)
        {
            spare?.Dispose();
            spare = sheets[group];
            sheets.Remove(group);
        }
    }

    /// <summary>Lets the spare go once the interface has rested a while, and its memory be given back soon after.</summary>
    private void LetGoOfSpareAtRest(SKCanvas window)
    {
        restedSeconds = sheets.Count > 0 ? 0 : restedSeconds + Time.UnscaledDelta;
        if (spare is null || restedSeconds < SpareKeptSeconds)
            return;

        spare.Dispose();
        spare = null;

        // The card would keep what the picture held for another of its size, beside the art that it keeps, and software
        // OpenGL keeps that in the process's own memory.
        (window.Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: true);
        NativeHeap.GiveBackSoon();
    }

    private SheetPicture? TakeSpare(SKSizeI size)
    {
        var (taken, fits) = (spare, spare?.Fits(size) == true);
        spare = null;
        if (fits)
            return taken!.Cleared();
        taken?.Dispose();
        return null;
    }

    private void FindShownAreas()
    {
        shown.Clear();
        var screen = Screen;
        foreach (var footprint in patches.Painted)
        {
            if (footprint.Area.IntersectsWith(screen))
                Patches.Join(shown, SKRectI.Intersect(footprint.Area, screen));
        }
    }

    private SKSurface? PictureOf(NodeGroup group) => sheets.TryGetValue(group, out var sheet) ? sheet.Surface : null;
}
