namespace Stumpfire.UI;

/// <summary>Takes the first click of a double click only: the backend answers faster than a finger lifts.</summary>
public sealed class RepeatGuard
{
    private const float DoubleClickSeconds = 0.5f;

    private double mLastPress = double.MinValue;

    public Action Guarding(Action inAction) => () =>
    {
        if (Time.UnscaledElapsed - mLastPress >= DoubleClickSeconds)
        {
            mLastPress = Time.UnscaledElapsed;
            inAction();
        }
    };
}
