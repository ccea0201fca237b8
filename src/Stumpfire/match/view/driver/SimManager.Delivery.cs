/*
 * Plays one ball on screen as a chain of coroutines. ExecuteBallAnimation waits for the previous
 * ball to clear, settles the field, fixes the outcome, and then runs the run-up, delivery, shot
 * and result in turn. The outcome is known before the ball leaves the hand, so the later steps
 * only act it out. Waits on figures and on the ball go through WaitWhile, which gives up after a
 * limit, while running between the wickets goes on alongside the ball's flight.
 */
using System.Collections;
using static Stumpfire.Match.AudioManager.Sound;
using static Stumpfire.Rules.Match.BallPlayState.Outcome;
using static Stumpfire.Match.PitchPlayer;

namespace Stumpfire.Match;

public partial class SimManager
{
    /// <summary>
    /// Seconds that WaitWhile holds on before the routine goes on regardless.
    /// </summary>
    private const float LongestWait = 10;
    private const float Breather = 0.5f;
    /// <summary>
    /// The ball may start with up to three fielders still on their way, so that one straggler does
    /// not hold up play.
    /// </summary>
    private const int MostFieldersStillMoving = 3;

    /// <summary>The share of the run-up that is left when the bowler gathers himself to bowl.</summary>
    private const float GatherShare = 0.4f;

    /// <summary>
    /// Distance along the pitch, short of the striker, at which the delivery counts as having
    /// arrived.
    /// </summary>
    private const float BatReach = 0.5f;
    private const float CatchersReach = 1.6f;
    private const float BallTimeBeforeCameraFollows = 0.3f;

    // How hard the striker swings, from 0 for a block to 1, where the shot itself does not say.
    private const float EdgeEffort = 0.7f;
    /// <summary>
    /// Used when a shot has no effort of its own and the striker is not bowled.
    /// </summary>
    private const float BeatenEffort = 0.2f;
    private const float BowledEffort = 1;

    /// <summary>
    /// Held from the start of one ball until its result is concluded, so that the next ball waits
    /// its turn.
    /// </summary>
    private bool mRoutineRunning;

    /// <summary>Shows one ball from the field settling to its result, and then lets the simulation apply it.</summary>
    public IEnumerator ExecuteBallAnimation()
    {
        // This must come before the flags are set below, or the routine would wait on itself.
        yield return WaitWhile(() => mRoutineRunning || mWaitingOnBowlerToMoveBack || mWaitingOnRuns);
        if (matchMode == FeatureToggleDesignData.MatchMode.Highlights)
        {
            yield return null;
            ShowHighlightObjects();
        }

        (mRoutineRunning, mCancelRuns) = (true, false);
        // Kept in locals so that every later step works on the same ball and trail, even if the
        // current index moves on.
        var (innings, ball, trail) = (mSimData.GetCurrentInning(), mCurrentBall, ballTrails[mCurrentBallIndex]);
        TriggerFieldAnimations();
        yield return AnnounceInnings(innings);
        yield return SetTheField(trail);

        // Drawn again at the run-up, so that a stance changed during the walk back still counts.
        if (!ball.requiresHighlight && !ball.visualsShown)
            innings.GetCurrentOver().CalculateOutcome();
        // About half of the catches go straight to the keeper. The choice has to follow
        // CalculateOutcome, which may change the outcome, and precede Deliver, which needs to know
        // whom to aim at.
        var straightAtWicketKeeper = ball.outcome == WicketCaught && RandomUtility.GetCoinFlip();
        yield return Paced(Breather);

        yield return RunUp();
        yield return Deliver(trail, straightAtWicketKeeper ? wicketKeeper : activeBatter);
        yield return straightAtWicketKeeper ? EdgeToKeeper(trail) : PlayShot(ball, trail);
        yield return ShowResult(ball, trail);
        yield return Conclude(ball, innings);

        mRoutineRunning = false;
        mActiveRoutines.RemoveAt(mActiveRoutines.Count - 1);
    }

    /// <summary>A countdown that its owner advances once for each frame it waits.</summary>
    public static IEnumerator FailSafeBreak(float inTime)
    {
        // A long frame counts as one second at most, so a stall cannot use up the whole wait at
        // once: ten seconds take at least ten frames.
        for (var left = inTime; left > 0; left -= Math.Min(Time.Delta, 1))
            yield return null;
        // Gives one last frame, so even a wait of zero seconds yields once.
        yield return null;
    }

    /// <summary>Waits on other things, but never for long: a figure that fails to arrive must not hang the match.</summary>
    private static IEnumerator WaitWhile(Func<bool> inCondition)
    {
        // The countdown moves only when MoveNext is called, after the condition has been found
        // true. A condition that is false at the outset therefore ends the wait without costing a
        // frame.
        var failSafe = FailSafeBreak(LongestWait);
        while (inCondition() && failSafe.MoveNext())
            yield return null;
    }

    /// <summary>
    /// Stays silent when there is no audio manager.
    /// </summary>
    private static void Play(AudioManager.Sound inSound) => AudioManager.instance?.Play(inSound, 0);

    /// <summary>A pause that shrinks faster than the clock speeds up.</summary>
    private Wait Paced(float inSeconds) => Wait.Seconds(inSeconds / simulationsPerFrame);

    private IEnumerator SetTheField(BallTrail inTrail)
    {
        // Figures get their new targets first, because SetAllPlayersIdle below leaves alone the
        // fielders who are already moving.
        OnNewBallStart(mCurrentBallIndex);
        mStrikersWicket.Repair();
        mDirector.WatchDelivery();
        foreach (var earlier in ballTrails[..mCurrentBallIndex])
            earlier.HideColor();
        yield return null;

        SetAllPlayersIdle();
        virtualCam.LookAt = inTrail.Node;
        // The trail is moved to the bowler's hand with its old line cleared, and then handed to
        // him, so that nothing is drawn from where the last ball ended.
        inTrail.UpdateColor(Color.Grey.Pastel());
        inTrail.UpdatePosition(bowler.playerMesh.hand, Vector3.Zero, clearRenderers: true);
        inTrail.HandTo(bowler);
        inTrail.indicator?.Setup(null);

        yield return WaitWhile(() => fielders.Count(fielder => fielder.isMoving) > MostFieldersStillMoving);
        yield return Wait.Seconds(Breather);
    }

    /// <summary>
    /// The bowler runs 25 units and begins his action with 40% left, which is 10 units from the
    /// delivery spot.
    /// </summary>
    private IEnumerator RunUp()
    {
        yield return WaitWhile(() => mWaitingOnBowlerToMoveBack);
        bowler.SetTarget(deliverySpot, MoveType.ToNewFieldPosition);
        yield return WaitWhile(() => bowler.isMoving &&
            Vector3.Distance(bowler.position, deliverySpot) >= RunUpLength * GatherShare);
        // If he has already arrived, the bowling action is not triggered.
        if (bowler.isMoving)
            bowler.SetAnimationTrigger(AnimationTriggers.IsBowling);
        yield return WaitWhile(() => bowler.isMoving);
    }

    private IEnumerator Deliver(BallTrail inTrail, PitchPlayer inTarget)
    {
        const float ReleaseHeight = 3.8f, LowestContact = 0.5f, HighestContact = 1.1f;
        const float LeastDigIn = 1.2f, MostDigIn = 2.4f;
        // Aims below the target by 1.2 to 2.4 units, so that deliveries come down at differing
        // heights.
        var digIn = -Vector3.UnitY * Between(LeastDigIn, MostDigIn);
        inTrail.UpdatePosition(bowler.position + Vector3.UnitY * ReleaseHeight, inTarget.position - bowler.position + digIn,
            clearRenderers: false);
        activeBatter.animator.SetTrigger(Figure.Backlift);
        mDirector.WatchStriker();

        // Adds the ball's coming step to its position, so the wait ends before that step would
        // carry it past the bat. Only x is compared, which works because the ball travels towards
        // positive x.
        yield return WaitWhile(() => inTrail.Node.Position.X + inTrail.GetPositionDelta().X < activeBatter.position.X - BatReach);
        // Keeps contact at a believable height: a ball at 0.2 is met at 0.5, and one at 1.4 at
        // 1.1.
        var height = Math.Clamp(inTrail.Node.Position.Y, LowestContact, HighestContact);
        // Puts the ball exactly on the target and stops it. For an edge the target is the keeper,
        // so EdgeToKeeper needs no flight of its own.
        inTrail.UpdatePosition(inTarget.position with { Y = height }, Vector3.Zero, clearRenderers: true);
        inTrail.indicator?.Setup(null);
        // Started without being waited on, so the shot is played meanwhile.
        StartRoutine(GoBackToPosition());
    }

    /// <summary>
    /// Effort is set before the trigger, so that it is in place when the stroke starts.
    /// </summary>
    private void Swing(float inEffort)
    {
        activeBatter.playerMesh.effort = inEffort;
        activeBatter.SetAnimationTrigger(isStrikerRightHanded ? AnimationTriggers.battingRight : AnimationTriggers.batting);
    }

    private IEnumerator EdgeToKeeper(BallTrail inTrail)
    {
        Swing(EdgeEffort);
        Play(BallKick);
        TakeWithGloves(inTrail);
        mDirector.WatchStumps();
        yield break;
    }

    private void TakeWithGloves(BallTrail inTrail)
    {
        wicketKeeper.SetAnimationTrigger(AnimationTriggers.CatchBall);
        inTrail.HandTo(wicketKeeper);
        Play(PenaltyBallKick);
    }

    private IEnumerator PlayShot(BallPlayState inBall, BallTrail inTrail)
    {
        // Launch comes first, since the swing, sound, running and camera all depend on the shot it
        // returns.
        var shot = Launch(inTrail, ChooseShot(inBall));
        Swing(shot.effort ?? (inBall.outcome == WicketBowled ? BowledEffort : BeatenEffort));
        // No effort means no sound off the bat. An effort of 1 or more gets the heavier sound,
        // anything less the lighter one.
        if (shot.effort is { } effort)
            Play(effort < 1 ? BallKick : ShotBallKick);
        // The batters run while the ball is in flight. The next ball waits for them through
        // mWaitingOnRuns.
        if (shot.runs != 0)
            StartRoutine(ExecuteRuns(shot.runs));
        if (inBall.outcome == WicketBowled)
            BreakStumps();

        // The view is chosen before the flight begins, so that it covers the whole of it.
        Follow(inBall, inTrail, shot);
        yield return Fly(inTrail, EndOfFlight(inBall, shot));
        yield return Collect(inBall, inTrail, shot);
    }

    /// <summary>
    /// A ball that beats the bat without a bye being run stops in the gloves, however far it would have carried.
    /// </summary>
    private static bool IsLeftToKeeper(BallPlayState inBall, Shot inShot) =>
        inBall.outcome is Wide or NoBall or NoRuns && inShot.chaser == null;

    private Vector3 EndOfFlight(BallPlayState inBall, Shot inShot)
    {
        // Holds for a wide, a no-ball or no runs, and in all three cases only while nobody chases.
        if (IsLeftToKeeper(inBall, inShot))
            return wicketKeeper.position;

        // A catch is taken at full stretch, before the ball has dropped to where it would land.
        return Maths.MoveTowards(inShot.landing, activeBatter.position, inBall.outcome == WicketCaught ? CatchersReach : 0);
    }

    /// <summary>
    /// The order of the cases matters. Stumps are shown for bowled and leg before whatever the
    /// camera type; next, a static camera or a ball that missed the bat keeps the delivery view,
    /// leg byes excepted. Of the rest, a four follows the ball and a run two follows the running.
    /// </summary>
    private void Follow(BallPlayState inBall, BallTrail inTrail, Shot inShot)
    {
        if (inBall.outcome is WicketBowled or WicketLBW)
            mDirector.WatchStumps();
        else if (cameraType == CameraType.Static || (inShot.effort == null && inBall.outcome != LegBye))
            mDirector.WatchDelivery();
        else if (inShot.runs == 0 || inBall.outcome == FourRunsBoundary)
            mDirector.ChaseBall(inTrail.Node, inShot.landing);
        else
            mDirector.WatchRunning(inShot.landing);
    }

    private IEnumerator Fly(BallTrail inTrail, Vector3 inLanding)
    {
        var start = inTrail.Node.Position;
        // Measures how far the ball has gone rather than how near it is to the landing point, so
        // the flight still ends if the ball passes a little to one side. Height is ignored.
        var (distance, sinceShot) = (StraightLineDistance(start, inLanding), 0f);
        return WaitWhile(() =>
        {
            // WaitWhile calls this once a frame. The time is scaled by the simulation speed, so at
            // three steps a frame the camera swaps after 0.1 seconds instead of 0.3.
            sinceShot += Time.Delta * simulationsPerFrame;
            if (sinceShot > BallTimeBeforeCameraFollows && cameraType == CameraType.Swapping)
                battingCameraPlayer.Active = true;
            return StraightLineDistance(inTrail.Node.Position, start) < distance;
        });
    }

    private IEnumerator Collect(BallPlayState inBall, BallTrail inTrail, Shot inShot)
    {
        if (IsLeftToKeeper(inBall, inShot))
            TakeWithGloves(inTrail);
        // With nobody chasing, there is nothing to gather, and the ball stays in the gloves or
        // where its flight ended.
        if (inShot.chaser is not { } chaser)
            yield break;

        // The chaser must hold the ball before he can throw it, whether at the stumps or back to
        // the keeper.
        inTrail.HandTo(chaser);
        if (inBall.outcome == WicketRunOut)
            yield return ThrowDownStumps(inTrail, chaser);
        else if (inBall.outcome == WicketCaught)
            HoldCatch(chaser);
        else
            inTrail.ReturnTo(wicketKeeper);
    }

    private void HoldCatch(PitchPlayer inFielder)
    {
        Play(PenaltyBallKick);
        mDirector.WatchCatcher(inFielder.Node);
    }

    private void BreakStumps()
    {
        // The wicket stays broken until SetTheField repairs it for the next ball.
        mStrikersWicket.Shatter();
        Play(GoalPostHit);
    }
}
