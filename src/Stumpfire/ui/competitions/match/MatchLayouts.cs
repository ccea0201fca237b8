namespace Stumpfire.UI;

/// <summary>The pieces that the layouts of match day share.</summary>
internal static class MatchLayouts
{
    /// <summary>The gap between the controls of a live match, which must leave the ground in view.</summary>
    public const float Tight = 12;

    public const float SmallText = 24;

    /// <summary>How much of the canvas the scoreboard and the controls cover.</summary>
    public const float ScoreboardHeight = 268, ControlsHeight = 616;

    /// <summary>The league's badge beside its name.</summary>
    public static Node LeagueBanner()
    {
        var league = new UILeagueData();
        return Row(league.IconPart(110), league.NamePart(54)).Centred().With(league);
    }

    public static Node Versus() => Title(Texts.MatchVersus).FontSize(76).Tinted(Palette.Money).Centred();

    /// <summary>One of the panels that stand side by side under the ground.</summary>
    public static Node ControlCard(params Node?[] inChildren) => Panel(inChildren).Pad(14).Gap(10);

    /// <summary>The toggles of the three ordinary stances, in the order of their values.</summary>
    public static Node StanceRow(out Toggle[] outToggles)
    {
        TextId[] stances = [Texts.StanceCautious, Texts.StanceSteady, Texts.StanceBold];
        var tabs = stances.Select((name, index) => TabOf(Strong(name).FontSize(28).Centred()).Named($"{(SimTeam.Stance)index}"));
        var row = Tabs([.. tabs]).Named("stances");
        outToggles = row.FindAllInChildren<Toggle>();
        return row;
    }

    /// <summary>An outline until there is energy enough, then gold.</summary>
    public static Node AllOutButton()
    {
        static Node Face(Surface inSurface) =>
            Row(Icon("fire", 38, inSurface.Ink), Heading(Texts.StanceAllOut).FontSize(34).Tinted(inSurface.Ink))
                .Gap(Space.Tiny).Centred().Backed(inSurface with { Lip = null }, Space.SmallCorner);

        return Layers(Face(Surface.Glass with { Ink = Palette.Quiet }).As(out Node waiting),
            Face(Surface.Gold).As(out Node ready))
            .Height(Space.Target)
            .With(new ButtonHLW { imagesWhenDisabled = [waiting], imagesWhenInteractable = [ready] });
    }

    /// <summary>Covers the ground and the controls, with a margin for what it holds.</summary>
    public static Node Sheet(params Node?[] inChildren) => Layers([Scrim(), .. inChildren]).Pad(Space.Margin).Filling();

    /// <summary>Keeps a sheet's card clear of the continue button at the foot of the screen.</summary>
    public static Node AboveContinue(this Node inSheet) =>
        inSheet.Pad(new Insets(Space.Margin, Space.Margin, Space.Margin, Space.BigButton + 2 * Space.Margin));

    public static Node Entering(this Node inNode, float inFromX, float inFromY, float inDelay = 0) =>
        inNode.Animated(animator =>
        {
            animator.UsesRealTime = true;
            animator.State("Enter", inDelay + 0.25f).During(inDelay, inDelay + 0.25f).SlideIn(inFromX, inFromY);
        });

    /// <summary>Paper that falls from the top of whatever it is put in.</summary>
    public static Node Confetti() => Layers(new Node("Confetti") { Size = new Vector2(Canvas.ReferenceSize.X, 10) }.With(new ParticleEmitter
    {
        Colors = [.. Palette.Confetti],
        Rate = 26,
        Burst = 50,
        Direction = (180, 360),
        Speed = (150, 700),
        Lifetime = (2.5f, 4),
        Gravity = 420,
        Drag = 0.55f,
    }).Placed(Align.Center, Align.Start)).Filling();
}
