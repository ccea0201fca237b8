using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>Content that has a size of its own. Call <see cref="Node.InvalidateLayout"/> when the answers change.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>A component that draws in its node's rectangle on a canvas.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While drawing: the fading and shading of the nodes above, for parts with a colour of their own.</summary>
    protected internal Color InheritedTint { get; internal set; } = Color.White;

    /// <summary>How far outside its rectangle it may draw, so that it is not skipped while that part is in view.</summary>
    protected internal virtual float Overhang => 32;

    /// <summary>
    /// A hash of all that decides what it draws, apart from its place, size and colour: while that stays the same it is not
    /// drawn again. Null if it may change on any frame.
    /// </summary>
    protected internal virtual int? Look => null;

    /// <summary>All that <see cref="Draw"/> would touch at present; empty if it would draw nothing.</summary>
    protected internal virtual SKRect Extent(SKRect bounds) => SKRect.Inflate(bounds, Overhang, Overhang);

    /// <summary>
    /// For a visual whose drawing falls into separate pieces that move apart from one another: adds each piece's extent, and
    /// a hash of all that decides how it looks apart from where the visual is, so that only the pieces that change are drawn
    /// again. False if it is drawn as one.
    /// </summary>
    internal virtual bool Scatter(List<(SKRect Extent, int Look)> pieces) => false;

    /// <summary>A part that nothing shows through while it is not faded; empty if there is none to speak of.</summary>
    protected internal virtual SKRect SolidPart(SKRect bounds) => SKRect.Empty;

    /// <summary>Draws in canvas units with Y down, and leaves the canvas's state as it found it.</summary>
    /// <param name="canvas">Already transformed and clipped.</param>
    /// <param name="bounds">The node's rectangle, from (0, 0) at its upper left.</param>
    /// <param name="tint"><see cref="Color"/> with the fading and shading of the nodes above applied.</param>
    protected internal abstract void Draw(SKCanvas canvas, SKRect bounds, Color tint);
}

/// <summary>A visual that shows words, by which a test can find it.</summary>
public interface IReadable
{
    string PlainText { get; }
}
