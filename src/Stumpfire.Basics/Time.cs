namespace Stumpfire.Basics;

/// <summary>The frame clock, in seconds, which the frame loop advances. The date comes from the host's clock.</summary>
public static class Time
{
    // A stall must not fling moving things across the field.
    private const float LongestStep = 1f / 3;
    private const float Smoothing = 0.2f;

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float SmoothDelta { get; private set; }

    public static float Elapsed => (float)ScaledSeconds;

    public static float UnscaledElapsed => (float)RealSeconds;

    public static int FrameCount { get; private set; }

    internal static double ScaledSeconds { get; private set; }

    internal static double RealSeconds { get; private set; }

    internal static void Advance(float realSeconds)
    {
        UnscaledDelta = realSeconds;
        Delta = Math.Min(realSeconds, LongestStep) * Scale;
        SmoothDelta = FrameCount == 0 ? Delta : float.Lerp(SmoothDelta, Delta, Smoothing);
        RealSeconds += realSeconds;
        ScaledSeconds += Delta;
        FrameCount++;
    }

    internal static void Reset()
    {
        ScaledSeconds = RealSeconds = Delta = UnscaledDelta = SmoothDelta = FrameCount = 0;
        Scale = 1;
    }
}
