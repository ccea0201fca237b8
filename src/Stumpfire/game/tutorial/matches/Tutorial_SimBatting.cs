/*
 * Sets the terms of a chase by the player's club: which staged balls ScriptedFinish may keep, and
 * how the last twelve go. Four of those are played before the hand-over, leaving eight.
 */
using static Stumpfire.Rules.Match.BallPlayState.Outcome;

namespace Stumpfire.Career;

/// <summary>The player's club chases, and the last ball decides it.</summary>
public class Tutorial_SimBatting() : ScriptedFinish(inPlayerBowlsFirst: true, LastBalls)
{
    private const int MostWicketsDown = 3;
    private const int LeastRunsShort = 24;
    private const int WithinReach = 30;
    private const int Boundary = 4;

    /// <summary>
    /// These bring 25 runs, 21 of them before the last ball, so a chase 24 short gets past the
    /// total only with the final four.
    /// </summary>
    private static readonly BallPlayState.Outcome[] LastBalls =
    [
        WicketCaught, NoRuns, DoubleRun, WicketBowled, NoRuns, TripleRun,
        DoubleRun, DoubleRun, FourRunsBoundary, DoubleRun, SixRunsBoundary, FourRunsBoundary,
    ];

    protected override int ballsBeforeHandOver => 4;

    /// <summary>
    /// Behind the rate, a single that leaves 40 to get is drawn again, while one that leaves 30 is
    /// kept.
    /// </summary>
    protected override bool IsAcceptable(Chase inChase, BallPlayState inBall) =>
        inChase is { WicketsDown: <= MostWicketsDown, RunsShort: >= LeastRunsShort }
        && (!inChase.IsBehindTheRate || inBall.runs >= Boundary || inChase.RunsShort <= WithinReach);
}
