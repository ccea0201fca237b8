/*
 * Rates an eleven on injuries, fitness, form and pitch, each worth a quarter of the overall value.
 * Rate totals the players' fitness and form, then places each total between the worst and best
 * that a side of that size could reach. The pitch score is looked up by the number of players who
 * suit the pitch.
 */
namespace Stumpfire.UI;

/// <summary>How ready an eleven is for a match. Each factor runs from 0 to 1.</summary>
public readonly record struct MatchPreparation(int injuries, float fitnessValue01, float formValue01, float pitchTypeValue01)
{
    private const float FactorWeight = 0.25f;

    /// <summary>
    /// A single injury costs the whole factor, and further ones cost nothing more.
    /// </summary>
    public float injuryValue01 => injuries == 0 ? 1 : 0;

    public float overallValue01 =>
        Maths.Clamp01((injuryValue01 + fitnessValue01 + formValue01 + pitchTypeValue01) * FactorWeight);

    public static MatchPreparation Rate(IReadOnlyList<Cricketer> inEleven, Pitch.PitchType? inPitch, DesignData inDesign)
    {
        var records = inEleven.Select(cricketer => cricketer.userData).OfType<CricketerUserData>().ToList();
        // At least 1, so that an empty eleven does not shrink the ranges below to nothing.
        var size = Math.Max(1, inEleven.Count);
        int CountOf(Cricketer.Fitness inFitness) => records.Count(record => record.fitness == inFitness);

        var fitnessModifier = (CountOf(Cricketer.Fitness.Normal) * inDesign.normalFitnessOVRBuff)
            + (CountOf(Cricketer.Fitness.Exhausted) * inDesign.exhaustedFitnessOVRDebuff);
        // With a buff of 2 and a debuff of -4, eleven players span -44 to 22; five normal and
        // three exhausted total -2, which gives about 0.64.
        var normalFitnessOutOf = inDesign.normalFitnessOVRBuff * size;
        var exhaustedFitnessOutOf = Math.Abs(inDesign.exhaustedFitnessOVRDebuff) * size;
        var formModifier = records.Sum(record => inDesign.matchFormMultiplier[(int)record.form]);
        var formOneSide = inDesign.matchFormMultiplier[^1] * size;
        // The count is capped at the last index of the score table, so further matches earn that
        // last score.
        var pitchTypeMatchCount = inEleven.Count(cricketer => cricketer.data.pitchType == inPitch);

        return new MatchPreparation(
            CountOf(Cricketer.Fitness.Injured),
            Maths.InverseLerp(-exhaustedFitnessOutOf, normalFitnessOutOf, fitnessModifier),
            Maths.InverseLerp(-formOneSide, formOneSide, formModifier),
            inDesign.matchPrepPitchTypeScores[Math.Min(pitchTypeMatchCount, inDesign.matchPrepPitchTypeScores.Length - 1)]);
    }
}
