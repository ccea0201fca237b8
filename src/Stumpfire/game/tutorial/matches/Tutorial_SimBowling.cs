/*
 * Sets the terms for a total that the player's club defends: IsAcceptable steers wickets and runs
 * through the staged overs, and LastBalls settles the rest. No written ball is played before the
 * hand-over.
 */
using static Stumpfire.Rules.Match.BallPlayState.Outcome;

namespace Stumpfire.Career;

/// <summary>The player's club defends a total against the last two wickets.</summary>
public class Tutorial_SimBowling() : ScriptedFinish(inPlayerBowlsFirst: false, LastBalls)
{
    private const int MostWicketsDown = 8;
    private const float WicketsDueEachBall = MostWicketsDown / 39f;
    private const int TooClose = 16;
    private const int TooFar = 22;
    private const int Boundary = 4;

    /// <summary>
    /// These give 16 runs and two wickets. From the closest accepted position, 17 short with eight
    /// down, the chase ends one run short.
    /// </summary>
    private static readonly BallPlayState.Outcome[] LastBalls =
    [
        FourRunsBoundary, NoRuns, DoubleRun, SingleRun, TripleRun, NoRuns,
        TripleRun, SingleRun, NoRuns, WicketCaught, DoubleRun, WicketBowled,
    ];

    protected override bool IsAcceptable(Chase inChase, BallPlayState inBall)
    {
        // After 20 balls about 4.1 wickets are due, so a side with four down owes one. The cap of
        // eight is reached at ball 39.
        var wicketsDue = Math.Min(inningSecondHalf.GetBallsPlayed() * WicketsDueEachBall, MostWicketsDown);
        var owesWicket = inningSecondHalf.currentOverIndex > 0 && wicketsDue > inChase.WicketsDown;
        var owesBoundary = inChase is { RunsShort: >= TooFar, IsBehindTheRate: true } && inBall.runs < Boundary;
        // A wicket excuses both debts, but not the limits on wickets and runs.
        return inChase is { WicketsDown: <= MostWicketsDown, RunsShort: > TooClose }
            && (inBall.wickets > 0 || !(owesWicket || owesBoundary));
    }
}
