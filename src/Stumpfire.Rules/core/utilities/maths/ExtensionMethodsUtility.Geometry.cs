namespace Stumpfire.Rules.Core;

public static partial class ExtensionMethodsUtility
{
    /// <summary>The lower and left edges belong to the rectangle; the other two do not.</summary>
    public static bool Contains(this Rect inRect, FixVec2 point) =>
        point.x >= (Fix)inRect.XMin && point.x < (Fix)inRect.XMax && point.y >= (Fix)inRect.YMin && point.y < (Fix)inRect.YMax;

    /// <summary>Turns counter-clockwise.</summary>
    public static FixVec2 Rotate(this FixVec2 v, Fix degrees)
    {
        var (sin, cos) = (FixMath.Sin(degrees), FixMath.Cos(degrees));
        return new FixVec2(cos * v.x - sin * v.y, sin * v.x + cos * v.y);
    }

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians));
}
