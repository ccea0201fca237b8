namespace Stumpfire.UI;

/// <summary>The stage that packs and items are opened on.</summary>
internal static class RevealLook
{
    public const string CardBack = "Art/Cards/back";
    public const float RaysSize = 1700;
    public const float GlowSize = 1400;

    /// <summary>Scraps of confetti in a good burst.</summary>
    public const int Shower = 90;

    /// <summary>Fills the window with night, lightest across the middle.</summary>
    public static Node Backdrop() =>
        Shape(Color.White, 0).Filling(new Insets(-Space.Bleed, 0))
            .Set<Image>(image => image.Gradient = Gradient.Vertical(Palette.Ground, Palette.PanelTop, Palette.Ground));

    /// <summary>A glow so dense that its colour is still clear round the edges of a card.</summary>
    public static Node Halo() =>
        Glow(Color.White)
            .Set<Image>(image => image.Gradient = Gradient.Radial(Color.White, Color.White, Color.White.WithAlpha(0)));

    /// <summary>Specks of light that drift upward.</summary>
    public static Node Sparkles() => Layers(new Node("Sparkles").With(new ParticleEmitter
    {
        Sprite = Sprites.Icon("star-four"),
        Colors = [Color.White.WithAlpha(0.5f), Palette.Money.WithAlpha(0.5f)],
        Rate = 7,
        Burst = 14,
        Speed = (20, 70),
        Direction = (80, 100),
        Lifetime = (2, 4),
        Spin = (-40, 40),
    }));

    /// <summary>Throws confetti from the middle when it is told to.</summary>
    public static Node Confetti() => new Node("Confetti").Sized(200).Placed(Align.Center, Align.Center).With(new ParticleEmitter
    {
        Colors = [.. Palette.Confetti],
        PlaysWhenEnabled = false,
        Speed = (700, 2200),
        Size = (18, 38),
        Lifetime = (1.2f, 2.4f),
        Gravity = 900,
        Drag = 0.88f,
    });

    public static Node Prompt(Words inText = default) =>
        Strong(inText).FontSize(36).Centred().Height(Space.Target)
            .Animated(clips => clips.State("Breathe", 1.6f).Loop().Pulse(1.07f));

    /// <summary>A button so large that it must not dim or shrink under the pointer.</summary>
    public static ButtonHLW WholeScreenButton() =>
        new() { HoverShade = Color.White, PressedShade = Color.White, PressedScale = 1 };
}
