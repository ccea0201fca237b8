namespace Stumpfire.Rules.Match;

/// <summary>One innings: the two sides in their roles and the overs started so far.</summary>
public class InningHalfState(SimData inData)
{
    private readonly SimData mSimData = inData;
    private int mCurrentOverIndex = -1;

    public SimTeam battingTeam = null!;
    public SimTeam bowlingTeam = null!;

    /// <summary>One slot for each over of the format; empty until that over starts.</summary>
    public OverPlayState[] overStates = new OverPlayState[SimData.oversPerInning];

    public int currentOverIndex => mCurrentOverIndex;

    private IEnumerable<OverPlayState> startedOvers => overStates.Take(mCurrentOverIndex + 1);

    public void OnEnter()
    {
        MoveToNextOver();
        battingTeam.SetupBatters();
        bowlingTeam.SetupBowler();
    }

    public void OnUpdate()
    {
        // A skip may cut short the over-end presentation that would have changed the bowler.
        if (MatchView.skipMatch)
            GetPreviousOver()?.OnOverComplete();

        var over = GetCurrentOver();
        over.OnUpdate();
        if (IsComplete())
            mSimData.OnInningComplete();
        else if (over.IsComplete())
            MoveToNextOver();
    }

    public void MoveToNextOver()
    {
        mCurrentOverIndex++;

        // The over is stored before its first delivery is announced, so that listeners find it.
        var over = overStates[mCurrentOverIndex] = new OverPlayState(mSimData, mCurrentOverIndex);
        mSimData.OnNewBallStart?.Invoke(over.GetBallIndex());
    }

    /// <summary>The over in progress; unset before the innings starts.</summary>
    public OverPlayState GetCurrentOver() => overStates.ElementAtOrDefault(mCurrentOverIndex)!;

    public OverPlayState? GetPreviousOver() => overStates.ElementAtOrDefault(mCurrentOverIndex - 1);

    public bool IsComplete() =>
        (this == mSimData.inningSecondHalf && battingTeam.runs > bowlingTeam.runs)
        || battingTeam.isBowledOut
        || overStates[^1]?.IsComplete() == true;

    /// <summary>The finished overs plus the played share of the current one.</summary>
    public float GetOversCompletion() => mCurrentOverIndex < 0 ? 0f : mCurrentOverIndex + GetCurrentOver().GetCompletion();

    /// <summary>Deliveries shown, no-balls and wides included.</summary>
    public int GetBallsPlayed() => startedOvers.Sum(over => over.GetBallsPlayed());

    /// <summary>Deliveries shown that count towards their over.</summary>
    public int GetLegalBalls() =>
        mCurrentOverIndex < 0 ? 0 : mCurrentOverIndex * SimData.ballsPerOver + GetCurrentOver().GetLegalBalls();

    public int GetExtraBalls() => startedOvers.Sum(over => over.ballStates.Length - SimData.ballsPerOver);
}
