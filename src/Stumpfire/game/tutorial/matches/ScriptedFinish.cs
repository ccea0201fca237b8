using static Stumpfire.Rules.Match.BallPlayState;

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
        var defenders = GetTeam(getBattingTeam: false);
        var rateToBeat = defenders.averageRunRatePerOver;
        var spared = defenders.isPlayerTeam ? BestBowlerOf(defenders.GetEligibleBowlers(false)) : null;
        while (isInPlay && inningSecondHalf.currentOverIndex < FirstScriptedOver)
        {
            if (spared is not null)
                Spare(defenders, spared);
            DrawAcceptableBall(GetTeam(getBattingTeam: true).averageRunRatePerOver < rateToBeat);
            ApplyBall();
        }
    }

    /// <summary>
    /// Keeps the player's best bowler out of the staged overs, so that he still has overs left for the two that are handed
    /// over: the last staged over's end may bring him on.
    /// </summary>
    private void Spare(SimTeam inSide, SimPlayer inBowler) =>
        inSide.upcomingBowler = inningSecondHalf.currentOverIndex < FirstScriptedOver - 1
            ? BestBowlerOf(inSide.GetEligibleBowlers(true).Where(bowler => bowler != inBowler))
            : null;

    private static SimPlayer? BestBowlerOf(IEnumerable<SimPlayer> inBowlers) =>
        inBowlers.MaxBy(bowler => bowler.GetStat01(Cricketer.Position.Bowler));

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
