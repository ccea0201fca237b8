/*
 * Steers chosen balls and leaves the others to the simulation. The constructor picks one ball of
 * each over for batting and one for bowling; on each update GetSteeredOutcomes decides whether the
 * current ball is steered, and from which list its outcome is drawn.
 */
using static Stumpfire.Rules.Match.BallPlayState.Outcome;

namespace Stumpfire.Career;

/// <summary>
/// Five overs a side, kindly steered: a safe start, and in each over a boundary for the player or a chance of a wicket.
/// </summary>
public class Tutorial_SimFullMatch : TutorialSimData
{
    private const int SafeBalls = 3;

    private static readonly BallPlayState.Outcome[] nonOutOutcomes =
        [NoRuns, SingleRun, DoubleRun, TripleRun, FourRunsBoundary, SixRunsBoundary];
    private static readonly BallPlayState.Outcome[] battingOutcomes = [SixRunsBoundary, FourRunsBoundary];
    /// <summary>
    /// NoRuns is among these, so a steered ball may pass without a wicket.
    /// </summary>
    private static readonly BallPlayState.Outcome[] bowlingOutcomes =
        [WicketBowled, WicketCaught, WicketLBW, WicketRunOut, NoRuns];

    /// <summary>
    /// Indexed by over.index, so both arrays need an entry for each over of an innings.
    /// </summary>
    private readonly int[] battingBalls;
    private readonly int[] bowlingBalls;

    public Tutorial_SimFullMatch() : base(new TutorialMatchFormat())
    {
        (battingBalls, bowlingBalls) = (PickABallOfEachOver(), PickABallOfEachOver());
        mForceStartBatting = true;
    }

    public override void OnUpdate()
    {
        // Forcing comes before the base update, which would otherwise draw the outcome itself. The
        // None check keeps a settled ball from being drawn again on later updates.
        if (isInPlay && currentBall.outcome == None && GetSteeredOutcomes(GetCurrentInning()) is { } outcomes)
            Force(outcomes.GetRandomElement());

        base.OnUpdate();
    }

    private static int[] PickABallOfEachOver() =>
        [.. Enumerable.Range(0, oversPerInning).Select(_ => RandomUtility.GetRandom(0, ballsPerOver))];

    private BallPlayState.Outcome[]? GetSteeredOutcomes(InningHalfState inInnings)
    {
        var over = inInnings.GetCurrentOver();
        var ball = over.GetBallIndex();
        // The first matching arm wins. If battingBalls[0] is 1, that ball falls among the safe
        // balls 0 to 2, and the first over gets no forced boundary. A bowling ball is steered only
        // while its over has no wicket.
        return inInnings.battingTeam.isPlayerTeam switch
        {
            true when over.index == 0 && ball < SafeBalls => nonOutOutcomes,
            true when ball == battingBalls[over.index] => battingOutcomes,
            false when ball == bowlingBalls[over.index] && over.GetTotalWickets() == 0 => bowlingOutcomes,
            _ => null,
        };
    }
}
