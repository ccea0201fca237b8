/*
 * Delays actions by a fixed or random time in a routine of the app, so a reload, which stops those
 * routines, also drops the actions still waiting.
 */
using System.Collections;

namespace Stumpfire.Shell;

public partial class App
{
    private const float SecondsAfterHoldUp = 1f;

    /// <summary>Runs the action after a delay and, if it is being held up then, a second after the hold-up ends.</summary>
    public static IEnumerator Co_DelayedAction(float inDelay, Action? inAction, Func<bool>? inShouldDelayCallback)
    {
        yield return Wait.Seconds(inDelay);
        if (inShouldDelayCallback != null)
        {
            yield return Wait.While(inShouldDelayCallback);
            // Waited whenever a callback was given, even if it held nothing up.
            yield return Wait.Seconds(SecondsAfterHoldUp);
        }

        inAction?.Invoke();
    }

    public void StartDelayedAction(
        float inMinDelay, float inMaxDelay, float inMaxVariableDelay, Action? inAction, Func<bool>? inShouldDelayCallback)
    {
        // The smaller maximum wins and is never below 0: maxima of 60 and 30 give 30.
        var longest = Math.Max(Math.Min(inMaxDelay, inMaxVariableDelay), 0f);
        StartDelayedAction(RandomUtility.GetRandom(inMinDelay, longest), inAction, inShouldDelayCallback);
    }

    public void StartDelayedAction(float inDelay, Action? inAction, Func<bool>? inShouldDelayCallback)
    {
        Log.Info($"Start Corotine in: {inDelay}s");
        StartRoutine(Co_DelayedAction(inDelay, inAction, inShouldDelayCallback));
    }
}
