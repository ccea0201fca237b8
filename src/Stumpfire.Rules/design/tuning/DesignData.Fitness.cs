/*
 * Sets how cricketers tire, recover and get injured, and what that does to their rating. Several
 * arrays are read by position, so their order and length carry meaning.
 */
namespace Stumpfire.Rules.Design;

public partial class DesignData
{
    /// <summary>The chance of an injury, per ball, that each point of fitness below a threshold adds.</summary>
    public class InjuryChance
    {
        public float threshold;
        public float chancePerMissingFitness;
    }

    public int[] recoverInjuryCosts = [15, 25, 35, 45, 55];
    /// <summary>
    /// Five steps from 1.5 to 24 hours, each double the last, beside five costs above.
    /// </summary>
    public int[] recoverInjuryTimeSeconds = [5400, 10800, 21600, 43200, 86400];
    public float[] fitnessThresholds = [80, 20, 0];
    public float fitnessLossPerBall = 0.5f;
    public float fitnessLossPerMatch = 5;
    public float fitnessLossPerMatch_wk = 10;
    /// <summary>
    /// Applied to the loss per ball, 4 turns 0.5 into 2.
    /// </summary>
    public float aggressiveFitnessMultiplier = 4;
    public float balancedFitnessMultiplier = 1;
    public float defendFitnessMultiplier = 0.5f;
    public float fitnessRecovered = 15;
    public float fitnessRecoveredPerHour = 5;
    public float fitnessRecoveredWatchAd = 10;
    public float[] hcCostPerFitnessRecovered = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f];

    /// <summary>
    /// Thresholds fall from 100 to 20 while the chance rises. At fitness 50, the entry for 60 sees
    /// 10 missing points and gives 10 × 0.0005 = 0.005 per ball.
    /// </summary>
    public List<InjuryChance> injuryChancePerMissingFitness =
    [
        new() { threshold = 100, chancePerMissingFitness = 0 },
        new() { threshold = 60, chancePerMissingFitness = 0.0005f },
        new() { threshold = 20, chancePerMissingFitness = 0.004f },
    ];

    public float injuryOVRDebuff = -0.9f;
    public float normalFitnessOVRBuff = 0.1f;
    public float exhaustedFitnessOVRDebuff = -0.2f;

    public float stanceCautiousEnergyModifier = 0.02f;
    public float stanceSteadyEnergyModifier = 0.03f;
    public float stanceSteadyEnergyModifier_bowler = 0.06f;
    public float stanceBoldEnergyModifier = 0.12f;
    /// <summary>
    /// Negative, unlike the other stances, so its effect runs the opposite way.
    /// </summary>
    public float stanceBoostedEnergyModifier = -0.2f;
}
