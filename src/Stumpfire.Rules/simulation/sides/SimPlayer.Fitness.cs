/*
 * Keeps a player's condition during a match and the modifiers it adds to his rating. TakeCondition
 * sets form, fitness and pitch bonus once at construction; UpdateFitness then lowers fitness per
 * delivery, derives the state from it and may injure a player of the user's side. The design
 * data's threshold lists must run from high to low, since both lookups stop at the first band that
 * decides.
 */
using Fitness = Stumpfire.Rules.Model.Cricketer.Fitness;
using Stance = Stumpfire.Rules.Match.SimTeam.Stance;

namespace Stumpfire.Rules.Match;

public partial class SimPlayer
{
    private const int FullFitness = 100;
    private const int LowestOpponentFitness = 80;

    public Fitness fitnessState;

    /// <summary>In percent; it only falls during a match.</summary>
    public float fitness;

    public Cricketer.Form form;

    public float fitnessModifier { get; set; }

    public float formModifier { get; set; }

    public float pitchTypeModifier { get; set; }

    public float injuryChance { get; set; }

    /// <summary>Tires him by one delivery. Only the user's players risk injury.</summary>
    public void UpdateFitness(Stance stance)
    {
        // Injury is final for the match: without this return, the band lookup below would
        // overwrite it.
        if (fitnessState == Fitness.Injured)
            return;

        var design = DesignData.instance;
        fitness = Math.Max(0f, fitness - design.fitnessLossPerBall * GetEffort(stance));
        // The first threshold he still meets gives the state, its position being the Fitness
        // value. Below them all the result is -1 and the state stays as it was.
        var band = Array.FindIndex(design.fitnessThresholds, threshold => fitness >= threshold);
        if (band >= 0)
            SetFitnessState((Fitness)band);

        if (!team.isPlayerTeam)
            return;
        if (DebugUtility.triggerInjury)
            AskDeveloperForInjury();
        else
            RollForInjury();
    }

    /// <summary>
    /// Going all out takes the default and costs the full loss per ball.
    /// </summary>
    private static float GetEffort(Stance inStance) => inStance switch
    {
        Stance.Cautious => DesignData.instance.defendFitnessMultiplier,
        Stance.Steady => DesignData.instance.balancedFitnessMultiplier,
        Stance.Bold => DesignData.instance.aggressiveFitnessMultiplier,
        _ => 1f,
    };

    /// <summary>The user's cricketers come as their records have them; an opponent's condition is drawn.</summary>
    private void TakeCondition()
    {
        if (player is { team.isPlayerTeam: true, userData: { } record })
        {
            form = record.form;
            fitness = record.fitnessNum;
            SetFitnessState(record.fitness);
        }
        else
        {
            form = RandomUtility.GetRandomEnum<Cricketer.Form>();
            fitness = RandomUtility.GetCoinFlip() ? FullFitness : RandomUtility.GetRandom(LowestOpponentFitness, FullFitness);
            // A drawn fitness of 80 still starts as Normal; the bands apply from his first
            // delivery.
            SetFitnessState(Fitness.Normal);
        }

        formModifier = DesignData.instance.matchFormMultiplier[(int)form];
        pitchTypeModifier = MatchView.current?.pitchType == data.pitchType ? DesignData.instance.pitchTypeOVRBuff : 0f;
    }

    private void SetFitnessState(Fitness inState)
    {
        fitnessState = inState;
        fitnessModifier = inState switch
        {
            Fitness.Normal => DesignData.instance.normalFitnessOVRBuff,
            Fitness.Exhausted => DesignData.instance.exhaustedFitnessOVRDebuff,
            _ => 0f,
        };
    }

    private void RollForInjury()
    {
        // Bands add up: with thresholds 90 and 60, a fitness of 50 counts 40 points at the first
        // rate plus 10 at the second. At or above the first threshold the chance is 0.
        injuryChance = DesignData.instance.injuryChancePerMissingFitness
            .TakeWhile(band => band.threshold > fitness)
            .Sum(band => (band.threshold - fitness) * band.chancePerMissingFitness);
        // Set directly, leaving fitnessModifier stale, which is harmless because an injured
        // player's rating ignores it.
        if (injuryChance > RandomUtility.GetRandom01())
            fitnessState = Fitness.Injured;
    }

    private void AskDeveloperForInjury() =>
        MatchView.current?.AskForInjury(() => fitnessState = Fitness.Injured, () => DebugUtility.triggerInjury = false);
}
