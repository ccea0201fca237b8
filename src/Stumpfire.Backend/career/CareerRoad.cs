/*
 * Turns gathered experience into levels and prizes. LevelUp, and Claim for the current level, run
 * CompleteStep, which spends the experience, marks the step as unclaimed and raises the level;
 * TakePrizes then clears that mark and picks what is due. A dilemma's mark stays until Claim
 * brings an option. At the last level ClaimBeyondTheEnd takes over and pays for experience alone.
 * Result must be built after the prizes are granted, since it reads the balances at that moment.
 */
using static Stumpfire.Rules.Career.FinanceKinds;
using Step = Stumpfire.Rules.Core.CareerXPDatabase.CareerXPDatabaseEntry;

namespace Stumpfire.Backend;

/// <summary>
/// Climbing the career levels. Completing a step pays its prizes; a dilemma's wait until the player has chosen.
/// </summary>
internal static class CareerRoad
{
    private const int NoChoice = -1;
    private const int SecondChoice = 2;

    [CloudFunction(AzureFunction.RequestPlayerLevelUp)]
    public static ClaimCareerXPRewardsResult LevelUp(Account account)
    {
        var step = CompleteStep(account);
        if (!step.isDilemma())
            RoadPrizes.Grant(account, TakePrizes(account, step, NoChoice));

        return Result<ClaimCareerXPRewardsResult>(account);
    }

    /// <summary>Claims a step that waits, or completes the current one. A pack among the prizes is opened at once.</summary>
    [CloudFunction(AzureFunction.RequestClaimCareerXPRewards)]
    public static ClaimCareerXPRewardsResult Claim(Account account, RequestClaimCareerXPRewards request)
    {
        var step = Array.Find(account.Tables.careerXPDatabase.data, entry => entry.level == request.careerXPEntryID)
            ?? throw Refusal.NotFound($"The career road has no level {request.careerXPEntryID}.");
        // Any other level must already be waiting in unclaimedLevels, or TakePrizes refuses it.
        if (step.level == account.Experience.level)
            CompleteStep(account);

        var prizes = TakePrizes(account, step, request.careerXPEntryOption);
        RoadPrizes.Grant(account, request.watchedAd && step.CanBeDoubled() ? prizes.ConvertAll(Doubled) : prizes);
        // Sought in the list from before the doubling. The pack is opened as an argument to
        // Result, so the answer is read after the opening.
        var pack = prizes.Find(prize => prize.rewardType == CareerXPKinds.RewardType.Pack);
        return Result<ClaimCareerXPRewardsResult>(account, pack is null ? null : RoadPrizes.Open(account, pack));
    }

    /// <summary>
    /// Beyond the end of the road, every further level's worth of experience is paid in money or, by choice,
    /// influence.
    /// </summary>
    [CloudFunction(AzureFunction.RequestClaimGeneratedXPRewards)]
    public static ClaimGeneratedXPRewardsResult ClaimBeyondTheEnd(Account account, RequestClaimGeneratedXPRewards request)
    {
        Require.Valid(request.generatedXPEntryOption is NoChoice or 1 or SecondChoice, "There is no such option.");
        Require.Allowed(IsAtTheEnd(account), "The career road has steps left.");
        // The level stays as it is and only the last step's price is taken: at 500 a level, 1200
        // becomes 700, then 200, and a third claim is refused.
        SpendExperience(account);
        var design = account.Design<CareerXPDesignData>();
        // Option 1 and no choice both pay money.
        var prize = request.generatedXPEntryOption == SecondChoice
            ? CostData.Influence(design.totalInfluenceAmount)
            : CostData.Money(design.totalCashAmount);
        account.Wallet.Earn(prize, Category.Prizes);
        return Result<ClaimGeneratedXPRewardsResult>(account);
    }

    /// <summary>Jumps to a level without its prizes; to the last one when there is no such level.</summary>
    [DeveloperFunction(AzureFunction.RequestCompleteCareerRoadDebug)]
    public static CompleteCareerRoadDebugResult JumpAhead(Account account, RequestCompleteCareerRoadDebug request)
    {
        var road = account.Tables.careerXPDatabase.data;
        var target = Array.Find(road, step => step.level == request.targetLevelClaimed) ?? road[^1];
        // Starts the level with nothing gathered: a step with totalXP 1500 and levelXP 500 gives a
        // total of 1000. The new record also drops levels still unclaimed.
        account.Experience = new CareerXPUserData { level = target.level, totalXP = target.totalXP - target.levelXP };
        account.Raise(new LevelReached(target.level));
        return new() { careerXPUserData = account.Experience };
    }

    /// <summary>
    /// Builds a new entry, because the prize belongs to the shared table.
    /// </summary>
    private static CareerXPDatabase.CareerXPRewardEntry Doubled(CareerXPDatabase.CareerXPRewardEntry prize) =>
        new() { rewardType = prize.rewardType, rewardValue = 2 * prize.rewardValue };

    /// <summary>
    /// Relies on the table's last row holding the highest level.
    /// </summary>
    private static bool IsAtTheEnd(Account account) => account.Experience.level >= account.Tables.careerXPDatabase.data[^1].level;

    private static Step SpendExperience(Account account)
    {
        var step = Experience.CurrentStep(account);
        Require.Allowed(account.Experience.currentLevelXP >= step.levelXP, "The level needs more experience.");
        // What exceeds the price carries over to the next level.
        account.Experience.currentLevelXP -= step.levelXP;
        return step;
    }

    private static Step CompleteStep(Account account)
    {
        Require.Allowed(!IsAtTheEnd(account), "The manager is at the top level.");
        var step = SpendExperience(account);
        // Leaving level 4 marks 4 as unclaimed and announces 5; the level is raised first, so
        // reactions already see 5.
        account.Experience.unclaimedLevels.Add(step.level);
        account.Raise(new LevelReached(++account.Experience.level));
        return step;
    }

    private static List<CareerXPDatabase.CareerXPRewardEntry> TakePrizes(Account account, Step step, int option)
    {
        // Removing the mark is also the check, so a second claim of the same step is refused.
        Require.Allowed(account.Experience.unclaimedLevels.Remove(step.level), $"Level {step.level} has nothing to claim.");
        // Options count from 1: option 2 takes the entry at index 1.
        if (step.isDilemma())
            return [Require.At(step.rewardEntries, option - 1, "option")];

        Require.Valid(option == NoChoice, $"Level {step.level} offers no choice.");
        return step.rewardEntries;
    }

    private static T Result<T>(Account account, OpenPackResult? openedPack = null)
        where T : ClaimCareerXPRewardsResult, new() => new()
        {
            careerXPUserData = account.Experience,
            teamCustomisationUserData = account.Customisation,
            squadUserData = account.Squad,
            financeResult = account.Wallet.Result(),
            openPackResult = openedPack,
            packUserData = account.Packs,
            teamUserData = account.Club,
            playerUserData = account.Player,
        };
}
