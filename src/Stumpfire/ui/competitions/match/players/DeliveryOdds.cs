/*
 * Turns the match model's outcome weights into the few figures that the player cards show. Of
 * combines the chosen batter, the bowler, the field and both stances, and HoldOf supplies the
 * hold-strike state that the model also takes.
 */
using static Stumpfire.Rules.Match.BallPlayState.Outcome;
using HoldStrike = Stumpfire.Rules.Match.SimTeam.HoldStrike;

namespace Stumpfire.UI;

/// <summary>The chances of the next delivery, and the runs that an over of such deliveries would bring.</summary>
public readonly record struct DeliveryOdds(float four, float six, float wicket, float mistake, float runRate)
{
    /// <summary>As if the batter in that slot were on strike.</summary>
    public static DeliveryOdds Of(InningHalfState inInnings, int inSlot)
    {
        var (batting, bowling) = (inInnings.battingTeam, inInnings.bowlingTeam);
        var weights = BallPlayState.GetNormalizedProbabilities(
            batting.currentBatters[inSlot].GetStat01(false), HoldOf(inInnings, inSlot), batting.battingStance[inSlot],
            bowling.currentBowler.GetStat01(false), bowling.fieldSetup, bowling.bowlingStance);
        var total = weights.Sum();
        // Expected runs from one ball. With chances of 0.3 for a single, 0.1 for a four and 0.05
        // for a six, that is 0.3 + 0.4 + 0.3 = 1 run, later multiplied by the balls in an over.
        var runs = Chance(SingleRun) + 2 * Chance(DoubleRun) + 3 * Chance(TripleRun) + 4 * Chance(FourRunsBoundary)
            + 6 * Chance(SixRunsBoundary);
        return new(
            Chance(FourRunsBoundary),
            Chance(SixRunsBoundary),
            Chance(WicketBowled) + Chance(WicketCaught) + Chance(WicketLBW) + Chance(WicketRunOut),
            Chance(NoBall) + Chance(Wide),
            runs * SimData.ballsPerOver);

        // Dividing by the sum makes the shares add up to 1 whatever the scale of the weights.
        float Chance(BallPlayState.Outcome inOutcome) => weights[(int)inOutcome] / total;
    }

    private static HoldStrike HoldOf(InningHalfState inInnings, int inSlot)
    {
        var holds = inInnings.battingTeam.holdStrike;
        if (!inInnings.GetCurrentOver().IsLastBall())
            return HoldStrike.Off;
        // Holding strike counts only on the last ball, and the batter's own setting goes before
        // his partner's. There are two slots, so 1 - inSlot is the other one.
        if (holds[inSlot])
            return HoldStrike.OnAndLastBall;
        return holds[1 - inSlot] ? HoldStrike.OnOtherBatterAndLastBall : HoldStrike.Off;
    }
}
