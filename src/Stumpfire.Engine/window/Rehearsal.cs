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
    /// What the first screens draw comes first, so that what a first start compiles before them is what they show, then
    /// <see cref="GlowBehindAPrize"/>, then the fills. Last come the first screens' strokes again, so that the shaders that
    /// the rest of the rehearsal compiled, which Skia keeps fewest of, push out those that later screens need rather than
    /// these.
    /// </summary>
    /// <param name="closing">How many strokes come last, again: they compile nothing that those before them have not.</param>
    public static Queue<Action<SKCanvas>> Strokes(out int closing)
    {
        var again = FirstScreensDraw().SelectMany(StrokesOf).ToList();
        closing = again.Count;
        var first = FirstScreensDraw().SelectMany(StrokesOf).Append(GlowBehindAPrize());
        return new(first.Concat(Fills().SelectMany(StrokesOf)).Concat(again));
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

    /// <summary>Panels filled with each kind of gradient, which later screens show more of than the first.</summary>
    private static IEnumerable<(Visual Visual, Vector2 Size)> Fills()
    {
        Gradient[] fills =
        [
            Gradient.Vertical(Color.White, Color.Black), Gradient.Vertical(Color.White, Color.Clear),
            SoftLight, Gradient.Horizontal(Color.Clear, Color.White, Color.White, Color.Clear),
        ];
        foreach (var fill in fills)
        {
            foreach (var radius in Radii)
                yield return Filled(fill, radius);
        }
    }

    private static Gradient SoftLight => Gradient.Radial(Color.White, Color.Clear);

    private static (Visual Visual, Vector2 Size) Filled(Gradient fill, float radius) =>
        (new Image { Gradient = fill, CornerRadius = radius, OutlineWidth = 2 }, Square);

    /// <summary>
    /// A soft light, faded and square, as behind the store's daily reward, which the store opens on. A new machine's thread
    /// has drawn the first screens' strokes and only a few of the fills by the time a player can go there, so this one of
    /// them comes first: the others that it needs have been drawn by then.
    /// </summary>
    private static Action<SKCanvas> GlowBehindAPrize() => InOneGo(Laid(Filled(SoftLight, 0))).First();

    internal static IEnumerable<Action<SKCanvas>> StrokesOf((Visual Visual, Vector2 Size) stroke)
    {
        var laid = Laid(stroke);
        return Alone(laid).Concat(InOneGo(laid));
    }

    /// <summary>Where a stroke is drawn, and a window that cuts into it: one that it filled would need no clipping at all.</summary>
    private readonly record struct Place(Visual Visual, SKRect Bounds, SKRoundRect Window)
    {
        public void Windowed(SKCanvas canvas) => canvas.ClipRoundRect(Window, antialias: true);

        public void WindowedOffGrid(SKCanvas canvas)
        {
            Windowed(canvas);
            OffGrid(canvas);
        }
    }

    private static Place Laid((Visual Visual, Vector2 Size) stroke)
    {
        var node = new Node { Size = stroke.Size }.With(stroke.Visual);
        var bounds = SKRect.Create(node.Width, node.Height);
        return new(stroke.Visual, bounds, new SKRoundRect(SKRect.Inflate(bounds, -Inset, -Inset), Corner));
    }

    /// <summary>The stroke drawn on its own: on the pixels, off them, tilted, and in a window on and off them.</summary>
    private static IEnumerable<Action<SKCanvas>> Alone(Place place)
    {
        var color = place.Visual.Color;
        foreach (var arrange in (Action<SKCanvas>[])[Plain, OffGrid, Tilted, place.Windowed, place.WindowedOffGrid])
            yield return Drawn(place, arrange, [color]);
    }

    /// <summary>
    /// Skia gives strokes that it draws in one go, and those that fade, shaders of their own. Every screen fades as it
    /// enters, and a list's rows are drawn in one go, often within a rounded window.
    /// </summary>
    private static IEnumerable<Action<SKCanvas>> InOneGo(Place place)
    {
        var color = place.Visual.Color;
        foreach (var arrange in (Action<SKCanvas>[])[Plain, place.Windowed, place.WindowedOffGrid])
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
