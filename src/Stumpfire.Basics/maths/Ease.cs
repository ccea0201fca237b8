namespace Stumpfire.Basics;

/// <summary>How a movement spends its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,

    /// <summary>Overshoots and wobbles to rest.</summary>
    OutElastic,

    /// <summary>Holds the old value until the very end.</summary>
    Step,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>How far a movement has come when <paramref name="t"/> (0 to 1) of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.In => Cube(t),
        Ease.Out => 1 - Cube(1 - t),
        Ease.InOut => t < 0.5f ? 4 * Cube(t) : 1 - 4 * Cube(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + (Overshoot + 1) * Cube(t - 1) + Overshoot * (t - 1) * (t - 1),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau * 10 / 3),
        Ease.Step => 0,
        _ => t,
    };

    private static float Cube(float value) => value * value * value;
}
