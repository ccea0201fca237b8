namespace Stumpfire.Backend;

/// <summary>The documents that change for all players at once. Each follows from the date alone, so none is stored.</summary>
internal static class Rotations
{
    private const int DaysPerWeek = 7;

    /// <summary>Null for a kind of document that does not rotate.</summary>
    public static GlobalData? Find(GameWorld world, Type type) =>
        type == typeof(StoreGlobalData) ? new StoreGlobalData { currentStoreIndex = StoreIndex(world) }
        : type == typeof(FreeRewardGlobalData) ? VideoDraw(world)
        : type == typeof(WeeklyObjectiveGlobalData) ? Week(world)
        : null;

    public static int StoreIndex(GameWorld world) => Days.Number(world.Now) % (world.Design<StoreDesignData>().maxDailyTick + 1);

    public static FreeRewardGlobalData VideoDraw(GameWorld world)
    {
        var today = Days.Number(world.Now);
        var brackets = world.Design<FreeRewardDesignData>().videoRewardSelectionBrackets;
        return new()
        {
            videoGlobalRefreshCounter = today,
            videoRewardIndex = brackets[today % brackets.Count].selectionID,
            videoRewardSeed = $"videos of day {today}".GetStableHash() & int.MaxValue,
            videoRewardResetTimeUTC = world.Now.Date.AddDays(1).Ticks,
        };
    }

    /// <summary>Weeks begin on Monday, as the count of days does.</summary>
    public static WeeklyObjectiveGlobalData Week(GameWorld world)
    {
        var (week, weekday) = Math.DivRem(Days.Number(world.Now), DaysPerWeek);
        var objectives = world.Tables.weeklyObjectiveDatabase.database.objectives;
        var index = week % objectives.Count;
        var start = world.Now.Date.AddDays(-weekday);
        return new()
        {
            objectives = objectives,
            currentObjectiveIndex = index,
            currentObjectiveID = objectives[index].ID,
            currentObjectiveStartUTC = start.Ticks,
            nextObjectiveStartUTC = start.AddDays(DaysPerWeek).Ticks,
        };
    }
}
