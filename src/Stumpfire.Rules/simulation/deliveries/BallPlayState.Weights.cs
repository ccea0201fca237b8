/*
 * Turns a contest between batter and bowler into a random outcome. Weigh multiplies the base table
 * by factor rows for quality, stances, field and strike, Normalise divides the weights by their
 * sum, and Roll walks the running total until it reaches a random number. Every array is indexed
 * by the outcome's number, so the enumeration, the base table and Factors must keep the same
 * order. Weights pass through one shared buffer, so each result has to be used before the next
 * draw.
 */
using static Stumpfire.Rules.Match.BallPlayState.Outcome;
using static Stumpfire.Rules.Match.SimTeam;

namespace Stumpfire.Rules.Match;

// How likely each outcome is: a base table, multiplied by one row of factors for each thing that bears on the delivery.
public partial class BallPlayState
{
    public const int Count = (int)Outcome.Count;

    /// <summary>
    /// These are relative weights and add up to about 0.834, not 1. With every factor at 1 a single
    /// would have a chance of 0.3399 / 0.834, about 0.41.
    /// </summary>
    public static readonly IReadOnlyDictionary<Outcome, float> probabilities = new Dictionary<Outcome, float>
    {
        [WicketBowled] = 0.014f,
        [WicketCaught] = 0.0283f,
        [WicketLBW] = 0.008f,
        [WicketRunOut] = 0.0057f,
        [NoRuns] = 0.15f,
        [SingleRun] = 0.3399f,
        [DoubleRun] = 0.1f,
        [TripleRun] = 0.0045f,
        [MultipleRuns] = 0f,
        [FourRunsBoundary] = 0.0919f,
        [SixRunsBoundary] = 0.03f,
        [Bye] = 0.0042f,
        [LegBye] = 0.0134f,
        [NoBall] = 0.0049f,
        [Wide] = 0.0394f,
    };

    /// <summary>
    /// Sorted by outcome so that position i is outcome i. A missing outcome would shift all the
    /// later ones.
    /// </summary>
    private static readonly float[] probabilitiesList = [.. probabilities.OrderBy(row => row.Key).Select(row => row.Value)];
    /// <summary>
    /// Reused by every draw to save an allocation; draws must not overlap.
    /// </summary>
    private static readonly float[] tempList = new float[Count];

    // Reached in full when the one is better than the other by a whole point of quality.
    private static readonly float[] BatterDominance = Factors(wickets: 0.3f, dot: 0.7f, single: 0.65f, four: 2f, six: 2f);
    private static readonly float[] BowlerDominance = Factors(wickets: 1.7f, dot: 2f, single: 1.3f, extras: 0.5f);

    /// <summary>
    /// Rows are looked up by the stance's number, so the values must run from 0 without gaps. Rows
    /// multiply across tables: all out against all out gives wickets 0.5 × 4 = 2 times their base
    /// weight.
    /// </summary>
    private static readonly float[][] ByBattingStance = Table(
        (Stance.Cautious, Factors(wickets: 0.3f, six: 0f)),
        (Stance.Steady, Factors(wickets: 0.5f, dot: 0.5f, single: 0.5f, six: 0.1f)),
        (Stance.Bold, Factors(dot: 0.75f, single: 0.75f, four: 1.5f)),
        (Stance.AllOut, Factors(wickets: 0.5f, dot: 0.75f, four: 4f, six: 2f)));

    private static readonly float[][] ByBowlingStance = Table(
        (Stance.Cautious, Factors(bowled: 0.5f, dot: 1.7f, extras: 0.5f)),
        (Stance.Steady, Factors(dot: 1.3f, extras: 0.75f)),
        (Stance.Bold, Factors(wickets: 2f, dot: 0.7f, single: 0.6f, extras: 1.25f)),
        (Stance.AllOut, Factors(wickets: 4f, dot: 3f, extras: 0.5f)));

    private static readonly float[][] ByField = Table(
        (FieldSetup.Defensive, Factors(dot: 2f)),
        (FieldSetup.Attacking, Factors(caught: 3f, four: 1.5f)));

    /// <summary>
    /// Odd runs swap the batters and the end of an over swaps the ends. On the last ball a single
    /// thus keeps the striker facing and a two does not, so the even scores are ruled out for one
    /// aim and the odd ones for the other.
    /// </summary>
    private static readonly float[][] ByHoldStrike = Table(
        (HoldStrike.OnAndLastBall, Factors(two: 0f, three: 0f, four: 0f, six: 0f)),
        (HoldStrike.OnOtherBatterAndLastBall, Factors(single: 0f, three: 0f)),
        (HoldStrike.OnOtherBatter, Factors(two: 0f)));

    /// <summary>Draws an outcome; <see cref="Outcome.None"/> when rounding leaves the roll above the total.</summary>
    public static Outcome GetRandomOutcome(
        float inBattingTeamConfidence, HoldStrike inHoldStrike, Stance inBattingStance,
        float inBowlingTeamConfidence, FieldSetup inFieldignSetup, Stance inBowlingStance,
        out float[] outcomeList, out float roll)
    {
        // A fresh array, so the caller may keep the chances after the shared buffer is
        // overwritten.
        outcomeList = new float[Count];
        var weights = GetNormalizedProbabilities(
            inBattingTeamConfidence, inHoldStrike, inBattingStance, inBowlingTeamConfidence, inFieldignSetup, inBowlingStance);
        Normalise(weights, outcomeList);
        return Roll(outcomeList, out roll);
    }

    /// <summary>The adjusted weights, which the caller divides by their sum. The array is valid until the next call.</summary>
    public static float[] GetNormalizedProbabilities(
        float inBatterQuality01, HoldStrike inHoldStrike, Stance inBattingStance,
        float inBowlerQuality01, FieldSetup inFieldignSetup, Stance inBowlingStance) =>
        Weigh(new Contest(inBatterQuality01, inHoldStrike, inBattingStance, inBowlerQuality01, inFieldignSetup, inBowlingStance));

    private static float[] Weigh(in Contest inContest)
    {
        // The sign of the lead picks the row and its size sets how much of it applies. Batter 0.8
        // against bowler 0.5 leads by 0.3: fours get 1 + (2 - 1) × 0.3 = 1.3 and wickets 1 + (0.3
        // - 1) × 0.3 = 0.79. A lead of 0 selects the bowler's row, but with no effect.
        var lead = inContest.batterQuality - inContest.bowlerQuality;
        var dominance = Math.Min(Math.Abs(lead), 1f);
        var dominant = lead > 0f ? BatterDominance : BowlerDominance;
        var batting = ByBattingStance[(int)inContest.battingStance];
        var bowling = ByBowlingStance[(int)inContest.bowlingStance];
        var field = ByField[(int)inContest.field];
        var strike = ByHoldStrike[(int)inContest.holdStrike];
        for (var i = 0; i < Count; i++)
        {
            var quality = 1f + (dominant[i] - 1f) * dominance;
            tempList[i] = probabilitiesList[i] * quality * batting[i] * bowling[i] * field[i] * strike[i];
        }

        return tempList;
    }

    private static void Normalise(float[] inWeights, float[] outChances)
    {
        // The total stays above zero because no row sets the factor for NoRuns to zero.
        var total = 0f;
        foreach (var weight in inWeights)
            total += weight;
        for (var i = 0; i < Count; i++)
            outChances[i] = inWeights[i] / total;
    }

    private static Outcome Roll(float[] inChances, out float outRoll)
    {
        var roll = outRoll = RandomUtility.GetRandom01();
        var total = 0f;
        for (var i = 0; i < inChances.Length; i++)
        {
            total += inChances[i];
            // With chances starting 0.02 and 0.03, a roll of 0.04 passes the first and stops at
            // 0.05, WicketCaught. An outcome of zero weight does not raise the total, so
            // MultipleRuns is never rolled and comes only as a forced pick.
            if (roll <= total)
                return (Outcome)i;
        }

        return None;
    }

    /// <summary>One factor for each outcome, in their order.</summary>
    private static float[] Factors(
        float wickets = 1f, float bowled = 1f, float caught = 1f, float dot = 1f, float single = 1f, float two = 1f,
        float three = 1f, float four = 1f, float six = 1f, float extras = 1f) =>
    [
        wickets * bowled, wickets * caught, wickets, wickets,
        dot, single, two, three, 1f, four, six,
        extras, extras, extras, extras,
    ];

    /// <summary>Rows by the value of an enumeration; a value without a row changes nothing.</summary>
    private static float[][] Table<T>(params (T choice, float[] factors)[] inRows) where T : struct, Enum =>
        Array.ConvertAll(Enum.GetValues<T>(), value => Array.Find(inRows, row => row.choice.Equals(value)).factors ?? Factors());

    /// <summary>Everything that bears on one draw.</summary>
    private readonly record struct Contest(
        float batterQuality, HoldStrike holdStrike, Stance battingStance,
        float bowlerQuality, FieldSetup field, Stance bowlingStance);
}
