using static Stumpfire.Core.CompetitionsDatabase;

namespace Stumpfire.Backend;

/// <summary>
/// The daily knockout beside the career league. The first is drawn once the tutorial is over, and each later one on the first
/// day after the club is out of the last, has seen how and has been paid for it, so that a club away for a while comes back to
/// one cup.
/// </summary>
internal static class CareerCups
{
    // Last, so that the rounds which fell due meanwhile have been played before the cup is judged over.
    [Reaction(Order = ReactionOrder.Last)]
    private static void Renew(Account account, CatchUp _)
    {
        if (IsDue(account))
            CupDraws.Draw(account, Competition.Cup, account.Now);
    }

    public static bool IsDue(Account account) => !Careers.IsInTutorial(account) && Cup.Find(account, Competition.Cup) switch
    {
        null => true,
        var cup => cup.IsOverForPlayer && cup.Record.hasClaimedRewards && HasBeenSeen(account, cup)
            && cup.Start.Date != account.Now.Date,
    };

    // The prize may be claimed before the last result is revealed, and that result is still to be shown from this cup.
    private static bool HasBeenSeen(Account account, Cup cup) =>
        cup.Record.revealedKnockoutRound > cup.Bracket.matchData.Played().Of(account.Id).MaxRound(inIfNone: -1);
}
