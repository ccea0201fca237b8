using static Stumpfire.Match.BallPlayState;

namespace Stumpfire.Career;

/// <summary>
/// A match that is handed to the player for its last two overs. All before them is played at once, drawing each ball of the chase
/// again until it keeps the match close; the last twelve balls are written down.
/// </summary>
public abstract class ScriptedFinish(bool inPlayerBowlsFirst, Outcome[] inLastBalls) : TutorialSimData(new DefaultMatchFormat())
{
    private const int FirstScriptedOver = 8;

    /// <summary>Some scores allow no acceptable ball; a dot ball then keeps the chase where it is.</summary>
    private const int MostDraws = 300;

    private readonly Queue<Outcome> mNextOutcomes = new(inLastBalls);
    private bool mCanCompleteBall = true;
    private BallPlayState? mCurrentBall;

    public override bool canComplete => mCanCompleteBall;

    /// <summary>How many of the written balls are played before the player joins.</summary>
    protected virtual int ballsBeforeHandOver => 0;

    public override void OnStart(SimTeam[] inTeams)
    {
        base.OnStart(inTeams);
        var autoSelected = SimManager.autoSelectPlayers;
        SimManager.skipMatch = SimManager.autoSelectPlayers = true;
        PlayFirstInnings();
        PlayChaseUpToTheScript();
        for (var ball = 0; ball < ballsBeforeHandOver && isInPlay; ball++)
        {
            FollowScript();
            ApplyBall();
        }

        (SimManager.skipMatch, SimManager.autoSelectPlayers) = (false, autoSelected);
        SimManager.instance.Pause(SimManager.PauseSource.Tutorial);
    }

    public override void OnUpdate()
    {
        FollowScript();
        base.OnUpdate();
    }

    protected abstract bool IsAcceptable(Chase inChase, BallPlayState inBall);

    private void PlayFirstInnings()
    {
        SetPlayerPick(inPickedTails: true, inPlayerBowlsFirst);
        (mCoinLandedTails, mForceStartBatting) = (true, false);
        SetState(MatchState.CoinFlip);
        SetState(MatchState.InningFirstHalf);
        while (state == MatchState.InningFirstHalf)
            ApplyBall();

        SetState(MatchState.InningSecondHalf);
    }

    private void PlayChaseUpToTheScript()
    {
        var rateToBeat = GetTeam(getBattingTeam: false).averageRunRatePerOver;
        while (isInPlay && inningSecondHalf.currentOverIndex < FirstScriptedOver)
        {
            DrawAcceptableBall(GetTeam(getBattingTeam: true).averageRunRatePerOver < rateToBeat);
            ApplyBall();
        }
    }

    private void DrawAcceptableBall(bool inIsBehindTheRate)
    {
        var (ball, chasers, defenders) = (currentBall, GetTeam(getBattingTeam: true), GetTeam(getBattingTeam: false));
        mCanCompleteBall = false;
        for (var draw = 0; draw < MostDraws; draw++)
        {
            ball.outcome = Outcome.None;
            base.OnUpdate();
            var runsShort = defenders.runs - chasers.runs - ball.runs - ball.extraRuns;
            if (IsAcceptable(new Chase(runsShort, chasers.wickets + ball.wickets, inIsBehindTheRate), ball))
                return;
        }

        Force(Outcome.NoRuns);
    }

    private void ApplyBall()
    {
        mCanCompleteBall = currentBall.visualsShown = true;
        base.OnUpdate();
    }

    private void FollowScript()
    {
        if (state == MatchState.InningSecondHalf && currentBall != mCurrentBall && mNextOutcomes.TryDequeue(out var outcome))
        {
            mCurrentBall = currentBall;
            Force(outcome);
        }
    }

    /// <summary>The chase as it would stand after a ball.</summary>
    protected readonly record struct Chase(int RunsShort, int WicketsDown, bool IsBehindTheRate);
}
