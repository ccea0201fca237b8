/*
 * Follows the weekly schedule from Rotations and keeps the account's part of it: which objective
 * it is on, which steps are collected, and the week's statistics. StartWeek resets all of these,
 * for a new career or when FollowSchedule sees at a CatchUp that the schedule has moved. A step's
 * criteria and reward are read from the schedule at each claim, and the record holds only its key
 * and whether it was collected.
 */
namespace Stumpfire.Backend;

/// <summary>The week's objective: steps that are judged by the week's statistics and each paid once.</summary>
internal static class WeeklyObjectives
{
    private const int PlentyOfMatches = 100;
    private const int PlentyOfSpending = 1_000_000;

    /// <summary>A new week has begun by the time that this runs.</summary>
    [CloudFunction(AzureFunction.RefreshWeeklyObjective)]
    public static RefreshWeeklyObjectiveResult Refresh(Account account) =>
        new() { playerUserData = account.Player, freeRewardUserData = account.FreeRewards };

    [CloudFunction(AzureFunction.ClaimWeeklyObjectiveReward)]
    public static ClaimWeeklyObjectiveRewardResult Claim(Account account, RequestWeeklyObjectiveFunction request)
    {
        var step = StepOf(account, request);
        var entry = account.FreeRewards.weeklyObjectiveData.Find(entry => entry.id == step.key);
        // The pattern fails for null too, so a step that the record does not list is refused like
        // a collected one.
        Require.Allowed(entry is { collected: false }, "The step's reward has been collected.");
        Require.Allowed(Conditions.Hold(account, step.criteria), "The step has not been met.");
        entry.collected = true;
        Rewards.Grant(account, step.reward);
        return new()
        {
            freeRewardUserData = account.FreeRewards,
            packUserData = account.Packs,
            teamCustomisationUserData = account.Customisation,
            financesResult = account.Wallet.Result(),
        };
    }

    /// <summary>Gives the week statistics good enough for the step, and with it for any other.</summary>
    [DeveloperFunction(AzureFunction.DebugCompleteWeeklyObjective)]
    public static PlayerUserData Complete(Account account, RequestWeeklyObjectiveFunction request)
    {
        // When the step is met already, the real statistics are left as they are.
        if (!Conditions.Hold(account, StepOf(account, request).criteria))
        {
            account.Player.weeklyObjectiveStats = new()
            {
                gamesPlayed = PlentyOfMatches,
                wins = PlentyOfMatches,
                winningStreak = PlentyOfMatches,
                scSpent = PlentyOfSpending,
                hcSpent = PlentyOfSpending,
            };
        }

        return account.Player;
    }

    [DeveloperFunction(AzureFunction.DebugResetWeeklyObjective)]
    public static PlayerUserData StartWeek(Account account)
    {
        var week = Rotations.Week(account.World);
        var objective = week.GetCurrentObjective()!;
        var record = account.FreeRewards;
        record.weeklyObjectiveID = objective.ID;
        record.weeklyObjectiveStartUTC = week.currentObjectiveStartUTC;
        // One fresh entry for each step clears every collected mark, also when this runs again
        // within the same week.
        record.weeklyObjectiveData =
            objective.criterias.ConvertAll(step => new FreeRewardUserData.WeeklyObjectiveUserData { id = step.key });
        // The steps are judged by these numbers, so last week's must not be carried over.
        account.Player.weeklyObjectiveStats = new();
        return account.Player;
    }

    [Reaction]
    private static void Begin(Account account, NewCareer _) => StartWeek(account);

    // Early, so that whatever else is caught up counts towards the new week.
    [Reaction(Order = ReactionOrder.Early)]
    private static void FollowSchedule(Account account, CatchUp _)
    {
        var week = Rotations.Week(account.World);
        var record = account.FreeRewards;
        // The start is compared as well as the ID because the objectives come round again: with
        // four of them, a player away for exactly four weeks returns to the same ID in a different
        // week. The ID alone catches a change of objective within a week.
        if (record.weeklyObjectiveStartUTC != week.currentObjectiveStartUTC
            || record.weeklyObjectiveID != week.currentObjectiveID)
            StartWeek(account);
    }

    /// <summary>
    /// The search covers the current objective only, so the key of a step from an earlier week is
    /// refused unless this week has it too.
    /// </summary>
    private static WeeklyObjectiveCriteriaData StepOf(Account account, RequestWeeklyObjectiveFunction request) =>
        Rotations.Week(account.World).GetCurrentObjective()?.criterias.Find(step => step.key == request.objectiveID)
        ?? throw Refusal.NotFound($"This week's objective has no step {request.objectiveID}.");
}
