namespace Stumpfire.UI;

public static partial class Layouts
{
    /// <summary>An interface icon, by its name in the icon pack.</summary>
    public static Node Icon(string inName, float inSize = 48, Color? inColor = null) =>
        Picture(Sprites.Icon(inName)).Named("Icon").Sized(inSize).Tinted(inColor ?? Palette.Text);

    /// <summary>A sprite in its own proportions. Without one it stays blank until code sets it.</summary>
    public static Node Picture(Sprite? inSprite = null) => new Node("Picture").With(new Image { Sprite = inSprite });

    public static Node Picture(string inAssetPath) =>
        Picture(Assets.Load<Sprite>(inAssetPath) ?? throw new FileNotFoundException($"There is no sprite at {inAssetPath}."));

    /// <summary>A block of one colour, which code may change.</summary>
    public static Node Shape(Color inColor, float inCorner = Space.Round) =>
        new Node("Shape").Backed(Surface.Flat(inColor), inCorner);

    /// <summary>A soft light, to put behind a prize.</summary>
    public static Node Glow(Color inColor) => new Node("Glow").With(
        new Image { Color = inColor, Gradient = Gradient.Radial(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)) });

    /// <summary>Light that turns slowly behind a prize, centred on it.</summary>
    public static Node Rays(Color inColor, float inSize) => TurningRays(inColor).Sized(inSize).Pinned(0.5f, 0.5f);

    public static Node TurningRays(Color inColor, float inSecondsPerTurn = 40) =>
        Picture(SoftRays()).Tinted(inColor)
            .Animated(animator => animator.State("Turn", inSecondsPerTurn).Loop().Turn(0, -360));

    // The rays fade out from their centre and are drawn up to a whole screen across, from this many pixels at most.
    private const int RaysPixels = 512;

    private static Sprite SoftRays()
    {
        var rays = Assets.Load<Sprite>("Art/Effects/rays") ?? throw new FileNotFoundException("There is no sprite of rays.");
        if (rays is SvgSprite art)
            art.LargestRaster = RaysPixels;
        return rays;
    }

    /// <summary>A few words or a number on a small pill.</summary>
    public static Node Chip(Words inText = default, Surface? inSurface = null)
    {
        var surface = (inSurface ?? Surface.Well) with { Lip = null };
        return Row(Strong(inText).FontSize(26).Tinted(surface.Ink)).Centred().Pad(Space.Small, 6).Backed(surface, Space.Round);
    }

    /// <summary>The red dot on a corner that says there is something to see.</summary>
    public static Node AlertDot() => Shape(Palette.Loss).Named("Alert").Sized(30).Pinned(1, 1, 4, 4);

    public static Node Spinner(float inSize = 96) => Icon("circle-notch-bold", inSize).Animated(animator =>
    {
        animator.UsesRealTime = true;
        animator.State("Spin", 0.9f).Loop().Turn(0, -360);
    });

    /// <summary>A bar whose slider's value code sets.</summary>
    public static Node Meter(Color inColor, float inHeight = 22) =>
        Track(inHeight).WithChildren(Shape(inColor).Named("Fill").As(out Node fill)).With(new SliderHLW { FillNode = fill });

    /// <summary>A bar whose image's fill amount and colour code sets.</summary>
    public static Node FillBar(out Image outFill, Color inColor, float inHeight = 22) =>
        Track(inHeight).WithChildren(Shape(inColor).Stretch().As(out outFill));

    private static Node Track(float inHeight) => Shape(Palette.Ground.Shaded(0.6f)).Named("Meter").Height(inHeight);
}
