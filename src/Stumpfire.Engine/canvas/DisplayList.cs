using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>The pixels that one visual may cover, and a number that changes whenever what it paints there does.</summary>
internal readonly record struct Footprint(SKRectI Area, int Look);

/// <summary>The visuals in view, from back to front, with the tree's upward Y turned into the surface's downward one.</summary>
internal sealed class DisplayList
{
    private const int Unclipped = -1;

    // Soft edges and glyphs that snap to the pixel grid reach a little beyond their geometry.
    private const int Fringe = 2;

    private const int SmallestCover = 64 * 64;

    private static readonly SKRoundRect ClipShape = new();

    private readonly List<Stroke> strokes = [];
    private readonly List<Window> windows = [];
    private readonly List<Footprint> pieces = [];
    private readonly List<(SKRect Extent, int Look)> scattered = [];
    private int restlessLooks;

    /// <summary>Whether canvases that are switched off, and layers of their own, are taken in with the branch around them.</summary>
    public bool TakesHiddenCanvases { get; init; }

    /// <summary>The larger areas where the interface hides whatever lies behind it.</summary>
    public List<SKRectI> Covers { get; } = [];

    public void Clear()
    {
        Covers.Clear();
        strokes.Clear();
        windows.Clear();
        pieces.Clear();
    }

    public void AddLayer(Node root, Vector2 screen)
    {
        var tint = Color.White.WithAlpha(NodeGroup.AlphaOf(root.Parent));
        Add(root, new State(tint, new Rect(Vector2.Zero, screen), new Matrix3x2(1, 0, 0, -1, 0, screen.Y), Unclipped));
    }

    public void CopyFootprintsTo(HashSet<Footprint> footprints)
    {
        foreach (ref var stroke in CollectionsMarshal.AsSpan(strokes))
        {
            if (!stroke.IsScattered)
                footprints.Add(stroke.Footprint);
        }

        foreach (var piece in CollectionsMarshal.AsSpan(pieces))
            footprints.Add(piece);
    }

    /// <summary>Draws every visual, or only those that touch an area.</summary>
    public void Paint(SKCanvas target, SKRectI? area = null)
    {
        var (surface, saved, window) = (target.TotalMatrix, target.Save(), Unclipped);
        foreach (ref var stroke in CollectionsMarshal.AsSpan(strokes))
        {
            if (area?.IntersectsWith(stroke.Footprint.Area) == false)
                continue;

            if (stroke.Window != window)
            {
                target.RestoreToCount(saved);
                target.Save();
                ClipTo(target, surface, window = stroke.Window);
            }

            MoveTo(target, surface, stroke.Matrix);
            stroke.Visual.InheritedTint = stroke.Tint;
            Log.Guard(
                static job => job.Visual.Draw(job.target, BoundsOf(job.Visual.Node), job.Visual.Color * job.Visual.InheritedTint),
                (stroke.Visual, target));
        }

        target.RestoreToCount(saved);
    }

    private static SKRect BoundsOf(Node node) => new(0, 0, node.Width, node.Height);

    private static State Enter(Node node, State state)
    {
        foreach (var component in node.ComponentArray)
        {
            if (component is NodeGroup { Enabled: true } group)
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

    private static void MoveTo(SKCanvas target, in SKMatrix surface, in Matrix3x2 m)
    {
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        target.SetMatrix(surface.IsIdentity ? matrix : surface.PreConcat(matrix));
    }

    private void ClipTo(SKCanvas target, in SKMatrix surface, int index)
    {
        for (; index != Unclipped; index = windows[index].Outer)
        {
            var window = windows[index];
            MoveTo(target, surface, window.Matrix);
            ClipShape.SetRect(window.Bounds, window.Radius, window.Radius);
            target.ClipRoundRect(ClipShape, antialias: window.Radius > 0);
        }
    }

    private void Add(Node node, State state)
    {
        state = Enter(node, state);
        if (state.Tint.A <= 0)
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

    /// <summary>Opens a window for the clip, and adds the children within it.</summary>
    private void AddClipped(Node node, in State state, Clip clip)
    {
        var (matrix, bounds) = (PlaceOf(node, state), BoundsOf(node));
        var look = HashCode.Combine(matrix, bounds, clip.CornerRadius, LookOfWindow(state.Window));
        windows.Add(new Window(matrix, bounds, clip.CornerRadius, state.Window, look));
        AddChildren(node, state with { Visible = state.Visible.Intersect(node.WorldRect), Window = windows.Count - 1 });
    }

    private void AddChildren(Node node, in State state)
    {
        foreach (var child in node.ChildArray)
        {
            if (TakesHiddenCanvases ? child.Active : Canvas.LayerIncludes(child))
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
        var placed = HashCode.Combine(visual.Color, visual.Node.Size, state.Tint, matrix, LookOfWindow(state.Window), behind);
        var footprint = new Footprint(PixelsOf(extent, matrix, Fringe), HashCode.Combine(visual.Look ?? restlessLooks++, placed));
        scattered.Clear();
        var isScattered = visual.Scatter(scattered);
        foreach (var (part, look) in CollectionsMarshal.AsSpan(scattered))
            pieces.Add(new Footprint(PixelsOf(part, matrix, Fringe), HashCode.Combine(look, placed)));

        strokes.Add(new Stroke(visual, matrix, state.Tint, state.Window, footprint, isScattered));
        if (state.Window == Unclipped && visual.Alpha * state.Tint.A >= 1 && matrix is { M12: 0, M21: 0 })
            AddCover(PixelsOf(visual.SolidPart(BoundsOf(visual.Node)), matrix, -Fringe));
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

    private int LookOfWindow(int index) => index == Unclipped ? 0 : windows[index].Look;

    private record struct State(Color Tint, Rect Visible, Matrix3x2 ToSurface, int Window);

    /// <summary>A scattered stroke is drawn wherever its footprint reaches, but changes only where its pieces do.</summary>
    private readonly record struct Stroke(
        Visual Visual, Matrix3x2 Matrix, Color Tint, int Window, Footprint Footprint, bool IsScattered);

    /// <summary>A clip, and the index of the one that it lies within.</summary>
    private readonly record struct Window(Matrix3x2 Matrix, SKRect Bounds, float Radius, int Outer, int Look);
}
