/*
 * Holds the match up while the user's side needs its next bowler or batter. AwaitsSelection is
 * asked on each update in play; it builds a sorted list with one availability per player, and
 * Offer either picks at once or hands the list to the match view with the callback that settles
 * the choice.
 */
using Interactable = Stumpfire.Rules.Match.PlayerSelection.Interactable;
using Mode = Stumpfire.Rules.Match.PlayerSelection.Mode;

namespace Stumpfire.Rules.Match;

// Play waits while the user picks the next bowler or batter.
public partial class SimData
{
    private static bool AwaitsSelection(SimTeam inSide)
    {
        // A bowler is dealt with before a batter when both are due. True is returned even if Offer
        // picked at once, so play resumes on a later update at the earliest.
        if (!inSide.needsBowlerSelection && !inSide.needsBatterSelection)
            return false;
        // A choice already on screen is not offered again on each update.
        if (MatchView.current?.isChoosingPlayer == true)
            return true;

        if (inSide.needsBowlerSelection)
            OfferBowlers(inSide);
        else
            OfferBatters(inSide);
        return true;
    }

    private static void OfferBowlers(SimTeam inSide)
    {
        var eligible = inSide.GetEligibleBowlers(true).ToList();
        // Union adds eligible bowlers that the wider list lacks. The sort is stable and puts false
        // first, so bowled-out players sink to the end.
        var bowlers = inSide.GetEligibleBowlers(false).Union(eligible).OrderBy(bowler => bowler.hasBowledOut).ToList();
        Offer(bowlers, bowlers.ConvertAll(Availability), inSide.SelectNextBowler, Mode.SelectBowler);

        Interactable Availability(SimPlayer inBowler)
        {
            if (eligible.Contains(inBowler))
                return Interactable.Yes;
            return inBowler.hasBowledOut ? Interactable.MaxOversBowled : Interactable.JustBowled;
        }
    }

    private static void OfferBatters(SimTeam inSide)
    {
        var batters = inSide.GetRemainingBatters()
            .OrderByDescending(batter => batter.data.position == Cricketer.Position.Batter)
            .ThenByDescending(batter => batter.player.stats.GetStat01(Cricketer.Position.Batter))
            .ToList();
        Offer(batters, batters.ConvertAll(_ => Interactable.Yes), inSide.SelectNextBatter, Mode.SelectBatter);
    }

    private static void Offer(List<SimPlayer> inPlayers, List<Interactable> inStates, Action<SimPlayer> inSelect, Mode inMode)
    {
        // The lists run in parallel, so the first Yes marks the best-placed player who may be
        // chosen.
        if (MatchView.autoSelectPlayers || MatchView.skipMatch)
            inSelect(inPlayers[inStates.IndexOf(Interactable.Yes)]);
        else
            MatchView.current?.OfferPlayers(inPlayers, inStates, inSelect, inMode);
    }
}
