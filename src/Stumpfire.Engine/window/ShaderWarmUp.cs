using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// What a game's screens draw, for the window to warm Skia's shaders up with before they are shown: each a visual at a
/// size, drawn in the ways that a screen draws it. The window waits for none of it but <see cref="Awaited"/>. Each part
/// makes its visuals afresh whenever it is asked, for a visual is drawn on a node of its own.
/// </summary>
/// <param name="Awaited">What the first screen draws that its first frame would otherwise compile for long.</param>
/// <param name="FirstScreens">The rest of what the first screens draw.</param>
/// <param name="Soon">Drawn in one go straight after the first screens, each once, for a screen that a player may open first.</param>
/// <param name="Later">What later screens draw.</param>
public sealed record WarmUpList(
    Func<IEnumerable<(Visual Visual, Vector2 Size)>> Awaited,
    Func<IEnumerable<(Visual Visual, Vector2 Size)>> FirstScreens,
    Func<IEnumerable<(Visual Visual, Vector2 Size)>> Soon,
    Func<IEnumerable<(Visual Visual, Vector2 Size)>> Later)
{
    /// <summary>The side of the square that each stroke of the warm-up is drawn in.</summary>
    public const int Side = 64;
}

/// <summary>
/// Skia builds a shader for each kind of stroke when it first meets it. Drawing one of each while the game starts keeps
/// that wait out of the first visit to a screen and the first boundary of a match.
/// </summary>
internal static class ShaderWarmUp
{
    public const int Side = WarmUpList.Side;

    private const float Corner = 8;
    private const float Tilt = 5;
    private const float Inset = 3;

    /// <summary>
    /// Each small enough that a frame which compiles its shaders stays short, to be drawn where nobody sees it. The
    /// strokes of one piece of art come one after another, and a frame may draw several while they compile nothing.
    /// What the first screens draw comes first, so that what a first start compiles before them is what they show, then
    /// what comes soon, then later screens'. Last come the first screens' strokes again, so that the shaders that the rest
    /// of the warm-up compiled, which Skia keeps fewest of, push out those that later screens need rather than these.
    /// </summary>
    /// <param name="closing">How many strokes come last, again: they compile nothing that those before them have not.</param>
    public static Queue<Action<SKCanvas>> Strokes(WarmUpList list, out int closing)
    {
        var again = FirstScreensDraw(list).SelectMany(StrokesOf).ToList();
        closing = again.Count;
        var first = FirstScreensDraw(list).SelectMany(StrokesOf).Concat(list.Soon().Select(soon => InOneGo(Laid(soon)).First()));
        return new(first.Concat(list.Later().SelectMany(StrokesOf)).Concat(again));
    }

    /// <summary>How many of the first strokes the boot waits for: the rest is for screens that come later.</summary>
    public static int Awaited(WarmUpList list) => list.Awaited().SelectMany(StrokesOf).Count();

    internal static IEnumerable<(Visual Visual, Vector2 Size)> FirstScreensDraw(WarmUpList list) =>
        list.Awaited().Concat(list.FirstScreens());

    internal static IEnumerable<Action<SKCanvas>> StrokesOf((Visual Visual, Vector2 Size) stroke)
    {
        var laid = Laid(stroke);
        return Alone(laid).Concat(InOneGo(laid));
    }

    /// <summary>Where a stroke is drawn, and a clip that cuts into it: one that it filled would need no clipping at all.</summary>
    private readonly record struct Place(Visual Visual, SKRect Bounds, SKRoundRect Clip)
    {
        public void Clipped(SKCanvas canvas) => canvas.ClipRoundRect(Clip, antialias: true);

        public void ClippedOffGrid(SKCanvas canvas)
        {
            Clipped(canvas);
            OffGrid(canvas);
        }
    }

    private static Place Laid((Visual Visual, Vector2 Size) stroke)
    {
        var node = new Node { Size = stroke.Size }.With(stroke.Visual);
        var bounds = SKRect.Create(node.Width, node.Height);
        return new(stroke.Visual, bounds, new SKRoundRect(SKRect.Inflate(bounds, -Inset, -Inset), Corner));
    }

    /// <summary>The stroke drawn on its own: on the pixels, off them, tilted, and clipped on and off them.</summary>
    private static IEnumerable<Action<SKCanvas>> Alone(Place place)
    {
        var color = place.Visual.Color;
        foreach (var arrange in (Action<SKCanvas>[])[Plain, OffGrid, Tilted, place.Clipped, place.ClippedOffGrid])
            yield return Drawn(place, arrange, [color]);
    }

    /// <summary>
    /// Skia gives strokes that it draws in one go, and those that fade, shaders of their own. Every screen fades as it
    /// enters, and a list's rows are drawn in one go, often within a rounded clip.
    /// </summary>
    private static IEnumerable<Action<SKCanvas>> InOneGo(Place place)
    {
        var color = place.Visual.Color;
        foreach (var arrange in (Action<SKCanvas>[])[Plain, place.Clipped, place.ClippedOffGrid])
            yield return Drawn(place, arrange, [color, color.WithAlpha(color.A / 2)]);
    }

    private static void Plain(SKCanvas canvas)
    {
    }

    private static void OffGrid(SKCanvas canvas) => canvas.Translate(0.5f, 0.5f);

    private static void Tilted(SKCanvas canvas) => canvas.RotateDegrees(Tilt);

    private static Action<SKCanvas> Drawn(Place place, Action<SKCanvas> arrange, Color[] run) => canvas =>
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (place.Visual is Image { Shadow.Blur: > 0 })
            canvas.Scale(Canvas.Scale);
        arrange(canvas);
        foreach (var tint in run)
            place.Visual.Draw(canvas, place.Bounds, tint);
    };
}
