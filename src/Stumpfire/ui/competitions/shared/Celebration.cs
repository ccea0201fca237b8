namespace Stumpfire.UI;

/// <summary>The staging of a big moment.</summary>
public static class Celebration
{
    private const float TurnSeconds = 30;

    /// <summary>Centres pictures in the room it is given, before slowly turning rays.</summary>
    public static Node Spotlight(params Node[] inSubjects) =>
        Layers([GoldenRays(), .. inSubjects.Select(subject => subject.Placed(Align.Center, Align.Center))]);

    /// <summary>A plain backdrop of the screen's own, for pages that turn the usual one off.</summary>
    public static Node Night() => Shape(Palette.Ground, 0).Filling(-Space.Bleed);

    private static Node GoldenRays() => TurningRays(Palette.Money.WithAlpha(0.3f), TurnSeconds).Filling();
}
