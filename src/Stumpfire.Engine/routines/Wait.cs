namespace Stumpfire.Engine;

/// <summary>Something a routine can yield to sleep until it is done. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    /// <summary>Resumes after this frame's layout.</summary>
    public static Wait EndOfFrame { get; } = new Condition(static () => true);

    public abstract bool IsDone { get; }

    /// <summary>Scaled seconds, counted from each time it is yielded.</summary>
    public static Wait Seconds(float seconds) => new Delay(seconds, scaled: true);

    public static Wait RealSeconds(float seconds) => new Delay(seconds, scaled: false);

    /// <summary>Costs no frame if the condition holds already.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>Called on being yielded; says whether the routine has to sleep.</summary>
    internal virtual bool Begin() => !IsDone;

    private sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsDone => condition();
    }

    private sealed class Delay(float seconds, bool scaled) : Wait
    {
        private const double Tolerance = 1e-5;
        private double end;

        public override bool IsDone => Now >= end - Tolerance;

        private double Now => scaled ? Time.ScaledSeconds : Time.RealSeconds;

        internal override bool Begin()
        {
            end = Now + seconds;
            return true;
        }
    }
}
