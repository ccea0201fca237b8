namespace Stumpfire.UI;

/// <summary>Counts down in some labels. Starting it again ends the count that was running.</summary>
public sealed class CountdownTimer
{
    private Routine? mRoutine;

    public void Start(TimeSpan inTime, Action? inOnZero, params Label?[] inLabels)
    {
        Stop();
        mRoutine = Routines.Start(GameUtility.UpdateTimer(inTime, inOnZero, ShortHand, inLabels));
    }

    public void Stop() => mRoutine?.Stop();

    private static string ShortHand(TimeSpan inTime) =>
        Amounts.TimeLeft(inTime < TimeSpan.Zero ? TimeSpan.Zero : inTime);
}
