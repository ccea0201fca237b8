namespace Stumpfire.Rules.Match;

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

    /// <summary>
    /// Sends the side's best player out fresh. The overs he has bowled still count against his limit, which the tutorial
    /// keeps as every match does: its staged overs spare him instead.
    /// </summary>
    public void ForceResetBowlerOverBowled()
    {
        if (players.MaxBy(player => player.GetStat01(false)) is { } best)
            best.energy01 = best.data.startingEnergy;
    }
}
