using static Stumpfire.Rules.Match.BallPlayState.Outcome;

namespace Stumpfire.Match;

public partial class SimManager
{
    private const float BeyondRope = 5;

    /// <summary>Half a run is never completed, so the batters keep going until the stumps are broken.</summary>
    private const float RunOutRuns = 0.5f;

    private const float ChaseTurnDegrees = 3;
    private const int MostChaseTurns = 100;
    private const float RestAfterChase = 7;
    private const float RopeClearance = 2;

    /// <summary>Where the ball goes after it has reached the striker, and who goes after it.</summary>
    /// <param name="loft">Twice the height of its first arc over the distance it travels.</param>
    /// <param name="effort">How hard it is hit, from 0 for a block to 1; nothing for a ball that beats the bat.</param>
    private sealed record Shot(Vector3 landing, int bounces, float loft, float? effort, float runs, PitchPlayer? chaser = null);

    private static float Between(float inLeast, float inMost) => RandomUtility.GetRandom(inLeast, inMost);

    private static int Bounces(int inMost = 9) => RandomUtility.GetRandom(1, inMost + 1);

    /// <summary>How high a stroke goes when its outcome asks for nothing else.</summary>
    private static float AnyLoft() => Between(0.1f, 0.5f);

    private Shot ChooseShot(BallPlayState inBall)
    {
        var byDepth = fielders.Where(fielder => fielder.Node.Active)
            .OrderBy(fielder => Vector3.Distance(fielder.position, pitchCenter.Position)).ToArray();
        var (rope, runs) = (radiusToBoundary, inBall.runs);

        Shot To(IEnumerable<PitchPlayer> inAnyOf, int inBounces, float inLoft, float inEffort)
        {
            var fielder = inAnyOf.ToArray().GetRandomElement();
            return new(fielder.position, inBounces, inLoft, inEffort, runs, fielder);
        }

        Vector3 PastTheKeeper() =>
            bowler.position + (wicketKeeper.position - bowler.position).Normalized() * Between(rope / 2, rope);
        Vector3 ThroughAGap() => RandomPointOnBoundaryAvoidingPlayers(rope + Between(0, BeyondRope), byDepth);
        Vector3 Around(float inShareOfRope) => RandomPointOnBoundary(inShareOfRope * rope + Between(0, BeyondRope));

        return inBall.outcome switch
        {
            WicketBowled => new(wicketKeeper.position + Around(0.01f), 0, Between(0.1f, 0.3f), null, runs),
            WicketCaught => To(byDepth, 0, Between(0.5f, 1.5f), 1),
            WicketLBW => new(Around(0.2f), 0, Between(0.1f, 0.3f), null, runs),
            WicketRunOut => To(byDepth, Bounces(), Between(0.1f, 0.7f), 0.6f) with { runs = RunOutRuns },
            NoRuns when RandomUtility.GetCoinFlip() => To(DeepestWithKeeper(), Bounces(99), Between(0.1f, 0.3f), 0.4f),
            NoRuns => new(PastTheKeeper(), 0, 0.1f, null, runs),
            SingleRun => To(byDepth.Take(4), Bounces(), AnyLoft(), 0.6f),
            DoubleRun => To(byDepth.TakeLast(3), Bounces(), AnyLoft(), 1),
            TripleRun => To(byDepth.TakeLast(2), Bounces(), AnyLoft(), 1),
            FourRunsBoundary => new(ThroughAGap(), BouncesToTheRope(), AnyLoft(), 1, runs),
            SixRunsBoundary => new(Around(1), 0, AnyLoft(), 1, 0),
            Bye => new(PastTheKeeper(), Bounces(), Between(0, 0.3f), null, runs),
            LegBye => new(byDepth.GetRandomElement().position, Bounces(), Between(0, 0.3f), null, runs),
            NoBall or Wide => new(wicketKeeper.position, 0, 0.1f, null, runs),
            _ => To(byDepth, Bounces(), AnyLoft(), 1),
        };

        IEnumerable<PitchPlayer> DeepestWithKeeper() =>
            byDepth.Append(wicketKeeper).OrderBy(figure => Vector3.Distance(figure.position, pitchCenter.Position)).TakeLast(3);
    }

    private static int BouncesToTheRope() =>
        Bounces() is var bounces && bounces >= 6 && RandomUtility.GetCoinFlip() ? Bounces(4) : bounces;

    /// <summary>Sends the ball on its way, turned just far enough from its chaser that he has to run for it.</summary>
    private Shot Launch(BallTrail inTrail, Shot inShot)
    {
        var flightTime = inTrail.SetVelocity(inShot.landing, inShot.bounces, inShot.loft);
        if (inShot.chaser is not { } chaser)
            return inShot;

        var reach = chaser.speed * flightTime * (RandomUtility.GetCoinFlip() ? RandomUtility.GetRandom01() : 1);
        var turn = Rotations.Euler(0, RandomUtility.GetCoinFlip() ? ChaseTurnDegrees : -ChaseTurnDegrees, 0);
        var (from, landing) = (inTrail.Node.Position.Level(), inShot.landing);
        Vector3 Turned() => from + turn.Rotate(landing - from);
        for (var turns = 0; turns < MostChaseTurns && Vector3.Distance(landing, inShot.landing) < reach; turns++)
            landing = Turned();

        // A ball that is fielded must not be seen to cross the rope.
        landing = landing.Normalized() * Math.Min(landing.Length(), radiusToBoundary - RopeClearance);
        chaser.SetTarget(landing, PitchPlayer.MoveType.CatchBall);
        chaser.ResetTimer(RestAfterChase);
        inTrail.SetVelocity(landing, inShot.bounces, inShot.loft);
        return inShot with { landing = landing };
    }
}
