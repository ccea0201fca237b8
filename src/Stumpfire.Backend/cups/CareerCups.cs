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
        Announce(account);
    }

    public static bool IsDue(Account account) => !Careers.IsInTutorial(account) && Cup.Find(account, Competition.Cup) switch
    {
        null => true,
        var cup => NextCupTime(account, cup) <= account.Now,
    };

    /// <summary>
    /// Tells the game, on the cup's record, from when a call brings the next cup, so that it asks then and not before. It is
    /// told again whenever the club sees a result or is paid, as either can be the last thing that the cup waited for.
    /// </summary>
    public static void Announce(Account account)
    {
        if (Cup.Find(account, Competition.Cup) is { Record: CareerCupData record } cup)
            record.nextCupTimeUTC = NextCupTime(account, cup)?.Ticks ?? 0;
    }

    // None while the cup still holds something for the club: a match, a result to see or its prize.
    private static DateTime? NextCupTime(Account account, Cup cup) =>
        cup.IsOverForPlayer && cup.Record.hasClaimedRewards && HasBeenSeen(account, cup) ? cup.Start.Date.AddDays(1) : null;

    // The prize may be claimed before the last result is revealed, and that result is still to be shown from this cup.
    private static bool HasBeenSeen(Account account, Cup cup) =>
        cup.Record.revealedKnockoutRound > cup.Bracket.matchData.Played().Of(account.Id).MaxRound(inIfNone: -1);
}
