namespace Stumpfire.Basics;

/// <summary>Colours that blend across a shape, from top to bottom unless told otherwise.</summary>
public sealed record Gradient(params Color[] Colors)
{
    /// <summary>Where each colour lies, from 0 to 1. Without them the colours are evenly spread.</summary>
    public float[]? Stops { get; init; }

    /// <summary>Where it starts, as a share of the shape from its upper left corner; the centre of a radial one.</summary>
    public Vector2 From { get; init; } = new(0.5f, 0);

    public Vector2 To { get; init; } = new(0.5f, 1);

    public bool IsRadial { get; init; }

    public bool IsOpaque => Array.TrueForAll(Colors, static color => color.A >= 1);

    public static Gradient Vertical(params Color[] colors) => new(colors);

    public static Gradient Horizontal(params Color[] colors) => new(colors) { From = new(0, 0.5f), To = new(1, 0.5f) };

    /// <summary>From the middle outward, stretched to the shape.</summary>
    public static Gradient Radial(params Color[] colors) => new(colors) { From = new(0.5f), IsRadial = true };

    public Color Evaluate(float position)
    {
        var next = 0;
        while (next < Colors.Length - 1 && StopAt(next) < position)
            next++;

        var previous = Math.Max(0, next - 1);
        return Color.Lerp(Colors[previous], Colors[next], Maths.InverseLerp(StopAt(previous), StopAt(next), position));
    }

    private float StopAt(int index) => Stops?[index] ?? (index / Math.Max(1f, Colors.Length - 1));
}
