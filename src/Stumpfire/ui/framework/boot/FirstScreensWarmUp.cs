using Stumpfire.Engine;

namespace Stumpfire.UI;

/// <summary>What the game's screens draw, for the window to warm its shaders up with while the game starts.</summary>
public static class FirstScreensWarmUp
{
    private const int Side = WarmUpList.Side;
    private const float Corner = 8;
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
    /// A first screen draws the coach's card over the ground, which the boot waits for; then the words, pictures and plain
    /// panels on every screen. A soft light, faded and square, as behind the store's daily reward, which the store opens
    /// on, comes soon after: a new machine has drawn the first screens' strokes and only a few of the fills by the time a
    /// player can go there. The fills of later screens come last.
    /// </summary>
    public static WarmUpList List { get; } = new(() => [FloatingPanel], EveryScreen, () => [Filled(SoftLight, 0)], Fills);

    private static (Visual Visual, Vector2 Size) FloatingPanel => (new Image
    {
        CornerRadius = Corner,
        Shadow = new PanelShadow(Color.Black.WithAlpha(0.8f), new(0, Inset), ShadowBlur),
    }, Panel);

    /// <remarks>
    /// Skia blurs a shadow in the window's pixels with shaders made for its width, and first makes its mask with more.
    /// </remarks>
    private static IEnumerable<(Visual Visual, Vector2 Size)> EveryScreen()
    {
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
}
