/*
 * Describes upright boxes by corner and size, and the margins inside them. Edges, corners and
 * centre are worked out from the four stored numbers on each read. Intersect and Expanded work on
 * corners and return through Between, which turns two corners back into a size.
 */
namespace Stumpfire.Basics;

/// <summary>An upright rectangle from its lower left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public readonly float XMin => X;

    public readonly float YMin => Y;

    public readonly float XMax => X + Width;

    public readonly float YMax => Y + Height;

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(XMax, YMax);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + (Size / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The left and lower edges count as inside and the right and upper ones do not, so a point on
    /// the border of two adjoining rectangles belongs to one only.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Where the two lie apart, the far corner is held at the near one: 0 to 2 against 5 to 6
        // gives a width of 0 at 5, not -3.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public readonly Rect Expanded(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright box around the transformed rectangle.</summary>
    public readonly Rect Transformed(in Matrix4x4 matrix)
    {
        // The first two matrix rows show where each side points, and half the sum of their
        // absolute parts reaches from the centre to the box's edge. A 4 by 2 rectangle turned a
        // quarter has sides (0, 4) and (-2, 0), so the extent is (1, 2) and the box 2 by 4.
        var extent = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) +
            Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)) / 2;
        return new Rect(Vector2.Transform(Center, matrix) - extent, extent * 2);
    }
}

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public readonly float Horizontal => Left + Right;

    public readonly float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);
}
