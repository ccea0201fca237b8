/*
 * Counts the tickets that are used, not those that are left, so an account with nothing stored has
 * them all. The count is kept in account.Private, while the FreeRewards record holds the time at
 * which the next ticket comes back, or 0 when no clock runs. Use starts that clock, Recharge moves
 * it on at each CatchUp, and Restore stops it when no ticket is missing.
 */
namespace Stumpfire.Backend;

/// <summary>Match tickets, which league matches use up while the feature is on, and which come back one by one.</summary>
internal static class Tickets
{
    private sealed class UsedTickets
    {
        public int Count { get; set; }
    }

    /// <summary>Whatever was due has come back by the time that this runs.</summary>
    [CloudFunction(AzureFunction.RequestNewMatchTicket)]
    public static ClaimMatchTicketResult Answer(Account account) =>
        new() { rewardUserData = account.FreeRewards, financeResult = account.Wallet.Result() };

    [CloudFunction(AzureFunction.RequestNewMatchTicketFromAd)]
    public static ClaimMatchTicketResult EarnByAdvert(Account account)
    {
        var record = account.FreeRewards;
        var design = account.Design<StoreDesignData>();
        Require.Allowed(Timers.HasPassed(account, record.matchTickerAdViewResetTimeUTC), "It is too soon for another advert.");
        record.matchTickerAdViewResetTimeUTC = account.Now.AddSeconds(design.ticketAdViewRechargRateInSeconds).Ticks;
        Restore(account, design.ticketsGainedFromAd);
        return Answer(account);
    }

    /// <summary>The first refill is free. With no ticket missing there is nothing to charge for.</summary>
    [CloudFunction(AzureFunction.RequestRefillTickets)]
    public static ClaimMatchTicketResult Refill(Account account)
    {
        // Leaving here also keeps the free refill for a time when it is of use.
        if (Used(account).Count == 0)
            return Answer(account);

        var design = account.Design<StoreDesignData>();
        // The price is for a full set, however few are missing: with a maximum of 5 at 10 each, a
        // refill costs 50 even for one ticket.
        if (account.FreeRewards.hasClaimedFreeRefill)
            account.Wallet.Spend(
                CostData.Influence(design.maximumTickets * design.refillTicketsCost), FinanceKinds.Category.Misc);

        account.FreeRewards.hasClaimedFreeRefill = true;
        Restore(account, design.maximumTickets);
        return Answer(account);
    }

    public static void Use(Account account)
    {
        var used = Used(account);
        // The cap means that matches played with no ticket left do not add to the wait.
        used.Count = Math.Min(used.Count + 1, account.Design<StoreDesignData>().maximumTickets);
        // A clock that is already running is left alone, so using another ticket does not put off
        // the one that is due.
        if (account.FreeRewards.matchTicketResetTimeUTC == 0)
            account.FreeRewards.matchTicketResetTimeUTC = account.NowTicks + RechargeTicks(account);
    }

    [Reaction]
    private static void UseForMatch(Account account, MatchPlayed match)
    {
        var isOn = account.Design<FeatureToggleDesignData>()
            .IsFeatureActive(nameof(FeatureToggleDesignData.Features.MatchTickets));
        if (isOn && MatchRewards.IsLeagueMatch(match))
            Use(account);
    }

    [Reaction]
    private static void Recharge(Account account, CatchUp _)
    {
        var record = account.FreeRewards;
        while (record.matchTicketResetTimeUTC != 0 && Timers.HasPassed(account, record.matchTicketResetTimeUTC))
        {
            // Adding to the old time, not to now, keeps the part of an interval already waited:
            // with 100 seconds a ticket and a time that passed 250 seconds ago, three come back
            // and the next is due in 50. It must come before Restore, which may set the time to 0
            // and so end the loop.
            record.matchTicketResetTimeUTC += RechargeTicks(account);
            Restore(account, 1);
        }
    }

    private static void Restore(Account account, int tickets)
    {
        var used = Used(account);
        used.Count = Math.Max(0, used.Count - tickets);
        if (used.Count == 0)
            account.FreeRewards.matchTicketResetTimeUTC = 0;
    }

    private static UsedTickets Used(Account account) => account.Private.Get<UsedTickets>();

    private static long RechargeTicks(Account account) =>
        account.Design<StoreDesignData>().ticketRechargeRateInSeconds * TimeSpan.TicksPerSecond;
}
