/*
 * Runs training jobs, each of which ties one cricketer to one slot until its timer ends. Start
 * checks the request, charges and adds the job to account.Training; Rush shortens the wait, and
 * Complete removes the job and pays out the cards. Start, Rush and Complete answer through Result,
 * which sends the training, squad and wallet together.
 */
namespace Stumpfire.Backend;

/// <summary>Training: money and time in a slot earn a cricketer cards.</summary>
internal static class Training
{
    [CloudFunction(AzureFunction.GetTrainingUserData)]
    public static TrainingUserData Get(Account account) => account.Training;

    [CloudFunction(AzureFunction.RequestStartTraining)]
    public static TrainingResult Start(Account account, RequestStartTraining request)
    {
        var design = account.Design<DesignData>();
        var jobs = account.Training.trainingJobs;
        var player = account.Member(request.footballerID);
        Require.Allowed(!request.isVIP, "The VIP slot is locked.");
        // Called only for its range check: an index outside the list of slots is refused, and the
        // element itself is not used.
        Require.At(design.trainingUnlockSlotCapacities, request.slotIndex, "training slot");
        Require.Allowed(!jobs.Exists(job => job.slotIndex == request.slotIndex), "The slot is in use.");
        // JobOf finds a job by its cricketer alone, so he may have only one.
        Require.Allowed(!jobs.Exists(job => job.footballerId == player.id), "The cricketer is already training.");

        account.Wallet.Spend(design.GetTrainingCost(player.rarity), FinanceKinds.Category.Training);
        var session = new TrainingJob { slotIndex = request.slotIndex, footballerId = player.id };
        Timers.Set(session, design.trainingTimeHours, design.trainingRushCostPerHour, design.rushTrainingAdCap);
        Timers.Start(account, session);
        jobs.Add(session);
        return Result(account);
    }

    /// <summary>
    /// A rushed job stays in its slot until Complete is called for it, even when its time is up.
    /// </summary>
    [CloudFunction(AzureFunction.RequestRushTraining)]
    public static TrainingResult Rush(Account account, RequestRushTraining request)
    {
        // Refuses when the cricketer has no job, so nothing is charged for one who is not
        // training.
        var job = JobOf(account, request.footballerID);
        if (request.watchAd)
            Timers.WatchAdvert(job, account.Design<DesignData>().rushWatchAdTrainingTimeReductionSeconds);
        else
            Timers.Rush(account, job, FinanceKinds.Category.Training);
        return Result(account);
    }

    [CloudFunction(AzureFunction.RequestCompleteTraining)]
    public static TrainingResult Complete(Account account, RequestCompleteTraining request)
    {
        var job = JobOf(account, request.footballerID);
        Require.Allowed(Timers.IsDone(account, job), "The training is not over.");
        // Removing the job frees the slot, and a repeated request then fails in JobOf, so the
        // cards are given once.
        account.Training.trainingJobs.Remove(job);
        Cards.Add(account, job.footballerId, account.Design<DesignData>().trainingDuplicatesReward);
        return Result(account);
    }

    /// <summary>
    /// Only ends the timers; the cards still have to be collected with Complete, one cricketer at a
    /// time.
    /// </summary>
    [DeveloperFunction(AzureFunction.DebugCompleteTraining)]
    public static TrainingResult FinishAll(Account account)
    {
        account.Training.trainingJobs.ForEach(job => Timers.Finish(account, job));
        return Result(account);
    }

    /// <summary>
    /// Found through its attribute by Handlers, which also looks at private methods, and run when
    /// NewCareer is raised. It replaces the whole record, so no job of an earlier career stays.
    /// </summary>
    [Reaction]
    private static void Begin(Account account, NewCareer _) => account.Training = new TrainingUserData();

    private static TrainingJob JobOf(Account account, int cricketerId) =>
        account.Training.trainingJobs.Find(job => job.footballerId == cricketerId)
        ?? throw Refusal.NotFound("The cricketer is not training.");

    private static TrainingResult Result(Account account) =>
        new()
        {
            trainingUserData = account.Training,
            squadUserData = account.Squad,
            financeModifyResult = account.Wallet.Result(),
        };
}
