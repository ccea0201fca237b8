/*
 * Keeps a job's start, end and rush price as plain fields, with times in ticks of the account's
 * clock. No callback fires at the end: a job is over once IsDone finds that its end has come. Set
 * must run before Start, and Rush charges for what is left before it calls Finish.
 */
namespace Stumpfire.Backend;

/// <summary>Runs the timer of any <see cref="TimedJob"/> on the backend's clock.</summary>
internal static class Timers
{
    /// <summary>How far the game's idea of the time may be from the backend's without costing the player anything.</summary>
    public static readonly TimeSpan Leeway = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Already true two seconds before the moment.
    /// </summary>
    public static bool HasPassed(Account account, long moment) => account.NowTicks + Leeway.Ticks >= moment;

    public static bool IsDone(Account account, TimedJob job) => job.HasStarted() && HasPassed(account, job.timeCompleted);

    public static TimeSpan Remaining(Account account, TimedJob job) => new(Math.Max(0, job.timeCompleted - account.NowTicks));

    public static void Set(TimedJob job, float hours, int rushCostPerHour, int? mostAdverts = null)
    {
        job.timeToCompleteInHours = hours;
        // Rounded up: 1.5 hours at 5 an hour cost 8.
        job.originalRushCost = (int)MathF.Ceiling(hours * rushCostPerHour);
        // Null means no limit on adverts, while 0 allows none.
        job.hasVideoWatchCap = mostAdverts != null;
        job.maximumVideoWatch = mostAdverts ?? 0;
    }

    public static void Start(Account account, TimedJob job)
    {
        job.timeStarted = account.NowTicks;
        job.timeCompleted = account.Now.AddHours(job.timeToCompleteInHours).Ticks;
    }

    public static CostData RushCost(Account account, TimedJob job)
    {
        // Taking off the leeway makes the price reach zero just when IsDone turns true. With one
        // hour left of four and a full price of 10, the share is just under a quarter and the cost
        // 3.
        var hoursLeft = (Remaining(account, job) - Leeway).TotalHours;
        var shareLeft = job.HasStarted() ? Math.Clamp(hoursLeft / job.timeToCompleteInHours, 0, 1) : 1;
        return CostData.Influence((int)Math.Ceiling(shareLeft * job.originalRushCost));
    }

    public static void Rush(Account account, TimedJob job, FinanceKinds.Category category)
    {
        account.Wallet.Spend(RushCost(account, job), category);
        Finish(account, job);
    }

    public static void WatchAdvert(TimedJob job, double secondsSaved)
    {
        Require.Allowed(
            !job.hasVideoWatchCap || job.currentVideoWatch < job.maximumVideoWatch, "No more adverts can shorten this.");
        job.currentVideoWatch++;
        job.timeCompleted -= TimeSpan.FromSeconds(secondsSaved).Ticks;
    }

    /// <summary>Ends the job a moment ago, so that the game too finds it over.</summary>
    public static void Finish(Account account, TimedJob job)
    {
        job.timeCompleted = account.NowTicks - Leeway.Ticks;
        // IsDone also asks for a start, so a job that never started is given one.
        if (!job.HasStarted())
            job.timeStarted = job.timeCompleted;
    }
}
