using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// The picture of a branch that moves as one, painted as it lies at rest and kept up to date where it changes, as the
/// window's own picture is. It has the window's size, and so holds as much memory as the window's picture while it is kept.
/// </summary>
internal sealed class SheetPicture : IDisposable
{
    private Patches patches = new();

    private SheetPicture(SKSurface surface) => Surface = surface;

    public SKSurface Surface { get; }

    /// <summary>How many pixels the last repaint painted again.</summary>
    public long Repainted => patches.Pixels;

    /// <summary>A clear picture of that size, on the same GPU as the window's picture, or on the processor as it is.</summary>
    public static SheetPicture For(SKCanvas window, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = (window.Context is { } card ? SKSurface.Create(card, budgeted: false, info) : null)
            ?? SKSurface.Create(info);
        surface.Canvas.Clear();
        return new SheetPicture(surface);
    }

    /// <summary>The same picture, clear and holding nothing, for another branch.</summary>
    public SheetPicture Cleared()
    {
        Surface.Canvas.Clear();
        patches = new Patches();
        return this;
    }

    public bool Fits(SKSizeI size) => Surface.Canvas.DeviceClipBounds.Size == size;

    /// <summary>Paints again where the sheet's strokes have changed since the last repaint.</summary>
    public void Repaint(DisplayList list, int sheet)
    {
        var bounds = SKRectI.Create(Surface.Canvas.DeviceClipBounds.Size);
        list.CopyFootprintsOfSheetTo(sheet, patches.Wanted());
        patches.Find(bounds);
        patches.Paint(Surface.Canvas, (canvas, patch) => list.PaintSheetAtRest(canvas, sheet, patch));
    }

    public void Dispose() => Surface.Dispose();
}
