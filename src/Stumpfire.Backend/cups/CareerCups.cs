using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Backend;

/// <summary>
/// The daily knockout beside the career league. The first is drawn once the tutorial is over, and each later one on the first
/// day after the club is out of the last, has seen how and has been paid for it, so that a club away for a while comes back to
/// one cup.
/// </summary>
/// <remarks>
/// The cup is looked at only when the cup schedule looks: at each midnight, and on the call after one that let the club leave
/// the tutorial, see a result or be paid, so that the other calls need not read its record.
/// </remarks>
internal static class CareerCups
{
    /// <summary>Draws the next cup if it is due. The rounds that fell due meanwhile have been played by now.</summary>
    public static void Renew(Account account)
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
        if (Cup.Find(account, Competition.Cup) is not { Record: CareerCupData record } cup)
            return;

        var next = NextCupTime(account, cup);
        record.nextCupTimeUTC = next?.Ticks ?? 0;
        if (next <= account.Now)
            CupSchedule.Review(account);
    }

    // None while the cup still holds something for the club: a match, a result to see or its prize.
    private static DateTime? NextCupTime(Account account, Cup cup) =>
        cup.IsOverForPlayer && cup.Record.hasClaimedRewards && HasBeenSeen(account, cup) ? cup.Start.Date.AddDays(1) : null;

    // The prize may be claimed before the last result is revealed, and that result is still to be shown from this cup.
    private static bool HasBeenSeen(Account account, Cup cup) =>
        cup.Record.revealedKnockoutRound > cup.Bracket.matchData.Played().Of(account.Id).MaxRound(inIfNone: -1);
}
