/*
 * Turns played matches into timed packs. Earn begins a pack in a free slot with one match counted,
 * and later matches fill it up before another is begun. Once it has its full count, Start runs its
 * timer, Rush shortens or buys off the wait, and Open empties the slot and pays out experience and
 * cards. PackIn guards all three requests. The slots live in the account's pack record, made when
 * a career begins, and the tally of packs begun is kept privately.
 */
namespace Stumpfire.Backend;

/// <summary>The packs that matches earn. Each waits in a slot until its timer has run, and one timer runs at a time.</summary>
internal static class MatchPacks
{
    private const int Slots = 4;
    private const int EpicsPerLegendary = 5;

    /// <summary>
    /// Counts the packs begun by Earn and so decides the type of the next. Packs given through the
    /// public Award leave it alone.
    /// </summary>
    private sealed class MatchPackTally
    {
        public int Earned { get; set; }
    }

    private sealed record Terms(int Hours, int SecondsBeyondAdverts, int LeastExperience, int MostExperience);

    /// <summary>Puts a pack in a free slot, ready to be started. False when there is none.</summary>
    public static bool Award(Account account, PackType type) =>
        Award(account, type, account.Design<DesignData>().matchPackCompleteCount);

    [CloudFunction(AzureFunction.RequestStartMatchRewardPack)]
    public static PackUserData Start(Account account, RequestMatchRewardPack request)
    {
        // PackIn comes first, so a pack that still needs matches cannot be started.
        var job = PackIn(account, request.slotIndex);
        Require.Allowed(
            !account.Packs.matchRewards.Any(other => other?.HasStarted() == true), "A pack is already being unlocked.");
        Timers.Start(account, job);
        return account.Packs;
    }

    /// <summary>An advert shortens the timer and answers with the record; influence opens the pack.</summary>
    [CloudFunction(AzureFunction.RequestRushMatchRewardPack)]
    public static object Rush(Account account, RequestRushMatchRewardPack request)
    {
        var job = PackIn(account, request.slotIndex);
        var design = account.Design<DesignData>();
        if (request.watchAd)
        {
            Require.Allowed(job.HasStarted(), "The pack's timer has not been started.");
            // Adverts cannot bring the timer below the type's cap. With a cap of 600 seconds and a
            // cut of 1800, a timer at 3600 loses 1800, one at 700 loses 100, and one at 500 loses
            // nothing.
            var room = Timers.Remaining(account, job).TotalSeconds - TermsOf(design, job.packType).SecondsBeyondAdverts;
            Timers.WatchAdvert(job, Math.Clamp(room, 0, design.rushPackAdTimeReductionSeconds));
            return account.Packs;
        }

        // A club that cannot pay gets a declined result, and the pack stays in its slot.
        if (!account.Wallet.CanAfford(Timers.RushCost(account, job)))
            return new OpenMatchRewardPackResult { openPackResult = new() { financeResult = account.Wallet.Declined() } };

        Timers.Rush(account, job, FinanceKinds.Category.Footballers);
        // Open checks the timer again, so the rush has to come before it.
        return Open(account, new RequestMatchRewardPack { slotIndex = request.slotIndex });
    }

    [CloudFunction(AzureFunction.RequestOpenMatchRewardPack)]
    public static OpenMatchRewardPackResult Open(Account account, RequestMatchRewardPack request)
    {
        var job = PackIn(account, request.slotIndex);
        Require.Allowed(Timers.IsDone(account, job), "The pack is still locked.");
        // The slot is emptied as soon as the timer check passes, so the same pack cannot be opened
        // twice. What follows works from the job already in hand.
        account.Packs.matchRewards[request.slotIndex] = null;

        var terms = TermsOf(account.Design<DesignData>(), job.packType);
        Experience.Add(account, account.Random.Range(terms.LeastExperience, terms.MostExperience + 1));
        return new() { openPackResult = Packs.Open(account, job.packID), careerXPUserData = account.Experience };
    }

    /// <summary>
    /// The slots are an array of fixed length in which null means free. Award, PackIn and Earn all
    /// rely on it being there.
    /// </summary>
    [Reaction(Order = ReactionOrder.Early)]
    private static void Begin(Account account, NewCareer _) => account.Packs.matchRewards = new MatchRewardPackJob?[Slots];

    [Reaction]
    private static void Earn(Account account, MatchPlayed match)
    {
        if (match.Kind != MatchKind.Played)
            return;

        var design = account.Design<DesignData>();
        var tally = account.Private.Get<MatchPackTally>();
        // An empty slot compares as false here, so just a pack short of its matches is found.
        // While there is one, it takes the match and no new pack begins.
        if (Array.Find(account.Packs.matchRewards, job => job?.completeCount < design.matchPackCompleteCount) is { } partlyEarned)
            partlyEarned.completeCount++;
        else if (Award(account, TypeOfPack(design, tally.Earned + 1), matches: 1))
            tally.Earned++;
    }

    /// <summary>
    /// The timer's length and price are set here, but the timer is not started. With no free slot
    /// nothing changes and the answer is false, so Earn leaves its tally alone and the same pack
    /// type comes up at the next chance.
    /// </summary>
    private static bool Award(Account account, PackType type, int matches)
    {
        var slot = Array.IndexOf(account.Packs.matchRewards, null);
        if (slot < 0)
            return false;

        var design = account.Design<DesignData>();
        var job = account.Packs.matchRewards[slot] = new MatchRewardPackJob
        {
            packID = account.Tables.packDatabase.GetPack(type)!.id,
            packType = type,
            completeCount = matches,
            adCapType = TimedJob.AdCapType.RemainingTime,
        };
        Timers.Set(job, TermsOf(design, type).Hours, design.rushPackCostPerHour);
        return true;
    }

    /// <summary>
    /// A pack still short of its matches is refused just like an empty slot.
    /// </summary>
    private static MatchRewardPackJob PackIn(Account account, int slot)
    {
        var job = Require.At(account.Packs.matchRewards, slot, "pack slot");
        var matchesNeeded = account.Design<DesignData>().matchPackCompleteCount;
        Require.Allowed(job != null && job.completeCount >= matchesNeeded, "The slot holds no pack.");
        return job;
    }

    /// <summary>
    /// The legendary case must be tested first, since its numbers are multiples of the epic ones
    /// too. With an occurrence of 4, packs 4, 8, 12 and 16 are epic and pack 20 is legendary.
    /// </summary>
    private static PackType TypeOfPack(DesignData design, int number) =>
        number % (design.epicMatchPackOccurrence * EpicsPerLegendary) == 0 ? PackType.LegendaryMatch
        : number % design.epicMatchPackOccurrence == 0 ? PackType.EpicMatch
        : PackType.NormalMatch;

    private static Terms TermsOf(DesignData design, PackType type) => type switch
    {
        PackType.LegendaryMatch =>
            new(design.legendaryMatchPackHours, design.rushLegendaryPackAdCap,
                design.xpLegendaryPackMin, design.xpLegendaryPackMax),
        PackType.EpicMatch =>
            new(design.epicMatchPackHours, design.rushEpicPackAdCap, design.xpEpicPackMin, design.xpEpicPackMax),
        _ => new(design.normalMatchPackHours, design.rushNomralPackAdCap, design.xpBasicPackMin, design.xpBasicPackMax),
    };
}
