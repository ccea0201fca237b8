using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Skia builds a shader for each kind of stroke when it first meets it. Drawing one of each while the game starts keeps
/// that wait out of the first visit to a screen and the first boundary of a match.
/// </summary>
internal static class Rehearsal
{
    public const int Side = 64;

    private const float Corner = 8;
    private const float Tilt = 5;
    private const float Inset = 3;

    // Panels that float over a screen, such as the coach's card and a list that drops down, cast shadows blurred by this.
    private const float ShadowBlur = 24;

    private static readonly Color Faded = Color.Yellow.WithAlpha(0.5f);

    private static readonly float[] Radii = [0, Corner, Side];

    /// <summary>Large enough beside its blur that Skia blurs only its corners and stretches them.</summary>
    private static readonly Vector2 Panel = new(Side * 4, Side * 2);

    /// <summary>Art of this size is rasterised as 45 pixels square, which is not a power of two.</summary>
    private static readonly Vector2 Square = new(Side / 2);

    /// <summary>And this as 64.</summary>
    private static readonly Vector2 PowersOfTwo = new(Side * 5 / 8);

    /// <summary>
    /// Each small enough that a frame which compiles its shaders stays short, to be drawn where nobody sees it. The
    /// strokes of one piece of art come one after another, and a frame may draw several while they compile nothing.
    /// What the first screens draw comes first, so that what a first start compiles before them is what they show. Last
    /// come those strokes again, so that the shaders that the rest of the rehearsal compiled, which Skia keeps fewest
    /// of, push out those that later screens need rather than these.
    /// </summary>
    /// <param name="closing">How many strokes come last, again: they compile nothing that those before them have not.</param>
    public static Queue<Action<SKCanvas>> Strokes(out int closing)
    {
        var again = FirstScreensDraw().SelectMany(StrokesOf).ToList();
        closing = again.Count;
        return new(FirstScreensDraw().Concat(Fills()).SelectMany(StrokesOf).Concat(again));
    }

    /// <summary>
    /// How many of the first strokes the first screens need, so that the boot waits for them: the rest is for screens
    /// that come later. A first screen draws the coach's card over the ground.
    /// </summary>
    public static int ForFirstScreens { get; } = StrokesOf(FloatingPanel).Count();

    private static (Visual Visual, Vector2 Size) FloatingPanel => (new Image
    {
        CornerRadius = Corner,
        Shadow = new PanelShadow(Color.Black.WithAlpha(0.8f), new(0, Inset), ShadowBlur),
    }, Panel);

    /// <summary>The coach's card over the ground, and the words, pictures and plain panels on every screen.</summary>
    /// <remarks>
    /// Skia blurs a shadow in the window's pixels with shaders made for its width, and first makes its mask with more.
    /// </remarks>
    internal static IEnumerable<(Visual Visual, Vector2 Size)> FirstScreensDraw()
    {
        yield return FloatingPanel;
        foreach (var words in Words())
            yield return words;
        foreach (var picture in Pictures())
            yield return picture;
        foreach (var radius in Radii)
            yield return (new Image { CornerRadius = radius, OutlineWidth = 2 }, Square);
    }

    private static IEnumerable<(Visual Visual, Vector2 Size)> Pictures()
    {
        // Software OpenGL compiles a shader of its own for pictures whose sides are powers of two and for those that are not.
        var icon = Sprites.Icon("star");
        foreach (var size in (Vector2[])[Square, PowersOfTwo])
        {
            yield return (new Image { Sprite = icon }, size);
            yield return (new Image { Sprite = icon, Color = Color.Yellow }, size);
            yield return (new Image { Sprite = icon.Recoloured(Faded, Faded, Faded, Faded) }, size);
        }
        // And one for pictures with a side of each kind, such as the art on the squad's cards, tinted or not.
        foreach (var size in (Vector2[])[new(Square.X, PowersOfTwo.Y), new(PowersOfTwo.X, Square.Y)])
        {
            yield return (new Image { Sprite = icon, PreserveAspect = false }, size);
            yield return (new Image { Sprite = icon, PreserveAspect = false, Color = Color.Yellow }, size);
        }
    }

    private static IEnumerable<(Visual Visual, Vector2 Size)> Words()
    {
        yield return (new Label { Text = "6" }, Square);
        yield return (new Label { Text = "6", Gradient = (Color.White, Color.Yellow), Outline = (Color.Black, 2) }, Square);
    }

    /// <summary>
    /// Panels filled with each kind of gradient, which later screens show more of than the first. A soft light comes first,
    /// square as the glow behind a prize is: the store opens on one behind its daily reward, and a player may go there
    /// before the thread that draws these ahead has come to the rest.
    /// </summary>
    internal static IEnumerable<(Visual Visual, Vector2 Size)> Fills()
    {
        var light = Gradient.Radial(Color.White, Color.Clear);
        Gradient[] fills =
        [
            Gradient.Vertical(Color.White, Color.Black), Gradient.Vertical(Color.White, Color.Clear), light,
            Gradient.Horizontal(Color.Clear, Color.White, Color.White, Color.Clear),
        ];
        yield return Filled(light, 0);
        foreach (var fill in fills)
        {
            foreach (var radius in Radii.Where(radius => fill != light || radius != 0))
                yield return Filled(fill, radius);
        }

        static (Visual, Vector2) Filled(Gradient fill, float radius) =>
            (new Image { Gradient = fill, CornerRadius = radius, OutlineWidth = 2 }, Square);
    }

    internal static IEnumerable<Action<SKCanvas>> StrokesOf((Visual Visual, Vector2 Size) stroke)
    {
        var visual = stroke.Visual;
        var node = new Node { Size = stroke.Size }.With(visual);
        var bounds = SKRect.Create(node.Width, node.Height);

        // A window that the stroke fills needs no clipping at all, so this one cuts into it.
        var window = new SKRoundRect(SKRect.Inflate(bounds, -Inset, -Inset), Corner);
        Action<SKCanvas> plain = _ => { };
        Action<SKCanvas> offGrid = canvas => canvas.Translate(0.5f, 0.5f);
        Action<SKCanvas> windowed = canvas => canvas.ClipRoundRect(window, antialias: true);
        Action<SKCanvas> windowedOffGrid = canvas =>
        {
            windowed(canvas);
            canvas.Translate(0.5f, 0.5f);
        };
        foreach (var arrange in (Action<SKCanvas>[])[plain, offGrid, canvas => canvas.RotateDegrees(Tilt), windowed, windowedOffGrid])
            yield return Draw(arrange, [visual.Color]);

        // Skia gives strokes that it draws in one go, and those that fade, shaders of their own. Every screen fades
        // as it enters, and a list's rows are drawn in one go, often within a rounded window.
        foreach (var arrange in (Action<SKCanvas>[])[plain, windowed, windowedOffGrid])
            yield return Draw(arrange, [visual.Color, visual.Color.WithAlpha(visual.Color.A / 2)]);

        Action<SKCanvas> Draw(Action<SKCanvas> arrange, Color[] run) => canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            if (visual is Image { Shadow.Blur: > 0 })
                canvas.Scale(Canvas.Scale);
            arrange(canvas);
            foreach (var tint in run)
                visual.Draw(canvas, bounds, tint);
        };
    }
}
