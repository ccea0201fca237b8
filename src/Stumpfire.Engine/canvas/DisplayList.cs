using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>The pixels that one visual may cover, and a number that changes whenever what it paints there does.</summary>
internal readonly record struct Footprint(SKRectI Area, int Look);

/// <summary>
/// The visuals in view, from back to front, with the tree's upward Y turned into the surface's downward one: built here
/// from the tree, and painted by <see cref="Paint"/>.
/// </summary>
internal sealed partial class DisplayList
{
    private const int Unclipped = -1;

    // Soft edges and glyphs that snap to the pixel grid reach a little beyond their geometry.
    private const int Fringe = 2;

    private const int SmallestCover = 64 * 64;

    /// <summary>How far a bounded branch's outlines and shadows may reach past its rect.</summary>
    private const float BoundedOverhang = 24;

    private readonly List<Stroke> strokes = [];
    private readonly List<ClipRegion> clips = [];
    private readonly List<Footprint> pieces = [];
    private readonly List<(SKRect Extent, int Look)> scattered = [];
    private int restlessLooks;
    private SKSizeI screen;
    private bool isComing;

    // The sheet whose strokes are being recorded, if any: one within another is recorded as part of it.
    private int? openSheet;

    /// <summary>Whether canvases that are switched off, and layers of their own, are taken in with the branch around them.</summary>
    public bool TakesHiddenCanvases { get; init; }

    /// <summary>The larger areas where the interface hides whatever lies behind it.</summary>
    public List<SKRectI> Covers { get; } = [];

    /// <summary>The branches that move as one, in the order they are drawn.</summary>
    public List<Sheet> Sheets { get; } = [];

    public void Clear()
    {
        Covers.Clear();
        strokes.Clear();
        clips.Clear();
        pieces.Clear();
        Sheets.Clear();
    }

    /// <param name="isComing">Whether the layer is about to be shown, so that its canvases count as switched on.</param>
    public void AddLayer(Node root, Vector2 screen, bool isComing = false)
    {
        this.isComing = isComing;
        var tint = Color.White.WithAlpha(NodeGroup.AlphaOf(root.Parent));
        this.screen = new SKSizeI((int)screen.X, (int)screen.Y);
        Add(root, new State(tint, new Rect(Vector2.Zero, screen), new Matrix3x2(1, 0, 0, -1, 0, screen.Y), Unclipped));
    }

    /// <summary>The footprints of what the window shows, a sheet's where it is laid now.</summary>
    public void CopyFootprintsTo(HashSet<Footprint> footprints)
    {
        var (stroke, piece) = (0, 0);
        foreach (var sheet in Sheets)
        {
            CopyFootprints(footprints, stroke..sheet.Strokes.Start, piece..sheet.Pieces.Start, sheet: null);
            CopyFootprints(footprints, sheet.Strokes, sheet.Pieces, sheet);
            (stroke, piece) = (sheet.Strokes.End.Value, sheet.Pieces.End.Value);
        }

        CopyFootprints(footprints, stroke.., piece.., sheet: null);
    }

    /// <summary>The footprints of what the sheet's picture holds, as its branch lies at rest.</summary>
    public void CopyFootprintsOfSheetTo(int sheet, HashSet<Footprint> footprints) =>
        CopyFootprints(footprints, Sheets[sheet].Strokes, Sheets[sheet].Pieces, sheet: null);

    private void CopyFootprints(HashSet<Footprint> footprints, Range strokeRange, Range pieceRange, Sheet? sheet)
    {
        foreach (ref var stroke in CollectionsMarshal.AsSpan(strokes)[strokeRange])
        {
            if (!stroke.IsScattered)
                footprints.Add(sheet?.Laid(stroke.Footprint) ?? stroke.Footprint);
        }

        foreach (var piece in CollectionsMarshal.AsSpan(pieces)[pieceRange])
            footprints.Add(sheet?.Laid(piece) ?? piece);
    }

    private static SKRect BoundsOf(Node node) => new(0, 0, node.Width, node.Height);

    /// <param name="whole">A group whose fading is left to the picture of its branch.</param>
    private static State Enter(Node node, State state, NodeGroup? whole = null)
    {
        foreach (var component in node.ComponentArray)
        {
            if (component is NodeGroup { Enabled: true } group && group != whole)
            {
                state.Tint = state.Tint.WithAlpha(state.Tint.A * group.Alpha);
            }
            else if (component is Control { Enabled: true } control)
            {
                state.Tint *= control.Shade;
                if (control.Swell is var swell and not 1)
                    state.ToSurface = Matrix3x2.CreateScale(swell, node.WorldRect.Center) * state.ToSurface;
            }
        }

        return state;
    }

    private static Matrix3x2 PlaceOf(Node node, in State state)
    {
        var (rect, world) = (node.Rect, node.WorldMatrix);
        return new Matrix3x2(1, 0, 0, -1, rect.XMin, rect.YMax) *
            new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * state.ToSurface;
    }

    private static SKRectI PixelsOf(SKRect local, in Matrix3x2 matrix, int margin)
    {
        var area = new Rect(local.Left, local.Top, local.Width, local.Height).Transformed(new Matrix4x4(matrix)).Expanded(margin);
        return new SKRectI((int)area.XMin, (int)area.YMin, (int)area.XMax, (int)area.YMax);
    }

    private void Add(Node node, State state)
    {
        if (openSheet is null && !TakesHiddenCanvases && node.GetEnabled<NodeGroup>() is { MovesAsOne: true } whole)
        {
            AddSheet(node, whole, state);
            return;
        }

        state = Enter(node, state);
        if (state.Tint.A <= 0)
            return;

        AddNode(node, state);
    }

    private void AddNode(Node node, in State state)
    {
        if (node.IsBounded && !TakesHiddenCanvases && !state.Visible.Overlaps(node.WorldRect.Expanded(BoundedOverhang)))
            return;

        AddVisuals(node, state);
        if (node.GetEnabled<Clip>() is not { } clip)
            AddChildren(node, state);
        else if (state.Visible.Overlaps(node.WorldRect))
            AddClipped(node, state, clip);
    }

    private void AddVisuals(Node node, in State state)
    {
        foreach (var component in node.ComponentArray)
        {
            if (component is Visual { Enabled: true } visual &&
                state.Visible.Overlaps(node.Rect.Expanded(visual.Overhang).Transformed(node.WorldMatrix)))
            {
                Log.Guard(static job => job.list.AddStroke(job.visual, job.state), (list: this, visual, state));
            }
        }
    }

    /// <summary>
    /// Adds the branch as it lies at rest, without its node's nudge, so that its strokes stay the same while it moves and its
    /// picture need not be painted again; and notes where that picture is laid, and how faded.
    /// </summary>
    private void AddSheet(Node node, NodeGroup whole, State state)
    {
        // Even a branch faded out is recorded: its picture is the same whatever its alpha.
        state = Enter(node, state, whole);
        if (state.Tint.A <= 0)
            return;

        var nudge = node.Nudge;
        var parent = node.Parent?.WorldMatrix ?? Matrix4x4.Identity;
        var moved = Vector2.TransformNormal(nudge, new Matrix3x2(parent.M11, parent.M12, parent.M21, parent.M22, 0, 0));
        var shift = Vector2.TransformNormal(moved, state.ToSurface);
        var offset = new SKPointI((int)MathF.Round(shift.X), (int)MathF.Round(shift.Y));
        var bounds = SKRectI.Create(screen);
        var (firstStroke, firstPiece) = (strokes.Count, pieces.Count);
        Sheets.Add(new Sheet(whole, firstStroke.., firstPiece.., state.Clip, bounds, offset, whole.Alpha));
        openSheet = Sheets.Count - 1;
        node.Nudge = Vector2.Zero;
        try
        {
            // What shows of it where it is now is what shows at rest of the view moved the other way.
            var visible = state.Visible with { X = state.Visible.X - moved.X, Y = state.Visible.Y - moved.Y };
            AddNode(node, state with { Visible = visible });
        }
        finally
        {
            node.Nudge = nudge;
            openSheet = null;
        }

        Sheets[^1] = Sheets[^1] with { Strokes = firstStroke..strokes.Count, Pieces = firstPiece..pieces.Count };
    }

    /// <summary>Opens a clip region for the clip, and adds the children within it.</summary>
    private void AddClipped(Node node, in State state, Clip clip)
    {
        var (matrix, bounds) = (PlaceOf(node, state), BoundsOf(node));
        var look = HashCode.Combine(matrix, bounds, clip.CornerRadius, LookOfClip(state.Clip));
        clips.Add(new ClipRegion(matrix, bounds, clip.CornerRadius, state.Clip, look));
        AddChildren(node, state with { Visible = state.Visible.Intersect(node.WorldRect), Clip = clips.Count - 1 });
    }

    private void AddChildren(Node node, in State state)
    {
        foreach (var child in node.ChildArray)
        {
            if (TakesHiddenCanvases ? child.Active : Canvas.LayerIncludes(child, isComing))
                Add(child, state);
        }
    }

    private void AddStroke(Visual visual, in State state)
    {
        var (matrix, extent) = (PlaceOf(visual.Node, state), visual.Extent(BoundsOf(visual.Node)));
        if (extent.IsEmpty)
            return;

        // What lies directly behind counts too, so that two visuals which change places are seen to have changed.
        var behind = RuntimeHelpers.GetHashCode(strokes.Count > 0 ? strokes[^1].Visual : null);
        var placed = HashCode.Combine(visual.Color, visual.Node.Size, state.Tint, matrix, LookOfClip(state.Clip), behind);
        var footprint = new Footprint(PixelsOf(extent, matrix, Fringe), HashCode.Combine(visual.Look ?? restlessLooks++, placed));
        scattered.Clear();
        var isScattered = visual.Scatter(scattered);
        foreach (var (part, look) in CollectionsMarshal.AsSpan(scattered))
            pieces.Add(new Footprint(PixelsOf(part, matrix, Fringe), HashCode.Combine(look, placed)));

        strokes.Add(new Stroke(visual, matrix, state.Tint, state.Clip, footprint, isScattered));
        var (alpha, offset) = openSheet is { } sheet ? (Sheets[sheet].Alpha, Sheets[sheet].Offset) : (1, default);
        if (state.Clip == Unclipped && visual.Alpha * state.Tint.A * alpha >= 1 && matrix is { M12: 0, M21: 0 })
        {
            var solid = PixelsOf(visual.SolidPart(BoundsOf(visual.Node)), matrix, -Fringe);
            solid.Offset(offset);
            AddCover(solid);
        }
    }

    private void AddCover(SKRectI area)
    {
        if (area.Width <= 0 || area.Width * area.Height < SmallestCover)
            return;

        foreach (var cover in Covers)
        {
            if (cover.Contains(area))
                return;
        }

        Covers.Add(area);
    }

    private int LookOfClip(int index) => index == Unclipped ? 0 : clips[index].Look;

    private record struct State(Color Tint, Rect Visible, Matrix3x2 ToSurface, int Clip);

    /// <summary>
    /// A branch whose strokes are drawn as one picture of it at rest, clipped to the window's bounds, which is laid at an
    /// offset of whole pixels and faded as a whole.
    /// </summary>
    /// <param name="Clip">The clip region that it lies within.</param>
    internal readonly record struct Sheet(
        NodeGroup Group, Range Strokes, Range Pieces, int Clip, SKRectI Bounds, SKPointI Offset, float Alpha)
    {
        private bool IsAtRest => Offset == default && Alpha >= 1;

        /// <summary>
        /// Where a footprint of the picture lies in the window. At rest it is the footprint that its stroke has when drawn
        /// alone, so that the branch comes to rest without being painted again.
        /// </summary>
        public Footprint Laid(Footprint atRest)
        {
            if (IsAtRest)
                return atRest;
            var area = SKRectI.Intersect(atRest.Area, Bounds);
            area.Offset(Offset);
            return new Footprint(area, HashCode.Combine(atRest.Look, Offset, Alpha));
        }
    }

    /// <summary>A scattered stroke is drawn wherever its footprint reaches, but changes only where its pieces do.</summary>
    private readonly record struct Stroke(
        Visual Visual, Matrix3x2 Matrix, Color Tint, int Clip, Footprint Footprint, bool IsScattered);

    /// <summary>The region that a clip lets show, and the index of the one that it lies within.</summary>
    private readonly record struct ClipRegion(Matrix3x2 Matrix, SKRect Bounds, float Radius, int Outer, int Look);
}
