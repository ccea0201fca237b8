namespace Stumpfire.UI;

/// <summary>
/// Counts down in some labels. Starting it again ends the count that was running. A count whose labels are hidden stops, and
/// <see cref="KeepUp"/> takes it up again from the clock once they show, so that a card shown late never stands still.
/// </summary>
public sealed class CountdownTimer
{
    private Routine? mRoutine;
    private (DateTime End, Action? OnZero, Label?[] Labels)? mCount;

    public void Start(TimeSpan inTime, Action? inOnZero, params Label?[] inLabels)
    {
        Stop();
        mCount = (TimeManager.UTCNow() + inTime, inOnZero, inLabels);
        Run(inTime);
    }

    public void Stop()
    {
        mRoutine?.Stop();
        mCount = null;
    }

    /// <summary>Goes on with a count that its hidden labels stopped, once they show again.</summary>
    public void KeepUp()
    {
        if (mCount is { } count && mRoutine is { IsDone: true } && !InterfaceUtility.ObjectsInactive(count.Labels))
            Run(count.End - TimeManager.UTCNow());
    }

    private void Run(TimeSpan inTime)
    {
        var labels = mCount!.Value.Labels;
        mRoutine = Routines.Start(InterfaceUtility.UpdateTimer(inTime, OnZero, ShortHand, labels));
    }

    private void OnZero()
    {
        var onZero = mCount?.OnZero;
        mCount = null;
        onZero?.Invoke();
    }

    private static string ShortHand(TimeSpan inTime) =>
        Amounts.TimeLeft(inTime < TimeSpan.Zero ? TimeSpan.Zero : inTime);
}
