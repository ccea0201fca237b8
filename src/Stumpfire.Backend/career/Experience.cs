namespace Stumpfire.Backend;

/// <summary>The manager's career experience. Levels are climbed on the <see cref="CareerRoad"/>.</summary>
static class Experience
{
    const int FirstLevelWithDailyBonus = 4;
    const int DeveloperGift = 100;

    [CloudFunction(AzureFunction.GetCareerXPUserData)]
    public static CareerXPUserData Record(Account account) => account.Experience;

    [DeveloperFunction(AzureFunction.RequestAddCareerXPDebug)]
    public static AddCareerXPDebugResult AddForDeveloper(Account account)
    {
        Add(account, DeveloperGift);
        return new() { careerXPUserData = account.Experience };
    }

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

    [Reaction(Order = -100)]
    static void Begin(Account account, NewCareer _) =>
        account.Experience.level = account.Design<CareerXPDesignData>().initialCareerXPLevel;

    [Reaction]
    static void RewardMatch(Account account, MatchPlayed match)
    {
        var multiplier = match.Kind == MatchKind.Played ? TakeDailyBonus(account) : 1;
        Add(account, (int)(multiplier * BaseAmount(account, match.Result)));
    }

    static int BaseAmount(Account account, MatchHistoryEntry.Result result)
    {
        var step = CurrentStep(account);
        var design = account.Design<CareerXPDesignData>();
        var (ofStep, usual) = result switch
        {
            MatchHistoryEntry.Result.Win => (step.winBaseXP, design.xpGain_MatchWin),
            MatchHistoryEntry.Result.Lose => (step.lossBaseXP, design.xpGain_MatchLoss),
            _ => (step.lossBaseXP, design.xpGain_MatchDraw),
        };
        return ofStep >= 0 ? ofStep : usual;
    }

    static float TakeDailyBonus(Account account)
    {
        var record = account.Experience;
        if (record.level < FirstLevelWithDailyBonus || account.NowTicks - record.dailyXPBonusUTC < TimeSpan.TicksPerDay)
            return 1;

        record.dailyXPBonusUTC = account.NowTicks;
        return account.Design<DesignData>().dailyXPBonusMiltiplier;
    }
}
