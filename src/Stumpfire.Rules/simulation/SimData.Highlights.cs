namespace Stumpfire.Rules.Match;

// Every delivery earns a share of a highlight, and more of one as the finish nears.
public partial class SimData
{
    private const float FirstInningsHighlightShare = 0.1f;
    private const float ChaseHighlightShare = 0.15f;
    private const float FinishHighlightShare = 0.4f;
    private const int FinishBalls = 10;

    private float mHighlightsAvailable;
    private float mRemainingBalls;

    /// <summary>Spends one highlight if the budget exceeds the threshold.</summary>
    public bool HasHighlightAvailable(float inThreshold)
    {
        if (inThreshold >= mHighlightsAvailable)
            return false;

        mHighlightsAvailable--;
        Log.Info("Triggered highlight");
        return true;
    }

    private void EarnHighlights()
    {
        var remaining = GetRemainingBalls() + GetRemainingOvers() * ballsPerOver;
        if (remaining == mRemainingBalls)
            return;

        mRemainingBalls = remaining;
        if (state == MatchState.InningFirstHalf)
            mHighlightsAvailable += FirstInningsHighlightShare;
        else
            mHighlightsAvailable += remaining > FinishBalls ? ChaseHighlightShare : FinishHighlightShare;
    }
}
