namespace Stumpfire.Rules.Match;

// The opponent's captain, who also stands in for the user while the match is skipped.
public partial class SimTeam
{
    private const float FavouriteWinRate = 0.5f;
    private const float ComfortableWinRate = 0.7f;
    private const int LongestDecisionWait = 3;

    /// <summary>Deliveries until the next decision.</summary>
    private int mAiTick;

    public void UpdateAI()
    {
        if (!DebugUtility.useAI)
            return;

        mAiTick--;
        var userDecides = isPlayerTeam && !(MatchView.skipMatch && DebugUtility.useAIForPlayer);
        if (userDecides || mAiTick >= 0)
            return;

        mAiTick = RandomUtility.GetRandom(1, LongestDecisionWait + 1);
        var winRate = MatchStatistics.currentMatchSample.GetWinRate(SimData.instance.inningFirstHalf.bowlingTeam == this);
        if (IsBatting())
            DecideBatting(winRate);
        else
            DecideBowling(winRate);
    }

    private static Stance AnyOrdinaryStance() => (Stance)RandomUtility.GetRandom((int)Stance.Cautious, (int)Stance.AllOut);

    private void DecideBowling(float inWinRate)
    {
        // The guard is set for as long as it lasts, whatever the estimate says. The estimate plays the rest of the match without
        // the sides' cricketers and rates every chase far below its chances, so a side that read it would never set its guard at
        // a chase, while the side that bowled first always set its own.
        fieldSetup = guardUses > 0
            ? FieldSetup.Defensive
            : (FieldSetup)RandomUtility.GetRandom((int)FieldSetup.Balanced, (int)FieldSetup.Count);
        if (bowlingStance == Stance.AllOut)
            return;

        var stance = AnyOrdinaryStance();
        if (currentBowler.isReadyToBreakOut && RandomUtility.GetCoinFlip())
            stance = Stance.AllOut;
        else if (inWinRate > ComfortableWinRate && bowlingStance == Stance.Bold)
            stance = Stance.Steady;
        SetBowlingStance(TemperedByWicketsInHand(stance, inWinRate));
    }

    private void DecideBatting(float inWinRate)
    {
        for (var slot = 0; slot < Creases; slot++)
        {
            if (battingStance[slot] == Stance.AllOut)
                continue;

            var stance = AnyOrdinaryStance();
            if (currentBatters[slot].isReadyToBreakOut)
                stance = Stance.AllOut;
            else if (battingStance[slot] == Stance.Bold)
                stance = Stance.Steady;
            SetBattingStance(TemperedByWicketsInHand(stance, inWinRate), slot);
        }
    }

    /// <summary>
    /// A side takes no risks unless the innings in play has more wickets in hand than there are overs left. The bowling side
    /// reads the wickets of the side it bowls at: its own, lost in an innings that is over, would keep the side that batted
    /// first from ever bowling boldly at the chase.
    /// </summary>
    private static Stance TemperedByWicketsInHand(Stance inStance, float inWinRate)
    {
        var match = SimData.instance;
        if (SimData.wicketsPerInning - match.GetTeam(true).wickets > match.GetRemainingOvers())
            return inStance;
        return inWinRate > FavouriteWinRate ? Stance.Cautious : Stance.Steady;
    }
}
