namespace Stumpfire.Rules.Core;

/// <summary>A colour as stored records hold it. A new one is opaque white.</summary>
public class ColorClass(float inR, float inG, float inB, float inA = 1f)
{
    public float r = inR;
    public float g = inG;
    public float b = inB;
    public float a = inA;

    public ColorClass() : this(1f, 1f, 1f)
    {
    }

    public ColorClass(Color inColor) : this(inColor.R, inColor.G, inColor.B, inColor.A)
    {
    }

    public static implicit operator ColorClass(Color inColor) => new(inColor);

    public static implicit operator Color(ColorClass? inColor) =>
        inColor is null ? new Color(0f, 0f, 0f, 1f) : new Color(inColor.r, inColor.g, inColor.b, inColor.a);
}
