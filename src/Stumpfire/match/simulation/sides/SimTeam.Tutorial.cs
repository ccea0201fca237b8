namespace Stumpfire.Match;

// What the tutorial may force in order to stage a lesson.
public partial class SimTeam
{
    public void ForceActiveBatter(bool inFirstBatter) => mCurrentBatterIndex = inFirstBatter ? 0 : 1;

    /// <summary>A batter's bar is filled whatever is asked.</summary>
    public void ForceEnergyBar(bool inFull)
    {
        if (IsBatting())
            currentBatter.energy01 = currentBatter.energyBreakoutPoint01;
        else
            currentBowler.energy01 = inFull ? currentBowler.energyBreakoutPoint01 : currentBowler.data.startingEnergy;
    }

    public void ForceStance(Stance inStance)
    {
        if (!IsBatting())
        {
            SetBowlingStance(inStance);
            return;
        }

        for (var slot = 0; slot < Creases; slot++)
            SetBattingStance(inStance, slot);
    }

    public void ForceFieldSetup(FieldSetup inSetup) => fieldSetup = inSetup;

    public void ForceGuardFull() => guardUses = SimData.guardUsesPerInning;

    /// <summary>Lets the side's best player bowl again, as if fresh. The overs he has bowled stay in his figures.</summary>
    public void ForceResetBowlerOverBowled()
    {
        if (players.MaxBy(player => player.GetStat01(false)) is not { } best)
            return;

        best.oversForgiven = best.oversBowled;
        best.energy01 = best.data.startingEnergy;
    }
}
