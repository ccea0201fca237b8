/*
 * Takes an account's single scouting job from Available through InProgress to Completed and back.
 * Start charges for the trip and sets its timer, Rush shortens the wait, and Complete draws the
 * report. Buy and Reroll work on that report until its purchase time ends, and Restart clears it
 * for another trip. The state lives in account.Scouting, and Job and OpenReport refuse a call that
 * comes in the wrong state.
 */
using static Stumpfire.Rules.Career.FinanceKinds;
using static Stumpfire.Rules.Career.ScoutingKinds;

namespace Stumpfire.Backend;

/// <summary>The scout, who goes looking for one position and comes back with cricketers to buy.</summary>
internal static class Scouting
{
    [CloudFunction(AzureFunction.GetScoutingUserData)]
    public static ScoutingUserData Get(Account account) => account.Scouting;

    /// <summary>The record, not the request, decides whether this is the free first trip.</summary>
    [CloudFunction(AzureFunction.RequestStartScouting)]
    public static ScoutingResult Start(Account account, RequestStartScouting request)
    {
        var scout = account.Scouting;
        var design = account.Design<ScoutingDesignData>();
        Require.Valid(request.position != Cricketer.Position.Count, "There is no such position.");
        Require.Allowed(scout.state == State.Available, "The scout is busy.");

        // The job enters the record before anything is paid; a Refusal thrown further down undoes
        // this with the rest of the call.
        var job = scout.scoutingJob = new ScoutingJob { position = request.position };
        // On the free trip both costs stay at zero, which is also what a later refund reads.
        if (scout.freeScoutingCompleted)
            design.GetScoutingCost(account.League.highestLeagueReached, out job.currencySpentMoney, out job.currencySpent);
        account.Wallet.Spend(Currency.Money, job.currencySpentMoney, Category.Scouts);
        account.Wallet.Spend(Currency.Influence, job.currencySpent, Category.Scouts);

        Timers.Set(job, design.jobTimeHours, design.rushScoutingCost, account.Design<DesignData>().rushScoutingAdCap);
        // Start works out the end from the hours that Set has just stored, so the two cannot
        // change places.
        Timers.Start(account, job);
        scout.freeScoutingCompleted = true;
        scout.state = State.InProgress;
        return Result(account);
    }

    /// <summary>
    /// Shortens or ends the wait but leaves the state at InProgress; the report is drawn only by
    /// Complete.
    /// </summary>
    [CloudFunction(AzureFunction.RequestRushScouting)]
    public static ScoutingResult Rush(Account account, RequestRushScouting request)
    {
        // The scout may have come back while the advert played.
        if (account.Scouting.state == State.Completed)
            return Result(account);

        var job = Job(account, State.InProgress);
        if (request.watchAd)
        {
            Timers.WatchAdvert(job, account.Design<DesignData>().rushWatchAdTimeReductionSeconds);
            return Result(account);
        }

        // Added before Timers.Rush, which finishes the job and so brings its rush cost to zero.
        // Keeping the sum in the job makes a refund cover it: a trip of 5 rushed for 3 gives back
        // 8.
        job.currencySpent += Timers.RushCost(account, job).amount;
        Timers.Rush(account, job, Category.Scouts);
        return Result(account);
    }

    [CloudFunction(AzureFunction.RequestCompleteScouting)]
    public static ScoutingResult Complete(Account account)
    {
        var job = Job(account, State.InProgress);
        Require.Allowed(Timers.IsDone(account, job), "The scout is still out.");

        FillReport(account, job, passedOver: []);
        // An empty report can be refunded and a filled one drawn again, never both.
        job.canClaimRefund = job.scoutingResult.Count == 0;
        job.canRefreshScouting = !job.canClaimRefund;
        job.purchaseEndTimeUTC = account.Now.AddHours(account.Design<ScoutingDesignData>().purchaseTimeHours).Ticks;
        account.Scouting.state = State.Completed;
        return Result(account);
    }

    [CloudFunction(AzureFunction.RequestPurchaseScoutedFootballer)]
    public static PurchaseScoutedFootballerResult Buy(Account account, RequestPurchaseScoutedFootballer request)
    {
        // Id and seed must both match, so the right cricketer with a seed that the report does not
        // hold is refused. A find that is missing is null and fails the check below, as one
        // already bought does.
        var find = OpenReport(account).scoutingResult.Find(find => find.id == request.footballerID && find.seed == request.seed);
        Require.Allowed(find is { purchased: false }, "That cricketer is not for sale.");

        account.Wallet.Spend(Currency.Money, find.purchaseCost, Category.Footballers);
        Cards.Add(account, find.id, 1, find.seed);
        find.purchased = true;
        return new() { scoutingResult = Result(account), squadUserData = account.Squad };
    }

    /// <summary>Replaces those who are not yet bought, once.</summary>
    [CloudFunction(AzureFunction.RequestRerollScoutingFootballers)]
    public static ScoutingResult Reroll(Account account)
    {
        var job = OpenReport(account);
        Require.Allowed(job is { canRefreshScouting: true, hasRefreshedScouting: false }, "The report cannot be drawn again.");

        var passedOver = job.scoutingResult.FindAll(find => !find.purchased);
        // Those passed over must leave before FillReport, which counts the free places from what
        // remains. With three slots and one cricketer bought, two places are drawn again.
        job.scoutingResult.RemoveAll(passedOver.Contains);
        FillReport(account, job, passedOver);
        job.hasRefreshedScouting = true;
        return Result(account);
    }

    [CloudFunction(AzureFunction.RequestRestartScouting)]
    public static ScoutingResult Restart(Account account, RequestRestartScouting request)
    {
        // Uses Job instead of OpenReport, so a report whose purchase time has ended can still be
        // cleared.
        var job = Job(account, State.Completed);
        Require.Allowed(job.canClaimRefund || !request.claimRefund, "Only a trip that found nobody is refunded.");
        // The record decides here too: a trip that found nobody is refunded even when the request
        // does not ask for it.
        if (job.canClaimRefund)
        {
            account.Wallet.Earn(Currency.Money, job.currencySpentMoney, Category.Scouts);
            account.Wallet.Earn(Currency.Influence, job.currencySpent, Category.Scouts);
        }

        // Comes after the refund, because Recall throws away the job that holds the costs.
        return Recall(account);
    }

    [DeveloperFunction(AzureFunction.DebugCompleteScouting)]
    public static ScoutingResult FinishAtOnce(Account account)
    {
        // Moves the end into the past, so that the IsDone check in Complete passes.
        Timers.Finish(account, Job(account, State.InProgress));
        return Complete(account);
    }

    /// <summary>
    /// Checks no state, so it drops a trip under way as well as a finished one. The free first trip
    /// is not given back, as freeScoutingCompleted stays as it was.
    /// </summary>
    [DeveloperFunction(AzureFunction.DebugRestartScouting)]
    public static ScoutingResult Recall(Account account)
    {
        account.Scouting.state = State.Available;
        account.Scouting.scoutingJob = new ScoutingJob();
        return Result(account);
    }

    [Reaction]
    private static void Begin(Account account, NewCareer _) =>
        account.Scouting = new ScoutingUserData { scoutingJob = new ScoutingJob() };

    /// <summary>Fills the report's free places; those passed over come back only when there is nobody else.</summary>
    private static void FillReport(Account account, ScoutingJob job, List<ScoutedFootballer> passedOver)
    {
        var design = account.Design<ScoutingDesignData>();
        var places = design.maxScoutingSlots - job.scoutingResult.Count;
        var finds = Prospects.Find(account, places, Suits)
            .ConvertAll(entry => new ScoutedFootballer
            {
                id = entry.id,
                purchaseCost = design.scoutingPurchaseCost[(int)entry.rarity],
                seed = account.Random.Next(int.MaxValue),
            });
        // New finds come first, and Take cuts the rest: with two places, one new find and two
        // passed over, the report gets the new one and the first of the old.
        job.scoutingResult.AddRange(finds.Concat(passedOver).Take(places));

        bool Suits(PlayerDatabaseEntry entry) => entry.position == job.position && !passedOver.Exists(old => old.id == entry.id);
    }

    /// <summary>
    /// Gives the job only in the expected state, which is what keeps the steps of a trip in order.
    /// </summary>
    private static ScoutingJob Job(Account account, State expected) =>
        account.Scouting is { scoutingJob: { } job } scout && scout.state == expected
            ? job
            : throw Refusal.NotAllowed($"The scouting is {account.Scouting.state}, not {expected}.");

    private static ScoutingJob OpenReport(Account account)
    {
        var job = Job(account, State.Completed);
        // The leeway lets a purchase through for two seconds after the stated end, for a game
        // whose clock is slightly behind.
        Require.Allowed(account.NowTicks <= job.purchaseEndTimeUTC + Timers.Leeway.Ticks, "The report is out of date.");
        return job;
    }

    private static ScoutingResult Result(Account account) =>
        new() { scoutingUserData = account.Scouting, financeModifyResult = account.Wallet.Result() };
}
