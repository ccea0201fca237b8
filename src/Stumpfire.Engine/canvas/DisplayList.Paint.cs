using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>The painter: draws what the list holds onto a canvas, each stroke within its clip regions.</summary>
internal sealed partial class DisplayList
{
    private static readonly SKRoundRect ClipShape = new();
    private static readonly SKPaint SheetPaint = new();

    /// <summary>Draws every visual, or only those that touch an area.</summary>
    /// <param name="pictureOf">The picture of each sheet's branch at rest, where one is kept; else its strokes are drawn.</param>
    public void Paint(SKCanvas target, SKRectI? area = null, Func<NodeGroup, SKSurface?>? pictureOf = null)
    {
        var (surface, stroke) = (target.TotalMatrix, 0);
        foreach (var sheet in Sheets)
        {
            PaintStrokes(target, surface, stroke..sheet.Strokes.Start, area, Unclipped);
            PaintSheet(target, surface, sheet, area, pictureOf?.Invoke(sheet.Group));
            stroke = sheet.Strokes.End.Value;
        }

        PaintStrokes(target, surface, stroke.., area, Unclipped);
    }

    /// <summary>Draws the sheet's strokes that touch an area, as its branch lies at rest, clear of whatever holds it.</summary>
    public void PaintSheetAtRest(SKCanvas target, int sheet, SKRectI area) =>
        PaintStrokes(target, target.TotalMatrix, Sheets[sheet].Strokes, area, Sheets[sheet].Clip);

    private void PaintStrokes(SKCanvas target, in SKMatrix surface, Range range, SKRectI? area, int outside)
    {
        var (saved, clip) = (target.Save(), outside);
        foreach (ref var stroke in CollectionsMarshal.AsSpan(strokes)[range])
        {
            if (area?.IntersectsWith(stroke.Footprint.Area) == false)
                continue;

            if (stroke.Clip != clip)
            {
                target.RestoreToCount(saved);
                target.Save();
                ClipTo(target, surface, clip = stroke.Clip, outside);
            }

            MoveTo(target, surface, stroke.Matrix);
            stroke.Visual.InheritedTint = stroke.Tint;
            Log.Guard(
                static job => job.Visual.Draw(job.target, BoundsOf(job.Visual.Node), job.Visual.Color * job.Visual.InheritedTint),
                (stroke.Visual, target));
        }

        target.RestoreToCount(saved);
    }

    /// <summary>
    /// Lays the sheet's picture where its branch is now, faded as a whole; without a picture, draws its strokes into a layer
    /// that is laid the same way, which is what the picture would show.
    /// </summary>
    private void PaintSheet(SKCanvas target, in SKMatrix surface, Sheet sheet, SKRectI? area, SKSurface? picture)
    {
        var laid = SKRectI.Create(sheet.Offset, sheet.Bounds.Size);
        if (area?.IntersectsWith(laid) == false)
            return;

        var saved = target.Save();
        ClipTo(target, surface, sheet.Clip, Unclipped);
        target.SetMatrix(surface);
        SheetPaint.Color = SKColors.White.WithAlpha((byte)Math.Round(sheet.Alpha * byte.MaxValue));
        if (picture is not null)
        {
            target.DrawSurface(picture, sheet.Offset.X, sheet.Offset.Y, SheetPaint);
        }
        else
        {
            target.ClipRect(laid);
            target.SaveLayer(laid, SheetPaint);
            var atRest = SKMatrix.CreateTranslation(sheet.Offset.X, sheet.Offset.Y).PreConcat(surface);
            SKRectI? restArea = area is { } within
                ? SKRectI.Create(within.Left - sheet.Offset.X, within.Top - sheet.Offset.Y, within.Width, within.Height)
                : null;
            PaintStrokes(target, atRest, sheet.Strokes, restArea, sheet.Clip);
        }

        target.RestoreToCount(saved);
    }

    private static void MoveTo(SKCanvas target, in SKMatrix surface, in Matrix3x2 m)
    {
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        target.SetMatrix(surface.IsIdentity ? matrix : surface.PreConcat(matrix));
    }

    /// <summary>Clips to the region and those that it lies within, up to the one outside them all.</summary>
    private void ClipTo(SKCanvas target, in SKMatrix surface, int index, int outside)
    {
        for (; index != outside && index != Unclipped; index = clips[index].Outer)
        {
            var clip = clips[index];
            MoveTo(target, surface, clip.Matrix);
            if (clip.Radius > 0 && InPixels(ClipShape, target.TotalMatrix, clip.Bounds, clip.Radius))
                target.ResetMatrix();
            else
                ClipShape.SetRect(clip.Bounds, clip.Radius, clip.Radius);
            target.ClipRoundRect(ClipShape, antialias: clip.Radius > 0);
        }
    }

    /// <summary>
    /// Sets the shape to the clip's rounded rectangle as it lies in the surface's pixels, where the matrix only moves and
    /// scales it. Mapped by Skia, the corners of the far side are sized again from the width as a float holds it there, so
    /// that at many places off the pixel grid they come out a hair smaller than the near side's: a card that slides
    /// through such a place then asks for shaders of their own that nothing has compiled ahead, which on software OpenGL
    /// holds that frame for long.
    /// </summary>
    /// <returns>False where the matrix turns or skews the clip, which is then to be clipped as it is.</returns>
    internal static bool InPixels(SKRoundRect shape, in SKMatrix matrix, SKRect bounds, float radius)
    {
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 })
            return false;
        shape.SetRect(matrix.MapRect(bounds), radius * Math.Abs(matrix.ScaleX), radius * Math.Abs(matrix.ScaleY));
        return true;
    }
}
