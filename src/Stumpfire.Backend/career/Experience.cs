/*
 * Counts the experience that matches bring. RewardMatch reacts to MatchPlayed, multiplies the
 * result's base by any daily bonus and passes it to Add, which raises ExperienceGained. Gaining
 * experience does not climb a level by itself: CareerRoad spends currentLevelXP later, at the
 * price that CurrentStep gives.
 */
namespace Stumpfire.Backend;

/// <summary>The manager's career experience. Levels are climbed on the <see cref="CareerRoad"/>.</summary>
internal static class Experience
{
    private const int FirstLevelWithDailyBonus = 4;
    private const int DeveloperGift = 100;

    [CloudFunction(AzureFunction.GetCareerXPUserData)]
    public static CareerXPUserData Record(Account account) => account.Experience;

    [DeveloperFunction(AzureFunction.RequestAddCareerXPDebug)]
    public static AddCareerXPDebugResult AddForDeveloper(Account account)
    {
        Add(account, DeveloperGift);
        return new() { careerXPUserData = account.Experience };
    }

    /// <summary>
    /// currentLevelXP is the part that completing a step spends, while totalXP is left alone by it.
    /// </summary>
    public static void Add(Account account, int amount)
    {
        account.Experience.currentLevelXP += amount;
        account.Experience.totalXP += amount;
        account.Raise(new ExperienceGained(amount));
    }

    /// <summary>The step of the road that the manager is on.</summary>
    public static CareerXPDatabase.CareerXPDatabaseEntry CurrentStep(Account account) =>
        account.Tables.careerXPDatabase.GetEntry(account.Experience.level)
        ?? throw new InvalidDataException($"The career road has no level {account.Experience.level}.");

    [Reaction(Order = ReactionOrder.First)]
    private static void Begin(Account account, NewCareer _) =>
        account.Experience.level = account.Design<CareerXPDesignData>().initialCareerXPLevel;

    /// <summary>What a match played without the player earns: its result's experience, with no daily bonus.</summary>
    public static int ForGeneratedMatch(Account account, MatchHistoryEntry.Result result) => BaseFor(account, result);

    [Reaction]
    private static void RewardMatch(Account account, MatchPlayed match)
    {
        // Asked only for a match of kind Played, since asking uses the bonus up.
        var multiplier = match.Kind == MatchKind.Played ? TakeDailyBonus(account) : 1;
        // The cast drops the fraction: 1.5 times 25 adds 37.
        Add(account, (int)(multiplier * BaseFor(account, match.Result)));
    }

    /// <summary>
    /// Whatever is not a win earns the loss's base, at the manager's present level.
    /// </summary>
    private static int BaseFor(Account account, MatchHistoryEntry.Result result) =>
        result == MatchHistoryEntry.Result.Win ? CurrentStep(account).winBaseXP : CurrentStep(account).lossBaseXP;

    private static float TakeDailyBonus(Account account)
    {
        var record = account.Experience;
        // A full 24 hours must pass since the last bonus, not merely midnight; a refused bonus
        // leaves the time unstamped.
        if (record.level < FirstLevelWithDailyBonus || account.NowTicks - record.dailyXPBonusUTC < TimeSpan.TicksPerDay)
            return 1;

        record.dailyXPBonusUTC = account.NowTicks;
        return account.Design<DesignData>().dailyXPBonusMiltiplier;
    }
}
