namespace Stumpfire.Rules.Match;

/// <summary>The deliveries of one over. Its counts and totals take in only those that have been shown.</summary>
public class OverPlayState
{
    public enum Score { None = -1, Bad, Ok, Good }

    private const int WicketWorthInRuns = 5;
    private const int BigOverValue = 10;
    private const int QuietOverValue = 5;

    public static Action? OnOutcomeApplied;
    public static Action? OnCurrentOverComplete;

    /// <summary>One slot for each legal ball, and one more for each no-ball or wide; empty until bowled.</summary>
    public BallPlayState[] ballStates = new BallPlayState[SimData.ballsPerOver];

    public int index;

    private readonly SimData mSimData;
    private readonly InningHalfState mInnings;
    private int mCurrentStateIndex;
    private bool mReadyToCompleteOver;

    public OverPlayState(SimData inSimData, int inIndex)
    {
        mSimData = inSimData;
        mInnings = inSimData.GetCurrentInning();
        index = inIndex;
        ballStates[0] = new BallPlayState(0);
    }

    private IEnumerable<BallPlayState> shownBalls => ballStates.Where(ball => ball?.IsComplete() == true);

    /// <summary>In the long match modes the driver closes an over, after presenting its end.</summary>
    private static bool closesAtOnce =>
        MatchView.skipMatch || (RunningGame.career != null && !FeatureToggleDesignData.instance.isLongMatchMode);

    public void OnUpdate()
    {
        var ball = GetCurrentBall();
        ball.OnUpdate(IsLastBall(), isStatistic: false);
        if (!ball.IsComplete() || !mSimData.canComplete)
            return;

        ball.ApplyOutcome(mSimData, this);
        OnOutcomeApplied?.Invoke();
        OnBallComplete();
        if (IsComplete() || mInnings.IsComplete())
            End();
        else
            MoveToNextBall();
    }

    /// <summary>Draws the current delivery again, under the stances and the field as they now stand.</summary>
    public void CalculateOutcome() =>
        GetCurrentBall().CalculateOutcome(IsLastBall(), forceRecalculation: true, BallPlayState.Outcome.None);

    /// <summary>Brings on the next bowler, once, if the innings goes on.</summary>
    public void OnOverComplete()
    {
        if (!mReadyToCompleteOver)
            return;

        mReadyToCompleteOver = false;
        if (!mInnings.IsComplete())
            mInnings.bowlingTeam.OnOverComplete();
    }

    public void OnBallComplete()
    {
        mInnings.bowlingTeam.OnBallComplete();
        mInnings.battingTeam.OnBallComplete();
        mSimData.OnBallCompleted?.Invoke(mCurrentStateIndex);
    }

    public void MoveToNextBall()
    {
        mCurrentStateIndex++;
        ballStates[mCurrentStateIndex] = new BallPlayState(mCurrentStateIndex);
        mSimData.OnNewBallStart?.Invoke(mCurrentStateIndex);
    }

    public BallPlayState GetCurrentBall() => ballStates[mCurrentStateIndex];

    public BallPlayState? GetPreviousBall() => ballStates.ElementAtOrDefault(mCurrentStateIndex - 1);

    public int GetBallIndex() => mCurrentStateIndex;

    public bool IsLastBall() => mCurrentStateIndex == ballStates.Length - 1;

    public bool IsComplete() => mSimData.canComplete && Array.TrueForAll(ballStates, ball => ball?.IsComplete() == true);

    public float GetCompletion() => (float)GetBallsPlayed() / ballStates.Length;

    public int GetTotalRuns() => shownBalls.Sum(ball => ball.runs);

    public int GetTotalWickets() => shownBalls.Sum(ball => ball.wickets);

    /// <summary>The runs that its bowler gave away, so that an over whose only runs are byes is still his maiden.</summary>
    public int GetBowlerRuns() => shownBalls.Sum(ball => ball.bowlerRuns);

    public int GetBallsPlayed() => shownBalls.Count();

    public int GetLegalBalls() => shownBalls.Count(ball => ball.isLegal);

    /// <summary>How well a finished over went for the user.</summary>
    public Score GetClassificationForPlayer()
    {
        if (!IsComplete())
            return Score.None;

        var userBats = mInnings.battingTeam.isPlayerTeam;
        return (GetTotalRuns() - WicketWorthInRuns * GetTotalWickets()) switch
        {
            > BigOverValue => userBats ? Score.Good : Score.Bad,
            > QuietOverValue => Score.Ok,
            _ => userBats ? Score.Bad : Score.Good,
        };
    }

    private void End()
    {
        mReadyToCompleteOver = true;
        if (closesAtOnce)
            OnOverComplete();
        mSimData.OnOverCompleted?.Invoke(index);
        OnCurrentOverComplete?.Invoke();
    }
}
