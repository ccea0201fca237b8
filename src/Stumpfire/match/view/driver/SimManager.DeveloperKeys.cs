#if DEBUG
namespace Stumpfire.Match;

public partial class SimManager
{
    private const float SecondsBeforeKeyRepeats = 1;

    private float mKeyTimer;

    /// <summary>R restarts the match; Space skips a ball, or every ball while it is held.</summary>
    partial void ReadDeveloperKeys()
    {
        if (Input.WasPressed(Key.R))
            OnStart(null);

        var canSkip = CanShowVisuals(mSimData.state);
        mKeyTimer = canSkip && Input.IsHeld(Key.Space) ? mKeyTimer + Time.Delta : 0;
        if (canSkip && (Input.WasPressed(Key.Space) || mKeyTimer > SecondsBeforeKeyRepeats))
            mSimData.GetCurrentInning().GetCurrentOver().GetCurrentBall().visualsShown = true;
    }
}
#endif
