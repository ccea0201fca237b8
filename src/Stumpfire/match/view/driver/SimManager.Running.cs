/*
 * Runs the batters between the wickets, walks the bowler back to his mark and plays the throw of a
 * run-out. ThrowDownStumps needs ExecuteRuns under way, since it times the throw by the active
 * batter's progress. mWaitingOnRuns and mWaitingOnBowlerToMoveBack are up while their routines
 * work, and mCancelRuns cuts the running short.
 */
using System.Collections;
using static Stumpfire.Match.PitchPlayer;

namespace Stumpfire.Match;

public partial class SimManager
{
    private const float CallForRun = 0.3f;
    private const int SprintFactor = 3;

    /// <summary>How much of his run a batter has made when he is run out.</summary>
    private const float StrandedShare = 0.78f;

    /// <summary>
    /// The keeper's target and the end of the throw are this same point, so that man and ball meet.
    /// </summary>
    private static readonly Vector3 OverTheStumps = new(Ground.BowlingCrease + 1, 0, 0.4f);

    private bool mWaitingOnBowlerToMoveBack;
    private bool mWaitingOnRuns;
    private bool mCancelRuns;

    private bool areBattersMoving => activeBatter.isMoving || otherBatter.isMoving;

    public IEnumerator ExecuteRuns(float inRuns)
    {
        mWaitingOnRuns = true;
        yield return Wait.Seconds(CallForRun);

        // The active batter's speed is taken for both, and both get it back at the end.
        var walkingSpeed = activeBatter.speed;
        activeBatter.speed = otherBatter.speed = walkingSpeed * SprintFactor;
        var hasCrossed = false;
        // Each pass is one run. Three runs count 3, 2, 1 and stop at 0, but 0.5 goes to -0.5 and
        // on past zero, so a run-out keeps them running until mCancelRuns is raised.
        for (var left = inRuns; left != 0 && !mCancelRuns; left--, hasCrossed = !hasCrossed)
        {
            SendBatters(inToCreases: hasCrossed);
            yield return WaitWhile(() => areBattersMoving && !mCancelRuns);
        }

        // After an odd number of runs the batters stand at each other's ends. Swapping the roles
        // first makes the next call send each to the nearer crease.
        if (hasCrossed && !mCancelRuns)
            (activeBatter, otherBatter) = (otherBatter, activeBatter);
        SendBatters(inToCreases: true);
        yield return WaitWhile(() => areBattersMoving);
        yield return Wait.EndOfFrame;

        activeBatter.speed = otherBatter.speed = walkingSpeed;
        yield return Wait.EndOfFrame;
        mWaitingOnRuns = mCancelRuns = false;
    }

    public IEnumerator GoBackToPosition()
    {
        mWaitingOnBowlerToMoveBack = true;
        bowler.SetTarget(GetBowlerStartingPosition(), MoveType.ToNewFieldPosition);
        yield return WaitWhile(() => bowler.isMoving);
        mWaitingOnBowlerToMoveBack = false;
        bowler.FacePitch();
    }

    private void SendBatters(bool inToCreases)
    {
        activeBatter.SetPosition((inToCreases ? activeBatterPosition : activeBatterRunPosition).Position);
        otherBatter.SetPosition((inToCreases ? otherBatterPosition : otherBatterRunPosition).Position);
    }

    /// <summary>The fielder times his throw so that it reaches the keeper while the batter is short of his ground.</summary>
    private IEnumerator ThrowDownStumps(BallTrail inTrail, PitchPlayer inFielder)
    {
        const float Leeway = 0.12f;
        var loft = Between(0.1f, 0.2f);
        var flightTime = BallTrail.FlightTime(Vector3.Distance(inFielder.position, OverTheStumps), 0, loft);
        // The share of a run the batter covers between the start of the throw and the ball's
        // arrival, with a run taken as twice PoppingCrease.
        var lead = (flightTime + FieldingMotions.ThrowRelease * startingSpeed) * activeBatter.speed / (2 * Ground.PoppingCrease);
        wicketKeeper.SetTarget(OverTheStumps, MoveType.ToNewFieldPosition);
        // Starts the throw once the predicted share lies between 0.66 and 0.90. With a lead of 0.3
        // that is a progress of 0.36 to 0.60; the remainder carries a longer lead over into the
        // next run.
        yield return WaitWhile(() => Math.Abs((activeBatter.progress01 + lead) % 1 - StrandedShare) > Leeway);

        inFielder.SetAnimationTrigger(AnimationTriggers.ThrowBall);
        yield return Wait.Seconds(FieldingMotions.ThrowRelease);
        inTrail.UpdatePosition(inFielder.playerMesh.hand, Vector3.Zero, clearRenderers: false);
        inTrail.SetVelocity(OverTheStumps, 0, loft);
        mDirector.WatchRunOut();
        yield return Fly(inTrail, OverTheStumps);

        TakeWithGloves(inTrail);
        BreakStumps();
        mCancelRuns = false;
    }
}
