using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>A picture that can be drawn at any size.</summary>
public abstract class Sprite
{
    public string Name { get; set; } = "";

    /// <summary>Its natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Goes up whenever the picture changes, which most never do.</summary>
    public int Revision { get; protected internal set; }

    /// <summary>Starts, on a spare thread, what drawing the picture for the first time would have to do first.</summary>
    public virtual void ReadAhead()
    {
    }

    /// <summary>Whether <see cref="ReadAhead"/> has nothing left to do.</summary>
    public virtual bool IsRead => true;

    /// <summary>Does what <see cref="ReadAhead"/> starts, on the calling thread.</summary>
    public virtual void Read()
    {
    }

    /// <summary>Stretches the picture over the destination (Y down), with its colours multiplied by the tint.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect destination, Color tint);
}
