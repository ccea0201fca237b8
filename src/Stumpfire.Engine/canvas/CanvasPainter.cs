/*
 * Paints one layer straight from the node tree, back to front. DrawLayer sets up the starting
 * state and Draw recurses, with Enter folding a node's fade, shade and swell into that state
 * before its visuals and then its children are drawn. State is passed by value, so a node's
 * changes reach its descendants but not its siblings. Matrix and clip live on the shared target
 * instead: MoveTo replaces the matrix for each drawing, and Save with RestoreToCount undoes clips.
 */
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>Walks a layer and draws its visuals, turning the tree's upward Y into the surface's downward one.</summary>
internal readonly struct CanvasPainter(SKCanvas target, Vector2 screen)
{
    private static readonly SKRoundRect ClipShape = new();

    /// <summary>
    /// Taken once at construction, so a transform the caller wants kept must be on the target by
    /// then.
    /// </summary>
    private readonly SKMatrix surface = target.TotalMatrix;

    public void DrawLayer(Node root)
    {
        var saved = target.Save();
        var tint = Color.White.WithAlpha(NodeGroup.AlphaOf(root.Parent));
        // The matrix maps y to screen.Y - y: on a surface 1920 high, 1900 lands at 20.
        Draw(root, new State(tint, new Rect(Vector2.Zero, screen), new Matrix3x2(1, 0, 0, -1, 0, screen.Y)));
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
                {
                    state.ToSurface = Matrix3x2.CreateScale(swell, node.WorldRect.Center) * state.ToSurface;
                }
            }
        }

        return state;
    }

    private void Draw(Node node, State state)
    {
        state = Enter(node, state);
        // Alpha only multiplies on the way down, so the whole branch can be skipped.
        if (state.Tint.A <= 0)
        {
            return;
        }

        DrawVisuals(node, state);
        if (node.GetEnabled<Clip>() is not { } clip)
        {
            DrawChildren(node, state);
        }
        else if (state.Visible.Overlaps(node.WorldRect))
        {
            var saved = target.Save();
            // The clip shape is in the node's own units, so the matrix must be set first.
            MoveTo(node, state);
            ClipShape.SetRect(BoundsOf(node), clip.CornerRadius, clip.CornerRadius);
            target.ClipRoundRect(ClipShape, antialias: clip.CornerRadius > 0);
            DrawChildren(node, state with { Visible = state.Visible.Intersect(node.WorldRect) });
            target.RestoreToCount(saved);
        }
    }

    private void DrawChildren(Node node, State state)
    {
        foreach (var child in node.ChildArray)
        {
            if (Canvas.LayerIncludes(child))
            {
                Draw(child, state);
            }
        }
    }

    private void DrawVisuals(Node node, State state)
    {
        foreach (var component in node.ComponentArray)
        {
            if (component is Visual { Enabled: true } visual &&
                state.Visible.Overlaps(node.Rect.Expanded(visual.Overhang).Transformed(node.WorldMatrix)))
            {
                MoveTo(node, state);
                visual.InheritedTint = state.Tint;
                Log.Guard(
                    static job => job.visual.Draw(job.target, BoundsOf(job.visual.Node), job.tint),
                    (visual, target, tint: visual.Color * state.Tint));
            }
        }
    }

    private void MoveTo(Node node, State state)
    {
        var (rect, world) = (node.Rect, node.WorldMatrix);
        // The leftmost matrix applies first. For a rect from (-50, -20) to (50, 20), local (0, 0)
        // becomes (-50, 20), its top left.
        var m = new Matrix3x2(1, 0, 0, -1, rect.XMin, rect.YMax) *
            new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * state.ToSurface;
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, hence M21 before M12.
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        target.SetMatrix(surface.IsIdentity ? matrix : surface.PreConcat(matrix));
    }

    private record struct State(Color Tint, Rect Visible, Matrix3x2 ToSurface);
}
